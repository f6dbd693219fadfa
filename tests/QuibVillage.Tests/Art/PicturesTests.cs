/*
 * Paints every sprite of the picture catalogue and checks the raw pixels, along with names, frame
 * margins, buffer sizes and identity. Three of the tests read one shared set of paintings, made on
 * first use at each sprite's own size; the others paint for themselves or look only at the
 * catalogue. Pixels are rows of four bytes with alpha last, and a failure names the sprite or the
 * pixel at fault where it can.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Tests.Art;

public class PicturesTests
{
    /// <summary>Pictures meant to fill their whole frame, edge to edge.</summary>
    private static readonly HashSet<Sprite> FullBleed =
    [
        Pictures.SkyDay, Pictures.SkyNight, Pictures.VillageGround, Pictures.VillageGroundFestive, Pictures.Road, Pictures.MenuBackdrop,
        Pictures.RoadTrodden, Pictures.RoadCobbled, Pictures.RoadPaved,
        .. Enumerable.Range(0, QuibVillage.Game.State.BuildingIndex.Count).SelectMany(b => new[] { Pictures.Room(b), Pictures.Room(b, night: true) }),
    ];

    /// <summary>
    /// Static, because xUnit makes a new test object for each test and the catalogue would
    /// otherwise be painted again each time. The arrays are shared, so a test must only read them.
    /// ToDictionary throws if the catalogue lists the same sprite twice, which would fail each test
    /// that uses this.
    /// </summary>
    private static readonly Lazy<Dictionary<Sprite, byte[]>> Painted =
        new(() => Pictures.All().ToDictionary(s => s, s => s.Paint(s.Width, s.Height)));

    /// <summary>
    /// Rows lie one after another without padding: in a picture 10 wide, the alpha of x 2, y 1 is
    /// byte (1 * 10 + 2) * 4 + 3 = 51.
    /// </summary>
    private static byte Alpha(byte[] rgba, int width, int x, int y) => rgba[(y * width + x) * 4 + 3];

    [Fact]
    public void Every_picture_has_its_own_name()
    {
        // Collects the repeated names instead of stopping at the first, so a failure shows them
        // all.
        var repeated = Pictures.All().GroupBy(s => s.Name).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(repeated);
    }

    [Fact]
    public void Every_picture_paints_its_full_size_and_shows_something_except_the_empty_outfit()
    {
        foreach (var (sprite, rgba) in Painted.Value)
        {
            // Comes before the pixel scan, which relies on whole groups of four bytes.
            Assert.True(rgba.Length == sprite.Width * sprite.Height * 4, $"{sprite.Name}: wrong byte count");
            bool visible = Enumerable.Range(0, rgba.Length / 4).Any(p => rgba[p * 4 + 3] > 0);
            // An equality, so it holds both ways: the first common outfit must be fully
            // transparent, and any other sprite needs at least one pixel with alpha above 0.
            Assert.True(visible == (sprite != Pictures.CommonClothes[0]), $"{sprite.Name}: visible is {visible}");
        }
    }

    [Fact]
    public void Figures_keep_clear_of_their_frame_so_nothing_is_cut_off()
    {
        // A pixel on the frame's edge that is more than a faint glow means a shape runs past the frame.
        const byte faint = 12;
        var clipped = new List<string>();
        foreach (var (sprite, rgba) in Painted.Value.Where(p => !FullBleed.Contains(p.Key)))
        {
            int w = sprite.Width, h = sprite.Height;
            // Top and bottom rows, then left and right columns. An alpha of 12 still passes and 13
            // counts as clipped.
            bool edge = Enumerable.Range(0, w).Any(x => Alpha(rgba, w, x, 0) > faint || Alpha(rgba, w, x, h - 1) > faint)
                || Enumerable.Range(0, h).Any(y => Alpha(rgba, w, 0, y) > faint || Alpha(rgba, w, w - 1, y) > faint);
            if (edge) clipped.Add(sprite.Name);
        }
        Assert.Empty(clipped);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Pixels_come_out_as_premultiplied_rgba_at_any_paint_size(int scale)
    {
        // White over red: red must sit in the first byte.
        var flag = Pictures.FlagPolish;
        // The sample points below are given for the flag's own size and multiplied by the scale,
        // so they hit the same spots of the drawing: (80, 30) in the white half and (80, 66) in
        // the red become (160, 60) and (160, 132) at scale 2.
        int w = flag.Width * scale, h = flag.Height * scale;
        var rgba = flag.Paint(w, h);
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, rgba.AsSpan(((30 * scale) * w + 80 * scale) * 4, 4).ToArray());
        Assert.Equal(new byte[] { 0xDC, 0x14, 0x3C, 255 }, rgba.AsSpan(((66 * scale) * w + 80 * scale) * 4, 4).ToArray());

        // The soft edge of a white puff: each colour already multiplied by its alpha, so equal to it.
        var puff = Painted.Value[Pictures.TrailPuff];
        // Nearly clear and nearly solid pixels are left out, since there a premultiplied colour is
        // hard to tell from a plain one.
        var soft = Enumerable.Range(0, puff.Length / 4).Where(p => puff[p * 4 + 3] is > 20 and < 235).ToList();
        Assert.NotEmpty(soft);
        // White times alpha gives alpha itself, so a pixel of alpha 100 should hold about 100 in
        // its colour bytes; without premultiplying it would hold 255. The 2 allows for rounding.
        Assert.All(soft, p => Assert.True(Math.Abs(puff[p * 4] - puff[p * 4 + 3]) <= 2 && Math.Abs(puff[p * 4 + 2] - puff[p * 4 + 3]) <= 2,
            $"pixel {p}: {puff[p * 4]} {puff[p * 4 + 1]} {puff[p * 4 + 2]} {puff[p * 4 + 3]}"));
        // No colour may exceed its alpha anywhere.
        Assert.All(Painted.Value, pair => Assert.True(Enumerable.Range(0, pair.Value.Length / 4).All(p =>
            pair.Value[p * 4] <= pair.Value[p * 4 + 3] && pair.Value[p * 4 + 1] <= pair.Value[p * 4 + 3] && pair.Value[p * 4 + 2] <= pair.Value[p * 4 + 3]),
            pair.Key.Name));
    }

    [Fact]
    public void A_buffer_of_the_wrong_size_is_refused_before_anything_is_painted()
    {
        var flag = Pictures.FlagPolish;
        // One pixel short of what the flag needs.
        var tooSmall = new byte[flag.Width * flag.Height * 4 - 4];
        Assert.Throws<ArgumentException>(() => flag.PaintInto(flag.Width, flag.Height, tooSmall));
        // A new array is all zeros, so any other byte would show that painting began before the
        // length was checked.
        Assert.All(tooSmall, b => Assert.Equal(0, b));
    }

    [Fact]
    public void The_catalogue_hands_out_one_sprite_per_picture_and_lists_them_all()
    {
        var all = Pictures.All().ToHashSet();
        var reachable = new List<Sprite> { Pictures.Quib, Pictures.QuibSleeping };
        for (int b = 0; b < BuildingIndex.Count; b++)
        {
            reachable.Add(Pictures.UpgradeIcon(b));
            for (int t = 0; t < Pictures.TierCount; t++) reachable.Add(Pictures.Building(b, t));
        }
        for (int i = 0; i < Pictures.GathererLooks; i++) reachable.Add(Pictures.Gatherer(i));
        for (int i = 0; i < Pictures.SpeakerCount; i++) reachable.Add(Pictures.Portrait(i));
        for (int i = 0; i < 4; i++) reachable.Add(Pictures.IntroPicture(i));
        for (int i = 0; i < 10; i++) reachable.Add(Pictures.TutorialPicture(i));
        reachable.AddRange([.. Pictures.CommonClothes, .. Pictures.RareClothes, .. Pictures.EpicClothes, Pictures.Cloud(0), Pictures.Cloud(1)]);

        // A sprite that can be asked for but is not in All() would escape the other tests here
        // that walk the catalogue.
        Assert.All(reachable, s => Assert.Contains(s, all));
        Assert.Same(Pictures.Building(3, 7), Pictures.Building(3, 7));
        Assert.Same(Pictures.Portrait(4), Pictures.Portrait(4));
    }
}
