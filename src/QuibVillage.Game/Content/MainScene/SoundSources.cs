using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The controller's sound sources, by the index each operation plays; entry 0 is the music.</summary>
internal static class SoundSources
{
    private const int Sources = 22;

    public static void Build(MainSceneContext c)
    {
        var holder = c.Root.Box("Sounds", 0, 0, 0, 0);
        var sources = new SoundSource[Sources];
        for (int i = 0; i < Sources; i++)
        {
            var source = holder.AddComponent<SoundSource>();
            source.Clip = ClipFor(i);
            sources[i] = source;
        }
        sources[0].Loop = true;
        sources[0].Volume = 0.5f;
        holder.AddComponent<MusicPlayer>(); // plays the first source, the music
        c.Controller.audioSource = sources;
    }

    private static SoundClip ClipFor(int index) => index switch
    {
        0 => SoundBank.Music,
        3 => SoundBank.Purchase,
        10 => SoundBank.Yawn,
        18 => SoundBank.SwitchOff,
        19 => SoundBank.SwitchOn,
        21 => SoundBank.Tap,
        _ => SoundBank.Pop,
    };
}
