using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const int TipObjects = 7;

    /// <summary>Runs once before the first frame: the rooms are wired to hear each other, then the game is read from the save.</summary>
    public override void Start()
    {
        HearSnacks();
        HearPurchases();
        HearRainbow();
        wardrobe.Dressing += SendVillagersHome;
        gifts.CycleStarted += interiors.CloseStoreIfOpen;
        settings.Closed += interiors.CloseInteriorSettings;
        Runtime.Ads.Initialize(Ads.AdSettings.ApplicationId);
        ReadVillage();
    }

    /// <summary>
    /// Rebuilds the whole game from the saved state, at start-up and after the village reset. It wires nothing:
    /// a listener added here again would hear every tap, arrival and purchase once more after each reset.
    /// </summary>
    private void ReadVillage()
    {
        away.ReadSaved();
        if (Store.GetInt(TipsON) == 1)
            for (int i = 0; i < TipObjects && i < infoTipsObjects.Length; i++) infoTipsObjects[i].SetActive(false);
        languageScript.Use(Languages.SavedTable(Store));
        settings.ApplySavedVolumes();
        notFirstTime = Store.GetInt(FirstTime);
        settings.ShowSettingsWords();
        sendQuibOnceText.Text = languageScript.village.sendQuibOnceEN;
        upgradePanel.ShowWords();

        longestSession = Store.GetFloat(LongestSession);
        upgradePanel.StartPace();
        ShowSnacks(snacks.InHand);

        StartClouds();
        sending.ReadSaved();
        ShowGuard();

        ReadBuildings();
        sites.ShowStoreLight(upgradeStats[BuildingIndex.Store].tier);

        wardrobe.ReadSaved();

        upgradePanel.UpgradeColor();
        BuildingTextureCheak(0);
        income.ReadSaved();
        LoadTimeAndOffline();
        gifts.StoreCheckReset();
        townLooks.ReadSaved();
        wardrobe.ClothesWearer();
        VillageRefresher();

        if (totals.TripSnacks == 0) sending.FreshPool();

        gifts.CloseReveal();
    }
}
