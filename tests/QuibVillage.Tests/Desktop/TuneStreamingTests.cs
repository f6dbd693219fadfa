/*
 * Checks which clips are streamed, and that TuneSamples wraps raw samples in a well-formed WAV
 * image in memory.
 */
using QuibVillage.Desktop;
using QuibVillage.Game.Content.Sounds;

namespace QuibVillage.Tests.Desktop;

public class TuneStreamingTests
{
    [Fact]
    public void The_tunes_are_streamed_and_every_effect_is_held_whole()
    {
        // The "-tune" ending of the name is the expected answer, so a new tune must keep that
        // ending.
        Assert.All(SoundBank.All, clip => Assert.Equal(clip.Name.EndsWith("-tune", StringComparison.Ordinal), RaylibAudio.Streams(clip)));
    }

    [Fact]
    public unsafe void A_tune_s_samples_make_a_mono_16_bit_wav_image_that_holds_them_unchanged()
    {
        short[] pcm = [0, 1, -1, short.MaxValue, short.MinValue, 1234];
        using var samples = new TuneSamples(pcm, 44100);
        // The span reads through a raw pointer, so it must not be used after samples is disposed.
        var wav = new ReadOnlySpan<byte>(samples.Wav, samples.Bytes);

        Assert.Equal(44 + 12, samples.Bytes);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav[..4]));
        // The RIFF size leaves out its own first 8 bytes: 56 - 8 = 48.
        Assert.Equal(36 + 12, BitConverter.ToInt32(wav[4..]));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav[8..16]));
        // One channel of 2-byte samples gives 44100 * 2 = 88200 bytes a second.
        Assert.Equal((1, 1, 44100, 88200, 2, 16), (BitConverter.ToInt16(wav[20..]), BitConverter.ToInt16(wav[22..]),
            BitConverter.ToInt32(wav[24..]), BitConverter.ToInt32(wav[28..]), BitConverter.ToInt16(wav[32..]), BitConverter.ToInt16(wav[34..])));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(wav[36..40]));
        Assert.Equal(12, BitConverter.ToInt32(wav[40..]));
        Assert.Equal(pcm, System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(wav[44..]).ToArray());
    }
}
