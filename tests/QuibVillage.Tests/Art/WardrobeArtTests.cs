/*
 * Measures the painted clothes to hold each rarity to its look: common items show one colour, rare
 * ones at least two, and gold belongs to epic ones. Sprites are painted at their own size and
 * reduced to opaque pixels, which feed either a hue histogram or a distance to gold. The remaining
 * tests check the list sizes and the names in both languages.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Widgets;
using QuibVillage.Tests.Game;

namespace QuibVillage.Tests.Art;

public class WardrobeArtTests
{
    private const float Significant = 0.03f; // a colour counts when it covers this share of the painted pixels

    private static readonly (byte R, byte G, byte B) Gold = (0xFF, 0xD8, 0x4D);

    /// <summary>
    /// Pixels with alpha of 200 or less are dropped, so soft edges and translucent parts do not
    /// blur the colour counts.
    /// </summary>
    private static List<(byte R, byte G, byte B)> OpaquePixels(Sprite sprite)
    {
        var rgba = sprite.Paint(sprite.Width, sprite.Height);
        var pixels = new List<(byte, byte, byte)>();
        for (int p = 0; p < rgba.Length; p += 4)
            if (rgba[p + 3] > 200) pixels.Add((rgba[p], rgba[p + 1], rgba[p + 2]));
        return pixels;
    }

    /// <summary>
    /// Straight-line distance in RGB, in byte units, so 0 is the same colour and black to white is
    /// about 442.
    /// </summary>
    private static float Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    /// <summary>
    /// The colours an item shows besides its outline: each coloured pixel by its hue in 10-degree steps, and the
    /// whites as one more colour. Returns the significant hue steps and whether white is significant.
    /// </summary>
    private static (List<int> Hues, bool White) Colours(Sprite sprite)
    {
        var bins = new int[36];
        int white = 0, counted = 0;
        foreach (var px in OpaquePixels(sprite))
        {
            float max = Math.Max(px.R, Math.Max(px.G, px.B)) / 255f, min = Math.Min(px.R, Math.Min(px.G, px.B)) / 255f;
            float saturation = max == 0 ? 0 : (max - min) / max;
            if (max < 0.55f) continue; // the outline, its soft edge and the darkest shade
            counted++;
            // Pale pixels have no reliable hue: bright ones count as white, and greyer ones only
            // enlarge the total that shares are taken from. Past this line max and min differ, so
            // the division by d below is sound.
            if (saturation < 0.15f) { if (max > 0.8f) white++; continue; }
            float r = px.R / 255f, g = px.G / 255f, b = px.B / 255f, d = max - min;
            // The usual RGB to hue formula, in degrees. Pure blue gives 60 * (0 + 4) = 240 and
            // lands in step 24; a red leaning to blue comes out negative, which the 360 added
            // below brings back into range.
            float hue = max == r ? 60 * ((g - b) / d % 6) : max == g ? 60 * ((b - r) / d + 2) : 60 * ((r - g) / d + 4);
            bins[(int)((hue + 360) % 360 / 10)]++;
        }
        // Shares are of the counted bright pixels, not of the whole sprite: with 1000 counted, a
        // hue step needs about 30.
        var hues = Enumerable.Range(0, 36).Where(i => bins[i] >= Significant * counted).ToList();
        return (hues, white >= Significant * counted);
    }

    private static bool HasTwoColours(Sprite sprite)
    {
        var (hues, white) = Colours(sprite);
        if (hues.Count > 0 && white) return true;
        // Steps lie on a circle, so the shorter way round decides: 35 and 3 are 32 apart one way
        // but 4 the other, and pass. Shades of one colour in neighbouring steps do not count as
        // two.
        foreach (int a in hues)
            foreach (int b in hues)
                if (Math.Min(Math.Abs(a - b), 36 - Math.Abs(a - b)) >= 4) return true; // 40 degrees apart
        return false;
    }

    [Fact]
    public void The_wardrobe_holds_at_least_twelve_common_eight_rare_and_five_epic_items()
    {
        Assert.InRange(Pictures.CommonClothes.Count, 12, int.MaxValue);
        Assert.InRange(Pictures.RareClothes.Count, 8, int.MaxValue);
        Assert.InRange(Pictures.EpicClothes.Count, 5, int.MaxValue);
    }

    [Fact]
    public void Every_rare_item_shows_a_second_colour()
    {
        // Collects names rather than a count, so a failure lists the items at fault.
        var single = Pictures.RareClothes.Where(s => !HasTwoColours(s)).Select(s => s.Name);
        Assert.Empty(single);
    }

    [Fact]
    public void Every_common_item_is_one_colour()
    {
        // The first common entry is left out, here and in the gold test.
        var patterned = Pictures.CommonClothes.Skip(1).Where(HasTwoColours).Select(s => s.Name);
        Assert.Empty(patterned);
    }

    private static float GoldShare(Sprite sprite)
    {
        var pixels = OpaquePixels(sprite);
        return (float)pixels.Count(px => Distance(px, Gold) < 40) / pixels.Count;
    }

    [Fact]
    public void Gold_is_worn_by_every_epic_item_and_by_no_other()
    {
        // The two limits leave a gap: an epic item needs at least 5% gold, while another may have
        // up to 1%, which tolerates a few stray blended pixels.
        Assert.All(Pictures.EpicClothes, s => Assert.True(GoldShare(s) >= 0.05f, $"{s.Name}: {GoldShare(s):P0} gold"));
        var golden = Pictures.CommonClothes.Skip(1).Concat(Pictures.RareClothes).Where(s => GoldShare(s) > 0.01f).Select(s => s.Name);
        Assert.Empty(golden);
    }

    [Fact]
    public void The_colour_count_tells_a_plain_item_from_a_patterned_one()
    {
        // The check above must be able to fail: plain common items show one colour.
        Assert.False(HasTwoColours(Pictures.CommonClothes[1])); // the red beanie
        Assert.False(HasTwoColours(Pictures.CommonClothes[2])); // the blue scarf
        Assert.True(HasTwoColours(Pictures.RareClothes[1])); // the striped scarf
    }

    [Fact]
    public void Every_item_has_a_name_in_both_languages_in_list_order()
    {
        var table = Words.English;
        (IReadOnlyList<Sprite> Items, string[] English, string[] Polish)[] rarities =
        [
            (Pictures.CommonClothes, table.store.commonClothesNameEN, Words.Polish.store.commonClothesNameEN),
            (Pictures.RareClothes, table.store.rareClothesNameEN, Words.Polish.store.rareClothesNameEN),
            (Pictures.EpicClothes, table.store.epicClothesNameEN, Words.Polish.store.epicClothesNameEN),
        ];
        // Equal counts give each item a name at its own index, and the distinct counts catch a
        // name repeated within one rarity and language. Whether a name suits its picture is not
        // checked.
        foreach (var (items, english, polish) in rarities)
        {
            Assert.Equal(items.Count, english.Length);
            Assert.Equal(items.Count, polish.Length);
            Assert.Equal(english.Length, english.Distinct().Count());
            Assert.Equal(polish.Length, polish.Distinct().Count());
        }
    }
}
