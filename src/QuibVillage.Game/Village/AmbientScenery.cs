using System.Numerics;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// The village's ambient scenery: the clouds released into the sky's two layers (or the king's window while it is
/// open), at their beat, and the row of balls, one per Quib, which the controller's frame step keeps.
/// </summary>
public sealed class AmbientScenery : Behaviour
{
    public const float CloudInterval = 3f;
    /// <summary>The clouds' release, as the schedule runs it.</summary>
    public static readonly Action<AmbientScenery> Clouds = static s => s.CloudScript();

    /// <summary>The pool whose Quibs the balls stand for.</summary>
    public SendingRoom sending = null!;
    /// <summary>The interior list, whose sky takes the clouds while it is open.</summary>
    public InteriorsRoom interiors = null!;
    public SceneObject cloudPrefab = null!;
    /// <summary>The two village layers, then the king's window's sky when the scene has one.</summary>
    public SceneObject[] cloudSpawner = [];
    public SceneObject quibBallsSpawner = null!;
    public SceneObject quibBall = null!;
    public Sprite[] quibBallsSprite = [];
    // The Quibs and those at home the row was last painted for, so a frame that changes neither paints nothing;
    // -1 after a ball comes or goes.
    private int paintedFull = -1, paintedHome;
    // Set when the pool's counts change: the row takes its turn each frame until it stands for them.
    private bool ballsStale = true;

    /// <summary>The clouds' beat from now on; cancelling this room's schedules stops it until it starts again.</summary>
    public void StartClouds() => ScheduleRepeating(Clouds, 0f, CloudInterval);

    /// <summary>Releases one cloud of random height and size into one of the two village layers, or the interior's sky.</summary>
    public void CloudScript()
    {
        int layer = Random.Range(0, 2);
        bool intoInterior = interiors.InteriorOpen(InteriorsRoom.InteriorSky) && cloudSpawner.Length > 2;
        int height = Random.Range(-50, 50);
        var cloud = Owner.Scene.Copy(cloudPrefab, new Vector3(0f, height, 0f), Vector3.Zero);
        cloud.LocalScale *= Random.Range(0.5f, 1.5f);
        cloud.SetParent(cloudSpawner[intoInterior ? 2 : layer], keepPlaceOnScreen: false);
        cloud.Destroy(CloudDrift.Life); // gone as its fade-out ends
    }

    /// <summary>The pool's counts changed: the row takes its turn again.</summary>
    public void PoolCounted() => ballsStale = true;

    /// <summary>One ball per Quib: those at home first, those on a trip last; the row grows or shrinks a ball per frame.</summary>
    public void BallKeeper()
    {
        if (ballsStale) ballsStale = !KeepBalls(sending.quibfullAmmount, sending.quibAmmount);
    }

    // True once the row stands for these counts, so that further calls with them would change nothing.
    private bool KeepBalls(int full, int home)
    {
        var row = quibBallsSpawner;
        int balls = row.ChildCount;
        if (balls == full)
        {
            if (full == paintedFull && home == paintedHome) return true;
            (paintedFull, paintedHome) = (full, home);
            for (int i = 0; i < home && i < balls; i++) BallPicture(i, quibBallsSprite[0]);
            for (int i = 0; i < full - home; i++) BallPicture(full - 1 - i, quibBallsSprite[1]);
            return true;
        }
        paintedFull = -1;
        if (balls < full)
        {
            var ball = Owner.Scene.Copy(quibBall, row.WorldPosition, Vector3.Zero);
            ball.SetParent(row, keepPlaceOnScreen: true);
        }
        if (full < row.ChildCount) row.GetChild(0).Destroy();
        return false;
    }

    private void BallPicture(int index, Sprite picture)
    {
        if (index < 0 || index >= quibBallsSpawner.ChildCount) return;
        var image = quibBallsSpawner.GetChild(index).Get<Image>();
        if (!ReferenceEquals(image.Sprite, picture)) image.Sprite = picture;
    }
}
