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

        q.UpgradeAfterClick(BuildingIndex.Gym);
        v.Step();
        var panel = q.quibUpgradePop.Find("Card")!;
        Assert.True(card.WorldPosition.Y + card.Size.Y / 2 <= panel.WorldPosition.Y - panel.Size.Y / 2);

        q.NoButtonUpgrade();
        v.Step();
        Assert.Equal(resting, card.WorldPosition.Y);
    }
}
