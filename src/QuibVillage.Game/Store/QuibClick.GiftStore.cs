using QuibVillage.Game.Ads;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Store;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const float RevealSeconds = 6f, SkippedRevealSeconds = 2f, SkippedRevealSpeed = 200f;
    private static readonly Rgba[] RevealColours = [new(37, 255, 0, 153), new(182, 64, 197, 153), new(255, 232, 35, 153)];

    /// <summary>Length of a store cycle in seconds, from the first gift opened to three new gifts.</summary>
    public float shopTime;

    public SceneObject[] giftImage = [];
    public Image[] adsRemainingImage = [];
    public Button adStoreButton = null!;
    public Label adButtonText = null!;
    public Label dropInfoText = null!;
    public SceneObject tensionObject = null!;
    public Image tensionSkinImage = null!;
    public Label skinName = null!;
    public Animator[] tensionAnimators = [];
    public SceneObject storeLightInside = null!, storeLightInsideTense = null!;

    /// <summary>Asks for a gift: a video pays for it, or the store says none is ready, or that every item is won.</summary>
    public void StoreADbutton()
    {
        if (wardrobe.NothingLeftToWin())
        {
            adButtonText.Text = languageScript.allGiftsWonEN;
            return;
        }
        if (!rainbow.VideoReady) adButtonText.Text = languageScript.notLoadedADEN;
        rainbow.Show(RainbowRoom.StoreAd);
    }

    /// <summary>
    /// The draw a watched video paid for: open the next gift, draw a rarity by the store's chances and an item
    /// of it not owned yet, and reveal it. A rarity with nothing left passes to the next: common to rare to
    /// epic, and an epic draw with every epic item won falls back to rare, then common, so a paid gift only
    /// comes up empty when nothing at all is left.
    /// </summary>
    private void StoreADbuttonAfterAD()
    {
        audioSource[SoundEntries.GiftReveal].Play();
        if (giftImage[0].ActiveSelf)
        {
            shopTimeSaved = shopTime;
            Store.SetFloat(ShopTime, shopTime);
        }
        int rarity = GiftDraw.Rarity(Random.Range(0f, 100f), commonChance, epicChance);
        OpenNextGift();

        bool revealed = rarity switch
        {
            GiftDraw.Common => TryCommon() || TryRare() || TryEpic() || TryFallback(),
            GiftDraw.Rare => TryRare() || TryEpic() || TryFallback(),
            _ => TryEpic() || TryFallback(),
        };
        if (revealed)
        {
            Schedule(TensionEnd, RevealSeconds);
            storeLightInside.SetActive(false);
            storeLightInsideTense.SetActive(true);
            tensionObject.SetActive(true);
        }
        StoreCheckReset();
        wardrobe.SaveOwned();
    }

    private void OpenNextGift()
    {
        for (int j = 0; j < giftImage.Length; j++)
        {
            if (!giftImage[j].ActiveSelf) continue;
            adButtonText.Text = languageScript.giftWelcomeEN;
            giftImage[j].SetActive(false);
            return;
        }
    }

    /// <summary>One of the shopkeeper's lines, at random.</summary>
    private string AnyOf(string[] lines) => lines[Random.Range(0, lines.Length)];

    private bool TryCommon()
    {
        adButtonText.Text = AnyOf(languageScript.shopperOpenedScrolledEN);
        return WinAndReveal(GiftDraw.Common);
    }

    private bool TryRare()
    {
        adButtonText.Text = AnyOf(languageScript.shopperOpenedScrolled2EN);
        return WinAndReveal(GiftDraw.Rare);
    }

    private bool TryEpic()
    {
        if (!wardrobe.AnyLeft(GiftDraw.Epic)) return false;
        adButtonText.Text = languageScript.giftWowEN;
        return WinAndReveal(GiftDraw.Epic);
    }

    /// <summary>Every epic item is won: the gift holds a rare item not won yet, or else a common one.</summary>
    private bool TryFallback() =>
        (wardrobe.AnyLeft(GiftDraw.Rare) && TryRare()) || (wardrobe.AnyLeft(GiftDraw.Common) && TryCommon());

    private bool WinAndReveal(int rarity)
    {
        int index = wardrobe.Win(rarity);
        if (index < 0) return false;
        Reveal(rarity, index);
        return true;
    }

    private void Reveal(int rarity, int index)
    {
        tensionSkinImage.Sprite = clotheScript.Picture(rarity, index);
        skinName.Color = RevealColours[rarity];
        skinName.Text = wardrobe.ClotheName(rarity, index);
    }

    /// <summary>Hurries the reveal along; it ends two seconds later.</summary>
    public void SkipTension()
    {
        audioSource[SoundEntries.GiftReveal].Stop();
        foreach (var animator in tensionAnimators) animator.Speed = SkippedRevealSpeed;
        Schedule(TensionEnd, SkippedRevealSeconds);
    }

    private static readonly Action<QuibClick> TensionEnd = static q => q.EndTension();

    public void EndTension()
    {
        foreach (var animator in tensionAnimators) animator.Speed = 1f;
        storeLightInside.SetActive(true);
        storeLightInsideTense.SetActive(false);
        tensionObject.SetActive(false);
    }
}
