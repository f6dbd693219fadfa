namespace QuibVillage.Game.State;

/// <summary>Every key of the saved state, spelled as the save file holds it. No other key is read or written.</summary>
public static class SaveKeys
{
    // integers
    public const string AchievmentCount = "achievmentCount";
    public const string AchievmentsGot = "achievmentsGot";
    public const string AllTimeCookies = "allTimeCookies";
    public const string Automatic = "automatic";
    /// <summary>What the desktop game does while another window has the focus; a key never written reads light.</summary>
    public const string BackgroundMode = "backgroundMode";
    /// <summary>Values of <see cref="BackgroundMode"/>: the game's step at full rate drawn a few times a second, all of it, or nothing.</summary>
    public const int BackgroundLight = 0, BackgroundFullSpeed = 1, BackgroundPaused = 2;
    public const string ClothesChoice = "clothesChoice";
    public const string ClothesChoice2 = "clothesChoice2";
    public const string ClothesChoice3 = "clothesChoice3";
    public const string ClothesRarity = "clothesRarity";
    public const string CommonSkins = "commonSkins";
    public const string RareSkins = "rareSkins";
    public const string EpicSkins = "epicSkins";
    public const string CookieClicks = "cookieClicks";
    public const string CookieCounter = "cookieCounter";
    public const string CookiePerSecond = "cookiePerSecond";
    public const string FastestQuib = "fastestQuib";
    public const string FirstDay = "firstDay";
    public const string FirstTime = "firstTime";
    public const string KnowledgeLvl = "knowledgeLvl";
    public const string Language = "language";
    public const string LastFreeButton = "lastFreeButton";
    public const string LastOfflineIncome = "lastOfflineIncome";
    public const string LastTimeSeen = "lastTimeSeen";
    // The real time (UTC seconds since the start of 2000, see RealClock) of the last leaving and of the last free
    // rainbow, beside the year-less stamps above. Where a save holds them, time away and the free rainbow are
    // measured from them; a save from before them keeps the stamps' rules until the game writes them.
    public const string LastTimeSeenUtc = "lastTimeSeenUtc";
    public const string LastFreeButtonUtc = "lastFreeButtonUtc";
    public const string OfflineAllTimeIncome = "offlineAllTimeIncome";
    public const string OfflineIncome = "offlineIncome";
    public const string OfflineWorldIncome = "offlineWorldIncome";
    public const string PatchProtector = "patchProtector";
    public const string QuibAmmount = "quibAmmount";
    public const string QuibfullAmmount = "quibfullAmmount";
    public const string QuibMouthAmmount = "quibMouthAmmount";
    public const string QuibSpeedBefore = "quibSpeedBefore";
    public const string QuibSpeedAfter = "quibSpeedAfter";
    public const string RainbowLeft = "rainbowLeft";
    public const string ResetTokensFull = "resetTokensFull";
    /// <summary>1 while the player has every sound off (the M key); the volumes stay as they were set.</summary>
    public const string SoundMuted = "soundMuted";
    public const string Stamples = "stamples";
    public const string TimeOption = "timeOption";
    public const string TipsON = "tipsON";
    public const string TownLvl = "townLvl";
    public const string WorldCookies = "worldCookies";

    // floats
    public const string AutomaticTime = "automaticTime";
    public const string LongestSession = "longestSession";
    public const string MusicVolume = "musicVolume";
    public const string SfxVolume = "sfxVolume";
    public const string ShopTime = "shopTime";

    // strings
    public const string BuildingSeed = "buildingSeed";
    public const string ClothesSeed = "clothesSeed";
    public const string ClothesSeed2 = "clothesSeed2";
    public const string ClothesSeed3 = "clothesSeed3";
}
