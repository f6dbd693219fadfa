/*
 * Plays the ways a save gets in and out of the village: a dropped file, a daily copy brought back,
 * and an export. The host's Copies holds the files in memory, with Files keyed by path, Kept for
 * copies set aside or exported, and DailyCopies for the one kept each day. A dropped file or a
 * pressed row opens the import card, and only its yes button replaces the save. The village is
 * then built anew, so the controller and its cards must be read from v.Controller again
 * afterwards.
 */
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>The saves card and the card that asks before a file becomes the save, played through the real village.</summary>
public class PlayerSavesCardTests
{
    private const string Dropped = "their-village.db";

    /// <summary>
    /// Builds a save apart from the village under test by running the usual setup on an empty
    /// cache. The first and last pairs of its building code, 10 and 12, are not 00, so the card
    /// should count 2 of 6 buildings.
    /// </summary>
    private static IReadOnlyDictionary<string, SavedValue> TheirVillage()
    {
        var theirs = new SavedStateCache();
        VillageHost.With(VillageHost.UnderWay((CookieCounter, 9000), (TownLvl, 3), (BuildingSeed, "100000000012")))(theirs);
        return theirs.Values;
    }

    [Fact]
    public void A_dropped_save_is_shown_before_it_is_taken_and_then_the_village_is_built_again_from_it()
    {
        var v = VillageHost.Playing((CookieCounter, 15), (BuildingSeed, "010000000000"));
        v.Host.Copies.Files[Dropped] = TheirVillage();
        // Held so that the end of the test can tell a rebuilt village from one whose counter was
        // merely changed.
        var oldController = v.Controller;

        Assert.True(DesktopEntries.OfferDropped(v.Host.Runtime, Dropped));
        var card = v.Controller.desktop.importCard;
        Assert.True(card.window.ActiveSelf);
        Assert.Equal("It holds 9,000 snacks, 2 of 6 buildings and village level 3; saved 2026-03-14 12:00.", card.holdsText.Text);
        Assert.Contains("(15 snacks, 1 of 6 buildings)", card.replacesText.Text);

        v.Host.Press(card.yesButton);
        v.Step(2);

        Assert.NotSame(oldController, v.Controller);
        Assert.Equal(9000, v.Controller.counter.clicks);
        Assert.Equal(9000, v.Store.GetInt(CookieCounter));
        // The village that was replaced isn't lost: its 15 snacks are in the one copy kept on the
        // way.
        Assert.Equal(15, Assert.Single(v.Host.Copies.Kept).Values[CookieCounter.Name].Int);
        Assert.False(v.Controller.desktop.importCard.window.ActiveSelf);
    }

    /// <summary>
    /// OfferDropped returns true even for a file that is refused, because the result says the
    /// village took the drop and showed its card, not that the file was good. With the yes button
    /// hidden, the only way on is the other button, which now reads as an OK.
    /// </summary>
    [Fact]
    public void A_refused_file_says_why_on_the_card_and_changes_nothing()
    {
        var v = VillageHost.Playing((CookieCounter, 15));
        // A copy of the values, since the store's own collection would change along with the store
        // and the later comparison would prove nothing.
        var before = new Dictionary<string, SavedValue>(v.Store.Values);

        Assert.True(DesktopEntries.OfferDropped(v.Host.Runtime, "recipes.txt"));
        var card = v.Controller.desktop.importCard;
        Assert.Contains("recipes.txt", card.holdsText.Text);
        Assert.StartsWith(v.Text.saves.playerSavesEN[SavesCard.Refused], card.holdsText.Text);
        Assert.False(card.yesButton.ActiveSelf);
        Assert.Equal(v.Text.saves.playerSavesEN[SavesCard.Ok], card.noText.Text);

        v.Host.Press(card.noText.Owner.Parent!);
        v.Step();
        Assert.False(card.window.ActiveSelf);
        Assert.Equal(before, v.Store.Values);
        Assert.Empty(v.Host.Copies.Kept);
    }

    /// <summary>
    /// The start menu has no village to show the card in, so the offer is turned down with false
    /// and the caller still has the file to offer later.
    /// </summary>
    [Fact]
    public void A_file_dropped_on_the_start_menu_waits_for_the_village()
    {
        var menu = new VillageHost(scene: GameScenes.Menu);
        Assert.False(DesktopEntries.OfferDropped(menu.Host.Runtime, Dropped));
    }

    [Theory]
    [InlineData(Languages.English, "2026-03-15    snacks: 40    village level 2")]
    [InlineData(Languages.Polish, "15.03.2026    chrupki: 40    poziom wioski 2")]
    public void The_village_keeps_a_copy_each_day_it_is_played_and_one_brought_back_replaces_the_village(int language, string newestRow)
    {
        // Starting one minute before midnight gives the first day its copy at once, with 25
        // snacks, and lets a 61 second run cross into 15 March.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((CookieCounter, 25), (TownLvl, 2), (Language, language))),
            now: new DateTime(2026, 3, 14, 23, 59, 0)).Started();
        Assert.Single(v.Host.Copies.DailyCopies);
        // Written straight to the store so that the second day's copy differs from the first: 40
        // snacks against 25.
        v.Store.SetInt(CookieCounter.Name, 40);
        v.RunFor(61f); // past midnight, and the keeper's minute
        v.RunFor(61f); // the same day again: no second copy
        Assert.Equal(2, v.Host.Copies.DailyCopies.Count);

        v.Controller.InsideButton(InteriorsRoom.InteriorSettings);
        v.Host.Press(v.Controller.settings.settingsPopUp.Find("Saves")!);
        var saves = v.Controller.desktop.savesCard;
        Assert.True(saves.window.ActiveSelf);
        Assert.Equal(newestRow, saves.copyTexts[0].Text);
        // The rows are fixed objects that are shown or hidden, so the copies on view are counted
        // by the rows' active parents.
        Assert.Equal(2, saves.copyTexts.Count(row => row.Owner.Parent!.ActiveSelf));
        // A copy kept while the card is open joins its list.
        v.Host.Copies.KeepDaily(new DateTime(2026, 3, 16, 9, 0, 0));
        v.Step();
        Assert.Equal(3, saves.copyTexts.Count(row => row.Owner.Parent!.ActiveSelf));
        v.Host.Copies.KeepDaily(new DateTime(2026, 3, 16, 10, 0, 0)); // that day has its copy
        Assert.Equal(3, v.Host.Copies.DailyCopies.Count);

        // The oldest copy, from before the snacks grew.
        v.Host.Copies.Files[v.Host.Copies.DailyCopies[2].Path] = v.Host.Copies.DailyCopies[2].Values;
        v.Host.Press(saves.copyTexts[2].Owner.Parent!);
        var card = v.Controller.desktop.importCard;
        Assert.Equal(v.Text.saves.playerSavesEN[SavesCard.RestoreTitle], card.titleText.Text);
        v.Host.Press(card.yesButton);
        v.Step(2);
        Assert.Equal(25, v.Store.GetInt(CookieCounter));
    }

    [Fact]
    public void An_export_from_the_saves_card_says_where_it_went()
    {
        var v = VillageHost.Playing();
        v.Controller.desktop.OpenSaves();
        var saves = v.Controller.desktop.savesCard;

        v.Host.Press(saves.exportButton);
        v.Step();

        Assert.Equal(v.Text.saves.playerSavesEN[SavesCard.Exported], saves.exportResultText.Text);
        // Only the end of the line is compared, so the words or folder before the file name are
        // free to change.
        Assert.EndsWith(Path.GetFileName(Assert.Single(v.Host.Copies.Kept).Copy.Location), saves.exportPlaceText.Text);
    }
}
