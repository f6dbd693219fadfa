using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The controller's sound sources, by the index each operation plays; entry 0 is the music.</summary>
internal static class SoundSources
{
    public static void Build(MainSceneContext c)
    {
        var holder = c.Root.Box("Sounds", 0, 0, 0, 0);
        var sources = new SoundSource[SoundEntries.Count];
        for (int i = 0; i < SoundEntries.Count; i++)
        {
            var source = holder.AddComponent<SoundSource>();
            source.Clip = SoundEntries.ClipAt(i);
            sources[i] = source;
        }
        sources[SoundEntries.Music].Loop = true;
        sources[SoundEntries.Music].Volume = 0.5f;
        holder.AddComponent<MusicPlayer>(); // plays the first source, the music
        c.Controller.audioSource = sources;
    }
}
