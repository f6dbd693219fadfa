using System.Runtime.InteropServices;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Keeps the quads that stay put (sky, ground, road, buildings, bars) in one texture the size of the window,
/// so a busy frame copies it in and draws only what moves over it. <see cref="StillLayerPlan"/> says what goes in.
/// </summary>
public sealed partial class StillLayer : IDisposable
{
    private readonly StillLayerPlan plan = new();
    private readonly DrawBatcher batcher = new();
    private RenderTexture2D target;

    /// <summary>How many times the texture was painted.</summary>
    public int Builds { get; private set; }

    /// <summary>
    /// Draws the frame: the texture (painted again first when needed) copied in, then the other quads, those of one
    /// texture together where that changes no pixel (<see cref="DrawBatcher"/>). Call inside a drawing pass with
    /// premultiplied blending; <paramref name="clear"/> is the window's background.
    /// </summary>
    public void Draw(DrawList frame, int windowWidth, int windowHeight, Color clear)
    {
        if (plan.Update(frame)) Paint(windowWidth, windowHeight, clear);
        if (plan.Cached.Count > 0) Copy();
        batcher.Draw(plan.Moving.Commands);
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
            target = Raylib.LoadRenderTexture(width, height);
        }
        Builds++;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(clear);
        batcher.Draw(plan.Cached.Commands);
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
