using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class DisplayProbeTests
{
    [Theory]
    [InlineData(":977")]
    [InlineData(":977.0")]
    [InlineData("unix:977")]
    [InlineData("")]
    [InlineData("not a display")]
    public void A_local_x_display_that_nobody_serves_is_not_available(string display)
    {
        Assert.False(DisplayProbe.ServesX11(display));
    }
}
