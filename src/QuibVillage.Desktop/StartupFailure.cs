namespace QuibVillage.Desktop;

/// <summary>The game cannot start for a reason the player can fix; the message says how.</summary>
public sealed class StartupFailure(string message, int exitCode) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
