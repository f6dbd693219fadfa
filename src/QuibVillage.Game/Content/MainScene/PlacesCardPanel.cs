using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The card the settings' folder entry opens: the save's and the logs' places, each with its button.</summary>
internal static class PlacesCardPanel
{
    public static void Build(MainSceneContext c)
    {
        var places = c.Root.Box("Places", 0, 0, 0, 0).AddComponent<PlacesCard>();
        var (window, card) = Popup.Build(c.Root, "PlacesCard", new Vector2(920, 1040), 960, places.Close);
        places.controller = c.Controller;
        places.window = window;
        c.Controller.placesCard = places;

        c.TableText(card.Box("Title", 0, -420, 640, 80), t => t.placesCardEN[PlacesCard.Title], 48, bold: true);
        places.saveText = Place(c, card, "Save", -300, PlacesCard.SaveHeading, PlacesCard.OpenSave, places.OpenSaveFolder);
        places.logText = Place(c, card, "Log", 20, PlacesCard.LogHeading, PlacesCard.OpenLog, places.OpenLogFolder);

        var unopened = card.Box("Unopened", 0, 390, 840, 200);
        unopened.Panel(Palette.SnowShade.WithAlpha(120), 28).BlocksPointer = false;
        c.TableText(unopened.Box("Line", 0, -45, 800, 80), t => t.placesCardEN[PlacesCard.Unopened], 30);
        places.unopenedPlaceText = unopened.Box("Place", 0, 45, 800, 90).Text("", 28, bold: true);
        places.unopenedLine = unopened;
    }

    /// <summary>A place's heading, its path (wrapped, as paths run long) and the button that opens it.</summary>
    private static Platform.Widgets.Label Place(MainSceneContext c, SceneObject card, string name, float y, int heading, int open, Action press)
    {
        c.TableText(card.Box(name + "Heading", 0, y, 800, 56), t => t.placesCardEN[heading], 38, bold: true);
        var path = card.Box(name + "Path", 0, y + 85, 800, 100).Text("", 30, color: Palette.SecondaryText);
        var button = card.Box("Open" + name, 0, y + 200, 680, 110);
        button.Panel(Palette.Success, 55);
        button.Clickable(press);
        c.TableText(button.Box("Label", 0, 0, 660, 110), t => t.placesCardEN[open], 40, bold: true, Palette.Card);
        return path;
    }
}
