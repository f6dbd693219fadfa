/*
 * Runs a single save transfer for the command line and turns its outcome into one line of text and
 * an exit code. Run picks the transfer from whichever path is set in the options, and Said words
 * the result of an import. Success goes to output and the two expected failures to errors; other
 * exceptions pass to the caller.
 */
using QuibVillage.Game.State;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Desktop;

/// <summary>--export, --export-chronicle and --import: one copy of the save (or its chronicle) out or in, said in one line, with no window.</summary>
public static class SaveTransferCommand
{
    public static int Run(HostOptions options, ISystemClock clock, TextWriter output, TextWriter errors)
    {
        try
        {
            // The order decides when several paths are set: the chronicle export wins, then the
            // save export, and the rest are ignored.
            if (options.ChronicleExportPath is { } chronicle)
            {
                output.WriteLine($"The chronicle was exported to \"{SaveTransfer.ExportChronicle(options.DataDirectory, chronicle, clock.LocalNow)}\".");
                return ExitCodes.Ok;
            }
            if (options.ExportPath is { } target)
            {
                output.WriteLine($"The save was exported to \"{SaveTransfer.Export(options.DataDirectory, target, clock.LocalNow)}\".");
                return ExitCodes.Ok;
            }
            // With neither export path set, the caller must have supplied ImportPath; the ! checks
            // nothing at run time.
            output.WriteLine(Said(options, SaveTransfer.Import(options.DataDirectory, options.ImportPath!, clock.LocalNow, SavedRanges.Apply)));
            return ExitCodes.Ok;
        }
        catch (SaveInUseException e)
        {
            errors.WriteLine(e.Message);
            return ExitCodes.SaveInUse;
        }
        catch (SaveTransferException e)
        {
            errors.WriteLine(e.Message);
            return e.Refused ? ExitCodes.ImportRefused : ExitCodes.TransferFailed;
        }
    }

    private static string Said(HostOptions options, SaveTransfer.Imported imported)
    {
        // Tested first, since the later sentences would claim a replacement.
        if (imported.AlreadyTheSave) return $"\"{options.ImportPath}\" is the save itself; nothing was changed.";
        var said = imported.KeptAs == null
            ? $"\"{options.ImportPath}\" is now the save in \"{Path.GetFullPath(options.DataDirectory)}\"."
            : $"\"{options.ImportPath}\" is now the save; the one it replaced is kept as \"{imported.KeptAs}\".";
        return imported.PassedOver == 0 ? said
            : said + $" {imported.PassedOver} of its saved values have a kind this game does not know or a value that does not fit it, and are passed over as at every start.";
    }
}
