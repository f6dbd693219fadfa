using System.Diagnostics;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Bench;

/// <summary>
/// Every clip of the sound bank rendered to a WAV file for listening and for tools such as sox, with its length,
/// how long it took to make and its loudness (<see cref="Loudness"/>).
/// </summary>
public sealed class SoundsBenchmark : IBenchmark
{
    public string Name => "sounds";
    public string Description => "render every clip to WAV in a new temporary folder; length, time to make, loudness";

    public void Run(TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("quib-sounds-").FullName;
        output.WriteLine($"WAV files in {folder}");
        output.WriteLine($"{"clip",-16} {"seconds",8} {"made in",9} {"loudness",9}");
        foreach (var clip in SoundBank.All)
        {
            var clock = Stopwatch.StartNew();
            var pcm = Synthesizer.RenderPcm16(clip);
            var made = clock.Elapsed;
            var samples = Array.ConvertAll(pcm, s => s / (float)short.MaxValue);
            output.WriteLine($"{clip.Name,-16} {clip.Seconds,8:0.00} {made.TotalMilliseconds,6:0} ms {Loudness.Of(samples, Synthesizer.DefaultSampleRate),5:0.0} dB");
            WriteWav(Path.Combine(folder, clip.Name + ".wav"), pcm, Synthesizer.DefaultSampleRate);
        }
    }

    private static void WriteWav(string path, short[] pcm, int rate)
    {
        using var w = new BinaryWriter(File.Create(path));
        int bytes = pcm.Length * 2;
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes);
        foreach (short s in pcm) w.Write(s);
    }
}
