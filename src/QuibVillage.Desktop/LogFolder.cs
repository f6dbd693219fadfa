namespace QuibVillage.Desktop;

/// <summary>Where each system keeps the logs of the programs of its user.</summary>
public static class LogFolder
{
    public enum System { Linux, Windows, MacOS }

    public static string Default => For(Current, Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));

    private static System Current =>
        OperatingSystem.IsWindows() ? System.Windows : OperatingSystem.IsMacOS() ? System.MacOS : System.Linux;

    /// <param name="variable">Reads an environment variable; an empty one counts as unset.</param>
    public static string For(System system, Func<string, string?> variable, string home, string localApplicationData) => system switch
    {
        System.Windows => Path.Combine(localApplicationData, "Quib Village", "logs"),
        System.MacOS => Path.Combine(home, "Library", "Logs", "Quib Village"),
        // An XDG folder that is not absolute is to be ignored, as the base directory rules say.
        _ => Path.Combine(variable("XDG_STATE_HOME") is { Length: > 0 } state && Path.IsPathRooted(state)
            ? state : Path.Combine(home, ".local", "state"), "quib-village"),
    };
}
