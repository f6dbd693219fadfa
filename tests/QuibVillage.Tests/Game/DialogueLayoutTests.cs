/*
 * Checks where the dialogue's card stands: above an open upgrade panel, above the row of building
 * buttons for the lines that speak of it, and otherwise at its resting place. Y grows downward, so
 * a card is above something when its bottom edge is not greater than the other's top edge. Each
 * test waits half a second before measuring, because the card is still moving or growing while it
 * opens.
 */
using QuibVillage.Game.State;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class DialogueLayoutTests
{
    [Fact]
    public void Over_the_open_panel_the_dialogue_stands_above_it_and_goes_back_down_when_it_closes()
    {
        var v = VillageHost.Playing((CookieCounter, 100_000));
        var q = v.Controller;
        v.Buy(BuildingIndex.House);
        v.RunFor(0.5f); // past the dialogue's opening
        var card = v.Dialogue.dialogWindow.Find("Card")!;
        float resting = card.WorldPosition.Y;

        q.upgradePanel.UpgradeAfterClick(BuildingIndex.Gym);
        v.Step();
        var panel = q.upgradePanel.quibUpgradePop.Find("Card")!;
        Assert.True(card.WorldPosition.Y + card.Size.Y / 2 <= panel.WorldPosition.Y - panel.Size.Y / 2);

        q.upgradePanel.NoButtonUpgrade();
        v.Step();
        Assert.Equal(resting, card.WorldPosition.Y);
    }
    [Theory]
    [InlineData("tutorial", 8, new[] { 5, 7 })] // "Six buttons, six buildings" and the panel a button opens
    [InlineData("introduction", 14, new[] { 10 })] // "These six buttons are your buildings"
    public void The_lines_about_the_building_buttons_stand_above_their_row_and_the_others_rest_at_the_foot(
        string script, int lines, int[] expectedAbove)
    {
        var v = VillageHost.Playing();
        var d = v.Dialogue;
        if (script == "tutorial") d.StartTutorial();
        else d.BeginIntroduction();
        var card = d.dialogWindow.Find("Card")!;
        var row = v.Host.Find("UpgradeRow");
        var above = new List<int>();
        for (int line = 1; line <= lines; line++)
        {
            // A line has to be typed out before NextDialogOption can move to the next one.
            v.RunUntil(() => d.dialogueIsFinished, 1000); // typed out
            v.RunFor(0.5f); // and past the opening
            Assert.Equal(line, d.numberOfLine);
            if (card.WorldPosition.Y + card.Size.Y / 2 <= row.WorldPosition.Y - row.Size.Y / 2) above.Add(line);
            d.NextDialogOption();
        }
        // Compares the whole list, so a line that rises without need fails just like one that
        // stays down.
        Assert.Equal(expectedAbove, above);
    }
}
