namespace QuibVillage.Platform.Timing;

/// <summary>
/// Schedule lists of destroyed behaviours, kept for the behaviours made after them. A list keeps the room it
/// grew to, so a figure copied in place of one that was removed (a villager for a villager) schedules
/// without allocating again.
/// </summary>
internal sealed class SpareScheduleLists
{
    private const int MostKept = 256;
    private readonly Stack<ScheduleList> spares = new();

    public ScheduleList Take() => spares.TryPop(out var list) ? list : new ScheduleList();

    /// <summary>Takes back a list its behaviour has cleared for good.</summary>
    public void Give(ScheduleList list)
    {
        if (spares.Count < MostKept) spares.Push(list);
    }
}
