namespace QuibVillage.Game.Ui;

/// <summary>
/// Which form a word takes after a count: 0 for one, 1 for a few, 2 for many. These are the three forms of
/// Polish (1 chrupka, 2 to 4 chrupki, 5 and more chrupek, but 12 to 14 chrupek and 22 to 24 chrupki again);
/// English gives its plural as both the few and the many form, so the same choice serves both tables.
/// </summary>
public static class CountForm
{
    public const int One = 0, Few = 1, Many = 2;

    public static int Of(int count)
    {
        // A negative count takes the form of its size; in 64 bits the smallest int has a size too.
        long n = Math.Abs((long)count);
        if (n == 1) return One;
        long lastDigit = n % 10, lastTwo = n % 100;
        return lastDigit is >= 2 and <= 4 && lastTwo is not (>= 12 and <= 14) ? Few : Many;
    }

    /// <summary>The word, from its one, few and many forms, that the count asks for.</summary>
    public static string Pick(int count, string[] forms) => forms[Of(count)];
}
