using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>One entry of the interior list on the pop-up block: a card the size of a room over the veil, closed by NoButton.</summary>
internal static class Room
{
    public const float Width = RoomPainter.Width, Height = RoomPainter.Height, CentreY = 930;
    /// <summary>Card coordinates of the room's top edge and its floor line, for placing what stands in it.</summary>
    public const float Top = -Height / 2, Floor = 340;

    /// <summary>The room of a building: its painted back, its name in the text table's words at the top.</summary>
    public static SceneObject Building(MainSceneContext c, int building)
    {
        var card = Entry(c, building, $"BuildingPop{building}", new Vector2(Width, Height), CentreY).Card;
        var back = card.Box("Back", 0, 0, Width, Height);
        back.SetAsFirstSibling();
        var windows = back.AddComponent<RoomWindows>();
        windows.image = back.Picture(Pictures.Room(building));
        windows.dayLook = Pictures.Room(building);
        windows.nightLook = Pictures.Room(building, night: true);
        windows.daytime = c.Controller.dayTimeScript;
        var title = c.TableText(card.Box("Title", 0, Top + 80, 700, 90), t => t.upgrades.upgradeNameEN[building], 56, bold: true, Palette.Card);
        title.OutlineWidth = 6;
        return card;
    }

    /// <summary>A plain entry of the list, of the given card size; its pop-up is returned for filling the card.</summary>
    public static Popup Entry(MainSceneContext c, int entry, string name, Vector2 size, float centreY)
    {
        var popup = Popup.Build(c.Root, name, size, centreY, c.Controller.NoButton);
        c.Controller.interiors.buildingPop[entry] = popup.Window;
        return popup;
    }

    /// <summary>A round picture button of the room.</summary>
    public static SceneObject Control(SceneObject card, string name, float x, float y, float side, Platform.Widgets.Sprite picture, Action press)
    {
        var button = card.Box(name, x, y, side, side);
        button.Picture(picture);
        button.Clickable(press);
        return button;
    }
}
