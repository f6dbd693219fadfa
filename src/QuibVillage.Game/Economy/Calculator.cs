using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Economy;

/// <summary>
/// Estimates how many snacks automatic sending would have gathered over an absence. It has its own idea of a
/// trip's length, simpler than the gatherer's: 15 s, shortened 0.6 % per five points of speed from 215 on.
/// </summary>
public sealed class Calculator : Behaviour
{
    private const float BaseTrip = 15f;
    private const float StepPerFivePoints = -0.006f;
    private const int FirstFasterSpeed = 215;
    private const float TripWithoutGym = 14.82f;

    public UpgradePanelRoom upgradePanel = null!;
    public QuibPool pool = null!;
    /// <summary>Seconds of absence to evaluate.</summary>
    public int fulltime;
    public int ammount;
    public int value;
    /// <summary>Seconds per trip.</summary>
    public float speed;
    /// <summary>Seconds between two automatic sends.</summary>
    public float automatic;
    /// <summary>The result: snacks gathered.</summary>
    public int final { get; private set; }
    /// <summary>When set, the four inputs follow the saved state and the building records at each calculation.</summary>
    public bool currentStats;
    /// <summary>Whether the last calculation needed the per-Quib sum.</summary>
    public bool hardWay { get; private set; }

    public void Calculate()
    {
        final = 0;
        if (currentStats) ReloadInputs();
        int sendsPerTrip = Saturating.Truncate(MathF.Ceiling(speed / automatic));
        int trips;
        if (sendsPerTrip > ammount)
        {
            // More sends fall into one trip than there are Quibs: each Quib keeps its own pace.
            hardWay = true;
            trips = PerQuibTrips();
        }
        else
        {
            hardWay = false;
            trips = Saturating.Truncate(MathF.Floor((fulltime - speed) / automatic));
        }
        final = Saturating.Multiply(value, trips);
    }

    /// <summary>The floor of the absence over each Quib's own cycle, for i from -1 to ammount - 1.</summary>
    private int PerQuibTrips()
    {
        long sum = 0;
        for (int i = -1; i < ammount; i++)
            sum += Saturating.Truncate(MathF.Floor(fulltime / (speed + automatic * i)));
        return Saturating.Narrow(sum);
    }

    private void ReloadInputs()
    {
        var gym = upgradePanel.upgradeStats[BuildingIndex.Gym];
        speed = gym.tier == 0 && gym.level == 0 ? TripWithoutGym : TripFor(Store.GetInt(QuibSpeedBefore));
        ammount = pool.Owned;
        value = SendingRoom.SnacksPerTrip(upgradePanel.upgradeStats[BuildingIndex.Library]);
        automatic = Store.GetFloat(AutomaticTime);
    }

    /// <summary>The trip's length for a walking speed: one step of 0.6 % at 215, one more for every 5 points.</summary>
    private static float TripFor(int walkingSpeed)
    {
        float trip = BaseTrip;
        if (walkingSpeed < FirstFasterSpeed) return trip;
        int steps = walkingSpeed / 5 - 42;
        for (int n = 0; n < steps; n++)
        {
            float shorter = trip + trip * StepPerFivePoints;
            if (shorter == trip) break; // worn down to nothing: further steps change nothing
            trip = shorter;
        }
        return trip;
    }
}
