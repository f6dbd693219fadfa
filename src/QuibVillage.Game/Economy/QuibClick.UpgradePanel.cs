using System.Globalization;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const int LevelMarks = 10;

    // What the buy button last said was missing, so the label is written (and formatted) only on a change.
    private int shownMissing = -1;
    private int shownSeveral = -1;

    public void UpgradeHouse() => UpgradeAfterClick(BuildingIndex.House);
    public void UpgradeSchool() => UpgradeAfterClick(BuildingIndex.Gym);
    public void UpgradeMilitary() => UpgradeAfterClick(BuildingIndex.Military);
    public void UpgradeLibrary() => UpgradeAfterClick(BuildingIndex.Library);
    public void UpgradeClothes() => UpgradeAfterClick(BuildingIndex.Store);
    public void UpgradeCookie() => UpgradeAfterClick(BuildingIndex.Factory);

    /// <summary>Fills and opens the upgrade panel for a building.</summary>
    public void UpgradeAfterClick(int upgradeNumber)
    {
        var record = upgradeStats[upgradeNumber];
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
        priceText.Text = text.upgrades.priceEN + ": " + Snacks(price);
        mainUpgradeNumber = upgradeNumber;
        KeepBuyButtonInStep();
    }

    /// <summary>
    /// The buy button as the counter stands: ready with its arrow, or dimmed with the snacks still missing.
    /// A fully built building shows neither button nor price, only the line that says so.
    /// </summary>
    private void KeepBuyButtonInStep()
    {
        bool fullyBuilt = upgradeStats[mainUpgradeNumber].FullyBuilt;
        buyButton.SetActive(!fullyBuilt);
        priceText.Owner.SetActive(!fullyBuilt);
        if (fullyBuilt)
        {
            descriptionText[1].Text = languageScript.upgrades.noMoreUpgradesEN;
            ShowBuySeveral(0);
            return;
        }
        int missing = clicks >= price ? 0 : Saturating.Add(price, -Math.Max(clicks, 0));
        buyButton.Get<Button>().Interactable = missing == 0;
        buyArrow.SetActive(missing == 0);
        if (missing != shownMissing)
        {
            shownMissing = missing;
            snacksMissingText.Text = missing == 0 ? "" : languageScript.upgrades.snacksMissingEN + " " + Snacks(missing) + TimeToGo(missing);
        }
        ShowBuySeveral(missing == 0 ? LevelsAffordable() : 0);
    }

    /// <summary>Says how many levels a long press buys, and nothing when that is no more than a click buys.</summary>
    private void ShowBuySeveral(int levels)
    {
        if (levels < 2) levels = 0;
        if (levels == shownSeveral) return;
        shownSeveral = levels;
        var t = languageScript;
        buySeveralText.Text = levels == 0 ? "" : t.upgrades.buySeveralEN + " " + Decimal(levels) + " " + Ui.CountForm.Pick(levels, t.upgrades.levelsCountedEN);
    }

    /// <summary>Sets <see cref="price"/> to the next level's price of a building; other numbers leave it alone.</summary>
    public void PriceCounter(int upgradeID)
    {
        if (Prices.IsBuilding(upgradeID)) price = Prices.Next(upgradeID, upgradeStats[upgradeID]);
    }

    /// <summary>Marks every building whose next level the counter covers; the open panel's price survives the scan.</summary>
    public void PriceAvailableChecker()
    {
        int remembered = price;
        for (int i = 0; i < priceAvailableObject.Length; i++)
        {
            PriceCounter(i);
            var mark = priceAvailableObject[i];
            bool affordable = price <= clicks && !upgradeStats[i].FullyBuilt;
            if (affordable != mark.ActiveSelf) mark.SetActive(affordable);
        }
        price = remembered;
    }

    /// <summary>Colours each building's icon by its tier, and writes the tier's numeral beside it.</summary>
    public void UpgradeColor()
    {
        for (int i = 0; i < upgradeImages.Length; i++)
        {
            int tier = upgradeStats[i].tier;
            if (tier < 0 || tier >= TierColors.ByTier.Length) continue;
            upgradeImages[i].Color = TierColors.ByTier[tier];
            if (i < upgradeTierNumerals.Length && upgradeTierNumerals[i].Text != TierNumerals[tier]) upgradeTierNumerals[i].Text = TierNumerals[tier];
        }
    }

    private static readonly string[] TierNumerals = Enumerable.Range(0, TierColors.ByTier.Length).Select(Decimal).ToArray();

    public void NoButtonUpgrade() => quibUpgradePop.SetActive(false);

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
