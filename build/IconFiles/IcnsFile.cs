/*
 * Packs PNG images into one icon file: a file header, then each image behind a header of its own.
 * Write gets the images from the caller's function by pixel size, and Header gives file and
 * entries the same shape, type then length.
 */
using System.Buffers.Binary;
using System.Text;

namespace QuibVillage.IconFiles;

/// <summary>A macOS icon: PNG images under the four-letter types that name their size (and Retina "@2x" doubles).</summary>
public static class IcnsFile
{
    public static readonly (string Type, int Size)[] Images =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];
    private const int HeaderLength = 8;

    public static byte[] Write(Func<int, byte[]> png)
    {
        var pngs = new Dictionary<int, byte[]>();
        // Ten entries need only seven pictures, since 32, 256 and 512 appear twice and are reused.
        var entries = Images.Select(image => (image.Type, Png: pngs.TryGetValue(image.Size, out var made) ? made : pngs[image.Size] = png(image.Size))).ToList();
        var file = new MemoryStream();
        // Lengths count their own header: ten entries add 88 bytes to the PNG data.
        Header(file, "icns", HeaderLength + entries.Sum(e => HeaderLength + e.Png.Length));
        foreach (var (type, data) in entries)
        {
            Header(file, type, HeaderLength + data.Length);
            file.Write(data);
        }
        return file.ToArray();
    }

    private static void Header(Stream file, string type, int length)
    {
        var header = new byte[HeaderLength];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), length);
        file.Write(header);
    }
}
