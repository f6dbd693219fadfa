using System.ComponentModel;
using System.Diagnostics;

namespace QuibVillage.Desktop;

/// <summary>Finds the regular and bold font files: the player's choice, else the system's DejaVu Sans.</summary>
public static class FontFiles
{
    private const string Hint = "Install the DejaVu fonts (on Debian: fonts-dejavu-core) or pass --font FILE.";

    // Where Linux systems put DejaVu Sans: found there, no fontconfig process need be started.
    private static readonly (string Regular, string Bold)[] DejaVuFiles =
    [
        ("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"),
        ("/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf", "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf"),
        ("/usr/share/fonts/TTF/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf"),
    ];

    // Fonts with Polish letters that come with systems that have no fontconfig.
    private static readonly (string Regular, string Bold)[] KnownFonts =
    [
        (@"C:\Windows\Fonts\segoeui.ttf", @"C:\Windows\Fonts\segoeuib.ttf"),
        (@"C:\Windows\Fonts\arial.ttf", @"C:\Windows\Fonts\arialbd.ttf"),
        ("/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf"),
        ("/Library/Fonts/Arial.ttf", "/Library/Fonts/Arial Bold.ttf"),
    ];

    /// <exception cref="StartupFailure">No usable font file was found.</exception>
    public static (string Regular, string Bold) Locate(string? requestedRegular)
    {
        if (requestedRegular != null)
        {
            if (!File.Exists(requestedRegular))
                throw new StartupFailure($"The font file \"{requestedRegular}\" does not exist.", ExitCodes.NoFont);
            return (requestedRegular, BoldBeside(requestedRegular) ?? requestedRegular);
        }
        if (Existing(DejaVuFiles) is { } dejaVu) return dejaVu;
        if (Match("DejaVu Sans") is { } regular)
            return (regular, Match("DejaVu Sans:bold") ?? regular);
        return Existing(KnownFonts) ?? throw new StartupFailure("No font with Polish letters was found. " + Hint, ExitCodes.NoFont);
    }

    /// <summary>The first pair whose regular face is there, with the regular face standing in for a missing bold one.</summary>
    private static (string Regular, string Bold)? Existing((string Regular, string Bold)[] pairs)
    {
        foreach (var known in pairs)
            if (File.Exists(known.Regular)) return (known.Regular, File.Exists(known.Bold) ? known.Bold : known.Regular);
        return null;
    }

    /// <summary>The bold face of a font file that sits beside it under one of the usual names, or null.</summary>
    public static string? BoldBeside(string regularPath)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(regularPath)) ?? ".";
        string name = Path.GetFileNameWithoutExtension(regularPath);
        string extension = Path.GetExtension(regularPath);
        string family = name.EndsWith("-Regular", StringComparison.OrdinalIgnoreCase) ? name[..^"-Regular".Length] : name;
        foreach (var candidate in new[] { family + "-Bold", family + "Bold", family + "_Bold", family + " Bold", family + "bd", family + "-bold" })
        {
            var path = Path.Combine(folder, candidate + extension);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>Asks fontconfig for the file of a font pattern; null when it cannot answer.</summary>
    private static string? Match(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            string file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 && file.Length > 0 && File.Exists(file) ? file : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
