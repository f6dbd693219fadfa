using QuibVillage.Game.State;
using QuibVillage.Game.Store;
using QuibVillage.Platform.Ads;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>A village with a built store and videos that are ready at once, its store open, played as a player would.</summary>
internal sealed record GiftStoreVisit(VillageHost V, ScriptedRewardedVideos Videos)
{
    public QuibClick Q => V.Controller;

    public static GiftStoreVisit Opened(params (SavedKey, object)[] save)
    {
        var videos = new ScriptedRewardedVideos { LoadsAtOnce = true };
        // A village that has been started before, so that time away counts.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay([(BuildingSeed, "000000001000"), (PatchProtector, 1), .. save])),
            ads: videos).Started();
        v.Controller.InsideButton(BuildingIndex.Store);
        return new GiftStoreVisit(v, videos);
    }

    public static string Owned(int length, params int[] items) =>
        new(Enumerable.Range(0, length).Select(i => items.Contains(i) ? '1' : '0').ToArray());

    public static string AllOwned(int length) => new('1', length);

    /// <summary>Presses the store's button and watches the video to the end.</summary>
    public void WatchForGift()
    {
        V.Host.Press(Q.gifts.adStoreButton.Owner);
        Videos.Finish();
    }

    /// <summary>Makes the next draw give this rarity, whatever the random number, by the chances it is drawn with.</summary>
    public void NextDrawIs(int rarity)
    {
        (Q.gifts.commonChance, Q.gifts.epicChance) = rarity switch { GiftDraw.Common => (100f, 0f), GiftDraw.Rare => (0f, 0f), _ => (0f, 100f) };
    }
}
