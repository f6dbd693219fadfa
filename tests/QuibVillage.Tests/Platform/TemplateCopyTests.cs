/*
 * Checks how objects are copied from a template and how they are destroyed after a delay. The copy
 * tests wire or schedule things on a template, copy it into the scene and compare the copy's
 * references, placement and log with the template's own. The destroy test steps a host past the
 * due time and reads from the probe's log which frame was its last.
 */
using System.Numerics;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Tests.Platform;

public sealed class TemplateCopyTests
{
    /// <summary>A component wired as a scene file would wire it: to parts of its own object and to the outside.</summary>
    private sealed class Wiring : Component
    {
        public SceneObject? Hat;
        public Image? HatImage;
        public Probe? OwnProbe;
        public SceneObject? Village;
        public Label? Counter;
        /// <summary>
        /// A property beside the fields, so that the copy must redirect references held in either
        /// form.
        /// </summary>
        public SceneObject? Self { get; set; }
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_keeps_references_to_the_outside()
    {
        var scene = TestHost.Empty().Scene;
        var village = scene.Create("village");
        var counter = scene.Create("counter").AddComponent<Label>();
        var template = scene.CreateTemplate("villager");
        var hat = template.AddChild("hat");
        var hatImage = hat.AddComponent<Image>();
        var wiring = template.AddComponent<Wiring>();
        wiring.Hat = hat;
        wiring.HatImage = hatImage;
        wiring.OwnProbe = hat.AddComponent<Probe>();
        wiring.Village = village;
        wiring.Counter = counter;
        wiring.Self = template;

        var copy = scene.Copy(template, new Vector3(120f, 340f, 0f), new Vector3(0f, 180f, 0f));

        var copied = copy.Get<Wiring>();
        // Single also proves that the hat was copied once and nothing else was added below the
        // copy.
        var copiedHat = copy.Children.Single();
        Assert.NotSame(wiring, copied);
        Assert.Same(copiedHat, copied.Hat);
        Assert.Same(copiedHat.Get<Image>(), copied.HatImage);
        Assert.Same(copiedHat.Get<Probe>(), copied.OwnProbe);
        Assert.Same(copy, copied.Self);
        Assert.Same(village, copied.Village);
        Assert.Same(counter, copied.Counter);
        // The template keeps its own wiring.
        Assert.Same(hat, wiring.Hat);
        Assert.Same(hatImage, wiring.HatImage);

        Assert.Same(scene.Root, copy.Parent);
        Assert.Equal(new Vector3(120f, 340f, 0f), copy.LocalPosition);
        Assert.Equal(new Vector3(0f, 180f, 0f), copy.LocalEulerAngles);
        Assert.True(copy.ActiveInHierarchy);
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void A_copy_has_its_own_schedules_and_starts_on_its_own()
    {
        var host = TestHost.Empty();
        var template = host.Scene.CreateTemplate("villager");
        var original = template.AddComponent<Probe>();
        original.Schedule(Probe.Pinging, 0f); // a template never runs, so this never fires
        // The callback schedules on the probe it is handed, not on the captured original, so a
        // copy that runs it pings itself.
        original.OnStart = p => p.ScheduleRepeating(Probe.Pinging, 0f, 0.25f);

        var first = host.Scene.Copy(template, Vector3.Zero, Vector3.Zero).Get<Probe>();
        var second = host.Scene.Copy(template, Vector3.Zero, Vector3.Zero).Get<Probe>();
        // Separate lists keep the entries of the two copies apart and leave the original's log to
        // show only what the template did.
        first.Log = new List<string>();
        second.Log = new List<string>();
        Assert.Equal(0, first.ScheduledCount);

        host.Step(1, 0.25f);
        // Cancelling on one copy after its first ping must not touch the other, which goes on to
        // ping in frames 2 and 3.
        first.CancelSchedules();
        host.Step(2, 0.25f);

        Assert.Equal(new[] { "1:start", "1:ping" }, first.Log.Where(e => !e.EndsWith("update") && !e.EndsWith("fixed")));
        Assert.Equal(new[] { "1:start", "1:ping", "2:ping", "3:ping" }, second.Log.Where(e => !e.EndsWith("update") && !e.EndsWith("fixed")));
        Assert.Empty(original.Log);
        // The template's own schedule is still waiting: it was neither run nor used up, and the
        // copies began with none.
        Assert.Equal(1, original.ScheduledCount);
    }

    [Theory]
    [InlineData(0f, 1)]     // asked for between frames: at the end of the next one
    [InlineData(0.25f, 4)]
    [InlineData(0.2f, 4)]   // due between frames: the first frame at or after it
    public void A_delayed_destroy_happens_at_the_end_of_the_first_frame_at_or_after_its_time(float delay, int lastFrame)
    {
        Probe probe = null!;
        var host = TestHost.Start(scene => probe = scene.Create("doomed").AddComponent<Probe>());
        var child = host.Scene.Create("child", probe.Owner);
        probe.Owner.Destroy(delay);

        // Eight frames of 0.0625 s reach 0.5 s, past the longest delay. A delay of 0.2 s falls
        // between frame 3 at 0.1875 and frame 4 at 0.25, so frame 4 is the last.
        host.Step(8, 0.0625f);

        Assert.True(probe.Owner.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(host.Scene.Find("doomed"));
        // The last frame's update is still logged, so destruction comes after it, and no later
        // frame reaches the probe.
        Assert.Equal($"{lastFrame}:update", probe.Log.Last());
    }
}
