/*
 * Checks when a behaviour hears that it is enabled or disabled, and how often, by changing a
 * headless scene and reading what each Probe wrote in its log. Several tests run one frame, clear
 * the log and then make a change, so what is left was caused by that change. LogsNotices has to be
 * set before the first frame, or the first enable goes unwritten. A change made between frames
 * carries the number of the frame to come, so after one step its notices begin with 2.
 */
using System.Numerics;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

public sealed class ActivityNoticeTests
{
    /// <summary>A probe under "parent" under the root, beside an inactive "shelf"; one frame has run.</summary>
    private sealed class Fixture
    {
        public readonly HeadlessHost Host;
        public readonly SceneObject Parent, Shelf;
        public readonly Probe Probe;

        public Fixture()
        {
            Host = TestHost.Empty();
            Parent = Host.Scene.Create("parent");
            Shelf = Host.Scene.Create("shelf");
            // Moving the probe under this object switches it off through its parent alone, with
            // its own active flag left on.
            Shelf.SetActive(false);
            Probe = Host.Scene.Create("probe", Parent).AddComponent<Probe>();
            Probe.LogsNotices = true;
            // The first frame delivers the enable notice and the start, so it must run before the
            // log is cleared; otherwise each case would begin with an extra "enable".
            Host.Step();
            Probe.Log.Clear();
        }

        /// <summary>
        /// Applies one word of a case's script. An unknown word throws, so a misspelt case cannot
        /// pass as one that changes nothing.
        /// </summary>
        public void Do(string action)
        {
            var self = Probe.Owner;
            switch (action)
            {
                case "self off": self.SetActive(false); break;
                case "self on": self.SetActive(true); break;
                case "parent off": Parent.SetActive(false); break;
                case "parent on": Parent.SetActive(true); break;
                case "to shelf": self.SetParent(Shelf, keepPlaceOnScreen: false); break;
                case "to parent": self.SetParent(Parent, keepPlaceOnScreen: false); break;
                // An object without a parent is outside the tree and counts as inactive, so
                // putting it back under "parent" brings an enable notice.
                case "out of tree": self.SetParent(null, keepPlaceOnScreen: false); break;
                case "destroy self": self.Destroy(); break;
                case "destroy parent": Parent.Destroy(); break;
                default: throw new ArgumentException(action);
            }
        }

        /// <summary>The notices heard, without the frame numbers and the frame steps.</summary>
        public string Notices() =>
            string.Join(' ', Probe.Log.Select(e => e[(e.IndexOf(':') + 1)..]).Where(e => e is "enable" or "disable"));
    }

    /// <summary>
    /// A notice comes only when the combined state of the object and its ancestors flips. In
    /// "parent off, self off, parent on, self on" the first word gives "disable", the next two give
    /// nothing because one of the two objects is still off, and the last gives "enable".
    /// </summary>
    [Theory]
    [InlineData("self off", "disable")]
    [InlineData("self off, self on", "disable enable")]
    [InlineData("parent off, parent on", "disable enable")]
    [InlineData("self on", "")] // already active
    [InlineData("self off, self off", "disable")]
    [InlineData("self off, parent off, parent on", "disable")] // still off itself
    [InlineData("parent off, self off, self on", "disable")] // still under an inactive parent
    [InlineData("parent off, self off, parent on, self on", "disable enable")]
    [InlineData("to shelf", "disable")]
    [InlineData("to shelf, to parent", "disable enable")]
    [InlineData("out of tree, to parent", "disable enable")]
    [InlineData("destroy self", "disable")]
    [InlineData("destroy parent", "disable")]
    [InlineData("destroy self, self on", "disable")]
    [InlineData("self off, destroy self, self on", "disable")] // destroyed in between: nothing after
    [InlineData("parent off, destroy parent, parent on", "disable")]
    public void A_behaviour_hears_each_change_of_its_state_in_the_hierarchy_once_as_it_happens(string actions, string expected)
    {
        var f = new Fixture();

        // No frame runs between the actions, so a notice put off until the next frame would be
        // missing from the result.
        foreach (var action in actions.Split(", ")) f.Do(action);

        Assert.Equal(expected, f.Notices());
        // "disable" does not end with "enable", so this reads the last notice as the final state.
        // No notice at all means the probe stayed active throughout.
        Assert.Equal(expected.EndsWith("enable") || expected.Length == 0, f.Probe.Owner.ActiveInHierarchy);
    }

    /// <summary>
    /// The number before each colon is the frame in which the step was heard. The last case
    /// separates the two steps: the switch gives the enable notice at once, in frame 1, while the
    /// start waits for frame 2.
    /// </summary>
    [Theory]
    [InlineData("created active", "1:enable 1:start")]
    [InlineData("switched off and on before the first frame", "1:enable 1:start")]
    [InlineData("created inactive, switched on after frame 1", "2:enable 2:start")]
    [InlineData("under an inactive parent, switched on after frame 1", "2:enable 2:start")]
    [InlineData("copied from a template after frame 1", "2:enable 2:start")]
    [InlineData("created in a frame step of frame 1", "2:enable 2:start")]
    [InlineData("created inactive, switched on in a frame step of frame 1", "1:enable 2:start")]
    public void The_first_notice_comes_in_the_first_frame_the_behaviour_takes_part_in_or_when_switched_on_later(
        string how, string expected)
    {
        // Only the probes built by Make write here; the driver keeps its own log, so its start
        // does not mix with the expected steps.
        var log = new List<string>();
        var host = TestHost.Empty();
        var scene = host.Scene;
        var driver = scene.Create("driver").AddComponent<Probe>();
        // Sets the log and the flag after the component is added. That is early enough because
        // adding a behaviour gives no notice by itself, even inside a frame step; the notice waits
        // for a frame or a switch.
        Probe Make(SceneObject at)
        {
            var p = at.AddComponent<Probe>();
            p.Log = log;
            p.LogsNotices = true;
            return p;
        }
        switch (how)
        {
            case "created active": Make(scene.Create("probe")); break;
            case "switched off and on before the first frame":
                var flicker = Make(scene.Create("probe")).Owner;
                // The behaviour has not yet heard its first enable, so this switch has nothing to
                // take back and the pair leaves no trace in the log.
                flicker.SetActive(false);
                flicker.SetActive(true);
                break;
            case "created inactive, switched on after frame 1":
                var sleeper = Make(scene.Create("probe")).Owner;
                sleeper.SetActive(false);
                host.Step();
                sleeper.SetActive(true);
                break;
            case "under an inactive parent, switched on after frame 1":
                var parent = scene.Create("parent");
                parent.SetActive(false);
                Make(scene.Create("probe", parent));
                host.Step();
                parent.SetActive(true);
                break;
            case "copied from a template after frame 1":
                var template = scene.CreateTemplate("template");
                // The template's probe has to stay silent in frame 1, and the copy must carry over
                // the log and the flag, for the log to hold exactly one enable and one start, both
                // in frame 2.
                Make(template);
                host.Step();
                scene.Copy(template, Vector3.Zero, Vector3.Zero);
                break;
            case "created in a frame step of frame 1":
                driver.OnUpdate = d => { if (d.Frame == 1) Make(scene.Create("probe")); };
                break;
            case "created inactive, switched on in a frame step of frame 1":
                var late = Make(scene.Create("probe")).Owner;
                late.SetActive(false);
                driver.OnUpdate = d => { if (d.Frame == 1) late.SetActive(true); };
                break;
        }

        // Tops the run up to two frames: a case that has already stepped once gets one more, the
        // others get both here.
        host.Step(2 - (int)host.Runtime.FrameCount);

        Assert.Equal(expected, string.Join(' ', log.Where(e => !e.EndsWith("update") && !e.EndsWith("fixed"))));
    }

    [Fact]
    public void Every_behaviour_joining_in_a_frame_hears_that_it_is_enabled_before_any_of_them_starts()
    {
        var log = new List<string>();
        var host = TestHost.Empty();
        var parent = host.Scene.Create("a");
        // The tree order is a, then its child b, then c, so the test covers both a nested object
        // and a separate one.
        foreach (var (tag, at) in new[] { ("a", parent), ("b", host.Scene.Create("b", parent)), ("c", host.Scene.Create("c")) })
        {
            var p = at.AddComponent<Probe>();
            p.Tag = tag;
            p.Log = log;
            p.LogsNotices = true;
        }

        host.Step();

        // With notices and starts given object by object, "1:a.start" would come before
        // "1:b.enable". The order shown lets a start rely on every other newcomer having been
        // enabled.
        Assert.Equal(new[] { "1:a.enable", "1:b.enable", "1:c.enable", "1:a.start", "1:b.start", "1:c.start" },
            log.Where(e => !e.EndsWith("update") && !e.EndsWith("fixed")));
    }

    /// <summary>
    /// The switch-on reaches the children one after another, and the first child's hook undoes it
    /// halfway. The second child must hear neither an enable nor a disable, since from its side
    /// nothing changed.
    /// </summary>
    [Fact]
    public void A_notice_that_switches_the_parent_off_again_leaves_the_later_children_unaware_of_the_brief_switch_on()
    {
        var log = new List<string>();
        var host = TestHost.Empty();
        var parent = host.Scene.Create("parent");
        Probe Child(string tag)
        {
            var p = host.Scene.Create(tag, parent).AddComponent<Probe>();
            p.Tag = tag;
            p.Log = log;
            p.LogsNotices = true;
            return p;
        }
        var first = Child("a");
        var second = Child("b");
        host.Step();
        parent.SetActive(false);
        log.Clear();
        // Hooked up only after the first frame; set earlier, it would have fired on the first
        // enable of "a".
        first.OnEnabled = _ => parent.SetActive(false);

        parent.SetActive(true);

        // The probe writes its line before it calls the hook, so the enable stands ahead of the
        // disable that the hook causes.
        Assert.Equal(new[] { "2:a.enable", "2:a.disable" }, log);
        Assert.False(second.Owner.ActiveInHierarchy);
        Assert.False(parent.ActiveInHierarchy);
    }

    [Fact]
    public void A_notice_that_destroys_an_earlier_sibling_still_lets_every_later_sibling_hear_its_own()
    {
        var log = new List<string>();
        var host = TestHost.Empty();
        var parent = host.Scene.Create("parent");
        var children = new[] { "a", "b", "c" }.Select(tag =>
        {
            var p = host.Scene.Create(tag, parent).AddComponent<Probe>();
            p.Tag = tag;
            p.Log = log;
            p.LogsNotices = true;
            // ToArray creates the three children at once, before the frame below, and keeps the
            // same probes for the later lookups.
            return p;
        }).ToArray();
        host.Step();
        log.Clear();
        // Removes "a" from the parent's children while the notices are still going round. A walk
        // by position in the live list would then step over "c".
        children[1].OnDisabled = _ => children[0].Owner.Destroy();

        parent.SetActive(false);

        // "a" has already heard its disable when it is destroyed, so the destroy must not give it
        // a second one.
        Assert.Equal(new[] { "2:a.disable", "2:b.disable", "2:c.disable" }, log);
        Assert.True(children[0].Owner.IsDestroyed);
        Assert.False(children[2].Owner.ActiveInHierarchy);
    }

    [Fact]
    public void A_behaviour_destroyed_while_active_hears_that_it_is_disabled_while_still_in_place_and_then_its_schedules_end()
    {
        var f = new Fixture();
        SceneObject? parentSeen = null;
        // The hook runs inside Destroy. It notes the parent to show that the object is still
        // attached, and adds a schedule that the rest of the destroy has to drop.
        f.Probe.OnDisabled = p =>
        {
            parentSeen = p.Owner.Parent;
            p.Schedule(Probe.Pinging, 0f);
        };

        f.Probe.Owner.Destroy();
        // Two more frames give the ping time to show up if the schedule had survived.
        f.Host.Step(2);

        Assert.Same(f.Parent, parentSeen);
        Assert.Equal(0, f.Probe.ScheduledCount);
        Assert.Equal(new[] { "2:disable" }, f.Probe.Log);
    }

    [Fact]
    public void Loading_another_scene_tells_the_old_scenes_active_behaviours_that_they_are_disabled()
    {
        // Kept outside the scene's builder so that the log can still be read after the scene has
        // gone.
        Probe old = null!;
        var host = new HeadlessHost(new Dictionary<string, Action<GameScene>>
        {
            ["one"] = scene =>
            {
                old = scene.Create("probe").AddComponent<Probe>();
                old.LogsNotices = true;
            },
            ["two"] = _ => { },
        }, "one");
        host.Step();

        // Asks for the change between frames, but the old scene still gets the whole of frame 2
        // before it is replaced.
        host.Runtime.LoadScene("two");
        host.Step();

        // The load ends frame 2, after its count has moved on: the probe writes it down as frame 3.
        Assert.Equal(new[] { "1:enable", "3:disable" }, old.Log.Where(e => e.EndsWith("able")));
        // The entry just before the last is the old probe's frame step, so the disable came after
        // it.
        Assert.Equal("2:update", old.Log[^2]);
    }
}
