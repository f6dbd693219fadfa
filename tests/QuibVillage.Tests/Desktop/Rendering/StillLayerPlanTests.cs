/*
 * Feeds made-up frames to a StillLayerPlan and checks which quads it keeps in a cached texture and
 * which it leaves to be drawn afresh. The tests describe a frame with Scenery and Quad, and Run
 * passes the frames in order to the plan's Update, noting the numbers of those for which it
 * returns true. Cached and Moving are then read as the split after the last frame run. The plan
 * builds up its history from frame to frame, so a test that calls Run twice has to go on with the
 * same plan.
 */
using System.Numerics;
using QuibVillage.Desktop.Rendering;
using Raylib_cs;

namespace QuibVillage.Tests.Desktop.Rendering;

public class StillLayerPlanTests
{
    /// <summary>
    /// Frames are numbered from 0, so a run of this length ends on frame StableFrames, the one on
    /// which the first painting is expected.
    /// </summary>
    private const int Settled = StillLayerPlan.StableFrames + 1;

    /// <summary>A row of 20 quads that never move, 30 pixels apart, on a 40-pixel band at the top.</summary>
    private static void Scenery(DrawList frame, int count = 20, uint colour = 0xFFFFFFFF)
    {
        for (int i = 0; i < count; i++) Quad(frame, 7, i * 30, 0, 20, 20, colour);
    }

    /// <summary>
    /// The colour is packed with red in the lowest byte and alpha in the highest, so 0xFF0000FF is
    /// opaque red.
    /// </summary>
    private static void Quad(DrawList frame, uint texture, float x, float y, float w, float h, uint colour = 0xFFFFFFFF) =>
        frame.Add(texture, new Rectangle(x, y, w, h), Matrix3x2.Identity, Vector2.Zero, Vector2.One,
            new Color((byte)colour, (byte)(colour >> 8), (byte)(colour >> 16), (byte)(colour >> 24)));

    /// <summary>Runs frames built by <paramref name="build"/> (given the frame number); returns on which frames the texture was painted.</summary>
    private static List<int> Run(StillLayerPlan plan, int frames, Action<DrawList, int> build, int from = 0)
    {
        var painted = new List<int>();
        // One list is cleared and refilled for all the frames, so the plan cannot look back into
        // it for what the last frame held.
        var frame = new DrawList();
        for (int f = from; f < from + frames; f++)
        {
            frame.Clear();
            build(frame, f);
            if (plan.Update(frame)) painted.Add(f);
        }
        return painted;
    }

    [Fact]
    public void Quads_that_stay_put_are_painted_into_the_texture_once_and_the_walking_one_is_drawn_over_it()
    {
        var plan = new StillLayerPlan();
        var painted = Run(plan, Settled + 120, (frame, f) =>
        {
            Scenery(frame);
            Quad(frame, 9, f % 500, 300, 30, 30); // a walker below the band
        });

        Assert.Equal([StillLayerPlan.StableFrames], painted);
        Assert.Equal(20, plan.Cached.Count);
        var mover = Assert.Single(plan.Moving.Commands.ToArray());
        Assert.Equal(9u, mover.Texture);
    }

    [Fact]
    public void A_still_quad_drawn_after_a_moving_one_that_it_overlaps_stays_out_of_the_texture_and_keeps_its_order()
    {
        var plan = new StillLayerPlan();
        Run(plan, Settled + 5, (frame, f) =>
        {
            // The walker covers x 25 to 37 at most, so it meets the scenery quad at 30 to 50 but
            // not the one at 0 to 20. Cached, that second quad would end up beneath the walker,
            // though the frame draws it on top.
            Quad(frame, 9, 25 + f % 3, 5, 10, 10); // walks in front of the sky, over the second scenery quad
            Scenery(frame);
        });

        Assert.Equal(19, plan.Cached.Count);
        Assert.DoesNotContain(plan.Cached.Commands.ToArray(), c => c.TopLeft.X == 30);
        Assert.Equal([9u, 7u], plan.Moving.Commands.ToArray().Select(c => c.Texture));
        Assert.Equal(30f, plan.Moving.Commands[1].TopLeft.X);
    }

    [Fact]
    public void A_cached_quad_that_changes_has_the_texture_painted_again_without_it_at_once()
    {
        var plan = new StillLayerPlan();
        Run(plan, Settled, (frame, _) => Scenery(frame));
        // Numbering goes on at Settled, straight after the painting frame, so the red quad comes
        // while its white self is in the texture.
        var painted = Run(plan, 3, (frame, f) =>
        {
            Scenery(frame, count: 19);
            Quad(frame, 7, 19 * 30, 0, 20, 20, f == Settled ? 0xFF0000FF : 0xFFFFFFFF); // the last one turns red for a frame
        }, from: Settled);

        // The quad is white again on the last two frames, yet it has not been still for long
        // enough to come back, so there is no second painting and it stays in Moving.
        Assert.Equal([Settled], painted);
        Assert.Equal(19, plan.Cached.Count);
        Assert.Equal(0xFFFFFFFFu, Assert.Single(plan.Moving.Commands.ToArray()).Color);
    }

    [Fact]
    public void A_few_still_quads_are_not_worth_a_texture_and_the_whole_frame_is_drawn_as_it_is()
    {
        var plan = new StillLayerPlan();
        var painted = Run(plan, Settled + 10, (frame, f) =>
        {
            Scenery(frame, count: 5);
            Quad(frame, 9, f, 300, 30, 30);
        });

        Assert.Empty(painted);
        Assert.Equal(0, plan.Cached.Count);
        // All five still quads and the walker: with nothing cached, Moving has to hold the whole
        // frame.
        Assert.Equal(6, plan.Moving.Count);
    }

    [Fact]
    public void Quads_that_settle_later_are_taken_in_once_there_are_enough_of_them()
    {
        var plan = new StillLayerPlan();
        // The first 20 settle at once; 40 more appear after two seconds and then stay.
        var painted = Run(plan, 300, (frame, f) =>
        {
            Scenery(frame);
            if (f >= 120) for (int i = 0; i < 40; i++) Quad(frame, 8, i * 12, 100, 10, 10);
        });

        Assert.Equal(2, painted.Count);
        Assert.Equal(StillLayerPlan.StableFrames, painted[0]);
        // The newcomers need StableFrames to settle from frame 120; the upper bound leaves the
        // plan room to wait a while before it paints again.
        Assert.InRange(painted[1], 120 + StillLayerPlan.StableFrames, 120 + 3 * StillLayerPlan.StableFrames);
        Assert.Equal(60, plan.Cached.Count);
        Assert.Equal(0, plan.Moving.Count);
    }

    [Fact]
    public void A_small_quad_that_keeps_changing_in_one_place_is_left_out_while_the_backdrop_behind_it_stays_cached()
    {
        var plan = new StillLayerPlan();
        // A counter over the sky that changes every 45 frames: long enough to settle each time.
        var painted = Run(plan, 600, (frame, f) =>
        {
            Quad(frame, 5, 0, 0, 540, 300);
            Scenery(frame);
            Quad(frame, 6, 100, 100, 20, 20, 0xFF000000u | (uint)(f / 45));
        });

        // Over 600 frames the counter takes 14 colours. Taking it in each time it settled would
        // mean a painting for nearly every one, so the low count shows that the plan gives up on
        // it.
        Assert.InRange(painted.Count, 2, 3);
        Assert.Contains(plan.Cached.Commands.ToArray(), c => c.Texture == 5);
        Assert.Equal(6u, Assert.Single(plan.Moving.Commands.ToArray()).Texture);
    }

    [Fact]
    public void Settled_quads_that_can_never_join_the_texture_do_not_have_it_painted_again_with_the_same_quads()
    {
        var plan = new StillLayerPlan();
        var painted = Run(plan, Settled + 600, (frame, f) =>
        {
            Scenery(frame);
            // The walker spans at least x 106 to 300 on every frame and the 40 quads lie between
            // 110 and 286, so they overlap it throughout. They settle but must stay above it, and
            // counting them as worth a new painting would repeat the same texture again and again.
            Quad(frame, 9, 100 + f % 7, 300, 200, 200); // a walker with 40 still quads drawn over it
            for (int i = 0; i < 40; i++) Quad(frame, 8, 110 + i * 4, 310, 20, 20);
        });

        Assert.Equal([StillLayerPlan.StableFrames], painted);
        Assert.Equal(20, plan.Cached.Count);
        Assert.Equal(41, plan.Moving.Count);
    }
}
