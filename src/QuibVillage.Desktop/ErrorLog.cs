namespace QuibVillage.Desktop;

/// <summary>
/// Where the game's own faults go while it keeps running: each distinct message is written once, with its
/// stack, so a fault repeated every frame does not flood the log.
/// </summary>
public sealed class ErrorLog
{
    private readonly HashSet<string> seen = new(StringComparer.Ordinal);
    private readonly TextWriter output;

    public ErrorLog(TextWriter output) => this.output = output;

    public void Report(Exception error)
    {
        if (!seen.Add(error.GetType().FullName + ": " + error.Message)) return;
        output.WriteLine($"Error in the game (shown once): {error}");
        output.Flush();
    }
}
