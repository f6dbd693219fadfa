using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// A start-up failure said in a small window, for a game started from a desktop launcher: with no
/// terminal to print to, the player would otherwise see nothing at all. It closes itself after a few
/// seconds, or at a click or a key.
/// </summary>
public static class FailureWindow
{
    public const double ShowSeconds = 6;
    private const int Width = 560;
    private const int Height = 200;
    private const int FontSize = 20;
    private const int Margin = 24;

    /// <summary>True when nobody would read what the program prints: no terminal behind its input nor its errors.</summary>
    public static bool NoTerminal => Console.IsErrorRedirected && Console.IsInputRedirected;

    public static void Show(string message)
    {
        if (!DisplayProbe.Open(OpenWindow)) return;
        try
        {
            Raylib.SetTargetFPS(30);
            var lines = Wrap(message, Width - 2 * Margin);
            var shown = System.Diagnostics.Stopwatch.StartNew();
            while (!Raylib.WindowShouldClose() && shown.Elapsed.TotalSeconds < ShowSeconds
                && !Raylib.IsMouseButtonPressed(MouseButton.Left) && Raylib.GetKeyPressed() == 0)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Color(0xFF, 0xFD, 0xF7, 0xFF));
                for (int i = 0; i < lines.Count; i++)
                    Raylib.DrawText(lines[i], Margin, Margin + i * (FontSize + 6), FontSize, new Color(0x3A, 0x2B, 0x4D, 0xFF));
                Raylib.EndDrawing();
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static bool OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(Width, Height, DesktopHost.Title);
        return Raylib.IsWindowReady();
    }

    // Raylib's own font: this window must work even when the failure is that no font was found. A word
    // wider than the window (a long path) is broken where it reaches the edge.
    private static List<string> Wrap(string message, int width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' '))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (Fits(longer, width)) { line = longer; continue; }
            if (line.Length > 0) lines.Add(line);
            line = word;
            while (!Fits(line, width) && line.Length > 1)
            {
                int cut = line.Length - 1;
                while (cut > 1 && !Fits(line[..cut], width)) cut--;
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }

    private static bool Fits(string text, int width) =>
        Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, FontSize, FontSize / 10f).X <= width;
}
