using QuibVillage.Game.Ads;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    public RainbowRoom rainbow = null!;

    /// <summary>A run doubles the snacks per trip and its end halves them back; what a run or a gift cost is chronicled.</summary>
    private void HearRainbow()
    {
        rainbow.RunSwitched += sending.DoubleSnacksPerTrip;
        rainbow.GiftEarned += gifts.StoreADbuttonAfterAD;
        rainbow.PaidFor += kind => ChronicleMark(kind);
    }
}
