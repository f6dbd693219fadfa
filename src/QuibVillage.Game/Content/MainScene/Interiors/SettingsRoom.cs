using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The entry that comes with the settings: its card, opened from the gear on the top bar, holds the settings
/// panel, which the settings fill.
/// </summary>
internal static class SettingsRoom
{
    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var gear = c.Root.Box("SettingsButton", 980, 72, 100, 100);
        gear.Picture(Pictures.GearIcon);
        gear.Clickable(() => q.InsideButton(QuibClick.InteriorSettings));

        var card = Room.Entry(c, QuibClick.InteriorSettings, "SettingsPop", new Vector2(900, 1100), 900);
        card.Box("Gear", 0, -430, 150, 150).Decoration(Pictures.GearIcon);
        q.settingsPopUp = card.Box("SettingsPopUp", 0, 80, 820, 880).Inactive();
    }
}
