using System.Numerics;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>The king walks along the village road for 12 s and hands out a new Quib every 2 s.</summary>
public sealed class QuibKingMove : Behaviour
{
    public const float VisitSeconds = 12f;
    public const float GiftInterval = 2f;
    private const float SpeedJitter = 30f;
    /// <summary>One Quib at 2, 4, 6, 8 and 10 s: the call due as he leaves, at 12 s, hands out none.</summary>
    public const int Gifts = 5;

    public int quibKingSpeed;
    public SceneObject quibPrefab = null!;
    /// <summary>The gatherers' road, where his Quibs stand and where he walks once he gives the first.</summary>
    public SceneObject road = null!;
    public QuibPool pool = null!;
    private int given;

    public override void Start()
    {
        ScheduleRepeating(static (QuibKingMove k) => k.quibSpawnerFunction(), GiftInterval, GiftInterval);
        Owner.Destroy(VisitSeconds);
    }

    public override void Update() =>
        Owner.MoveAlongOwnAxes(new Vector3(Time.DeltaTime * (quibKingSpeed + Random.Range(-SpeedJitter, SpeedJitter)), 0f, 0f));

    /// <summary>A new Quib at the king's feet, standing on the gatherers' road; the village owns one more Quib.</summary>
    public void quibSpawnerFunction()
    {
        if (given == Gifts) return;
        given++;
        var quib = Owner.Scene.Copy(quibPrefab, Owner.WorldPosition, Vector3.Zero);
        if (!road.ActiveInHierarchy)
        {
            quib.Destroy();
            return;
        }
        if (!ReferenceEquals(Owner.Parent, road)) Owner.SetParent(road, keepPlaceOnScreen: true);
        quib.SetParent(road, keepPlaceOnScreen: true);
        quib.WorldPosition = new Vector3(quib.WorldPosition.X, road.WorldPosition.Y, 0f);
        pool.Joined();
    }
}
