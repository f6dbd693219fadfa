using System.Globalization;
using System.Numerics;
using QuibVillage.Game.Ads;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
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
    /// <summary>The taps counted, among the other totals of play.</summary>
    public PlayTotals totals = null!;
    /// <summary>The saved counts of Quibs and the snacks per trip, written only through their operations.</summary>
    public QuibPool pool = null!;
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

    /// <summary>
    /// The pool as this room counts it: the save's counts as the frame step last took them, or as the room's own
    /// operations left them. Taps and the frame step's checks go by these, so a Quib home since the frame step
    /// counts from the next one.
    /// </summary>
    public int quibAmmount
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            CountChanged();
        }
    }

    public int quibfullAmmount
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            CountChanged();
        }
    }

    /// <summary>The snacks per trip as this room counts them; the line on show follows each change.</summary>
    public int quibMouthAmmount
    {
        get;
        internal set
        {
            if (field == value) return;
            field = value;
            ShowSnacksPerTrip();
        }
    }

    public int quibSpeedBefore { get; internal set; }
    public int quibSpeedAfter { get; internal set; }
    public bool automatic { get; internal set; }
    public float automaticTime { get; internal set; }

    // Set when snacks arrive, so the frame step shows the flash.
    private bool snacksArrived;
    // Set when the save's counts change, so the frame step takes them; the first frame step takes them anyway.
    private bool poolSaved = true, perTripSaved = true;
    // Cleared when the counts change, so the frame step shows the clicker awake or asleep only then.
    private bool countShown;

    /// <summary>A Quib left the pool on a trip.</summary>
    public event Action? QuibSent;
    /// <summary>The pool as the room counts it changed: those at home or the whole count.</summary>
    public event Action? PoolCounted;
    /// <summary>Automatic sending was switched on (true) or off.</summary>
    public event Action<bool>? Switched;

    public override void Start()
    {
        snacks.Arrived += _ => snacksArrived = true;
        pool.Changed += () => poolSaved = true;
        pool.PerTripChanged += () => perTripSaved = true;
    }

    private void CountChanged()
    {
        countShown = false;
        PoolCounted?.Invoke();
    }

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
            pool.SetPerTrip(1);
        }
        quibfullAmmount = pool.Owned;
        if (quibSpawner.ChildCount == 0) pool.AllHome(quibfullAmmount);
    }

    /// <summary>A village that never gathered a snack starts with the fresh pool.</summary>
    public void FreshPool()
    {
        pool.Fresh(FreshQuibs);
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
        pool.SetPerTrip(1);
        quibMouthAmmount = 1;
        pool.Fresh(FreshQuibs);
        quibSpeedBefore = FreshSpeedBefore;
        quibSpeedAfter = FreshSpeedAfter;
        Store.SetInt(QuibSpeedBefore, quibSpeedBefore);
        Store.SetInt(QuibSpeedAfter, quibSpeedAfter);
    }

    /// <summary>The village reset's bonus: the whole count grows by the saved reset tokens, all of them at home.</summary>
    public void AddResetBonus()
    {
        pool.Own(quibfullAmmount + Store.GetInt(ResetTokensFull));
        quibAmmount = quibfullAmmount;
    }

    /// <summary>A tap on the clicker: the tap sound at a random pitch, and one more tap counted.</summary>
    public void OnClickCounter()
    {
        var tap = audioSource[SoundEntries.Tap];
        tap.Pitch = Random.Range(0.5f, 1.8f);
        tap.Play();
        totals.Tapped();
    }

    /// <summary>Sends one Quib from the pool out on a trip, with a heart; with nobody home, only the worn list is stored.</summary>
    public void OnClick()
    {
        wardrobe.SaveWorn();
        if (quibAmmount == 0) return;

        var heart = Owner.Scene.Copy(quibHeart, Vector3.Zero, Vector3.Zero);
        heart.SetParent(clicker.Owner, keepPlaceOnScreen: false);

        var template = rainbow.rainbowMode ? quibPrefab[Random.Range(1, quibPrefab.Length)] : quibPrefab[0];
        var start = new Vector3(quibSpawner.WorldPosition.X, 0f, 0f);
        var gatherer = Owner.Scene.Copy(template, start, Vector3.Zero);
        gatherer.SetParent(quibSpawner, keepPlaceOnScreen: false);

        pool.Left(quibAmmount);
        quibAmmount--;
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
        Switched?.Invoke(automatic);
    }

    /// <summary>Shows the automatic switch as it stands and the interval it sends at.</summary>
    public void ShowAutomaticSending()
    {
        automatButtonImage.Sprite = automatButtonSprites[automatic ? 0 : 1];
        var t = languageScript;
        automaticText.Text = automaticTime.ToString("0.00", CultureInfo.InvariantCulture).Replace(".", t.village.decimalPointEN, StringComparison.Ordinal)
            + " " + WaitText.Word(WaitText.Unit.Seconds, t);
    }

    /// <summary>What a purchase gives sending: every third house level a Quib, and the gym's, guardhouse's and library's gifts.</summary>
    public void BuildingBought(int building, int level, int tier)
    {
        if (building == BuildingIndex.House && level % 3 == 0) AddQuib();
        else if (building == BuildingIndex.Gym) WalkFaster();
        else if (building == BuildingIndex.Military) SendSooner();
        else if (building == BuildingIndex.Library) MoreSnacksPerTrip();
    }

    /// <summary>The house's gift: one more Quib, at home.</summary>
    private void AddQuib()
    {
        pool.JoinedAtHome();
        quibAmmount = pool.AtHome;
    }

    /// <summary>The gym's gift: both walking speeds a step faster.</summary>
    private void WalkFaster()
    {
        quibSpeedBefore += GymStep(quibSpeedBefore);
        quibSpeedAfter += GymStep(quibSpeedAfter);
        Store.SetInt(QuibSpeedBefore, quibSpeedBefore);
        Store.SetInt(QuibSpeedAfter, quibSpeedAfter);
    }

    private static int GymStep(int speed) => (int)MathF.Round(speed * GymFactor + GymFactor, MidpointRounding.ToEven);

    /// <summary>The guardhouse's gift: a shorter interval, which automatic sending, if on, keeps to from now.</summary>
    private void SendSooner()
    {
        // Toggling twice leaves automatic sending as it was, now at the new interval.
        AutomatButton();
        Store.SetFloat(AutomaticTime, automaticTime * MilitaryFactor);
        automaticTime = Store.GetFloat(AutomaticTime);
        AutomatButton();
        ShowAutomaticSending();
    }

    /// <summary>The library's gift: one snack more per trip, two during a rainbow run.</summary>
    private void MoreSnacksPerTrip()
    {
        pool.SetPerTrip(quibMouthAmmount + (rainbow.rainbowMode ? 2 : 1));
        quibMouthAmmount = pool.PerTrip;
    }

    /// <summary>A rainbow run doubles the snacks per trip (true) and its end halves them back.</summary>
    public void DoubleSnacksPerTrip(bool on)
    {
        quibMouthAmmount = on ? quibMouthAmmount * 2 : quibMouthAmmount / 2;
        pool.SetPerTrip(quibMouthAmmount);
    }

    /// <summary>Snacks a gatherer brings home outside a rainbow run: one, and one more for every library level bought.</summary>
    public static int SnacksPerTrip(Upgrades library) => library.LevelsBought + 1;

    /// <summary>The frame step's part: the snacks per trip the library gives, doubled while a run counts down.</summary>
    public void UpdateSnacksPerTrip(Upgrades library)
    {
        int perTrip = SnacksPerTrip(library);
        if (rainbow.CountDown())
            SetSnacksPerTrip(2 * perTrip);
        else if (!rainbow.rainbowMode)
            SetSnacksPerTrip(perTrip);
    }

    private void SetSnacksPerTrip(int value)
    {
        if (quibMouthAmmount == value) return;
        quibMouthAmmount = value;
        pool.SetPerTrip(value);
    }

    /// <summary>Leaving during a run saves the snacks per trip outside it; memory keeps the doubled ones.</summary>
    public void SaveSnacksPerTripWithoutRun() => pool.SetPerTrip(quibMouthAmmount / 2);

    /// <summary>With nobody on a trip, every Quib is at home.</summary>
    public void GatherIdlePool()
    {
        if (quibSpawner.ChildCount == 0 && quibAmmount != quibfullAmmount)
            pool.AllHome(quibfullAmmount);
    }

    /// <summary>
    /// The frame step takes the saved snacks per trip once the save changed them. After leaving during a run that
    /// is the halved value, which the run's countdown doubles again while it has more than a second to go.
    /// </summary>
    public void ReadSnacksPerTrip()
    {
        if (!perTripSaved) return;
        perTripSaved = false;
        quibMouthAmmount = pool.PerTrip;
    }

    /// <summary>The frame's part of sending: the pool in line with the road and the save, the flash, the clicker.</summary>
    public void KeepPoolInStep()
    {
        // The road takes Quibs in without a word (the king's newcomers walking home), so it is counted every frame:
        // one more at home a frame while those out and those home fall short of the whole count. In 64 bits: near
        // the largest pool the sum must not wrap.
        if ((long)quibSpawner.ChildCount + pool.AtHome < quibfullAmmount) pool.CameHome();

        // One flash a frame, however many arrivals it heard.
        if (snacksArrived)
        {
            snacksArrived = false;
            CookieArriverAnim();
        }
        if (poolSaved)
        {
            poolSaved = false;
            quibfullAmmount = pool.Owned;
            quibAmmount = pool.AtHome;
        }
        if (countShown) return;
        countShown = true;
        bool anyoneHome = quibAmmount != 0;
        clicker.Interactable = anyoneHome;
        sleepy.SetActive(!anyoneHome);
    }

    private void ShowSnacksPerTrip()
    {
        var t = languageScript;
        speedText.Text = quibMouthAmmount.ToString(CultureInfo.InvariantCulture) + " "
            + CountForm.Pick(quibMouthAmmount, t.village.quibSnaxCountedEN) + t.village.perQuibEN;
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
