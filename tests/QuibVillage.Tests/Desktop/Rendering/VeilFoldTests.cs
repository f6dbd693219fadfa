/*
 * Checks that VeilFold removes a see-through black quad lying over the whole window and darkens
 * the colours beneath it instead, with the same look on screen. Quad builds commands through a
 * real DrawList, Folded runs them through a new VeilFold, and Blend works out the colour of one
 * pixel so that the frames before and after can be compared. Colours are premultiplied, so
 * darkening scales red, green and blue and leaves alpha alone.
 */
using System.Numerics;
using QuibVillage.Desktop.Rendering;
using Raylib_cs;

namespace QuibVillage.Tests.Desktop.Rendering;

public class VeilFoldTests
{
    /// <summary>
    /// Plain is the texture id handed to Apply as that of untextured quads; a quad with any other
    /// id, such as Picture, does not count as a veil.
    /// </summary>
    private const uint Plain = 1, Picture = 5;

    private static DrawCommand Quad(uint texture, float x, float y, float w, float h, Color premultiplied)
    {
        var list = new DrawList();
        list.Add(texture, new Rectangle(x, y, w, h), Matrix3x2.Identity, Vector2.Zero, Vector2.One, premultiplied);
        return list.Commands[0];
    }

    /// <summary>
    /// Left, top, right and bottom, so a quad of 100 by 100 at the origin covers it exactly.
    /// </summary>
    private static readonly Vector4 Window = new(0, 0, 100, 100);
    private static readonly Color Background = new(58, 43, 77, 255);

    private static DrawList Folded(params DrawCommand[] frame)
    {
        var into = new DrawList();
        new VeilFold().Apply(frame, Plain, Window, Background, into);
        return into;
    }

    /// <summary>A pixel under every quad, blended as the window does (premultiplied colour over what is there), on the background.</summary>
    private static Vector4 Blend(ReadOnlySpan<DrawCommand> quads)
    {
        // Positions are ignored: the quads passed in are all taken to cover the pixel, and their
        // order alone decides the result.
        var pixel = new Vector4(Background.R, Background.G, Background.B, 255) / 255f;
        foreach (var q in quads)
        {
            var src = new Vector4(q.Color & 0xFF, (q.Color >> 8) & 0xFF, (q.Color >> 16) & 0xFF, q.Color >> 24) / 255f;
            pixel = src + pixel * (1f - src.W);
        }
        return pixel * 255f;
    }

    [Theory]
    [InlineData(115)]
    [InlineData(200)]
    [InlineData(30)]
    public void A_veil_over_everything_is_folded_into_the_colours_beneath_it_and_the_pixels_stay_the_same(byte veil)
    {
        DrawCommand[] frame =
        [
            Quad(Plain, 0, 0, 100, 100, new Color(200, 180, 40, 255)),
            Quad(Picture, 10, 10, 30, 30, new Color(120, 60, 90, 160)),
            Quad(Picture, -40, 50, 60, 30, new Color(120, 60, 90, 160)), // a cloud coming in at the window's edge
            Quad(Plain, 0, 0, 100, 100, new Color((byte)0, (byte)0, (byte)0, veil)),
            Quad(Plain, 20, 20, 10, 10, new Color(250, 250, 250, 255)), // the card, over the veil
        ];

        var folded = Folded(frame);

        // Five quads go in and five come out: the veil is dropped and a quad for the background is
        // added in front. Everything beneath the veil therefore moves up one place, frame[1] to
        // Commands[2], while the card keeps index 4.
        Assert.Equal(5, folded.Count); // the background, darkened, comes first
        Assert.DoesNotContain(folded.Commands.ToArray(), c => c.Color == (uint)veil << 24);
        Assert.Equal(frame[4], folded.Commands[4]);
        Assert.Equal(frame[1].Color >> 24, folded.Commands[2].Color >> 24); // coverage is kept, only the light goes
        // The slice holds the two pictures and the veil. With a veil of 115 the background's red
        // of 58 should come to about 58 * 140 / 255 = 32 on both sides.
        var before = Blend(frame[1..4]); // the ground left out, so the background shows through what is see-through
        var after = Blend(folded.Commands[..4].ToArray().Where((_, i) => i != 1).ToArray());
        // Folded colours are rounded to whole bytes, so a channel may differ by one step.
        Assert.All(new[] { before.X - after.X, before.Y - after.Y, before.Z - after.Z }, d => Assert.InRange(d, -1f, 1f));
    }

    /// <summary>
    /// Each shade breaks one condition for a veil: its size, its texture, its blackness or its
    /// being see-through.
    /// </summary>
    public static TheoryData<string, DrawCommand> NotVeils => new()
    {
        { "smaller than what lies beneath", Quad(Plain, 10, 10, 50, 50, new Color(0, 0, 0, 115)) },
        { "a picture", Quad(Picture, 0, 0, 100, 100, new Color(0, 0, 0, 115)) },
        { "a coloured shade", Quad(Plain, 0, 0, 100, 100, new Color(10, 20, 60, 115)) },
        { "opaque", Quad(Plain, 0, 0, 100, 100, new Color(0, 0, 0, 255)) },
    };

    [Theory]
    [MemberData(nameof(NotVeils))]
    public void Only_a_plain_black_see_through_quad_over_everything_before_it_is_a_veil(string kind, DrawCommand shade)
    {
        var ground = Quad(Plain, 0, 0, 100, 100, new Color(200, 180, 40, 255));
        var folded = Folded(ground, shade);
        // The list must come out as it went in, which also means that no background quad is added
        // when nothing is folded.
        Assert.True(folded.Commands.SequenceEqual([ground, shade]), kind);
    }

    [Fact]
    public void Two_veils_darken_what_lies_under_both_twice_and_what_lies_between_once()
    {
        var veil = Quad(Plain, 0, 0, 100, 100, new Color(0, 0, 0, 128));
        var ground = Quad(Plain, 0, 0, 100, 100, new Color(200, 200, 200, 255));
        var card = Quad(Plain, 20, 20, 50, 50, new Color(200, 200, 200, 255));

        var folded = Folded(ground, veil, card, veil);

        // The background, the ground and the card; both veils are gone.
        Assert.Equal(3, folded.Count);
        // A veil of 128 lets 127 / 255 of the light through: 200 becomes about 100 under one veil,
        // as for the card, and about 50 under two, as for the ground.
        Assert.InRange(folded.Commands[1].Color & 0xFF, 49u, 51u);
        Assert.InRange(folded.Commands[2].Color & 0xFF, 99u, 101u);
    }
}
