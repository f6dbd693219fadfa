/*
 * Checks that values come back from the file as they went in, with their type and exact bits. Each
 * test closes the save, so that everything is written, and then reopens it or reads the file
 * directly. Between the two, one test inserts rows by raw SQL that no save would write, and
 * another sets the same values again to show that this causes no write.
 */
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Tests.Storage;

public class SaveRoundTripTests
{
    // Its shortest decimal text, read as a double and then narrowed, lands on the neighbouring float.
    private static readonly float FloatThatRoundsWrongThroughDecimal = BitConverter.Int32BitsToSingle(0x15AE43FD);

    [Fact]
    public void Values_saved_in_two_batches_come_back_exactly_after_reopening()
    {
        using var directory = new SaveDirectory();
        var expected = new Dictionary<string, SavedValue>();
        using (var save = directory.Open())
        {
            var state = save.State;
            state.SetInt("cookieCounter", -42);
            state.SetInt("allTimeCookies", int.MaxValue);
            // The integer limits and the smallest positive float catch any narrowing on the way.
            state.SetInt("firstDay", int.MinValue);
            state.SetFloat("automaticTime", 0.1f);
            state.SetFloat("musicVolume", 2.904f);
            state.SetFloat("shopTime", FloatThatRoundsWrongThroughDecimal);
            state.SetFloat("longestSession", float.Epsilon);
            state.SetString("buildingSeed", "zażółć gęślą jaźń");
            // An empty string is a value like any other and must come back as a present key.
            state.SetString("clothesSeed", "");
            // Saved as an integer here and as a string in the second batch, so the later write
            // must replace the kind as well as the value.
            state.SetInt("clothesSeed2", 7);
            state.Save();
            Assert.True(save.Flush());

            state.SetInt("cookieCounter", 4);
            state.Save();
            // Changed again right after a Save that nobody waited for; the later 5 must win over
            // the 4.
            state.SetInt("cookieCounter", 5);
            state.SetString("clothesSeed2", "ZAŻÓŁĆ 🍪");
            state.SetFloat("sfxVolume", float.MaxValue);
            state.SetFloat("rainbowLeft", float.NegativeInfinity);
            // SQLite cannot hold NaN as a real number, so this returns only if the save stores it
            // in some other way.
            state.SetFloat("quibSpeedAfter", float.NaN);
            state.Save();
            Assert.True(save.Flush());
            foreach (var pair in state.Values) expected[pair.Key] = pair.Value;
        }

        using var reopened = directory.Open();

        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(Sorted(expected), Sorted(reopened.State.Values));
        Assert.Equal(5, reopened.State.GetInt("cookieCounter"));
        Assert.Equal("ZAŻÓŁĆ 🍪", reopened.State.GetString("clothesSeed2"));
        // The key now holds a string, so GetInt must return the fallback instead of the earlier 7.
        Assert.Equal(-1, reopened.State.GetInt("clothesSeed2", -1));
        Assert.Equal(BitConverter.SingleToInt32Bits(FloatThatRoundsWrongThroughDecimal), BitConverter.SingleToInt32Bits(reopened.State.GetFloat("shopTime")));
    }

    [Fact]
    public void Persisting_with_nothing_changed_leaves_the_file_byte_for_byte_as_it_was()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open())
        {
            save.State.SetInt("cookieCounter", 3);
            save.State.SetFloat("musicVolume", 0.5f);
        }
        var before = File.ReadAllBytes(directory.SavePath);

        using (var save = directory.Open())
        {
            // Setting an equal value must not count as a change, or the Save, the tick or the
            // closing below would write.
            save.State.SetInt("cookieCounter", 3);
            save.State.SetFloat("musicVolume", 0.5f);
            save.State.Save();
            save.Tick(1000);
            Assert.True(save.Flush());
        }

        // Even rewriting equal rows would normally alter SQLite's own bookkeeping in the file, so
        // equal bytes mean no write took place.
        Assert.Equal(before, File.ReadAllBytes(directory.SavePath));
    }

    [Fact]
    public void Rows_of_an_unknown_kind_or_with_a_value_unfit_for_their_kind_are_skipped_and_can_be_written_again()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open()) save.State.SetInt("cookieCounter", 12);
        // The kinds are 0 for int, 1 for float and 2 for string. Ten billion exceeds int.MaxValue,
        // 2147483647, so that row is skipped, while the whole number 5 still fits a float and
        // loads as 5f.
        directory.Execute("""
            INSERT INTO saved_values (key, kind, value) VALUES
                ('unknownKind', 7, 1),
                ('intHoldingText', 0, 'twelve'),
                ('intTooWide', 0, 10000000000),
                ('intHoldingReal', 0, 3.5),
                ('stringHoldingNumber', 2, 42),
                ('floatTypedAsWhole', 1, 5)
            """);

        using (var save = directory.Open())
        {
            // Bad rows cost only themselves; the file does not count as damaged.
            Assert.Null(save.MovedAsidePath);
            Assert.Equal(
                ["cookieCounter", "floatTypedAsWhole"],
                save.State.Values.Keys.Order(StringComparer.Ordinal));
            Assert.Equal(5f, save.State.GetFloat("floatTypedAsWhole"));
            // The skipped row is still in the table under this key, so the write must replace it
            // rather than collide with it.
            save.State.SetString("unknownKind", "now a string");
        }

        using var reopened = directory.Open();
        Assert.Equal("now a string", reopened.State.GetString("unknownKind"));
        Assert.Equal(12, reopened.State.GetInt("cookieCounter"));
    }

    /// <summary>
    /// Dictionaries promise no order, so both sides are sorted by key before they are compared.
    /// </summary>
    private static List<KeyValuePair<string, SavedValue>> Sorted(IEnumerable<KeyValuePair<string, SavedValue>> values) =>
        values.OrderBy(pair => pair.Key, StringComparer.Ordinal).ToList();
}
