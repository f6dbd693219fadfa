using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// A journal left by a write that was cut short. SQLite rolls it back onto the save at the next open, which is
/// right after a crash, and wrong when the save beside it was put there by hand afterwards: the journal then
/// undoes the restored village. Before SQLite may do either, the save and the journal are kept aside byte for
/// byte, the journal under a name no SQLite file goes with, so the copy of the save opens as it was.
/// Only the latest pair is kept: after an ordinary crash the rollback was right and the pair is never needed.
/// </summary>
internal static class HotJournal
{
    private const string KeptLabel = "before-rollback";

    // What SQLite writes first in a journal that holds a write under way; a finished one is deleted, emptied or zeroed.
    private static readonly byte[] Magic = [0xD9, 0xD5, 0x05, 0xF9, 0x20, 0xA1, 0x63, 0xD7];

    /// <summary>Keeps the pair aside when the save has a journal SQLite would roll back; what to tell, or null.</summary>
    public static SaveMessage? KeepAside(string savePath)
    {
        var journal = savePath + BrokenSave.JournalSuffix;
        // A program holding a lock on the save is writing it now: its journal is live, not left by a cut.
        if (!IsHot(journal) || LockHolders.Describe(savePath) != null) return null;
        string save = savePath + "." + KeptLabel, kept = journal + "." + KeptLabel;
        try
        {
            BrokenSave.CopyDurably(savePath, save + ".new");
            BrokenSave.CopyDurably(journal, kept + ".new");
        }
        catch
        {
            // A full disk, say: the rollback waits until the pair can be kept, and no half copy stays.
            File.Delete(save + ".new");
            File.Delete(kept + ".new");
            throw;
        }
        // A kill between the two leaves the journal in place, so the next start keeps the pair again.
        File.Move(save + ".new", save, overwrite: true);
        File.Move(kept + ".new", kept, overwrite: true);
        return SaveMessage.RolledBack(save);
    }

    private static bool IsHot(string journal)
    {
        if (!FileKinds.IsRegularFile(journal)) return false;
        using var file = new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var start = new byte[Magic.Length];
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.AsSpan().SequenceEqual(Magic);
    }
}
