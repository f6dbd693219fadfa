/*
 * Checks that save messages and reasons have words in the game's languages and that the words
 * carry the details a player needs. One test goes through the kinds of both enums in each
 * language, so a newly added kind is covered at once. The other lists reasons the game knows by
 * name and checks that the Polish wording lets no English through.
 */
using QuibVillage.Game.Ui;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Tests.Game;

/// <summary>What the save tells the player, worded by each language's table.</summary>
public class SaveWordsTests
{
    /// <summary>
    /// Walks the indexes of the text files, so a language added to that list is tested without a
    /// change here.
    /// </summary>
    private static IEnumerable<SaveTexts> EveryLanguage() =>
        Enumerable.Range(0, Languages.TextFiles.Count).Select(language => TextTableLoader.For(language).saves);

    /// <summary>A reason as the save gives it: the words it carries, or for an import stopped by the save in play, why that was.</summary>
    private static SaveReason Reason(SaveReasonKind kind, string detail) => kind == SaveReasonKind.SaveNotWrittenFirst
        ? new(kind, Cause: new(SaveReasonKind.DiskFull))
        : new(kind, detail);

    [Fact]
    public void Every_kind_of_message_and_reason_has_words_in_every_language_with_what_they_carry()
    {
        foreach (var words in EveryLanguage())
        {
            foreach (var kind in Enum.GetValues<SaveMessageKind>())
            {
                // Each kind gets the same full set of file names and a cause, and the checks below
                // say which kinds must show which. A brace left in the text means a placeholder
                // was not filled in.
                string said = words.Say(new SaveMessage(kind, "save.db.kept-1", "save.db-wal", new(SaveReasonKind.DiskFull)));
                Assert.DoesNotContain("{", said);
                if (kind is SaveMessageKind.SaveKeptAside or SaveMessageKind.FileKeptAside or SaveMessageKind.RolledBack)
                    Assert.Contains("save.db.kept-1", said);
                if (kind == SaveMessageKind.FileKeptAside) Assert.Contains("save.db-wal", said);
                // A failing save has to include the wording of its cause, not just say that
                // something went wrong.
                if (kind == SaveMessageKind.Failing) Assert.Contains(words.Say(new SaveReason(SaveReasonKind.DiskFull)), said);
            }
            foreach (var kind in Enum.GetValues<SaveReasonKind>())
            {
                string said = words.Say(Reason(kind, "sqlite3 (PID 4242)"));
                Assert.False(string.IsNullOrWhiteSpace(said), $"{kind} has no words");
                Assert.DoesNotContain("{", said);
                // Who holds the lock, which file is missing, and what the system said when nothing better can be: always told.
                if (kind is SaveReasonKind.LockedBy or SaveReasonKind.NoFile or SaveReasonKind.System) Assert.Contains("sqlite3 (PID 4242)", said);
                if (kind == SaveReasonKind.SaveNotWrittenFirst) Assert.Contains(words.Say(new SaveReason(SaveReasonKind.DiskFull)), said);
            }
        }
    }

    /// <summary>
    /// LockedBy, NoFile and System are not listed, because the test above requires their words to
    /// repeat the detail they carry.
    /// </summary>
    [Theory]
    [InlineData(SaveReasonKind.Damaged)]
    [InlineData(SaveReasonKind.Locked)]
    [InlineData(SaveReasonKind.DiskFull)]
    [InlineData(SaveReasonKind.ReadOnly)]
    [InlineData(SaveReasonKind.NoFilePermission)]
    [InlineData(SaveReasonKind.NoPermission)]
    [InlineData(SaveReasonKind.CannotOpen)]
    [InlineData(SaveReasonKind.DiskError)]
    [InlineData(SaveReasonKind.NoFolder)]
    [InlineData(SaveReasonKind.Folder)]
    [InlineData(SaveReasonKind.NotRegularFile)]
    [InlineData(SaveReasonKind.NotDatabase)]
    [InlineData(SaveReasonKind.NotOurSave)]
    [InlineData(SaveReasonKind.TheSaveItself)]
    [InlineData(SaveReasonKind.SaveNotWrittenFirst)]
    public void A_polish_card_says_a_known_reason_in_polish_without_the_systems_english(SaveReasonKind kind)
    {
        // The detail is English on purpose: if the Polish table passed it through, "readonly"
        // would show up in the text.
        var reason = Reason(kind, "attempt to write a readonly database");
        string english = Words.English.saves.Say(reason), polish = Words.Polish.saves.Say(reason);

        Assert.DoesNotContain("readonly", polish);
        Assert.DoesNotContain(english, polish);
        // The reason is checked again inside the whole message, where it is worded as part of
        // another sentence.
        Assert.DoesNotContain(english, Words.Polish.saves.Say(SaveMessage.Failing(reason)));
    }
}
