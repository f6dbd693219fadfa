using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>Lays the pool's balls out in a centred row, closer together when there are many.</summary>
public sealed class BallRow : Behaviour
{
    public float spacing = 30f;
    public float width = 1000f;
    private int laidOut = -1;

    public override void Update()
    {
        int n = Owner.ChildCount;
        if (n == laidOut) return;
        laidOut = n;
        float step = n > 1 ? MathF.Min(spacing, width / (n - 1)) : 0f;
        float first = -step * (n - 1) / 2f;
        for (int i = 0; i < n; i++) Owner.GetChild(i).LocalPosition = new Vector3(first + i * step, 0f, 0f);
    }
}
