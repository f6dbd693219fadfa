using QuibVillage.Game.State;

namespace QuibVillage.Desktop.SponsorBreak;

/// <summary>The sponsor break's words, in the game's two languages.</summary>
public sealed record BreakTexts(string Title, string Sponsor, string RewardIn, string Earned, string EarlyClose, string Back)
{
    public static readonly BreakTexts English = new(
        "Sponsor break",
        "Brought to you by the Quibs of the village",
        "Reward in",
        "Reward earned! Thanks for watching.",
        "Closing now skips the reward",
        "Back to the village");

    public static readonly BreakTexts Polish = new(
        "Przerwa sponsorska",
        "Przerwę sponsorują Quiby z wioski",
        "Nagroda za",
        "Nagroda zdobyta! Dzięki za oglądanie.",
        "Zamknięcie teraz: bez nagrody",
        "Wracamy do wioski");

    /// <summary>The words for the game's saved language setting.</summary>
    public static BreakTexts For(int language) => language == SaveKeys.LanguagePolish ? Polish : English;
}
