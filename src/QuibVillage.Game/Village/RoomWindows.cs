using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>A room's back, which shows the village's time of day in its windows each time the room opens.</summary>
public sealed class RoomWindows : Behaviour
{
    public Image image = null!;
    public Sprite dayLook = null!, nightLook = null!;
    public Daytime daytime = null!;

    public override void OnEnable() => image.Sprite = daytime.day ? dayLook : nightLook;
}
