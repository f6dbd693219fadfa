using System.Globalization;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Store;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private static readonly Rgba[] WornColours = [new(37, 255, 0), new(225, 66, 255), new(255, 232, 35)];
    private static readonly IntKey[] OwnedCountKeys = [CommonSkins, RareSkins, EpicSkins];

    public Image profileSkin = null!;
    public Label skinTextHouse = null!;
    /// <summary>The idle villagers' parent; a scene without villagers has none to dress anew.</summary>
    public SceneObject? villagerSpawner;
    public Button[] skinsrarityButtons = [];
    public Label[] skinsOwnAmmountText = [];
    /// <summary>Wears the chosen item of the worn rarity, stores the choices, and sends the villagers home to dress alike.</summary>
    public void ClothesWearer()
    {
        if (villagerSpawner != null)
            for (int i = villagerSpawner.ChildCount - 1; i >= 0; i--) villagerSpawner.GetChild(i).Destroy();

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
                skinsOwnAmmountText[k].Text = count.ToString(CultureInfo.InvariantCulture) + " " + languageScript.outOfEN + " "
                    + Math.Max(0, own.Length - 1).ToString(CultureInfo.InvariantCulture);
            Store.SetInt(OwnedCountKeys[k], count);
        }
    }

    private void StepClothes(bool forward)
    {
        audioSource[SoundEntries.Arrow].Play();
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

    private bool[] OwnedOf(int rarity) => rarity switch { GiftDraw.Common => clothesOwn, GiftDraw.Rare => clothesOwn2, _ => clothesOwn3 };

    private int ChoiceOf(int rarity) => rarity switch
    {
        GiftDraw.Common => clothesChoice, GiftDraw.Rare => clothesChoice2, GiftDraw.Epic => clothesChoice3, _ => -1,
    };

    private void SetChoice(int rarity, int choice)
    {
        if (rarity == GiftDraw.Common) clothesChoice = choice;
        else if (rarity == GiftDraw.Rare) clothesChoice2 = choice;
        else clothesChoice3 = choice;
    }

    /// <summary>The item's name in the game's language, or none for an item the lists do not hold.</summary>
    private string ClotheName(int rarity, int index)
    {
        var names = rarity switch
        {
            GiftDraw.Common => languageScript.commonClothesNameEN,
            GiftDraw.Rare => languageScript.rareClothesNameEN,
            _ => languageScript.epicClothesNameEN,
        };
        return index >= 0 && index < names.Length ? names[index] : "";
    }

    /// <summary>The fixed step dresses the Quib when an arrow changed a choice in memory only.</summary>
    private void WearChangedChoice()
    {
        if (clothesChoice != Store.GetInt(ClothesChoice) || clothesChoice2 != Store.GetInt(ClothesChoice2)
            || clothesChoice3 != Store.GetInt(ClothesChoice3))
            ClothesWearer();
    }
}
