/*
 * Builds the card that shows where the save and the logs lie, and wires it to a PlacesCard
 * component. Build makes the component first, since the popup and the buttons take its methods as
 * callbacks, then hands it the window, labels and rows. Place makes the boxes for one location.
 * Each row is created at y 0, so its place on the card is not decided here. The component and the
 * controller's desktop entries end up holding each other.
 */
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
        var popup = Popup.Build(c.Root, "PlacesCard", new Vector2(920, 1100), 960, places.Close);
        var card = popup.Card;
        places.entries = c.Controller.desktop;
        places.window = popup.Window;
        places.closeButton = popup.Close;
        c.Controller.desktop.placesCard = places;

        var title = card.Box("Title", 0, 0, 640, 80);
        c.TableText(title, t => t.settings.placesCardEN[PlacesCard.Title], 48, bold: true);
        var save = Place(c, card, "Save", PlacesCard.SaveHeading, PlacesCard.OpenSave, places.OpenSaveFolder);
        var log = Place(c, card, "Log", PlacesCard.LogHeading, PlacesCard.OpenLog, places.OpenLogFolder);
        // Index 1 is the path box, from the order Place returns: heading, path, button. Reordering
        // that array would pick the wrong box here.
        places.saveText = save[1].Get<Platform.Widgets.Label>();
        places.logText = log[1].Get<Platform.Widgets.Label>();

        var unopened = card.Box("Unopened", 0, 0, 840, 200);
        unopened.Panel(Palette.SnowShade.WithAlpha(120), 28).BlocksPointer = false;
        c.TableText(unopened.Box("Line", 0, -45, 800, 80), t => t.settings.placesCardEN[PlacesCard.Unopened], 30);
        places.unopenedPlaceText = unopened.Box("Place", 0, 45, 800, 90).Text("", 28, bold: true);
        // The whole panel rather than one label, so its heading and its place go together.
        places.unopenedLine = unopened;
        // Eight rows: the title, three for each place, and the unopened panel, whose two labels
        // move with it as children.
        places.rows = [title, .. save, .. log, unopened];
    }

    /// <summary>A place's heading, its path (wrapped, as paths run long) and the button that opens it.</summary>
    private static SceneObject[] Place(MainSceneContext c, SceneObject card, string name, int heading, int open, Action press)
    {
        var title = card.Box(name + "Heading", 0, 0, 800, 56);
        c.TableText(title, t => t.settings.placesCardEN[heading], 38, bold: true);
        var path = card.Box(name + "Path", 0, 0, 800, 100);
        path.Text("", 30, color: Palette.SecondaryText);
        var button = card.Box("Open" + name, 0, 0, 680, 110);
        button.Panel(Palette.Success, 55);
        button.Clickable(press);
        c.TableText(button.Box("Label", 0, 0, 660, 110), t => t.settings.placesCardEN[open], 40, bold: true, Palette.Card);
        return [title, path, button];
    }
}
