using System.Numerics;
using QuibVillage.Desktop.Rendering;

namespace QuibVillage.Tests.Desktop.Rendering;

public class RectangleGridTests
{
    [Theory]
    [InlineData(200f, 200f, 230f, 230f, false)]   // far away
    [InlineData(70f, 10f, 90f, 30f, false)]       // touching the right edge only
    [InlineData(69f, 10f, 90f, 30f, true)]        // one pixel over, across a cell boundary
    [InlineData(-500f, -500f, 5000f, 5000f, true)] // bigger than the window
    [InlineData(60f, 60f, 61f, 61f, false)]       // in the same cell, but outside the rectangle
    public void A_quad_is_under_a_moving_one_exactly_when_their_rectangles_overlap(float x0, float y0, float x1, float y1, bool expected)
    {
        var area = new RectangleGrid();
        area.Add(new Vector4(10f, 10f, 70f, 50f));
        area.Add(new Vector4(4000f, 4000f, 4100f, 4100f)); // beyond the cells: filed under the edge ones
        Assert.Equal(expected, area.Overlaps(new Vector4(x0, y0, x1, y1)));
    }

    [Fact]
    public void Past_the_last_cell_rectangles_are_still_told_apart_and_clearing_forgets_them()
    {
        var area = new RectangleGrid();
        area.Add(new Vector4(4500f, 4500f, 4600f, 4600f));
        Assert.True(area.Overlaps(new Vector4(4550f, 4550f, 4560f, 4560f)));
        Assert.False(area.Overlaps(new Vector4(4700f, 4700f, 4800f, 4800f)));

        area.Clear();
        Assert.False(area.Overlaps(new Vector4(4550f, 4550f, 4560f, 4560f)));
    }

    [Theory]
    [InlineData(20f, 20f, 30f, 30f, 5)]   // under the first and the third: the higher tag
    [InlineData(100f, 10f, 120f, 30f, 2)] // under the second alone, in a cell of its own
    [InlineData(60f, 60f, 63f, 63f, -1)]  // in a cell the rectangles share, but under none of them
    public void The_highest_tag_is_that_of_the_overlapping_rectangles_alone(float x0, float y0, float x1, float y1, int expected)
    {
        var grid = new RectangleGrid();
        grid.Add(new Vector4(10f, 10f, 50f, 50f), 1);
        grid.Add(new Vector4(90f, 0f, 130f, 40f), 2);
        grid.Add(new Vector4(15f, 15f, 40f, 40f), 5);
        grid.Add(new Vector4(45f, 45f, 59f, 59f), 9); // in the same cell as the third case, but not under it
        Assert.Equal(expected, grid.HighestTagOverlapping(new Vector4(x0, y0, x1, y1)));
    }
}
