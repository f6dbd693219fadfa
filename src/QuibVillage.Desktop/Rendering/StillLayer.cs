using System.Numerics;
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
    private readonly DrawList folded = new(), shown = new(), lastMoving = new();
    private readonly RedrawPlan redraw = new();
    private readonly BackBufferProbe backBuffer = new();
    private bool lastOverTexture;
    private readonly uint plain = Rlgl.GetTextureIdDefault();
    private RenderTexture2D target;

    /// <summary>How many times the texture was painted.</summary>
    public int Builds { get; private set; }

    /// <summary>Frames drawn, and the window pixels the quads drawn over the texture covered (each quad's bounds).</summary>
    public long Frames { get; private set; }
    public double PixelsOver { get; private set; }

    /// <summary>The window pixels the texture was copied into over all frames: all of them, or only where quads moved.</summary>
    public double PixelsCopied { get; private set; }

    /// <summary>Whether the window was found to hold its last frame when the next begins, so only changes are copied in.</summary>
    public bool KeepsLastFrame => backBuffer.Kept == true;

    /// <summary>
    /// Draws the frame: the window cleared to <paramref name="clear"/> and the texture (painted again first when needed)
    /// copied in, then the other quads inside <paramref name="clip"/> (left, top, width, height in window pixels), those
    /// of one texture together where that changes no pixel (<see cref="DrawBatcher"/>). Where the window still holds
    /// the last frame drawn over the same texture, only what changed is copied in and drawn again (<see cref="RedrawPlan"/>).
    /// Call inside a drawing pass with premultiplied blending.
    /// </summary>
    public void Draw(DrawList frame, int windowWidth, int windowHeight, Color clear, (int X, int Y, int Width, int Height) clip)
    {
        var probed = backBuffer.Answer(windowWidth, windowHeight);
        fold.Apply(frame.Commands, plain, frame.Visible, clear, folded);
        cull.Apply(folded.Commands, plain, shown);
        bool resized = target.Texture.Width != windowWidth || target.Texture.Height != windowHeight;
        bool painted = plan.Update(shown) || (resized && plan.Cached.Count > 0);
        if (painted) Paint(windowWidth, windowHeight, clear);
        bool onlyChanges = backBuffer.Kept == true && lastOverTexture && !painted && !resized && plan.Cached.Count > 0;
        var drawn = plan.Moving;
        if (onlyChanges)
        {
            redraw.Update(lastMoving.Commands, plan.Moving.Commands, windowWidth, windowHeight, probed);
            PixelView.Clip(clip.X, clip.Y, clip.Width, clip.Height, windowHeight);
            CopyUnder(redraw.Damage, windowWidth, windowHeight);
            drawn = redraw.Redrawn;
        }
        else
        {
            Raylib.ClearBackground(clear);
            PixelView.Clip(clip.X, clip.Y, clip.Width, clip.Height, windowHeight);
            if (plan.Cached.Count > 0)
            {
                Copy();
                PixelsCopied += (double)clip.Width * clip.Height;
            }
        }
        batcher.Draw(drawn.Commands);
        if (backBuffer.Kept == null && plan.Cached.Count > 0) backBuffer.Ask(clip.X, clip.Y, windowWidth, windowHeight, plain);
        lastOverTexture = plan.Cached.Count > 0;
        lastMoving.CopyFrom(plan.Moving);
        Raylib.EndScissorMode();
        Frames++;
        foreach (ref readonly var c in drawn.Commands)
        {
            var b = c.Bounds;
            PixelsOver += (double)(b.Z - b.X) * (b.W - b.Y);
        }
    }

    /// <summary>Forgets the cached quads, as when the window changes size.</summary>
    public void Reset()
    {
        plan.Reset();
        lastOverTexture = false;
    }

    /// <summary>
    /// Copies the texture in again over the damaged tiles, without blending: what lay under the quads that changed comes
    /// back, and the rest of the window is left as it is.
    /// </summary>
    private void CopyUnder(DamageTiles damage, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var size = new Vector2(width, height);
        foreach (var r in damage.Rectangles())
        {
            PixelsCopied += (double)(r.Z - r.X) * (r.W - r.Y);
            // The texture's rows run from the bottom up.
            var uvMin = new Vector2(r.X / size.X, 1f - r.Y / size.Y);
            var uvMax = new Vector2(r.Z / size.X, 1f - r.W / size.Y);
            DrawList.Draw(new DrawCommand(target.Texture.Id, new Vector2(r.X, r.Y), new Vector2(r.Z, r.Y), new Vector2(r.Z, r.W),
                new Vector2(r.X, r.W), uvMin, uvMax, uint.MaxValue));
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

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
