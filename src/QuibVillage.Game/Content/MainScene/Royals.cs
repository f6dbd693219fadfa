using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The king's visits: he walks in from the left along the gatherers' road with his herald, hands out a new
/// Quib every 2 s, and is gone at the right edge; his path is laid out like the road, so he keeps his size
/// when he steps under it.
/// </summary>
internal static class Royals
{
    /// <summary>Walking speed in the road's units: about the whole road in his 12 s.</summary>
    public const int KingSpeed = 210;
    private const float EnterX = -80f;

    public static void Build(MainSceneContext c)
    {
        var path = c.Root.Box("KingPath", EnterX, Road.RoadY, 0, 0);
        path.LocalScale = c.Controller.sending.quibSpawner.LocalScale;
        path.SiblingIndex = c.Controller.sending.quibSpawner.SiblingIndex + 1;

        var king = c.Scene.CreateTemplate("QuibKing");
        king.Size = new(360, 330);
        king.Pivot = new(0.5f, 1f);
        king.Decoration(Pictures.King);
        var walk = king.AddComponent<QuibKingMove>();
        walk.quibKingSpeed = KingSpeed;
        walk.quibPrefab = Road.Newcomer(c);
        walk.road = c.Controller.sending.quibSpawner;
        walk.pool = c.Controller.sending.pool;
        var herald = king.Box("Herald", 260, -120, 250, 230);
        herald.Decoration(Pictures.Herald);
        herald.AddComponent<QuibHandler>();

        var visits = c.Root.Box("KingVisits", 0, 0, 0, 0).AddComponent<KingVisits>();
        visits.townLooks = c.Controller.townLooks;
        visits.kingPrefab = king;
        visits.kingPath = path;
    }
}
