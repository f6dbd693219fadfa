using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Economy;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The guard's animator parameter: true while automatic sending keeps him awake.</summary>
    public const string AwakeParameter = "Awake";

    /// <summary>Sending and the gatherers, a room of its own.</summary>
    public SendingRoom sending = null!;
    /// <summary>The snacks in hand, changed only through their operations.</summary>
    public Snacks snacks = null!;

    private void HearSnacks()
    {
        pace = new RecentPace(Time.Now);
        snacks.Arrived += amount => pace.Add(Time.Now, amount);
        snacks.Changed += ShowSnacks;
        sending.QuibSent += () => Chronicle.QuibSent(away.RealNow());
        sending.PoolCounted += () => ballsStale = villagersStale = true;
    }

    /// <summary>The counter on show follows a change at once; the affordable marks follow in the next frame step, once the change's operation (a purchase raising a level) is complete.</summary>
    private void ShowSnacks(int inHand)
    {
        clicks = inHand;
        ShowScore();
        affordableMarksStale = true;
    }

    /// <summary>
    /// Switches automatic sending; switching it off cancels every scheduled operation of the controller too, and
    /// the clouds start their beat again.
    /// </summary>
    public void AutomatButton()
    {
        sending.AutomatButton();
        if (!sending.automatic)
        {
            CancelSchedulesAndStoreWork();
            StartClouds();
        }
        if (sending.automatic && InteriorOpen(BuildingIndex.Military))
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
        policeBoyAnimator.SetBool(AwakeParameter, sending.automatic);
        if (policeSleeper.ActiveSelf == sending.automatic) policeSleeper.SetActive(!sending.automatic);
    }
}
