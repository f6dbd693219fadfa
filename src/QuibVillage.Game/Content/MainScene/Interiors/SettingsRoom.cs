using QuibVillage.Game.State;
using QuibVillage.Game.Village;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The interior list's settings entry: it opens with the settings panel (its own pop-up) and is shut with the
/// rooms, so it holds nothing of its own to show.
/// </summary>
internal static class SettingsRoom
{
    public static void Build(MainSceneContext c) =>
        c.Controller.interiors.buildingPop[InteriorsRoom.InteriorSettings] = c.Root.Box("SettingsEntry", 0, 0, 0, 0).Inactive();
}
