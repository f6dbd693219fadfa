using System.Numerics;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// The village's ambient scenery: the clouds released into the sky's two layers (or the king's window while it is
/// open), and the row of balls, one per Quib. The controller runs both: it schedules the clouds and calls the
/// balls from its frame step, telling each what it needs of the village.
/// </summary>
public sealed class AmbientScenery : Behaviour
{
    public SceneObject cloudPrefab = null!;
    /// <summary>The two village layers, then the king's window's sky when the scene has one.</summary>
    public SceneObject[] cloudSpawner = [];
    public SceneObject quibBallsSpawner = null!;
    public SceneObject quibBall = null!;
    public Sprite[] quibBallsSprite = [];
    // The Quibs and those at home the row was last painted for, so a frame that changes neither paints nothing;
    // -1 after a ball comes or goes.
    private int paintedFull = -1, paintedHome;

    /// <summary>Releases one cloud of random height and size into one of the two village layers, or the interior's sky.</summary>
    public void CloudScript(bool interiorSkyOpen)
    {
        int layer = Random.Range(0, 2);
        bool intoInterior = interiorSkyOpen && cloudSpawner.Length > 2;
        int height = Random.Range(-50, 50);
        var cloud = Owner.Scene.Copy(cloudPrefab, new Vector3(0f, height, 0f), Vector3.Zero);
        cloud.LocalScale *= Random.Range(0.5f, 1.5f);
        cloud.SetParent(cloudSpawner[intoInterior ? 2 : layer], keepPlaceOnScreen: false);
        cloud.Destroy(CloudDrift.Life); // gone as its fade-out ends
    }

    /// <summary>
    /// One ball per Quib: those at home first, those on a trip last; the row grows or shrinks a ball per frame.
    /// True once the row stands for these counts, so that further calls with them would change nothing.
    /// </summary>
    public bool BallKeeper(int full, int home)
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
