/*
 * Checks the text table's switch to Polish, first on a table loaded alone and then through a
 * village started with a saved language. The switch overwrites the English members with Polish
 * text, so code that reads the English names shows either language.
 */
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class LanguageTests
{
    private static LanguageScript Table()
    {
        var table = new LanguageScript();
        TextTableLoader.Load(table);
        return table;
    }

    [Fact]
    public void The_switch_copies_fixed_lists_into_the_english_lists_and_replaces_the_others()
    {
        var t = Table();
        var names = t.upgradeNameEN;
        var welcome = t.shopperWelcomeEN;
        // A third entry makes the English list longer than the Polish one, to show what happens to
        // the surplus: two entries are overwritten and the third stays.
        t.rainbowWatchEN = [.. t.rainbowWatchEN, "an English extra"];
        var rainbow = t.rainbowWatchEN;

        t.Polish();

        // Same object, new contents: whoever took this list before the switch sees the Polish
        // names too.
        Assert.Same(names, t.upgradeNameEN);
        Assert.Equal(t.upgradeNamePL, t.upgradeNameEN);
        Assert.Same(rainbow, t.rainbowWatchEN);
        Assert.Equal([t.rainbowWatchPL[0], t.rainbowWatchPL[1], "an English extra"], t.rainbowWatchEN);
        Assert.NotSame(welcome, t.shopperWelcomeEN);
        Assert.Same(t.shopperWelcomePL, t.shopperWelcomeEN);
        Assert.Same(t.dialoguesPL, t.dialoguesEN);
        Assert.Equal(t.quibSpeedNamePL, t.quibSpeedNameEN);
        // rainbowWatch is left out because the extra entry added above keeps its two sides
        // unequal.
        foreach (var (stem, en, pl) in LanguageScript.Pairs.Where(p => p.Stem != "rainbowWatch"))
            Assert.Equal(pl.GetValue(t), en.GetValue(t));

        // Lists are joined into strings because the second switch could change them in place, and
        // a kept reference would then be compared with itself.
        var once = LanguageScript.Pairs.Select(p => p.English.GetValue(t) is string[] list ? string.Join("|", list) : p.English.GetValue(t)).ToList();
        t.Polish();
        Assert.Equal(once, LanguageScript.Pairs.Select(p => p.English.GetValue(t) is string[] list ? string.Join("|", list) : p.English.GetValue(t)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_language_1_switches_the_village_to_polish_before_any_text_is_shown(int language, bool polish)
    {
        var v = new VillageHost(VillageHost.With((Language, language)));
        v.Step();
        // A separate table supplies the expected texts, since in the village's own one the switch
        // has already overwritten the English.
        var english = new LanguageScript();
        TextTableLoader.Load(english);

        var expected = polish ? english.dialoguesPL : english.dialoguesEN;
        Assert.Equal(expected, v.Dialogue.dialogues);
        Assert.Equal(polish ? english.upgradesIndicatorPL : english.upgradesIndicatorEN, v.Controller.upgradesIndicator.Text);
        Assert.Equal(polish ? english.upgradeNamePL[0] : english.upgradeNameEN[0], v.Host.Find("Upgrade0").GetChild(1).Get<QuibVillage.Platform.Widgets.Label>().Text);
    }
}
