using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Economy;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>Sending and the gatherers, a room of its own.</summary>
    public SendingRoom sending = null!;
    /// <summary>The snacks in hand, changed only through their operations.</summary>
    public Snacks snacks = null!;
    /// <summary>Taps and snacks gathered since the last total reset, changed only through their operations.</summary>
    public PlayTotals totals = null!;

    private void HearSnacks()
    {
        upgradePanel.HearSnacks();
        snacks.Changed += ShowSnacks;
        sending.QuibSent += chronicle.QuibSent;
        sending.PoolCounted += () => ballsStale = villagersStale = true;
    }

    /// <summary>The counter on show follows a change at once; the upgrade panel's room hears the change for its affordable marks.</summary>
    private void ShowSnacks(int inHand)
    {
        clicks = inHand;
        ShowScore();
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

    private void ShowGuard() => interiors.ShowGuard(sending.automatic);
}
