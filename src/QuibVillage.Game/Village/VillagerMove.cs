using System.Numerics;
using QuibVillage.Game.State;
using QuibVillage.Game.Store;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Village;

/// <summary>
/// A Quib at home: dressed once in the worn item, it shuffles left and right at random, 0.8 s after the
/// frame that follows each step, and never leaves its strip of the village.
/// </summary>
public sealed class VillagerMove : Behaviour
{
    public const float StepSeconds = 0.8f;

    public Clothe clotheScript = null!;
    public Image skin = null!;
    public int clothesChoiceNumber;
    public int clothesRarity;
    /// <summary>The strip the villager keeps to, in its parent's layout; set with the scene.</summary>
    public float stripLeft = float.NegativeInfinity, stripRight = float.PositiveInfinity;

    public override void Start()
    {
        clothesRarity = Store.GetInt(ClothesRarity);
        IntKey? key = clothesRarity switch
        {
            GiftDraw.Common => ClothesChoice,
            GiftDraw.Rare => ClothesChoice2,
            GiftDraw.Epic => ClothesChoice3,
            _ => null,
        };
        if (key == null) return;
        clothesChoiceNumber = Store.GetInt(key);
        if (clotheScript.VillagerPicture(clothesRarity, clothesChoiceNumber) is { } item) skin.Sprite = item;
    }

    public override void Update() => ScheduleRepeating(static (VillagerMove v) => v.Move(), StepSeconds, StepSeconds);

    /// <summary>
    /// One step of -10 to 9 units, turning around on every step of 0 or more. A step that would take the
    /// villager out of its strip is taken the other way, so the crowd stays in the village.
    /// </summary>
    public void Move()
    {
        int a = Random.Range(-10, 10);
        if (a >= 0)
        {
            var turn = Owner.LocalEulerAngles;
            Owner.LocalEulerAngles = new Vector3(turn.X, (turn.Y - 180f) % 360f, turn.Z);
        }
        var at = Owner.LocalPosition;
        float x = at.X + a;
        if (x < stripLeft || x > stripRight) x = at.X - a;
        Owner.LocalPosition = new Vector3(x, at.Y, 0f);
        CancelSchedules();
    }
}
