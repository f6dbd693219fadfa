/*
 * Checks the scene tree: when an object counts as active, how reparenting and turning change its
 * place, the order of siblings and the lookup by name. Each test builds a small tree in a fresh
 * empty scene, changes it through its objects and reads the result at once, without stepping
 * frames. Objects created without a parent land under the scene's root, which several tests rely
 * on when they inspect the root's children. Places that go through a turn or a scale are compared
 * within a tolerance, while angles and sibling indices must match exactly.
 */
using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

public sealed class SceneObjectTests
{
    private static GameScene EmptyScene() => TestHost.Empty().Scene;

    /// <summary>
    /// Compares by distance, because the sine and cosine of a turn such as 180 degrees leave small
    /// rounding errors in single precision.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData("active under the root", true)]
    [InlineData("inactive itself", false)]
    [InlineData("under an inactive parent", false)]
    [InlineData("under an inactive grandparent", false)]
    [InlineData("a template", false)]
    [InlineData("a child of a template", false)]
    [InlineData("taken out of the tree", false)]
    [InlineData("destroyed", false)]
    public void Active_in_hierarchy_needs_every_ancestor_up_to_the_root_active(string situation, bool expected)
    {
        var scene = EmptyScene();
        var grandparent = scene.Create("grandparent");
        var parent = scene.Create("parent", grandparent);
        var target = scene.Create("target", parent);
        // The first situation has no branch and keeps the tree active as created. The two template
        // cases replace the target with a new object, so the chain built above plays no part in
        // them.
        switch (situation)
        {
            case "inactive itself": target.SetActive(false); break;
            case "under an inactive parent": parent.SetActive(false); break;
            case "under an inactive grandparent": grandparent.SetActive(false); break;
            case "a template": target = scene.CreateTemplate("target"); break;
            case "a child of a template": target = scene.CreateTemplate("template").AddChild("target"); break;
            // With a null parent the object keeps its own active flag, but no path leads from it
            // up to the root any more.
            case "taken out of the tree": target.SetParent(null, keepPlaceOnScreen: false); break;
            case "destroyed": parent.Destroy(); break;
        }

        Assert.Equal(expected, target.ActiveInHierarchy);
        // ActiveSelf reports the object's own flag alone. An inactive ancestor, a missing root or
        // a destroyed parent must not change it, so it reads false just where SetActive was called
        // on the target itself.
        Assert.Equal(situation != "inactive itself", target.ActiveSelf);
    }

    /// <summary>
    /// With the parent at (100, 200) and scale 2, keeping the place gives a local place of (300 -
    /// 100) / 2 = 100 and (400 - 200) / 2 = 100. Not keeping it leaves the local (300, 400) and
    /// moves the world place to 100 + 2 * 300 = 700 and 200 + 2 * 400 = 1000. Under a half turn
    /// about y the x offset changes sign: 500 - 300 = 200.
    /// </summary>
    [Theory]
    // parent place, parent scale, parent turn about y, keep place on screen, expected local, expected world
    [InlineData(100f, 200f, 1f, 0f, false, 300f, 400f, 400f, 600f)]
    [InlineData(100f, 200f, 1f, 0f, true, 200f, 200f, 300f, 400f)]
    [InlineData(100f, 200f, 2f, 0f, false, 300f, 400f, 700f, 1000f)]
    [InlineData(100f, 200f, 2f, 0f, true, 100f, 100f, 300f, 400f)]
    [InlineData(500f, 0f, 1f, 180f, false, 300f, 400f, 200f, 400f)]
    [InlineData(500f, 0f, 1f, 180f, true, 200f, 400f, 300f, 400f)]
    public void Reparenting_keeps_either_the_local_numbers_or_the_place_on_screen(
        float parentX, float parentY, float parentScale, float parentTurn, bool keepPlace,
        float localX, float localY, float worldX, float worldY)
    {
        var scene = EmptyScene();
        var parent = scene.Create("parent");
        parent.LocalPosition = new Vector3(parentX, parentY, 0f);
        parent.LocalScale = new Vector3(parentScale, parentScale, 1f);
        parent.LocalEulerAngles = new Vector3(0f, parentTurn, 0f);
        var child = scene.Create("child");
        // The depth of 5 must survive each case, even the half turn about y, which would negate z
        // in a full three-dimensional rotation.
        child.LocalPosition = new Vector3(300f, 400f, 5f);

        child.SetParent(parent, keepPlace);

        Assert.Same(parent, child.Parent);
        Assert.Same(child, parent.Children[^1]);
        // The child started under the root, so it must leave that list as it joins the new one.
        Assert.DoesNotContain(child, scene.Root.Children);
        AssertNear(new Vector3(localX, localY, 5f), child.LocalPosition);
        AssertNear(new Vector3(worldX, worldY, 5f), child.WorldPosition);
    }

    [Fact]
    public void An_object_cannot_become_a_child_of_its_own_descendant()
    {
        var scene = EmptyScene();
        var parent = scene.Create("parent");
        var child = scene.Create("child", parent);

        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child, keepPlaceOnScreen: false));
        // The refused call must leave the tree as it was, with the parent still under the root.
        Assert.Same(scene.Root, parent.Parent);
    }

    /// <summary>
    /// The index names the place after the move: "a" moved to 2 in "a b c" gives "b c a", not "b a
    /// c". Values outside the range are clamped, so 99 means last and -5 means first.
    /// </summary>
    [Theory]
    [InlineData("c", 0, "c a b")]
    [InlineData("a", 2, "b c a")]
    [InlineData("a", 99, "b c a")]
    [InlineData("c", -5, "c a b")]
    [InlineData("b", 1, "a b c")]
    public void Setting_a_sibling_index_moves_the_object_within_its_parents_drawing_order(string moved, int index, string order)
    {
        var scene = EmptyScene();
        foreach (var name in new[] { "a", "b", "c" }) scene.Create(name);

        scene.Find(moved)!.SiblingIndex = index;

        Assert.Equal(order, string.Join(' ', scene.Root.Children.Select(c => c.Name)));
        // The neighbours' indices must shift along with the move, leaving no gap and no duplicate.
        Assert.Equal(new[] { 0, 1, 2 }, scene.Root.Children.Select(c => c.SiblingIndex));
    }

    [Fact]
    public void Set_as_first_sibling_puts_the_object_at_the_back_of_the_drawing_order()
    {
        var scene = EmptyScene();
        var parent = scene.Create("parent");
        foreach (var name in new[] { "a", "b", "c" }) scene.Create(name, parent);

        parent.Children[2].SetAsFirstSibling();

        // The other two keep their order and each moves up by one, "a" from 0 to 1 and "b" from 1
        // to 2.
        Assert.Equal(new[] { "c", "a", "b" }, parent.Children.Select(c => c.Name));
        Assert.Equal(0, parent.Children[0].SiblingIndex);
        Assert.Equal(2, parent.Children[2].SiblingIndex);
    }

    [Theory]
    // turn (x, y, z), move along own axes, expected displacement on the canvas
    [InlineData(0f, 0f, 0f, 10f, 5f, 10f, 5f)]
    [InlineData(0f, 180f, 0f, 10f, 5f, -10f, 5f)]
    [InlineData(180f, 0f, 0f, 10f, 5f, 10f, -5f)]
    [InlineData(0f, 360f, 0f, 10f, 5f, 10f, 5f)]
    [InlineData(0f, 0f, 90f, 10f, 0f, 0f, 10f)] // y grows downwards: a quarter turn sends "right" down the screen
    public void Moving_along_own_axes_follows_the_objects_turn(float tx, float ty, float tz, float dx, float dy, float ex, float ey)
    {
        var scene = EmptyScene();
        var mover = scene.Create("mover");
        mover.LocalPosition = new Vector3(500f, 500f, 0f);
        mover.LocalEulerAngles = new Vector3(tx, ty, tz);

        mover.MoveAlongOwnAxes(new Vector3(dx, dy, 0f));

        AssertNear(new Vector3(500f + ex, 500f + ey, 0f), mover.LocalPosition);
        // Compared exactly, so a turn of 360 must stay 360 and not be normalised to 0.
        Assert.Equal(new Vector3(tx, ty, tz), mover.LocalEulerAngles);
    }

    [Fact]
    public void A_half_turn_about_y_added_to_the_angles_reads_back_exactly_180_and_mirrors_the_children()
    {
        var scene = EmptyScene();
        var walker = scene.Create("walker");
        walker.LocalPosition = new Vector3(400f, 300f, 0f);
        var hat = scene.Create("hat", walker);
        hat.LocalPosition = new Vector3(20f, -10f, 0f);

        // The compound assignment reads the angles, adds to them and sets them again, so both the
        // getter and the setter take part.
        walker.LocalEulerAngles += new Vector3(0f, 180f, 0f);
        walker.MoveAlongOwnAxes(new Vector3(50f, 0f, 0f));

        Assert.Equal(180f, walker.LocalEulerAngles.Y);
        AssertNear(new Vector3(350f, 300f, 0f), walker.LocalPosition);
        // The half turn mirrors the hat's x offset but not its y offset: 350 - 20 = 330 and 300 -
        // 10 = 290.
        AssertNear(new Vector3(330f, 290f, 0f), hat.WorldPosition);
    }

    [Fact]
    public void Find_by_name_skips_inactive_objects_and_what_lies_under_them()
    {
        var scene = EmptyScene();
        // The closed panel comes first and shares its names with the open one, so a lookup that
        // ignored the active state would find the wrong "panel" and the wrong "ok".
        var closedPanel = scene.Create("panel");
        closedPanel.SetActive(false);
        scene.Create("ok", closedPanel);
        var openPanel = scene.Create("panel");
        var ok = scene.Create("ok", openPanel);
        var hidden = scene.Create("hidden", openPanel);
        hidden.SetActive(false);

        Assert.Same(ok, scene.Find("ok"));
        Assert.Same(openPanel, scene.Find("panel"));
        Assert.Null(scene.Find("hidden"));
        Assert.Null(scene.Find("nothing"));
    }
}
