/*
 * Holds the English and Polish text tables to the same shape: equal list lengths, no empty
 * entries, dialogue scripts that parse to their end, and wording free of a few retired words. The
 * list tests walk Texts(), which yields each list with its name and entries, while the dialogue
 * test reads dialoguesEN and sends each script through Lines. The EN suffix does not mean English:
 * Polish.dialogue.dialoguesEN holds the Polish scripts. The tables are static and only read here,
 * so the tests need no scene and no order.
 */
using System.Text.RegularExpressions;
using QuibVillage.Game.Ui;

namespace QuibVillage.Tests.Game;

public partial class TextTableContentTests
{
    private static readonly LanguageScript Table = Words.English, Polish = Words.Polish;

    public static TheoryData<string, int> ListLengths => new()
    {
        { "upgradeName", 6 }, { "upgradeDescriptionShort", 6 },
        { "houseDescription", 9 }, { "gymDescription", 9 }, { "militaryDescription", 9 },
        { "libraryDescription", 9 }, { "storeDescription", 9 }, { "factoryDescription", 9 },
        { "achievmentsTitle", 100 }, { "achievmentsDescription", 100 },
        { "shopperWelcome", 5 }, { "shopperOpenedScrolled", 6 }, { "shopperOpenedScrolled2", 6 },
        { "dialogues", 62 }, { "rainbowWatch", 2 }, { "resetDescription", 2 }, { "awayCard", 11 },
        { "quibSnaxCounted", 3 }, { "levelsCounted", 3 }, { "helpSwitch", 2 },
        { "settingsPanel", 8 }, { "resetConfirm", 12 }, { "resetKept", 9 }, { "listJoin", 3 }, { "aboutPage", 6 }, { "newAchievments", 3 },
        { "placesCard", 6 }, { "keyCard", 19 },
    };

    [Theory]
    [MemberData(nameof(ListLengths))]
    public void Both_languages_hold_every_list_with_its_entries(string stem, int entries)
    {
        // Single also fails when the stem is missing or occurs twice, so a mistyped or duplicated
        // name cannot pass unnoticed.
        foreach (var table in new[] { Table, Polish })
            Assert.Equal(entries, table.Texts().Single(t => t.Name == stem).Texts.Length);
    }

    [Fact]
    public void Each_language_holds_every_text_and_none_is_empty()
    {
        Assert.Equal(113, LanguageScript.TextCount);
        foreach (var table in new[] { Table, Polish })
            foreach (var (_, name, _, texts) in table.Texts())
                // A joiner may be a lone space (Polish puts nothing but a space between a count and its word).
                Assert.All(texts, text => Assert.False(string.IsNullOrEmpty(text), $"{name} has an empty text"));
    }

    /// <summary>
    /// Matches one spoken line, quoted text followed by $ and one digit, so "Hi"$1 gives Hi and 1.
    /// \G pins the match to the start position, which stops the search from skipping over malformed
    /// text. The text itself may hold neither a quote nor a dollar sign.
    /// </summary>
    [GeneratedRegex("""\G\s*"([^"$]*)"\$(\d)""")]
    private static partial Regex Line();

    /// <summary>
    /// Reads a script front to back, each match starting where the last one ended, and fails if
    /// anything but white space is left over. An empty script gives an empty list, which the caller
    /// has to reject.
    /// </summary>
    private static List<(string Text, int Speaker)> Lines(string script)
    {
        var lines = new List<(string, int)>();
        int at = 0;
        for (var m = Line().Match(script, 0); m.Success; m = Line().Match(script, at))
        {
            lines.Add((m.Groups[1].Value, m.Groups[2].Value[0] - '0'));
            at = m.Index + m.Length;
        }
        Assert.True(script[at..].Trim().Length == 0, $"text after the last line: {script[at..]}");
        return lines;
    }

    [Fact]
    public void Every_dialogue_keeps_the_line_format_and_both_languages_match_line_for_line()
    {
        for (int id = 0; id < 62; id++)
        {
            var en = Lines(Table.dialogue.dialoguesEN[id]);
            var pl = Lines(Polish.dialogue.dialoguesEN[id]);
            Assert.NotEmpty(en);
            // Equal sequences mean the same number of lines as well as the same speaker on each.
            Assert.Equal(en.Select(l => l.Speaker), pl.Select(l => l.Speaker));
        }
        Assert.Equal(14, Lines(Table.dialogue.dialoguesEN[DialogueScript.IntroductionId]).Count);
        Assert.Equal(10, Lines(Table.dialogue.dialoguesEN[DialogueScript.TutorialId]).Count);
    }

    [Fact]
    public void Polish_texts_use_polish_letters()
    {
        var all = string.Join(" ", Polish.dialogue.dialoguesEN) + string.Join(" ", Polish.achievements.achievmentsDescriptionEN);
        // Walks the string letter by letter. One occurrence anywhere in the joined texts is
        // enough, and only lower case counts.
        Assert.All("ąćęłńóśźż", letter => Assert.Contains(letter, all));
    }

    private static IEnumerable<string> AllTexts(bool polish) => (polish ? Polish : Table).Texts().SelectMany(t => t.Texts);

    // The snacks have one name a language, and a desktop is clicked, not tapped.
    [Theory]
    [InlineData(false, @"\bsnax\b")]
    [InlineData(false, @"\bQuibSnax\b")]
    [InlineData(false, @"\btap")]
    [InlineData(true, @"przekąs")]
    [InlineData(true, @"Wiosk[ai] Quibów")]
    public void No_text_uses_a_retired_word(bool polish, string retired)
    {
        // A pattern matches parts of words unless \b closes it: \btap also catches "tapped", while
        // \bsnax\b does not see the end of "QuibSnax", which therefore has its own case.
        var pattern = new Regex(retired, RegexOptions.IgnoreCase);
        Assert.All(AllTexts(polish), text => Assert.DoesNotMatch(pattern, text));
    }
}
