/*
 * Checks the wording of the English and Polish tables against the names and numbers the running
 * game shows. The name and phrase tests search the static tables directly, while the guardhouse
 * test plays a purchase through VillageHost and compares the dialogue with the interval on screen.
 * The searches know only the phrases listed here, so another unwanted wording passes until it is
 * added.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using QuibVillage.Game.Ui;

using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>The words a player reads: one name per thing, and lines that say what the game really does.</summary>
public class TextTableWordingTests
{
    private static readonly LanguageScript Table = Words.English, Polish = Words.Polish;

    /// <summary>
    /// Flattens a table to one pair per entry, so a failure can name the field a text came from.
    /// </summary>
    private static IEnumerable<(string Field, string Text)> Texts(bool polish) =>
        (polish ? Polish : Table).Texts().SelectMany(e => e.Texts.Select(t => (e.Name, t)));

    [Theory]
    [InlineData(false, "guard post")]
    [InlineData(false, "sentry box")]
    [InlineData(false, "town level")]
    [InlineData(true, @"wartowni[aęą]?\b")]
    [InlineData(true, "budka wartownicza")]
    [InlineData(true, "miasteczk")]
    [InlineData(true, "stukn")]
    [InlineData(true, "dotknij")]
    public void A_thing_is_called_by_one_name_in_each_language(bool polish, string otherName)
    {
        // A pattern, so the guard himself ("wartownik") may keep his word while his building may not.
        var other = new Regex(@"\b" + otherName, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        // Only the start of the name is tied to a word boundary, so "miasteczk" catches the word
        // with any ending. Collecting the hits first lets the message list every field at once.
        var found = Texts(polish).Where(t => other.IsMatch(t.Text)).ToList();

        Assert.True(found.Count == 0, $"\"{otherName}\" still in {string.Join(", ", found.Select(f => f.Field))}");
    }

    [Fact]
    public void The_introduction_names_the_six_buildings_as_their_buttons_do()
    {
        foreach (var (names, intro) in new[] { (Table.upgrades.upgradeNameEN, Table.dialogue.dialoguesEN), (Polish.upgrades.upgradeNameEN, Polish.dialogue.dialoguesEN) })
        {
            string script = intro[DialogueScript.IntroductionId];
            // Names are lowered before a case-sensitive search, so the script must hold each one
            // in lower case. A name that appears only with a capital is not found.
            Assert.All(names, name => Assert.Contains(name.ToLower(CultureInfo.InvariantCulture), script, StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Building_the_guardhouse_tells_the_interval_it_then_shows_not_three_seconds(int language)
    {
        // The save starts at a 3 second interval with snacks to spare, and one level of building 2
        // brings it down to 2.90.
        var v = VillageHost.Playing((CookieCounter, 1000), (AutomaticTime, 3f), (Language, language));

        v.Buy(2);

        Assert.Equal(18, v.Dialogue.dialogID);
        // The text begins with the number, so the part before the first space is the interval as
        // the player sees it, with a decimal comma in Polish. Searching the dialogue for this same
        // string ties it to the screen.
        string interval = v.Controller.sending.automaticText.Text.Split(' ')[0];
        Assert.Equal(language == 1 ? "2,90" : "2.90", interval);
        var text = v.Dialogue.dialogues;
        // Dialogue 18 has just opened; 58 is checked by its text alone, without being opened.
        foreach (int id in new[] { 18, 58 })
        {
            Assert.Contains(interval, text[id], StringComparison.Ordinal);
            Assert.DoesNotContain(language == 1 ? "co trzy" : "three seconds", text[id], StringComparison.Ordinal);
        }
    }

    [Fact]
    public void No_line_says_achievement_points_are_spent_or_the_trip_line_shows_the_trip_time()
    {
        // Each language needs its own phrases and so its own loop. Case is ignored to catch a
        // phrase that opens a sentence.
        foreach (var script in Table.dialogue.dialoguesEN)
        {
            Assert.DoesNotContain("spend achievement", script, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain("shows trip time", script, StringComparison.OrdinalIgnoreCase);
        }
        foreach (var script in Polish.dialogue.dialoguesEN)
        {
            Assert.DoesNotContain("wydawaj punkty", script, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain("czas wyprawy", script, StringComparison.OrdinalIgnoreCase);
        }
    }
}
