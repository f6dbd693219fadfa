using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.Sounds;

/// <summary>
/// The game's music, long enough to leave on for an hour: each tune is a theme, its answer, a contrasting middle,
/// a bridge and the theme come home higher, each section backed in its own way, so well over a minute passes
/// before anything repeats exactly. Scores are in scale steps of the key (see <see cref="Arrangement"/>).
/// </summary>
internal static class Tunes
{
    // The day's theme, which the rainbow run plays faster and brighter.
    private const string DayTheme = "4:1 2:1 0:1 2:1 | 5:2 4:1 2:1 | 3:1 5:1 7:1 5:1 | 4:3 -:1 | "
        + "4:1 2:1 0:1 2:1 | 5:1 7:1 9:1 7:1 | 8:1 6:1 4:1 3:1 | 1:2 4:2";
    private const string DayAnswer = "4:0.5 3:0.5 2:1 0:1 2:1 | 5:1 6:1 4:1 2:1 | 3:1 5:1 7:1 9:1 | 8:3 -:1 | "
        + "7:1 4:1 5:1 7:1 | 9:2 7:1 5:1 | 4:1 3:1 1:1 2:1 | 0:3 -:1";
    private static readonly int[] DayThemeChords = [0, 5, 3, 4, 0, 5, 1, 4];
    private static readonly int[] DayAnswerChords = [0, 5, 3, 4, 0, 5, 1, 0];

    /// <summary>The village by day: a bright walk in C major, four beats to the bar.</summary>
    public static SoundClip Day(float level)
    {
        var a = new Arrangement(261.63f, 0.6f, 4, Wave.Triangle, level);
        a.Section(DayTheme, DayThemeChords, Backing.Bass | Backing.Chords);
        a.Section(DayAnswer, DayAnswerChords, Backing.Bass | Backing.Arpeggio);
        a.Section("5:2 3:2 | 4:2 1:2 | 2:1 4:1 6:2 | 5:3 -:1 | 3:1 5:1 8:2 | 7:1 6:1 4:2 | 2:1 4:1 7:1 9:1 | 8:2 6:2",
            [3, 4, 2, 5, 1, 4, 0, 4], Backing.Bass | Backing.Pad);
        a.Section("5:1.5 4:0.5 2:2 | 3:1.5 2:0.5 0:2 | 1:1 3:1 5:1 8:1 | 7:1 6:1 4:2", [5, 3, 1, 4], Backing.Bass | Backing.Chords | Backing.Pad);
        a.Section("4:0.5 3:0.5 2:1 0:1 2:1 | 5:1 6:1 4:1 2:1 | 3:1 5:1 7:1 9:1 | 8:3 -:1 | "
            + "4:1 2:1 0:1 2:1 | 5:2 4:1 2:1 | 1:1 0:1 -1:1 1:1 | 0:3 -:1", DayAnswerChords, Backing.Bass | Backing.Arpeggio | Backing.Bell, octave: 1);
        a.Section("3:2 5:2 | 4:2 6:2 | 7:2 4:1 2:1 | 1:2 4:1 -:1", [3, 4, 0, 4], Backing.Bass | Backing.Chords);
        return a.Clip("day-tune");
    }

    /// <summary>The village by night: a slow lullaby in F major, three beats to the bar, on soft round notes.</summary>
    public static SoundClip Night(float level)
    {
        var a = new Arrangement(349.23f, 0.72f, 3, Wave.Sine, level);
        a.Section("2:2 4:1 | 5:2 3:1 | 4:1 2:1 0:1 | 1:3 | 2:2 4:1 | 5:1 7:1 5:1 | 4:2 1:1 | 0:3",
            [0, 3, 0, 4, 5, 3, 4, 0], Backing.Bass | Backing.Pad);
        a.Section("2:1 3:1 4:1 | 5:2 7:1 | 6:1 5:1 4:1 | 4:2 1:1 | 5:2 7:1 | 8:2 5:1 | 6:1 4:1 1:1 | 0:3",
            [0, 3, 0, 4, 5, 1, 4, 0], Backing.Bass | Backing.Chords);
        a.Section("5:3 | 3:2 5:1 | 4:2 2:1 | 1:3 | 5:1 7:1 9:1 | 10:2 9:1 | 8:2 5:1 | 6:2 4:1",
            [5, 3, 0, 4, 5, 3, 1, 4], Backing.Bass | Backing.Pad | Backing.Bell);
        a.Section("3:1 5:1 7:1 | 7:2 4:1 | 5:1 3:1 1:1 | 1:2 -:1", [3, 0, 1, 4], Backing.Bass | Backing.Pad);
        a.Section("2:1 3:1 4:1 | 5:2 7:1 | 6:1 5:1 4:1 | 4:2 1:1 | 2:2 4:1 | 5:2 3:1 | 4:1 1:1 -1:1 | 0:3",
            [0, 3, 0, 4, 5, 1, 4, 0], Backing.Bass | Backing.Chords | Backing.Bell, octave: 1);
        a.Section("4:2 2:1 | 3:2 5:1 | 5:1 3:1 1:1 | 1:2 -:1", [0, 3, 1, 4], Backing.Bass | Backing.Pad);
        return a.Clip("night-tune");
    }

    /// <summary>A rainbow run: the day's theme a step higher and quicker, sparkling, for as long as the run lasts.</summary>
    public static SoundClip Rainbow(float level)
    {
        var a = new Arrangement(293.66f, 0.45f, 4, Wave.Triangle, level);
        a.Section(DayTheme, DayThemeChords, Backing.Bass | Backing.Arpeggio);
        a.Section(DayAnswer, DayAnswerChords, Backing.Bass | Backing.Arpeggio | Backing.Bell, octave: 1);
        return a.Clip("rainbow-tune");
    }

    /// <summary>The start menu: a music-box waltz in G major.</summary>
    public static SoundClip Menu(float level)
    {
        var a = new Arrangement(392f, 0.5f, 3, Wave.Sine, level);
        int[] home = [0, 3, 0, 4, 5, 3, 4, 0];
        a.Section("7:1 9:1 11:1 | 10:1 9:1 8:1 | 7:1 8:1 9:1 | 8:1 6:1 4:1 | 5:1 7:1 9:1 | 8:1 7:1 6:1 | 7:1 4:1 2:1 | 4:1 7:2",
            home, Backing.Bass | Backing.Chords, octave: -1);
        a.Section("7:1 9:1 11:1 | 12:1 11:1 10:1 | 9:1 10:1 11:1 | 8:2 6:1 | 5:1 7:1 9:1 | 11:1 10:1 8:1 | 6:1 8:1 6:1 | 7:3",
            home, Backing.Bass | Backing.Arpeggio, octave: -1);
        a.Section("5:2 7:1 | 6:2 4:1 | 3:1 5:1 7:1 | 7:2 4:1 | 8:1 7:1 5:1 | 6:2 4:1 | 2:1 4:1 7:1 | 6:2 8:1",
            [5, 2, 3, 0, 1, 4, 0, 4], Backing.Bass | Backing.Pad, octave: -1);
        a.Section("3:1 5:1 3:1 | 4:1 6:1 4:1 | 5:1 7:1 9:1 | 8:2 -:1", [3, 4, 5, 4], Backing.Bass | Backing.Chords, octave: -1);
        a.Section("7:1 9:1 11:1 | 10:1 9:1 8:1 | 7:1 8:1 9:1 | 8:1 6:1 4:1 | 9:1 11:1 14:1 | 12:1 11:1 10:1 | 9:1 8:1 6:1 | 7:3",
            home, Backing.Bass | Backing.Chords | Backing.Bell, octave: -1);
        a.Section("10:1 9:1 8:1 | 8:1 6:1 4:1 | 7:1 4:1 2:1 | 4:2 -:1", [3, 4, 0, 4], Backing.Bass | Backing.Pad, octave: -1);
        return a.Clip("menu-tune");
    }
}
