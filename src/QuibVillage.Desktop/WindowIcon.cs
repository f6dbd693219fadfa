using System.Runtime.InteropServices;
using QuibVillage.Game.Content.Art;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The window's icon, painted by the game's icon painter at the sizes a window manager picks from for the title bar
/// and the task switcher. (macOS shows the app's own icon instead and passes this by.)
/// </summary>
public static class WindowIcon
{
    private static readonly int[] Sizes = [32, 64, 128];

    /// <summary>Paints every size; safe on a worker thread.</summary>
    public static IReadOnlyList<byte[]> Paint() => [.. Sizes.Select(GameIcon.Rgba)];

    /// <summary>Gives the open window the painted icons; the window system keeps its own copy.</summary>
    public static unsafe void Set(IReadOnlyList<byte[]> painted)
    {
        var pins = painted.Select(rgba => GCHandle.Alloc(rgba, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Image[pins.Length];
            for (int i = 0; i < pins.Length; i++)
                images[i] = new Image
                {
                    Data = (void*)pins[i].AddrOfPinnedObject(),
                    Width = Sizes[i],
                    Height = Sizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            Raylib.SetWindowIcons(images, pins.Length);
        }
        finally
        {
            foreach (var pin in pins) pin.Free();
        }
    }
}
