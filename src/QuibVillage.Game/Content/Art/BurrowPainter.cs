using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// 300 x 260: the gatherers' home at the end of their road, a snowy hill with a round wooden doorway.
/// Its front is drawn over the road, so a Quib that walks in is gone from sight.
/// </summary>
internal static class BurrowPainter
{
    public static void Draw(SKCanvas canvas)
    {
        using var hill = Shapes.Dome(8, 292, 40, 252);
        Ink.Figure(canvas, hill, Palette.Snow, Palette.SnowShade, Palette.Stroke, 0.6f);
        using var frame = Shapes.Dome(150, 262, 110, 252);
        Ink.Figure(canvas, frame, Palette.Wood, Palette.WoodShade, Palette.Stroke, 0.5f);
        using var hole = Shapes.Dome(166, 246, 128, 252);
        Ink.Flat(canvas, hole, Palette.Outline);
        Ink.Glow(canvas, 206, 206, 34, 30, Palette.Halo);
        using var chimneyPipe = Shapes.RoundRect(64, 20, 88, 76, 4);
        Ink.Figure(canvas, chimneyPipe, Palette.Stone, Palette.StoneShade, 5, 0.5f);
        using var cap = Shapes.Snowcap([new(60, 20), new(92, 20)], 8);
        Ink.Figure(canvas, cap, Palette.Snow, Palette.SnowShade, 4);
        using var round = Shapes.Circle(96, 150, 22);
        Ink.Figure(canvas, round, Palette.Light, stroke: 5);
        using var barsPen = new SKPathBuilder();
        barsPen.MoveTo(74, 150); barsPen.LineTo(118, 150); barsPen.MoveTo(96, 128); barsPen.LineTo(96, 172);
        using var bars = barsPen.Detach();
        Ink.Stroke(canvas, bars, Palette.Outline, 4);
        using var signPen = new SKPathBuilder();
        signPen.MoveTo(40, 252); signPen.LineTo(40, 206);
        using var post = signPen.Detach();
        Ink.Tube(canvas, post, Palette.Wood, 6, 4);
        using var board = Shapes.RoundRect(18, 190, 72, 214, 5);
        Ink.Figure(canvas, board, Palette.Card, Palette.SnowShade, 4, 0.4f);
        Ink.At(canvas, 34, 192, 1, c => GoodiesPainter.Snack(c, 20));
    }
}
