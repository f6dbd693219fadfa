/*
 * Runs a save export or import from the command line and turns the result into an exit code, with
 * success reported on one writer and known failures on the other.
 */
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Desktop;

/// <summary>--export and --import: one copy of the save out or in, said in one line, with no window.</summary>
public static class SaveTransferCommand
{
    /// <summary>
    /// Export wins if both paths are set; without an export path, ImportPath must not be null.
    /// Exceptions other than the two caught here reach the caller.
    /// </summary>
    public static int Run(HostOptions options, ISystemClock clock, TextWriter output, TextWriter errors)
    {
        try
        {
            if (options.ExportPath is { } target)
            {
                output.WriteLine($"The save was exported to \"{SaveTransfer.Export(options.DataDirectory, target)}\".");
                return ExitCodes.Ok;
            }
            var kept = SaveTransfer.Import(options.DataDirectory, options.ImportPath!, clock.LocalNow);
            output.WriteLine(kept == null
                ? $"\"{options.ImportPath}\" is now the save in \"{Path.GetFullPath(options.DataDirectory)}\"."
                : $"\"{options.ImportPath}\" is now the save; the one it replaced is kept as \"{kept}\".");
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
            // Refused separates an import that was turned down from a transfer that failed.
            return e.Refused ? ExitCodes.ImportRefused : ExitCodes.TransferFailed;
        }
    }
}
