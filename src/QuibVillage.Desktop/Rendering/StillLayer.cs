using System.Numerics;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Keeps the quads that stay put (sky, ground, road, buildings, bars) in one texture the size of the window,
/// so a busy frame draws one full-window quad plus what moves. <see cref="StillLayerPlan"/> says what goes in.
/// </summary>
public sealed class StillLayer : IDisposable
{
    private readonly StillLayerPlan plan = new();
    private RenderTexture2D target;

    /// <summary>How many times the texture was painted.</summary>
    public int Builds { get; private set; }

    /// <summary>
    /// Draws the frame: the texture (painted again first when needed), then the other quads in order. Call inside
    /// a drawing pass with premultiplied blending; <paramref name="clear"/> is the window's background.
    /// </summary>
    public void Draw(DrawList frame, int windowWidth, int windowHeight, Color clear)
    {
        if (plan.Update(frame)) Paint(windowWidth, windowHeight, clear);
        if (plan.Cached.Count > 0)
        {
            float w = target.Texture.Width, h = target.Texture.Height;
            // Render textures are stored upside down.
            var whole = new DrawCommand(target.Texture.Id, Vector2.Zero, new Vector2(w, 0), new Vector2(w, h), new Vector2(0, h),
                new Vector2(0, 1), new Vector2(1, 0), 0xFFFFFFFF);
            DrawList.Draw(in whole);
        }
        plan.Moving.Draw();
    }

    /// <summary>Forgets the cached quads, as when the window changes size.</summary>
    public void Reset() => plan.Reset();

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
        plan.Cached.Draw();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
