using System.Runtime.InteropServices;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Keeps the quads that stay put (sky, ground, road, buildings, bars) in one texture the size of the window,
/// so a busy frame copies it in and draws only what moves over it. <see cref="StillLayerPlan"/> says what goes in,
/// once veils are folded into what lies beneath them (<see cref="VeilFold"/>) and what opaque rectangles hide is left out
/// (<see cref="CoverCull"/>).
/// </summary>
public sealed partial class StillLayer : IDisposable
{
    private readonly StillLayerPlan plan = new();
    private readonly DrawBatcher batcher = new();
    private readonly VeilFold fold = new();
    private readonly CoverCull cull = new();
    private readonly DrawList folded = new(), shown = new();
    private readonly uint plain = Rlgl.GetTextureIdDefault();
    private RenderTexture2D target;

    /// <summary>How many times the texture was painted.</summary>
    public int Builds { get; private set; }

    /// <summary>Frames drawn, and the window pixels their quads covered over the texture (each quad's bounds).</summary>
    public long Frames { get; private set; }
    public double PixelsOver { get; private set; }

    /// <summary>
    /// Draws the frame: the texture (painted again first when needed) copied in, then the other quads, those of one
    /// texture together where that changes no pixel (<see cref="DrawBatcher"/>). Call inside a drawing pass with
    /// premultiplied blending; <paramref name="clear"/> is the window's background.
    /// </summary>
    public void Draw(DrawList frame, int windowWidth, int windowHeight, Color clear)
    {
        fold.Apply(frame.Commands, plain, frame.Visible, clear, folded);
        cull.Apply(folded.Commands, plain, shown);
        bool resized = target.Texture.Width != windowWidth || target.Texture.Height != windowHeight;
        if (plan.Update(shown) || (resized && plan.Cached.Count > 0)) Paint(windowWidth, windowHeight, clear);
        if (plan.Cached.Count > 0) Copy();
        batcher.Draw(plan.Moving.Commands);
        Frames++;
        foreach (ref readonly var c in plan.Moving.Commands)
        {
            var b = c.Bounds;
            PixelsOver += (double)(b.Z - b.X) * (b.W - b.Y);
        }
    }

    /// <summary>Forgets the cached quads, as when the window changes size.</summary>
    public void Reset() => plan.Reset();

    /// <summary>
    /// Copies the texture onto the window as it is, inside the scissor: a plain copy, with no sampling or blending
    /// of a window-sized quad.
    /// </summary>
    private void Copy()
    {
        const uint read = 0x8CA8, draw = 0x8CA9, all = 0x8D40, colour = 0x4000;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(read, target.Id);
        Rlgl.BindFramebuffer(draw, 0);
        int w = target.Texture.Width, h = target.Texture.Height;
        BlitFramebuffer(0, 0, w, h, 0, 0, w, h, (int)colour);
        Rlgl.BindFramebuffer(all, 0);
    }

    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    private void Paint(int width, int height, Color clear)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = ColourTarget.Load(width, height);
        }
        Builds++;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(clear);
        batcher.Draw(plan.Cached.Commands);
        Raylib.EndTextureMode();
        PixelView.Begin(width, height);
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
