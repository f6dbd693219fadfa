using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Timing;

namespace QuibVillage.Platform.Hosting;

/// <summary>Everything a host plugs into the runtime: the only places where outside state comes in.</summary>
public sealed record RuntimeServices(
    ISavedState Store,
    ISystemClock Clock,
    IRandomSource Random,
    IAudioDevice Audio,
    ILinkOpener Links,
    IRewardedVideoService Ads,
    ISaveCopies Copies);
