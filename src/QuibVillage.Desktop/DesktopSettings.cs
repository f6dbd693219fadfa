using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuibVillage.Desktop;

/// <summary>
/// What the desktop remembers of its own, apart from the game's saved values: the window's place and size, and
/// reduced motion. A small JSON file beside the save; a file that cannot be read is passed over with one line, and
/// the defaults stand.
/// </summary>
public sealed record DesktopSettings(WindowPlacement? Window = null, bool ReducedMotion = false)
{
    public const string FileName = "desktop.json";

    public static DesktopSettings Load(string dataDirectory, TextWriter log)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path)) return new DesktopSettings();
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllText(path), DesktopSettingsJson.Default.DesktopSettings);
            if (read == null) return new DesktopSettings();
            if (read.Window is null or { Width: > 0, Height: > 0 }) return read;
            log.WriteLine($"The window's size in \"{path}\" is not a size; the window opens at its first size.");
            return read with { Window = null };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.WriteLine($"\"{path}\" could not be read ({e.Message}); the window opens at its first size.");
            return new DesktopSettings();
        }
    }

    /// <summary>Written whole under another name and moved in, so a crash never leaves half a file.</summary>
    public void Save(string dataDirectory, TextWriter log)
    {
        var path = Path.Combine(dataDirectory, FileName);
        var building = path + ".new";
        try
        {
            File.WriteAllText(building, JsonSerializer.Serialize(this, DesktopSettingsJson.Default.DesktopSettings));
            File.Move(building, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"The window's size and place could not be kept in \"{path}\": {e.Message}");
            try { File.Delete(building); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { } // said once above already
        }
    }
}

/// <summary>The settings file's reader and writer, made at build time: no reflection at start-up.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(DesktopSettings))]
internal sealed partial class DesktopSettingsJson : JsonSerializerContext;
