using System.Globalization;
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Tests.Game;

/// <summary>
/// Three sessions of play from the first start, driven only through the scene's controls by their names, so the
/// script holds however the game's code is arranged: taps, purchases (a press the village cannot afford yet does
/// nothing, as for a player), automatic sending switched on and off, hours of play, and hours away between
/// sessions, collected on the way back.
/// </summary>
internal static class ScriptedPlay
{
    // Frames of a tenth of a second keep hours of play quick; the game steps by the frame's length anyway.
    private const float Frame = 0.1f;
    private const int Hour = 3600;

    public static SavedStateCache Play()
    {
        var store = new SavedStateCache();
        var start = HeadlessHost.StartsAt;

        var first = Session(store, start);
        for (int round = 0; round < 100; round++) // an hour of tapping, the pool sent out every 36 s
        {
            Tap(first, 10);
            first.RunFor(33f, Frame);
        }
        Buy(first, building: 0, times: 2);
        first.RunFor(Hour / 2, Frame);
        Buy(first, building: 2, times: 1);
        Buy(first, building: 1, times: 1);
        Automatic(first);
        first.RunFor(2 * Hour, Frame);
        first.Quit();

        var second = Session(store, start.AddHours(2.5 + 3));
        Tap(second, 10);
        Buy(second, building: 5, times: 2);
        Buy(second, building: 3, times: 1);
        Buy(second, building: 0, times: 3);
        second.RunFor(Hour, Frame);
        second.LoseFocus();
        second.Step(1, Frame);
        second.GainFocus();
        second.RunFor(Hour, Frame);
        Automatic(second); // off
        second.RunFor(Hour / 4, Frame);
        second.Quit();

        var third = Session(store, start.AddHours(5.75 + 10));
        Buy(third, building: 4, times: 2);
        Automatic(third); // on again
        third.RunFor(3 * Hour, Frame);
        third.Quit();
        return store;
    }

    /// <summary>The saved values, one "key kind value" line each in key order, floats by their bits.</summary>
    public static IEnumerable<string> Lines(SavedStateCache store) =>
        store.Values.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key}\t{p.Value.Kind}\t{Text(p.Value)}");

    private static string Text(SavedValue v) => v.Kind switch
    {
        SavedKind.Int => v.Int.ToString(CultureInfo.InvariantCulture),
        SavedKind.Float => BitConverter.SingleToInt32Bits(v.Float).ToString("X8", CultureInfo.InvariantCulture),
        _ => v.Text ?? "",
    };

    /// <summary>A session opened at the given local time, past whatever greets the player (a dialogue, the away card).</summary>
    private static HeadlessHost Session(SavedStateCache store, DateTime at)
    {
        var host = new HeadlessHost(GameScenes.All, GameScenes.Main, at, store, seed: 7);
        host.Step(10, Frame);
        CloseAll(host);
        return host;
    }

    private static void Press(HeadlessHost host, string control)
    {
        Assert.True(host.Press(host.Find(control)), $"{control} could not be pressed");
        host.Step(1, Frame);
    }

    private static void Tap(HeadlessHost host, int taps)
    {
        for (int i = 0; i < taps; i++)
        {
            host.Press(host.Find("Clicker")); // refused while nobody is home, as for a player
            host.Step(3, Frame);
        }
    }

    /// <summary>Buys the given times from the upgrade row, closing whatever opens after each purchase.</summary>
    private static void Buy(HeadlessHost host, int building, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Press(host, $"Upgrade{building}");
            host.Press(host.Find("BuyButton"));
            host.Step(1, Frame);
            CloseAll(host);
        }
    }

    /// <summary>Switches automatic sending from the guardhouse, once it is built.</summary>
    private static void Automatic(HeadlessHost host)
    {
        Press(host, "Building2");
        Press(host, "AutoButton");
        CloseAll(host);
    }

    /// <summary>Esc until nothing is open: a panel, a room, a building's dialogue.</summary>
    private static void CloseAll(HeadlessHost host)
    {
        for (int i = 0; i < 4 && host.Runtime.Back(); i++) host.Step(1, Frame);
    }
}
