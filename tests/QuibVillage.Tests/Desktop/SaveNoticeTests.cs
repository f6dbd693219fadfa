/*
 * Checks when SaveNotice shows its card and what the card says. The notice is given the start-up
 * messages once and then, through Update, the time passed and the current save problem or null. A
 * problem stays up while it lasts, whereas a start-up message runs out after a time. The first
 * test uses a real save in a temporary directory; the others hand in messages directly.
 */
using System.Numerics;
using QuibVillage.Desktop;
using QuibVillage.Platform.SavedState;
using QuibVillage.Storage;
using QuibVillage.Tests.Game;
using QuibVillage.Tests.Storage;

namespace QuibVillage.Tests.Desktop;

public class SaveNoticeTests
{
    private static readonly Vector2 OnTheCard = new(540f, 300f);

    [Fact]
    public void A_failing_save_is_shown_for_as_long_as_it_fails_and_the_next_good_write_clears_it()
    {
        using var directory = new SaveDirectory();
        using var save = directory.Open();
        var notice = new SaveNotice(save.StartMessages);
        notice.Update(0.1f, save.Problem);
        Assert.False(notice.Visible);

        // A directory where the save should be: every write fails until it goes.
        File.Delete(directory.SavePath);
        Directory.CreateDirectory(directory.SavePath);
        save.State.SetInt("cookieCounter", 5);
        save.State.Save();
        Assert.False(save.Flush());
        // Twenty seconds of frames, to show that a problem does not time out.
        for (int frame = 0; frame < 60 * 20; frame++) notice.Update(1f / 60f, save.Problem);

        Assert.True(notice.Visible);
        // The same notice is read in two languages, since Text takes the word table at the moment
        // of the call.
        Assert.Contains("cannot be saved", notice.Text(Words.English.saves));
        Assert.Contains("Nie można teraz zapisać wioski", notice.Text(Words.Polish.saves));

        Directory.Delete(directory.SavePath);
        save.Tick(SaveFile.AutosaveSeconds);
        // The autosave's outcome may arrive a little after Tick returns, so the test waits up to
        // ten seconds for the problem to clear.
        Assert.True(SpinWait.SpinUntil(() => save.Problem == null, TimeSpan.FromSeconds(10)));
        notice.Update(1f / 60f, save.Problem);
        Assert.False(notice.Visible);
    }

    private static readonly SaveMessage DiskFull = SaveMessage.Failing(new(SaveReasonKind.DiskFull));

    [Fact]
    public void A_click_hides_a_problem_until_a_different_one_comes()
    {
        var notice = new SaveNotice([]);
        notice.Update(0.1f, DiskFull);
        Assert.True(notice.Contains(OnTheCard));

        notice.Dismiss();
        notice.Update(0.1f, DiskFull);
        Assert.False(notice.Visible);
        // A hidden card no longer claims the point, so Contains follows Visible.
        Assert.False(notice.Contains(OnTheCard));

        notice.Update(0.1f, SaveMessage.Failing(new(SaveReasonKind.LockedBy, "sqlite3 (PID 4242)")));
        Assert.Contains("blokuje go sqlite3 (PID 4242)", notice.Text(Words.Polish.saves));
    }

    [Fact]
    public void What_start_up_kept_aside_is_told_for_a_few_seconds_and_a_problem_takes_the_card_meanwhile()
    {
        var notice = new SaveNotice([SaveMessage.SaveKeptAside("/saves/save.db.broken-20250314-092653")]);
        notice.Update(0.1f, null);
        Assert.Contains("save.db.broken-20250314-092653", notice.Text(Words.English.saves));

        notice.Update(0.1f, DiskFull);
        Assert.Contains("disk is full", notice.Text(Words.English.saves));
        notice.Update(0.1f, null);
        Assert.Contains("broken", notice.Text(Words.English.saves));

        // The steps so far add to ShowSeconds, so the message's time is up whether or not the
        // moments under the problem count towards it.
        notice.Update(SaveNotice.ShowSeconds, null);
        Assert.False(notice.Visible);
    }
}
