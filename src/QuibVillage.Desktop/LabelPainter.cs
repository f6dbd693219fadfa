/*
 * Turns a label into glyph quads in a DrawList, the outline first and the fill after it. Record
 * picks the face, fetches the label's layout from a per-label cache and adds its glyphs at the
 * wanted origin. Position, transform, colour and opacity are applied on each call and stay out of
 * the cache, so a label can move or fade without a new layout.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using QuibVillage.Desktop.Rendering;
using QuibVillage.Platform.Widgets;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// Records labels' letters. Each label keeps its laid-out text until its text, size or style changes, so a
/// steady screen lays nothing out and allocates nothing.
/// </summary>
public sealed class LabelPainter
{
    private static readonly Vector2[] OutlineDirections = MakeOutlineDirections();

    private readonly FontSet fonts;
    /// <summary>
    /// Compares labels by reference and holds them weakly, so a label that is dropped takes its
    /// layout with it and nothing has to be removed by hand.
    /// </summary>
    private readonly ConditionalWeakTable<Label, CachedLayout> layouts = new();

    public LabelPainter(FontSet fonts) => this.fonts = fonts;

    /// <summary>Records the label's text inside the rectangle, whose top-left corner is <paramref name="origin"/>.</summary>
    public void Record(Label label, Vector2 origin, Vector2 size, Matrix3x2 world, DrawList list, float opacity = 1f)
    {
        // A fully transparent fill alone is not enough to skip the label, since its outline may
        // still show.
        if (label.Text.Length == 0 || (label.Color.A == 0 && label.OutlineWidth <= 0f)) return;
        var face = fonts.For(label.Bold);
        var layout = LayoutOf(label, face, size);
        if (label.OutlineWidth > 0f && label.OutlineColor.A > 0)
        {
            // The outline is the whole text repeated in eight directions, recorded before the fill
            // so the fill comes later in the list. An outlined label therefore costs nine times
            // the glyphs of a plain one.
            var outline = PremultipliedColor.From(label.OutlineColor, opacity);
            foreach (var direction in OutlineDirections)
                AddGlyphs(list, face, layout, origin + direction * label.OutlineWidth, world, outline);
        }
        AddGlyphs(list, face, layout, origin, world, PremultipliedColor.From(label.Color, opacity));
    }

    /// <summary>Records laid-out text that belongs to no label (the host's own messages).</summary>
    public static void Record(DrawList list, FontFace face, TextLayout layout, Vector2 origin, Matrix3x2 world, Color premultipliedColor) =>
        AddGlyphs(list, face, layout, origin, world, premultipliedColor);

    private TextLayout LayoutOf(Label label, FontFace face, Vector2 size)
    {
        if (!layouts.TryGetValue(label, out var cached))
        {
            cached = new CachedLayout();
            layouts.AddOrUpdate(label, cached);
        }
        // The text itself is not compared: Version stands for it, so a text change that left
        // Version alone would keep the old layout.
        var key = new LayoutKey(label.Version, size, label.FontSize, label.Bold, label.Align, label.TabularDigits);
        if (!cached.Valid || cached.Key != key)
        {
            // Rebuilds the label's own TextLayout in place, so a layout returned earlier for this
            // label changes too.
            cached.Layout.Build(label.Text, face, label.FontSize, label.Align, label.TabularDigits, size.X, size.Y);
            cached.Key = key;
            cached.Valid = true;
        }
        return cached.Layout;
    }

    private static void AddGlyphs(DrawList list, FontFace face, TextLayout layout, Vector2 origin, Matrix3x2 world, Color color)
    {
        float fontSize = layout.FontSize;
        foreach (var glyph in layout.Glyphs)
            face.Add(list, glyph.Glyph, new Vector2(origin.X + glyph.X, origin.Y + glyph.Y), fontSize, world, color);
    }

    /// <summary>
    /// Unit vectors 45 degrees apart, starting at (1, 0) and then about (0.71, 0.71), so each copy
    /// lies exactly one outline width from the fill.
    /// </summary>
    private static Vector2[] MakeOutlineDirections()
    {
        var directions = new Vector2[8];
        for (int i = 0; i < 8; i++)
            directions[i] = new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f));
        return directions;
    }

    private readonly record struct LayoutKey(int Version, Vector2 Size, float FontSize, bool Bold, TextAlign Align, bool Tabular);

    private sealed class CachedLayout
    {
        public readonly TextLayout Layout = new();
        public LayoutKey Key;
        /// <summary>
        /// Tells a layout never built from one whose real key happens to equal the default key.
        /// </summary>
        public bool Valid;
    }
}
