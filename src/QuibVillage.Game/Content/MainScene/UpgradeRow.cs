using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The six upgrade buttons: a tier-coloured icon, a mark when the next level is affordable, the name.</summary>
internal static class UpgradeRow
{
    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var row = c.Root.Box("UpgradeRow", 540, 1814, 1064, 206);
        row.Panel(Outline.WithAlpha(60), 44);
        q.upgradesIndicator = c.Root.Box("UpgradesIndicator", 540, 1684, 600, 40).Text("", 28, bold: true, SecondaryInk);

        Action[] open = { q.UpgradeHouse, q.UpgradeSchool, q.UpgradeMilitary, q.UpgradeLibrary, q.UpgradeClothes, q.UpgradeCookie };
        var buttons = new SceneObject[open.Length];
        var icons = new Image[open.Length];
        var marks = new SceneObject[open.Length];
        for (int i = 0; i < open.Length; i++)
        {
            int building = i;
            var button = row.Box($"Upgrade{i}", -445 + 178 * i, 0, 166, 190);
            button.Panel(Card, 32);
            button.Clickable(open[i]);
            icons[i] = button.Box("Icon", 0, -26, 112, 112).Decoration(Pictures.UpgradeIcon(i));
            c.TableText(button.Box("Name", 0, 62, 158, 56), t => t.upgradeNameEN[building], 26, bold: true);
            marks[i] = button.Box("Affordable", 58, -72, 52, 52).Inactive();
            marks[i].Decoration(Pictures.AffordableMark);
            buttons[i] = button;
        }
        q.upgrades = buttons;
        q.upgradeImages = icons;
        q.priceAvailableObject = marks;
    }
}
