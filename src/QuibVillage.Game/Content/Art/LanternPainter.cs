using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

internal enum LanternKind { Wood, Iron, Gold }

/// <summary>
/// The village's lanterns by town level, 60 x 130 and standing on their foot, with their lamps dark; at night
/// a separate glow lights the lamp. The lamp's centre is <see cref="LampY"/> from the top.
/// </summary>
internal static class LanternPainter
{
    public const float Width = 60, Height = 130, LampY = 34;

    public static void Post(SKCanvas canvas, LanternKind kind)
    {
        var metal = kind switch { LanternKind.Wood => Palette.WoodShade, LanternKind.Iron => Palette.Outline, _ => Palette.Gold };
        using var post = Shapes.RoundRect(26, 52, 34, 120, 3);
        Ink.Figure(canvas, post, metal, stroke: 4);
        using var foot = Shapes.RoundRect(16, 116, 44, 125, 3);
        Ink.Figure(canvas, foot, kind == LanternKind.Wood ? Palette.WoodShade : Palette.Stone, stroke: 4);
        if (kind != LanternKind.Wood)
        {
            using var arm = Shapes.RoundRect(14, 56, 46, 61, 2);
            Ink.Figure(canvas, arm, metal, stroke: 3);
        }
        using var lamp = Shapes.RoundRect(17, 22, 43, 52, 6);
        Ink.Figure(canvas, lamp, Palette.DarkWindow.Mix(Palette.Light, 0.25f), stroke: 4);
        using var roof = Shapes.RoundedPolygon([new(11, 24), new(30, 7), new(49, 24)], 3);
        Ink.Figure(canvas, roof, metal, stroke: 3);
        using var snow = Shapes.Snowcap([new(13, 22), new(30, 8), new(47, 22)], 6);
        Ink.Figure(canvas, snow, Palette.Snow, Palette.SnowShade, 3);
        if (kind == LanternKind.Gold)
        {
            using var finial = Shapes.Star(30, 9, 5, 2.5f, 5, 1);
            Ink.Figure(canvas, finial, Palette.Gold, stroke: 2);
        }
    }

    /// <summary>120 x 120: a lit lamp with its warm halo, laid over a lantern's lamp at night.</summary>
    public static void Glow(SKCanvas canvas)
    {
        Ink.Glow(canvas, 60, 60, 56, Palette.Halo.WithAlpha(150));
        Ink.Glow(canvas, 60, 60, 30, Palette.Light.WithAlpha(170));
        using var lamp = Shapes.RoundRect(48, 46, 72, 74, 6);
        Ink.Flat(canvas, lamp, Palette.Light);
        Ink.Shine(canvas, 55, 54, 3, 7, 0, 220);
    }

    /// <summary>120 x 160: a string of little lights wound round a pine, shown at night.</summary>
    public static void TreeLights(SKCanvas canvas)
    {
        SKColor[] bulbs = [Palette.Light, Palette.Heart, Palette.Light, Palette.Glass, Palette.Gold];
        int k = 0;
        for (int row = 0; row < 4; row++)
        {
            float y = 34 + row * 30, half = 14 + row * 11;
            for (int i = 0; i < 3 + row; i++)
            {
                float x = 60 - half + 2 * half * i / (2 + row);
                Ink.Glow(canvas, x, y, 13, Palette.Halo.WithAlpha(140));
                using var bulb = Shapes.Circle(x, y, 4);
                Ink.Flat(canvas, bulb, bulbs[k++ % bulbs.Length]);
            }
        }
    }
}
