using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Economy;

/// <summary>
/// The snack factory's income: what waits to be collected, the factory's share of what automatic sending would
/// have gathered over an absence, and the factory's room that shows it (the amount, the bucket, the snack wall
/// by the amount) with its collect.
/// </summary>
public sealed class IncomeRoom : Behaviour
{
    /// <summary>The bucket's animator parameter: true while it shows a collection.</summary>
    public const string CollectParameter = "collect";

    // The snack wall's picture by the income waiting: its lowest amount for each stage (none below 100).
    private static readonly int[] SnackWallFrom = [100, 1_000, 100_000, 1_000_000, 10_000_000];

    public SoundSource[] audioSource = [];
    public Snacks snacks = null!;
    /// <summary>A count of snacks as the screen shows it, in the player's number style.</summary>
    public Func<long, string> snacksText = null!;
    /// <summary>What automatic sending would have gathered over an absence.</summary>
    public Calculator calcScript = null!;
    /// <summary>The upgrade row, whose affordable marks follow a collection at once.</summary>
    public UpgradePanelRoom upgradePanel = null!;

    // Scene references, set by the scene builder.
    public Label incomeText = null!;
    public Image cookieWall = null!;
    public Sprite[] cookieWallSprites = [];
    public Image bucketImage = null!;
    public Sprite[] bucketSprites = [];
    public Animator bucketAnimator = null!;

    /// <summary>The income waiting in the factory; -1 right after a village reset, as the marker that pays nothing for the time before it.</summary>
    public int currentOfflineIncome { get; internal set; }

    /// <summary>The income left waiting when the player last went away.</summary>
    public void ReadSaved()
    {
        currentOfflineIncome = Store.GetInt(LastOfflineIncome);
        ShowIncome();
    }

    /// <summary>A factory purchase shows the waiting income at the factory's new level.</summary>
    public void BuildingBought(int building, int level, int tier)
    {
        if (building == BuildingIndex.Factory) ShowIncome();
    }

    public void ShowIncome() => incomeText.Text = snacksText(currentOfflineIncome);

    /// <summary>What waits in the factory: the amount, the empty bucket, and the snack wall by the size of the amount.</summary>
    public void ShowPendingIncome()
    {
        ShowIncome();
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

    /// <summary>The collect: the pending income goes into the snack counter and the offline statistics.</summary>
    /// <summary>The collect button: the pending income goes into the snack counter, and the affordable marks follow at once.</summary>
    public void IncomeButton()
    {
        Collect();
        upgradePanel.PriceAvailableChecker();
        Store.Save(); // the collected income reaches the disk now, not at the next autosave
    }

    private void Collect()
    {
        cookieWall.Color = Rgba.Clear;
        cookieWall.Sprite = cookieWallSprites[0];
        bool anything = currentOfflineIncome != 0;
        if (anything) audioSource[SoundEntries.Collect].Play();
        bucketAnimator.SetBool(CollectParameter, anything);
        bucketImage.Sprite = bucketSprites[anything ? 1 : 0];

        snacks.CreditIncome(currentOfflineIncome);
        currentOfflineIncome = 0;
        incomeText.Text = "0";
    }

    /// <summary>What automatic sending would have gathered over so many seconds away, never below nothing.</summary>
    public int EstimateGathering(int offlineTime)
    {
        calcScript.fulltime = offlineTime;
        calcScript.Calculate();
        return Math.Max(calcScript.final, 0);
    }

    /// <summary>The factory pays (10 x tier + level) percent of the estimate, once the marker of a village reset is spent.</summary>
    public void AddFactoryShare(int estimate, Upgrades factory)
    {
        if (currentOfflineIncome == -1)
            currentOfflineIncome = 0;
        else
        {
            float percent = factory.LevelsBought / 100f;
            int share = Saturating.Truncate(percent * (float)estimate);
            currentOfflineIncome = Saturating.Add(currentOfflineIncome, share);
        }
        if ((factory.tier == 0 && factory.level == 0) || currentOfflineIncome < -1) currentOfflineIncome = 0;
    }

    /// <summary>The player leaves: what waits is kept for the return.</summary>
    public void Leave() => Store.SetInt(LastOfflineIncome, currentOfflineIncome);

    /// <summary>The village reset: nothing waits, and the marker for the next measurement of the time away adds no income for the time before the reset.</summary>
    public void ResetIncome()
    {
        currentOfflineIncome = 0;
        Store.SetInt(LastOfflineIncome, -1);
    }
}
