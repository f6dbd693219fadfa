using System.Globalization;
using System.Numerics;
using QuibVillage.Game.Ads;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Store;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Economy;

/// <summary>
/// Sending and the gatherers: the pool of Quibs at home and the village's whole count, the walking speeds, the
/// snacks per trip and automatic sending at its interval; the clicker, the heart, the snack-arrival flash and
/// the labels that show them. The buildings change these only through the operations below.
/// </summary>
public sealed class SendingRoom : Behaviour
{
    /// <summary>Walking speeds of a fresh game, the same a village reset starts from.</summary>
    public const int FreshSpeedBefore = 220;
    public const int FreshSpeedAfter = 135;
    public const int FreshQuibs = 5;
    public const float FreshAutomaticTime = 3f;
    private const float FlashSeconds = 1f;
    private const float MilitaryFactor = 0.968f;
    private const float GymFactor = 0.0125f;

    public LanguageScript languageScript = null!;
    public SoundSource[] audioSource = [];
    public RainbowRoom rainbow = null!;
    public WardrobeRoom wardrobe = null!;
    public Snacks snacks = null!;
    /// <summary>A count of snacks in the number style the player chose.</summary>
    public Func<long, string> snacksText = null!;
    public Button clicker = null!;
    public SceneObject sleepy = null!;
    public SceneObject quibHeart = null!;
    public SceneObject[] quibPrefab = [];
    /// <summary>The gatherers' road: every gatherer on a trip is one of its children.</summary>
    public SceneObject quibSpawner = null!;
    public Image automatButtonImage = null!;
    public Sprite[] automatButtonSprites = [];
    public Label automaticText = null!;
    /// <summary>The snacks-per-trip line.</summary>
    public Label speedText = null!;
    public SceneObject cookieArriver = null!;
    public Label cookieArriverText = null!;
    public SceneObject cookieArriverSpawner = null!;

    public int quibAmmount { get; internal set; }
    public int quibfullAmmount { get; internal set; }
    public int quibMouthAmmount { get; internal set; }
    public int quibSpeedBefore { get; internal set; }
    public int quibSpeedAfter { get; internal set; }
    public bool automatic { get; internal set; }
    public float automaticTime { get; internal set; }

    // Set when snacks arrive, so the frame step shows the flash.
    private bool snacksArrived;
    // What the frame step last wrote into the snacks-per-trip line, so it writes (and formats) only on a change.
    private int shownMouth = int.MinValue;

    /// <summary>A Quib left the pool on a trip.</summary>
    public event Action? QuibSent;

    public override void Start() => snacks.Arrived += _ => snacksArrived = true;

    /// <summary>The saved sending at start-up: automatic sending at its interval, the speeds, the pool's size.</summary>
    public void ReadSaved()
    {
        automaticTime = Store.GetFloat(AutomaticTime);
        if (Store.GetInt(Automatic) == 1)
        {
            automatic = true;
            StartAutomaticSending();
        }
        ShowAutomaticSending();
        // A fresh game walks at the village-reset speeds rather than standing still at 0.
        quibSpeedBefore = Store.GetInt(QuibSpeedBefore);
        quibSpeedAfter = Store.GetInt(QuibSpeedAfter);
        if (quibMouthAmmount < 1)
        {
            quibMouthAmmount = 1;
            Store.SetInt(QuibMouthAmmount, 1);
        }
        quibfullAmmount = Store.GetInt(QuibfullAmmount);
        if (quibSpawner.ChildCount == 0) Store.SetInt(QuibAmmount, quibfullAmmount);
    }

    /// <summary>A village that never gathered a snack starts with the fresh pool.</summary>
    public void FreshPool()
    {
        Store.SetInt(QuibfullAmmount, FreshQuibs);
        Store.SetInt(QuibAmmount, FreshQuibs);
        quibAmmount = FreshQuibs;
        quibfullAmmount = FreshQuibs;
    }

    /// <summary>The first run's speeds and interval, saved.</summary>
    public void FirstRun()
    {
        Store.SetInt(QuibSpeedBefore, quibSpeedBefore);
        Store.SetInt(QuibSpeedAfter, quibSpeedAfter);
        Store.SetFloat(AutomaticTime, FreshAutomaticTime);
        automaticTime = FreshAutomaticTime;
        ShowAutomaticSending();
    }

    /// <summary>The village reset's share: no automatic sending, one snack per trip, the fresh pool and speeds.</summary>
    public void ResetSending()
    {
        // The gatherers on their way go too, and their snacks with them.
        for (int i = quibSpawner.ChildCount - 1; i >= 0; i--) quibSpawner.GetChild(i).Destroy();
        Store.SetInt(Automatic, 0);
        automatic = false;
        Store.SetFloat(AutomaticTime, FreshAutomaticTime);
        CancelSchedules();
        Store.SetInt(QuibMouthAmmount, 1);
        quibMouthAmmount = 1;
        Store.SetInt(QuibAmmount, FreshQuibs);
        Store.SetInt(QuibfullAmmount, FreshQuibs);
        quibSpeedBefore = FreshSpeedBefore;
        quibSpeedAfter = FreshSpeedAfter;
        Store.SetInt(QuibSpeedBefore, quibSpeedBefore);
        Store.SetInt(QuibSpeedAfter, quibSpeedAfter);
    }

    /// <summary>The village reset's bonus: the whole count grows by the saved reset tokens, all of them at home.</summary>
    public void AddResetBonus()
    {
        Store.SetInt(QuibfullAmmount, quibfullAmmount + Store.GetInt(ResetTokensFull));
        quibAmmount = quibfullAmmount;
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

        var heart = Owner.Scene.Copy(quibHeart, Vector3.Zero, Vector3.Zero);
        heart.SetParent(clicker.Owner, keepPlaceOnScreen: false);

        var template = rainbow.rainbowMode ? quibPrefab[Random.Range(1, quibPrefab.Length)] : quibPrefab[0];
        var start = new Vector3(quibSpawner.WorldPosition.X, 0f, 0f);
        var gatherer = Owner.Scene.Copy(template, start, Vector3.Zero);
        gatherer.SetParent(quibSpawner, keepPlaceOnScreen: false);

        quibAmmount--;
        Store.SetInt(QuibAmmount, quibAmmount);
        QuibSent?.Invoke();
    }

    private void StartAutomaticSending() => ScheduleRepeating(static (SendingRoom s) => s.OnClick(), automaticTime, automaticTime);

    /// <summary>Switches automatic sending, with its sound and the switch's picture.</summary>
    public void AutomatButton()
    {
        automatic = !automatic;
        if (!automatic)
        {
            audioSource[SoundEntries.AutomaticOff].Play();
            automatButtonImage.Sprite = automatButtonSprites[1];
            CancelSchedules();
            Store.SetInt(Automatic, 0);
        }
        else
        {
            audioSource[SoundEntries.AutomaticOn].Play();
            automatButtonImage.Sprite = automatButtonSprites[0];
            StartAutomaticSending();
            Store.SetInt(Automatic, 1);
        }
    }

    /// <summary>Shows the automatic switch as it stands and the interval it sends at.</summary>
    public void ShowAutomaticSending()
    {
        automatButtonImage.Sprite = automatButtonSprites[automatic ? 0 : 1];
        var t = languageScript;
        automaticText.Text = automaticTime.ToString("0.00", CultureInfo.InvariantCulture).Replace(".", t.village.decimalPointEN, StringComparison.Ordinal)
            + " " + WaitText.Word(WaitText.Unit.Seconds, t);
    }

    /// <summary>The house's gift: one more Quib, at home.</summary>
    public void AddQuib()
    {
        Store.SetInt(QuibfullAmmount, Saturating.Add(Store.GetInt(QuibfullAmmount), 1));
        Store.SetInt(QuibAmmount, Saturating.Add(Store.GetInt(QuibAmmount), 1));
        quibAmmount = Store.GetInt(QuibAmmount);
    }

    /// <summary>The gym's gift: both walking speeds a step faster.</summary>
    public void WalkFaster()
    {
        quibSpeedBefore += GymStep(quibSpeedBefore);
        quibSpeedAfter += GymStep(quibSpeedAfter);
        Store.SetInt(QuibSpeedBefore, quibSpeedBefore);
        Store.SetInt(QuibSpeedAfter, quibSpeedAfter);
    }

    private static int GymStep(int speed) => (int)MathF.Round(speed * GymFactor + GymFactor, MidpointRounding.ToEven);

    /// <summary>The guardhouse's gift: a shorter interval, which automatic sending, if on, keeps to from now.</summary>
    public void SendSooner(Action switchAutomatic)
    {
        // Toggling twice leaves automatic sending as it was, now at the new interval.
        switchAutomatic();
        Store.SetFloat(AutomaticTime, automaticTime * MilitaryFactor);
        automaticTime = Store.GetFloat(AutomaticTime);
        switchAutomatic();
        ShowAutomaticSending();
    }

    /// <summary>The library's gift: one snack more per trip, two during a rainbow run.</summary>
    public void MoreSnacksPerTrip()
    {
        Store.SetInt(QuibMouthAmmount, quibMouthAmmount + (rainbow.rainbowMode ? 2 : 1));
        quibMouthAmmount = Store.GetInt(QuibMouthAmmount);
    }

    /// <summary>A rainbow run doubles the snacks per trip (true) and its end halves them back.</summary>
    public void DoubleSnacksPerTrip(bool on)
    {
        quibMouthAmmount = on ? quibMouthAmmount * 2 : quibMouthAmmount / 2;
        Store.SetInt(QuibMouthAmmount, quibMouthAmmount);
    }

    public void SetSnacksPerTrip(int value)
    {
        if (quibMouthAmmount == value) return;
        quibMouthAmmount = value;
        Store.SetInt(QuibMouthAmmount, value);
    }

    /// <summary>Leaving during a run saves the snacks per trip outside it; memory keeps the doubled ones.</summary>
    public void SaveSnacksPerTripWithoutRun() => Store.SetInt(QuibMouthAmmount, quibMouthAmmount / 2);

    /// <summary>With nobody on a trip, every Quib is at home.</summary>
    public void GatherIdlePool()
    {
        if (quibSpawner.ChildCount == 0 && quibAmmount != quibfullAmmount)
            Store.SetInt(QuibAmmount, quibfullAmmount);
    }

    public void ReadSnacksPerTrip()
    {
        int storedMouth = Store.GetInt(QuibMouthAmmount);
        if (quibMouthAmmount != storedMouth) quibMouthAmmount = storedMouth;
    }

    /// <summary>The frame's part of sending: the pool in line with the road and the save, the flash, the labels, the clicker.</summary>
    public void KeepPoolInStep()
    {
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
                + CountForm.Pick(quibMouthAmmount, t.village.quibSnaxCountedEN) + t.village.perQuibEN;
        }
        bool anyoneHome = quibAmmount != 0;
        clicker.Interactable = anyoneHome;
        sleepy.SetActive(!anyoneHome);
    }

    /// <summary>The snack-arrival flash: always the current snacks per trip, for one second.</summary>
    public void CookieArriverAnim()
    {
        var t = languageScript;
        cookieArriverText.Text = "+ " + snacksText(quibMouthAmmount) + t.village.snaxArrivalEN
            + CountForm.Pick(quibMouthAmmount, t.village.quibSnaxCountedEN);
        var flash = Owner.Scene.Copy(cookieArriver, cookieArriverSpawner.WorldPosition, Vector3.Zero);
        flash.SetParent(cookieArriverSpawner, keepPlaceOnScreen: false);
        flash.Destroy(FlashSeconds);
    }
}
