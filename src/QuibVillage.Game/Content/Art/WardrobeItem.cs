using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>One wardrobe item: its display name and how it is drawn over the Quib's frame.</summary>
internal sealed record WardrobeItem(string Name, Action<SKCanvas> Draw);
