using QuibVillage.Game.State;

namespace QuibVillage.Game.Ads;

/// <summary>
/// The rainbow sign at the gym does what the gym's room will do when it opens: outside a run it keeps the
/// offer line true to the free-use rule (the free run comes back while the player watches), and it wipes the
/// "no video" line after a few seconds, as closing the room would.
/// </summary>
public sealed class RainbowSign : Platform.Scene.Behaviour
{
    public const float RecheckSeconds = 0.5f, ErrorSeconds = 4f;

    public QuibClick controller = null!;
    private float sinceCheck = RecheckSeconds;
    private float errorShown;

    public override void Update()
    {
        sinceCheck += Time.DeltaTime;
        if (sinceCheck >= RecheckSeconds && !controller.rainbowMode)
        {
            sinceCheck = 0f;
            controller.rainbowWatchText.Text = controller.RainbowOffer();
        }
        var error = controller.rainbowErrorText;
        if (error.Text.Length == 0) errorShown = 0f;
        else if ((errorShown += Time.DeltaTime) >= ErrorSeconds) error.Text = "";
    }
}
