using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Pieces of snowy country shared by the skies, the ground, the menu and the cards.</summary>
internal static class Landscape
{
    /// <summary>Rolling hills across a width: a wavy top line around <paramref name="top"/>, filled down to <paramref name="bottom"/>.</summary>
    public static SKPath Hills(float width, float top, float bottom, float height, float wavelength, float phase)
    {
        using var pen = new SKPathBuilder();
        pen.MoveTo(0, bottom);
        for (float x = 0; x <= width + 8; x += 8)
        {
            float t = x / wavelength * MathF.Tau + phase;
            pen.LineTo(x, top - height * (0.6f * MathF.Sin(t) + 0.4f * MathF.Sin(t * 2.3f + 1.7f)));
        }
        pen.LineTo(width + 8, bottom);
        pen.Close();
        return pen.Detach();
    }

    /// <summary>
    /// Far hills without an outline: a flat colour, and the shade colour rising from the bottom in a second,
    /// softer wave, as snow in the hollows.
    /// </summary>
    public static void FarHills(SKCanvas canvas, float width, float top, float bottom, float height, float wavelength,
        float phase, SKColor colour, SKColor shade)
    {
        using var hills = Hills(width, top, bottom, height, wavelength, phase);
        Ink.Flat(canvas, hills, colour);
        float hollow = top + Math.Min(90, (bottom - top) * 0.5f);
        using var shadow = Hills(width, hollow, bottom, height * 0.5f, wavelength * 0.7f, phase + 1.3f);
        Ink.Flat(canvas, shadow, colour.Mix(shade, 0.7f));
    }

    /// <summary>A snowy pine standing on (x, foot), of the given height: three tiers, each with snow on its shoulders.</summary>
    public static void Pine(SKCanvas canvas, float x, float foot, float height, float stroke = Palette.Stroke)
    {
        float w = height * 0.72f;
        using var trunk = Shapes.RoundRect(x - w * 0.09f, foot - height * 0.2f, x + w * 0.09f, foot, 2);
        Ink.Figure(canvas, trunk, Palette.WoodShade, stroke: stroke);
        for (int tier = 0; tier < 3; tier++)
        {
            float bottom = foot - height * (0.14f + tier * 0.24f);
            float top = bottom - height * (0.44f - tier * 0.05f);
            float half = w * (0.5f - tier * 0.1f);
            using var layer = Shapes.RoundedPolygon([new(x - half, bottom), new(x, top), new(x + half, bottom)], height * 0.05f);
            Ink.Figure(canvas, layer, Palette.Pine, Palette.PineShade, stroke, 0.7f);
            float reach = 0.62f;
            using var snow = Shapes.Snowcap(
                [new(x - half * reach, top + (bottom - top) * reach), new(x, top + height * 0.01f), new(x + half * reach, top + (bottom - top) * reach)],
                height * 0.09f);
            Ink.Figure(canvas, snow, Palette.Snow, Palette.SnowShade, stroke * 0.7f, 0.5f);
        }
    }

    /// <summary>Little white flakes scattered over an area, the same way on every paint.</summary>
    public static void Snowfall(SKCanvas canvas, SKRect area, int count, float size, int seed)
    {
        using var flake = Ink.Fill(Palette.White.WithAlpha(220));
        using var rim = Ink.Line(Palette.SnowDeep.WithAlpha(160), size * 0.3f);
        for (int i = 0; i < count; i++)
        {
            float x = area.Left + Shapes.Hash(seed + i * 3) * area.Width;
            float y = area.Top + Shapes.Hash(seed + i * 3 + 1) * area.Height;
            float r = size * (0.5f + Shapes.Hash(seed + i * 3 + 2));
            canvas.DrawCircle(x, y, r, rim);
            canvas.DrawCircle(x, y, r, flake);
        }
    }

    /// <summary>A six-armed snowflake of the given radius.</summary>
    public static void Snowflake(SKCanvas canvas, float cx, float cy, float r)
    {
        using var armsPen = new SKPathBuilder();
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3 - MathF.PI / 2;
            var tip = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            armsPen.MoveTo(cx, cy);
            armsPen.LineTo(tip);
            var branch = new SKPoint(cx + r * 0.55f * MathF.Cos(a), cy + r * 0.55f * MathF.Sin(a));
            foreach (float turn in new[] { -0.7f, 0.7f })
            {
                armsPen.MoveTo(branch);
                armsPen.LineTo(branch.X + r * 0.3f * MathF.Cos(a + turn), branch.Y + r * 0.3f * MathF.Sin(a + turn));
            }
        }
        using var arms = armsPen.Detach();
        Ink.Stroke(canvas, arms, Palette.SecondaryText, r * 0.34f);
        Ink.Stroke(canvas, arms, Palette.White, r * 0.17f);
    }
}
