using System.Globalization;
using System.Numerics;
using QuibVillage.Game.Content;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Desktop.SponsorBreak;

/// <summary>
/// What the sponsor break looks like: a snowy stage where the village's Quibs hop in a ring round a big snack,
/// a countdown to the reward, and a close control that is there from the first moment. It is a small scene
/// tree of its own, drawn by the same renderer as the game but never run by the game's runtime.
/// </summary>
public sealed class SponsorBreakScreen
{
    public const float CloseX = 980, CloseY = 110, CloseSize = 140;
    public const float BackX = 540, BackY = 1700, BackWidth = 620, BackHeight = 130;
    private const float StageX = 540, StageY = 1040, RingX = 330, RingY = 120;

    private readonly SceneObject[] dancers;
    private readonly SceneObject[] clouds;
    private readonly SceneObject snack;
    private readonly Label countdown, subtitle, title, sponsor, back;
    private readonly SceneObject countdownDisc, backButton;
    private BreakTexts texts = BreakTexts.Of(TextTableLoader.For(Languages.English));
    private int shownSeconds = -1;

    public SponsorBreakScreen(Runtime runtime)
    {
        Scene = new GameScene("SponsorBreak", runtime);
        var root = Scene.Root;
        root.Box("Sky", 540, 560, 1080, 1120).Panel(Palette.SkyTop, 0);
        root.Box("Hills", 540, 900, 1080, 440).Picture(Pictures.SkyDay).PreserveAspect = false;
        root.Box("Snow", 540, 1520, 1080, 800).Panel(Palette.Snow, 0);
        clouds = [root.Box("CloudFar", 0, 520, 300, 138), root.Box("CloudNear", 0, 640, 260, 120)];
        for (int i = 0; i < clouds.Length; i++) clouds[i].Picture(Pictures.Cloud(i));

        var heading = root.Box("Heading", 540, 300, 900, 250);
        heading.Panel(Palette.Card.WithAlpha(240));
        title = heading.Box("Title", 0, -40, 840, 80).Text("", 56, bold: true, Palette.Text);
        sponsor = heading.Box("Sponsor", 0, 50, 840, 80).Text("", 34, bold: false, Palette.SecondaryText);

        snack = root.Box("Snack", StageX, StageY - 40, 260, 260);
        snack.Picture(Pictures.SnackBig);
        dancers = new SceneObject[Pictures.GathererLooks];
        for (int i = 0; i < dancers.Length; i++)
            (dancers[i] = root.Box($"Quib{i}", StageX, StageY, 200, 184)).Picture(Pictures.Gatherer(i));

        countdownDisc = root.Box("Countdown", 540, 1460, 520, 150);
        countdownDisc.Panel(Palette.Accent, 75);
        countdown = countdownDisc.Box("Text", 0, 0, 500, 140).Text("", 56, bold: true, Palette.Card);
        subtitle = root.Box("Subtitle", 540, 1580, 900, 60).Text("", 30, bold: false, Palette.SecondaryText);

        backButton = root.Box("Back", BackX, BackY, BackWidth, BackHeight);
        backButton.Panel(Palette.Success, 65);
        back = backButton.Box("Text", 0, 0, BackWidth - 20, BackHeight).Text("", 40, bold: true, Palette.Card);

        root.Box("Close", CloseX, CloseY, CloseSize, CloseSize).Picture(Pictures.CloseIcon);
    }

    public GameScene Scene { get; }

    /// <summary>A fresh break in the player's language.</summary>
    public void Begin(BreakTexts words)
    {
        texts = words;
        title.Text = words.Title;
        sponsor.Text = words.Sponsor;
        back.Text = words.Back;
        shownSeconds = -1;
    }

    /// <summary>Poses the dancers for the break's play time and shows what is left to watch.</summary>
    public void Pose(double played, double secondsLeft, bool finished)
    {
        float t = (float)played;
        for (int i = 0; i < dancers.Length; i++)
        {
            float a = t * 1.1f + i * MathF.Tau / dancers.Length;
            float hop = MathF.Abs(MathF.Sin(t * 5f + i)) * 46f;
            // The front of the ring is lower on screen, larger, in front of the snack, and walks to the left.
            float depth = MathF.Sin(a);
            dancers[i].LocalPosition = new Vector3(StageX + RingX * MathF.Cos(a), StageY + RingY * depth - hop, 0f);
            float s = 0.8f + 0.2f * (depth + 1f) / 2f;
            float squash = 1f + 0.06f * MathF.Sin(t * 10f + i);
            dancers[i].LocalScale = new Vector3(s * (depth > 0 ? -1f : 1f) / squash, s * squash, 1f);
            dancers[i].SiblingIndex = depth > 0 ? snack.SiblingIndex + 1 : snack.SiblingIndex;
        }
        snack.LocalEulerAngles = new Vector3(0f, 0f, 8f * MathF.Sin(t * 2f));
        for (int i = 0; i < clouds.Length; i++)
        {
            // Drifting across and round again, the near cloud faster.
            float x = ((i * 560f + t * (30f + 25f * i)) % 1400f) - 160f;
            clouds[i].LocalPosition = clouds[i].LocalPosition with { X = x };
        }

        countdownDisc.SetActive(!finished);
        backButton.SetActive(finished);
        int seconds = (int)Math.Ceiling(secondsLeft);
        if (finished) subtitle.Text = texts.Earned;
        else
        {
            subtitle.Text = texts.EarlyClose;
            if (seconds != shownSeconds) countdown.Text = string.Format(CultureInfo.InvariantCulture, texts.RewardIn, seconds);
        }
        shownSeconds = seconds;
    }

    /// <summary>Whether a press at this canvas point closes the break: the close control, or the way back once watched.</summary>
    public bool Closes(Vector2 at, bool finished) =>
        Inside(at, CloseX, CloseY, CloseSize, CloseSize) || (finished && Inside(at, BackX, BackY, BackWidth, BackHeight));

    private static bool Inside(Vector2 p, float x, float y, float w, float h) =>
        MathF.Abs(p.X - x) <= w / 2 && MathF.Abs(p.Y - y) <= h / 2;
}
