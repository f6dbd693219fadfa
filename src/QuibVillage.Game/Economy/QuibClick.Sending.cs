using System.Globalization;
using System.Numerics;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Economy;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const float FlashSeconds = 1f;
    /// <summary>The guard's animator parameter: true while automatic sending keeps him awake.</summary>
    public const string AwakeParameter = "Awake";

    /// <summary>The snacks in hand, changed only through their operations.</summary>
    public Snacks snacks = null!;
    // Set when snacks arrive, so the frame step shows the flash.
    private bool snacksArrived;

    private void HearSnacks()
    {
        pace = new RecentPace(Time.Now);
        snacks.Arrived += amount =>
        {
            snacksArrived = true;
            pace.Add(Time.Now, amount);
        };
        snacks.Changed += ShowSnacks;
    }

    /// <summary>The counter on show follows a change at once; the affordable marks follow in the next frame step, once the change's operation (a purchase raising a level) is complete.</summary>
    private void ShowSnacks(int inHand)
    {
        clicks = inHand;
        ShowScore();
        affordableMarksStale = true;
    }

    /// <summary>A tap on the clicker: the tap sound at a random pitch, and one more tap counted.</summary>
    public void OnClickCounter()
    {
        var tap = audioSource[SoundEntries.Tap];
        tap.Pitch = Random.Range(0.5f, 1.8f);
        tap.Play();
        Store.SetInt(CookieClicks, Saturating.Add(Store.GetInt(CookieClicks), 1));
    }

    /// <summary>Sends one Quib from the pool out on a trip, with a heart; with nobody home, only the worn list is stored.</summary>
    public void OnClick()
    {
        Store.SetInt(ClothesRarity, wardrobe.clothesRarity);
        if (quibAmmount == 0) return;

        var heart = Scene().Copy(quibHeart, Vector3.Zero, Vector3.Zero);
        heart.SetParent(clicker.Owner, keepPlaceOnScreen: false);

        var template = rainbow.rainbowMode ? quibPrefab[Random.Range(1, quibPrefab.Length)] : quibPrefab[0];
        var start = new Vector3(quibSpawner.WorldPosition.X, 0f, 0f);
        var gatherer = Scene().Copy(template, start, Vector3.Zero);
        gatherer.SetParent(quibSpawner, keepPlaceOnScreen: false);

        quibAmmount--;
        Store.SetInt(QuibAmmount, quibAmmount);
        Chronicle.QuibSent(RealNow());
    }

    private void StartAutomaticSending() => ScheduleRepeating(static (QuibClick q) => q.OnClick(), automaticTime, automaticTime);

    /// <summary>Switches automatic sending; switching it off cancels every scheduled operation of the controller.</summary>
    public void AutomatButton()
    {
        automatic = !automatic;
        if (!automatic)
        {
            audioSource[SoundEntries.AutomaticOff].Play();
            automatButtonImage.Sprite = automatButtonSprites[1];
            CancelSchedules();
            StartClouds();
            Store.SetInt(Automatic, 0);
        }
        else
        {
            audioSource[SoundEntries.AutomaticOn].Play();
            automatButtonImage.Sprite = automatButtonSprites[0];
            StartAutomaticSending();
            Store.SetInt(Automatic, 1);
        }
        if (automatic && InteriorOpen(BuildingIndex.Military))
        {
            var wakes = audioSource[SoundEntries.GuardWakes];
            wakes.Pitch = 0.5f;
            wakes.Play();
        }
        ShowGuard();
    }

    /// <summary>The guard is awake exactly while automatic sending runs: at his desk and by the guardhouse alike.</summary>
    private void ShowGuard()
    {
        policeBoyAnimator.SetBool(AwakeParameter, automatic);
        if (policeSleeper.ActiveSelf == automatic) policeSleeper.SetActive(!automatic);
    }

    /// <summary>Shows the automatic switch as it stands and the interval it sends at.</summary>
    private void ShowAutomaticSending()
    {
        automatButtonImage.Sprite = automatButtonSprites[automatic ? 0 : 1];
        var t = languageScript;
        automaticText.Text = automaticTime.ToString("0.00", CultureInfo.InvariantCulture).Replace(".", t.decimalPointEN, StringComparison.Ordinal)
            + " " + WaitText.Word(WaitText.Unit.Seconds, t);
    }

    /// <summary>The snack-arrival flash: always the current snacks per trip, for one second.</summary>
    public void CookieArriverAnim()
    {
        var t = languageScript;
        cookieArriverText.Text = "+ " + Snacks(quibMouthAmmount) + t.snaxArrivalEN
            + Ui.CountForm.Pick(quibMouthAmmount, t.quibSnaxCountedEN);
        var flash = Scene().Copy(cookieArriver, cookieArriverSpawner.WorldPosition, Vector3.Zero);
        flash.SetParent(cookieArriverSpawner, keepPlaceOnScreen: false);
        flash.Destroy(FlashSeconds);
    }

    private Platform.Scene.GameScene Scene() => Owner.Scene;
}
