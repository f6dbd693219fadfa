/*
 * Holds the words of the gift store and wardrobe, each field tied to its language-file key by an
 * entry in All. The inherited Read fills the fields through those entries and throws on a missing,
 * unknown or wrongly sized text, and Use copies another language over them. Both walk only that
 * list, so a field without an entry stays empty.
 */
namespace QuibVillage.Game.Ui;

/// <summary>The gift store and the wardrobe.</summary>
public sealed class StoreTexts : TextSection<StoreTexts>
{
    /// <summary>
    /// The three name lists have no fixed length, so Read accepts any count; where two languages
    /// differ in count, Use replaces the array, and a reference taken earlier keeps the old words.
    /// </summary>
    public string[] commonClothesNameEN = [];
    public string[] rareClothesNameEN = [];
    public string[] epicClothesNameEN = [];
    public string championsEN = "";
    public string skinsEN = "";
    public string specialEN = "";
    public string outOfEN = "";
    public string watchPerDayEN = "";
    public string dropRatesEN = "";
    public string[] shopperWelcomeEN = [];
    public string[] shopperOpenedScrolledEN = [];
    public string[] shopperOpenedScrolled2EN = [];
    public string storeOpenInEN = "";
    public string allGiftsWonEN = "";
    /// <summary>The shopkeeper as a gift opens.</summary>
    public string giftWelcomeEN = "";
    /// <summary>The shopkeeper as an epic gift opens.</summary>
    public string giftWowEN = "";

    /// <summary>
    /// Keys drop the field name's last two letters: shopperOpenedScrolled2EN is read from
    /// "shopperOpenedScrolled2".
    /// </summary>
    private static readonly Entry[] All =
    [
        List(nameof(commonClothesNameEN), static t => ref t.commonClothesNameEN),
        List(nameof(rareClothesNameEN), static t => ref t.rareClothesNameEN),
        List(nameof(epicClothesNameEN), static t => ref t.epicClothesNameEN),
        Text(nameof(championsEN), static t => ref t.championsEN),
        Text(nameof(skinsEN), static t => ref t.skinsEN),
        Text(nameof(specialEN), static t => ref t.specialEN),
        Text(nameof(outOfEN), static t => ref t.outOfEN),
        Text(nameof(watchPerDayEN), static t => ref t.watchPerDayEN),
        Text(nameof(dropRatesEN), static t => ref t.dropRatesEN),
        List(nameof(shopperWelcomeEN), static t => ref t.shopperWelcomeEN, 5),
        List(nameof(shopperOpenedScrolledEN), static t => ref t.shopperOpenedScrolledEN, 6),
        List(nameof(shopperOpenedScrolled2EN), static t => ref t.shopperOpenedScrolled2EN, 6),
        Text(nameof(storeOpenInEN), static t => ref t.storeOpenInEN),
        Text(nameof(allGiftsWonEN), static t => ref t.allGiftsWonEN),
        Text(nameof(giftWelcomeEN), static t => ref t.giftWelcomeEN),
        Text(nameof(giftWowEN), static t => ref t.giftWowEN),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
