using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// A frame's drawing as a flat list of quads, recorded first and drawn afterwards. Recording everything
/// lets the host see that a frame is the same as the last one, and which quads stayed put. Its storage
/// is reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>The window's rectangle as (left, top, right, bottom): a quad wholly outside it is not kept.</summary>
    public Vector4 Visible { get; set; } = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>Adds a quad: the rectangle <paramref name="target"/> in the space of <paramref name="transform"/>.</summary>
    public void Add(uint texture, Rectangle target, Matrix3x2 transform, Vector2 uvMin, Vector2 uvMax, Color premultiplied)
    {
        // Nothing to blend, or nothing to cover (a space's glyph): neither is worth a quad.
        if (premultiplied.A == 0 && premultiplied.R == 0 && premultiplied.G == 0 && premultiplied.B == 0) return;
        if (target.Width == 0f || target.Height == 0f) return;
        float right = target.X + target.Width, bottom = target.Y + target.Height;
        var command = new DrawCommand(texture,
            Vector2.Transform(new Vector2(target.X, target.Y), transform),
            Vector2.Transform(new Vector2(right, target.Y), transform),
            Vector2.Transform(new Vector2(right, bottom), transform),
            Vector2.Transform(new Vector2(target.X, bottom), transform),
            uvMin, uvMax, Pack(premultiplied));
        if (!DrawCommand.Overlap(command.Bounds, Visible)) return;
        Add(in command);
    }

    /// <summary>Adds the part <paramref name="uvMin"/>..<paramref name="uvMax"/> of a picture, drawn across <paramref name="target"/>, as far as its texture holds it.</summary>
    public void Add(in PictureTexture picture, Rectangle target, Matrix3x2 transform, Vector2 uvMin, Vector2 uvMax, Color premultiplied)
    {
        if (picture.Place(ref target, ref uvMin, ref uvMax)) Add(picture.Id, target, transform, uvMin, uvMax, premultiplied);
    }

    public void Add(in DrawCommand command)
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        commands[Count++] = command;
    }

    /// <summary>Whether both lists draw the same quads in the same order.</summary>
    public bool SameAs(DrawList other) =>
        MemoryMarshal.AsBytes(Commands).SequenceEqual(MemoryMarshal.AsBytes(other.Commands));

    public void CopyFrom(DrawList other)
    {
        if (commands.Length < other.Count) commands = new DrawCommand[other.commands.Length];
        other.Commands.CopyTo(commands);
        Count = other.Count;
    }

    /// <summary>Draws one command with raylib; its batch joins neighbours that share a texture.</summary>
    public static void Draw(in DrawCommand c)
    {
        Rlgl.SetTexture(c.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)c.Color, (byte)(c.Color >> 8), (byte)(c.Color >> 16), (byte)(c.Color >> 24));
        Rlgl.TexCoord2f(c.UvMin.X, c.UvMin.Y);
        Rlgl.Vertex2f(c.TopLeft.X, c.TopLeft.Y);
        Rlgl.TexCoord2f(c.UvMin.X, c.UvMax.Y);
        Rlgl.Vertex2f(c.BottomLeft.X, c.BottomLeft.Y);
        Rlgl.TexCoord2f(c.UvMax.X, c.UvMax.Y);
        Rlgl.Vertex2f(c.BottomRight.X, c.BottomRight.Y);
        Rlgl.TexCoord2f(c.UvMax.X, c.UvMin.Y);
        Rlgl.Vertex2f(c.TopRight.X, c.TopRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static uint Pack(Color c) => c.R | (uint)c.G << 8 | (uint)c.B << 16 | (uint)c.A << 24;
}
