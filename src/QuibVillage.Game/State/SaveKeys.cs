using QuibVillage.Game.Content.MainScene.Interiors;
using QuibVillage.Game.Economy;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Game.State;

/// <summary>
/// Every key of the saved state, spelled as the save file holds it, each with its kind, what its absence reads as,
/// and its range. No other key is read or written, and these are read and written only through the accessors below.
/// </summary>
public static class SaveKeys
{
    /// <summary>What a real-time key reads as while the save does not hold it.</summary>
    public const int NoRealTime = int.MinValue;
    // One launch running for over a year is not believed.
    private const float LongestBelievedSession = 366 * 86400f;

    // integers
    public static readonly IntKey AchievmentCount = new("achievmentCount");
    public static readonly IntKey AchievmentsGot = new("achievmentsGot");
    public static readonly IntKey AllTimeCookies = new("allTimeCookies");
    public static readonly IntKey Automatic = new("automatic");
    /// <summary>What the desktop game does while another window has the focus; a key never written reads light.</summary>
    public static readonly IntKey BackgroundMode = new("backgroundMode");
    /// <summary>Values of <see cref="BackgroundMode"/>: the game's step at full rate drawn a few times a second, all of it, or nothing.</summary>
    public const int BackgroundLight = 0, BackgroundFullSpeed = 1, BackgroundPaused = 2;
    public static readonly IntKey ClothesChoice = new("clothesChoice");
    public static readonly IntKey ClothesChoice2 = new("clothesChoice2");
    public static readonly IntKey ClothesChoice3 = new("clothesChoice3");
    public static readonly IntKey ClothesRarity = new("clothesRarity");
    public static readonly IntKey CommonSkins = new("commonSkins");
    public static readonly IntKey RareSkins = new("rareSkins");
    public static readonly IntKey EpicSkins = new("epicSkins");
    public static readonly IntKey CookieClicks = new("cookieClicks");
    public static readonly IntKey CookieCounter = new("cookieCounter");
    public static readonly IntKey CookiePerSecond = new("cookiePerSecond");
    public static readonly IntKey FastestQuib = new("fastestQuib");
    // A day of the year, or 0 before the first measurement.
    public static readonly IntKey FirstDay = new("firstDay", Min: 0, Max: 366);
    public static readonly IntKey FirstTime = new("firstTime");
    public static readonly IntKey KnowledgeLvl = new("knowledgeLvl");
    public static readonly IntKey Language = new("language");
    public static readonly IntKey LastFreeButton = new("lastFreeButton");
    public static readonly IntKey LastOfflineIncome = new("lastOfflineIncome");
    public static readonly IntKey LastTimeSeen = new("lastTimeSeen");
    /// <summary>1 (the default) while the game is silent whenever another window has the focus; the volumes stay as they were set.</summary>
    public static readonly IntKey MuteWhenAway = new("muteWhenAway", Default: 1, Min: 0, Max: 1);
    // The real time (UTC seconds since the start of 2000, see RealClock) of the last leaving and of the last free
    // rainbow, beside the year-less stamps above. Where a save holds them, time away and the free rainbow are
    // measured from them; a save from before them keeps the stamps' rules until the game writes them.
    public static readonly IntKey LastTimeSeenUtc = new("lastTimeSeenUtc", Default: NoRealTime);
    public static readonly IntKey LastFreeButtonUtc = new("lastFreeButtonUtc", Default: NoRealTime);
    /// <summary>How counts of snacks are shown: <see cref="Ui.NumberText.Grouped"/> (a key never written) or <see cref="Ui.NumberText.Short"/>.</summary>
    public static readonly IntKey NumberStyle = new("numberStyle", Min: 0, Max: 1);
    public static readonly IntKey OfflineAllTimeIncome = new("offlineAllTimeIncome");
    public static readonly IntKey OfflineIncome = new("offlineIncome");
    public static readonly IntKey OfflineWorldIncome = new("offlineWorldIncome");
    public static readonly IntKey PatchProtector = new("patchProtector");
    public static readonly IntKey QuibAmmount = new("quibAmmount", Min: 0);
    public static readonly IntKey QuibfullAmmount = new("quibfullAmmount", Min: 0);
    public static readonly IntKey QuibMouthAmmount = new("quibMouthAmmount");
    public static readonly IntKey QuibSpeedBefore = new("quibSpeedBefore", Default: SendingRoom.FreshSpeedBefore);
    public static readonly IntKey QuibSpeedAfter = new("quibSpeedAfter", Default: SendingRoom.FreshSpeedAfter);
    // Owed rainbow time is never more than the longest run; far below 0 it would wrap into an endless one.
    public static readonly IntKey RainbowLeft = new("rainbowLeft", Min: 0, Max: Ads.RainbowRoom.LongestRainbow);
    public static readonly IntKey ResetTokensFull = new("resetTokensFull");
    /// <summary>1 while the player has every sound off (the M key); the volumes stay as they were set.</summary>
    public static readonly IntKey SoundMuted = new("soundMuted");
    public static readonly IntKey Stamples = new("stamples");
    public static readonly IntKey TimeOption = new("timeOption");
    public static readonly IntKey TipsON = new("tipsON");
    public static readonly IntKey TownLvl = new("townLvl", Default: 1, Min: 1, Max: Village.TownLooks.LastTownLevel);
    public static readonly IntKey WorldCookies = new("worldCookies");

    // floats
    // Military purchases shorten it from 3 s by 3.2 % each; 90 of them stay above 0.1 s.
    public static readonly FloatKey AutomaticTime = new("automaticTime", Default: SendingRoom.FreshAutomaticTime, Min: 0.1f, Max: SendingRoom.FreshAutomaticTime);
    public static readonly FloatKey LongestSession = new("longestSession", Min: 0f, Max: LongestBelievedSession);
    public static readonly FloatKey MusicVolume = new("musicVolume", Default: StartScript.FirstStartVolume, Min: 0f, Max: 1f);
    public static readonly FloatKey SfxVolume = new("sfxVolume", Default: StartScript.FirstStartVolume, Min: 0f, Max: 1f);
    public static readonly FloatKey ShopTime = new("shopTime", Min: 0f, Max: StoreRoom.CycleSeconds);

    // strings
    public static readonly TextKey BuildingSeed = new("buildingSeed");
    public static readonly TextKey ClothesSeed = new("clothesSeed");
    public static readonly TextKey ClothesSeed2 = new("clothesSeed2");
    public static readonly TextKey ClothesSeed3 = new("clothesSeed3");
    /// <summary>Which achievements have been earned, one character each ('1' earned), beside their count.</summary>
    public static readonly TextKey AchievmentsEarned = new("achievmentsEarned");

    /// <summary>Every key, in the order above.</summary>
    public static readonly IReadOnlyList<SavedKey> All =
    [
        AchievmentCount, AchievmentsGot, AllTimeCookies, Automatic, BackgroundMode, ClothesChoice, ClothesChoice2, ClothesChoice3, ClothesRarity, CommonSkins, RareSkins, EpicSkins, CookieClicks, CookieCounter, CookiePerSecond, FastestQuib, FirstDay, FirstTime, KnowledgeLvl, Language, LastFreeButton, LastOfflineIncome, LastTimeSeen, MuteWhenAway, LastTimeSeenUtc, LastFreeButtonUtc, NumberStyle, OfflineAllTimeIncome, OfflineIncome, OfflineWorldIncome, PatchProtector, QuibAmmount, QuibfullAmmount, QuibMouthAmmount, QuibSpeedBefore, QuibSpeedAfter, RainbowLeft, ResetTokensFull, SoundMuted, Stamples, TimeOption, TipsON, TownLvl, WorldCookies, AutomaticTime, LongestSession, MusicVolume, SfxVolume, ShopTime, BuildingSeed, ClothesSeed, ClothesSeed2, ClothesSeed3, AchievmentsEarned,
    ];

    public static int GetInt(this ISavedState store, IntKey key) => store.GetInt(key.Name, key.Default);
    public static float GetFloat(this ISavedState store, FloatKey key) => store.GetFloat(key.Name, key.Default);
    public static string GetString(this ISavedState store, TextKey key) => store.GetString(key.Name, key.Default);
    /// <summary>A real-time key's value, or null while the save does not hold it.</summary>
    public static int? GetRealTime(this ISavedState store, IntKey key) => store.GetInt(key) is var saved && saved != NoRealTime ? saved : null;
    public static void SetInt(this ISavedState store, IntKey key, int value) => store.SetInt(key.Name, value);
    public static void SetFloat(this ISavedState store, FloatKey key, float value) => store.SetFloat(key.Name, value);
    public static void SetString(this ISavedState store, TextKey key, string value) => store.SetString(key.Name, value);
}
