using System.Numerics;
using QuibVillage.Game.State;
using QuibVillage.Game.Store;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Economy;

/// <summary>
/// One Quib on a trip: walks right wearing the main Quib's item, turns at 900 with a snack, walks home,
/// and after its trip time (set by the walking speed alone) credits its snacks and gives its Quib back.
/// </summary>
public sealed class QuibMove : Behaviour
{
    public const float TurningPoint = 900f;
    public const float FullTripTime = 15f;
    private const float TrailLifetime = 0.2f;
    private static readonly Vector3 TrailOffset = new(-2f, -1f, 0f);

    public SceneObject rt = null!;
    public float quibSpeedBefore;
    public float quibSpeedAfter;
    public SceneObject yummyCookie = null!;
    public int clothesChoiceNumber;
    public Clothe clotheScript = null!;
    public Snacks snacks = null!;
    public QuibPool pool = null!;
    public Image clotheImage = null!;
    public Animator animAtor = null!;
    public int clothesRarity;
    public bool back;
    public float ripTime = FullTripTime;
    public SceneObject trailPrefab = null!;
    public float trailTime;
    public Image thisImage = null!;
    public bool trail;
    /// <summary>The place on screen (x) left of which a gatherer on its way back is behind the home's front.</summary>
    public float homeDoorX = float.NegativeInfinity;
    // The puffs in sight, oldest first; gone ones wait out of the tree for the next puff, so a walk copies only
    // the few it ever shows at once.
    private List<SceneObject> puffsShown = null!;
    private List<SceneObject> sparePuffs = null!;

    /// <summary>
    /// The trip time for a walking speed: 15 s, shortened by 0.6 % per step for every started fifth of the
    /// speed above 215, in single precision.
    /// </summary>
    public static float TripTime(float speedBefore)
    {
        float t = FullTripTime;
        float x = speedBefore / 5f - 43f;
        if (x <= 0f) return t;
        int steps = (int)MathF.Ceiling(x);
        for (int i = 0; i < steps; i++)
        {
            float cut = t * -0.006f;
            t += cut;
        }
        return t;
    }

    public override void Start()
    {
        clothesRarity = Store.GetInt(ClothesRarity);
        // The same fallback as the village's own, so a save without the speeds does not leave gatherers standing.
        quibSpeedBefore = Store.GetInt(QuibSpeedBefore);
        quibSpeedAfter = Store.GetInt(QuibSpeedAfter);
        ripTime = TripTime(quibSpeedBefore);
        animAtor.Speed = 9f / ripTime;
        Schedule(static (QuibMove m) => m.Rip(), ripTime);
        clothesChoiceNumber = 0;
        rt = Owner;
        back = false;

        IntKey? choiceKey = clothesRarity switch { 2 => ClothesChoice3, 1 => ClothesChoice2, 0 => ClothesChoice, _ => null };
        if (choiceKey != null)
        {
            clothesChoiceNumber = Store.GetInt(choiceKey);
            if (clotheScript.Picture(clothesRarity, clothesChoiceNumber) is { } outfit) clotheImage.Sprite = outfit;
        }
        trail = true;
        puffsShown = new List<SceneObject>(2);
        sparePuffs = new List<SceneObject>(2);
        ScheduleRepeating(static (QuibMove m) => m.Trails(), trailTime, trailTime);
    }

    public override void Update()
    {
        float dt = Time.DeltaTime;
        if (rt.AnchoredPosition.X < TurningPoint && !back)
            Owner.MoveAlongOwnAxes(new Vector3(quibSpeedBefore * dt, 0f, 0f));
        else
        {
            yummyCookie.SetActive(true);
            Owner.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            Owner.MoveAlongOwnAxes(new Vector3(quibSpeedAfter * dt, 0f, 0f));
            back = true;
        }
        if (Owner.LocalEulerAngles.Y == 180f && trail) trail = false;
        // Behind the home nothing of it shows, so it is no longer drawn; its trip and snacks go on as before.
        if (back && Owner.Opacity > 0f && Owner.WorldPosition.X < homeDoorX) Owner.Opacity = 0f;
    }

    public void Trails()
    {
        if (!trail) return;
        SceneObject puff;
        if (sparePuffs.Count > 0)
        {
            puff = sparePuffs[^1];
            sparePuffs.RemoveAt(sparePuffs.Count - 1);
        }
        else puff = Owner.Scene.Copy(trailPrefab, Vector3.Zero, Vector3.Zero);
        puffsShown.Add(puff);
        Schedule(static (QuibMove m) => m.HideOldestPuff(), TrailLifetime);
        puff.Get<Image>().Color = thisImage.Color;
        puff.SetParent(Owner.Parent, keepPlaceOnScreen: false);
        puff.WorldPosition = Owner.WorldPosition + TrailOffset;
        puff.SetAsFirstSibling();
    }

    // Every puff lives as long, so the one whose time is up is always the oldest.
    private void HideOldestPuff()
    {
        var puff = puffsShown[0];
        puffsShown.RemoveAt(0);
        if (puff.IsDestroyed) return; // taken with the road's other objects, as a reset does
        puff.SetParent(null, keepPlaceOnScreen: false);
        sparePuffs.Add(puff);
    }

    /// <summary>Home: the snacks per trip in force now are credited, and the Quib rejoins the pool.</summary>
    public void Rip()
    {
        snacks.CreditTrip(pool.PerTrip);
        pool.CameHome();
        foreach (var puff in puffsShown) puff.Destroy();
        Owner.Destroy();
    }
}
