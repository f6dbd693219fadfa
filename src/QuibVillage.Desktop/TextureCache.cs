using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using QuibVillage.Desktop.Rendering;
using QuibVillage.Platform.Widgets;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The GPU copy of each picture, kept per <see cref="Sprite"/>. A picture is painted at the density it is
/// shown at (window pixels per unit of its natural size, in steps of a half octave) straight into premultiplied
/// RGBA, cut down to the pixels it colours (<see cref="PictureCrop"/>), uploaded once without mipmaps (a small one
/// into a shared <see cref="PictureAtlas"/> page), and its pixels are freed at once. Drawn noticeably larger than it was
/// painted, it is painted again. Pictures can also be painted ahead on a worker thread and uploaded a few a frame.
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    private const int MaxTextureSide = 4096;
    // Drawn up to this much larger than painted, a picture is kept: a breathing figure must not repaint.
    private const float Stretch = 1.2f;

    private readonly Dictionary<Sprite, (Texture2D Texture, PictureTexture Picture, float Detail)> textures = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Sprite> failed = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<Painted> painted = new();
    private readonly ErrorLog errors;
    private readonly PictureAtlas atlas = new();
    private PicturePainter? painter;

    public TextureCache(ErrorLog errors) => this.errors = errors;

    /// <summary>How many pictures have been painted so far, here or ahead.</summary>
    public int PaintCount { get; private set; }

    /// <summary>The density a picture is painted at when it is needed at <paramref name="detail"/>: the next half octave up.</summary>
    public static float PaintDetail(Sprite sprite, float detail)
    {
        float level = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(Math.Max(detail, 1f / 64f)) * 2f) / 2f);
        return Math.Min(level, MaxTextureSide / (float)Math.Max(1, Math.Max(sprite.Width, sprite.Height)));
    }

    /// <summary>
    /// The picture's texture painted for at least about <paramref name="detail"/> window pixels per unit, or false
    /// when its painter failed (reported once, not retried).
    /// </summary>
    public bool TryGet(Sprite sprite, float detail, out PictureTexture texture)
    {
        if (textures.TryGetValue(sprite, out var entry) && entry.Detail * Stretch >= detail)
        {
            texture = entry.Picture;
            return true;
        }
        texture = default;
        if (failed.Contains(sprite)) return false;
        float paintDetail = PaintDetail(sprite, detail);
        var (width, height) = PixelSize(sprite, paintDetail);
        nint pixels = 0;
        try
        {
            (var kept, pixels) = PaintPixels(sprite, width, height);
            texture = Upload(sprite, new Painted(sprite, paintDetail, width, height, kept, pixels, null));
        }
        catch (Exception e)
        {
            Fail(sprite, e);
            return false;
        }
        finally
        {
            NativeMemory.Free((void*)pixels);
        }
        return true;
    }

    /// <summary>Paints, on a worker thread, the pictures not yet painted for their density; see <see cref="UploadPainted"/>.</summary>
    public void PaintAhead(IEnumerable<(Sprite Sprite, float Detail)> pictures)
    {
        painter ??= new PicturePainter(painted);
        foreach (var (sprite, detail) in pictures)
        {
            if (failed.Contains(sprite) || (textures.TryGetValue(sprite, out var entry) && entry.Detail * Stretch >= detail)) continue;
            float paintDetail = PaintDetail(sprite, detail);
            var (width, height) = PixelSize(sprite, paintDetail);
            painter.Add(new PaintJob(sprite, paintDetail, width, height));
        }
    }

    /// <summary>
    /// Uploads at most <paramref name="most"/> pictures painted ahead, waiting up to <paramref name="wait"/> for them
    /// to be painted (not at all by default); returns how many it took.
    /// </summary>
    public int UploadPainted(int most, TimeSpan wait = default)
    {
        int taken = 0;
        long deadline = Environment.TickCount64 + (long)wait.TotalMilliseconds;
        while (taken < most)
        {
            if (!painted.TryDequeue(out var p))
            {
                if (Environment.TickCount64 >= deadline || painter is not { Busy: true }) break;
                Thread.Sleep(1);
                continue;
            }
            taken++;
            try
            {
                if (p.Error != null) Fail(p.Sprite, p.Error);
                else if (!textures.TryGetValue(p.Sprite, out var entry) || entry.Detail < p.Detail) Upload(p.Sprite, p);
            }
            finally
            {
                NativeMemory.Free((void*)p.Pixels);
            }
        }
        return taken;
    }

    /// <summary>Lets go of every texture, for a window that became much smaller: pictures are painted again as drawn.</summary>
    public void Forget()
    {
        foreach (var entry in textures.Values) Unload(entry.Texture);
        textures.Clear();
        atlas.Clear();
    }

    /// <summary>Paints the picture at a pixel size and packs the part worth keeping at the front of the pixels it returns.</summary>
    internal static (PixelRect Kept, nint Pixels) PaintPixels(Sprite sprite, int width, int height)
    {
        nuint bytes = (nuint)width * (nuint)height * 4;
        byte* pixels = (byte*)NativeMemory.AllocZeroed(bytes);
        try
        {
            int count = checked((int)bytes);
            sprite.PaintInto(width, height, new Span<byte>(pixels, count));
            var all = new Span<uint>(pixels, count / 4);
            var kept = PictureCrop.Kept(all, width, height);
            PictureCrop.Compact(all, width, kept);
            return (kept, (nint)pixels);
        }
        catch
        {
            NativeMemory.Free(pixels);
            throw;
        }
    }

    private PictureTexture Upload(Sprite sprite, Painted p)
    {
        PaintCount++;
        Texture2D texture = default;
        PictureTexture picture = default;
        var kept = p.Kept;
        if (!kept.IsEmpty)
        {
            var whole = new Vector2(p.Width, p.Height);
            var keptMin = new Vector2(kept.X, kept.Y) / whole;
            var keptMax = new Vector2(kept.X + kept.Width, kept.Y + kept.Height) / whole;
            if (PictureAtlas.Takes(kept))
            {
                var (page, at) = atlas.Add(new ReadOnlySpan<uint>((void*)p.Pixels, kept.Width * kept.Height), kept.Width, kept.Height);
                var side = new Vector2(PictureAtlas.PageSide);
                picture = new PictureTexture(page, keptMin, keptMax, new Vector2(at.X, at.Y) / side,
                    new Vector2(at.X + at.Width, at.Y + at.Height) / side);
            }
            else
            {
                var image = new Raylib_cs.Image { Data = (void*)p.Pixels, Width = kept.Width, Height = kept.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                texture = Raylib.LoadTextureFromImage(image);
                PictureTexture.SetSampling(texture);
                picture = new PictureTexture(texture.Id, keptMin, keptMax, Vector2.Zero, Vector2.One);
            }
        }
        if (textures.TryGetValue(sprite, out var old)) Unload(old.Texture);
        textures[sprite] = (texture, picture, p.Detail);
        return picture;
    }

    private static void Unload(Texture2D texture)
    {
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
    }

    private void Fail(Sprite sprite, Exception e)
    {
        if (!failed.Add(sprite)) return;
        errors.Report(new InvalidOperationException($"The picture '{sprite.Name}' could not be painted: {e.Message}", e));
    }

    private static (int Width, int Height) PixelSize(Sprite sprite, float detail) =>
        (Math.Max(1, (int)MathF.Round(sprite.Width * detail)), Math.Max(1, (int)MathF.Round(sprite.Height * detail)));

    public void Dispose()
    {
        painter?.Dispose();
        Forget();
        while (painted.TryDequeue(out var p)) NativeMemory.Free((void*)p.Pixels);
    }
}
