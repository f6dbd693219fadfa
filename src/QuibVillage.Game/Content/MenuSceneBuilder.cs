/*
 * Lays out the start menu under the scene's root and wires it to a StartScript, which receives the
 * presses and the references to what it drives. Build creates the script first, because the
 * helpers bind their buttons to its methods or fill its fields. Title, Notes and Choices each add
 * one child to the opening and return its resting position, from which Build computes the SlideIn
 * entrances. Those entrances find their targets by child index, so the order in which the groups
 * are added is part of the contract.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.MainScene;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content;

/// <summary>The start menu: a snowy title, five singing Quibs, the language and help choices, and the way in.</summary>
public static class MenuSceneBuilder
{
    /// <summary>
    /// Y grows downward, so adding this starts a group below its place: the notes rest at 820 and
    /// come from 1820, the choices rest at 1300 and come from 2300.
    /// </summary>
    private const float OpeningTop = 1000f;

    public static void Build(GameScene scene)
    {
        var root = scene.Root;
        var menuObject = root.Box("Menu", 0, 0, 0, 0);
        var menu = menuObject.AddComponent<StartScript>();
        root.Box("Backdrop", 540, 960, 1080, 1920).Picture(Pictures.MenuBackdrop).PreserveAspect = false;

        var music = root.Box("Music", 0, 0, 0, 0);
        var musicSource = music.AddComponent<SoundSource>();
        musicSource.Clip = SoundBank.MenuTune;
        musicSource.Loop = true;
        MusicPlayer.Add(music, musicSource);
        menu.menuMusic = musicSource;

        // The children must be added in this order: title 0, notes 1, choices 2, skip button 3.
        // The clip below addresses them by these numbers, so a child inserted earlier would make
        // it move or hide the wrong one.
        var opening = root.Box("Opening", 0, 0, 0, 0);
        var title = Title(opening);
        var notes = Notes(opening, menu);
        var choices = Choices(opening, menu);
        var skip = opening.Box("SkipButton", 960, 1850, 200, 90);
        skip.Panel(Palette.Card.WithAlpha(220), 45);
        skip.Clickable(menu.SkipButton);
        skip.Box("Label", 0, 0, 200, 90).Text("▶▶", 40, bold: true);

        var animator = opening.AddComponent<Animator>();
        // The title drops from 330 - 700 = -370, above the canvas, while the other two rise. The
        // spans overlap, and the latest end, 2.2 seconds, is the clip's length, at which child 3,
        // the skip button, is hidden.
        animator.Clip = new SlideIn(
        [
            new Entrance(0, title, title - new Vector3(0, 700, 0), 0.1f, 1.1f),
            new Entrance(1, notes, notes + new Vector3(0, OpeningTop, 0), 0.7f, 1.6f),
            new Entrance(2, choices, choices + new Vector3(0, OpeningTop, 0), 1.2f, 2.2f),
        ], hideAtEnd: 3);

        var quibSound = root.Box("QuibSound", 0, 0, 0, 0).AddComponent<SoundSource>();
        quibSound.Clip = SoundBank.QuibNote;
        menu.firstScene = animator;
        menu.quibSound = quibSound;

        // The key handler must exist before the quit card is built, since the card takes its Quit
        // and Stay methods as callbacks.
        var keys = menuObject.AddComponent<MenuKeys>();
        keys.menu = menu;
        keys.controls = opening;
        keys.quitCard = QuitCard.Build(root, keys.Quit, keys.Stay);
        KeyCardPanel.Build(root);
    }

    private static Vector3 Title(SceneObject opening)
    {
        var title = opening.Box("Title", 540, 330, 1000, 360);
        title.Box("Quib", 0, -40, 1000, 170).Text("Quib", 150, bold: true, Palette.Card).OutlineWidth = 9;
        title.Box("Village", 0, 110, 1000, 130).Text("Village", 110, bold: true, Palette.Light).OutlineWidth = 8;
        return title.LocalPosition;
    }

    private static Vector3 Notes(SceneObject opening, StartScript menu)
    {
        var row = opening.Box("Notes", 540, 820, 1000, 240);
        for (int i = 0; i < 5; i++)
        {
            // A for loop shares one variable among its lambdas, so without this copy every button
            // would pass 5, the value after the loop.
            int note = i;
            // Centres run from -400 to 400 in steps of 200, and the odd ones sit 30 higher.
            // Pictures are asked for from 1, notes from 0.
            var quib = row.Box($"Note{i}", -400 + 200 * i, (i % 2) * -30, 180, 165);
            quib.Picture(Pictures.Gatherer(i + 1));
            quib.Clickable(() => menu.NoteButton(note));
        }
        return row.LocalPosition;
    }

    private static Vector3 Choices(SceneObject opening, StartScript menu)
    {
        var group = opening.Box("Choices", 540, 1300, 1000, 800);
        var (english, englishMark) = LanguageButton(group, Languages.English, Pictures.FlagEnglish, -230, menu);
        var (polish, polishMark) = LanguageButton(group, Languages.Polish, Pictures.FlagPolish, 230, menu);
        // Both arrays keep the same order, English then Polish, so one index picks a button and
        // its own mark.
        menu.languageButton = [english, polish];
        menu.languageMark = [englishMark, polishMark];

        var help = group.Box("HelpButton", 0, 60, 420, 110);
        menu.tipsButton = help.Panel(StartScript.TipsShownColor, 55);
        help.Clickable(menu.HelpButton);
        menu.tipsText = help.Box("Label", 0, 0, 420, 110).Text("", 40, bold: true);

        var start = group.Box("StartButton", 0, 290, 520, 190);
        // Dark and gold, so it reads apart from the help switch's fixed green and salmon just above it.
        start.Panel(Palette.Outline, 95);
        start.Clickable(menu.StartButton);
        start.Box("Play", 0, 0, 520, 190).Text("▶", 110, bold: true, Palette.Gold);
        return group.LocalPosition;
    }

    /// <summary>
    /// A language's button, named in that language's own words, and its mark of the chosen language: a tick on a
    /// green badge at its corner.
    /// </summary>
    private static (Button Button, SceneObject Mark) LanguageButton(SceneObject group, int language, Sprite flag, float x, StartScript menu)
    {
        // The name is read from the language's own table and serves as both the object's name and
        // its visible label.
        string name = TextTableLoader.For(language).settings.languageNameEN;
        var button = group.Box(name, x, -150, 400, 150);
        button.Panel(Palette.Card, 40);
        var clickable = button.Clickable(() => menu.ChooseLanguage(language));
        button.Box("Flag", -110, 0, 130, 90).Decoration(flag);
        button.Box("Name", 60, 0, 220, 150).Text(name, 44, bold: true);
        // Starts hidden. Its centre at 185, -60 makes it overhang the button's top right corner,
        // and its panel does not block the pointer, so it does not swallow presses meant for the
        // button.
        var mark = button.Box("Chosen", 185, -60, 72, 72).Inactive();
        mark.Panel(Palette.Success, 36).BlocksPointer = false;
        mark.Box("Tick", 0, 2, 72, 72).Text("✔", 40, bold: true, Palette.Card);
        return (clickable, mark);
    }
}
