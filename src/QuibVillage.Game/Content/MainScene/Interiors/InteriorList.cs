using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The interior list: a room for each building, opened by a tap on the building; the king's window, opened
/// from his castle; the settings' entry, opened from the gear; the bar under an open room with its
/// information button; and the sleeping guard by the guardhouse.
/// </summary>
internal static class InteriorList
{
    public static void Build(MainSceneContext c, SceneObject castle)
    {
        var q = c.Controller;
        q.interiors.buildingPop = new SceneObject[InteriorsRoom.InteriorCount];
        HouseRoom.Build(c);
        GymRoom.Build(c);
        MilitaryRoom.Build(c);
        LibraryRoom.Build(c);
        StoreRoom.Build(c);
        FactoryRoom.Build(c);
        SkyRoom.Build(c);
        SettingsRoom.Build(c);

        for (int b = 0; b < BuildingIndex.Count; b++)
        {
            int building = b;
            q.sites.buildings[b].Clickable(() => q.InsideButton(building));
        }
        castle.Clickable(() => q.InsideButton(InteriorsRoom.InteriorSky));

        var guard = q.sites.buildings[BuildingIndex.Military].Box("PoliceSleeper", -128, 112, 120, 110);
        guard.Decoration(Pictures.GuardAsleep);
        q.interiors.policeSleeper = guard;

        // Over the upgrade row, which the veil has put out of reach anyway.
        var bottom = c.Root.Box("BottomObject", 540, 1800, 1040, 180).Inactive();
        bottom.Panel(Palette.Card, 48);
        var info = bottom.Box("InfoButton", 0, 0, 120, 120);
        info.Picture(Pictures.InfoIcon);
        info.Clickable(q.interiors.InfoButton);
        q.interiors.bottomObject = bottom;
        q.dayTimeScript.bottomPop = bottom;

        StoreRoom.BuildReveal(c);
    }
}
