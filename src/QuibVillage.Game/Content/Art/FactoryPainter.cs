using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The snack factory's collecting things: the bucket, empty or heaped, and the snack wall's five stages.</summary>
internal static class FactoryPainter
{
    public const int BucketSide = 120, WallWidth = 160, WallHeight = 120, WallStages = 5;

    // Snacks per stage of the wall: a few, a row, a heap, a mound, a mountain.
    private static readonly int[] WallSnacks = [3, 6, 10, 15, 21];

    /// <summary>A wooden bucket with a rope handle; heaped with snacks when <paramref name="full"/>.</summary>
    public static void Bucket(SKCanvas canvas, bool full)
    {
        if (full)
        {
            (float x, float y)[] heap = [(38, 44), (60, 36), (82, 44), (49, 28), (71, 24)];
            foreach (var (x, y) in heap) Ink.At(canvas, x - 17, y - 17, 34f / 64f, c => GoodiesPainter.Snack(c, 64));
        }
        using var handlePen = new SKPathBuilder();
        handlePen.AddArc(new SKRect(26, 14, 94, 86), 200, 140);
        using var handle = handlePen.Detach();
        Ink.Tube(canvas, handle, Palette.Stone, 6, 4);

        using var tub = Shapes.RoundedPolygon([new(18, 52), new(102, 52), new(90, 110), new(30, 110)], 8);
        Ink.Figure(canvas, tub, Palette.Wood, Palette.WoodShade);
        using var hoopsPen = new SKPathBuilder();
        hoopsPen.MoveTo(22, 68); hoopsPen.LineTo(98, 68);
        hoopsPen.MoveTo(27, 94); hoopsPen.LineTo(93, 94);
        using var hoops = hoopsPen.Detach();
        Ink.Stroke(canvas, hoops, Palette.StoneShade, 6);
        Ink.Shine(canvas, 36, 80, 5, 11, 10, 90);
    }

    /// <summary>A heap of snacks on a board, bigger at each stage (0 to 4).</summary>
    public static void SnackWall(SKCanvas canvas, int stage)
    {
        using var board = Shapes.RoundRect(8, 100, 152, 114, 6);
        Ink.Figure(canvas, board, Palette.Wood, Palette.WoodShade, 4);
        int snacks = WallSnacks[stage];
        int rows = 0;
        for (int left = snacks; left > 0; rows++) left -= RowLength(rows);
        // As big as the board allows: six across at most, and the rows stacked within the picture's height.
        float side = Math.Min(34f, Math.Min(144f / (0.86f * RowLength(0)), 94f / (1f + 0.72f * (rows - 1))));
        int placed = 0;
        for (int row = 0; placed < snacks; row++)
        {
            int inRow = Math.Min(RowLength(row), snacks - placed);
            float y = 100 - side * 0.5f - row * side * 0.72f;
            float left = 80 - inRow * side * 0.43f;
            for (int i = 0; i < inRow; i++, placed++)
            {
                float x = left + side * 0.43f + i * side * 0.86f;
                Ink.At(canvas, x - side / 2, y - side / 2, side / 64f, c => GoodiesPainter.Snack(c, 64));
            }
        }
    }

    // Rows shrink by one as they climb, so the pile narrows to a point.
    private static int RowLength(int row) => Math.Max(1, 6 - row);
}
