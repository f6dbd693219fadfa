/*
 * Starts villages from a fresh install or from saves and checks that start-up turns the stored
 * values into the state of the scene. A bare VillageHost gets the first-run values and the
 * introduction, while a save made with UnderWay stands for a game already begun and keeps its own.
 * A host that a test builds itself is stepped before the final assertions, which read the
 * controller's rooms, the dialogue or the store.
 */
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class StartUpTests
{
    [Fact]
    public void A_fresh_install_starts_with_five_quibs_walking_speeds_and_the_introduction()
    {
        var v = new VillageHost();
        v.Step();
        v.SettleReturn();
        var q = v.Controller;

        Assert.Equal(5, v.Store.GetInt(QuibAmmount));
        Assert.Equal(5, v.Store.GetInt(QuibfullAmmount));
        Assert.Equal(1, v.Store.GetInt(QuibMouthAmmount));
        // One digit stands for one item, 1 when owned. The first is owned and each image adds a 0,
        // so three images would give 1000.
        Assert.Equal("1" + new string('0', q.wardrobe.commonClothesImages.Count), v.Store.GetString(ClothesSeed));
        Assert.Equal("1" + new string('0', q.wardrobe.epicClothesImages.Count), v.Store.GetString(ClothesSeed3));
        Assert.True(q.wardrobe.clothesOwn[0] && q.wardrobe.clothesOwn2[0] && q.wardrobe.clothesOwn3[0]);
        Assert.DoesNotContain(true, q.wardrobe.clothesOwn.Skip(1));
        Assert.Equal((SendingRoom.FreshSpeedBefore, SendingRoom.FreshSpeedAfter), (v.Store.GetInt(QuibSpeedBefore), v.Store.GetInt(QuibSpeedAfter)));
        Assert.Equal(3f, v.Store.GetFloat(AutomaticTime));
        Assert.Equal(1, v.Store.GetInt(FirstTime));
        Assert.All(q.sites.buildings, b => Assert.False(b.ActiveSelf));
        Assert.Equal(1, q.townLooks.townLvl);
        Assert.True(v.Dialogue.dialogWindow.ActiveSelf);
        Assert.Equal(DialogueScript.IntroductionId, v.Dialogue.dialogID);
        Assert.True(v.Dialogue.introDialogue);
    }

    [Fact]
    public void A_saved_building_code_shows_its_buildings_and_colours_their_icons()
    {
        // Two digits a building, tier then level, for six buildings: 32 gives the first one tier 3
        // and level 2, 31 the last one tier 3 and level 1, and the four 00 pairs between them stay
        // hidden.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((BuildingSeed, "320000000031"))));
        v.Step();
        var q = v.Controller;

        Assert.Equal((3, 2), (q.upgradeStats[0].tier, q.upgradeStats[0].level));
        Assert.Equal((3, 1), (q.upgradeStats[5].tier, q.upgradeStats[5].level));
        Assert.Equal([true, false, false, false, false, true], q.sites.buildings.Select(b => b.ActiveSelf));
        // The icon of a building that stands is green, that of one not yet built grey.
        Assert.Equal(new QuibVillage.Platform.Widgets.Rgba(93, 255, 94), q.upgradePanel.upgradeImages[0].Color);
        Assert.Equal(new QuibVillage.Platform.Widgets.Rgba(180, 180, 180), q.upgradePanel.upgradeImages[1].Color);
    }

    [Fact]
    public void A_game_under_way_keeps_its_own_pool_and_speeds()
    {
        // The saved 0 for QuibSpeedAfter is a real value, which the speeds of a fresh start must
        // not replace.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((QuibfullAmmount, 12), (QuibSpeedBefore, 300), (QuibSpeedAfter, 0))));
        v.Step();

        Assert.Equal(12, v.Controller.sending.quibfullAmmount);
        Assert.Equal(12, v.Store.GetInt(QuibAmmount));
        Assert.Equal(300, v.Controller.sending.quibSpeedBefore);
        Assert.Equal(0, v.Controller.sending.quibSpeedAfter);
        Assert.False(v.Dialogue.dialogWindow.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 2, "rare", 2)]
    [InlineData(2, 1, "epic", 1)]
    [InlineData(7, 1, null, 0)]   // an unknown list leaves the outfit as the scene has it
    [InlineData(0, 99, null, 0)]  // so does an item that is not in the list
    public void The_main_quib_wears_the_saved_item(int rarity, int choice, string? list, int index)
    {
        // The choice goes into all three choice keys, so a row holds whichever one the rarity
        // selects: rarity 1 with choice 2 must give rareClothesImages[2].
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay(
            (ClothesRarity, rarity), (ClothesChoice, choice), (ClothesChoice2, choice), (ClothesChoice3, choice))));
        v.Step();
        var q = v.Controller;

        // Null stands for the sprite the scene starts with, so the index plays no part in those
        // rows.
        var expected = list switch { "rare" => q.wardrobe.rareClothesImages[index], "epic" => q.wardrobe.epicClothesImages[index], _ => null };
        Assert.Same(expected, q.wardrobe.mainquibClothes.Sprite);
    }

    [Fact]
    public void Saved_automatic_sending_starts_after_its_interval()
    {
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((Automatic, 1), (AutomaticTime, 2.5f))));
        // Just short of the 2.5 s interval nobody has left; at 2.55 s one has, and at 5.05 s two.
        v.RunFor(2.45f);
        Assert.Equal(0, v.Gatherers);
        v.RunFor(0.1f);
        Assert.Equal(1, v.Gatherers);
        v.RunFor(2.5f);
        Assert.Equal(2, v.Gatherers);
    }

    [Theory]
    [InlineData(1, 2.5f, "2.50")]
    [InlineData(0, 1.75f, "1.75")]
    public void Start_up_shows_the_saved_automatic_switch_and_its_interval(int automatic, float seconds, string shown)
    {
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((Automatic, automatic), (AutomaticTime, seconds))));
        v.Step();
        var q = v.Controller;

        // Sprite 0 is the picture for on, 1 the one for off. The interval below is shown with two
        // decimals in either state.
        Assert.Same(q.sending.automatButtonSprites[automatic == 1 ? 0 : 1], q.sending.automatButtonImage.Sprite);
        Assert.Equal(shown + " " + v.Text.village.secondsMoreEN, q.sending.automaticText.Text);
    }

    [Fact]
    public void After_a_restart_with_sending_on_the_first_press_switches_it_off_and_shows_off()
    {
        // The third pair of the code, 10, puts the military building at tier 1; its room holds the
        // switch.
        var v = VillageHost.Playing((Automatic, 1), (AutomaticTime, 2.5f), (BuildingSeed, "000010000000"));
        var q = v.Controller;

        q.InsideButton(BuildingIndex.Military);
        v.Host.Press(q.sending.automatButtonImage.Owner);

        // A switch that started out of step with the save would need a second press to get here.
        Assert.Equal(0, v.Store.GetInt(Automatic));
        Assert.Same(q.sending.automatButtonSprites[1], q.sending.automatButtonImage.Sprite);
    }

    /// <summary>
    /// The fifth pair is the store's: 19 is tier 1 at level 9 and stays dark, 20 is tier 2 at level
    /// 0 and lights up. Tiers count from 0, so the digit 2 is the third tier, and the level does
    /// not matter.
    /// </summary>
    [Theory]
    [InlineData("000000000000", false)]
    [InlineData("000000001900", false)]
    [InlineData("000000002000", true)]
    [InlineData("000000008900", true)]
    public void Start_up_lights_the_store_outside_from_its_third_tier(string code, bool lit)
    {
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((BuildingSeed, code))));
        v.Step(3);

        Assert.Equal(lit, v.Controller.sites.storelightOutside.ActiveSelf);
    }

    [Fact]
    public void Tips_switched_off_in_the_menu_hide_the_seven_tip_objects()
    {
        // A saved 1 is what hides the tips, against what the key's name suggests.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((TipsON, 1))));
        v.Step();

        // The fixed count keeps the check below from passing on an empty list.
        Assert.Equal(7, v.Controller.tips.infoTipsObjects.Length);
        Assert.All(v.Controller.tips.infoTipsObjects, t => Assert.False(t.ActiveSelf));
    }
}
