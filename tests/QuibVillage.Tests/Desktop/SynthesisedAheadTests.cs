/*
 * Checks that sound clips rendered ahead of time give the same samples as rendering them on the
 * spot, and that the bank rendered ahead covers what the scenes play. The second test walks the
 * tree of a started scene, so a scene that gains a clip missing from SoundBank.All fails here.
 */
using QuibVillage.Desktop;
using QuibVillage.Game;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Desktop;

public class SynthesisedAheadTests
{
    [Fact]
    public void A_clip_taken_gives_its_own_samples_whether_made_ahead_or_asked_for_first()
    {
        var tune = SoundBank.MenuTune;
        var notInBank = new SoundClip("odd", [new Tone(300, 600, 0.1f)]);
        // notInBank is left out on purpose: its Take must still yield samples for a clip Start was
        // not given.
        var ahead = SynthesisedAhead.Start([tune, SoundBank.Tap]);

        Assert.Equal(Synthesizer.RenderPcm16(tune), ahead.Take(tune));
        Assert.Equal(Synthesizer.RenderPcm16(SoundBank.Tap), ahead.Take(SoundBank.Tap));
        Assert.Equal(Synthesizer.RenderPcm16(notInBank), ahead.Take(notInBank));
    }

    [Theory]
    [InlineData(GameScenes.Menu)]
    [InlineData(GameScenes.Main)]
    public void Every_clip_a_scene_plays_is_in_the_bank_made_ahead(string scene)
    {
        var host = new HeadlessHost(GameScenes.All, scene);
        var clips = Everything(host.Scene.Root).SelectMany(o => o.Components.OfType<SoundSource>())
            .Select(s => s.Clip).OfType<SoundClip>().ToList();

        // Assert.All passes on an empty list, so a scene with no clips has to be caught first.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip => Assert.Contains(clip, SoundBank.All));
    }

    private static IEnumerable<SceneObject> Everything(SceneObject o) => o.Children.SelectMany(Everything).Prepend(o);
}
