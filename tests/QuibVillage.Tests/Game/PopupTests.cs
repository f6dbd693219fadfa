/*
 * Opens the upgrade panel and the dialogue in a running village and checks how they appear, how
 * they close and what they cover. Most tests begin with Open and then step the host, so that the
 * opening animation has moved on before anything is tapped or hit-tested. Two further tests walk
 * the whole scene and check the layout of the cards they find by name. The helpers at the end turn
 * an object's pivot, size and world matrix into canvas points for those checks.
 */
using System.Numerics;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class PopupTests
{
    private static SceneObject Card(SceneObject window) => window.Find("Card")!;

    /// <summary>
    /// Returns the whole window, veil included, since that is what fades and becomes inactive; Card
    /// gives the part that rises. A name other than "upgrade panel" opens the dialogue, so a
    /// mistyped name in a test's data would test the dialogue instead of failing.
    /// </summary>
    private static SceneObject Open(VillageHost v, string popup)
    {
        switch (popup)
        {
            case "upgrade panel": v.Controller.upgradePanel.UpgradeAfterClick(1); return v.Controller.upgradePanel.quibUpgradePop;
            default: v.Controller.interiors.InfoButton(); return v.Dialogue.dialogWindow;
        }
    }

    [Theory]
    [InlineData("upgrade panel")]
    [InlineData("dialogue")]
    public void A_popup_fades_in_and_rises_to_its_place_over_its_opening(string popup)
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        var window = Open(v, popup);
        var card = Card(window);

        // Two short steps take two samples inside the animation, and the run after them lasts its
        // full length, so the final reading is at rest.
        v.Host.Step(1, 0.05f);
        float earlyOpacity = window.Opacity;
        float earlyY = card.LocalPosition.Y;
        v.Host.Step(1, 0.05f);
        float laterOpacity = window.Opacity;
        float laterY = card.LocalPosition.Y;
        v.Host.RunFor(FadeAndRise.Seconds);

        Assert.InRange(earlyOpacity, 0.01f, 0.99f);
        Assert.True(laterOpacity > earlyOpacity);
        Assert.True(earlyY > laterY, "the card rises (y grows downwards)");
        Assert.Equal(1f, window.Opacity);
        Assert.True(laterY > card.LocalPosition.Y);
        // The first sample is already part of the way up, so the distance left can be at most the
        // full Rise.
        Assert.InRange(earlyY - card.LocalPosition.Y, 0f, FadeAndRise.Rise);
    }

    [Theory]
    [InlineData("upgrade panel")]
    [InlineData("dialogue")]
    public void Opening_a_popup_again_plays_its_opening_again_from_the_first_pose(string popup)
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        var window = Open(v, popup);
        v.RunFor(0.5f);
        Assert.Equal(1f, window.Opacity);
        v.Host.Runtime.Back();
        Assert.False(window.ActiveSelf);

        // The opacity is read before any frame passes. It must already be 0, or the reopened
        // window would show at full strength for one frame before fading in.
        Open(v, popup);
        float onReopening = window.Opacity;
        v.Host.Step(1, 0.05f);

        Assert.Equal(0f, onReopening);
        Assert.InRange(window.Opacity, 0.01f, 0.99f);
        v.RunFor(FadeAndRise.Seconds);
        Assert.Equal(1f, window.Opacity);
    }

    /// <summary>
    /// The dialogue is opened second and so lies on top. Back returns true for the quit card as
    /// well as for a closed popup, so the tests of ActiveSelf are what tell the steps apart.
    /// </summary>
    [Fact]
    public void Esc_closes_the_topmost_open_popup_first_then_the_one_below()
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        var panel = Open(v, "upgrade panel");
        var dialogue = Open(v, "dialogue");
        v.Step();

        Assert.True(v.Host.Runtime.Back());
        Assert.False(dialogue.ActiveSelf);
        Assert.True(panel.ActiveSelf);
        Assert.True(v.Host.Runtime.Back());
        Assert.False(panel.ActiveSelf);
        Assert.False(v.Controller.keys.quitCard.ActiveSelf);
        Assert.True(v.Host.Runtime.Back()); // with nothing left open, Esc asks whether to quit
        Assert.True(v.Controller.keys.quitCard.ActiveSelf);
    }

    /// <summary>
    /// A negative x means that the point is looked up from the Close button itself, so the case
    /// still holds if the button moves. The other case is a fixed canvas point outside the card.
    /// </summary>
    [Theory]
    [InlineData("the veil above the card", 540f, 400f)]
    [InlineData("the close button", -1f, -1f)]
    public void A_press_on_the_veil_or_the_close_button_closes_the_upgrade_panel(string what, float x, float y)
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        var panel = Open(v, "upgrade panel");
        v.RunFor(0.2f);
        var at = x < 0 ? Centre(Card(panel).Find("Close")!) : new Vector2(x, y);

        v.Host.Tap(at.X, at.Y);

        Assert.False(panel.ActiveSelf, what);
    }

    [Fact]
    public void A_press_on_the_card_away_from_its_controls_keeps_the_panel_open()
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        var panel = Open(v, "upgrade panel");
        v.RunFor(0.2f);
        // Rule is a part of the card without a press of its own, so a tap there must stop at the
        // card instead of reaching the veil, which would close the panel.
        var rule = Centre(Card(panel).Find("Rule")!);

        v.Host.Tap(rule.X, rule.Y);

        Assert.True(panel.ActiveSelf);
    }

    /// <summary>
    /// The two assertions differ in strictness. The first accepts a hit anywhere in the popup, veil
    /// included; the second wants the card itself, because a button under the veil alone would
    /// still be seen beside the card.
    /// </summary>
    [Fact]
    public void The_open_upgrade_panel_covers_every_upgrade_button_and_mark_completely()
    {
        var v = VillageHost.Playing((CookieCounter, 100000));
        var q = v.Controller;
        Open(v, "upgrade panel");
        v.RunFor(0.2f);

        var covered = q.upgradePanel.upgrades.Concat(q.upgradePanel.priceAvailableObject).Append(q.upgradePanel.upgradesIndicator.Owner);
        foreach (var o in covered)
            foreach (var point in Corners(o))
            {
                var hit = v.Host.Pointer.HitTest(point);
                Assert.True(hit != null && IsWithin(hit, q.upgradePanel.quibUpgradePop), $"{o.Name} shows at {point}: {hit?.Name ?? "nothing"}");
                Assert.True(IsWithin(hit!, Card(q.upgradePanel.quibUpgradePop)), $"{o.Name} peeks out beside the card at {point}");
            }
    }

    [Fact]
    public void No_words_on_a_card_lie_under_its_close_button()
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        // Goes through the whole scene without asking what is active, so cards of closed popups
        // are checked too. Labels inside the Close button are left out, as they would overlap it
        // by nature. The result is a list of window and label names, so a failure says where to
        // look.
        var covered = from card in Descendants(v.Host.Scene.Root)
                      where card.Name == "Card"
                      let close = card.Children.FirstOrDefault(c => c.Name == "Close")
                      where close != null
                      from o in Descendants(card)
                      where o.GetComponent<Label>() != null && !IsWithin(o, close) && Overlap(o, close)
                      select $"{card.Parent!.Name}/{o.Name}";

        Assert.Empty(covered);
    }

    /// <summary>
    /// Looks at a card's direct children only; something deeper that sticks out of its own parent
    /// isn't noticed here.
    /// </summary>
    [Fact]
    public void Every_part_of_a_card_lies_within_the_card()
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        var outside = from card in Descendants(v.Host.Scene.Root)
                      where card.Name == "Card"
                      from part in card.Children
                      where !Contains(card, part)
                      select $"{card.Parent!.Name}/{part.Name}";

        Assert.Empty(outside);
    }

    /// <summary>
    /// Lists a parent before its children and leaves out the starting object itself.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject o) =>
        o.Children.SelectMany(c => Descendants(c).Prepend(c));

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge don't overlap: with one ending
    /// at x = 10 and the next starting there, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(SceneObject a, SceneObject b)
    {
        var (aMin, aMax) = Bounds(a);
        var (bMin, bMax) = Bounds(b);
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }

    /// <summary>
    /// Edges may coincide, so a part exactly as wide as its card is still inside it.
    /// </summary>
    private static bool Contains(SceneObject outer, SceneObject inner)
    {
        var (outerMin, outerMax) = Bounds(outer);
        var (innerMin, innerMax) = Bounds(inner);
        return innerMin.X >= outerMin.X && innerMax.X <= outerMax.X && innerMin.Y >= outerMin.Y && innerMax.Y <= outerMax.Y;
    }

    /// <summary>
    /// The pivot is a fraction of the size and sits at the local origin. With pivot 0.5 and width
    /// 100 the box runs from -50 to 50 before the world matrix is applied. Only two opposite
    /// corners are transformed, so Min and Max hold for objects that are neither rotated nor
    /// mirrored.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(SceneObject o)
    {
        var min = -o.Pivot * o.Size;
        return (Vector2.Transform(min, o.WorldMatrix), Vector2.Transform(min + o.Size, o.WorldMatrix));
    }

    /// <summary>
    /// The walk starts at the object itself, so an object counts as within itself.
    /// </summary>
    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var p = o; p != null; p = p.Parent)
            if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }

    /// <summary>
    /// The offset from pivot to middle: with pivot (0, 0) and size 100 by 40 the local point is
    /// (50, 20).
    /// </summary>
    private static Vector2 Centre(SceneObject o) => Vector2.Transform((new Vector2(0.5f) - o.Pivot) * o.Size, o.WorldMatrix);

    /// <summary>
    /// Gives the four corners and the middle. Points beyond the canvas are moved to its edge, where
    /// a press could still land: x = -12 becomes 0.
    /// </summary>
    private static IEnumerable<Vector2> Corners(SceneObject o)
    {
        var min = -o.Pivot * o.Size;
        foreach (var (fx, fy) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f), (0.5f, 0.5f) })
        {
            var local = min + new Vector2(fx, fy) * o.Size;
            var world = Vector2.Transform(local, o.WorldMatrix);
            yield return new Vector2(Math.Clamp(world.X, 0f, GameScene.CanvasWidth), Math.Clamp(world.Y, 0f, GameScene.CanvasHeight));
        }
    }
}
