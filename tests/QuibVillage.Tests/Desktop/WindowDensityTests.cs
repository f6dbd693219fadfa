/*
 * Checks the conversion between window units, framebuffer pixels and canvas points. A canvas point
 * is carried to the window and back, so drawing and pointer input must agree on the same fit.
 */
using System.Numerics;
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class WindowDensityTests
{
    [Theory]
    [InlineData(540, 960, 540, 960)]     // units are pixels
    [InlineData(540, 960, 1080, 1920)]   // a Retina screen
    [InlineData(720, 1280, 1080, 1920)]  // one and a half pixels a unit
    [InlineData(1280, 720, 2560, 1440)]  // full screen, bars at the sides
    public void A_press_in_window_units_lands_on_the_canvas_point_drawn_under_it(int width, int height, int pixelWidth, int pixelHeight)
    {
        var density = new WindowDensity(width, height, pixelWidth, pixelHeight);
        var canvasPoint = new Vector2(300f, 1500f);
        var drawnAt = Vector2.Transform(canvasPoint, density.Fit.CanvasToWindow);
        // Turns pixels into the units a mouse reports: at 540 units over 1080 pixels the factor is
        // 0.5, which ToPixels must undo.
        var mouse = drawnAt * new Vector2(width / (float)pixelWidth, height / (float)pixelHeight);

        var landed = density.Fit.ToCanvas(density.ToPixels(mouse));

        Assert.True(Vector2.Distance(landed, canvasPoint) < 0.01f, $"landed at {landed}");
    }

    [Fact]
    public void The_canvas_is_drawn_over_the_framebuffer_s_pixels_not_the_window_s_units()
    {
        var density = new WindowDensity(540, 960, 1080, 1920);

        // Fitting to the 540 by 960 units instead would give half this scale.
        Assert.Equal(1f, density.Fit.Scale);
        Assert.Equal((1080, 1920), (density.Fit.PixelWidth, density.Fit.PixelHeight));
    }

    [Fact]
    public void A_window_without_a_size_maps_the_pointer_as_it_is()
    {
        // Pixels per unit would be 0 / 0 here, so the pointer must pass through unscaled.
        var minimised = new WindowDensity(0, 0, 0, 0);

        Assert.Equal(new Vector2(12f, 34f), minimised.ToPixels(new Vector2(12f, 34f)));
    }
}
