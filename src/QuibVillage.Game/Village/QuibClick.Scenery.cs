using QuibVillage.Game.Village;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    public const float CloudInterval = 3f;
    /// <summary>The clouds' release, as the schedule runs it.</summary>
    public static readonly Action<QuibClick> Clouds = static q => q.CloudScript();

    public AmbientScenery scenery = null!;

    // Scheduled on the controller, so cancelling its schedules (automatic sending off, the village reset) restarts
    // the clouds' beat too.
    private void StartClouds() => ScheduleRepeating(Clouds, 0f, CloudInterval);

    public void CloudScript() => scenery.CloudScript(InteriorOpen(InteriorsRoom.InteriorSky));

    // Set when the pool's counts change: the row takes its turn each frame until it stands for them.
    private bool ballsStale = true;

    public void BallKeeper()
    {
        if (ballsStale) ballsStale = !scenery.BallKeeper(sending.quibfullAmmount, sending.quibAmmount);
    }
}
