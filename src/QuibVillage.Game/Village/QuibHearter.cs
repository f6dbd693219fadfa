using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>A heart that flies off the clicker in a random direction and is gone a second after its first frame.</summary>
public sealed class QuibHearter : Behaviour
{
    public const float Lifetime = 1f;

    public float positionX;
    public float positionY;
    private bool leaving;

    public override void Start()
    {
        positionX = Random.Range(-8, 8);
        positionY = Random.Range(-8, 8);
    }

    // Steps per frame, not per second: at a higher frame rate a heart flies further.
    public override void Update()
    {
        Owner.LocalPosition += new Vector3(positionX, positionY, 0f);
        if (leaving) return;
        leaving = true;
        Owner.Destroy(Lifetime);
    }
}
