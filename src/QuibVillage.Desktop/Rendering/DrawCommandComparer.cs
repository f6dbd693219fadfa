using System.Runtime.InteropServices;

namespace QuibVillage.Desktop.Rendering;

/// <summary>Compares and hashes draw commands as the bytes they are: the same quad in the same place, bit for bit.</summary>
public sealed class DrawCommandComparer : IEqualityComparer<DrawCommand>
{
    public static readonly DrawCommandComparer Instance = new();

    public bool Equals(DrawCommand a, DrawCommand b) => Bytes(in a).SequenceEqual(Bytes(in b));

    public int GetHashCode(DrawCommand c)
    {
        var hash = new HashCode();
        hash.AddBytes(Bytes(in c));
        return hash.ToHashCode();
    }

    private static ReadOnlySpan<byte> Bytes(in DrawCommand c) => MemoryMarshal.AsBytes(new ReadOnlySpan<DrawCommand>(in c));
}
