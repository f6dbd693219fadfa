using System.Globalization;
using QuibVillage.Game.Economy;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const int LevelMarks = 10;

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
        tierText.Text = text.tierEN + ": " + Decimal(record.tier);
        levelText.Text = "Level: " + Decimal(record.level);
        tierText.Color = upgradeImages[upgradeNumber].Color;
        levelBarImage.Color = tierText.Color;
        tierTextOutline.Text = tierText.Text;
        for (int i = 0; i < LevelMarks && i < levelObjects.Length; i++) levelObjects[i].SetActive(record.level >= i);
        quibUpgradePop.SetActive(true);
        descriptionText[0].Text = text.upgradeNameEN[upgradeNumber];
        descriptionText[0].Color = TierColors.BuildingName(upgradeNumber);
        descriptionText[1].Text = TierDescriptions(upgradeNumber)[record.tier];
        PriceCounter(upgradeNumber);
        descriptionText[2].Text = text.upgradeDescriptionShortEN[upgradeNumber];
        priceText.Text = text.priceEN + ": " + Decimal(price);
        mainUpgradeNumber = upgradeNumber;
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
            if (price <= clicks && !mark.ActiveSelf) mark.SetActive(true);
            else if (price > clicks && mark.ActiveSelf) mark.SetActive(false);
        }
        price = remembered;
    }

    /// <summary>Colours each building's icon by its tier.</summary>
    public void UpgradeColor()
    {
        for (int i = 0; i < upgradeImages.Length; i++)
        {
            int tier = upgradeStats[i].tier;
            if (tier >= 0 && tier < TierColors.ByTier.Length) upgradeImages[i].Color = TierColors.ByTier[tier];
        }
    }

    public void NoButtonUpgrade() => quibUpgradePop.SetActive(false);

    private string[] TierDescriptions(int building) => building switch
    {
        BuildingIndex.House => languageScript.houseDescriptionEN,
        BuildingIndex.Gym => languageScript.gymDescriptionEN,
        BuildingIndex.Military => languageScript.militaryDescriptionEN,
        BuildingIndex.Library => languageScript.libraryDescriptionEN,
        BuildingIndex.Store => languageScript.storeDescriptionEN,
        _ => languageScript.factoryDescriptionEN,
    };

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
