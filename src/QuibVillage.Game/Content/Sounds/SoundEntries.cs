using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.Sounds;

/// <summary>
/// The controller's sound list: which sound sits at which entry. The scene builds one source per entry from
/// <see cref="ClipAt"/>, and the game plays entries by these names, so an entry is named in one place.
/// </summary>
public static class SoundEntries
{
    public const int Music = 0;
    public const int StoreOpening = 1;
    public const int LibraryOpening = 2;
    public const int Purchase = 3;
    public const int HouseOpening = 4;
    public const int FactoryOpening = 5;
    public const int Building = 6;
    public const int GymOpening = 7;
    public const int MilitaryOpening = 8;
    public const int GuardWakes = 10;
    public const int Collect = 11;
    public const int Arrow = 12;
    public const int SettingsClick = 16;
    public const int AutomaticOff = 18;
    public const int AutomaticOn = 19;
    public const int TownLevel = 20;
    public const int Tap = 21;
    public const int GiftReveal = 23;

    /// <summary>How many entries the list holds: up to the last one the game plays.</summary>
    public const int Count = GiftReveal + 1;

    /// <summary>The clip of an entry, each its own; entries that nothing plays hold none.</summary>
    public static SoundClip? ClipAt(int entry) => entry switch
    {
        Music => SoundBank.DayTune,
        HouseOpening => SoundBank.HouseDoor,
        GymOpening => SoundBank.GymWhistle,
        MilitaryOpening => SoundBank.GuardBugle,
        LibraryOpening => SoundBank.LibraryBell,
        StoreOpening => SoundBank.ShopBell,
        FactoryOpening => SoundBank.FactoryWhistle,
        Purchase => SoundBank.Purchase,
        Building => SoundBank.Hammer,
        GuardWakes => SoundBank.Yawn,
        Collect => SoundBank.Collect,
        Arrow => SoundBank.Whoosh,
        SettingsClick => SoundBank.Click,
        AutomaticOff => SoundBank.SwitchOff,
        AutomaticOn => SoundBank.SwitchOn,
        TownLevel => SoundBank.Fanfare,
        Tap => SoundBank.Tap,
        GiftReveal => SoundBank.DrumRoll,
        _ => null,
    };
}
