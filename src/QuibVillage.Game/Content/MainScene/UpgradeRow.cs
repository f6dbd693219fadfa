using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The six upgrade buttons: a tier-coloured icon, a mark when the next level is affordable, the name.</summary>
internal static class UpgradeRow
{
    /// <summary>Where the row's band, its caption included, begins on the canvas; the clicker's things stay above it.</summary>
    public const float BandTop = 1660f;

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller.upgradePanel;
        var row = c.Root.Box("UpgradeRow", 540, 1814, 1064, 206);
        row.Panel(Palette.Outline.WithAlpha(60), 44);
        // In the text's own ink, not the secondary one: it stands on the snow, which by night is a blue-grey that
        // the secondary ink all but vanishes into.
        q.upgradesIndicator = c.Root.Box("UpgradesIndicator", 540, BandTop + 24, 600, 40).Text("", 28, bold: true);

        var buttons = new SceneObject[BuildingIndex.Count];
        var icons = new Image[BuildingIndex.Count];
        var marks = new SceneObject[BuildingIndex.Count];
        var numerals = new Label[BuildingIndex.Count];
        for (int i = 0; i < BuildingIndex.Count; i++)
        {
            int building = i;
            var button = row.Box($"Upgrade{i}", -445 + 178 * i, 0, 166, 190);
            button.Panel(Palette.Card, 32);
            button.Clickable(Opener(q, i));
            icons[i] = button.Box("Icon", 0, -26, 112, 112).Decoration(Pictures.UpgradeIcon(i));
            c.TableText(button.Box("Name", 0, 62, 158, 56), t => t.upgrades.upgradeNameEN[building], 26, bold: true);
            marks[i] = button.Box("Affordable", 58, -72, 52, 52).Inactive();
            marks[i].Decoration(Pictures.AffordableMark);
            var numeral = button.Box("Tier", -56, -74, 46, 46);
            numeral.Panel(Palette.Outline, 23).BlocksPointer = false;
            numerals[i] = numeral.Box("Numeral", 0, 0, 46, 46).Text("", 28, bold: true, Palette.Card);
            buttons[i] = button;
        }
        q.upgrades = buttons;
        q.upgradeImages = icons;
        q.upgradeTierNumerals = numerals;
        q.priceAvailableObject = marks;
    }

    private static Action Opener(UpgradePanelRoom q, int building) => building switch
    {
        BuildingIndex.House => q.UpgradeHouse,
        BuildingIndex.Gym => q.UpgradeSchool,
        BuildingIndex.Military => q.UpgradeMilitary,
        BuildingIndex.Library => q.UpgradeLibrary,
        BuildingIndex.Store => q.UpgradeClothes,
        _ => q.UpgradeCookie,
    };
}
