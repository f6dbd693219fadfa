using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Content.Sounds;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>Pays for the next level of the building in the panel and applies what that building does.</summary>
    public void BuyButton()
    {
        int n = mainUpgradeNumber;
        var record = upgradeStats[n];
        int level = record.level, tier = record.tier;
        bool firstPurchase = level == 0 && tier == 0;

        audioSource[SoundEntries.Purchase].Play();
        if (record.NextPurchaseTellsStory)
        {
            upgrades[n].SetActive(false);
            upgrades[n].SetActive(true);
            dialogueScript.Begin(Ui.DialogueScript.BuildingDialogue(n, firstPurchase ? 0 : tier + 1));
        }
        snacks.Spend(price);

        ApplyBuildingEffect(n, level, tier);
        if (firstPurchase)
        {
            buildings[n].SetActive(true);
            BuilderQuibSpawner(n);
        }

        record.level++;
        if (record.level == 10)
        {
            record.level = 0;
            record.tier++;
            ChronicleMark(ChronicleEvent.TierRise, record.tier);
            BuildingTextureCheak(1);
        }
        quibUpgradePop.SetActive(false);
        buildingSeed = BuildingCode.Write(upgradeStats);
        Store.SetString(BuildingSeed, buildingSeed);
        UpgradeColor();
        Store.Save(); // what was paid for reaches the disk now, not at the next autosave
    }

    private void ApplyBuildingEffect(int building, int level, int tier)
    {
        switch (building)
        {
            case BuildingIndex.House when level % 3 == 0:
                sending.AddQuib();
                break;
            case BuildingIndex.Gym:
                sending.WalkFaster();
                break;
            case BuildingIndex.Military:
                sending.SendSooner(AutomatButton);
                break;
            case BuildingIndex.Library:
                sending.MoreSnacksPerTrip();
                break;
            case BuildingIndex.Store:
                storelightOutside.SetActive(tier > 1);
                gifts.StoreCheckReset();
                break;
            case BuildingIndex.Factory:
                incomeText.Text = Snacks(currentOfflineIncome);
                break;
        }
    }
}
