/*
 * Checks how a language's words reach the game's text table, and how a faulty language file is
 * refused. The first class takes the English and Polish tables into a LanguageScript with Use and
 * starts villages with different saved languages. The second turns the English table back into
 * JSON, spoils one thing in it, and expects LanguageScript.Read to throw with an exact message.
 * Both lean on Texts(), which lists a table's texts with their names and sections.
 */
using System.Text.Json;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class LanguageTests
{
    /// <summary>
    /// Flattens a table to one line per text, with list entries joined by "|", so a single
    /// comparison covers names, order and contents.
    /// </summary>
    private static string Joined(LanguageScript t) => string.Join("\n", t.Texts().Select(e => e.Name + "=" + string.Join("|", e.Texts)));

    [Fact]
    public void Taking_a_language_copies_each_list_into_the_tables_own_and_takes_every_text()
    {
        var t = new LanguageScript();
        t.Use(Words.English);
        var names = t.upgrades.upgradeNameEN;
        Assert.NotSame(Words.English.upgrades.upgradeNameEN, names); // the scene's lists are its own, never the loaded table's
        // Makes this list one entry longer than the loaded one, to reach the case where lengths
        // differ and entries cannot simply be copied across.
        t.rainbow.rainbowWatchEN = [.. t.rainbow.rainbowWatchEN, "an English extra"];

        t.Use(Words.Polish);

        // The array taken before the switch is still the one in use, now with Polish entries, so
        // code that holds a reference to it sees the new language.
        Assert.Same(names, t.upgrades.upgradeNameEN);
        Assert.Equal(Words.Polish.upgrades.upgradeNameEN, t.upgrades.upgradeNameEN);
        Assert.Equal(Words.Polish.rainbow.rainbowWatchEN, t.rainbow.rainbowWatchEN); // a list of another length is replaced whole
        Assert.Equal(Joined(Words.Polish), Joined(t));
        Assert.NotEqual(Joined(Words.English), Joined(t));

        // Taking the same language a second time must change nothing.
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
        // The language is saved before the village starts, and the texts are checked after one
        // frame. Any value but 1, even 2 or -1, gives English.
        var v = new VillageHost(VillageHost.With((Language, language)));
        v.Step();
        var words = polish ? Words.Polish : Words.English;

        Assert.Equal(words.dialogue.dialoguesEN, v.Dialogue.dialogues);
        Assert.Equal(words.upgrades.upgradesIndicatorEN, v.Controller.upgradePanel.upgradesIndicator.Text);
        Assert.Equal(words.upgrades.upgradeNameEN[0], v.Host.Find("Upgrade0").GetChild(1).Get<QuibVillage.Platform.Widgets.Label>().Text);
    }
}

public class LanguageFileCheckTests
{
    /// <summary>The English file as the game holds it, its sections by name, changed by one fault.</summary>
    private static JsonElement EnglishWith(Action<Dictionary<string, Dictionary<string, object>>> fault)
    {
        // Rebuilds the file's shape, section by section: a list stays an array, and a single text
        // becomes a plain string taken from its one entry. Without that difference the reader
        // would meet lists where it expects strings.
        var file = Words.English.Texts().GroupBy(e => e.Section)
            .ToDictionary(s => s.Key, s => s.ToDictionary(e => e.Name, e => e.IsList ? (object)e.Texts : e.Texts[0]));
        // The fault goes in before serializing, so the reader meets it as real JSON.
        fault(file);
        return JsonDocument.Parse(JsonSerializer.Serialize(file)).RootElement;
    }

    /// <summary>
    /// The unspoiled file must read well; otherwise the refusals below could come from the way the
    /// JSON is built and not from the fault.
    /// </summary>
    [Fact]
    public void A_file_with_every_text_reads_as_the_game_reads_it() =>
        Assert.Equal(Words.English.upgrades.tierEN, LanguageScript.Read(EnglishWith(_ => { }), "xx.json").upgrades.tierEN);

    [Theory]
    [InlineData("missing", "The text 'price' is missing from xx.json.")]
    [InlineData("unknown", "xx.json has a text 'shinyNewWord' in 'upgrades' that the game does not have there.")]
    [InlineData("short list", "The list 'upgradeName' in xx.json has 5 entries; the game needs 6.")]
    [InlineData("number", "The text 'tier' in xx.json is not a string.")]
    [InlineData("list of numbers", "The text 'dialogues' in xx.json is not a list of strings.")]
    [InlineData("text in another section", "xx.json has a text 'tier' in 'store' that the game does not have there.")]
    [InlineData("missing section", "The section 'rainbow' is missing from xx.json.")]
    [InlineData("unknown section", "xx.json has a section 'garden' that the game does not have.")]
    public void A_language_file_that_breaks_the_table_is_refused_naming_the_file_and_the_text(string fault, string message)
    {
        // Each case spoils one thing, so the message can be matched word for word. A name with no
        // case here would leave the file whole, and the Throws below would fail.
        var file = EnglishWith(t =>
        {
            switch (fault)
            {
                case "missing": t["upgrades"].Remove("price"); break;
                case "unknown": t["upgrades"]["shinyNewWord"] = "hello"; break;
                // Keeps the first five of six names, which gives the "5 entries" and "needs 6" of
                // the message.
                case "short list": t["upgrades"]["upgradeName"] = ((string[])t["upgrades"]["upgradeName"])[..5]; break;
                case "number": t["upgrades"]["tier"] = 9; break;
                case "list of numbers": t["dialogue"]["dialogues"] = new[] { 1, 2 }; break;
                // The text is a proper one, but in a section that does not own it: names are
                // looked up within their section, not over the whole file.
                case "text in another section": t["store"]["tier"] = t["upgrades"]["tier"]; break;
                case "missing section": t.Remove("rainbow"); break;
                case "unknown section": t["garden"] = new() { ["tier"] = "Tier" }; break;
            }
        });

        var error = Assert.Throws<InvalidDataException>(() => LanguageScript.Read(file, "xx.json"));
        Assert.Equal(message, error.Message);
    }
}
