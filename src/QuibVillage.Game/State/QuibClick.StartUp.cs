using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const int TipObjects = 7;

    /// <summary>Rebuilds the whole game from the saved state; runs once before the first frame.</summary>
    public override void Start()
    {
        HearSnacks();
        HearRainbow();
        wardrobe.Dressing += SendVillagersHome;
        gifts.CycleStarted += CloseStoreIfOpen;
        settings.Closed += CloseInteriorSettings;
        away.ReadSaved();
        if (Store.GetInt(TipsON) == 1)
            for (int i = 0; i < TipObjects && i < infoTipsObjects.Length; i++) infoTipsObjects[i].SetActive(false);
        languageScript.Use(Languages.SavedTable(Store));
        settings.ApplySavedVolumes();
        Runtime.Ads.Initialize(Ads.AdSettings.ApplicationId);
        notFirstTime = Store.GetInt(FirstTime);
        settings.ShowSettingsWords();
        sendQuibOnceText.Text = languageScript.village.sendQuibOnceEN;
        upgradesIndicator.Text = languageScript.upgrades.upgradesIndicatorEN;

        longestSession = Store.GetFloat(LongestSession);
        ShowSnacks(snacks.InHand);

        StartClouds();
        sending.ReadSaved();
        ShowGuard();

        ReadBuildings();
        storelightOutside.SetActive(upgradeStats[BuildingIndex.Store].tier > 1);

        wardrobe.ReadSaved();

        UpgradeColor();
        BuildingTextureCheak(0);
        currentOfflineIncome = Store.GetInt(LastOfflineIncome);
        incomeText.Text = Snacks(currentOfflineIncome);
        LoadTimeAndOffline();
        gifts.StoreCheckReset();
        townLvl = Store.GetInt(TownLvl);
        wardrobe.ClothesWearer();
        VillageRefresher();

        if (Store.GetInt(AllTimeCookies) == 0) sending.FreshPool();

        gifts.CloseReveal();
    }
}
