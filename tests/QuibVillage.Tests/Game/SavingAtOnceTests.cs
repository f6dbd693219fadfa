/*
 * Checks that six player actions hand their saved key to the disk without waiting for a later
 * frame. The action's name runs through three switches: one builds a suitable village, one brings
 * it to the moment before the action, and one performs it. A count of Persisted taken before the
 * last switch separates the action's own writes from earlier ones.
 */
using QuibVillage.Game.State;
using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Hosting;
using static QuibVillage.Game.State.SaveKeys;
using static QuibVillage.Tests.Game.Ads.RainbowVillage;

namespace QuibVillage.Tests.Game;

public class SavingAtOnceTests
{
    [Theory]
    [InlineData("purchase", "buildingSeed")]
    [InlineData("collect", "cookieCounter")]
    [InlineData("gift", "stamples")]
    [InlineData("rainbow video", "rainbowLeft")]
    [InlineData("free rainbow", "lastFreeButtonUtc")]
    [InlineData("village reset", "buildingSeed")]
    public void What_the_player_earns_or_pays_for_is_handed_to_the_disk_at_once_not_at_the_next_autosave(string action, string key)
    {
        var ads = new ScriptedRewardedVideos { LoadsAtOnce = true };
        // The rainbow video starts with a free use five minutes old, so the press leads to a
        // video; the free rainbow has none saved, so the press itself is the free one. The last
        // arm serves purchase, collect and village reset, with cookies to spend, income to collect
        // and buildings to lose.
        var v = action switch
        {
            "gift" => GiftStoreVisit.Opened().V,
            "rainbow video" => Start(HeadlessHost.StartsAt, ads, (PatchProtector, 1),
                (LastFreeButton, TimeStamp.Of(HeadlessHost.StartsAt.AddMinutes(-5)))),
            "free rainbow" => Start(HeadlessHost.StartsAt),
            _ => VillageHost.Playing((PatchProtector, 1), (CookieCounter, 1000), (BuildingSeed, "000000000031"), (LastOfflineIncome, 500)),
        };
        var q = v.Controller;
        // What comes before: the panel open, or the video on screen (whose leaving saves what stood before it).
        switch (action)
        {
            case "purchase": q.upgradePanel.UpgradeAfterClick(0); v.Step(); break;
            case "gift": v.Host.Press(q.gifts.adStoreButton.Owner); break;
            case "rainbow video": v.PressRainbow(); break;
        }
        int before = v.Persisted.Count;

        switch (action)
        {
            case "purchase": Assert.True(v.Host.Press(q.upgradePanel.buyButton)); break;
            case "collect": q.income.IncomeButton(); break;
            case "gift": ((ScriptedRewardedVideos)v.Host.Ads).Finish(); break;
            case "rainbow video": ads.Finish(); break;
            case "free rainbow": v.PressRainbow(); break;
            case "village reset": q.SmallReset(); break;
        }

        // The test runs no step after the action, so a key written by a later frame fails here.
        // Only the key is checked, not its value.
        Assert.Contains(key, v.Persisted.Skip(before));
    }
}
