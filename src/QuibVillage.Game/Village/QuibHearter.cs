using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>A heart that flies off the clicker in a random direction and is gone a second after its first frame, or on reaching the row below.</summary>
public sealed class QuibHearter : Behaviour
{
    public const float Lifetime = 1f;

    public float positionX;
    public float positionY;
    /// <summary>The lowest the heart may fly on the canvas; below it lie the caption and the upgrade row.</summary>
    public float lowestY = float.MaxValue;
    private bool leaving;

    public override void Start()
    {
        positionX = Random.Range(-8, 8);
        positionY = Random.Range(-8, 8);
    }

    // Steps per frame, not per second: at a higher frame rate a heart flies further. A positive step goes up,
    // and the canvas counts y downwards.
    public override void Update()
    {
        Owner.LocalPosition += new Vector3(positionX, -positionY, 0f);
        if (Owner.WorldPosition.Y > lowestY) Owner.SetActive(false); // it pops rather than cross the row
        if (leaving) return;
        leaving = true;
        Owner.Destroy(Lifetime);
    }
}
