using QuibVillage.Game;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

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

    [Fact]
    public void Each_kind_of_sound_the_game_names_has_a_clip_of_its_own()
    {
        int[] distinctKinds =
        [
            SoundEntries.Music, SoundEntries.HouseOpening, SoundEntries.Purchase, SoundEntries.Building,
            SoundEntries.GuardWakes, SoundEntries.Collect, SoundEntries.Arrow, SoundEntries.SettingsClick,
            SoundEntries.AutomaticOff, SoundEntries.AutomaticOn, SoundEntries.TownLevel, SoundEntries.Tap,
            SoundEntries.GiftReveal,
        ];

        var names = distinctKinds.Select(e => SoundEntries.ClipAt(e).Name).ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.DoesNotContain(SoundBank.Pop.Name, names);
    }

    private static IEnumerable<SceneObject> Everything(SceneObject o) => o.Children.SelectMany(Everything).Prepend(o);
}
