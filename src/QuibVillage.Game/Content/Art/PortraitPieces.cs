/*
 * Draws the gear that tells the dialogue speakers apart, in the same coordinates as the Quib's
 * body, with x = 120 as the middle line. PortraitPainter calls some pieces before the body, so the
 * body covers them, and the others after it, so they lie on top. Within a piece, later shapes
 * cover earlier ones, which makes the order of the Ink calls part of the drawing. Methods that
 * move, turn or clip the canvas restore it before returning, because the next piece uses the same
 * canvas.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The speakers' own gear, in the Quib's frame; the wardrobe's items are reused where they fit.</summary>
internal static class PortraitPieces
{
    /// <summary>
    /// Stored as SKColor so that the shades below can be mixed from them. Olive mixed 0.3 towards
    /// the outline goes from (110, 139, 91) to (94, 110, 86), fractions cut off.
    /// </summary>
    private static readonly SKColor RoyalRed = Palette.RoyalRed, Olive = Palette.Olive,
        Hair = Palette.Hair, Grey = Palette.Pewter, Leaf = Palette.Success;

    /// <summary>A hat or crown drawn smaller, its base centred on a point of the head.</summary>
    public static void Small(SKCanvas canvas, float scale, float x, float y, Action<SKCanvas> draw)
    {
        // Without the save and restore, the shift and scale would carry over to whatever is drawn
        // next.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        // Canvas transforms reach the points in reverse order: this shift comes first, then the
        // scale, then the move to (x, y). The hat's point (120, 68) thus lands exactly on (x, y).
        // For the crown, at scale 0.62 and (120, 60), a point at y 18 lands at 60 - 50 * 0.62 =
        // 29. Line widths shrink by the same factor.
        canvas.Translate(-120, -68);
        draw(canvas);
        canvas.Restore();
    }

    public static void Staff(SKCanvas canvas)
    {
        using var stickPen = new SKPathBuilder();
        stickPen.MoveTo(200, 230);
        stickPen.LineTo(198, 50);
        // The two curves bend the top into a crook: it rises to about y 30, swings right and curls
        // back to end at (207, 42). The path stays open, so it is drawn as a tube and not filled.
        stickPen.CubicTo(198, 24, 224, 24, 220, 44);
        stickPen.CubicTo(217, 56, 205, 52, 207, 42);
        using var stick = stickPen.Detach();
        Ink.Tube(canvas, stick, Palette.Wood, 10);
    }

    public static void WiseBrows(SKCanvas canvas)
    {
        foreach (int side in new[] { -1, 1 })
        {
            canvas.Save();
            canvas.Translate(120 + side * 24, 94);
            // The sign of side mirrors the tilt. The brows centre on x 96 and 144, and each outer
            // end drops about 4 units (18 * sin 14°) while the inner end rises.
            canvas.RotateDegrees(side * 14);
            using var flat = Shapes.Ellipse(0, 0, 18, 7);
            Ink.Figure(canvas, flat, Palette.White, Grey, 4);
            canvas.Restore();
        }
    }

    public static void Cape(SKCanvas canvas)
    {
        // Narrow at the shoulders and wide at the hem, symmetric about x 120. It is drawn before
        // the body, so its sides show and its middle is covered.
        using var cape = Shapes.RoundedPolygon([new(50, 120), new(190, 120), new(236, 226), new(4, 226)], 16);
        Ink.Figure(canvas, cape, RoyalRed, RoyalRed.Mix(Palette.Outline, 0.3f));
    }

    public static void ErmineCollar(SKCanvas canvas)
    {
        using var collar = HatPainter.Band(34, 206, 168, 26, 30);
        Ink.Figure(canvas, collar, Palette.White, Palette.SnowShade, shadeDepth: 0.5f);
        using var spots = Ink.Fill(Palette.Outline);
        // Spots further from the middle sit higher, to follow the collar's curve: x 98 and 142
        // give y 181.6, x 62 and 178 give 174.4.
        foreach (float x in new[] { 62f, 98f, 142f, 178f }) canvas.DrawOval(x, 186 - MathF.Abs(x - 120) * 0.2f, 3, 5, spots);
    }

    public static void HardHat(SKCanvas canvas)
    {
        var yellow = Palette.Yolk;
        using var dome = Shapes.Dome(52, 188, 22, 82);
        Ink.Figure(canvas, dome, yellow, Palette.GoldShade);
        using var ridgePen = new SKPathBuilder();
        ridgePen.MoveTo(120, 24); ridgePen.LineTo(120, 76);
        using var ridge = ridgePen.Detach();
        Ink.Tube(canvas, ridge, yellow, 10);
        // Comes last so that it covers the dome and the ridge wherever they overlap.
        using var brim = HatPainter.Band(34, 206, 72, 14, 14);
        Ink.Figure(canvas, brim, yellow, Palette.GoldShade, shadeDepth: 0.5f);
    }

    public static void Helmet(SKCanvas canvas)
    {
        using var dome = Shapes.Dome(42, 198, 26, 94);
        Ink.Figure(canvas, dome, Olive, Olive.Mix(Palette.Outline, 0.3f));
        using var rim = HatPainter.Band(34, 206, 84, 14, 12);
        // The rim's fill is already mixed 0.15 towards the outline, which sets it apart from the
        // plain olive dome.
        Ink.Figure(canvas, rim, Olive.Mix(Palette.Outline, 0.15f), Olive.Mix(Palette.Outline, 0.35f), shadeDepth: 0.5f);
        using var badge = Shapes.Star(120, 56, 12, 5.5f, 5, 2);
        Ink.Figure(canvas, badge, Palette.Gold, stroke: 3);
    }

    public static void Bun(SKCanvas canvas)
    {
        using var bun = Shapes.Circle(120, 46, 28);
        Ink.Figure(canvas, bun, Hair, Hair.Mix(Palette.Outline, 0.3f));
        using var pencilPen = new SKPathBuilder();
        // Longer than the bun is wide: the bun spans x 92 to 148, so the pencil sticks out on both
        // sides.
        pencilPen.MoveTo(84, 38); pencilPen.LineTo(160, 24);
        using var pencil = pencilPen.Detach();
        Ink.Tube(canvas, pencil, Palette.Gold, 7, 5);
    }

    public static void BowTie(SKCanvas canvas)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var wing = Shapes.RoundedPolygon([new(120, 184), new(120 + side * 30, 170), new(120 + side * 30, 200)], 6);
            Ink.Figure(canvas, wing, Palette.Accent, Palette.Accent.Mix(Palette.Outline, 0.3f), 5);
        }
        // Centred on (120, 184), the point both wings share, so it hides their join and has to be
        // drawn after them.
        using var knot = Shapes.RoundRect(112, 176, 128, 192, 5);
        Ink.Figure(canvas, knot, Palette.Accent.Mix(Palette.Outline, 0.15f), stroke: 5);
    }

    public static void ChefHat(SKCanvas canvas)
    {
        using var puffPen = new SKPathBuilder();
        puffPen.AddCircle(88, 38, 26);
        puffPen.AddCircle(152, 38, 26);
        puffPen.AddCircle(120, 28, 30);
        puffPen.AddRect(new SKRect(82, 36, 158, 66));
        using var puff = puffPen.Detach();
        // Merges the overlapping circles and rectangle into one silhouette; otherwise the outline
        // would also follow the edges inside the puff. Simplify can return null, and then the
        // unmerged path is used.
        using var union = puff.Simplify() ?? puff;
        Ink.Figure(canvas, union, Palette.White, Palette.SnowShade);
        using var band = HatPainter.Band(70, 170, 58, 22, 10);
        Ink.Figure(canvas, band, Palette.White, Palette.SnowShade, shadeDepth: 0.5f);
    }

    public static void Whistle(SKCanvas canvas)
    {
        using var cordPen = new SKPathBuilder();
        cordPen.MoveTo(52, 164);
        // The curve's lowest point is (120, 184), halfway between control point and ends, which is
        // where the whistle's left edge begins.
        cordPen.QuadTo(120, 204, 188, 164);
        using var cord = cordPen.Detach();
        Ink.Tube(canvas, cord, Palette.Accent, 4, 4);
        using var whistle = Shapes.RoundRect(120, 180, 150, 198, 8);
        Ink.Figure(canvas, whistle, Palette.MidGrey, Palette.StoneShade, 5);
        using var hole = Shapes.Circle(140, 189, 3.5f);
        Ink.Flat(canvas, hole, Palette.Outline);
    }

    /// <summary>A knitted shawl round the shoulders, with rows of stitches and a point in front.</summary>
    public static void Shawl(SKCanvas canvas)
    {
        var wool = Palette.Wool;
        using var shawlPen = new SKPathBuilder();
        shawlPen.MoveTo(24, 150);
        shawlPen.QuadTo(120, 190, 216, 150);
        shawlPen.LineTo(222, 196);
        shawlPen.QuadTo(170, 206, 120, 226);
        shawlPen.QuadTo(70, 206, 18, 196);
        shawlPen.Close();
        using var shawl = shawlPen.Detach();
        Ink.Figure(canvas, shawl, wool, wool.Mix(Palette.Outline, 0.3f));
        canvas.Save();
        // The stitch rows run past the shawl's edges, so the clip trims them to its shape.
        canvas.ClipPath(shawl, antialias: true);
        using var stitchesPen = new SKPathBuilder();
        // Four rows, at y 176, 190, 204 and 218, of thirteen V shapes each. A V ends where the
        // next begins, at x + 16 and y - 5, so a row reads as one zigzag.
        for (float y = 176; y < 230; y += 14)
            for (float x = 20; x < 224; x += 16) { stitchesPen.MoveTo(x, y - 5); stitchesPen.LineTo(x + 8, y + 2); stitchesPen.LineTo(x + 16, y - 5); }
        using var stitches = stitchesPen.Detach();
        Ink.Stroke(canvas, stitches, wool.Mix(Palette.White, 0.35f), 3);
        canvas.Restore();
        // The stitches paint over the inner half of the first outline, so it is drawn again. This
        // must follow the restore, or the clip would cut off the outer half of the line.
        Ink.Outline(canvas, shawl);
    }

    public static void GreyTuft(SKCanvas canvas)
    {
        // The top curl is last in the list, so it overlaps the two lower ones.
        foreach (var (x, y, r) in new[] { (106f, 52f, 12f), (132f, 50f, 13f), (120f, 40f, 14f) })
        {
            using var curl = Shapes.Circle(x, y, r);
            Ink.Figure(canvas, curl, Grey, Palette.MidGrey, 5);
        }
    }

    public static void Sprout(SKCanvas canvas)
    {
        using var stemPen = new SKPathBuilder();
        stemPen.MoveTo(120, 58);
        stemPen.QuadTo(116, 40, 124, 22);
        using var stem = stemPen.Detach();
        Ink.Tube(canvas, stem, Leaf, 5, 5);
        foreach (int side in new[] { -1, 1 })
        {
            canvas.Save();
            canvas.Translate(124 + side * 14, 24);
            // The opposite signs lift both outer tips by about 7.5 units, while the inner tips
            // meet near the stem's end at x 124.
            canvas.RotateDegrees(side * -30);
            using var leaf = Shapes.Ellipse(0, 0, 15, 8);
            Ink.Figure(canvas, leaf, Leaf, Leaf.Mix(Palette.Outline, 0.3f), 5);
            canvas.Restore();
        }
    }
}
