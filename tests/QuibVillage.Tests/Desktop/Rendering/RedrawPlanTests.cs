using System.Numerics;
using QuibVillage.Desktop.Rendering;

namespace QuibVillage.Tests.Desktop.Rendering;

public class RedrawPlanTests
{
    // On 16-pixel tiles: A and its moved self A2 in the first tile, B across the first two, C across the second and
    // third, D far away; R and S turned (a diamond), R across the first two tiles, S across the second and third.
    private static readonly Dictionary<string, DrawCommand> Quads = new()
    {
        ["A"] = Quad(0, 0, 10, 10),
        ["A2"] = Quad(2, 0, 12, 10),
        ["B"] = Quad(8, 0, 24, 10),
        ["C"] = Quad(20, 0, 40, 10),
        ["D"] = Quad(80, 40, 90, 50),
        ["R"] = Diamond(8, 24, 8),
        ["S"] = Diamond(24, 40, 8),
    };

    // A name with ~ is the part of that quad on the tiles copied in again.
    [Theory]
    [InlineData("A D", "A D", false, "")]                 // nothing changed: nothing drawn
    [InlineData("A D", "A2 D", false, "A2")]              // one quad moved: it alone
    [InlineData("A B C D", "A2 B C D", false, "A2 B~")]   // an upright quad on a changed tile: its part there alone
    [InlineData("A R S D", "A2 R S D", false, "A2 R S")]  // a turned one: whole, and what it touches in turn
    [InlineData("A B D", "B D", false, "B~")]             // a quad gone: what lay over its place comes again
    [InlineData("B C", "C B", false, "C~ B")]             // the same quads in another order are drawn again
    [InlineData("D", "D", true, "D~")]                    // a place damaged anyway
    [InlineData("D D", "D D", false, "D D")]              // twins cannot be told apart: drawn again
    public void Only_what_changed_and_what_lies_on_its_tiles_is_drawn_again(string last, string now, bool damageAtD, string expected)
    {
        var plan = new RedrawPlan();
        plan.Update(List(last), List(now), 200, 100, damageAtD ? new Vector4(85, 45, 86, 46) : null);

        Assert.Equal(expected, string.Join(" ", plan.Redrawn.Commands.ToArray().Select(Name)));
        // Every quad drawn again lies wholly on tiles copied in again, so none is blended twice over itself.
        var copied = plan.Damage.Rectangles();
        foreach (var c in plan.Redrawn.Commands) Assert.True(Covered(c.Bounds, copied), Name(c));
    }

    [Fact]
    public void The_place_a_quad_left_is_copied_in_again()
    {
        var plan = new RedrawPlan();
        plan.Update(List("A D"), List("D"), 200, 100, null);
        Assert.Empty(plan.Redrawn.Commands.ToArray());
        Assert.Equal(new[] { new Vector4(0, 0, 16, 16) }, plan.Damage.Rectangles());
    }

    /// <summary>Whether every pixel of the rectangle lies in one of the rectangles copied in.</summary>
    private static bool Covered(Vector4 b, IReadOnlyList<Vector4> copied)
    {
        for (float y = b.Y + 0.5f; y < b.W; y++)
            for (float x = b.X + 0.5f; x < b.Z; x++)
                if (!copied.Any(r => x > r.X && x < r.Z && y > r.Y && y < r.W)) return false;
        return true;
    }

    private static DrawCommand[] List(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => Quads[n]).ToArray();

    private static string Name(DrawCommand c)
    {
        foreach (var (name, quad) in Quads)
            if (DrawCommandComparer.Instance.Equals(quad, c)) return name;
        // A part: inside the quad, the texture following it.
        return Quads.First(q => Within(c.Bounds, q.Value.Bounds)
            && Within(new Vector4(c.UvMin, c.UvMax.X, c.UvMax.Y), new Vector4(q.Value.UvMin, q.Value.UvMax.X, q.Value.UvMax.Y))).Key + "~";
    }

    private static bool Within(Vector4 inner, Vector4 outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Z <= outer.Z && inner.W <= outer.W && inner != outer;

    private static DrawCommand Diamond(float left, float right, float middle)
    {
        float x = (left + right) / 2f, half = (right - left) / 2f;
        return new(1, new Vector2(x, middle - half), new Vector2(right, middle), new Vector2(x, middle + half), new Vector2(left, middle),
            Vector2.Zero, Vector2.One, uint.MaxValue);
    }

    private static DrawCommand Quad(float x0, float y0, float x1, float y1) =>
        new(1, new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1), Vector2.Zero, Vector2.One, uint.MaxValue);
}
