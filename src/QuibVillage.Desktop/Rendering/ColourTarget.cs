using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// A texture to draw into with no depth buffer beside it: nothing the game draws tests depth, and a window-sized
/// depth buffer is as large as the picture (2 MiB at 540 x 960).
/// </summary>
public static unsafe class ColourTarget
{
    public static RenderTexture2D Load(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (framebuffer != 0 && texture != 0 && Rlgl.FramebufferComplete(framebuffer))
        {
            return new RenderTexture2D
            {
                Id = framebuffer,
                Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            };
        }
        // A driver that will not draw into a texture alone gets raylib's own, depth buffer and all.
        if (texture != 0) Rlgl.UnloadTexture(texture);
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
        return Raylib.LoadRenderTexture(width, height);
    }
}
