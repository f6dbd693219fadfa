using System.Numerics;
using QuibVillage.Desktop;
using Raylib_cs;

namespace QuibVillage.Tests.Desktop;

public class SelectionRingTests
{
    private static readonly Vector4 Window = new(0, 0, 540, 960);
    // The canvas drawn at half size, as in a 540 x 960 window.
    private static readonly Matrix3x2 Half = Matrix3x2.CreateScale(0.5f);

    [Fact]
    public void A_ring_past_the_right_edge_is_pulled_in_so_its_glow_ends_at_the_edge()
    {
        // A building at canvas x 900..1090 (the window ends at 1080) in its own units, centred on its pivot.
        var world = Matrix3x2.CreateTranslation(995, 500) * Half;
        var ring = SceneRenderer.Inside(new Rectangle(-105, -105, 210, 210), 14, world, Window);

        Assert.Equal(1080f - 14f - 995f, ring.X + ring.Width, 3);
        Assert.Equal(-105f, ring.X); // the other sides stay where they were
        Assert.Equal(210f, ring.Height);
    }

    public static TheoryData<string, Matrix3x2> LeftAsTheyAre => new()
    {
        { "well inside", Matrix3x2.CreateTranslation(540, 500) * Half },
        { "turned", Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(995, 500) * Half },
    };

    [Theory]
    [MemberData(nameof(LeftAsTheyAre))]
    public void A_ring_inside_the_window_or_on_a_turned_object_is_left_as_it_is(string kind, Matrix3x2 world)
    {
        var ring = new Rectangle(-105, -105, 210, 210);
        Assert.True(ring.Equals(SceneRenderer.Inside(ring, 14, world, Window)), kind);
    }
}
