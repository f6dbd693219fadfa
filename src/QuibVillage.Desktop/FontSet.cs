namespace QuibVillage.Desktop;

/// <summary>The game's two faces: regular for body text, bold for numbers and titles.</summary>
public sealed class FontSet : IDisposable
{
    // Large enough that titles stay sharp on big screens; the atlas's smaller levels keep small text smooth.
    public const int AtlasSize = 96;

    private FontSet(FontFace regular, FontFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public FontFace Regular { get; }
    public FontFace Bold { get; }

    /// <summary>Starts rasterising both faces with exactly the given characters on worker threads; needs no window.</summary>
    public static (Task<FontAtlas> Regular, Task<FontAtlas>? Bold) Rasterise((string Regular, string Bold) files, IReadOnlyCollection<int> glyphs)
    {
        var codepoints = glyphs.ToArray();
        var regular = Task.Run(() => FontAtlas.Rasterise(files.Regular, codepoints, AtlasSize));
        var bold = files.Bold == files.Regular ? null : Task.Run(() => FontAtlas.Rasterise(files.Bold, codepoints, AtlasSize));
        return (regular, bold);
    }

    /// <summary>Waits for the rasterised faces and uploads them; needs the window. A bold face that fails is replaced by the regular one.</summary>
    /// <exception cref="StartupFailure">The regular font cannot be loaded.</exception>
    public static FontSet Load((Task<FontAtlas> Regular, Task<FontAtlas>? Bold) rasterising, TextWriter log)
    {
        FontAtlas regularAtlas;
        try { regularAtlas = Result(rasterising.Regular); }
        catch
        {
            if (rasterising.Bold is { } bold) bold.ContinueWith(t => t.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            throw;
        }
        var regular = FontFace.Upload(regularAtlas);
        if (rasterising.Bold is not { } boldTask) return new FontSet(regular, regular);
        try
        {
            return new FontSet(regular, FontFace.Upload(Result(boldTask)));
        }
        catch (StartupFailure e)
        {
            log.WriteLine($"{e.Message} Using the regular face for bold text.");
            return new FontSet(regular, regular);
        }
    }

    public FontFace For(bool bold) => bold ? Bold : Regular;

    public void Dispose()
    {
        Regular.Dispose();
        if (!ReferenceEquals(Bold, Regular)) Bold.Dispose();
    }

    private static FontAtlas Result(Task<FontAtlas> task)
    {
        try { return task.GetAwaiter().GetResult(); }
        catch (Exception e) when (e is not StartupFailure) { throw new StartupFailure($"A font could not be rasterised: {e.Message}", ExitCodes.NoFont); }
    }
}
