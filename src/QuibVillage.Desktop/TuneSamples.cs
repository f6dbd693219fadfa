/*
 * Builds a WAV image once, a 44-byte header followed by the samples, in unmanaged memory that
 * TuneVoice passes to raylib by pointer. raylib keeps reading there while the tune plays, so
 * Dispose must wait until the voices streaming from it are unloaded.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace QuibVillage.Desktop;

/// <summary>A tune's samples as a mono 16-bit WAV image in native memory, where the garbage collector cannot move it.</summary>
public sealed unsafe class TuneSamples : IDisposable
{
    public byte* Wav { get; private set; }
    public int Bytes { get; }

    public TuneSamples(short[] pcm, int sampleRate)
    {
        int data = pcm.Length * sizeof(short);
        Bytes = 44 + data;
        Wav = (byte*)NativeMemory.Alloc((nuint)Bytes);
        var header = new Span<byte>(Wav, 44);
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 1000 samples give 2000 data bytes, 2044
        // in all and 2036 here.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], (short)1);            // PCM
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)1);            // mono
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], (short)16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], data);
        // Copied in the processor's byte order, so this relies on a little-endian one, as WAV is.
        MemoryMarshal.AsBytes(pcm.AsSpan()).CopyTo(new Span<byte>(Wav + 44, data));
    }

    public void Dispose()
    {
        NativeMemory.Free(Wav);
        // Freeing null does nothing, so a second Dispose is harmless.
        Wav = null;
    }
}
