using System.Buffers.Binary;

namespace QuibVillage.IconFiles;

/// <summary>
/// A Windows icon: one image per size, the small ones as 32-bit bitmaps (read by every Windows tool) and the
/// 256-pixel one as PNG, as Windows keeps its large icons.
/// </summary>
public static class IcoFile
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];
    private const int PngFrom = 256, HeaderLength = 6, EntryLength = 16, BitmapHeaderLength = 40;

    public static byte[] Write(Func<int, byte[]> rgba, Func<int, byte[]> png)
    {
        var images = Sizes.Select(size => size >= PngFrom ? png(size) : Bitmap(size, rgba(size))).ToList();
        var file = new MemoryStream();
        var header = new byte[HeaderLength];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)Sizes.Length);
        file.Write(header);
        int offset = HeaderLength + EntryLength * Sizes.Length;
        for (int i = 0; i < Sizes.Length; i++)
        {
            var entry = new byte[EntryLength];
            entry[0] = entry[1] = (byte)(Sizes[i] % 256); // 0 stands for 256
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(12), offset);
            file.Write(entry);
            offset += images[i].Length;
        }
        foreach (var image in images) file.Write(image);
        return file.ToArray();
    }

    /// <summary>A bitmap as icons hold it: twice the height (colour, then mask), rows from the bottom, BGRA.</summary>
    private static byte[] Bitmap(int size, byte[] rgba)
    {
        int maskRow = (size + 31) / 32 * 4;
        var bitmap = new byte[BitmapHeaderLength + size * size * 4 + maskRow * size];
        var header = bitmap.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderLength);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], size * size * 4 + maskRow * size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int from = (y * size + x) * 4, to = BitmapHeaderLength + ((size - 1 - y) * size + x) * 4;
                bitmap[to] = rgba[from + 2];
                bitmap[to + 1] = rgba[from + 1];
                bitmap[to + 2] = rgba[from];
                bitmap[to + 3] = rgba[from + 3];
            }
        // The mask stays all clear: the colour's own alpha says what shows.
        return bitmap;
    }
}
