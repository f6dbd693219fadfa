using System.Numerics;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// A cloud's own motion: it fades in somewhere along its layer, drifts to the right (bigger, nearer clouds
/// faster), comes back in on the left when it leaves on the right, and fades out before it is removed.
/// It drifts a whole unit at a time (half a pixel of the default window, a pixel at full screen), which looks the
/// same as gliding and leaves its picture as it was in the frames between, so they need not draw it again.
/// With reduced motion it does not drift.
/// </summary>
public sealed class CloudDrift : Behaviour
{
    public const float Life = 20f;
    private const float Fade = 1.5f;

    public Image image = null!;
    public Sprite[] looks = [];
    public float speed = 24f;
    public float wrapFrom = -160f, wrapTo = 1240f;
    private float age;
    private float drift;

    public override void Start()
    {
        if (looks.Length > 0) image.Sprite = looks[Random.Range(0, looks.Length)];
        var at = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(at.X + Random.Range(wrapFrom, wrapTo), at.Y, at.Z);
        image.Color = image.Color.WithAlpha(0);
    }

    public override void Update()
    {
        float dt = Time.DeltaTime;
        age += dt;
        var at = Owner.LocalPosition;
        float x = at.X;
        // With reduced motion a cloud stays where it came and only fades in and out.
        if (!Runtime.ReducedMotion)
        {
            drift += speed * Owner.LocalScale.X * dt;
            float whole = MathF.Floor(drift);
            drift -= whole;
            x += whole;
        }
        if (x > wrapTo) x = wrapFrom + (x - wrapTo);
        Owner.LocalPosition = new Vector3(x, at.Y, at.Z);
        float seen = Math.Clamp(Math.Min(age, Life - age) / Fade, 0f, 1f);
        image.Color = image.Color.WithAlpha((byte)(255 * seen));
    }
}
