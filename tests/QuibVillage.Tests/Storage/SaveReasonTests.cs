/*
 * Turns exceptions into a reason with SaveFaults.Reason and compares how the English and Polish
 * cards word it. The English text must equal SaveMessages.Why, while the Polish one must carry a
 * translated fragment. The second test builds reasons directly from the enum instead of from
 * exceptions.
 */
using Microsoft.Data.Sqlite;
using QuibVillage.Platform.SavedState;
using QuibVillage.Storage;
using QuibVillage.Tests.Game;

namespace QuibVillage.Tests.Storage;

/// <summary>The reasons a save fails, as the card says them: the system's words in English, their meaning in Polish.</summary>
public class SaveReasonTests
{
    /// <summary>
    /// The first string picks an arm of the switch in the test and the second is a fragment of the
    /// Polish text. A name that matches no arm falls to the out of memory error, so a new fault
    /// needs its own arm as well as a row here.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "a read-only database", "tylko do odczytu" },
        { "a read-only file system", "tylko do odczytu" },
        { "no permission", "brak uprawnień" },
        { "a file that cannot be opened", "nie da się otworzyć" },
        { "a disk error", "dysk nie odczytał" },
        { "a missing folder", "folder zapisu nie istnieje" },
        { "something the game does not know", "błąd systemu (" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_polish_card_translates_the_reason_and_the_english_keeps_the_systems_words(string fault, string polish)
    {
        // SQLite's own texts come from the library, which a connection would otherwise load first.
        SQLitePCL.Batteries_V2.Init();
        // The disk error carries an extended code, 10 | 256 = 266, so that case passes only if the
        // reason is still recognised with more than the primary code set.
        Exception error = fault switch
        {
            "a read-only database" => new SqliteException("attempt to write a readonly database", SQLitePCL.raw.SQLITE_READONLY),
            "a read-only file system" => new IOException("Read-only file system", 30),
            "no permission" => new UnauthorizedAccessException("Access to the path is denied."),
            "a file that cannot be opened" => new SqliteException("unable to open database file", SQLitePCL.raw.SQLITE_CANTOPEN),
            "a disk error" => new SqliteException("disk I/O error", SQLitePCL.raw.SQLITE_IOERR | (1 << 8)),
            "a missing folder" => new DirectoryNotFoundException("Could not find a part of the path."),
            _ => new SqliteException("out of memory", SQLitePCL.raw.SQLITE_NOMEM),
        };

        var reason = SaveFaults.Reason(error, "save.db");
        string english = Words.English.saves.Say(reason), inPolish = Words.Polish.saves.Say(reason);

        Assert.Contains(polish, inPolish);
        Assert.Equal(SaveMessages.Why(reason), english);
        Assert.DoesNotContain("SQLITE", english);
        // An unknown fault is exempt because its Polish text may quote the system's own words.
        if (fault != "something the game does not know") Assert.DoesNotContain(english, inPolish);
        // The message about a failing save must contain the whole Polish reason, not a second
        // wording of it.
        Assert.Contains(inPolish, Words.Polish.saves.Say(SaveMessage.Failing(reason)));
    }

    [Fact]
    public void The_english_card_says_every_reason_as_the_terminal_and_the_log_do()
    {
        // Going through the enum's values means a newly added kind is compared here without a
        // change to the test.
        foreach (var kind in Enum.GetValues<SaveReasonKind>())
        {
            // This kind is given another reason as its cause, so the comparison also covers a
            // nested reason; the other kinds get a plain detail text.
            var reason = kind == SaveReasonKind.SaveNotWrittenFirst
                ? new SaveReason(kind, Cause: new(SaveReasonKind.LockedBy, "sqlite3 (PID 4242)"))
                : new SaveReason(kind, "unable to open database file");
            Assert.Equal(SaveMessages.Why(reason), Words.English.saves.Say(reason));
        }
    }
}
