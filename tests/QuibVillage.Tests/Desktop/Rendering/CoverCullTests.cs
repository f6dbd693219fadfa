/*
 * Checks CoverCull, which leaves out or trims quads that a later opaque rectangle hides. A frame
 * is in drawing order, so a cover affects the commands before it and leaves those after it alone.
 * Quad makes each command, Culled runs a frame through a new CoverCull, and Card, spanning 100 to
 * 500 both ways, is the usual cover.
 */
using System.Numerics;
using QuibVillage.Desktop.Rendering;
using Raylib_cs;

namespace QuibVillage.Tests.Desktop.Rendering;

public class CoverCullTests
{
    private const uint Plain = 1, Picture = 5;
    private static readonly Color Opaque = new(250, 250, 250, 255);

    /// <summary>
    /// Goes through a DrawList so that bounds and corners are worked out as for a drawn frame. The
    /// quad needs an area, or the list would not keep it and index 0 would fail.
    /// </summary>
    private static DrawCommand Quad(uint texture, float x, float y, float w, float h, Color? colour = null, Matrix3x2? transform = null)
    {
        var list = new DrawList();
        list.Add(texture, new Rectangle(x, y, w, h), transform ?? Matrix3x2.Identity, Vector2.Zero, Vector2.One, colour ?? Opaque);
        return list.Commands[0];
    }

    private static DrawCommand[] Culled(params DrawCommand[] frame)
    {
        var into = new DrawList();
        new CoverCull().Apply(frame, Plain, into);
        return into.Commands.ToArray();
    }

    /// <summary>
    /// Must stay below Opaque: static fields are set in written order, and Quad reads Opaque for
    /// the colour.
    /// </summary>
    private static readonly DrawCommand Card = Quad(Plain, 100, 100, 400, 400);

    [Fact]
    public void A_quad_wholly_beneath_an_opaque_rectangle_is_left_out_and_the_rest_keep_their_order()
    {
        // Same place as onTop, so only the drawing order decides that this one goes; the other
        // colour lets the comparison tell them apart.
        var hidden = Quad(Picture, 150, 150, 50, 50);
        var beside = Quad(Picture, 600, 150, 50, 50);
        var onTop = Quad(Picture, 150, 150, 50, 50, new Color(10, 10, 10, 255));

        Assert.Equal([beside, Card, onTop], Culled(hidden, beside, Card, onTop));
    }

    /// <summary>
    /// Each of these lies over the whole quad from 160 to 190 used below, and fails to hide it for
    /// the one reason named.
    /// </summary>
    public static TheoryData<string, DrawCommand> NotCovers => new()
    {
        { "see-through", Quad(Plain, 100, 100, 400, 400, new Color(0, 0, 0, 115)) },
        { "a picture, which may have holes", Quad(Picture, 100, 100, 400, 400) },
        { "turned, so it does not fill its bounds", Quad(Plain, 0, 0, 400, 400, transform: Matrix3x2.CreateRotation(0.3f, new Vector2(200, 200)) * Matrix3x2.CreateTranslation(100, 100)) },
        { "too small to be worth it", Quad(Plain, 150, 150, 40, 40) },
    };

    [Theory]
    [MemberData(nameof(NotCovers))]
    public void Only_a_large_upright_opaque_plain_rectangle_hides_what_lies_beneath(string kind, DrawCommand cover)
    {
        var beneath = Quad(Picture, 160, 160, 30, 30);
        Assert.True(Culled(beneath, cover).Length == 2, kind);
    }

    /// <summary>
    /// The quad's height, 200 to 260, lies within the card, so the cut is upright. In the first
    /// case it spans x 50 to 150 and the card starts at 100, leaving 50 to 100 and picture 0 to
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(50, 200, 100, 60, 50, 50, 0f, 0.5f)] // sticks out on the left: its left half shows
    [InlineData(450, 200, 100, 60, 500, 50, 0.5f, 1f)] // on the right
    public void A_quad_sticking_out_at_one_side_is_cut_to_what_shows_its_picture_following(
        float x, float y, float w, float h, float shownX, float shownWidth, float u0, float u1)
    {
        var cut = Culled(Quad(Picture, x, y, w, h), Card)[0];

        Assert.Equal(new Vector4(shownX, y, shownX + shownWidth, y + h), cut.Bounds);
        Assert.Equal(new Vector2(u0, 0f), cut.UvMin);
        Assert.Equal(new Vector2(u1, 1f), cut.UvMax);
    }

    [Fact]
    public void A_mirrored_quad_keeps_its_picture_the_right_way_round_when_cut()
    {
        // Drawn over x 50 to 150 with the picture's left edge at 150; the card hides x 100 onwards.
        var mirrored = Quad(Picture, -100, 200, 100, 60, transform: Matrix3x2.CreateScale(-1f, 1f) * Matrix3x2.CreateTranslation(50, 0));
        var cut = Culled(mirrored, Card)[0];

        Assert.Equal(new Vector4(50, 200, 100, 260), cut.Bounds);
        // The picture's left edge lay at x 150, so the hidden part takes u 0 to 0.5. What stays
        // runs from u 0.5 at x 100 to u 1 at x 50.
        Assert.Equal(100f, cut.TopLeft.X);
        Assert.Equal(new Vector2(0.5f, 0f), cut.UvMin);
        Assert.Equal(new Vector2(1f, 1f), cut.UvMax);
    }

    [Fact]
    public void A_card_hides_what_lies_beneath_it_however_many_buttons_lie_on_it()
    {
        var beneath = Quad(Picture, 150, 150, 50, 50);
        // Four columns and ten rows, by whole-number division; the last button ends at 460 by 486,
        // still inside the card.
        var buttons = Enumerable.Range(0, 40).Select(i => Quad(Plain, 110 + i % 4 * 90, 110 + i / 4 * 38, 80, 34));

        var culled = Culled([beneath, Card, .. buttons]);

        Assert.DoesNotContain(beneath, culled);
        Assert.Equal(41, culled.Length);
    }

    [Fact]
    public void A_quad_that_pokes_out_of_a_cover_on_two_sides_is_drawn_whole()
    {
        // The card hides only the corner from 450 to 500 both ways; the L shape left over is not
        // one rectangle, so it cannot be cut to a single quad.
        var corner = Quad(Picture, 450, 450, 100, 100);
        Assert.Equal([corner, Card], Culled(corner, Card));
    }
}
