using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Timing;

/// <summary>
/// The earliest due time of each gathered behaviour's schedules, side by side in tree order, so a frame's
/// schedule pass reads a row of numbers and calls only the behaviours due. A time may stand earlier than the
/// behaviour's own (after a cancel): that costs one needless look, never a missed operation.
/// </summary>
internal sealed class DueTimes
{
    private double[] times = [];
    private List<Behaviour> gathered = [];

    /// <summary>The tree was gathered again into <paramref name="behaviours"/>, whose tree indices are set.</summary>
    public void Gathered(List<Behaviour> behaviours)
    {
        if (times.Length < behaviours.Count) times = new double[Math.Max(behaviours.Count, 2 * times.Length)];
        for (int i = 0; i < behaviours.Count; i++) times[i] = behaviours[i].NextScheduleDue;
        gathered = behaviours;
    }

    /// <summary>
    /// The behaviour's earliest due time fell to <paramref name="time"/>. One outside the gathering is read
    /// afresh at the next one.
    /// </summary>
    public void Fell(Behaviour b, double time)
    {
        int i = b.TreeIndex;
        if (i < gathered.Count && ReferenceEquals(gathered[i], b)) times[i] = Math.Min(times[i], time);
    }

    /// <summary>The tree index of the first behaviour from <paramref name="from"/> on that may have an operation due, or -1.</summary>
    public int NextDue(int from, double now)
    {
        for (int i = from; i < gathered.Count; i++)
            if (!(times[i] > now)) return i;
        return -1;
    }

    /// <summary>The behaviour at <paramref name="index"/> has had its turn in a pass.</summary>
    public void Ran(int index) => times[index] = gathered[index].NextScheduleDue;
}
