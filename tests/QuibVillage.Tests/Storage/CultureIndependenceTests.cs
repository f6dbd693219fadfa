/*
 * Checks that saved numbers do not depend on the culture of the machine. The test makes a
 * comma-decimal culture current for the whole process, writes values through a save, then reads
 * them twice: as raw SQLite rows and through a reopened save. Because the culture is process-wide,
 * the class belongs to a collection that runs alone, and the old settings come back in a finally
 * block.
 */
using System.Globalization;

namespace QuibVillage.Tests.Storage;

/// <summary>Tests that change the process-wide culture run alone, so they cannot disturb others.</summary>
[CollectionDefinition(nameof(ProcessCulture), DisableParallelization = true)]
public class ProcessCulture;

[Collection(nameof(ProcessCulture))]
public class CultureIndependenceTests
{
    [Fact]
    public void Numbers_saved_under_a_comma_decimal_culture_are_stored_as_numbers_and_read_back_exactly()
    {
        // InvariantCulture itself is read-only; only a clone accepts new separators. With "."
        // grouping digits, "2.904" parsed under this culture would give 2904 rather than fail, so
        // a culture-dependent read shows up as a wrong value.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        var (current, threadDefault) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        // The thread default reaches threads that set no culture of their own, so saving work done
        // off this thread meets the comma too.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = comma;
        try
        {
            // Proves the comma culture is in force; without it the rest could pass for no reason.
            Assert.Equal("2,904", 2.904f.ToString());
            using var directory = new SaveDirectory();
            using (var save = directory.Open())
            {
                save.State.SetFloat("musicVolume", 2.904f);
                save.State.SetFloat("automaticTime", 0.1f);
                save.State.SetInt("cookieCounter", -1500);
                save.State.SetString("buildingSeed", "1,5");
            }

            // SQLite makes this text itself, untouched by the .NET culture. The string "1,5" must
            // stay text although it looks like a number here.
            Assert.Equal(
                [["automaticTime", "real", "0.1"], ["buildingSeed", "text", "1,5"], ["cookieCounter", "integer", "-1500"], ["musicVolume", "real", "2.904"]],
                directory.Query("SELECT key, typeof(value), CAST(value AS TEXT) FROM saved_values ORDER BY key"));
            using var reopened = directory.Open();
            Assert.Equal(2.904f, reopened.State.GetFloat("musicVolume"));
            Assert.Equal(0.1f, reopened.State.GetFloat("automaticTime"));
            Assert.Equal(-1500, reopened.State.GetInt("cookieCounter"));
        }
        finally
        {
            CultureInfo.CurrentCulture = current;
            CultureInfo.DefaultThreadCurrentCulture = threadDefault;
        }
    }
}
