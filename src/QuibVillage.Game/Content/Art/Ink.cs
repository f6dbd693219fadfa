using System.Runtime.CompilerServices;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>How shapes are put on the canvas: flat fill, one soft shade, the thick friendly outline.</summary>
internal static class Ink
{
    private static readonly SKFont NoFace = new(SKTypeface.Empty);

    /// <summary>
    /// A paint whose font has an empty face. A plain <c>new SKPaint()</c> is given the system's default face, and
    /// finding it wakes the font manager: fontconfig reads the cache of every installed font, 6 MiB resident for
    /// pictures that hold no text.
    /// </summary>
    public static SKPaint Paint() => PaintWith(NoFace);

    // Public in SkiaSharp, though left out of the assembly that code is compiled against.
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern SKPaint PaintWith(SKFont font);

    public static SKPaint Fill(SKColor colour)
    {
        var paint = Paint();
        paint.Color = colour;
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Fill;
        return paint;
    }

    /// <summary>A stroke of the given width; round ends and corners unless told otherwise.</summary>
    public static SKPaint Line(SKColor colour, float width, SKStrokeCap cap = SKStrokeCap.Round, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        var paint = Paint();
        paint.Color = colour;
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = cap;
        paint.StrokeJoin = join;
        return paint;
    }

    /// <summary>A smooth fill with the colours of a shader.</summary>
    public static SKPaint Shaded(SKShader shader)
    {
        var paint = Paint();
        paint.IsAntialias = true;
        paint.Shader = shader;
        return paint;
    }

    /// <summary>
    /// Fills a shape and outlines it; with a shade colour, the lower right of the shape turns to the shade
    /// through a soft edge, as if lit from the upper left.
    /// </summary>
    public static void Figure(SKCanvas canvas, SKPath path, SKColor fill, SKColor? shade = null,
        float stroke = Palette.Stroke, float shadeDepth = 1f)
    {
        if (shade is { } dark)
        {
            var bounds = path.Bounds;
            using var shadePaint = Fill(dark);
            canvas.DrawPath(path, shadePaint);
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            float soft = Math.Max(1f, Math.Min(bounds.Width, bounds.Height) * 0.035f);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, soft);
            using var lit = Fill(fill);
            lit.MaskFilter = blur;
            canvas.Translate(-bounds.Width * 0.09f * shadeDepth, -bounds.Height * 0.13f * shadeDepth);
            canvas.DrawPath(path, lit);
            canvas.Restore();
        }
        else Flat(canvas, path, fill);
        Outline(canvas, path, stroke);
    }

    public static void Outline(SKCanvas canvas, SKPath path, float stroke = Palette.Stroke)
    {
        if (stroke <= 0) return;
        using var line = Line(Palette.Outline, stroke);
        canvas.DrawPath(path, line);
    }

    public static void Flat(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = Fill(colour);
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var line = Line(colour, width);
        canvas.DrawPath(path, line);
    }

    /// <summary>A line drawn as a fat outlined tube: outline colour underneath, the colour on top.</summary>
    public static void Tube(SKCanvas canvas, SKPath path, SKColor colour, float width, float stroke = Palette.Stroke)
    {
        Stroke(canvas, path, Palette.Outline, width + stroke);
        Stroke(canvas, path, colour, width);
    }

    /// <summary>A round light that fades from the colour at its centre to nothing at its rim.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius,
            [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)], [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = Shaded(shader);
        canvas.DrawCircle(cx, cy, radius, paint);
    }

    /// <summary>A blurred oval, for soft shadows and puffs.</summary>
    public static void SoftOval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor colour, float blur)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = Fill(colour);
        paint.MaskFilter = soft;
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>A dashed line along a path, for ruts in the snow and stitches.</summary>
    public static void Dashed(SKCanvas canvas, SKPath path, SKColor colour, float width, float dash, float gap)
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        using var line = Line(colour, width);
        line.PathEffect = dashes;
        canvas.DrawPath(path, line);
    }

    /// <summary>An oval light, the round glow stretched to the given radii.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor colour)
    {
        canvas.Save();
        canvas.Scale(1, ry / rx, cx, cy);
        Glow(canvas, cx, cy, rx, colour);
        canvas.Restore();
    }

    /// <summary>
    /// A vertical colour ramp filling a rectangle, laid as thin flat bands: on big skies that is several times
    /// cheaper than a shader and the steps are far below one colour level.
    /// </summary>
    public static void Gradient(SKCanvas canvas, SKRect rect, SKColor top, SKColor bottom)
    {
        const float band = 8;
        using var paint = Paint();
        for (float y = rect.Top; y < rect.Bottom; y += band)
        {
            paint.Color = top.Mix(bottom, (y + band / 2 - rect.Top) / rect.Height);
            canvas.DrawRect(rect.Left, y, rect.Width, Math.Min(band, rect.Bottom - y), paint);
        }
    }

    /// <summary>A gold-and-white twinkle, the mark of epic and grand things.</summary>
    public static void Sparkle(SKCanvas canvas, float cx, float cy, float radius)
    {
        using var path = Shapes.Twinkle(cx, cy, radius);
        Figure(canvas, path, Palette.White, stroke: Math.Min(Palette.Stroke, radius * 0.35f));
    }

    /// <summary>Runs a painter with its origin moved to (x, y) and its units scaled.</summary>
    public static void At(SKCanvas canvas, float x, float y, float scale, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Runs a painter whose colours are multiplied by a tint, as the game tints white emblems; the painter is
    /// expected to stay within the bounds, which keep the layer small.
    /// </summary>
    public static void Tinted(SKCanvas canvas, SKColor tint, SKRect bounds, Action<SKCanvas> draw)
    {
        using var multiply = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var layer = Paint();
        layer.ColorFilter = multiply;
        canvas.SaveLayer(bounds, layer);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>A soft white spot of shine on a rounded surface.</summary>
    public static void Shine(SKCanvas canvas, float cx, float cy, float rx, float ry, float degrees = -25f, byte alpha = 120)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, cx, cy);
        using var paint = Fill(Palette.White.WithAlpha(alpha));
        canvas.DrawOval(cx, cy, rx, ry, paint);
        canvas.Restore();
    }
}
