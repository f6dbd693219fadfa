using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>Hears the rooms and rebuilds the whole game from the saved state; runs once before the first frame.</summary>
    public override void Start()
    {
        HearRooms();
        Rebuild();
    }

    // Once only: heard twice, every notice would be answered twice (a purchase's gift, a sponsor's gift, a chronicled send).
    private void HearRooms()
    {
        HearSnacks();
        HearPurchases();
        HearRainbow();
        wardrobe.Dressing += villagers.SendVillagersHome;
        gifts.CycleStarted += interiors.CloseStoreIfOpen;
        settings.Closed += interiors.CloseInteriorSettings;
    }

    /// <summary>The whole game from the saved state: at start-up, and again after the village reset.</summary>
    private void Rebuild()
    {
        upgradePanel.RestartPace();
        away.ReadSaved();
        languageScript.Use(Languages.SavedTable(Store));
        Runtime.Ads.Initialize(Ads.AdSettings.ApplicationId);
        notFirstTime = Store.GetInt(FirstTime);
        settings.ReadSaved();
        tips.ShowSaved();
        upgradePanel.ShowWords();

        counter.ShowSnacks(snacks.InHand);

        scenery.StartClouds();
        sending.ReadSaved();
        interiors.ShowGuard(sending.automatic);

        sites.Stand(upgradePanel.ReadBuildings());
        sites.ShowSaved(upgradeStats);

        wardrobe.ReadSaved();

        upgradePanel.UpgradeColor();
        income.ReadSaved();
        LoadTimeAndOffline();
        gifts.StoreCheckReset();
        townLooks.ReadSaved();
        wardrobe.ClothesWearer();
        townLooks.VillageRefresher();

        if (totals.TripSnacks == 0) sending.FreshPool();

        gifts.CloseReveal();
    }
}
