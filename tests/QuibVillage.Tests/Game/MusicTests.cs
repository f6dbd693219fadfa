/*
 * Checks that the music does not grow monotonous and that the right tune is heard. The first tests
 * work on rendered samples alone: FirstRepeat searches a clip for a stretch already heard, and is
 * itself tried on a tune built to repeat. The later ones run a whole village without a display and
 * read the music player's two voices, where Playing is the voice in front and partner the other.
 * Those tests let the crossfade time run out before they expect a settled tune, so they depend on
 * MusicPlayer.CrossfadeSeconds.
 */
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Hosting;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class MusicTests
{
    private const int Rate = Synthesizer.DefaultSampleRate;
    private const float Window = 8f, FirstMinute = 60f;

    /// <summary>
    /// The first start in the first minute of a window of the clip's samples that has already been heard, sample for
    /// sample, starting earlier; null when every window is new. Windows are compared by a rolling hash, then checked.
    /// </summary>
    private static (float Earlier, float Again)? FirstRepeat(SoundClip clip)
    {
        var pcm = Synthesizer.RenderPcm16(clip, Rate);
        // Windows start in the first 52 s (60 - 8), so the last one still ends within the minute;
        // the assertion below also keeps pcm[s + window] inside the array for the last start.
        int window = (int)(Window * Rate), starts = (int)((FirstMinute - Window) * Rate);
        Assert.True(pcm.Length >= starts + window, $"{clip.Name} is shorter than a minute");
        const ulong Base = 1_000_003;
        ulong power = 1, hash = 0;
        // Hashes the first window as a polynomial in Base, wrapping modulo 2^64. The ushort cast
        // makes negative samples non-negative terms, and power ends as Base^window, the weight
        // needed to remove a sample that has left the window.
        for (int i = 0; i < window; i++) { hash = hash * Base + (ushort)pcm[i]; power *= Base; }
        var seen = new (ulong Hash, int Start)[starts];
        for (int s = 0; s < starts; s++)
        {
            seen[s] = (hash, s);
            // Slides the window by one sample in constant time: the old sample, by now multiplied
            // by Base window times, is taken out as the new one comes in. Hashing each window
            // afresh would cost window steps for every start.
            hash = hash * Base + (ushort)pcm[s + window] - power * (ushort)pcm[s];
        }
        // Tuples sort by hash and then by start, so equal hashes become neighbours with the
        // earliest start first.
        Array.Sort(seen);
        // The earliest window of each hash, and its next start: a candidate, checked sample for sample, earliest first.
        var candidates = new List<(int Again, int Earlier)>();
        for (int i = 1; i < seen.Length; i++)
            if (seen[i].Hash == seen[i - 1].Hash && (i < 2 || seen[i - 2].Hash != seen[i].Hash))
                candidates.Add((seen[i].Start, seen[i - 1].Start));
        // Orders by Again, so the first candidate that passes the sample check is the one heard
        // again soonest.
        candidates.Sort();
        foreach (var (again, earlier) in candidates)
            if (pcm.AsSpan(earlier, window).SequenceEqual(pcm.AsSpan(again, window)))
                return (earlier / (float)Rate, again / (float)Rate);
        return null;
    }

    public static TheoryData<string> LongTunes => new() { "day-tune", "night-tune", "menu-tune" };

    [Theory]
    [MemberData(nameof(LongTunes))]
    public void No_eight_seconds_of_a_tune_come_again_within_its_first_minute(string name)
    {
        var tune = SoundBank.All.Single(c => c.Name == name);
        Assert.True(tune.Loop);
        Assert.Null(FirstRepeat(tune));
    }

    [Fact]
    public void A_tune_that_plays_a_section_twice_is_caught_repeating()
    {
        var twice = new Arrangement(261.63f, 0.6f, 4, Wave.Triangle, 1f);
        // Each section is 4 bars of 4 beats at 0.6 s, or 9.6 s. Four of these and the three held
        // ones below make 67.2 s, enough for the full minute FirstRepeat demands.
        for (int i = 0; i < 4; i++)
            twice.Section("4:1 2:0.5 0:0.5 2:2 | 5:2 4:1 2:1 | 3:1 5:1 7:1 5:1 | 4:3 -:1", [0, 5, 3, 4], Backing.Bass | Backing.Arpeggio);
        foreach (string held in (string[])["0:4 | 2:4 | 4:4 | 7:4", "7:4 | 4:4 | 2:4 | 0:4", "2:4 | 4:4 | 7:4 | 9:4"])
            twice.Section(held, [0, 5, 3, 4], Backing.Pad);

        var repeat = FirstRepeat(twice.Clip("twice"));

        Assert.NotNull(repeat);
        // The distance between the two hearings is one section: 4 * 4 * 0.6 = 9.6 s.
        Assert.Equal(9.6f, repeat.Value.Again - repeat.Value.Earlier, 0.01f);
    }

    [Fact]
    public void A_bar_that_does_not_add_up_stops_the_tune_being_built()
    {
        var a = new Arrangement(261.63f, 0.6f, 3, Wave.Sine, 1f);
        // Both bars add up to 2 beats where the arrangement has 3; the message must quote the
        // first of them so that its writer can find it.
        var fault = Assert.Throws<InvalidOperationException>(() => a.Section("0:1 2:1 | 4:2", [0, 4], Backing.Bass));
        Assert.Contains("0:1 2:1", fault.Message);
    }

    [Theory]
    [InlineData(10, Daytime.FollowClock, "day-tune")]
    [InlineData(23, Daytime.FollowClock, "night-tune")]
    [InlineData(10, Daytime.AlwaysNight, "night-tune")]
    [InlineData(23, Daytime.AlwaysDay, "day-tune")]
    public void The_village_plays_the_tune_of_its_time_of_day(int hour, int timeOption, string tune)
    {
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((TimeOption, timeOption))),
            now: HeadlessHost.StartsAt.Date.AddHours(hour)).Started();
        var player = Player(v);
        // From the first frame, with no crossfade from another tune.
        Assert.Equal(tune, player.Playing!.Clip!.Name);
        Assert.Equal((1f, 0f), (player.Playing.Fade, player.partner.Fade));
        v.RunFor(MusicPlayer.CrossfadeSeconds + 0.5f);
        Assert.Equal(tune, player.Playing.Clip!.Name);
    }

    private static MusicPlayer Player(VillageHost v) => v.Controller.audioSource[SoundEntries.Music].Owner.Get<MusicPlayer>();

    [Fact]
    public void A_rainbow_run_crossfades_to_its_own_tune_and_back_without_a_gap_or_a_bump()
    {
        var v = VillageHost.Playing();
        v.RunFor(MusicPlayer.CrossfadeSeconds + 0.5f);
        var player = Player(v);
        var before = player.Playing!;
        string dayOrNight = before.Clip!.Name;

        // Sixty seconds of rainbow outlast the 180 steps below, so the mode cannot end in the
        // middle of the crossfade.
        v.Controller.rainbow.rainbowMode = true;
        v.Controller.rainbow.rainbowTime = 60f;
        var heard = new List<(float In, float Out)>();
        for (int frame = 0; frame < 60 * 3; frame++)
        {
            v.Step();
            // Playing must already be the new voice after the first step. Were it still the old
            // one, both numbers would be the same fade, and at full volume their squares would add
            // up to 2 instead of 1.
            heard.Add((player.Playing!.Fade, before.Fade));
        }

        Assert.Equal("rainbow-tune", player.Playing!.Clip!.Name);
        Assert.NotSame(before, player.Playing);
        // Equal power all the way: the two voices together are always as loud as one.
        Assert.All(heard, h => Assert.Equal(1f, h.In * h.In + h.Out * h.Out, 0.01f));
        // Small steps a frame: a fade, not a cut.
        Assert.All(heard.Zip(heard.Skip(1)), p => Assert.InRange(MathF.Abs(p.Second.In - p.First.In), 0f, 0.05f));
        Assert.Equal((1f, 0f), heard[^1]);

        v.Controller.rainbow.rainbowMode = false;
        v.RunFor(MusicPlayer.CrossfadeSeconds + 0.5f);
        Assert.Equal(dayOrNight, player.Playing.Clip!.Name);
    }
}
