using System.Numerics;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    public const float CloudInterval = 3f;
    /// <summary>The clouds' release, as the schedule runs it.</summary>
    public static readonly Action<QuibClick> Clouds = static q => q.CloudScript();

    public SceneObject cloudPrefab = null!;
    public SceneObject[] cloudSpawner = [];
    public SceneObject quibBallsSpawner = null!;
    public SceneObject quibBall = null!;
    public Sprite[] quibBallsSprite = [];

    private void StartClouds() => ScheduleRepeating(Clouds, 0f, CloudInterval);

    /// <summary>Releases one cloud of random height and size into one of the two village layers, or the interior's sky.</summary>
    public void CloudScript()
    {
        int layer = Random.Range(0, 2);
        bool interiorSkyOpen = InteriorOpen(InteriorSky) && cloudSpawner.Length > 2;
        int height = Random.Range(-50, 50);
        var cloud = Owner.Scene.Copy(cloudPrefab, new Vector3(0f, height, 0f), Vector3.Zero);
        cloud.LocalScale *= Random.Range(0.5f, 1.5f);
        cloud.SetParent(cloudSpawner[interiorSkyOpen ? 2 : layer], keepPlaceOnScreen: false);
        cloud.Destroy(CloudDrift.Life); // gone as its fade-out ends
    }

    /// <summary>One ball per Quib: those at home first, those on a trip last; the row grows or shrinks a ball per frame.</summary>
    public void BallKeeper()
    {
        var row = quibBallsSpawner;
        int balls = row.ChildCount, full = quibfullAmmount, home = quibAmmount;
        if (balls == full)
        {
            for (int i = 0; i < home && i < balls; i++) BallPicture(i, quibBallsSprite[0]);
            for (int i = 0; i < full - home; i++) BallPicture(full - 1 - i, quibBallsSprite[1]);
            return;
        }
        if (balls < full)
        {
            var ball = Owner.Scene.Copy(quibBall, row.WorldPosition, Vector3.Zero);
            ball.SetParent(row, keepPlaceOnScreen: true);
        }
        if (full < row.ChildCount) row.GetChild(0).Destroy();
    }

    private void BallPicture(int index, Sprite picture)
    {
        if (index < 0 || index >= quibBallsSpawner.ChildCount) return;
        var image = quibBallsSpawner.GetChild(index).Get<Image>();
        if (!ReferenceEquals(image.Sprite, picture)) image.Sprite = picture;
    }
}
