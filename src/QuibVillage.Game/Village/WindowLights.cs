using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// At night, the lit windows of each building that stands, matching its picture: each building's look has
/// a picture of its windows alone, drawn over the night's shade so they keep their warm colour.
/// </summary>
public sealed class WindowLights : Behaviour
{
    public SceneObject[] buildings = [];
    public Image[] buildingImages = [];
    public Sprite[][] looks = [];
    public Sprite[][] lights = [];
    public Image[] windows = [];

    public override void Update()
    {
        for (int i = 0; i < windows.Length; i++)
        {
            var window = windows[i];
            int tier = Array.IndexOf(looks[i], buildingImages[i].Sprite);
            var lit = tier >= 0 ? lights[i][tier] : null;
            if (!ReferenceEquals(window.Sprite, lit)) window.Sprite = lit;
            bool shown = lit != null && buildings[i].ActiveSelf;
            if (window.Owner.ActiveSelf != shown) window.Owner.SetActive(shown);
        }
    }
}
