namespace QuibVillage.Desktop;

/// <summary>The game's two faces: regular for body text, bold for numbers and titles.</summary>
public sealed class FontSet : IDisposable
{
    // Large enough that titles stay sharp on big screens; mipmaps keep small text smooth.
    public const int AtlasSize = 96;

    private FontSet(FontFace regular, FontFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public FontFace Regular { get; }
    public FontFace Bold { get; }

    /// <summary>Loads both faces with exactly the given characters; needs the window to exist.</summary>
    /// <exception cref="StartupFailure">A font file cannot be loaded.</exception>
    public static FontSet Load((string Regular, string Bold) files, IReadOnlyCollection<int> glyphs)
    {
        var codepoints = glyphs.ToArray();
        var regular = FontFace.Load(files.Regular, codepoints, AtlasSize);
        if (files.Bold == files.Regular) return new FontSet(regular, regular);
        try
        {
            return new FontSet(regular, FontFace.Load(files.Bold, codepoints, AtlasSize));
        }
        catch (StartupFailure e)
        {
            Console.Error.WriteLine($"{e.Message} Using the regular face for bold text.");
            return new FontSet(regular, regular);
        }
    }

    public FontFace For(bool bold) => bold ? Bold : Regular;

    public void Dispose()
    {
        Regular.Dispose();
        if (!ReferenceEquals(Bold, Regular)) Bold.Dispose();
    }
}
