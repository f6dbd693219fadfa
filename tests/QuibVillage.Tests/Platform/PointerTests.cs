/*
 * Checks how presses, moves and releases of the pointer reach buttons, sliders and behaviours that
 * listen for a press beside the controls. Most tests take the scene from OneButton, send pointer
 * events through the host without stepping a frame, and then read the clicks counted. What lies on
 * top follows the order of the tree, so a cover created after the button is drawn over it.
 */
using System.Numerics;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Tests.Platform;

public sealed class PointerTests
{
    /// <summary>
    /// With the size given in OneButton, the button reaches from x = 390 to 690 and from y = 900 to
    /// 1020; the offsets in the tests are chosen against these edges.
    /// </summary>
    private static readonly Vector2 ButtonCentre = new(540f, 960f);

    /// <summary>A 300 x 120 button in the middle of the canvas that counts its clicks.</summary>
    private static (HeadlessHost Host, SceneObject Button, Func<int> Clicks) OneButton()
    {
        var host = TestHost.Empty();
        var button = host.Scene.Create("button");
        button.LocalPosition = new Vector3(ButtonCentre, 0f);
        button.Size = new Vector2(300f, 120f);
        button.AddComponent<Image>();
        int clicks = 0;
        button.AddComponent<Button>().Bind(() => clicks++);
        // Hands back a function rather than a number because the count changes after this method
        // returns; an int would stay at 0.
        return (host, button, () => clicks);
    }

    /// <summary>
    /// Makes an area big enough to hide the whole button. Without a parent it is centred on the
    /// button in canvas coordinates; under the button, zero already means the same centre.
    /// </summary>
    private static SceneObject Cover(GameScene scene, SceneObject? parent = null)
    {
        var cover = scene.Create("cover", parent);
        cover.LocalPosition = parent == null ? new Vector3(ButtonCentre, 0f) : Vector3.Zero;
        cover.Size = new Vector2(1000f, 1000f);
        return cover;
    }

    [Theory]
    [InlineData("a plain button", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("inactive", 0)]
    [InlineData("under an inactive parent", 0)]
    [InlineData("under an image drawn on top", 0)]
    [InlineData("under a label drawn on top", 1)]
    [InlineData("under a see-through image drawn on top", 1)]
    [InlineData("over an image drawn before it", 1)]
    [InlineData("with a label of its own", 1)]
    [InlineData("on a scaled parent", 1)]
    [InlineData("tapped beside it", 0)]
    public void A_tap_clicks_a_button_once_only_when_it_can_be_reached(string situation, int expectedClicks)
    {
        var (host, button, clicks) = OneButton();
        var scene = host.Scene;
        var tapAt = ButtonCentre;
        switch (situation)
        {
            case "not interactable": button.Get<Button>().Interactable = false; break;
            case "inactive": button.SetActive(false); break;
            case "under an inactive parent":
                var panel = scene.Create("panel");
                // Keeps the button where it is tapped, so only the inactive panel can be the
                // reason for a missing click.
                button.SetParent(panel, keepPlaceOnScreen: true);
                panel.SetActive(false);
                break;
            case "under an image drawn on top": Cover(scene).AddComponent<Image>(); break;
            case "under a label drawn on top": Cover(scene).AddComponent<Label>().Text = "hello"; break;
            case "under a see-through image drawn on top": Cover(scene).AddComponent<Image>().BlocksPointer = false; break;
            // Being first among its siblings puts the image behind the button, though it was
            // created later.
            case "over an image drawn before it": Cover(scene).AddComponent<Image>().Owner.SetAsFirstSibling(); break;
            case "with a label of its own": Cover(scene, button).AddComponent<Label>(); break;
            case "on a scaled parent":
                var holder = scene.Create("holder");
                holder.LocalScale = new Vector3(2f, 2f, 1f);
                button.SetParent(holder, keepPlaceOnScreen: false); // now centred on (1080, 1920), 600 x 240
                // Lies 280 and 110 from the centre: inside the scaled half size of 300 x 120, but
                // outside the unscaled 150 x 60. A hit test that forgot the parent's scale would
                // miss.
                tapAt = new Vector2(1080f - 280f, 1920f - 110f);
                break;
            // Half the width is 150, so 155 lands just past the edge.
            case "tapped beside it": tapAt = ButtonCentre + new Vector2(155f, 0f); break;
        }

        host.Tap(tapAt.X, tapAt.Y);

        Assert.Equal(expectedClicks, clicks());
        // No case may leave the button held down, whether or not the tap reached it.
        Assert.False(button.Get<Button>().Pressed);
    }

    /// <summary>
    /// The offset of 200 is beyond the half width of 150, so one end of each gesture misses the
    /// button.
    /// </summary>
    [Theory]
    [InlineData(0f, 200f)]   // pressed on the button, released beside it
    [InlineData(200f, 0f)]   // pressed beside it, released on it
    public void A_press_and_release_click_only_when_both_are_on_the_same_button(float downOffset, float upOffset)
    {
        var (host, _, clicks) = OneButton();

        host.Pointer.Down(ButtonCentre + new Vector2(downOffset, 0f));
        host.Pointer.Up(ButtonCentre + new Vector2(upOffset, 0f));

        Assert.Equal(0, clicks());
    }

    private sealed class BesideCounter : Behaviour
    {
        /// <summary>
        /// Counts the gestures offered, so a press heard twice would fail the test too.
        /// </summary>
        public int Heard;
        public override bool OnPressBeside() { Heard++; return true; }
    }

    /// <summary>
    /// Both ends of the gesture must miss the button for it to count as beside. The offset of 300
    /// is vertical and well past the half height of 60.
    /// </summary>
    [Theory]
    [InlineData(300f, 300f, 1)] // on the bare canvas, down and up
    [InlineData(0f, 0f, 0)]     // on the button: a click, not a press beside
    [InlineData(300f, 0f, 0)]   // pressed beside, released on the button
    [InlineData(0f, 300f, 0)]   // pressed on the button, released beside
    public void A_press_and_release_both_on_no_control_are_offered_as_a_press_beside(float downOffset, float upOffset, int expectedHeard)
    {
        var (host, _, clicks) = OneButton();
        var counter = host.Scene.Create("listener").AddComponent<BesideCounter>();

        host.Pointer.Down(ButtonCentre + new Vector2(0f, downOffset));
        host.Pointer.Up(ButtonCentre + new Vector2(0f, upOffset));

        Assert.Equal(expectedHeard, counter.Heard);
        // The same gesture must not count twice: a click is expected only when both ends are on
        // the button, and then no press beside.
        Assert.Equal(downOffset == 0f && upOffset == 0f ? 1 : 0, clicks());
    }

    [Fact]
    public void A_held_button_is_pressed_until_the_pointer_is_released()
    {
        var (host, button, clicks) = OneButton();

        host.Pointer.Down(ButtonCentre);
        Assert.True(button.Get<Button>().Pressed);
        // Pressing alone does nothing yet; the click comes with the release.
        Assert.Equal(0, clicks());

        // A shift of 100 stays inside the half width of 150, so the press holds and the release
        // still clicks.
        host.Pointer.Move(ButtonCentre + new Vector2(100f, 0f));
        host.Pointer.Up(ButtonCentre + new Vector2(100f, 0f));

        Assert.False(button.Get<Button>().Pressed);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_from_the_pointer_clamped_to_0_1()
    {
        var host = TestHost.Empty();
        var bar = host.Scene.Create("volume");
        bar.LocalPosition = new Vector3(540f, 1000f, 0f);
        bar.Size = new Vector2(400f, 40f); // from x = 340 to 740
        var slider = bar.AddComponent<Slider>();
        var handle = host.Scene.Create("handle", bar);
        handle.Size = new Vector2(60f, 60f);
        // The only image in this scene is on the handle, so the press has to find the slider by
        // way of the handle's parent.
        handle.AddComponent<Image>();
        var heard = new List<float>();
        slider.Bind(heard.Add);

        host.Pointer.Down(new Vector2(540f, 1000f)); // on the handle, which belongs to the slider
        var values = new List<float> { slider.Value };
        // The value is (x - 340) / 400 held to 0..1: 440 gives 0.25, 900 gives 1.4 and so 1, 100
        // gives -0.6 and so 0, and 640 gives 0.75.
        foreach (var x in new[] { 440f, 900f, 100f, 640f })
        {
            host.Pointer.Move(new Vector2(x, 1000f));
            values.Add(slider.Value);
        }
        host.Pointer.Up(new Vector2(640f, 1000f));
        // The pointer is already released, so this move must be ignored; followed, it would set
        // the value to 0.
        host.Pointer.Move(new Vector2(340f, 1000f));

        Assert.Equal(new[] { 0.5f, 0.25f, 1f, 0f, 0.75f }, values);
        Assert.Equal(0.75f, slider.Value);
        // The slider reports the first press and each move once. The release at an unchanged place
        // adds no further report.
        Assert.Equal(new[] { 0.5f, 0.25f, 1f, 0f, 0.75f }, heard);
    }
}
