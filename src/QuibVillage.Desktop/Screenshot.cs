using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>Saves what is on the window's back buffer as a PNG file, one pixel of it a pixel of the picture.</summary>
public static unsafe class Screenshot
{
    /// <summary>Call after drawing and before the frame is shown. Returns false (and says why) on failure.</summary>
    public static bool Capture(string path, TextWriter log)
    {
        Rlgl.DrawRenderBatchActive();
        // raylib's own screen grab reckons the size from window units and its scale, which need not be the framebuffer's.
        var density = WindowDensity.Now;
        var image = new Image
        {
            Data = Rlgl.ReadScreenPixels(density.PixelWidth, density.PixelHeight),
            Width = density.PixelWidth,
            Height = density.PixelHeight,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        try
        {
            int size = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png == null || size <= 0)
            {
                log.WriteLine("The screenshot could not be encoded.");
                return false;
            }
            try
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.WriteLine($"The screenshot could not be written to \"{path}\": {e.Message}");
                return false;
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
