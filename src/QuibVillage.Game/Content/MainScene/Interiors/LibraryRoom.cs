/*
 * Lays out the library card and hands its changing parts to their owners on the controller: town
 * level and achievement count to townLooks, the statistics lines to library. The small village
 * plan works through a VillagePlan component, which gets its own two pictures, the village's
 * ground and roads, and the day-time script. Those references are read once, so the village's
 * pieces must exist before this runs.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The library: between its shelves the village plan on an easel with the town-level line and button, the
/// achievement count under a trophy, the statistics book, and the button that opens the chronicle.
/// </summary>
internal static class LibraryRoom
{
    /// <summary>Achievement points per town level: level n wants n times this many before the next.</summary>
    public const int PointsPerTownLevel = 5;

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var card = Room.Building(c, BuildingIndex.Library);
        // A change to the constant reaches the town's upgrade cost through this assignment.
        q.townLooks.villageUpgradeCost = PointsPerTownLevel;

        var plan = card.Box("VillagePlan", 0, -420, 560, 360);
        plan.Panel(Palette.Wood, 24).BlocksPointer = false;
        var follow = plan.AddComponent<VillagePlan>();
        follow.ground = plan.Box("Map", 0, 0, 520, 320).Decoration(Pictures.VillageGround);
        follow.roads = plan.Box("Roads", 0, 0, 520, 320).Decoration(Pictures.RoadTrodden);
        // These two are the village's own layers, while ground and roads above are the small
        // copies on the easel.
        follow.villageGround = q.townLooks.snowBackground;
        follow.villageRoads = q.townLooks.snowRoads;
        follow.daytime = q.dayTimeScript;
        follow.nightSnow = Palette.NightSnow;

        var level = card.Box("TownLevel", 0, -130, 600, 190);
        level.Panel(Palette.Card.WithAlpha(240), 40).BlocksPointer = false;
        q.townLooks.upgradecityText = level.Box("Line", 0, -40, 560, 90).Text("", 34, bold: true);
        var button = level.Box("UpgradeCityButton", 0, 50, 420, 80);
        button.Panel(Palette.Success, 40);
        button.Box("Star", -40, 0, 64, 64).Decoration(Pictures.LevelMark);
        button.Box("Plus", 40, 0, 100, 70).Text("+1", 44, bold: true, Palette.Card).OutlineWidth = 4;
        q.townLooks.upgradecityObject = button.Clickable(q.UpgradeCityButton);

        var trophy = card.Box("Achievements", 0, 70, 600, 120);
        trophy.Panel(Palette.Card.WithAlpha(240), 40).BlocksPointer = false;
        trophy.Box("Trophy", -200, 0, 100, 100).Decoration(Pictures.TrophyIcon);
        q.townLooks.achievmentInfo = trophy.Box("Count", 60, 0, 400, 100).Text("", 56, bold: true);

        var book = card.Box("Statistics", 0, 420, 880, 400);
        book.Panel(Palette.Card, 30).BlocksPointer = false;
        var lines = new Label[LibraryStats.StatisticsLines];
        for (int i = 0; i < LibraryStats.StatisticsLines; i++)
            lines[i] = book.Box($"Line{i}", 0, -150 + i * 75, 820, 70).Text("", 36, align: TextAlign.Left);
        q.library.statsLibraryText = lines;

        // The button spans 139 to 211, in the gap between the trophy card's foot at 130 and the
        // book's top at 220, so a taller one would soon overlap them.
        var chronicle = card.Box("ChronicleButton", 0, 175, 420, 72);
        chronicle.Panel(Palette.Accent, 36);
        c.TableText(chronicle.Box("Label", 0, 0, 400, 72), t => t.chronicle.chronicleEN[ChronicleCard.Title], 38, bold: true, Palette.Card).OutlineWidth = 4;
        chronicle.Clickable(q.chronicle.OpenChronicle);
        ChroniclePanel.Build(c);
    }
}
