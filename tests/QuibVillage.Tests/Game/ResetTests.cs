/*
 * Plays the village reset and the total reset through the same cards a player presses, then checks
 * the save, the running village and the texts on the cards. WellUnderWay builds a village with
 * progress to lose, Snapshot copies its save, ResetThroughTheCards presses the way to "Yes", and
 * Read and Value fetch stored and remembered values in a comparable form. The reset does not
 * finish inside that last press: a copy of the save has to be kept first, so tests step the host
 * before they look at the outcome. HeardOnce takes another way in and calls the village reset
 * directly, to compare villages reset a different number of times.
 */
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class ResetTests
{
    /// <summary>
    /// Marks a table row whose expected value is whatever the snapshot held before the reset, as
    /// opposed to a fixed value.
    /// </summary>
    private const string Kept = "kept";

    /// <summary>A village well under way: every key of the save holds something a reset could lose.</summary>
    private static VillageHost WellUnderWay(int language = Languages.English)
    {
        // A throwaway village is built just to learn how many pictures each rarity has, so the
        // wardrobe strings below follow the sprite lists when those grow.
        var lengths = new VillageHost().Controller.wardrobe.clotheScript;
        // Gives two ones and then zeros, one character more than there are pictures: Owned(4) is
        // "11" + "000" = "11000". The second one is what a total reset must take away, as the
        // wardrobe test further down checks.
        string Owned(int pictures) => "11" + new string('0', pictures - 1);
        var v = VillageHost.Playing(
            (AchievmentsGot, 3), (AllTimeCookies, 5000), (Automatic, 1), (ClothesChoice, 1), (ClothesChoice2, 1),
            (ClothesRarity, 1), (CommonSkins, 2), (RareSkins, 2), (EpicSkins, 1), (CookieClicks, 800), (CookieCounter, 1520),
            (CookiePerSecond, 4), (FastestQuib, 9), (FirstDay, 70), (KnowledgeLvl, 2), (Language, language), (LastFreeButton, 1234),
            (OfflineAllTimeIncome, 300), (OfflineIncome, 20), (OfflineWorldIncome, 100), (PatchProtector, 1),
            (QuibfullAmmount, 7), (QuibSpeedBefore, 260), (QuibSpeedAfter, 160), (ResetTokensFull, 0),
            (TimeOption, 2), (TipsON, 1), (SoundMuted, 1), (TownLvl, 3), (WorldCookies, 4000), (BackgroundMode, BackgroundPaused),
            (AutomaticTime, 2.5f), (MusicVolume, 0.3f), (SfxVolume, 0.7f),
            (BuildingSeed, "321000410000"),
            (ClothesSeed, Owned(lengths.commonSprites.Length)), (ClothesSeed2, Owned(lengths.rareQuibSprites.Length)),
            (ClothesSeed3, Owned(lengths.epicQuibSprites.Length)));
        // The tap leaves a gatherer on the road, so a reset also has a trip in progress to deal
        // with.
        v.TapClicker(); // one Quib out on its trip
        v.RunFor(1f);
        return v;
    }

    /// <summary>
    /// Copies the entries into a new dictionary, so what the reset writes to the store later does
    /// not change the remembered state.
    /// </summary>
    private static Dictionary<string, SavedValue> Snapshot(VillageHost v) => new(v.Store.Values);

    /// <summary>Through the settings, the reset pop-up and the card that asks once more, as a player does.</summary>
    private static void ResetThroughTheCards(VillageHost v, string button)
    {
        // The order matters: the settings lead to the reset pop-up, and its button, "Village" or
        // "Total", opens the confirmation card. The asserts on the way stop the test at the step
        // that failed, not at a puzzling value later. The method returns straight after "Yes"
        // without stepping, which lets a caller look at the state while the copy is still being
        // made.
        v.Controller.InsideButton(InteriorsRoom.InteriorSettings);
        v.Host.Press(v.Controller.settings.settingsPopUp.Find("Reset")!);
        Assert.True(v.Controller.settings.resetPopUp.ActiveSelf);
        v.Host.Press(v.Controller.settings.resetPopUp.Find(button)!.Find("Button")!);
        Assert.True(v.Controller.resetConfirmation.Owner.ActiveSelf);
        v.Host.Press(v.Controller.resetConfirmation.yesButton);
    }

    /// <summary>
    /// The type of the expected value picks the getter, so a table row has to use the type the key
    /// is stored as: 3f for a float, 0 for an int. The fallbacks are values no row expects. A key
    /// missing from the save therefore reads as int.MinValue, NaN or "absent" and fails, where a
    /// fallback of 0 would pass for a proper reset.
    /// </summary>
    private static object Read(ISavedState store, string key, object like) => like switch
    {
        int => store.GetInt(key, int.MinValue),
        float => store.GetFloat(key, float.NaN),
        _ => store.GetString(key, "absent"),
    };

    /// <summary>
    /// Unwraps a stored value to the same boxed types Read returns, so the two compare with plain
    /// equality. A null text counts as "".
    /// </summary>
    private static object Value(SavedValue v) => v.Kind switch
    {
        SavedKind.Int => v.Int,
        SavedKind.Float => v.Float,
        _ => v.Text ?? "",
    };

    /// <summary>
    /// One row is one test case with a village of its own. A number or text is the exact value the
    /// save must hold after the village reset, and Kept means the value from before it. A key that
    /// the reset newly clears or spares needs its row changed here as well as its entry in
    /// ResetKeeps, which the last test compares with the save.
    /// </summary>
    public static TheoryData<SavedKey, object> AfterVillageReset => new()
    {
        { CookieCounter, 0 }, { BuildingSeed, "" }, { TownLvl, 1 }, { Automatic, 0 }, { AutomaticTime, 3f },
        { QuibAmmount, 5 }, { QuibfullAmmount, 5 }, { QuibMouthAmmount, 1 }, { QuibSpeedBefore, 220 }, { QuibSpeedAfter, 135 },
        { WorldCookies, 0 }, { OfflineWorldIncome, 0 }, { KnowledgeLvl, 0 }, { RainbowLeft, 0 }, { ShopTime, 0f },
        { Stamples, 0 },
        { AchievmentCount, Kept }, { AllTimeCookies, Kept }, { OfflineAllTimeIncome, Kept }, { CookieClicks, Kept },
        { FirstDay, Kept }, { LastFreeButton, Kept }, { FirstTime, Kept }, { PatchProtector, Kept },
        { ClothesSeed, Kept }, { ClothesSeed2, Kept }, { ClothesSeed3, Kept }, { ClothesChoice, Kept }, { ClothesChoice2, Kept },
        { ClothesRarity, Kept }, { CommonSkins, Kept }, { RareSkins, Kept }, { EpicSkins, Kept }, { AchievmentsGot, Kept },
        { Language, Kept }, { MusicVolume, Kept }, { SfxVolume, Kept }, { TipsON, Kept }, { TimeOption, Kept },
    };

    [Theory]
    [MemberData(nameof(AfterVillageReset))]
    public void The_village_reset_starts_the_village_over_and_keeps_achievements_wardrobe_lifetime_totals_and_settings(
        SavedKey key, object expected)
    {
        var v = WellUnderWay();
        var before = Snapshot(v);

        ResetThroughTheCards(v, "Village");
        v.Step(2);

        // Looking up a Kept key throws if the snapshot lacks it, so such a key must already be in
        // the save before the reset, set by WellUnderWay or written by the game itself.
        object wanted = expected is Kept ? Value(before[key.Name]) : expected;
        Assert.Equal(wanted, Read(v.Store, key.Name, wanted));
    }

    [Fact]
    public void After_a_village_reset_the_pool_is_full_no_gatherer_is_out_and_no_building_stands()
    {
        var v = WellUnderWay();
        // Makes sure a gatherer really is out, or the check for none after the reset would prove
        // nothing.
        Assert.Equal(1, v.Gatherers);
        int snacksPerTripBefore = v.Controller.sending.quibMouthAmmount;

        ResetThroughTheCards(v, "Village");
        v.RunFor(30f); // long past the trip of the Quib that was out

        var q = v.Controller;
        Assert.Equal(0, v.Gatherers);
        Assert.Equal(5, q.sending.quibAmmount);
        Assert.Equal(0, v.Store.GetInt(CookieCounter)); // its snacks never arrive
        Assert.All(q.sites.buildings, b => Assert.False(b.ActiveSelf));
        Assert.All(q.upgradeStats, u => Assert.Equal((0, 0), (u.tier, u.level)));
        Assert.False(q.sending.automatic);
        // The earlier value has to be above 1, or the check below for exactly 1 would not show
        // that the reset changed it.
        Assert.True(snacksPerTripBefore > 1);
        Assert.Equal(1, q.sending.quibMouthAmmount);
        Assert.Equal(q.achievements.achievmentsOwnCount, v.Store.GetInt(AchievmentCount));
        Assert.True(q.achievements.achievmentsOwnCount > 0);
    }

    /// <summary>
    /// Guards against listeners piling up over a reset. If the old village's handlers still
    /// listened beside the new ones, one tap would count two Quibs sent and one house would give
    /// two Quibs, so both counts must grow by exactly one.
    /// </summary>
    [Fact]
    public void After_a_village_reset_each_notice_is_answered_once()
    {
        var v = WellUnderWay();
        ResetThroughTheCards(v, "Village");
        v.Step(2);
        var q = v.Controller;
        // Gives the emptied village snacks to buy the house with. The counts to compare are read
        // after this and before the tap.
        q.snacks.CreditIncome(1000);
        int owned = q.sending.quibfullAmmount;
        long sent = q.chronicle.Chronicle.Rows.Latest!.Value.QuibsSent;

        v.TapClicker();
        v.Step();
        v.Buy(BuildingIndex.House);

        Assert.Equal(sent + 1, q.chronicle.Chronicle.Rows.Latest!.Value.QuibsSent);
        Assert.Equal(owned + 1, q.sending.quibfullAmmount);
    }

    [Fact]
    public void A_factory_bought_again_after_a_village_reset_pays_nothing_for_the_time_before_it()
    {
        var v = WellUnderWay();
        ResetThroughTheCards(v, "Village");
        v.Step(2);

        Assert.Equal(0, v.Controller.income.currentOfflineIncome);
        // Accepts zero or anything below it, since only a positive amount would be income carried
        // over from the old village.
        Assert.True(v.Store.GetInt(LastOfflineIncome) <= 0);
    }

    [Theory]
    [InlineData("Village")]
    [InlineData("Total")]
    public void Neither_reset_starts_the_village_with_time_away(string button)
    {
        var v = WellUnderWay();
        // Closes any card the loaded save brought up, so one that is open at the end can only have
        // come from the reset.
        v.Controller.away.awayCard.Close();
        ResetThroughTheCards(v, button);
        v.Step(2);
        if (button == "Total")
        {
            // The total reset ends in the start menu, so the village has to be loaded again by
            // hand. Moving the clock on first gives the game ten minutes it could wrongly take for
            // time away.
            v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddMinutes(10); // a while in the start menu
            v.Host.Runtime.LoadSceneNow(GameScenes.Main);
            v.Step();
        }
        else Assert.Equal(0, v.Controller.away.offlineTime);
        Assert.False(v.Controller.away.awayCard.Owner.ActiveSelf);
    }

    /// <summary>
    /// Read like the table for the village reset, but here the lifetime totals, achievements and
    /// wardrobe go to zero too, and the Kept rows are mainly settings.
    /// </summary>
    public static TheoryData<SavedKey, object> AfterTotalReset => new()
    {
        { FirstTime, 0 }, { LastFreeButton, 0 }, { LongestSession, 0f }, { Stamples, 0 }, { FirstDay, 0 },
        { AchievmentCount, 0 }, { OfflineAllTimeIncome, 0 }, { OfflineWorldIncome, 0 }, { AllTimeCookies, 0 },
        { WorldCookies, 0 }, { CookiePerSecond, 0 }, { CookieClicks, 0 }, { OfflineIncome, 0 }, { FastestQuib, 0 },
        { AchievmentsGot, 0 }, { CommonSkins, 0 }, { RareSkins, 0 }, { EpicSkins, 0 },
        { ClothesChoice, 0 }, { ClothesChoice2, 0 }, { ClothesChoice3, 0 }, { ClothesRarity, 0 },
        { CookieCounter, 0 }, { BuildingSeed, "" }, { TownLvl, 1 }, { Automatic, 0 }, { QuibfullAmmount, 5 },
        { Language, Kept }, { MusicVolume, Kept }, { SfxVolume, Kept }, { TipsON, Kept }, { TimeOption, Kept },
        { PatchProtector, Kept }, { ResetTokensFull, Kept },
    };

    [Theory]
    [MemberData(nameof(AfterTotalReset))]
    public void The_total_reset_erases_progress_keeps_the_settings_and_returns_to_the_start_menu(SavedKey key, object expected)
    {
        var v = WellUnderWay();
        var before = Snapshot(v);

        ResetThroughTheCards(v, "Total");
        v.Step(2);

        // The scene has changed by now, yet the store is still read through the same host, so the
        // values are those the next village would start from.
        Assert.Equal(GameScenes.Menu, v.Host.Scene.Name);
        object wanted = expected is Kept ? Value(before[key.Name]) : expected;
        Assert.Equal(wanted, Read(v.Store, key.Name, wanted));
    }

    [Fact]
    public void After_a_total_reset_only_the_first_item_of_each_rarity_is_owned_and_the_next_village_is_a_first_start()
    {
        var v = WellUnderWay();
        ResetThroughTheCards(v, "Total");
        v.Step(2);

        // The pattern asks for a single one followed only by zeros. WellUnderWay started these
        // strings with "11", so an untouched wardrobe fails.
        foreach (var key in new[] { ClothesSeed, ClothesSeed2, ClothesSeed3 })
            Assert.Matches("^10+$", v.Store.GetString(key));
        v.Host.Runtime.LoadSceneNow(GameScenes.Main);
        v.Step();
        Assert.True(v.Dialogue.introDialogue);
        Assert.True(v.Dialogue.dialogWindow.ActiveSelf);
        Assert.Equal(5, v.Controller.sending.quibfullAmmount);
        Assert.All(v.Controller.sites.buildings, b => Assert.False(b.ActiveSelf));
    }

    [Theory]
    [InlineData("Village")]
    [InlineData("Total")]
    public void Before_either_reset_a_copy_of_the_save_as_it_stood_is_kept(string button)
    {
        var v = WellUnderWay();
        var before = Snapshot(v);

        ResetThroughTheCards(v, button);
        v.Step(2);

        // Exactly one copy may exist, and its contents must equal the snapshot taken before any
        // card was opened. Both sides are sorted by key because a dictionary promises no order.
        var (copy, values) = Assert.Single(v.Host.Copies.Kept);
        Assert.Equal(SaveCopyState.Kept, copy.State);
        Assert.Equal(before.OrderBy(p => p.Key), values.OrderBy(p => p.Key));
        Assert.StartsWith("memory.before-reset-20260314-12", copy.Location);
    }

    [Fact]
    public void The_reset_waits_for_its_copy_to_reach_the_disk_and_the_card_stays_until_then()
    {
        var v = WellUnderWay();
        // Holds the copy back until FinishHeld is called, however many frames pass, which stands
        // in for a slow disk.
        v.Host.Copies.Hold = true;
        var before = Snapshot(v);

        ResetThroughTheCards(v, "Village");
        v.Step(3);
        v.Host.Runtime.Back(); // Esc while the copy is being made

        var card = v.Controller.resetConfirmation;
        // Neither the three frames nor the Back press may close the card or touch the save while
        // the copy is unfinished. Resetting earlier could lose the village with no copy to return
        // to.
        Assert.True(card.Copying);
        Assert.True(card.Owner.ActiveSelf);
        Assert.Equal(before[CookieCounter.Name], v.Store.Values[CookieCounter.Name]);
        Assert.Equal(before[BuildingSeed.Name], v.Store.Values[BuildingSeed.Name]);

        v.Host.Copies.FinishHeld();
        v.Step();

        Assert.False(card.Copying);
        Assert.Equal(0, v.Store.GetInt(CookieCounter));
        Assert.Equal("", v.Store.GetString(BuildingSeed));
    }

    [Fact]
    public void After_a_village_reset_the_card_says_where_the_copy_is_kept()
    {
        var v = WellUnderWay();
        ResetThroughTheCards(v, "Village");
        v.Step();

        var card = v.Controller.resetConfirmation;
        Assert.True(card.Owner.ActiveSelf);
        Assert.Equal(v.Host.Copies.Kept[0].Copy.Location, card.folderText.Text);
        // The card stays open to show the location, and its "Yes" is gone so that the same card
        // cannot start a second reset. The pop-up beneath has closed.
        Assert.False(card.yesButton.ActiveSelf);
        Assert.False(v.Controller.settings.resetPopUp.ActiveSelf);
    }

    /// <summary>
    /// The system's message is the same in the four cases. A full disk is told in the table's words
    /// in both languages, whereas a read-only save shows the system's own message in English and a
    /// translated sentence in Polish.
    /// </summary>
    [Theory]
    [InlineData("Village", Languages.English, SaveReasonKind.DiskFull, "the disk is full")]
    [InlineData("Total", Languages.Polish, SaveReasonKind.DiskFull, "dysk jest pełny")]
    [InlineData("Village", Languages.English, SaveReasonKind.ReadOnly, "Read-only file system")]
    [InlineData("Total", Languages.Polish, SaveReasonKind.ReadOnly, "folder lub plik zapisu jest tylko do odczytu")]
    public void When_the_copy_cannot_be_kept_nothing_is_reset_and_the_card_says_why_in_the_players_language(
        string button, int language, SaveReasonKind why, string said)
    {
        var v = WellUnderWay(language);
        v.Host.Copies.FailWith = new(why, "Read-only file system");
        var before = Snapshot(v);

        ResetThroughTheCards(v, button);
        v.Step(2);

        // Still being in the main scene matters most for "Total", which would otherwise have gone
        // to the menu. The snacks and buildings must equal the snapshot too.
        Assert.Equal(GameScenes.Main, v.Host.Scene.Name);
        Assert.Equal(before[CookieCounter.Name], v.Store.Values[CookieCounter.Name]);
        Assert.Equal(before[BuildingSeed.Name], v.Store.Values[BuildingSeed.Name]);
        Assert.Equal(1, v.Store.GetInt(FirstTime));
        var card = v.Controller.resetConfirmation;
        Assert.Equal(said, card.folderText.Text);
        Assert.False(card.yesButton.ActiveSelf);
    }

    [Fact]
    public void Saying_no_on_the_card_or_cancelling_the_reset_popup_closes_it_and_changes_nothing()
    {
        var v = WellUnderWay();
        var before = Snapshot(v);
        var q = v.Controller;
        q.InsideButton(InteriorsRoom.InteriorSettings);
        q.settings.SettingButtons(SettingsPanelRoom.ResetEntry);
        v.Host.Press(q.settings.resetPopUp.Find("Total")!.Find("Button")!);

        v.Host.Press(q.resetConfirmation.Owner.Find("No")!);
        Assert.False(q.resetConfirmation.Owner.ActiveSelf);
        v.Host.Press(q.settings.resetPopUp.Find("NoReset")!);
        Assert.False(q.settings.resetPopUp.ActiveSelf);

        // Opening the card and backing out makes no copy, so copying begins only once "Yes" is
        // pressed.
        Assert.Empty(v.Host.Copies.Kept);
        Assert.Equal(before[CookieCounter.Name], v.Store.Values[CookieCounter.Name]);
        Assert.Equal(before[BuildingSeed.Name], v.Store.Values[BuildingSeed.Name]);
    }

    /// <summary>
    /// What one tap, the arrival it brings, one purchase and a run's start are heard as, in a village of five Quibs
    /// and no snacks reset the given times: the chronicle's Quibs sent and taps, the time to go the panel guesses
    /// from the pace of arrivals, the Quibs the house gives, and the snacks per trip as the run begins.
    /// </summary>
    private static (long Sent, long Taps, string TimeToGo, int QuibsGiven, int PerTripInRun) HeardOnce(int resets)
    {
        var v = VillageHost.Playing((QuibAmmount, 5), (CookieCounter, 0));
        var q = v.Controller;
        // Calls the village reset directly, without cards or a copy, and steps once after each so
        // that the new village is in place before the next reset or the tap.
        for (int i = 0; i < resets; i++)
        {
            q.SmallReset();
            v.Step();
        }

        v.TapClicker();
        // The single gatherer has to come home first, since its arrival is the only income the
        // pace can be worked out from. The extra minute then gives the pace enough play time,
        // because it offers no estimate for under half a minute.
        v.RunUntil(() => v.Gatherers == 0, 60 * 60);
        v.RunFor(60f);
        q.upgradePanel.UpgradeAfterClick(BuildingIndex.House);
        v.Step();
        // Read before the credit below, because the text only has a time to tell while snacks are
        // missing.
        string timeToGo = q.upgradePanel.snacksMissingText.Text;
        var hour = v.Store.Chronicle.Rows[^1];

        q.snacks.CreditIncome(q.upgradePanel.price);
        int owned = q.sending.quibfullAmmount;
        v.Buy(BuildingIndex.House);
        // The difference is taken around the purchase alone, so Quibs owned earlier do not count.
        int given = q.sending.quibfullAmmount - owned;

        q.rainbow.RainbowButtonAfterAd();
        return (hour.QuibsSent, hour.Taps, timeToGo, given, q.sending.quibMouthAmmount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_village_resets_one_tap_one_arrival_one_purchase_and_a_run_are_each_heard_once(int resets)
    {
        var neverReset = HeardOnce(0);
        // The village that was never reset is pinned to fixed numbers first: one Quib sent, one
        // tap, one Quib given and two snacks per trip in the run. Otherwise the comparison below
        // would also pass if both villages were wrong in the same way.
        Assert.Equal((1L, 1L, 1, 2), (neverReset.Sent, neverReset.Taps, neverReset.QuibsGiven, neverReset.PerTripInRun));
        Assert.Contains("(about\u00a0", neverReset.TimeToGo);

        Assert.Equal(neverReset, HeardOnce(resets));
    }

    [Theory]
    [InlineData("Village")]
    [InlineData("Total")]
    public void While_the_card_asks_the_cards_beneath_are_put_away_and_no_brings_them_back(string button)
    {
        var v = WellUnderWay();
        var q = v.Controller;
        q.InsideButton(InteriorsRoom.InteriorSettings);
        q.settings.SettingButtons(SettingsPanelRoom.ResetEntry);
        v.Step();
        // These are the "Card" children, not the pop-ups around them. ActiveInHierarchy also takes
        // the parents into account, so it tells whether a card is really on show.
        SceneObject[] beneath = [q.settings.settingsPopUp.Find("Card")!, q.settings.resetPopUp.Find("Card")!];

        v.Host.Press(beneath[1].Find(button)!.Find("Button")!);
        Assert.True(q.resetConfirmation.Owner.ActiveInHierarchy);
        Assert.All(beneath, card => Assert.False(card.ActiveInHierarchy));

        v.Host.Press(q.resetConfirmation.Owner.Find("No")!);
        Assert.All(beneath, card => Assert.True(card.ActiveInHierarchy));
        v.Host.Press(beneath[1].Find("NoReset")!);
        Assert.False(q.settings.resetPopUp.ActiveSelf);
    }

    [Fact]
    public void A_village_reset_during_rainbow_mode_ends_it()
    {
        var v = WellUnderWay();
        // The run is switched on through its fields with plenty of time left, so it can only have
        // ended because of the reset and not by running out.
        v.Controller.rainbow.rainbowMode = true;
        v.Controller.rainbow.rainbowTime = 300f;
        ResetThroughTheCards(v, "Village");
        v.SettleReturn();

        Assert.False(v.Controller.rainbow.rainbowMode);
        Assert.Equal(1, v.Controller.sending.quibMouthAmmount);
    }

    [Fact]
    public void Each_reset_description_sits_beside_its_own_button_and_tells_what_that_reset_keeps()
    {
        var v = WellUnderWay();
        var q = v.Controller;
        q.settings.SettingButtons(SettingsPanelRoom.ResetEntry);
        var village = q.settings.resetPopUp.Find("Village")!;
        var total = q.settings.resetPopUp.Find("Total")!;

        // Description 0 belongs to the village reset and 1 to the total reset. Comparing the
        // parents catches texts that are right but swapped between the buttons.
        Assert.Same(village, q.settings.resetDescriptionText[0].Owner.Parent);
        Assert.Same(total, q.settings.resetDescriptionText[1].Owner.Parent);
        Assert.EndsWith("Stays: achievements, the wardrobe, the lifetime totals, the day counter and your settings.",
            q.settings.resetDescriptionText[0].Text);
        Assert.EndsWith("Stays: the language, the volumes, the help tips and the time of day.", q.settings.resetDescriptionText[1].Text);
    }

    [Theory]
    [InlineData("Village", 0, 0)]
    [InlineData("Total", 1, 0)]
    [InlineData("Village", 0, 1)]
    [InlineData("Total", 1, 1)]
    public void The_card_and_the_reset_popup_promise_the_same_things_kept(string button, int description, int language)
    {
        var v = VillageHost.Playing((Language, language), (AllTimeCookies, 10));
        var q = v.Controller;
        q.settings.SettingButtons(SettingsPanelRoom.ResetEntry);
        v.Host.Press(q.settings.resetPopUp.Find(button)!.Find("Button")!);

        var stays = q.resetConfirmation.staysText.Text;
        // The card shows only the sentence on what stays, while the pop-up ends its longer
        // description with that sentence after a space. Checking the ending keeps the two from
        // promising different things in either language.
        Assert.StartsWith(q.languageScript.settings.resetStaysEN, stays);
        Assert.EndsWith(" " + stays, q.settings.resetDescriptionText[description].Text);
    }

    public static TheoryData<string> Resets => new() { "Village", "Total" };

    /// <summary>
    /// The keys each reset's table says it keeps are exactly the keys it leaves as they were: a key the table names
    /// must hold its value, and a key the well-under-way village set that keeps its value must be in the table.
    /// </summary>
    [Theory]
    [MemberData(nameof(Resets))]
    public void What_each_reset_says_it_keeps_is_what_it_keeps(string button)
    {
        // Checks both directions: what the table names must be unchanged, and what is unchanged
        // must be named. A key missing from the table or wrongly listed in it fails here.
        var v = WellUnderWay();
        var before = Snapshot(v);
        // A minute passes on the wall clock, so a key the reset stamps with its own moment is not mistaken for kept.
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddMinutes(1);

        ResetThroughTheCards(v, button);
        v.Step(2);

        var table = (button == "Total" ? ResetKeeps.Total : ResetKeeps.Village).SelectMany(k => k.Keys).Select(k => k.Name).ToHashSet();
        // A key the table names but the save never held is passed over, as there is no earlier
        // value to compare.
        foreach (var key in table)
            if (before.TryGetValue(key, out var was)) Assert.Equal(Value(was), Read(v.Store, key, Value(was)));
        // Keys that already held 0, 0f or "" are left out, because being reset to the default and
        // being kept look the same for them. A stored 800 that still reads 800 counts as untouched
        // and must be in the table.
        var untouched = before.Where(b => !IsDefault(b.Value) && Equals(Value(b.Value), Read(v.Store, b.Key, Value(b.Value))))
            .Select(b => b.Key);
        Assert.All(untouched, key => Assert.Contains(key, table));
    }

    /// <summary>
    /// The value is boxed, and a constant pattern matches the type as well as the number, so the
    /// int and float zeros each need their own case.
    /// </summary>
    private static bool IsDefault(SavedValue v) => Value(v) is 0 or 0f or "";
}
