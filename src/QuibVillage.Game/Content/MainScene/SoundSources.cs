using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The controller's sound sources, by the index each operation plays; entry 0 is the music, its player beside it.</summary>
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
        var q = c.Controller;
        var player = MusicPlayer.Add(holder, sources[SoundEntries.Music]);
        // A rainbow run has its own tune; otherwise the gentler one plays by night.
        player.choose = () => q.rainbow.rainbowMode ? SoundBank.RainbowTune : q.dayTimeScript.day ? SoundBank.DayTune : SoundBank.NightTune;
        q.audioSource = sources;
        q.settings.audioSource = sources;
        q.counter.audioSource = sources;
        q.interiors.audioSource = sources;
        q.desktop.audioSource = sources;
        q.sending.audioSource = sources;
        q.upgradePanel.audioSource = sources;
        q.income.audioSource = sources;
        q.sites.buildingSound = sources[SoundEntries.Building];
        q.wardrobe.arrowSound = sources[SoundEntries.Arrow];
        q.gifts.revealSound = sources[SoundEntries.GiftReveal];
    }
}
