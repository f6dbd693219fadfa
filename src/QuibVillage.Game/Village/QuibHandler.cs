using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>The king's herald: after a moment it slides off down and to the right and is gone.</summary>
public sealed class QuibHandler : Behaviour
{
    public const float StepDelay = 0.3f;
    public const float GoneDelay = 0.4f;
    private static readonly Vector3 SlideStep = new(2f, 5f, 0f); // canvas y grows downwards

    public override void Update() => Schedule(static (QuibHandler h) => h.transportPositioner(), StepDelay);

    public void transportPositioner()
    {
        Owner.LocalPosition += SlideStep;
        Owner.Destroy(GoneDelay);
    }
}
