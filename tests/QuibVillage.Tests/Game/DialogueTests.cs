/*
 * Tests how the dialogue window types, advances and ends its lines, and how the introduction, the
 * tutorial and the information button use the same DialogueScript. Each test builds its own
 * VillageHost, so no state passes from one to the next. Begin opens a script by its index in the
 * dialogues array, frames type its line, and NextDialogOption goes on to the next line or closes
 * the window. An advance counts once the line is fully typed, so the tests run Type before it.
 * Window puts in short scripts; the introduction and tutorial tests run on the host's own.
 */
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Game;

public class DialogueTests
{
    /// <summary>
    /// The position of a script in the array is the id that Begin takes. A script is a row of
    /// lines, each a text in double quotes followed by $ and the index of its speaker's picture in
    /// dialogSprites.
    /// </summary>
    private static (VillageHost Village, DialogueScript Dialogue) Window(params string[] scripts)
    {
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay())).Started();
        var d = v.Dialogue;
        d.dialogues = scripts;
        return (v, d);
    }

    // Letters come one per two frames at 60 frames per second, so the longest line takes under five seconds.
    private static void Type(VillageHost v) => v.RunFor(5f);

    [Fact]
    public void A_line_is_typed_letter_by_letter_with_a_voice_per_step_and_its_speaker_picture()
    {
        var (v, d) = Window("\"abc\"$1");
        int voices = d.torvoVoice.PlayCount;
        var shown = new List<string>();
        d.Begin(0);
        Assert.Same(d.dialogSprites[1], d.dialogImage.Sprite);
        // Thirty frames are ample for four steps of two frames, and the cap ends the loop should
        // the line not finish.
        for (int i = 0; i < 30 && !d.dialogueIsFinished; i++)
        {
            v.Step();
            // The empty text is recorded first because LastOrDefault gives null on the empty list,
            // and null differs from "". Frames that leave the text unchanged add nothing.
            if (shown.LastOrDefault() != d.dialogText.Text) shown.Add(d.dialogText.Text);
        }

        Assert.Equal(["", "a", "ab", "abc"], shown);
        // Three letters give four voices, as the step that shows the empty text sounds too.
        // Subtracting the earlier count leaves out plays from before Begin.
        Assert.Equal(4, d.torvoVoice.PlayCount - voices);
        d.NextDialogOption();
        Assert.False(d.dialogWindow.ActiveSelf);
    }

    [Fact]
    public void Advancing_while_a_line_is_typed_does_nothing()
    {
        var (v, d) = Window("\"first line\"$0 \"second\"$0");
        d.Begin(0);
        // Two frames type one letter at most, so the advance that follows falls in the middle of
        // the line.
        v.Step(2);
        d.NextDialogOption();
        Type(v);

        Assert.Equal("first line", d.dialogText.Text);
        d.NextDialogOption();
        Type(v);
        Assert.Equal("second", d.dialogText.Text);
    }

    /// <summary>
    /// Each script breaks one part of the format: no quotes, no $ mark, a mark that is not a
    /// number, and a quote that is not closed. The window must close and the line count return to
    /// 0, with no exception reaching the test.
    /// </summary>
    [Theory]
    [InlineData("no quoted line at all")]
    [InlineData("\"no speaker mark\"")]
    [InlineData("\"a speaker without picture\"$x")]
    [InlineData("\"never closed$0")]
    public void A_script_that_breaks_the_format_ends_the_dialogue(string script)
    {
        var (v, d) = Window(script);
        d.Begin(0);
        Type(v);

        Assert.False(d.dialogWindow.ActiveSelf);
        Assert.False(d.dialogueIsFinished);
        Assert.Equal(0, d.numberOfLine);
        d.NextDialogOption(); // ignored until a starter opens a dialogue again
        Assert.False(d.dialogWindow.ActiveSelf);
    }

    [Fact]
    public void An_identifier_outside_the_list_ends_the_dialogue_and_an_introduction_ends_with_the_offer()
    {
        var (v, d) = Window("\"hi\"$0");
        // The list holds one script, so index 5 is outside it. The same mistake during an
        // introduction must still lead to the tutorial offer, or the player would miss the choice.
        d.Begin(5);
        Assert.False(d.dialogWindow.ActiveSelf);

        d.introDialogue = true;
        d.Begin(7);
        Assert.True(d.dialogWindow.ActiveSelf);
        Assert.True(d.tutorialOptions.ActiveSelf);
        d.TutorialDenied();
        Assert.False(d.dialogWindow.ActiveSelf || d.tutorialOptions.ActiveSelf || d.introDialogue);
    }

    /// <summary>
    /// The new text starts from its first line, but numberOfLine is not reset by a second Begin: it
    /// was 1 for the old dialogue and stands at 2 for the new one.
    /// </summary>
    [Fact]
    public void A_new_dialogue_while_one_is_typing_restarts_with_its_first_line_and_counts_on()
    {
        var (v, d) = Window("\"a long first line of the old dialogue\"$0", "\"new\"$2");
        d.Begin(0);
        v.Step(3);
        d.Begin(1);
        Type(v);

        Assert.Equal("new", d.dialogText.Text);
        Assert.Equal(2, d.numberOfLine);
        Assert.Same(d.dialogSprites[2], d.dialogImage.Sprite);
    }

    [Fact]
    public void The_introduction_points_at_the_clicker_and_shows_its_pictures_at_fixed_lines()
    {
        // A host without a save opens the introduction by itself in its first frame, so Begin is
        // not called here.
        var v = new VillageHost();
        v.Step();
        var d = v.Dialogue;
        var seen = new List<(int Line, bool Pointer, bool Card, int Picture)>();
        for (int line = 1; line <= 14; line++)
        {
            // Recorded before the line is typed, since pointer, card and picture are set as a line
            // begins. IndexOf gives -1 while the image shows none of the introduction's pictures.
            // Entry n of the list belongs to line n + 1.
            seen.Add((d.numberOfLine, d.introObjects[0].ActiveSelf, d.introObjects[1].ActiveSelf, Array.IndexOf(d.introSprites, d.introImage.Sprite)));
            Type(v);
            d.NextDialogOption();
        }
        Type(v);

        Assert.Equal((5, true, false, -1), seen[4]);
        Assert.Equal((6, false, false, -1), seen[5]);
        Assert.Equal((7, true, false, -1), seen[6]);
        Assert.Equal((8, false, true, 0), seen[7]);
        Assert.Equal((10, false, true, 1), seen[9]);
        Assert.Equal((11, false, true, 3), seen[10]);
        Assert.Equal((12, false, false, 3), seen[11]);
        Assert.True(d.tutorialOptions.ActiveSelf); // the fourteen lines end with the offer
        Assert.True(d.dialogWindow.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 4, 15)] // complete lists: all fourteen lines, then the offer
    [InlineData(0, 4, 5)]  // no pointer: the first line that points
    [InlineData(1, 4, 8)]  // no picture card: the first line that shows it
    [InlineData(2, 1, 10)] // one picture: the line that needs the second
    [InlineData(2, 3, 11)] // three pictures: the line that shows the fourth
    public void An_introduction_with_short_lists_tells_its_lines_up_to_the_first_that_needs_a_missing_entry(
        int objects, int pictures, int endsAt)
    {
        var v = new VillageHost();
        var d = v.Dialogue;
        // The lists are cut before the first frame, because that frame starts the introduction.
        d.introObjects = d.introObjects.Take(objects).ToArray();
        d.introSprites = d.introSprites.Take(pictures).ToArray();
        v.Step();
        var told = new List<int>();
        for (int line = 1; line <= 14 && !d.tutorialOptions.ActiveSelf; line++)
        {
            Type(v);
            // A line whose entry is missing brings up the offer instead of its text, so it must
            // not be counted as told.
            if (d.tutorialOptions.ActiveSelf) break;
            told.Add(d.numberOfLine);
            d.NextDialogOption();
        }
        Type(v);

        Assert.Equal(Enumerable.Range(1, endsAt - 1), told);
        Assert.True(d.tutorialOptions.ActiveSelf); // the introduction ends with the offer, as it does in full
        Assert.Equal(0, d.numberOfLine);
    }

    [Fact]
    public void The_tutorial_shows_its_picture_on_odd_lines_and_closes_at_its_end()
    {
        var v = new VillageHost();
        v.Step();
        var d = v.Dialogue;
        // The offer is opened by hand to make its Yes button pressable without telling the whole
        // introduction first.
        d.tutorialOptions.SetActive(true);
        Assert.True(v.Host.Press(v.Host.Find("Yes")));
        var shown = new List<bool>();
        for (int line = 1; line <= 10; line++)
        {
            shown.Add(d.tutorialObject.ActiveSelf);
            // The picture moves on with every line, also on even lines where the object that holds
            // it is hidden.
            Assert.Same(d.tutorialSprites[line - 1], d.tutorialImage.Sprite);
            Type(v);
            d.NextDialogOption();
        }

        Assert.Equal([true, false, true, false, true, false, true, false, true, false], shown);
        Assert.False(d.dialogWindow.ActiveSelf);
        Assert.False(d.tutorialDialogue);
        Assert.Equal(0, d.tutorialImageID);
    }

    [Fact]
    public void The_information_button_tells_about_the_last_open_building_or_replays_the_last_dialogue()
    {
        // Each script's text carries its id. The expected "script 60" is FirstInformationId + 4,
        // so the information scripts start at 56 and six buildings need ids up to 61, hence 62
        // scripts.
        var (v, d) = Window(Enumerable.Range(0, 62).Select(i => $"\"script {i}\"$0").ToArray());
        var q = v.Controller;
        q.interiors.buildingPop = Enumerable.Range(0, 6).Select(i => v.Host.Scene.Create($"Pop{i}")).ToArray();
        foreach (var pop in q.interiors.buildingPop) pop.SetActive(false);
        // With panels 1 and 4 both open the higher index decides.
        q.interiors.buildingPop[1].SetActive(true);
        q.interiors.buildingPop[4].SetActive(true);
        q.interiors.InfoButton();
        Assert.Equal(DialogueScript.FirstInformationId + 4, d.dialogID);

        Type(v);
        // With every panel closed there is no building to tell about, so the button starts the
        // last dialogue again and the id stays as it was.
        foreach (var pop in q.interiors.buildingPop) pop.SetActive(false);
        q.interiors.InfoButton();
        Type(v);
        Assert.Equal(DialogueScript.FirstInformationId + 4, d.dialogID);
        Assert.Equal("script 60", d.dialogText.Text);
    }

    /// <summary>
    /// Each Back closes one layer, the dialogue before the panel beneath it. The quit card must
    /// stay hidden as long as something else was there to close.
    /// </summary>
    [Fact]
    public void Escape_closes_the_introduction_and_then_the_upgrade_panel()
    {
        var v = new VillageHost();
        v.Step();
        v.Controller.upgradePanel.UpgradeAfterClick(0);

        Assert.True(v.Host.Runtime.Back());
        Assert.False(v.Dialogue.dialogWindow.ActiveSelf);
        Assert.False(v.Dialogue.introDialogue);
        Assert.True(v.Controller.upgradePanel.quibUpgradePop.ActiveSelf);
        Assert.True(v.Host.Runtime.Back());
        Assert.False(v.Controller.upgradePanel.quibUpgradePop.ActiveSelf);
        Assert.False(v.Controller.keys.quitCard.ActiveSelf);
    }
}
