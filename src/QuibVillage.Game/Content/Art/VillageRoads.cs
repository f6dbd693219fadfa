using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

internal enum RoadStyle { Trodden, Cobbled, Paved }

/// <summary>
/// 1080 x 640, over the ground: the village road in front of the back row, down the left side, in front of the
/// front row and out at the bottom right. A trodden path at first, cobbles later, a grand paved road at the end.
/// </summary>
internal static class VillageRoads
{
    private const float W = 1080;

    public static void Draw(SKCanvas canvas, RoadStyle style)
    {
        using var pen = new SKPathBuilder();
        pen.MoveTo(W + 20, 252);
        pen.CubicTo(700, 262, 300, 246, 130, 262);
        pen.CubicTo(30, 272, 40, 380, 100, 470);
        pen.CubicTo(140, 530, 300, 548, 540, 548);
        pen.CubicTo(820, 548, 950, 560, 980, 660);
        using var road = pen.Detach();
        switch (style)
        {
            case RoadStyle.Trodden:
                Ink.Stroke(canvas, road, Palette.SnowShade, 40);
                Ink.Stroke(canvas, road, Palette.PackedSnow, 30);
                Ink.Dashed(canvas, road, Palette.SnowDeep, 5, 8, 22);
                break;
            case RoadStyle.Cobbled:
                Ink.Stroke(canvas, road, Palette.StoneShade, 62);
                Ink.Stroke(canvas, road, Palette.Stone, 52);
                Ink.Dashed(canvas, road, Palette.StoneShade, 40, 3, 17);
                Ink.Dashed(canvas, road, Palette.Snow.WithAlpha(140), 8, 12, 30);
                break;
            default:
                Ink.Stroke(canvas, road, Palette.Outline, 72);
                Ink.Stroke(canvas, road, Palette.Gold, 66);
                Ink.Stroke(canvas, road, Palette.Road, 56);
                Ink.Dashed(canvas, road, Palette.RoadShade, 48, 3, 15);
                Ink.Dashed(canvas, road, Palette.Card.WithAlpha(200), 6, 20, 26);
                break;
        }
    }
}
