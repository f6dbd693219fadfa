using System.Globalization;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// How a value sits in the "value" column: integers as INTEGER, floats as REAL, strings as TEXT,
/// so the numbers never pass through a culture's decimal separator.
/// </summary>
internal static class StoredValue
{
    public static object ToColumn(SavedValue value) => value.Kind switch
    {
        SavedKind.Int => (long)value.Int,
        // SQLite keeps no NaN in a REAL; NULL in a float row stands for it.
        SavedKind.Float => float.IsNaN(value.Float) ? DBNull.Value : ShortestDouble(value.Float),
        _ => value.Text ?? "",
    };

    /// <summary>Reads a row back; false for a kind this game does not know or a value that does not fit it.</summary>
    public static bool TryRead(object kind, object column, out SavedValue value)
    {
        SavedValue? read = (kind, column) switch
        {
            (long k, long n) when k == (long)SavedKind.Int && n is >= int.MinValue and <= int.MaxValue => SavedValue.Of((int)n),
            (long k, double d) when k == (long)SavedKind.Float => SavedValue.Of((float)d),
            (long k, long n) when k == (long)SavedKind.Float => SavedValue.Of((float)n),
            (long k, DBNull) when k == (long)SavedKind.Float => SavedValue.Of(float.NaN),
            (long k, string s) when k == (long)SavedKind.String => SavedValue.Of(s),
            _ => null,
        };
        value = read.GetValueOrDefault();
        return read.HasValue;
    }

    // The double nearest the float's shortest decimal text, so a tool shows 0.1 rather than
    // 0.100000001490116. For the rare float whose shortest text rounds back wrongly through
    // a double, the plain widening is kept instead; it is always exact.
    private static double ShortestDouble(float value)
    {
        double shortest = double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return (float)shortest == value ? shortest : value;
    }
}
