using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// At night, the lit windows of each building that stands (and the store's night light while the store
/// stands), matching its picture: each building's look has a picture of its windows alone, drawn over the
/// night's shade so they keep their warm colour.
/// </summary>
public sealed class WindowLights : Behaviour
{
    public SceneObject[] buildings = [];
    public Image[] buildingImages = [];
    public Sprite[][] looks = [];
    public Sprite[][] lights = [];
    public Image[] windows = [];

    /// <summary>The store's night light sits under this; it shows only while the store stands.</summary>
    public SceneObject storeSide = null!;
    /// <summary>The name of the builders' dust cloud: while it stands, the windows behind it stay dark.</summary>
    public string dustName = "";

    public override void Update()
    {
        bool storeStands = buildings[BuildingIndex.Store].ActiveSelf;
        if (storeSide.ActiveSelf != storeStands) storeSide.SetActive(storeStands);
        for (int i = 0; i < windows.Length; i++)
        {
            var window = windows[i];
            int tier = Array.IndexOf(looks[i], buildingImages[i].Sprite);
            var lit = tier >= 0 ? lights[i][tier] : null;
            if (!ReferenceEquals(window.Sprite, lit)) window.Sprite = lit;
            bool shown = lit != null && buildings[i].ActiveSelf && !UnderConstruction(buildings[i]);
            if (window.Owner.ActiveSelf != shown) window.Owner.SetActive(shown);
        }
    }

    private bool UnderConstruction(SceneObject building)
    {
        for (int i = 0; i < building.ChildCount; i++)
            if (building.GetChild(i).Name == dustName) return true;
        return false;
    }
}
