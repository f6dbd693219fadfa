/*
 * Draws the Quib from a QuibLook: the feet first, then the body over them, then the shine and the
 * face. Draw is the common entry, and DrawSleeping calls it with closed eyes before adding the two
 * floating letters. The look's Walking flag moves the feet and the whole face but leaves the body
 * in place. The constants give the body's geometry, and PortraitPainter uses the centre to place
 * its bust, so changing them also moves things outside this class.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The Quib in its 240 x 220 frame. Wardrobe items and portraits use the same frame, so the body's
/// landmarks (head top, eyes, chin line) are shared from here.
/// </summary>
internal static class QuibPainter
{
    public const int Width = 240, Height = 220;
    /// <summary>
    /// The body spans x 30 to 210 and y 54 to 206. The gear in PortraitPieces has these positions
    /// written in as plain numbers and does not follow a change here.
    /// </summary>
    public const float CenterX = 120, CenterY = 130, RadiusX = 90, RadiusY = 76;
    public const float EyeY = 122, EyeGap = 21, EyeRx = 13, EyeRy = 19;
    /// <summary>How far a walking Quib looks ahead of the centre line.</summary>
    public const float WalkLook = 8;

    public static void Draw(SKCanvas canvas, QuibLook look)
    {
        // The feet come before the body so that it hides their upper parts.
        DrawFeet(canvas, look);
        using var body = Shapes.Blob(CenterX, CenterY, RadiusX, RadiusY);
        Ink.Figure(canvas, body, look.Body, look.Shade);
        Ink.Shine(canvas, CenterX - 48, CenterY - 44, 17, 9);
        DrawFace(canvas, look);
    }

    /// <summary>The Quib asleep at home: eyes shut and a "z z" floating up.</summary>
    public static void DrawSleeping(SKCanvas canvas)
    {
        // The with expression makes a copy, so the shared Ordinary look stays as it is.
        Draw(canvas, QuibLook.Ordinary with { Eyes = QuibEyes.Closed });
        Snore(canvas, 178, 44, 17);
        Snore(canvas, 212, 20, 10);
    }

    private static void Snore(SKCanvas canvas, float x, float y, float size)
    {
        // Size is half the letter's width and height, so 17 gives a letter 34 across. The line
        // thickness scales with it.
        using var zPen = new SKPathBuilder();
        zPen.MoveTo(x - size, y - size);
        zPen.LineTo(x + size, y - size);
        zPen.LineTo(x - size, y + size);
        zPen.LineTo(x + size, y + size);
        using var z = zPen.Detach();
        Ink.Tube(canvas, z, Palette.White, size * 0.42f, 5);
    }

    private static void DrawFeet(SKCanvas canvas, QuibLook look)
    {
        // A walker's front foot reaches forward and its back foot lifts a little.
        float front = look.Walking ? 12 : 0, back = look.Walking ? -6 : 0, lift = look.Walking ? -4 : 0;
        // Only this foot is lifted. For a walker its centre goes from (80, 202) to (74, 198),
        // while the other moves from x 160 to 172.
        using var left = Shapes.Ellipse(CenterX - 40 + back, 202 + lift, 24, 12);
        using var right = Shapes.Ellipse(CenterX + 40 + front, 202, 24, 12);
        Ink.Figure(canvas, left, look.Shade);
        Ink.Figure(canvas, right, look.Shade);
    }

    private static void DrawFace(SKCanvas canvas, QuibLook look)
    {
        // Cheeks, eyes and smile are all measured from this x, so they shift together. The eyes
        // sit at 99 and 141, or at 107 and 149 for a walker.
        float x = CenterX + (look.Walking ? WalkLook : 0);
        using (var cheeksPen = new SKPathBuilder())
        {
            cheeksPen.AddOval(new SKRect(x - 70, 140, x - 40, 158));
            cheeksPen.AddOval(new SKRect(x + 40, 140, x + 70, 158));
            using var cheeks = cheeksPen.Detach();
            Ink.Flat(canvas, cheeks, look.Cheek.WithAlpha(220));
        }
        DrawEye(canvas, x - EyeGap, look.Eyes);
        DrawEye(canvas, x + EyeGap, look.Eyes);
        using var smilePen = new SKPathBuilder();
        smilePen.MoveTo(x - 9, 152);
        smilePen.QuadTo(x, 161, x + 9, 152);
        using var smile = smilePen.Detach();
        Ink.Stroke(canvas, smile, Palette.Outline, 4.5f);
    }

    private static void DrawEye(SKCanvas canvas, float cx, QuibEyes eyes)
    {
        switch (eyes)
        {
            case QuibEyes.Closed:
                using (var lidPen = new SKPathBuilder())
                {
                    lidPen.MoveTo(cx - 11, EyeY + 2);
                    lidPen.QuadTo(cx, EyeY + 12, cx + 11, EyeY + 2);
                    using var lid = lidPen.Detach();
                    Ink.Stroke(canvas, lid, Palette.Eye, 5f);
                }
                break;
            case QuibEyes.Sleepy:
                canvas.Save();
                // Only what lies below y 123 is kept, which is the lower half of an eye that spans
                // 103 to 141. The large glint ends at about 120 and vanishes, while the small one
                // stays.
                canvas.ClipRect(new SKRect(cx - 20, EyeY + 1, cx + 20, EyeY + 30));
                OpenEye(canvas, cx, EyeRx, EyeRy);
                canvas.Restore();
                // The lid runs along the clip's edge, so it is drawn after Restore, or the upper
                // half of its line would be lost.
                using (var lidPen = new SKPathBuilder())
                {
                    lidPen.MoveTo(cx - EyeRx - 2, EyeY + 1);
                    lidPen.LineTo(cx + EyeRx + 2, EyeY + 1);
                    using var lid = lidPen.Detach();
                    Ink.Stroke(canvas, lid, Palette.Eye, 5f);
                }
                break;
            case QuibEyes.Big:
                OpenEye(canvas, cx, EyeRx * 1.25f, EyeRy * 1.2f);
                break;
            default:
                OpenEye(canvas, cx, EyeRx, EyeRy);
                break;
        }
    }

    private static void OpenEye(SKCanvas canvas, float cx, float rx, float ry)
    {
        using var eye = Ink.Fill(Palette.Eye);
        canvas.DrawOval(cx, EyeY, rx, ry, eye);
        using var glint = Ink.Fill(Palette.White);
        // Both glints are placed and sized from the radii, so they keep their proportions when the
        // Big eyes pass larger ones.
        canvas.DrawCircle(cx + rx * 0.3f, EyeY - ry * 0.38f, rx * 0.42f, glint);
        canvas.DrawCircle(cx - rx * 0.3f, EyeY + ry * 0.4f, rx * 0.17f, glint);
    }
}
