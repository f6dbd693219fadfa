using QuibVillage.Game.Ui;

namespace QuibVillage.Desktop.SponsorBreak;

/// <summary>The sponsor break's words, taken from a language's text table.</summary>
/// <param name="RewardIn">The countdown, around the whole seconds left: "Reward in {0}".</param>
public sealed record BreakTexts(string Title, string Sponsor, string RewardIn, string Earned, string EarlyClose, string Back)
{
    public static BreakTexts Of(LanguageScript table)
    {
        var w = table.rainbow.sponsorBreakEN;
        return new(w[0], w[1], w[2], w[3], w[4], w[5]);
    }
}
