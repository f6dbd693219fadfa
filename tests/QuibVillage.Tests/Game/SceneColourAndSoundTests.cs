/*
 * Opens the menu or the village and checks the labels and sound sources found there against the
 * palette, the sound table and the volume settings. Two tests walk the whole scene through
 * Everything, so they also cover objects that no controller list names. The others index the
 * controller's audioSource with SoundEntries, whose order must therefore match that list.
 */
using QuibVillage.Game;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class SceneColourAndSoundTests
{
    [Theory]
    [InlineData(GameScenes.Menu)]
    [InlineData(GameScenes.Main)]
    public void Every_label_of_a_scene_takes_its_colours_from_the_palette_not_the_platform_default(string scene)
    {
        var v = new VillageHost(scene: scene);
        var fallback = new Label();

        var labels = Everything(v.Host.Scene.Root).SelectMany(o => o.Components.OfType<Label>()).ToList();

        // Assert.All passes on an empty list, so without this the two checks below would accept a
        // scene with no labels.
        Assert.NotEmpty(labels);
        Assert.All(labels, l => Assert.NotEqual(fallback.Color, l.Color));
        Assert.All(labels.Where(l => l.OutlineWidth > 0), l => Assert.Equal((Rgba)Palette.Outline, l.OutlineColor));
    }

    [Fact]
    public void The_controller_sound_list_holds_every_entry_up_to_the_gift_reveal_with_the_table_clips()
    {
        var q = new VillageHost().Controller;

        Assert.Equal(SoundEntries.Count, q.audioSource.Length);
        Assert.True(q.audioSource.Length > SoundEntries.GiftReveal);
        for (int i = 0; i < q.audioSource.Length; i++) Assert.Same(SoundEntries.ClipAt(i), q.audioSource[i].Clip);
        Assert.True(q.audioSource[SoundEntries.Music].Loop);
    }

    /// <summary>
    /// Indexes into the controller's sound list, kept by hand: an entry the game starts to play is
    /// tested for a clip of its own only once it is added here.
    /// </summary>
    public static TheoryData<int> PlayedEntries => new()
    {
        SoundEntries.Music, SoundEntries.StoreOpening, SoundEntries.LibraryOpening, SoundEntries.Purchase,
        SoundEntries.HouseOpening, SoundEntries.FactoryOpening, SoundEntries.Building, SoundEntries.GymOpening,
        SoundEntries.MilitaryOpening, SoundEntries.GuardWakes, SoundEntries.Collect, SoundEntries.Arrow,
        SoundEntries.SettingsClick, SoundEntries.AutomaticOff, SoundEntries.AutomaticOn, SoundEntries.TownLevel,
        SoundEntries.Tap, SoundEntries.GiftReveal,
    };

    [Theory]
    [MemberData(nameof(PlayedEntries))]
    public void Every_entry_the_game_plays_sounds_and_no_other_entry_or_scene_sound_shares_its_clip(int entry)
    {
        var v = new VillageHost();
        var clip = v.Controller.audioSource[entry].Clip;

        Assert.NotNull(clip);
        Assert.True(Synthesizer.SampleCount(clip) > 0);
        // Leaves out the tested entry by its index, not by its clip, so the same clip at another
        // index is still found. The dialogue voice and the bed sound are added by name.
        var others = v.Controller.audioSource.Where((_, i) => i != entry).Select(s => s.Clip)
            .Append(v.Dialogue.torvoVoice.Clip).Append(v.Controller.dayTimeScript.bedSound?.Clip);
        Assert.DoesNotContain(clip, others);
    }

    [Fact]
    public void The_menu_plays_a_tune_of_its_own_not_the_village_s()
    {
        var menu = new VillageHost(scene: GameScenes.Menu).Host.Find("Music").Get<SoundSource>();
        var village = new VillageHost().Controller.audioSource[SoundEntries.Music];

        Assert.True(menu.Clip!.Loop && village.Clip!.Loop);
        Assert.NotSame(village.Clip, menu.Clip);
        Assert.NotEqual(village.Clip.Name, menu.Clip.Name);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    public void The_effects_volume_reaches_every_sound_of_the_village_but_the_music(float effects)
    {
        // Music at 0.7 differs from both effects values, so an effects slider that reached the
        // music would show.
        var v = VillageHost.Playing((MusicVolume, 0.7f));

        v.Controller.settings.SFXSlider(effects);

        var sources = Everything(v.Host.Scene.Root).SelectMany(o => o.Components.OfType<SoundSource>()).ToList();
        var music = v.Controller.audioSource[SoundEntries.Music];
        var partner = music.Owner.Get<MusicPlayer>().partner; // the music's second voice, for crossfades
        // Shows that the walk finds a sound beyond the controller's own list, so the check below
        // covers more than that list.
        Assert.Contains(v.Dialogue.torvoVoice, sources);
        Assert.All(sources.Where(s => s != music && s != partner), s => Assert.Equal(effects, s.Volume));
        Assert.Equal(0.7f, music.Volume);
        // The music is checked at once, its partner only after a frame has run.
        v.Step();
        Assert.Equal(0.7f, partner.Volume);
    }

    /// <summary>
    /// Goes depth first, the object itself before its descendants; the recursion ends where
    /// Children is empty.
    /// </summary>
    private static IEnumerable<SceneObject> Everything(SceneObject o) => o.Children.SelectMany(Everything).Prepend(o);
}
