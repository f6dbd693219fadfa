/*
 * Checks when an animator starts its clip over and when it carries on. Playing builds a fresh host
 * with the animator on a child object, so a test can switch either that object or its parent. The
 * tests then step frames and compare PlayTime with the times RecordingClip wrote down. No frame
 * runs between SetActive and the next Step, so a pose recorded there was shown by the switch
 * itself.
 */
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

public sealed class AnimatorTests
{
    /// <summary>A clip that writes down every play time it is shown at.</summary>
    private sealed class RecordingClip : AnimationClip
    {
        public readonly List<float> Shown = new();
        public override void Apply(Animator animator, float playTime) => Shown.Add(playTime);
    }

    private static (HeadlessHost Host, SceneObject Parent, Animator Animator, RecordingClip Clip) Playing(float presetTime = 0f)
    {
        var host = TestHost.Empty();
        var parent = host.Scene.Create("row");
        var clip = new RecordingClip();
        var animator = host.Scene.Create("button", parent).AddComponent<Animator>();
        animator.Clip = clip;
        // Set before the first frame, so a restart on the first switch-on would wipe it and be
        // seen.
        animator.PlayTime = presetTime;
        return (host, parent, animator, clip);
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("its parent")]
    public void Switching_off_and_on_again_plays_the_clip_from_the_start_and_shows_its_first_pose_at_once(string switched)
    {
        var (host, parent, animator, clip) = Playing();
        host.Step(30);
        var target = switched == "itself" ? animator.Owner : parent;

        target.SetActive(false);
        target.SetActive(true);

        Assert.Equal(0f, animator.PlayTime);
        Assert.Equal(0f, clip.Shown[^1]);
        host.Step();
        Assert.Equal(HeadlessHost.Frame60, animator.PlayTime, 1e-6f);
    }

    [Fact]
    public void An_animator_switched_off_holds_its_clip_and_starts_it_over_on_the_first_frame_after_it_is_back()
    {
        var (host, _, animator, clip) = Playing();
        host.Step(30);
        animator.Owner.SetActive(false);
        host.Step(30);
        // Counted after the frames off, so the difference below holds just what SetActive and one
        // step add.
        int shownWhileOff = clip.Shown.Count;

        animator.Owner.SetActive(true);
        host.Step();

        Assert.Equal(shownWhileOff + 2, clip.Shown.Count); // the first pose, then the first frame
        Assert.Equal(HeadlessHost.Frame60, clip.Shown[^1], 1e-6f);
    }

    [Fact]
    public void The_first_switch_on_keeps_the_play_time_the_scene_set()
    {
        var (host, _, animator, _) = Playing(presetTime: 2f);

        host.Step();

        // One frame is 1/60 s, so the clip goes on from 2 to about 2.0167; a restart would leave
        // about 0.0167.
        Assert.Equal(2f + HeadlessHost.Frame60, animator.PlayTime, 1e-5f);
    }

    [Fact]
    public void Switching_on_an_animator_that_is_already_on_does_not_restart_it()
    {
        var (host, _, animator, _) = Playing();
        host.Step(30);

        animator.Owner.SetActive(true);

        Assert.Equal(30 * HeadlessHost.Frame60, animator.PlayTime, 1e-5f);
    }
}
