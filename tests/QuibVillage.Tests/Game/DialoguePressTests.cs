/*
 * Checks what a press does while the tutorial runs and after it is closed: on bare village it
 * moves to the next line, on a control it only works the control, and with no dialogue it does
 * nothing. AtTheSixButtons brings the tutorial to the line where the card has left its resting
 * place, so that a press on that bare spot can be tried as well.
 */
using QuibVillage.Game.Ui;

namespace QuibVillage.Tests.Game;

public class DialoguePressTests
{
    private const int SixButtonsLine = 5;

    /// <summary>A tutorial told up to its line about the row of building buttons, which stands above the row.</summary>
    private static VillageHost AtTheSixButtons()
    {
        var v = VillageHost.Playing();
        var d = v.Dialogue;
        d.StartTutorial();
        // Four lines are answered here; the fifth is only typed out, so it is still showing when
        // the method returns.
        for (int line = 1; line < SixButtonsLine; line++)
        {
            v.RunUntil(() => d.dialogueIsFinished, 1000);
            d.NextDialogOption();
        }
        v.RunUntil(() => d.dialogueIsFinished, 1000);
        v.RunFor(0.5f); // past the opening
        return v;
    }

    [Theory]
    [InlineData(540, 1700, SixButtonsLine + 1, false)] // the snow where the card rests, left bare while it stands above the row
    [InlineData(540, 300, SixButtonsLine + 1, false)]  // the sky
    [InlineData(440, 1850, SixButtonsLine, true)]      // a building button still opens its panel
    public void A_press_on_the_bare_village_goes_on_and_a_press_on_a_control_does_what_the_control_does(
        float x, float y, int expectedLine, bool panelOpens)
    {
        var v = AtTheSixButtons();

        v.Host.Tap(x, y);
        v.Step();

        Assert.Equal(expectedLine, v.Dialogue.numberOfLine);
        Assert.Equal(panelOpens, v.Controller.upgradePanel.quibUpgradePop.ActiveSelf);
        Assert.Equal(DialogueScript.TutorialId, v.Dialogue.dialogID);
    }

    [Fact]
    public void With_the_dialogue_closed_a_press_on_the_bare_village_opens_nothing()
    {
        var v = VillageHost.Playing();
        var d = v.Dialogue;
        d.StartTutorial();
        // Closing in the middle must also put the line back to 0, so that a later press finds no
        // tutorial to carry on with.
        d.CloseDialogue();
        v.Step();

        v.Host.Tap(540, 300);
        v.Step();

        Assert.False(d.dialogWindow.ActiveSelf);
        Assert.Equal(0, d.numberOfLine);
    }

    [Fact]
    public void The_tutorial_asked_for_again_while_it_runs_starts_over_from_its_first_line_and_picture_and_tells_them_all()
    {
        var v = AtTheSixButtons();
        var d = v.Dialogue;

        d.StartTutorial();
        var told = new List<(int Line, int Picture)>();
        // The bound allows one round more than there are pictures: a tutorial that fails to end
        // still leaves the loop, and its extra entry fails the comparison.
        for (int asked = 0; d.dialogWindow.ActiveSelf && asked <= d.tutorialSprites.Length; asked++)
        {
            told.Add((d.numberOfLine, Array.IndexOf(d.tutorialSprites, d.tutorialImage.Sprite)));
            v.RunUntil(() => d.dialogueIsFinished, 1000);
            d.NextDialogOption();
        }

        Assert.Equal(Enumerable.Range(1, d.tutorialSprites.Length).Select(n => (n, n - 1)), told);
    }
}
