using System.Globalization;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Store;

/// <summary>
/// The wardrobe: which items of each rarity are won, which one of each is chosen, and which rarity is worn;
/// the house's mirror, arrows and rarity buttons, and the outfit on the clicker's Quib. The gift store wins items
/// through it.
/// </summary>
public sealed class WardrobeRoom : Behaviour
{
    private static readonly Rgba[] WornColours = [new(37, 255, 0), new(225, 66, 255), new(255, 232, 35)];
    private static readonly IntKey[] OwnedCountKeys = [CommonSkins, RareSkins, EpicSkins];

    private string clothesSeed = "", clothesSeed2 = "", clothesSeed3 = "";
    private bool[] ownCommon = [], ownRare = [], ownEpic = [];

    public Clothe clotheScript = null!;
    public LanguageScript languageScript = null!;
    public SoundSource arrowSound = null!;
    public Image mainquibClothes = null!;
    public Image profileSkin = null!;
    public Label skinTextHouse = null!;
    public Button[] skinsrarityButtons = [];
    public Label[] skinsOwnAmmountText = [];

    /// <summary>The rarity worn.</summary>
    public int clothesRarity { get; private set; }
    /// <summary>The item chosen of each rarity (tests may set them between frames).</summary>
    public int clothesChoice { get; internal set; }
    public int clothesChoice2 { get; internal set; }
    public int clothesChoice3 { get; internal set; }
    /// <summary>The items won of each rarity; item 0 of each is every Quib's from the start.</summary>
    public IReadOnlyList<bool> clothesOwn => ownCommon;
    public IReadOnlyList<bool> clothesOwn2 => ownRare;
    public IReadOnlyList<bool> clothesOwn3 => ownEpic;
    public IReadOnlyList<Sprite> commonClothesImages => clotheScript.commonSprites;
    public IReadOnlyList<Sprite> rareClothesImages => clotheScript.rareQuibSprites;
    public IReadOnlyList<Sprite> epicClothesImages => clotheScript.epicQuibSprites;

    /// <summary>The outfit changed: the villagers go home, to come back dressed alike.</summary>
    public event Action? Dressing;

    /// <summary>The worn rarity, the choices and the items won, from the save; a first start owns item 0 of each.</summary>
    public void ReadSaved()
    {
        clothesRarity = Store.GetInt(ClothesRarity);
        clothesChoice = Store.GetInt(ClothesChoice);
        clothesChoice2 = Store.GetInt(ClothesChoice2);
        clothesChoice3 = Store.GetInt(ClothesChoice3);
        FreshOwnershipIfMissing(ClothesSeed, commonClothesImages.Count);
        FreshOwnershipIfMissing(ClothesSeed2, rareClothesImages.Count);
        FreshOwnershipIfMissing(ClothesSeed3, epicClothesImages.Count);
        clothesSeed = OwnershipString.Fit(Store.GetString(ClothesSeed), commonClothesImages.Count, out ownCommon);
        clothesSeed2 = OwnershipString.Fit(Store.GetString(ClothesSeed2), rareClothesImages.Count, out ownRare);
        clothesSeed3 = OwnershipString.Fit(Store.GetString(ClothesSeed3), epicClothesImages.Count, out ownEpic);
    }

    /// <summary>Wears the chosen item of the worn rarity, stores the choices, and sends the villagers home to dress alike.</summary>
    public void ClothesWearer()
    {
        Dressing?.Invoke();
        int choice = ChoiceOf(clothesRarity);
        if (clotheScript.Picture(clothesRarity, choice) is { } picture)
        {
            mainquibClothes.Sprite = picture;
            mainquibClothes.Color = Rgba.White;
            skinTextHouse.Text = ClotheName(clothesRarity, choice);
            skinTextHouse.Color = WornColours[clothesRarity];
        }
        Store.SetInt(ClothesChoice, clothesChoice);
        Store.SetInt(ClothesChoice2, clothesChoice2);
        Store.SetInt(ClothesChoice3, clothesChoice3);
        profileSkin.Sprite = mainquibClothes.Sprite;
        profileSkin.Color = mainquibClothes.Color;
    }

    /// <summary>Steps to the next owned item of the worn rarity; the next fixed step wears it.</summary>
    public void RightArrowClothes() => StepClothes(forward: true);

    public void LeftArrowClothes() => StepClothes(forward: false);

    /// <summary>The rarity worn, saved as it stands (a send stores it, even with nobody home).</summary>
    public void SaveWorn() => Store.SetInt(ClothesRarity, clothesRarity);

    public void ClothesRarityButtons(int rar)
    {
        clothesRarity = rar;
        Store.SetInt(ClothesRarity, rar);
        ClothesWearer();
    }

    /// <summary>Counts the items won of each rarity (item 0 is not won), enables the rarities that have one, and saves the counts.</summary>
    public void ShowOwnedClothes()
    {
        for (int k = 0; k < OwnedCountKeys.Length; k++)
        {
            var own = OwnedOf(k);
            int count = 0;
            for (int i = 1; i < own.Length; i++)
                if (own[i]) count++;
            if (k < skinsrarityButtons.Length) skinsrarityButtons[k].Interactable = count > 0;
            if (k < skinsOwnAmmountText.Length)
                skinsOwnAmmountText[k].Text = count.ToString(CultureInfo.InvariantCulture) + " " + languageScript.store.outOfEN + " "
                    + Math.Max(0, own.Length - 1).ToString(CultureInfo.InvariantCulture);
            Store.SetInt(OwnedCountKeys[k], count);
        }
    }

    /// <summary>The fixed step dresses the Quib when an arrow changed a choice in memory only.</summary>
    public void WearChangedChoice()
    {
        if (clothesChoice != Store.GetInt(ClothesChoice) || clothesChoice2 != Store.GetInt(ClothesChoice2)
            || clothesChoice3 != Store.GetInt(ClothesChoice3))
            ClothesWearer();
    }

    /// <summary>Whether an item of the rarity is still to be won: from item 1 for the common list, from item 0 for the others.</summary>
    public bool AnyLeft(int rarity) => GiftDraw.AnyLeft(OwnedOf(rarity), FirstWinnable(rarity));

    public bool NothingLeftToWin() => !AnyLeft(GiftDraw.Common) && !AnyLeft(GiftDraw.Rare) && !AnyLeft(GiftDraw.Epic);

    /// <summary>
    /// Wins an item of the rarity not owned yet, drawing indices until one is not owned so every item left is
    /// equally likely; -1 when none is left.
    /// </summary>
    public int Win(int rarity)
    {
        var owned = OwnedOf(rarity);
        int first = FirstWinnable(rarity);
        if (!GiftDraw.AnyLeft(owned, first)) return -1;
        int index;
        do index = Random.Range(first, owned.Length);
        while (owned[index]);
        owned[index] = true;
        string seed = OwnershipString.Write(owned);
        if (rarity == GiftDraw.Common) clothesSeed = seed;
        else if (rarity == GiftDraw.Rare) clothesSeed2 = seed;
        else clothesSeed3 = seed;
        return index;
    }

    /// <summary>Stores the items won of every rarity.</summary>
    public void SaveOwned()
    {
        Store.SetString(ClothesSeed, clothesSeed);
        Store.SetString(ClothesSeed2, clothesSeed2);
        Store.SetString(ClothesSeed3, clothesSeed3);
    }

    /// <summary>The total reset: nothing won beyond item 0 of each rarity, the first item of the common list worn.</summary>
    public void ForgetWon()
    {
        clothesRarity = 0;
        Store.SetInt(ClothesRarity, 0);
        clothesSeed = OwnershipString.Fresh(ownCommon.Length);
        clothesSeed2 = OwnershipString.Fresh(ownRare.Length);
        clothesSeed3 = OwnershipString.Fresh(ownEpic.Length);
        SaveOwned();
        foreach (var owned in (bool[][])[ownCommon, ownRare, ownEpic])
            for (int i = 1; i < owned.Length; i++) owned[i] = false;
        clothesChoice = 0;
        clothesChoice2 = 0;
        clothesChoice3 = 0;
        foreach (var key in (IntKey[])[.. OwnedCountKeys, ClothesChoice, ClothesChoice2, ClothesChoice3])
            Store.SetInt(key, 0);
    }

    /// <summary>The item's name in the game's language, or none for an item the lists do not hold.</summary>
    public string ClotheName(int rarity, int index)
    {
        var names = rarity switch
        {
            GiftDraw.Common => languageScript.store.commonClothesNameEN,
            GiftDraw.Rare => languageScript.store.rareClothesNameEN,
            _ => languageScript.store.epicClothesNameEN,
        };
        return index >= 0 && index < names.Length ? names[index] : "";
    }

    private void StepClothes(bool forward)
    {
        arrowSound.Play();
        if (clothesRarity is < GiftDraw.Common or > GiftDraw.Epic) return;
        var own = OwnedOf(clothesRarity);
        int length = own.Length, c = ChoiceOf(clothesRarity);
        // A damaged save may hold a choice outside the list or no owned item at all: at most one lap, then stay.
        for (int n = 0; n < length; n++)
        {
            if (forward) c = c + 1 >= length || c < 0 ? 0 : c + 1;
            else c = c <= 0 || c > length ? length - 1 : c - 1;
            if (!own[c]) continue;
            SetChoice(clothesRarity, c);
            return;
        }
    }

    private static int FirstWinnable(int rarity) => rarity == GiftDraw.Common ? 1 : 0;

    private bool[] OwnedOf(int rarity) => rarity switch { GiftDraw.Common => ownCommon, GiftDraw.Rare => ownRare, _ => ownEpic };

    private int ChoiceOf(int rarity) => rarity switch
    {
        GiftDraw.Common => clothesChoice,
        GiftDraw.Rare => clothesChoice2,
        GiftDraw.Epic => clothesChoice3,
        _ => -1,
    };

    private void SetChoice(int rarity, int choice)
    {
        if (rarity == GiftDraw.Common) clothesChoice = choice;
        else if (rarity == GiftDraw.Rare) clothesChoice2 = choice;
        else clothesChoice3 = choice;
    }

    private void FreshOwnershipIfMissing(TextKey key, int pictures)
    {
        if (Store.GetString(key).Length == 0) Store.SetString(key, OwnershipString.Fresh(pictures));
    }
}
