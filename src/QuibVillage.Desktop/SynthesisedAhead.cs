using System.Collections.Concurrent;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Desktop;

/// <summary>
/// The game's clips synthesised on a worker thread while the window opens, in the order given (the bank gives the
/// tune heard first first), so the first play of a tune never stops a frame to make it. A clip asked for before it
/// is ready is simply made then.
/// </summary>
public sealed class SynthesisedAhead
{
    private readonly ConcurrentDictionary<SoundClip, short[]> ready = new(ReferenceEqualityComparer.Instance);

    private SynthesisedAhead() { }

    public static SynthesisedAhead Start(IEnumerable<SoundClip> clips)
    {
        var ahead = new SynthesisedAhead();
        var inOrder = clips.ToArray();
        Task.Run(() =>
        {
            foreach (var clip in inOrder) ahead.ready.TryAdd(clip, Synthesizer.RenderPcm16(clip, Synthesizer.DefaultSampleRate));
        });
        return ahead;
    }

    /// <summary>The clip's samples, made ahead or now; each clip is taken once, by the sound it becomes.</summary>
    public short[] Take(SoundClip clip) =>
        ready.TryRemove(clip, out var pcm) ? pcm : Synthesizer.RenderPcm16(clip, Synthesizer.DefaultSampleRate);
}
