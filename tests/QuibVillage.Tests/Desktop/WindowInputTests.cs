/*
 * Checks that a click is turned into a canvas point with the layout in force when it happened, not
 * the one the next frame uses. AddPointer takes that layout along with the window point and keeps
 * the result in Pending.
 */
using System.Numerics;
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class WindowInputTests
{
    private static readonly Vector2 HelpSwitch = new(540, 1360);

    [Theory]
    [InlineData(540, 960, 400, 960)]   // made narrower just after the click
    [InlineData(540, 960, 1280, 1024)] // full screen
    [InlineData(900, 700, 270, 480)]
    public void A_click_keeps_the_canvas_point_it_had_when_it_happened_though_the_window_is_resized_before_the_frame(
        int width, int height, int resizedWidth, int resizedHeight)
    {
        var before = CanvasFit.For(width, height);
        var after = CanvasFit.For(resizedWidth, resizedHeight);
        // Goes from canvas to window with the old layout, giving the place where the player would
        // have clicked.
        var windowPoint = Vector2.Transform(HelpSwitch, before.CanvasToWindow);
        // The frame's own layout would put that window point somewhere else on the canvas.
        Assert.True(Vector2.Distance(after.ToCanvas(windowPoint), HelpSwitch) > 50);
        var input = new WindowInput();

        input.AddPointer(InputKind.PointerDown, windowPoint, before);
        input.AddPointer(InputKind.PointerUp, windowPoint, before);

        Assert.Equal([InputKind.PointerDown, InputKind.PointerUp], input.Pending.Select(e => e.Kind));
        // The point went to window units and back in floats, so it is compared within a hundredth
        // of a unit.
        Assert.All(input.Pending, e => Assert.True(Vector2.Distance(e.CanvasPosition, HelpSwitch) < 0.01f, $"landed at {e.CanvasPosition}"));
    }
}
