/*
 * Checks how numbers are written in English and Polish, first through NumberText.Format alone and
 * then through the settings entry in a running village. The grouped style writes all digits, while
 * the short one cuts to three figures and adds a unit. The style changes what is shown, and the
 * saved counter stays a plain integer.
 */
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class NumberTextTests
{
    private const char Nbsp = '\u00a0';

    /// <summary>
    /// The smallest long is here because its positive counterpart does not fit in a long, so a
    /// formatter that simply negates the value would go wrong.
    /// </summary>
    [Theory]
    [InlineData(0L, "0", "0")]
    [InlineData(999L, "999", "999")]
    [InlineData(1000L, "1,000", "1 000")]
    [InlineData(1234567L, "1,234,567", "1 234 567")]
    [InlineData(-45678L, "-45,678", "-45 678")]
    [InlineData(2147483647L, "2,147,483,647", "2 147 483 647")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808", "-9 223 372 036 854 775 808")]
    public void Whole_numbers_take_the_language_s_digit_groups(long value, string english, string polish)
    {
        Assert.Equal(english, NumberText.Format(value, NumberText.Grouped, Words.English));
        // The expected Polish text is typed with ordinary spaces for legibility, and turned into
        // no-break ones before comparing.
        Assert.Equal(polish.Replace(' ', Nbsp), NumberText.Format(value, NumberText.Grouped, Words.Polish));
    }

    /// <summary>
    /// Zeros at the end of the fraction go, so 1500 gives 1.5K, but 1050 keeps its inner zero as
    /// 1.05K. Beyond the largest unit the figures simply grow, as long.MaxValue shows.
    /// </summary>
    [Theory]
    [InlineData(999L, "999", "999")]
    [InlineData(1000L, "1K", "1 tys.")]
    [InlineData(1050L, "1.05K", "1,05 tys.")]
    [InlineData(1500L, "1.5K", "1,5 tys.")]
    [InlineData(12345L, "12.3K", "12,3 tys.")]
    [InlineData(999999L, "999K", "999 tys.")] // cut, never rounded up to a unit it has not reached
    [InlineData(1234567L, "1.23M", "1,23 mln")]
    [InlineData(2147483647L, "2.14B", "2,14 mld")]
    [InlineData(-1234567L, "-1.23M", "-1,23 mln")]
    [InlineData(long.MaxValue, "9223372036B", "9223372036 mld")]
    public void Short_numbers_keep_three_figures_and_a_unit(long value, string english, string polish)
    {
        Assert.Equal(english, NumberText.Format(value, NumberText.Short, Words.English));
        Assert.Equal(polish.Replace(' ', Nbsp), NumberText.Format(value, NumberText.Short, Words.Polish));
    }
}

public class NumberStyleEntryTests
{
    [Theory]
    [InlineData(Languages.English, "1,234,567", "1.23M", "Numbers: 1,234,567", "Numbers: 1.23M")]
    [InlineData(Languages.Polish, "1 234 567", "1,23 mln", "Liczby: 1 234 567", "Liczby: 1,23 mln")]
    public void The_settings_entry_switches_the_snack_counter_at_once_and_the_rules_keep_their_integers(
        int language, string grouped, string shortened, string groupedEntry, string shortEntry)
    {
        // The tables keep Polish groups and units together with no-break spaces.
        static string Seen(string text) => text.Replace('\u00a0', ' ');
        var v = VillageHost.Playing((Language, language), (CookieCounter, 1234567));
        v.Controller.InsideButton(InteriorsRoom.InteriorSettings);
        var entry = v.Controller.settings.settingsPopUp.Find("NumberStyle")!;
        string Said() => Seen(entry.Find("Label")!.Get<Label>().Text);
        v.Step();
        Assert.Equal(grouped, Seen(v.Controller.counter.scoreText.Text));
        Assert.Equal(groupedEntry, Said());

        // One press moves from grouped to short; the step after it lets the counter and the label
        // take the new style before they are read.
        v.Host.Press(entry);
        v.Step();
        Assert.Equal(shortened, Seen(v.Controller.counter.scoreText.Text));
        Assert.Equal(shortEntry, Said());
        Assert.Equal(1234567, v.Store.GetInt(CookieCounter));
        Assert.Equal(NumberText.Short, v.Store.GetInt(NumberStyle));
    }
}
