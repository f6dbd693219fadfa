/*
 * Pins the compact forms in which the save holds its data: building codes of two digits per
 * building, ownership strings of one character per item, and time stamps packed into one integer.
 * The tests call static helpers directly and compare with literals, so no village is started and
 * no state is shared. The parsing cases concentrate on damaged input, which must come out
 * repaired.
 */
using QuibVillage.Game.State;

namespace QuibVillage.Tests.Game;

public class PackedRecordsTests
{
    [Theory]
    [InlineData("", "000000000000", "------")]
    [InlineData("100000000031", "100000000031", "X----X")]
    [InlineData("320000000000", "320000000000", "X-----")]
    [InlineData("8989", "898900000000", "XX----")]              // too short: missing positions read 0
    [InlineData("1x00000000y1", "100000000001", "X----X")]    // non-digits read 0
    [InlineData("990000000000", "890000000000", "X-----")]    // a tier above the last reads as the last
    [InlineData("10000000003177", "100000000031", "X----X")]  // characters past the twelfth are ignored
    public void A_building_code_is_read_position_by_position_and_never_throws(string code, string records, string standing)
    {
        var parsed = BuildingCode.Parse(code, out var stands);

        // Writing the parsed records back shows the repair: "8989" returns padded to twelve
        // digits.
        Assert.Equal(records, BuildingCode.Write(parsed));
        // A building stands once either digit of its pair is above 0, so "100000000031" marks the
        // first and the last.
        Assert.Equal(standing, string.Concat(stands.Select(s => s ? 'X' : '-')));
        // The code carries no price, so parsing leaves it at 0.
        Assert.All(parsed, r => Assert.Equal(0, r.price));
    }

    [Theory]
    [InlineData(5, "100000", "10000", "X----")]
    [InlineData(4, "11", "1100", "XX--")]
    [InlineData(3, "", "000", "---")]
    [InlineData(3, "1a19", "1a1", "X-X")] // only '1' means owned
    public void An_ownership_string_is_fitted_to_its_list(int pictures, string stored, string fitted, string owned)
    {
        // The result is exactly as long as the list. An unknown character stays in the string but
        // counts as not owned, and an empty string grants nothing, not even item zero.
        var result = OwnershipString.Fit(stored, pictures, out var flags);

        Assert.Equal(fitted, result);
        Assert.Equal(owned, string.Concat(flags.Select(f => f ? 'X' : '-')));
    }

    [Fact]
    public void A_fresh_ownership_string_owns_item_zero_and_is_one_longer_than_its_list() =>
        Assert.Equal("100000", OwnershipString.Fresh(5));

    [Fact]
    public void Writing_ownership_flags_gives_one_character_per_item() =>
        Assert.Equal("1001", OwnershipString.Write([true, false, false, true]));

    /// <summary>
    /// Days count from 1, so midnight on the first day is already 86400.
    /// </summary>
    [Theory]
    [InlineData(2027, 1, 1, 0, 0, 0, 86400)]
    [InlineData(2027, 2, 9, 12, 34, 56, 56 + 60 * 34 + 3600 * 12 + 86400 * 40)]
    [InlineData(2028, 12, 31, 23, 59, 59, 59 + 60 * 59 + 3600 * 23 + 86400 * 366)]
    public void A_time_stamp_counts_seconds_of_the_day_and_days_of_the_year(int y, int mo, int d, int h, int mi, int s, int stamp) =>
        Assert.Equal(stamp, TimeStamp.Of(new DateTime(y, mo, d, h, mi, s)));

    [Fact]
    public void A_time_stamp_difference_across_new_year_is_negative()
    {
        int december = TimeStamp.Of(new DateTime(2027, 12, 31, 12, 0, 0));
        int january = TimeStamp.Of(new DateTime(2027, 1, 1, 12, 0, 0));

        Assert.Equal(364 * 86400, december - january);
        // A day later in real time, but the stamp has fallen back to the start of the year.
        Assert.Equal(-364 * 86400, TimeStamp.Of(new DateTime(2028, 1, 1, 12, 0, 0)) - december);
    }
}
