using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>The library's plan of the village: each time the library opens, the ground and roads the village shows now, in the light of the hour.</summary>
public sealed class VillagePlan : Behaviour
{
    public Image ground = null!, roads = null!;
    public Image villageGround = null!, villageRoads = null!;
    public Daytime daytime = null!;
    /// <summary>The colour the plan's snow takes by night.</summary>
    public Rgba nightSnow = Rgba.White;

    public override void OnEnable()
    {
        ground.Sprite = villageGround.Sprite;
        roads.Sprite = villageRoads.Sprite;
        ground.Color = roads.Color = daytime.day ? Rgba.White : nightSnow;
    }
}
