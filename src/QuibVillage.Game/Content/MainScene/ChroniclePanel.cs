/*
 * Lays out the chronicle's pop-up once and leaves the drawing to a ChronicleCard component on its
 * window. The card and the controller's chronicle object are linked to each other first, then the
 * card is given its switches, pools of hidden boxes, and empty labels. The chart's layers are
 * created from back to front inside the plot box, so the order of the pools matters.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The chronicle's pop-up, opened from the library: the span switch, the chart's boxes, its labels and the figures.</summary>
internal static class ChroniclePanel
{
    /// <summary>
    /// Centre of the plot within the panel; y grows downward. The axis title and the legend are
    /// children of the panel, so they add this offset, while labels inside the plot do not.
    /// </summary>
    private const float PlotY = -80f;

    public static void Build(MainSceneContext c)
    {
        ChronicleCard card = null!;
        var popup = Popup.Build(c.Root, "Chronicle", new Vector2(980, 1240), 930, () => card.Close());
        var (window, panel) = popup;
        card = window.AddComponent<ChronicleCard>();
        card.languageScript = c.Text;
        card.room = c.Controller.chronicle;
        c.Controller.chronicle.chronicleCard = card;

        c.TableText(panel.Box("Title", 0, -540, 640, 90), t => t.chronicle.chronicleEN[ChronicleCard.Title], 56, bold: true);
        // These handlers bind to the card itself, unlike the close lambda above, so the card must
        // be assigned before this point.
        card.hoursButton = SpanButton(c, panel, "Hours", -170, ChronicleCard.HoursSwitch, card.ShowHours);
        card.daysButton = SpanButton(c, panel, "Days", 170, ChronicleCard.DaysSwitch, card.ShowDays);

        var plot = panel.Box("Plot", 50, PlotY, ChronicleCard.PlotWidth, ChronicleCard.PlotHeight);
        plot.Panel(Palette.SnowShade.WithAlpha(120), 12).BlocksPointer = false;
        // Both spans share the same pools, so each is sized for the longer one.
        int slots = Math.Max(Chronicle.ChronicleChart.HourSlots, Chronicle.ChronicleChart.DaySlots);
        card.shades = Pool(plot, "Away", slots, radius: 0);
        // Grid lines at the top, middle and bottom of the plot, over the away shades and under the
        // bars.
        for (int i = 0; i < 3; i++)
            plot.Box($"Grid{i}", 0, -ChronicleCard.PlotHeight / 2 + i * ChronicleCard.PlotHeight / 2, ChronicleCard.PlotWidth, 2)
                .Panel(Palette.MidGrey, 0).BlocksPointer = false;
        card.bars = Pool(plot, "Bar", slots, radius: 4);
        // 24 taller than the plot, so a marker sticks out 12 above and 12 below it.
        card.markers = Pool(plot, "Chapter", slots, radius: 2, size: new Vector2(5, ChronicleCard.PlotHeight + 24));
        foreach (var marker in card.markers) marker.Color = Palette.Outline;
        // Each event's picture sits in a ring, which only a tier's dot shows (a white tier would vanish on the card).
        card.icons = Pool(plot, "Event", slots * ChronicleCard.MostIconsPerSlot, radius: ChronicleCard.IconSide / 2 + 3,
                size: new Vector2(ChronicleCard.IconSide + 6))
            .Select(ring => ring.Owner.Box("Look", 0, 0, ChronicleCard.IconSide, ChronicleCard.IconSide).Panel(Palette.Accent, 0)).ToArray();
        // The card holds the inner looks, not their rings. The pool cleared pointer blocking on
        // the rings only, and it is the ring's box that starts inactive.
        foreach (var look in card.icons) look.BlocksPointer = false;

        // Uses the grid lines' heights, so label 0 belongs to the top line. Each box ends 4 short
        // of the plot's left edge, with its text aligned right towards it.
        card.scaleLabels = new Label[3];
        for (int i = 0; i < card.scaleLabels.Length; i++)
            card.scaleLabels[i] = plot.Box($"Scale{i}", -ChronicleCard.PlotWidth / 2 - 64, -ChronicleCard.PlotHeight / 2 + i * ChronicleCard.PlotHeight / 2, 120, 36)
                .Text("", 26, color: Palette.SecondaryText, align: TextAlign.Right);
        card.axisTitle = panel.Box("AxisTitle", 0, PlotY - ChronicleCard.PlotHeight / 2 - 40, 860, 40).Text("", 30, color: Palette.SecondaryText);
        // Only the height is settled here; all of them start at the plot's centre, x 0.
        card.timeLabels = new Label[5];
        for (int i = 0; i < card.timeLabels.Length; i++)
            card.timeLabels[i] = plot.Box($"Time{i}", 0, ChronicleCard.PlotHeight / 2 + 100, 140, 36).Text("", 26, color: Palette.SecondaryText);
        c.TableText(panel.Box("AwayLegend", 0, PlotY + ChronicleCard.PlotHeight / 2 + 145, 860, 36), t => t.chronicle.chronicleEN[ChronicleCard.AwayLegend], 26,
            color: Palette.SecondaryText);

        var figures = panel.Box("Figures", 0, 455, 880, 250);
        figures.Panel(Palette.SnowShade, 28).BlocksPointer = false;
        card.bestText = figures.Box("Best", 0, -80, 840, 60).Text("", 36, bold: true);
        card.daysText = figures.Box("Days", 0, 0, 840, 60).Text("", 36);
        card.totalText = figures.Box("Total", 0, 80, 840, 60).Text("", 36);
    }

    /// <summary>
    /// Returns the button's background so the card can keep hold of it. The words argument is an
    /// index into the chronicle's text list.
    /// </summary>
    private static Image SpanButton(MainSceneContext c, SceneObject panel, string name, float x, int words, Action press)
    {
        var button = panel.Box(name, x, -440, 300, 80);
        var look = button.Panel(Palette.LightGrey, 40);
        button.Clickable(press);
        c.TableText(button.Box("Label", 0, 0, 280, 80), t => t.chronicle.chronicleEN[words], 36, bold: true);
        return look;
    }

    // Boxes made once and placed, sized and switched on as the chart is drawn.
    private static Image[] Pool(SceneObject plot, string name, int count, float radius, Vector2? size = null)
    {
        var pool = new Image[count];
        for (int i = 0; i < count; i++)
        {
            // Without a size the box is 1 by 1, a placeholder until the chart gives it one.
            var box = plot.Box($"{name}{i}", 0, 0, size?.X ?? 1, size?.Y ?? 1).Inactive();
            pool[i] = box.Panel(Palette.Accent, radius);
            pool[i].BlocksPointer = false;
        }
        return pool;
    }
}
