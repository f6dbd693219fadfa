/*
 * Compares the paint made by Ink.Paint with a plain SKPaint, first by its properties and then by
 * the pixels it draws. Both paints go through the same drawing helper, so any difference in the
 * bytes comes from the paints themselves.
 */
using QuibVillage.Game.Content.Art;
using SkiaSharp;

namespace QuibVillage.Tests.Art;

public class InkTests
{
    [Fact]
    public void A_paint_without_a_face_starts_as_a_plain_one_and_paints_the_same_pixels()
    {
        using var faceless = Ink.Paint();
        using var plain = new SKPaint();
        // This must come before Painted, which sets the colour and antialiasing on the paint it is
        // given and would hide a difference in either.
        Assert.Equal(
            (plain.Color, plain.Style, plain.StrokeWidth, plain.StrokeCap, plain.StrokeJoin, plain.StrokeMiter, plain.BlendMode, plain.IsAntialias, plain.IsDither),
            (faceless.Color, faceless.Style, faceless.StrokeWidth, faceless.StrokeCap, faceless.StrokeJoin, faceless.StrokeMiter, faceless.BlendMode, faceless.IsAntialias, faceless.IsDither));

        Assert.Equal(Painted(plain), Painted(faceless));
    }

    private static byte[] Painted(SKPaint paint)
    {
        paint.Color = new SKColor(0x30, 0x80, 0xD0, 0xC0);
        paint.IsAntialias = true;
        using var bitmap = new SKBitmap(new SKImageInfo(24, 24, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The fractional centre and radius give partly covered edge pixels, so antialiasing is
            // compared too.
            canvas.DrawCircle(11.5f, 12.25f, 8.3f, paint);
        }
        return bitmap.Bytes;
    }
}
