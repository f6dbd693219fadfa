using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using QuibVillage.Platform.Audio;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// raylib's whole mix passes through our limiter on its way to the device, so music and effects at full
/// volume together turn down for a moment instead of clipping. It runs on raylib's audio thread.
/// </summary>
internal static unsafe class MixOutput
{
    // raylib mixes every sound into stereo floats before the device.
    private const int MixChannels = 2;
    private const int TypicalDeviceRate = 48000;

    private static readonly MixLimiter Limiter = new(TypicalDeviceRate);

    public static void Attach() => Raylib.AttachAudioMixedProcessor(&Process);

    public static void Detach() => Raylib.DetachAudioMixedProcessor(&Process);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Process(void* buffer, uint frames) =>
        Limiter.Process(new Span<float>(buffer, checked((int)frames * MixChannels)), MixChannels);
}
