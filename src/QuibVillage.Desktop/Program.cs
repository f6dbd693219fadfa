/*
 * Turns the command line into one action and returns its exit code. Help and version are tested
 * first, then refused arguments, then the contact sheet, then save transfers; the game runs when
 * none of them applies.
 */
using QuibVillage.Desktop;
using QuibVillage.Desktop.About;
using QuibVillage.Storage;

// Comes before Console.Error and Console.Out are touched, since each keeps the writer made at its
// first use.
WindowsConsole.AttachToParent();
var parsed = HostOptions.Parse(args, SaveFile.DefaultDataDirectory);
// Standard error may be closed or full; no line is worth stopping the game for.
using var standardError = new RunLog(Console.Error);
if (parsed.ShowHelp)
{
    using var output = new RunLog(Console.Out);
    output.WriteLine(HostOptions.Usage);
    output.WriteLine($"The save is kept in:   {SaveFile.DefaultDataDirectory}");
    output.WriteLine($"Each run's log is in:  {LogFolder.Default}");
    return ExitCodes.Ok;
}
if (parsed.ShowVersion)
{
    using var output = new RunLog(Console.Out);
    output.WriteLine($"{DesktopHost.Title} {AboutPage.Version}");
    return ExitCodes.Ok;
}
if (parsed.Options is not { } options)
{
    standardError.WriteLine(parsed.ErrorMessage);
    standardError.WriteLine(HostOptions.Usage);
    return ExitCodes.BadArguments;
}
// Help, version and refused arguments have returned by now, so they never reach the opening of a
// log.
using var log = RunLog.Open(Console.Error, LogFolder.Default, DateTime.Now);
// Set before any command starts; it only records the exception, and the process still ends.
AppDomain.CurrentDomain.UnhandledException += (_, e) => log.WriteLine($"The game failed: {e.ExceptionObject}");
if (options.ContactSheetPath is { } sheet)
    return ContactSheetCommand.Run(sheet, log);
if (options.ExportPath != null || options.ImportPath != null || options.ChronicleExportPath != null)
{
    using var output = new RunLog(Console.Out);
    return SaveTransferCommand.Run(options, new QuibVillage.Platform.Timing.SystemClock(), output, log);
}
return DesktopHost.Run(options, log, LogFolder.Default);
