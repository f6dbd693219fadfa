using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The snack counter, the snacks per trip, the day counter, the mark of sound off, and the snack-arrival flash that
/// rises under them.
/// </summary>
internal static class TopBar
{
    private const float FlashSeconds = 1f;

    /// <summary>Builds the bar and returns it.</summary>
    public static SceneObject Build(MainSceneContext c)
    {
        var q = c.Controller;
        var bar = c.Root.Box("TopBar", 540, 92, 1040, 160);
        bar.Panel(Palette.Card.WithAlpha(240), 48);
        bar.Box("Snack", -430, -10, 110, 110).Decoration(Pictures.SnackBig);
        var score = bar.Box("Score", -60, -22, 600, 100).Text("0", 84, bold: true, align: TextAlign.Left);
        score.TabularDigits = true;
        q.counter.scoreText = score;
        q.sending.speedText = bar.Box("PerTrip", -60, 50, 600, 44).Text("", 30, color: Palette.SecondaryText, align: TextAlign.Left);
        q.rainbow.speedText = q.sending.speedText;
        q.rainbow.speedTextCalm = Palette.SecondaryText;
        RainbowLooks.BuildDoubleMark(c, bar);
        q.away.dayText = bar.Box("Day", 330, 50, 320, 44).Text("", 30, color: Palette.SecondaryText, align: TextAlign.Right);
        BuildMutedMark(c, bar);

        // The flash is placed at its spawner's own numbers inside the spawner, so it appears twice as far out.
        q.sending.cookieArriverSpawner = c.Root.Box("CookieArriverSpawner", 270, 160, 0, 0);
        var flash = c.Scene.CreateTemplate("CookieArriver");
        flash.Size = new(420, 90);
        var content = flash.Box("Content", 0, 0, 420, 90);
        content.Panel(Palette.Success, 45).BlocksPointer = false;
        q.sending.cookieArriverText = content.Box("Text", 0, 0, 400, 90).Text("", 40, bold: true, Palette.Card);
        flash.AddComponent<Animator>().Clip = new RiseAndFade(FlashSeconds, 130f);
        q.sending.cookieArriver = flash;
        return bar;
    }

    /// <summary>A word on the bar's lower line, between the rainbow's mark and the day, while the sound is off.</summary>
    private static void BuildMutedMark(MainSceneContext c, SceneObject bar)
    {
        var mark = bar.Box("Muted", 215, 50, 230, 44).Inactive();
        c.TableText(mark, t => t.village.soundMutedEN, 26, bold: true, Palette.Accent);
        bar.AddComponent<MutedMark>().mark = mark;
    }
}
