using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

/// <summary>
/// What each reset leaves as it was: the names the player reads (entries of the text table's kept list) with the
/// saved keys behind each. The reset texts build their "stays" sentence from these tables, so no text can promise
/// more or less than the reset keeps; keys no text speaks of are listed under <see cref="Unnamed"/>.
/// </summary>
public static class ResetKeeps
{
    public const int Achievements = 0, Wardrobe = 1, LifetimeTotals = 2, DayCounter = 3, Settings = 4,
        LanguageSetting = 5, Volumes = 6, HelpTips = 7, TimeOfDay = 8, Unnamed = -1;

    public sealed record Kept(int Name, params SavedKey[] Keys);

    private static readonly SavedKey[] SettingKeys = [Language, MusicVolume, SfxVolume, SoundMuted, TipsON, TimeOption, BackgroundMode];

    public static readonly Kept[] Village =
    [
        new(Achievements, AchievmentCount, AchievmentsEarned),
        new(Wardrobe, ClothesSeed, ClothesSeed2, ClothesSeed3, ClothesChoice, ClothesChoice2, ClothesChoice3, ClothesRarity,
            CommonSkins, RareSkins, EpicSkins),
        new(LifetimeTotals, AllTimeCookies, OfflineAllTimeIncome, CookieClicks, LongestSession),
        new(DayCounter, FirstDay),
        new(Settings, SettingKeys),
        // Keys nothing reads, and the free rainbow's clock and the introduction's flag, which the player meets again anyway.
        new(Unnamed, LastFreeButton, FirstTime, PatchProtector, AchievmentsGot, CookiePerSecond, FastestQuib, OfflineIncome),
    ];

    public static readonly Kept[] Total =
    [
        new(LanguageSetting, Language),
        // Sound switched off with M is part of how loud the game is.
        new(Volumes, MusicVolume, SfxVolume, SoundMuted),
        new(HelpTips, TipsON),
        new(TimeOfDay, TimeOption),
        // What the game does behind other windows is the computer's habit, kept as the window's own settings are.
        new(Unnamed, PatchProtector, ResetTokensFull, BackgroundMode),
    ];

    /// <summary>"Stays: a, b and c." in the table's language.</summary>
    public static string Sentence(LanguageScript t, Kept[] kept)
    {
        var names = kept.Where(k => k.Name != Unnamed).Select(k => t.settings.resetKeptEN[k.Name]).ToArray();
        string between = t.village.listJoinEN[0], beforeLast = t.village.listJoinEN[1], end = t.village.listJoinEN[2];
        string list = names.Length < 2 ? string.Concat(names) : string.Join(between, names[..^1]) + beforeLast + names[^1];
        return t.settings.resetStaysEN + list + end;
    }
}
