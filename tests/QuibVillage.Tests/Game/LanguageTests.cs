using System.Text.Json;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class LanguageTests
{
    private static string Joined(LanguageScript t) => string.Join("\n", t.Texts().Select(e => e.Name + "=" + string.Join("|", e.Texts)));

    [Fact]
    public void Taking_a_language_copies_each_list_into_the_tables_own_and_takes_every_text()
    {
        var t = new LanguageScript();
        t.Use(Words.English);
        var names = t.upgradeNameEN;
        Assert.NotSame(Words.English.upgradeNameEN, names); // the scene's lists are its own, never the loaded table's
        t.rainbowWatchEN = [.. t.rainbowWatchEN, "an English extra"];

        t.Use(Words.Polish);

        Assert.Same(names, t.upgradeNameEN);
        Assert.Equal(Words.Polish.upgradeNameEN, t.upgradeNameEN);
        Assert.Equal(Words.Polish.rainbowWatchEN, t.rainbowWatchEN); // a list of another length is replaced whole
        Assert.Equal(Joined(Words.Polish), Joined(t));
        Assert.NotEqual(Joined(Words.English), Joined(t));

        t.Use(Words.Polish);
        Assert.Equal(Joined(Words.Polish), Joined(t));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_language_1_switches_the_village_to_polish_before_any_text_is_shown(int language, bool polish)
    {
        var v = new VillageHost(VillageHost.With((Language, language)));
        v.Step();
        var words = polish ? Words.Polish : Words.English;

        Assert.Equal(words.dialoguesEN, v.Dialogue.dialogues);
        Assert.Equal(words.upgradesIndicatorEN, v.Controller.upgradePanel.upgradesIndicator.Text);
        Assert.Equal(words.upgradeNameEN[0], v.Host.Find("Upgrade0").GetChild(1).Get<QuibVillage.Platform.Widgets.Label>().Text);
    }
}

public class LanguageFileCheckTests
{
    /// <summary>The English file as the game holds it, changed by one fault.</summary>
    private static JsonElement EnglishWith(Action<Dictionary<string, object>> fault)
    {
        var texts = Words.English.Texts().ToDictionary(e => e.Name, e => e.IsList ? (object)e.Texts : e.Texts[0]);
        fault(texts);
        return JsonDocument.Parse(JsonSerializer.Serialize(texts)).RootElement;
    }

    [Fact]
    public void A_file_with_every_text_reads_as_the_game_reads_it() =>
        Assert.Equal(Words.English.tierEN, LanguageScript.Read(EnglishWith(_ => { }), "xx.json").tierEN);

    [Theory]
    [InlineData("missing", "The text 'price' is missing from xx.json.")]
    [InlineData("unknown", "xx.json has a text 'shinyNewWord' that the game does not have.")]
    [InlineData("short list", "The list 'upgradeName' in xx.json has 5 entries; the game needs 6.")]
    [InlineData("number", "The text 'tier' in xx.json is not a string.")]
    [InlineData("list of numbers", "The text 'dialogues' in xx.json is not a list of strings.")]
    public void A_language_file_that_breaks_the_table_is_refused_naming_the_file_and_the_text(string fault, string message)
    {
        var file = EnglishWith(t =>
        {
            switch (fault)
            {
                case "missing": t.Remove("price"); break;
                case "unknown": t["shinyNewWord"] = "hello"; break;
                case "short list": t["upgradeName"] = ((string[])t["upgradeName"])[..5]; break;
                case "number": t["tier"] = 9; break;
                case "list of numbers": t["dialogues"] = new[] { 1, 2 }; break;
            }
        });

        var error = Assert.Throws<InvalidDataException>(() => LanguageScript.Read(file, "xx.json"));
        Assert.Equal(message, error.Message);
    }
}
