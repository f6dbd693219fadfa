using QuibVillage.Desktop;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Tests.Desktop.Rendering;

public class PaintDensityTests
{
    private static readonly Sprite Small = new("small", 100, 50, (_, _, _) => { });
    private static readonly Sprite Backdrop = new("backdrop", 1080, 1920, (_, _, _) => { });

    [Theory]
    [InlineData(0.5f, 0.5f)]      // the default window: half the canvas
    [InlineData(0.52f, 0.7071f)]  // a little more is the next half octave up, never less than shown
    [InlineData(0.7071f, 0.7071f)]
    [InlineData(1f, 1f)]
    [InlineData(1.1f, 1.4142f)]
    [InlineData(0.3f, 0.3536f)]
    public void Pictures_are_painted_at_the_next_half_octave_at_or_above_the_density_shown(float shown, float painted)
    {
        Assert.Equal(painted, TextureCache.PaintDetail(Small, shown), 3);
    }

    [Fact]
    public void A_large_picture_is_never_painted_beyond_what_a_texture_can_hold()
    {
        Assert.Equal(4096f / 1920f, TextureCache.PaintDetail(Backdrop, 4f), 4);
    }
}
