using System.Globalization;
using QuibVillage.Game.Ads;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Store;

/// <summary>
/// The gift store in building 4: its cycle of three gifts and the timer to the next, the chances of each rarity
/// by the store's tier and level, the shopkeeper's lines, and the prize draw a watched video pays for, revealed
/// with its tension. The items won are the wardrobe's.
/// </summary>
public sealed class GiftStoreRoom : Behaviour
{
    private const float RevealSeconds = 6f, SkippedRevealSeconds = 2f, SkippedRevealSpeed = 200f;
    private static readonly Rgba[] RevealColours = [new(37, 255, 0, 153), new(182, 64, 197, 153), new(255, 232, 35, 153)];

    // An opened gift leaves its stamp, faint, where it stood; a closed one hides it.
    private static readonly Rgba StampShown = Rgba.White.WithAlpha(130), StampHidden = Rgba.White.WithAlpha(0);
    private static readonly Action<GiftStoreRoom> TensionEnd = static g => g.EndTension();

    // What the store's labels last showed, so the frame step writes them only on a change.
    private (float Common, float Rare, float Epic) shownChances = (-1f, -1f, -1f);
    private int shownStoreCountdown = -1;
    private string? shownStoreCountdownText;

    public LanguageScript languageScript = null!;
    public WardrobeRoom wardrobe = null!;
    public RainbowRoom rainbow = null!;
    public Clothe clotheScript = null!;
    public SoundSource revealSound = null!;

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

    /// <summary>Length of a store cycle in seconds, from the first gift opened to three new gifts.</summary>
    public float shopTime { get; internal set; }
    /// <summary>What is left of the cycle's timer; 0 while no gift of the cycle is open yet.</summary>
    public float shopTimeSaved { get; internal set; }
    /// <summary>The chances of each rarity in percent, by the store's tier and level (tests may set them between frames).</summary>
    public float commonChance { get; internal set; }
    public float rareChance { get; private set; }
    public float epicChance { get; internal set; }

    /// <summary>A new cycle began: an open store closes, to show its gifts fresh next time.</summary>
    public event Action? CycleStarted;

    /// <summary>Asks for a gift: a video pays for it, or the store says none is ready, or that every item is won.</summary>
    public void StoreADbutton()
    {
        if (wardrobe.NothingLeftToWin())
        {
            adButtonText.Text = languageScript.store.allGiftsWonEN;
            return;
        }
        if (!rainbow.VideoReady) adButtonText.Text = languageScript.rainbow.notLoadedADEN;
        rainbow.Show(RainbowRoom.StoreAd);
    }

    /// <summary>
    /// The draw a watched video paid for: open the next gift, draw a rarity by the store's chances and an item
    /// of it not owned yet, and reveal it. A rarity with nothing left passes to the next: common to rare to
    /// epic, and an epic draw with every epic item won falls back to rare, then common, so a paid gift only
    /// comes up empty when nothing at all is left.
    /// </summary>
    public void StoreADbuttonAfterAD()
    {
        revealSound.Play();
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
            adButtonText.Text = languageScript.store.giftWelcomeEN;
            giftImage[j].SetActive(false);
            return;
        }
    }

    /// <summary>One of the shopkeeper's lines, at random.</summary>
    private string AnyOf(string[] lines) => lines[Random.Range(0, lines.Length)];

    private bool TryCommon()
    {
        adButtonText.Text = AnyOf(languageScript.store.shopperOpenedScrolledEN);
        return WinAndReveal(GiftDraw.Common);
    }

    private bool TryRare()
    {
        adButtonText.Text = AnyOf(languageScript.store.shopperOpenedScrolled2EN);
        return WinAndReveal(GiftDraw.Rare);
    }

    private bool TryEpic()
    {
        if (!wardrobe.AnyLeft(GiftDraw.Epic)) return false;
        adButtonText.Text = languageScript.store.giftWowEN;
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
        revealSound.Stop();
        foreach (var animator in tensionAnimators) animator.Speed = SkippedRevealSpeed;
        Schedule(TensionEnd, SkippedRevealSeconds);
    }

    public void EndTension()
    {
        foreach (var animator in tensionAnimators) animator.Speed = 1f;
        storeLightInside.SetActive(true);
        storeLightInsideTense.SetActive(false);
        tensionObject.SetActive(false);
    }

    /// <summary>A store purchase shows the gifts of the cycle anew, by the store's new chances.</summary>
    public void BuildingBought(int building, int level, int tier)
    {
        if (building == BuildingIndex.Store) StoreCheckReset();
    }

    /// <summary>The total reset: no gift of the cycle counts as opened.</summary>
    public void ForgetOpened() => Store.SetInt(Stamples, 0);

    /// <summary>Puts back the gifts a restart forgot, refreshes stamps, button and drop-rate line, and starts a new cycle when this one is over.</summary>

    public void StoreCheckReset()
    {
        int opened = Store.GetInt(Stamples);
        if (opened > 0 && shopTimeSaved != 0f)
            for (int j = 0; j < opened && j < giftImage.Length; j++) giftImage[j].SetActive(false);

        bool waiting = false;
        int count = 0;
        for (int j = 0; j < giftImage.Length; j++)
        {
            if (giftImage[j].ActiveSelf)
            {
                adsRemainingImage[j].Color = StampHidden;
                waiting = true;
            }
            else
            {
                adsRemainingImage[j].Color = StampShown;
                count++;
            }
        }
        Store.SetInt(Stamples, count);
        adStoreButton.Interactable = waiting;
        ShowDropRates(force: true);
        if (shopTimeSaved <= 0f && !giftImage[2].ActiveSelf) StoreReset();
    }

    /// <summary>A new cycle: three closed gifts, no timer; an open store closes, to show them fresh next time.</summary>
    public void StoreReset()
    {
        for (int j = 0; j < giftImage.Length; j++)
        {
            giftImage[j].SetActive(true);
            adsRemainingImage[j].Color = StampHidden;
        }
        shopTimeSaved = 0f;
        Store.SetFloat(ShopTime, 0f);
        adStoreButton.Interactable = true;
        CycleStarted?.Invoke();
    }

    /// <summary>The store opened: its light by night, the gifts as they stand, and a welcome (or that every item is won).</summary>
    public void Opened(bool night)
    {
        if (night) storeLightInside.SetActive(true);
        StoreCheckReset();
        string welcome = AnyOf(languageScript.store.shopperWelcomeEN);
        adButtonText.Text = wardrobe.NothingLeftToWin() ? languageScript.store.allGiftsWonEN : welcome;
    }

    public void StoreLightOff() => storeLightInside.SetActive(false);

    /// <summary>The chances by the store building as it stands, and the cycle's timer run down by this frame.</summary>
    public void UpdateGiftChances(Upgrades store)
    {
        float epic = GiftChances.Epic(store);
        float rare = GiftChances.Rare(store);
        float common = 100f - (rare + epic);
        if (epicChance != epic) epicChance = epic;
        if (rareChance != rare) rareChance = rare;
        if (commonChance != common) commonChance = common;
        if (shopTimeSaved > 0f) shopTimeSaved -= Time.DeltaTime;
    }

    /// <summary>The cycle's timer as the save holds it, measured again on every return.</summary>
    public void ReadTimer() => shopTimeSaved = Store.GetFloat(ShopTime);

    /// <summary>The time away counts against the cycle's timer.</summary>
    public void PassAbsence(int seconds) => shopTimeSaved -= seconds;

    /// <summary>Leaving keeps the timer; one that ran out and was not reset yet keeps the last remaining time stored.</summary>
    public void SaveTimer()
    {
        if (shopTimeSaved >= 0f) Store.SetFloat(ShopTime, shopTimeSaved);
    }

    /// <summary>A first run starts with no cycle under way.</summary>
    public void ClearTimer() => shopTimeSaved = 0f;

    /// <summary>
    /// The prize reveal starts closed, its animations at their own speed. Only a reveal found under way (a village
    /// reset during one) is cut short; nothing is scheduled, so a gift opened in the first seconds keeps its whole reveal.
    /// </summary>
    public void CloseReveal()
    {
        if (tensionObject.ActiveSelf) revealSound.Stop();
        EndTension();
    }

    /// <summary>
    /// The frame step's part: the drop-rate line, a due cycle reset, and the countdown once every gift is open.
    /// A cycle that runs out while the store itself is open resets too (and closes the store, as any reset of an
    /// open store does), so its button never counts down to nothing or below.
    /// </summary>
    public void KeepGiftStoreInStep(bool factoryOrStoreOpen)
    {
        ShowDropRates(force: false);
        if (shopTimeSaved <= 0f && !adStoreButton.Interactable && factoryOrStoreOpen)
            StoreReset();
        if (shopTimeSaved != 0f && !giftImage[2].ActiveSelf) ShowCountdown();
    }

    /// <summary>
    /// Whether gifts wait for the player coming back: the cycle is over (the next entry brings three new ones) or
    /// not every gift of it is open. Read from the saved count, which start-up has not yet put back on the counter.
    /// </summary>
    public bool GiftsWaitingAfterAbsence() => shopTimeSaved <= 0f || Store.GetInt(Stamples) < giftImage.Length;

    private void ShowDropRates(bool force)
    {
        var chances = (commonChance, rareChance, epicChance);
        if (!force && chances == shownChances) return;
        shownChances = chances;
        var t = languageScript;
        dropInfoText.Text = t.store.championsEN + " - " + Whole(commonChance) + "%\n" + t.store.skinsEN + " - " + Whole(rareChance)
            + "%\n" + t.store.specialEN + " - " + Whole(epicChance) + "%";
    }

    private void ShowCountdown()
    {
        int left = (int)MathF.Ceiling(shopTimeSaved);
        // Another line may have been written over the countdown since; then it is written again.
        if (left == shownStoreCountdown && ReferenceEquals(adButtonText.Text, shownStoreCountdownText)) return;
        shownStoreCountdown = left;
        shownStoreCountdownText = languageScript.store.storeOpenInEN + WaitText.Of(left, languageScript);
        adButtonText.Text = shownStoreCountdownText;
    }

    private static string Whole(float chance) => chance.ToString("0", CultureInfo.InvariantCulture);
}
