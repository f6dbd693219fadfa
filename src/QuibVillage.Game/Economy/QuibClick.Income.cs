using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The bucket's animator parameter: true while it shows a collection.</summary>
    public const string CollectParameter = "collect";

    // The snack wall's picture by the income waiting: its lowest amount for each stage (none below 100).
    private static readonly int[] SnackWallFrom = [100, 1_000, 100_000, 1_000_000, 10_000_000];

    /// <summary>The collect button: the pending income goes into the snack counter and the offline statistics.</summary>
    public void IncomeButton()
    {
        cookieWall.Color = Rgba.Clear;
        cookieWall.Sprite = cookieWallSprites[0];
        bool anything = currentOfflineIncome != 0;
        if (anything) audioSource[SoundEntries.Collect].Play();
        bucketAnimator.SetBool(CollectParameter, anything);
        bucketImage.Sprite = bucketSprites[anything ? 1 : 0];

        snacks.CreditIncome(currentOfflineIncome);
        AddToStored(OfflineAllTimeIncome, currentOfflineIncome);
        AddToStored(OfflineWorldIncome, currentOfflineIncome);
        currentOfflineIncome = 0;
        incomeText.Text = "0";
        upgradePanel.PriceAvailableChecker();
        Store.Save(); // the collected income reaches the disk now, not at the next autosave
    }

    /// <summary>What waits in the factory: the amount, the empty bucket, and the snack wall by the size of the amount.</summary>
    private void ShowPendingIncome()
    {
        incomeText.Text = Snacks(currentOfflineIncome);
        bucketImage.Sprite = bucketSprites[0];
        int stage = Array.FindLastIndex(SnackWallFrom, from => currentOfflineIncome >= from);
        if (stage < 0)
        {
            cookieWall.Color = Rgba.Clear;
            return;
        }
        cookieWall.Color = Rgba.White;
        cookieWall.Sprite = cookieWallSprites[stage];
    }

    private void AddToStored(IntKey key, int amount) => Store.SetInt(key, Saturating.Add(Store.GetInt(key), amount));
}
