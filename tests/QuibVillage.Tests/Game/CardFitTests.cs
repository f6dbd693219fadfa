/*
 * Checks that cards are only as tall as the rows they show: the away card with its factory box,
 * and the reset card both while it asks and after a village reset. Each test opens a card in a
 * started village and measures it, mostly by passing the object that holds the rows to
 * FitsWhatItSays, which counts the rows that Says lets through. Y grows downward, and a row's
 * position is its centre measured from the card's centre.
 */
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>A card is as tall as what it says: every row that says something inside it, no blank band left over.</summary>
public class CardFitTests
{
    // More than the padding round a card's rows is a band the player sees as empty.
    private const float MostRoomLeft = 60f;

    /// <summary>
    /// A label with empty text is left out because it can be active and still show nothing. An
    /// object without a label counts whenever it is active, unless it is the Close button.
    /// </summary>
    private static bool Says(SceneObject row) =>
        row.ActiveSelf && row.Name != "Close" && (row.GetComponent<Label>() is not { } label || label.Text.Length > 0);

    private static void FitsWhatItSays(SceneObject card)
    {
        var rows = card.Children.Where(Says).ToArray();
        float top = -card.Size.Y / 2, bottom = card.Size.Y / 2;
        Assert.All(rows, r => Assert.InRange(r.LocalPosition.Y - r.Size.Y / 2, top, bottom));
        Assert.All(rows, r => Assert.InRange(r.LocalPosition.Y + r.Size.Y / 2, top, bottom));
        // The gap runs from the outermost row to the card's edge: on a card 400 tall the bottom is
        // 200, so the lowest row has to end between 140 and 200.
        Assert.InRange(bottom - rows.Max(r => r.LocalPosition.Y + r.Size.Y / 2), 0f, MostRoomLeft);
        Assert.InRange(rows.Min(r => r.LocalPosition.Y - r.Size.Y / 2) - top, 0f, MostRoomLeft);
    }

    [Theory]
    [InlineData("000000000031")]
    [InlineData("")]
    public void The_away_card_and_its_factory_box_fit_what_they_say(string buildings)
    {
        var v = VillageHost.Playing(VillageHost.LeftAgo(3600, (BuildingSeed, buildings)));
        var card = v.Controller.away.awayCard;
        Assert.True(card.Owner.ActiveSelf);

        FitsWhatItSays(card.factoryBox.Parent!);
        FitsWhatItSays(card.factoryBox);
    }

    [Fact]
    public void Without_a_factory_the_away_card_is_shorter_by_the_income_row()
    {
        var withFactory = VillageHost.Playing(VillageHost.LeftAgo(3600, (BuildingSeed, "000000000031"))).Controller.away.awayCard;
        var without = VillageHost.Playing(VillageHost.LeftAgo(3600, (BuildingSeed, ""))).Controller.away.awayCard;

        // The box has to shrink by the whole income row, with less than one unit of slack: from
        // 300 with a row of 80, it must come out under 221.
        Assert.True(without.factoryBox.Size.Y < withFactory.factoryBox.Size.Y - withFactory.incomeRow.Size.Y + 1);
        Assert.True(without.factoryBox.Parent!.Size.Y < withFactory.factoryBox.Parent!.Size.Y);
    }

    [Theory]
    [InlineData("Village")]
    [InlineData("Total")]
    public void The_reset_card_fits_its_question(string button)
    {
        var v = VillageHost.Playing((AllTimeCookies, 10));
        v.Controller.settings.SettingButtons(SettingsPanelRoom.ResetEntry);
        v.Host.Press(v.Controller.settings.resetPopUp.Find(button)!.Find("Button")!);

        FitsWhatItSays(v.Controller.resetConfirmation.titleText.Owner.Parent!);
    }

    [Fact]
    public void After_a_village_reset_the_card_has_its_own_title_and_fits_what_is_left_to_say()
    {
        var v = VillageHost.Playing((AllTimeCookies, 10));
        var card = v.Controller.resetConfirmation;
        v.Controller.settings.SettingButtons(SettingsPanelRoom.ResetEntry);
        v.Host.Press(v.Controller.settings.resetPopUp.Find("Village")!.Find("Button")!);
        // The height is read before the yes press, because the same card then changes its text and
        // size for the finished message.
        float asking = card.titleText.Owner.Parent!.Size.Y;

        v.Host.Press(card.yesButton);
        v.Step(2);

        Assert.Equal(v.Text.settings.resetConfirmEN[11], card.titleText.Text);
        Assert.Equal("", card.staysText.Text);
        FitsWhatItSays(card.titleText.Owner.Parent!);
        Assert.True(card.titleText.Owner.Parent!.Size.Y < asking);
    }
}
