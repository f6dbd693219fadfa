using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The game's icon, for the window, the program file and the desktop's menus: the big Quib's face on a round snowy
/// badge. Below <see cref="SmallBelow"/> pixels the face comes closer and the rim grows bolder, so two eyes and a
/// smile still read at 16 x 16.
/// </summary>
public static class GameIcon
{
    public const int SmallBelow = 48;
    private const float Side = 512, Middle = Side / 2, Radius = 240;

    /// <summary>The icon as straight-alpha RGBA rows from the top, as window systems take it.</summary>
    public static byte[] Rgba(int size)
    {
        using var image = Paint(size);
        var pixels = new byte[size * size * 4];
        var straight = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* target = pixels) image.ReadPixels(straight, (nint)target, straight.RowBytes, 0, 0);
        }
        return pixels;
    }

    public static byte[] Png(int size)
    {
        using var image = Paint(size);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKImage Paint(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Side);
        Draw(canvas, small: size < SmallBelow);
        return surface.Snapshot();
    }

    private static void Draw(SKCanvas canvas, bool small)
    {
        using var badge = Shapes.Circle(Middle, Middle, Radius);
        canvas.Save();
        canvas.ClipPath(badge, antialias: true);
        Ink.Gradient(canvas, new SKRect(0, 0, Side, Side), Palette.SkyTop, Palette.SkyBottom);
        if (!small) Sky(canvas);
        Hill(canvas);
        // Close up, the Quib's feet and lower body go under the rim and its face fills the badge.
        if (small) Ink.At(canvas, Middle - 120 * 2.9f, 300 - 122 * 2.9f, 2.9f, Quib);
        else
        {
            Ink.At(canvas, Middle - 120 * 1.75f, 310 - 122 * 1.75f, 1.75f, Quib);
            Drift(canvas);
        }
        canvas.Restore();
        Rim(canvas, small);
    }

    // At the icon's scale the Quib's own outline would fade away; its body is outlined half as thick again.
    private static void Quib(SKCanvas canvas)
    {
        QuibPainter.Draw(canvas, QuibLook.Ordinary);
        using var body = Shapes.Blob(QuibPainter.CenterX, QuibPainter.CenterY, QuibPainter.RadiusX, QuibPainter.RadiusY);
        Ink.Outline(canvas, body, Palette.Stroke * 1.5f);
    }

    private static void Sky(SKCanvas canvas)
    {
        Ink.Glow(canvas, 390, 110, 120, Palette.SunGlow);
        Landscape.Snowflake(canvas, 112, 132, 26);
        Landscape.Snowflake(canvas, 200, 64, 16);
        Landscape.Snowflake(canvas, 420, 226, 18);
        Landscape.Snowflake(canvas, 70, 250, 14);
    }

    private static void Hill(SKCanvas canvas)
    {
        using var pen = new SKPathBuilder();
        pen.MoveTo(0, 380);
        pen.CubicTo(140, 330, 360, 330, Side, 372);
        pen.LineTo(Side, Side);
        pen.LineTo(0, Side);
        pen.Close();
        using var hill = pen.Detach();
        Ink.Figure(canvas, hill, Palette.Snow, Palette.SnowShade);
    }

    // Snow heaped in front, so the Quib sits in it rather than being cut off by the rim.
    private static void Drift(SKCanvas canvas)
    {
        using var pen = new SKPathBuilder();
        pen.MoveTo(0, 440);
        pen.CubicTo(70, 388, 150, 404, 210, 414);
        pen.CubicTo(280, 426, 330, 384, 400, 390);
        pen.CubicTo(450, 394, 490, 410, Side, 422);
        pen.LineTo(Side, Side);
        pen.LineTo(0, Side);
        pen.Close();
        using var drift = pen.Detach();
        Ink.Figure(canvas, drift, Palette.Snow, Palette.SnowShade);
    }

    // The snowy rim: a band of snow between two outlines, thicker when the icon is small.
    private static void Rim(SKCanvas canvas, bool small)
    {
        float band = small ? 30 : 22, line = small ? 26 : 12;
        using var snow = Ink.Line(Palette.Snow, band);
        canvas.DrawCircle(Middle, Middle, Radius - band / 2, snow);
        using var shade = Ink.Line(Palette.SnowShade, band * 0.35f);
        canvas.DrawCircle(Middle, Middle, Radius - band * 0.18f, shade);
        using var outer = Ink.Line(Palette.Outline, line);
        canvas.DrawCircle(Middle, Middle, Radius, outer);
        using var inner = Ink.Line(Palette.Outline, line * 0.5f);
        canvas.DrawCircle(Middle, Middle, Radius - band, inner);
    }
}
