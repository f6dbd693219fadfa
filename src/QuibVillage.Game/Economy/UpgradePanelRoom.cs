using System.Globalization;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Economy;

/// <summary>
/// The buildings' records and their purchase: the upgrade row (tier colours, numerals, the affordable marks), the
/// upgrade panel of one building with its price and buy button, and buying one level or several in a row. A purchase
/// says what it bought (<see cref="Bought"/>, <see cref="TierRose"/>), and the controller applies what that building
/// does in the other rooms.
/// </summary>
public sealed class UpgradePanelRoom : Behaviour
{
    private const int LevelMarks = 10;

    private static readonly string[] TierNumerals = Enumerable.Range(0, TierColors.ByTier.Length).Select(Decimal).ToArray();

    public LanguageScript languageScript = null!;
    public DialogueScript dialogueScript = null!;
    public SoundSource[] audioSource = [];
    public Snacks snacks = null!;
    /// <summary>A count of snacks as the screen shows it, in the player's number style.</summary>
    public Func<long, string> snacksText = null!;

    // Scene references, set by the scene builder: the row.
    public SceneObject[] upgrades = [];
    public Label upgradesIndicator = null!;
    public Image[] upgradeImages = [];
    /// <summary>The tier as a numeral beside each icon, so the tier never rests on its colour alone.</summary>
    public Label[] upgradeTierNumerals = [];
    public SceneObject[] priceAvailableObject = [];

    // The panel.
    public SceneObject quibUpgradePop = null!;
    public Label tierText = null!, levelText = null!, priceText = null!, tierTextOutline = null!;
    public Image levelBarImage = null!;
    public SceneObject[] levelObjects = [];
    public Label[] descriptionText = [];
    public SceneObject buyButton = null!;
    /// <summary>On the buy button: the arrow while the next level is affordable, else how many snacks it still needs.</summary>
    public SceneObject buyArrow = null!;
    public Label snacksMissingText = null!;
    /// <summary>Under the buy button: how many levels a long press or Shift+B buys, when that is more than one.</summary>
    public Label buySeveralText = null!;

    private Upgrades[] records = new Upgrades[BuildingIndex.Count];
    private RecentPace pace = null!;
    // Set by a change of the snacks, so the frame step refreshes the affordable marks once the change's operation is complete.
    private bool affordableMarksStale = true;
    // What the buy button last said was missing, so the label is written (and formatted) only on a change.
    private int shownMissing = -1;
    private int shownSeveral = -1;

    /// <summary>The building in the panel.</summary>
    public int mainUpgradeNumber { get; private set; }
    /// <summary>The next level's price of the building in the panel.</summary>
    public int price { get; private set; }
    /// <summary>The records as last read from or written to the save.</summary>
    public string buildingSeed { get; private set; } = "";
    /// <summary>The six buildings' tiers and levels.</summary>
    public IReadOnlyList<Upgrades> upgradeStats => records;

    /// <summary>A level was paid for: the building, and its level and tier before it; heard before the record moves on.</summary>
    public event Action<int, int, int>? Bought;
    /// <summary>A purchase raised a building's tier: the new tier.</summary>
    public event Action<int>? TierRose;

    /// <summary>What comes in counts for the recent pace, and any change of the snacks refreshes the marks.</summary>
    public void HearSnacks()
    {
        snacks.Arrived += amount => pace.Add(Time.Now, amount);
        snacks.Changed += _ => affordableMarksStale = true;
    }

    /// <summary>The recent pace counts from now: at start-up, and again for the village the reset starts over.</summary>
    public void RestartPace() => pace = new RecentPace(Time.Now);

    public void ShowWords() => upgradesIndicator.Text = languageScript.upgrades.upgradesIndicatorEN;

    /// <summary>The six records anew from the saved building code; returns which buildings stand.</summary>
    public bool[] ReadBuildings()
    {
        buildingSeed = Store.GetString(BuildingSeed);
        records = BuildingCode.Parse(buildingSeed, out var standing);
        return standing;
    }

    /// <summary>The village reset: every building back to nothing bought, its icon too.</summary>
    public void ForgetBuildings()
    {
        Store.SetString(BuildingSeed, "");
        foreach (var record in records)
        {
            record.tier = 0;
            record.level = 0;
        }
        UpgradeColor();
    }

    public void UpgradeHouse() => UpgradeAfterClick(BuildingIndex.House);
    public void UpgradeSchool() => UpgradeAfterClick(BuildingIndex.Gym);
    public void UpgradeMilitary() => UpgradeAfterClick(BuildingIndex.Military);
    public void UpgradeLibrary() => UpgradeAfterClick(BuildingIndex.Library);
    public void UpgradeClothes() => UpgradeAfterClick(BuildingIndex.Store);
    public void UpgradeCookie() => UpgradeAfterClick(BuildingIndex.Factory);

    /// <summary>Fills and opens the upgrade panel for a building.</summary>
    public void UpgradeAfterClick(int upgradeNumber)
    {
        var record = records[upgradeNumber];
        var text = languageScript;
        tierText.Text = text.upgrades.tierEN + ": " + Decimal(record.tier);
        levelText.Text = text.upgrades.levelEN + Decimal(record.level);
        tierText.Color = upgradeImages[upgradeNumber].Color;
        levelBarImage.Color = tierText.Color;
        tierTextOutline.Text = tierText.Text;
        for (int i = 0; i < LevelMarks && i < levelObjects.Length; i++) levelObjects[i].SetActive(record.level >= i);
        quibUpgradePop.SetActive(true);
        descriptionText[0].Text = text.upgrades.upgradeNameEN[upgradeNumber];
        descriptionText[0].Color = TierColors.BuildingName(upgradeNumber);
        descriptionText[1].Text = TierDescriptions(upgradeNumber)[record.tier];
        PriceCounter(upgradeNumber);
        descriptionText[2].Text = text.upgrades.upgradeDescriptionShortEN[upgradeNumber];
        priceText.Text = text.upgrades.priceEN + ": " + snacksText(price);
        mainUpgradeNumber = upgradeNumber;
        KeepBuyButtonInStep();
    }

    public void NoButtonUpgrade() => quibUpgradePop.SetActive(false);

    /// <summary>
    /// While the panel is open, the buy button as the counter stands: ready with its arrow, or dimmed with the snacks
    /// still missing. A fully built building shows neither button nor price, only the line that says so.
    /// </summary>
    public void KeepBuyButtonInStep()
    {
        if (!quibUpgradePop.ActiveSelf) return;
        bool fullyBuilt = records[mainUpgradeNumber].FullyBuilt;
        buyButton.SetActive(!fullyBuilt);
        priceText.Owner.SetActive(!fullyBuilt);
        if (fullyBuilt)
        {
            descriptionText[1].Text = languageScript.upgrades.noMoreUpgradesEN;
            ShowBuySeveral(0);
            return;
        }
        int inHand = snacks.InHand;
        int missing = inHand >= price ? 0 : Saturating.Add(price, -Math.Max(inHand, 0));
        buyButton.Get<Button>().Interactable = missing == 0;
        buyArrow.SetActive(missing == 0);
        if (missing != shownMissing)
        {
            shownMissing = missing;
            snacksMissingText.Text = missing == 0 ? "" : languageScript.upgrades.snacksMissingEN + " " + snacksText(missing) + TimeToGo(missing);
        }
        ShowBuySeveral(missing == 0 ? LevelsAffordable() : 0);
    }

    /// <summary>
    /// " (about 3 min)" at the recent pace, or nothing while there is none. The estimate's spaces do not break (the
    /// table's after "about" neither), so it goes on to the next line whole rather than leave "(about" behind.
    /// </summary>
    private string TimeToGo(long missing) =>
        pace.SecondsFor(missing, Time.Now) is { } seconds
            ? string.Format(CultureInfo.InvariantCulture, languageScript.upgrades.aboutTimeEN, AboutText.Of(seconds, languageScript).Replace(' ', '\u00a0'))
            : "";

    /// <summary>Says how many levels a long press buys, and nothing when that is no more than a click buys.</summary>
    private void ShowBuySeveral(int levels)
    {
        if (levels < 2) levels = 0;
        if (levels == shownSeveral) return;
        shownSeveral = levels;
        var t = languageScript;
        buySeveralText.Text = levels == 0 ? "" : t.upgrades.buySeveralEN + " " + Decimal(levels) + " " + CountForm.Pick(levels, t.upgrades.levelsCountedEN);
    }

    /// <summary>Sets <see cref="price"/> to the next level's price of a building; other numbers leave it alone.</summary>
    private void PriceCounter(int upgradeID)
    {
        if (Prices.IsBuilding(upgradeID)) price = Prices.Next(upgradeID, records[upgradeID]);
    }

    /// <summary>The frame step's part: the affordable marks follow a change of the snacks once its operation is complete.</summary>
    public void KeepAffordableMarksInStep()
    {
        if (!affordableMarksStale) return;
        affordableMarksStale = false;
        PriceAvailableChecker();
    }

    /// <summary>Marks every building whose next level the counter covers; the open panel's price survives the scan.</summary>
    public void PriceAvailableChecker()
    {
        int remembered = price;
        int inHand = snacks.InHand;
        for (int i = 0; i < priceAvailableObject.Length; i++)
        {
            PriceCounter(i);
            var mark = priceAvailableObject[i];
            bool affordable = price <= inHand && !records[i].FullyBuilt;
            if (affordable != mark.ActiveSelf) mark.SetActive(affordable);
        }
        price = remembered;
    }

    /// <summary>Colours each building's icon by its tier, and writes the tier's numeral beside it.</summary>
    public void UpgradeColor()
    {
        for (int i = 0; i < upgradeImages.Length; i++)
        {
            int tier = records[i].tier;
            if (tier < 0 || tier >= TierColors.ByTier.Length) continue;
            upgradeImages[i].Color = TierColors.ByTier[tier];
            if (i < upgradeTierNumerals.Length && upgradeTierNumerals[i].Text != TierNumerals[tier]) upgradeTierNumerals[i].Text = TierNumerals[tier];
        }
    }

    /// <summary>Pays for the next level of the building in the panel; what that building does is the hearer's of <see cref="Bought"/>.</summary>
    public void BuyButton()
    {
        int n = mainUpgradeNumber;
        var record = records[n];
        int level = record.level, tier = record.tier;

        audioSource[SoundEntries.Purchase].Play();
        if (record.NextPurchaseTellsStory)
        {
            upgrades[n].SetActive(false);
            upgrades[n].SetActive(true);
            dialogueScript.Begin(DialogueScript.BuildingDialogue(n, level == 0 && tier == 0 ? 0 : tier + 1));
        }
        snacks.Spend(price);
        Bought?.Invoke(n, level, tier);

        record.level++;
        if (record.level == BuildingCode.LevelsPerTier)
        {
            record.level = 0;
            record.tier++;
            TierRose?.Invoke(record.tier);
        }
        quibUpgradePop.SetActive(false);
        buildingSeed = BuildingCode.Write(records);
        Store.SetString(BuildingSeed, buildingSeed);
        UpgradeColor();
        Store.Save(); // what was paid for reaches the disk now, not at the next autosave
    }

    /// <summary>
    /// The panel's buy key. Unlike the buy button, which is only shown when a purchase is possible, a key can be
    /// pressed at any moment, even twice in one frame: so it buys only from an open panel, with a level left, when
    /// the snacks in hand cover the price.
    /// </summary>
    public bool BuyWithKey()
    {
        if (LevelsAffordable() == 0) return false;
        BuyButton();
        return true;
    }

    /// <summary>
    /// Shift+B or a long press on the buy button: buys, one purchase after another, the levels that
    /// <see cref="LevelsAffordable"/> counts. Returns how many it bought.
    /// </summary>
    public int BuySeveral()
    {
        int count = LevelsAffordable();
        for (int i = 0; i < count; i++)
        {
            PriceCounter(mainUpgradeNumber);
            BuyButton();
        }
        return count;
    }

    /// <summary>
    /// Levels of the open panel's building that the snacks in hand buy in a row now; none while the panel is closed.
    /// </summary>
    private int LevelsAffordable() => quibUpgradePop.ActiveInHierarchy
        ? BulkBuying.Count(mainUpgradeNumber, records[mainUpgradeNumber], snacks.InHand)
        : 0;

    private string[] TierDescriptions(int building) => building switch
    {
        BuildingIndex.House => languageScript.upgrades.houseDescriptionEN,
        BuildingIndex.Gym => languageScript.upgrades.gymDescriptionEN,
        BuildingIndex.Military => languageScript.upgrades.militaryDescriptionEN,
        BuildingIndex.Library => languageScript.upgrades.libraryDescriptionEN,
        BuildingIndex.Store => languageScript.upgrades.storeDescriptionEN,
        _ => languageScript.upgrades.factoryDescriptionEN,
    };

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
