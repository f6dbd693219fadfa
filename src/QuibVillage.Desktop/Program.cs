using QuibVillage.Desktop;
using QuibVillage.Desktop.About;
using QuibVillage.Storage;

WindowsConsole.AttachToParent();
var parsed = HostOptions.Parse(args, SaveFile.DefaultDataDirectory);
if (parsed.ShowHelp)
{
    Console.WriteLine(HostOptions.Usage);
    return ExitCodes.Ok;
}
if (parsed.ShowVersion)
{
    Console.WriteLine($"{DesktopHost.Title} {AboutPage.Version}");
    return ExitCodes.Ok;
}
if (parsed.Options is not { } options)
{
    Console.Error.WriteLine(parsed.ErrorMessage);
    Console.Error.WriteLine(HostOptions.Usage);
    return ExitCodes.BadArguments;
}
if (options.ContactSheetPath is { } sheet)
    return ContactSheetCommand.Run(sheet, Console.Error);
if (options.ExportPath != null || options.ImportPath != null)
    return SaveTransferCommand.Run(options, new QuibVillage.Platform.Timing.SystemClock(), Console.Out, Console.Error);
return DesktopHost.Run(options);
