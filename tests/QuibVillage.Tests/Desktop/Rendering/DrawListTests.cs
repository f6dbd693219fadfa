using System.Numerics;
using QuibVillage.Desktop.Rendering;
using Raylib_cs;

namespace QuibVillage.Tests.Desktop.Rendering;

public class DrawListTests
{
    /// <summary>A 540 x 960 window; quads 40 x 40 at the given place, optionally turned about their own corner.</summary>
    [Theory]
    [InlineData(100, 100, 0, true)]      // inside
    [InlineData(-30, 100, 0, true)]      // over the left edge: its right part shows
    [InlineData(520, 940, 0, true)]      // over the bottom-right corner
    [InlineData(-40, 100, 0, false)]     // touches the left edge from outside
    [InlineData(540, 100, 0, false)]     // touches the right edge from outside
    [InlineData(100, -60, 0, false)]     // above
    [InlineData(100, 1000, 0, false)]    // below
    [InlineData(-45, 100, 180, false)]   // turned half round, further out to the left
    [InlineData(5, 100, 180, true)]      // turned half round onto the left edge: its right part still shows
    public void A_quad_wholly_outside_the_window_is_not_kept_and_one_partly_inside_is(float x, float y, float degrees, bool kept)
    {
        var list = new DrawList { Visible = new Vector4(0, 0, 540, 960) };
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, new Vector2(x, y));
        list.Add(3, new Rectangle(x, y, 40, 40), turn, Vector2.Zero, Vector2.One, Color.White);
        Assert.Equal(kept ? 1 : 0, list.Count);
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(10f, 0f)]
    public void A_quad_with_no_area_is_not_kept(float width, float height)
    {
        var list = new DrawList();
        list.Add(3, new Rectangle(5, 5, width, height), Matrix3x2.Identity, Vector2.Zero, Vector2.One, Color.White);
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void Without_a_window_every_quad_is_kept_in_order()
    {
        var list = new DrawList();
        list.Add(1, new Rectangle(-5000, 0, 10, 10), Matrix3x2.Identity, Vector2.Zero, Vector2.One, Color.White);
        list.Add(2, new Rectangle(5000, 0, 10, 10), Matrix3x2.Identity, Vector2.Zero, Vector2.One, Color.White);
        Assert.Equal([1u, 2u], list.Commands.ToArray().Select(c => c.Texture));
    }
}
