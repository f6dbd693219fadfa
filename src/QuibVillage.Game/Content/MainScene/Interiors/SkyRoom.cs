using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The king's window, opened from his castle in the sky: a sky of its own (by day or by night, as the
/// village's), where the new clouds drift while it is open, and the king waving from his castle.
/// </summary>
internal static class SkyRoom
{
    private const float Width = 1000, Height = 1100, CloudScale = 0.55f;

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var popup = Room.Entry(c, InteriorsRoom.InteriorSky, "KingPop", new Vector2(Width, Height), 900);
        var card = popup.Card;
        var sky = card.Box("Sky", 0, 0, Width - 40, Height - 40);
        var skyImage = sky.Picture(Pictures.SkyDay);
        skyImage.PreserveAspect = false;
        skyImage.CornerRadius = 28;
        skyImage.BlocksPointer = false;
        q.dayTimeScript.quibKingPopUpImage = skyImage;

        // The clouds' drift spans the village's width; shrunk to this much, it stays within the window.
        var clouds = card.Box("Clouds", -297, -300, 0, 0);
        clouds.LocalScale = new Vector3(CloudScale, CloudScale, 1f);
        q.scenery.cloudSpawner = [.. q.scenery.cloudSpawner, clouds];
        card.Box("Castle", 0, 120, 720, 528).Decoration(Pictures.CastleDay);
        card.Box("King", 0, 360, 360, 330).Decoration(Pictures.King);
        popup.Close!.SetAsLastSibling();
    }
}
