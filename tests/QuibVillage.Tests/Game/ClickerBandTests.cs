/*
 * Runs the village frame by frame and records the lowest point reached by the tap hearts and by
 * the clicker's glow, which must not pass the top of the "Upgrades" caption. Y grows downward, so
 * the lowest point is the largest Y. Edges come from Corners, which puts an object's four corners
 * through its world matrix, so that scale and rotation count too.
 */
using System.Numerics;
using QuibVillage.Game.Content.MainScene;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>What belongs to the clicker stays in its band, clear of the "Upgrades" caption and the row below.</summary>
public class ClickerBandTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Tap_hearts_never_show_over_the_caption_or_the_upgrade_row(int seed)
    {
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay((QuibfullAmmount, 60))), seed: seed).Started();
        float captionTop = Top(v.Controller.upgradePanel.upgradesIndicator.Owner);
        float lowest = float.MinValue;
        int seen = 0;

        for (int frame = 0; frame < 150; frame++)
        {
            // Thirty taps, one every third frame up to frame 87; the frames after that let the
            // last hearts travel on.
            if (frame % 3 == 0 && frame < 90) v.TapClicker();
            v.Step();
            foreach (var heart in Hearts(v))
            {
                seen++;
                lowest = Math.Max(lowest, Bottom(heart));
            }
        }

        // Without this the test would also pass if no heart had appeared, because lowest would
        // still be the smallest float.
        Assert.True(seen > 100, $"only {seen} heart frames were seen");
        Assert.True(lowest <= captionTop, $"a heart reached {lowest}, the caption begins at {captionTop}");
    }

    [Fact]
    public void The_clicker_glow_breathes_within_the_clicker_band_above_the_caption()
    {
        var v = VillageHost.Playing();
        var glow = v.Host.Find("TipClickerGlow");
        // The smaller Y is the higher edge, so the glow has to keep clear of both the caption and
        // the band of the upgrade row.
        float captionTop = Math.Min(Top(v.Controller.upgradePanel.upgradesIndicator.Owner), UpgradeRow.BandTop);
        float lowest = float.MinValue;

        for (int frame = 0; frame < 240; frame++)
        {
            v.Step();
            lowest = Math.Max(lowest, Bottom(glow));
        }

        Assert.True(glow.ActiveInHierarchy);
        Assert.True(lowest <= captionTop, $"the glow reached {lowest}, the caption begins at {captionTop}");
    }

    private static IEnumerable<SceneObject> Hearts(VillageHost v) =>
        v.Controller.sending.clicker.Owner.Children.Where(c => c.Name == "Heart" && c.ActiveInHierarchy && !c.IsDestroyed);

    private static float Top(SceneObject o) => Corners(o).Min(p => p.Y);

    private static float Bottom(SceneObject o) => Corners(o).Max(p => p.Y);

    private static IEnumerable<Vector2> Corners(SceneObject o)
    {
        // The pivot is a fraction of the size, so a pivot of 0.5 on a width of 100 puts the left
        // corners at -50.
        var min = -o.Pivot * o.Size;
        foreach (var corner in new[] { min, min + o.Size, min + new Vector2(o.Size.X, 0), min + new Vector2(0, o.Size.Y) })
            yield return Vector2.Transform(corner, o.WorldMatrix);
    }
}
