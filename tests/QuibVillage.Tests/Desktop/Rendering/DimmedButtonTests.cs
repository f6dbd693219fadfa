/*
 * Checks that the words about missing snacks can be read on the dimmed buy button. The button's
 * colour is dimmed, blended over the card behind it, and compared with the words by the WCAG
 * contrast ratio.
 */
using QuibVillage.Desktop;
using QuibVillage.Platform.Widgets;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Desktop.Rendering;

public class DimmedButtonTests
{
    [Fact]
    public void What_the_dimmed_buy_button_says_is_missing_reads_against_it()
    {
        // With a counter of 0 the upgrade cannot be paid for, which brings up the words.
        var v = VillageHost.Playing((CookieCounter, 0));
        v.Controller.upgradePanel.UpgradeAfterClick(1);
        v.RunFor(0.2f);
        var button = v.Controller.upgradePanel.buyButton;
        var card = button.Parent!.Get<Image>().Color;

        var dimmed = Over(PremultipliedColor.Dimmed(button.Get<Image>().Color), card);
        var words = v.Controller.upgradePanel.snacksMissingText;

        Assert.NotEmpty(words.Text);
        // 3 : 1 is the least contrast for large bold words.
        Assert.True(Contrast(words.Color, dimmed) >= 3.0, $"contrast {Contrast(words.Color, dimmed):0.00}");
    }

    private static Rgba Over(Rgba top, Rgba below)
    {
        float a = top.A / 255f;
        // Adding 0.5 makes the cast round to nearest instead of cutting down.
        byte Mix(byte t, byte b) => (byte)(t * a + b * (1 - a) + 0.5f);
        return new Rgba(Mix(top.R, below.R), Mix(top.G, below.G), Mix(top.B, below.B));
    }

    private static double Contrast(Rgba a, Rgba b)
    {
        double la = Luminance(a), lb = Luminance(b);
        // The 0.05 keeps black from dividing by zero: white on black gives 1.05 / 0.05 = 21.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Rgba c)
    {
        // Undoes the sRGB curve, since luminance is a weighted sum of linear light.
        static double Linear(byte v) => v / 255.0 <= 0.03928 ? v / 255.0 / 12.92 : Math.Pow((v / 255.0 + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
    }
}
