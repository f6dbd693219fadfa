using QuibVillage.Platform.Scene;

namespace QuibVillage.Bench;

/// <summary>
/// Keeps a behaviour's schedule list busy the way a lively scene does: every frame it schedules a one-shot,
/// some of which come due and run, and every <see cref="CancelEveryFrames"/> frames it cancels all of them.
/// </summary>
public sealed class Grower : Behaviour
{
    public const int CancelEveryFrames = 48; // 0.8 s at 60 frames a second

    /// <summary>Seconds each one-shot waits; those shorter than the cancel period come due before it.</summary>
    public float Delay = 0.8f;
    /// <summary>The frame of the cancel period on which this one cancels, so the cancels are spread out.</summary>
    public int Phase;
    public long Ripened;
    private int frame;

    public override void Update()
    {
        if (++frame % CancelEveryFrames == Phase) CancelSchedules();
        Schedule(static (Grower g) => g.Ripen(), Delay);
    }

    public void Ripen() => Ripened++;
}
