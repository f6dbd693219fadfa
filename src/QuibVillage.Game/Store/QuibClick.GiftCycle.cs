using System.Globalization;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    // An opened gift leaves its stamp, faint, where it stood; a closed one hides it.
    private static readonly Rgba StampShown = Rgba.White.WithAlpha(130), StampHidden = Rgba.White.WithAlpha(0);

    // What the store's labels last showed, so the frame step writes them only on a change.
    private (float Common, float Rare, float Epic) shownChances = (-1f, -1f, -1f);
    private int shownStoreCountdown = -1;
    private string? shownStoreCountdownText;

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
        if (InteriorOpen(BuildingIndex.Store))
        {
            buildingPop[BuildingIndex.Store].SetActive(false);
            bottomObject.SetActive(false);
        }
    }

    /// <summary>
    /// The frame step's part: the drop-rate line, a due cycle reset, and the countdown once every gift is open.
    /// A cycle that runs out while the store itself is open resets too (and closes the store, as any reset of an
    /// open store does), so its button never counts down to nothing or below.
    /// </summary>
    private void KeepGiftStoreInStep()
    {
        ShowDropRates(force: false);
        if (shopTimeSaved <= 0f && !adStoreButton.Interactable
            && (InteriorOpen(BuildingIndex.Factory) || InteriorOpen(BuildingIndex.Store)))
            StoreReset();
        if (shopTimeSaved != 0f && !giftImage[2].ActiveSelf) ShowCountdown();
    }

    /// <summary>
    /// Whether gifts wait for the player coming back: the cycle is over (the next entry brings three new ones) or
    /// not every gift of it is open. Read from the saved count, which start-up has not yet put back on the counter.
    /// </summary>
    private bool GiftsWaitingAfterAbsence() => shopTimeSaved <= 0f || Store.GetInt(Stamples) < giftImage.Length;

    private void ShowDropRates(bool force)
    {
        var chances = (commonChance, rareChance, epicChance);
        if (!force && chances == shownChances) return;
        shownChances = chances;
        var t = languageScript;
        dropInfoText.Text = t.championsEN + " - " + Whole(commonChance) + "%\n" + t.skinsEN + " - " + Whole(rareChance)
            + "%\n" + t.specialEN + " - " + Whole(epicChance) + "%";
    }

    private void ShowCountdown()
    {
        int left = (int)MathF.Ceiling(shopTimeSaved);
        // Another line may have been written over the countdown since; then it is written again.
        if (left == shownStoreCountdown && ReferenceEquals(adButtonText.Text, shownStoreCountdownText)) return;
        shownStoreCountdown = left;
        shownStoreCountdownText = languageScript.storeOpenInEN + Ui.WaitText.Of(left, languageScript);
        adButtonText.Text = shownStoreCountdownText;
    }

    private static string Whole(float chance) => chance.ToString("0", CultureInfo.InvariantCulture);
}
