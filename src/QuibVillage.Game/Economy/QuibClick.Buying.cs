using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Economy;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const float MilitaryFactor = 0.968f;
    private const float GymFactor = 0.0125f;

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
                Store.SetInt(QuibfullAmmount, Saturating.Add(Store.GetInt(QuibfullAmmount), 1));
                Store.SetInt(QuibAmmount, Saturating.Add(Store.GetInt(QuibAmmount), 1));
                quibAmmount = Store.GetInt(QuibAmmount);
                break;
            case BuildingIndex.Gym:
                quibSpeedBefore += GymStep(quibSpeedBefore);
                quibSpeedAfter += GymStep(quibSpeedAfter);
                Store.SetInt(QuibSpeedBefore, quibSpeedBefore);
                Store.SetInt(QuibSpeedAfter, quibSpeedAfter);
                break;
            case BuildingIndex.Military:
                // Toggling twice leaves automatic sending as it was, now at the new interval.
                AutomatButton();
                Store.SetFloat(AutomaticTime, automaticTime * MilitaryFactor);
                automaticTime = Store.GetFloat(AutomaticTime);
                AutomatButton();
                ShowAutomaticSending();
                break;
            case BuildingIndex.Library:
                Store.SetInt(QuibMouthAmmount, quibMouthAmmount + (rainbow.rainbowMode ? 2 : 1));
                quibMouthAmmount = Store.GetInt(QuibMouthAmmount);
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

    private static int GymStep(int speed) => (int)MathF.Round(speed * GymFactor + GymFactor, MidpointRounding.ToEven);
}
