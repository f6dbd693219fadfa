using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The dialogue window at the bottom (portrait left, typed text right; a press on it, or on the bare village
/// beside it, goes on, while the village's controls stay in reach),
/// the tutorial and introduction pictures in the middle, the arrow at the clicker and the tutorial offer.
/// </summary>
internal static class DialogueWindow
{
    private const int IntroPictures = 4, TutorialPictures = 10;
    // The dialogue's card rests at the foot of the window; over the open upgrade panel it stands just above it.
    private const float RestingY = 1790f, Height = 250f, Gap = 16f;

    public static void Build(MainSceneContext c)
    {
        var d = c.Dialogue;
        // No veil: the player follows the village and the pictures while the lines are told.
        var (window, card) = Popup.Build(c.Root, "DialogWindow", new Vector2(1050, Height), RestingY, d.CloseDialogue,
            veil: false, closeButton: false);
        var clearance = window.AddComponent<DialogueClearance>();
        clearance.upgradePanel = c.Controller.upgradePanel.quibUpgradePop;
        clearance.raise = RestingY - (UpgradePanel.CardTop - Height / 2f - Gap);
        clearance.dialogue = d;
        clearance.rowRaise = RestingY - (UpgradeRow.BandTop - Height / 2f - Gap);
        card.Clickable(d.NextDialogOption);
        window.Get<PopupWindow>().pressBeside = d.NextDialogOption;
        card.Box("PortraitBack", -405, 0, 210, 210).Panel(Palette.SnowShade, 105).BlocksPointer = false;
        d.dialogImage = card.Box("Portrait", -405, 0, 200, 200).Decoration(null);
        d.dialogText = card.Box("Text", 110, -5, 780, 220).Text("", 34, align: TextAlign.Left);
        card.Box("More", 490, 90, 40, 40).Text("▶", 28, bold: true, Palette.Accent);
        d.dialogWindow = window;
        d.dialogSprites = Enumerable.Range(0, Pictures.SpeakerCount).Select(Pictures.Portrait).ToArray();
        d.torvoVoice = window.AddComponent<SoundSource>();
        d.torvoVoice.Clip = SoundBank.Voice;
        d.torvoVoice.Volume = 0.5f;

        var tutorial = PictureCard(c, "TutorialObject");
        d.tutorialObject = tutorial.Owner.Parent!;
        d.tutorialImage = tutorial;
        d.tutorialSprites = Enumerable.Range(0, TutorialPictures).Select(Pictures.TutorialPicture).ToArray();

        var pointer = c.Root.Box("IntroPointer", Clicker.X, 1290, 120, 120).Inactive();
        pointer.Box("Arrow", 0, 0, 120, 120).Decoration(Pictures.PointerArrow);
        pointer.AddComponent<Animator>().Clip = new Bounce(30f, 1.5f);
        var introCard = PictureCard(c, "IntroObject");
        d.introObjects = [pointer, introCard.Owner.Parent!];
        d.introImage = introCard;
        d.introSprites = Enumerable.Range(0, IntroPictures).Select(Pictures.IntroPicture).ToArray();

        var offer = c.Root.Box("TutorialOptions", 540, 1205, 520, 130).Inactive(); // above the road, clear of the clicker
        var yes = offer.Box("Yes", -130, 0, 220, 120);
        yes.Panel(Palette.Success, 60);
        yes.Clickable(d.StartTutorial);
        yes.Box("Mark", 0, 0, 220, 120).Text("✔", 64, bold: true, Palette.Card);
        var no = offer.Box("No", 130, 0, 220, 120);
        no.Panel(Palette.Accent, 60);
        no.Clickable(d.TutorialDenied);
        no.Box("Mark", 0, 0, 220, 120).Text("✘", 64, bold: true, Palette.Card);
        d.tutorialOptions = offer;
    }

    /// <summary>A rounded card in the middle of the village holding one picture; returns the picture's image.</summary>
    private static Image PictureCard(MainSceneContext c, string name)
    {
        var card = c.Root.Box(name, 540, 880, 600, 440).Inactive();
        card.Panel(Palette.Card).BlocksPointer = false;
        return card.Box("Picture", 0, 0, 560, 388).Decoration(null);
    }
}
