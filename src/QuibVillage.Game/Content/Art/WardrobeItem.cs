using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>One wardrobe item: the key its picture is named by and how it is drawn over the Quib's frame.</summary>
internal sealed record WardrobeItem(string Key, Action<SKCanvas> Draw);
