/*
 * Checks how a 1080 by 1920 canvas is fitted into windows of other shapes, and that the mapping
 * from window to canvas undoes the one used for drawing.
 */
using System.Numerics;
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class CanvasFitTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(1280, 1024, 1024f / 1920f, 352f, 0f)]
    [InlineData(540, 1200, 0.5f, 0f, 120f)]
    [InlineData(900, 700, 700f / 1920f, 253.125f, 0f)]
    public void The_canvas_is_scaled_uniformly_and_centred_between_bars(int width, int height, float scale, float barX, float barY)
    {
        // The smaller of the two ratios wins: for 1280 by 1024 it is 1024 / 1920, so the canvas is
        // 576 wide and (1280 - 576) / 2 = 352 is left on each side.
        var fit = CanvasFit.For(width, height);

        Assert.Equal(scale, fit.Scale, 5);
        Assert.Equal(barX, fit.Offset.X, 3);
        Assert.Equal(barY, fit.Offset.Y, 3);
        // A tolerance of one pixel leaves room for rounding to whole pixels.
        Assert.Equal(width - 2 * barX, fit.PixelWidth, 1f);
        Assert.Equal(height - 2 * barY, fit.PixelHeight, 1f);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(540, 1200)]
    [InlineData(333, 777)]
    public void Window_points_map_back_to_the_canvas_points_drawn_there(int width, int height)
    {
        var fit = CanvasFit.For(width, height);
        var canvasPoint = new Vector2(300f, 1500f);

        var onWindow = Vector2.Transform(canvasPoint, fit.CanvasToWindow);
        var back = fit.ToCanvas(onWindow);

        Assert.Equal(canvasPoint.X, back.X, 2);
        Assert.Equal(canvasPoint.Y, back.Y, 2);
        // Where the bars are above and below, the window's left edge is the canvas's own, so X is
        // 0 there rather than negative.
        Assert.True(fit.ToCanvas(new Vector2(0f, 0f)).X <= 0f, "the left bar lies outside the canvas");
    }
}
