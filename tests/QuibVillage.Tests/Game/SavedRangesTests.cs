/*
 * Starts the village or the menu on saves with out-of-range, in-range or missing values, then
 * reads back the store and the live objects. One theory takes single keys from OutOfRange; the
 * facts after it check what the screen and the sounds receive, that good saves stay untouched, and
 * that extreme pools survive tapping. Every test builds its own host, so no state passes between
 * them.
 */
using QuibVillage.Game;
using QuibVillage.Game.Content.MainScene.Interiors;
using QuibVillage.Game.State;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>Saves holding values the game never writes (damaged, edited by hand) start a game that stays in its ranges.</summary>
public class SavedRangesTests
{
    /// <summary>
    /// A row is the key, the value saved and the value expected after the start. Infinities land on
    /// the nearest end, as 366 * 86400 = 31,622,400 for LongestSession, while NaN has no nearest
    /// end and gets a value that differs by key.
    /// </summary>
    public static TheoryData<SavedKey, object, object> OutOfRange => new()
    {
        { TownLvl, -3, 1 },
        { TownLvl, 99, 5 },
        { MusicVolume, float.PositiveInfinity, 1f },
        { MusicVolume, float.NaN, 0.5f },
        { SfxVolume, -2f, 0f },
        { SfxVolume, float.NaN, 0.5f },
        { AutomaticTime, float.NaN, 3f },
        { AutomaticTime, -1f, 0.1f },
        { ShopTime, float.NaN, 0f },
        { LongestSession, float.NegativeInfinity, 0f },
        { LongestSession, float.PositiveInfinity, 366 * 86400f },
        { ShopTime, float.PositiveInfinity, StoreRoom.CycleSeconds },
        { RainbowLeft, int.MinValue, 0 },
        { FirstDay, 400, 366 },
        { FirstDay, -5, 73 },   // 0, so the first measurement takes today as the first day
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_its_range_is_brought_into_it_when_the_game_starts(SavedKey key, object saved, object expected)
    {
        var village = VillageHost.Playing((key, saved));

        // Without the cast to object both branches would take the type float, and an int result
        // would be boxed as a float unequal to the expected int. The fallbacks are values no row
        // expects, so a missing key fails too.
        object stored = expected is int ? village.Store.GetInt(key.Name, int.MinValue) : (object)village.Store.GetFloat(key.Name, float.MinValue);
        Assert.Equal(expected, stored);
    }

    [Fact]
    public void A_hostile_owed_rainbow_and_first_day_reach_the_screen_in_range()
    {
        var v = VillageHost.Playing(VillageHost.LeftAgo(600, (RainbowLeft, int.MinValue), (FirstDay, 400)));

        Assert.False(v.Controller.rainbow.rainbowMode);
        Assert.InRange(v.Controller.away.daysCounter, 1, 366);
    }

    [Fact]
    public void The_menu_brings_a_broken_volume_into_range_before_its_tune_plays_at_it()
    {
        var menu = new VillageHost(VillageHost.With((MusicVolume, float.PositiveInfinity), (SfxVolume, float.NaN)), GameScenes.Menu);
        menu.Step();

        var script = menu.Host.Find("Menu").Get<QuibVillage.Game.Ui.StartScript>();
        Assert.Equal((1f, 0.5f), (script.menuMusic.Volume, script.quibSound.Volume));
    }

    [Fact]
    public void Values_in_range_and_absent_keys_are_left_as_they_are()
    {
        // No step is run, since the first frame of a new game writes its own starting values,
        // MusicVolume and AutomaticTime among them.
        var village = new VillageHost(VillageHost.With((TownLvl, 3), (MusicVolume, 0.25f)));

        Assert.Equal(3, village.Store.GetInt(TownLvl));
        Assert.Equal(0.25f, village.Store.GetFloat(MusicVolume));
        // Asks for the key itself, since a getter's fallback would hide whether anything had been
        // written.
        Assert.False(village.Store.Values.ContainsKey(AutomaticTime.Name));
        Assert.False(village.Store.Values.ContainsKey(ShopTime.Name));
    }

    [Fact]
    public void A_negative_number_of_quibs_sends_nobody_and_never_runs_the_pool_below_zero()
    {
        var village = VillageHost.Playing((QuibfullAmmount, -5), (QuibAmmount, -5));

        for (int tap = 0; tap < 3; tap++) village.TapClicker();
        village.Step(10);

        Assert.Equal(0, village.Gatherers);
        Assert.Equal(0, village.Store.GetInt(QuibAmmount));
        Assert.Equal(0, village.Store.GetInt(QuibfullAmmount));
    }

    [Fact]
    public void The_largest_pool_refills_without_wrapping_while_gatherers_come_home()
    {
        var village = VillageHost.Playing((QuibfullAmmount, int.MaxValue));
        for (int tap = 0; tap < 3; tap++) village.TapClicker();
        Assert.Equal(3, village.Gatherers);

        // Watched frame by frame, since a wrap past int.MaxValue shows as a hugely negative number
        // that a later frame might hide. The limit of 1800 frames ends the loop if a gatherer
        // never comes home, and the assertion after it then fails.
        int lowest = int.MaxValue;
        for (int frame = 0; frame < 60 * 30 && village.Gatherers > 0; frame++)
        {
            village.Step();
            lowest = Math.Min(lowest, village.Store.GetInt(QuibAmmount));
        }

        Assert.Equal(0, village.Gatherers);
        Assert.Equal(int.MaxValue, village.Store.GetInt(QuibAmmount));
        // Three sent out of 2147483647 leave 2147483644, the lowest the pool may show.
        Assert.True(lowest >= int.MaxValue - 3, $"the pool fell to {lowest}");
    }
}
