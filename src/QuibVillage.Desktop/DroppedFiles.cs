using QuibVillage.Game.Ui;
using QuibVillage.Platform.Hosting;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// A save file dropped on the window, offered on the village's import card; one dropped on the start menu waits
/// for the village. <c>--drop FILE</c> takes the same way in, for checks that cannot drop a file.
/// </summary>
internal sealed class DroppedFiles(string? pending)
{
    private string? pending = pending;

    /// <summary>Once a frame, before the game's frame: the last file of a drop (one save is offered at a time).</summary>
    public void Offer(Runtime runtime)
    {
        if (Raylib.IsFileDropped() && Raylib.GetDroppedFiles() is [.., var last]) pending = last;
        if (pending != null && DesktopEntries.OfferDropped(runtime, pending)) pending = null;
    }
}
