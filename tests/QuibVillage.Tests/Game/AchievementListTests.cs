/*
 * Drives the achievements list in a headless village: opening and closing it, the details of an
 * entry, and the badges and colours. The saved counters given to VillageHost decide which entries
 * are earned; taps and presses then go through v.Host, and the outcome is read from the
 * controller's achievements. Opening the details makes the entry's icon in the list transparent
 * and closing them restores it, so both ways of closing are checked for that.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class AchievementListTests
{
    /// <summary>
    /// Drops the depth, leaving the two coordinates that Tap takes.
    /// </summary>
    private static Vector2 OnScreen(QuibVillage.Platform.Scene.SceneObject o) => new(o.WorldPosition.X, o.WorldPosition.Y);

    [Fact]
    public void The_trophy_opens_the_list_and_hides_a_notice_still_showing()
    {
        // One counted tap earns achievement 48, and with no achievement count in the save it is
        // announced at start, so a notice is already up.
        var v = VillageHost.Playing((CookieClicks, 1));
        var q = v.Controller;
        Assert.True(q.achievements.notificationPop.ActiveSelf);

        var trophy = v.Host.Find("AchievmentsButton");
        v.Host.Tap(OnScreen(trophy).X, OnScreen(trophy).Y);

        Assert.True(q.achievements.achievmentsPopUp.ActiveSelf);
        Assert.False(q.achievements.notificationPop.ActiveSelf);
        q.achievements.NoAchievments();
        Assert.False(q.achievements.achievmentsPopUp.ActiveSelf);
    }

    [Theory]
    [InlineData(23)]
    [InlineData(12)]
    public void The_night_lights_are_hidden_under_the_list_and_come_back_when_it_closes(int hour)
    {
        // The fixed clock makes the hour choose between day and night; the check below confirms
        // that it did before anything rests on it.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay()), now: new DateTime(2026, 3, 14, hour, 0, 0)).Started();
        var q = v.Controller;
        bool night = !q.dayTimeScript.day;
        Assert.Equal(hour == 23, night);
        q.achievements.AchievmentsButton();
        Assert.False(q.interiors.lightSources!.ActiveSelf);
        q.achievements.NoAchievments();
        // lightSources comes back at noon too; the lanterns are what follow the hour.
        Assert.True(q.interiors.lightSources.ActiveSelf);
        Assert.Equal(night, q.dayTimeScript.lanterns.ActiveInHierarchy);
    }

    [Fact]
    public void The_list_holds_every_achievement_in_order_with_its_own_badge()
    {
        var q = VillageHost.Playing().Controller;
        Assert.Equal(100, q.achievements.achievmentsList.ChildCount);
        for (int i = 0; i < 100; i++)
        {
            // Child order, achievement number and image index must stay the same, as other tests
            // here reach an entry by GetChild with its number.
            Assert.Same(q.achievements.achievmentsList.GetChild(i), q.achievements.achievments[i]);
            Assert.Same(q.achievements.achievmentImage[i], q.achievements.achievmentsList.GetChild(i).Get<Image>());
            Assert.Same(Pictures.Badge(i), q.achievements.achievmentImage[i].Sprite);
        }
    }

    [Fact]
    public void Only_earned_entries_open_their_details_and_closing_gives_the_icon_back()
    {
        // The gym at tier 5 holds achievements 8 to 12.
        var v = VillageHost.Playing((BuildingSeed, "005000000000"));
        var q = v.Controller;
        q.achievements.AchievmentsButton();
        var entry12 = q.achievements.achievmentsList.GetChild(12);
        var entry13 = q.achievements.achievmentsList.GetChild(13);
        // Must be read before the details open, because that sets the icon's alpha to 0.
        var before = q.achievements.achievmentImage[12].Color;

        // Tier 5 earns five entries from 8 on, so 13 is the first one not earned, and pressing it
        // reports false.
        Assert.False(v.Host.Press(entry13));
        Assert.False(q.achievements.moreInfoPop.ActiveSelf);

        v.Host.Tap(OnScreen(entry12).X, OnScreen(entry12).Y);
        Assert.True(q.achievements.moreInfoPop.ActiveSelf);
        Assert.Equal(12, q.achievements.achievNumber);
        Assert.Equal(v.Text.achievements.achievmentsTitleEN[12], q.achievements.moreInfoText.Text);
        Assert.Equal(before, q.achievements.moreInfoText.Color);
        Assert.Equal(v.Text.achievements.achievmentsDescriptionEN[12], q.achievements.moreInfoText2.Text);
        Assert.Same(Pictures.Badge(12), q.achievements.moreInfoImage.Sprite);
        Assert.Equal(0, q.achievements.achievmentImage[12].Color.A);

        v.Host.Press(v.Host.Find("MoreInfoPop").Find("Close")!);
        Assert.False(q.achievements.moreInfoPop.ActiveSelf);
        Assert.Equal(before, q.achievements.achievmentImage[12].Color);
        Assert.True(q.achievements.achievmentsPopUp.ActiveSelf);
    }

    [Fact]
    public void Esc_closes_the_details_first_with_the_icon_given_back_then_the_list()
    {
        var v = VillageHost.Playing((CookieClicks, 1));
        var q = v.Controller;
        q.achievements.AchievmentsButton();
        // Entry 48 is the one earned by the single saved tap, so it can be opened.
        v.Host.Press(q.achievements.achievmentsList.GetChild(48));
        Assert.True(q.achievements.moreInfoPop.ActiveSelf);

        // Back closes one layer at a time and returns true when it closed something.
        Assert.True(v.Host.Runtime.Back());
        Assert.False(q.achievements.moreInfoPop.ActiveSelf);
        Assert.Equal(255, q.achievements.achievmentImage[48].Color.A);
        Assert.True(q.achievements.achievmentsPopUp.ActiveSelf);

        Assert.True(v.Host.Runtime.Back());
        Assert.False(q.achievements.achievmentsPopUp.ActiveSelf);
    }

    [Fact]
    public void A_family_shares_its_colour_and_neighbouring_families_differ()
    {
        var q = VillageHost.Playing().Controller;
        for (int i = 1; i < 100; i++)
        {
            bool sameFamily = BadgeFamily.Of(i).Family == BadgeFamily.Of(i - 1).Family;
            // The equality works both ways: same family, same colour; new family, new colour. Only
            // neighbours are compared, so families further apart may share a colour.
            Assert.Equal(sameFamily, q.achievements.achievmentImage[i].Color == q.achievements.achievmentImage[i - 1].Color);
        }
    }
}
