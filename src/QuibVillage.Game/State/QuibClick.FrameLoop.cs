using System.Globalization;
using QuibVillage.Game.Economy;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    // What the frame step last wrote into its labels, so it writes (and formats) only on a change.
    private bool affordableMarksStale;
    private int shownMouth = int.MinValue;

    /// <summary>Keeps memory, screen and saved state in line, once per frame.</summary>
    public override void Update()
    {
        rainbow.DropOverlongRun();
        if (townLvl == 0) townLvl = 1;
        if (notFirstTime == 0) FirstRun();
        BallKeeper();

        if (quibSpawner.ChildCount == 0 && quibAmmount != quibfullAmmount)
            Store.SetInt(QuibAmmount, quibfullAmmount);
        if (longestSession < Time.SinceStart) longestSession = Time.SinceStart;
        Achievments();

        gifts.UpdateGiftChances(upgradeStats[BuildingIndex.Store]);

        int storedMouth = Store.GetInt(QuibMouthAmmount);
        if (quibMouthAmmount != storedMouth) quibMouthAmmount = storedMouth;
        if (affordableMarksStale)
        {
            affordableMarksStale = false;
            PriceAvailableChecker();
        }
        UpdateSnacksPerTrip();
        gifts.KeepGiftStoreInStep(InteriorOpen(BuildingIndex.Factory) || InteriorOpen(BuildingIndex.Store));
        KeepLibraryStatsInStep();
        if (quibUpgradePop.ActiveSelf) KeepBuyButtonInStep();

        int home = Store.GetInt(QuibAmmount);
        // In 64 bits: near the largest pool the sum of those out and those home must not wrap.
        if ((long)quibSpawner.ChildCount + home < quibfullAmmount) Store.SetInt(QuibAmmount, home + 1);

        // One flash a frame, however many arrivals it heard.
        if (snacksArrived)
        {
            snacksArrived = false;
            CookieArriverAnim();
        }
        int storedFull = Store.GetInt(QuibfullAmmount);
        if (quibfullAmmount != storedFull) quibfullAmmount = storedFull;
        int storedHome = Store.GetInt(QuibAmmount);
        if (quibAmmount != storedHome) quibAmmount = storedHome;

        if (shownMouth != quibMouthAmmount)
        {
            shownMouth = quibMouthAmmount;
            var t = languageScript;
            speedText.Text = quibMouthAmmount.ToString(CultureInfo.InvariantCulture) + " "
                + Ui.CountForm.Pick(quibMouthAmmount, t.quibSnaxCountedEN) + t.perQuibEN;
        }
        bool anyoneHome = quibAmmount != 0;
        clicker.Interactable = anyoneHome;
        sleepy.SetActive(!anyoneHome);
        KeepChronicle();
        RefreshLastSeen();
    }

    public override void FixedUpdate()
    {
        KeepVillagers();
        wardrobe.WearChangedChoice();
        if (upgradeStats[BuildingIndex.Store].tier <= 1) storelightOutside.SetActive(false);
    }

    private void FirstRun()
    {
        settings.ApplyVolumes(StartScript.FirstStartVolume, StartScript.FirstStartVolume);
        Store.SetInt(QuibSpeedBefore, quibSpeedBefore);
        Store.SetInt(QuibSpeedAfter, quibSpeedAfter);
        Store.SetFloat(AutomaticTime, FreshAutomaticTime);
        gifts.ClearTimer();
        automaticTime = FreshAutomaticTime;
        ShowAutomaticSending();
        rainbow.FullRunReady();
        townLvl = Store.GetInt(TownLvl);
        settings.settingsPopUp.SetActive(false);
        dialogueScript.BeginIntroduction();
        Store.SetInt(FirstTime, 1);
        notFirstTime = 1;
    }

    private void UpdateSnacksPerTrip()
    {
        int perTrip = SnacksPerTrip(upgradeStats[BuildingIndex.Library]);
        if (rainbow.CountDown())
            SetSnacksPerTrip(2 * perTrip);
        else if (!rainbow.rainbowMode)
            SetSnacksPerTrip(perTrip);
    }

    /// <summary>Snacks a gatherer brings home outside a rainbow run: one, and one more for every library level bought.</summary>
    internal static int SnacksPerTrip(Upgrades library) => library.LevelsBought + 1;

    private void SetSnacksPerTrip(int value)
    {
        if (quibMouthAmmount == value) return;
        quibMouthAmmount = value;
        Store.SetInt(QuibMouthAmmount, value);
    }
}
