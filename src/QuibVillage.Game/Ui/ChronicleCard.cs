using System.Globalization;
using System.Numerics;
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The chronicle's pop-up: snacks per hour over the last 48 hours or per day over the last 30 days, the time away
/// shaded, the events as small icons under the time axis, a village reset as a line, the bars of earlier chapters
/// fainter, and the best hour, today against yesterday and the total under it. The chart is drawn when the card
/// opens or switches, from boxes made once, and stands still in between.
/// </summary>
public sealed class ChronicleCard : Behaviour
{
    public const int Title = 0, HoursSwitch = 1, DaysSwitch = 2, PerHour = 3, PerDay = 4, BestHour = 5, Today = 6, Yesterday = 7,
        Total = 8, Now = 9, AwayLegend = 10, WordCount = 11;

    public const float PlotWidth = 800f, PlotHeight = 460f, IconSide = 30f;
    public const int MostIconsPerSlot = 2;
    private const float BarGap = 3f, ShadeAlpha = 110f;
    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public LanguageScript languageScript = null!;
    public ChronicleRoom room = null!;
    public Image[] bars = [], shades = [], markers = [], icons = [];
    public Label[] timeLabels = [], scaleLabels = [];
    public Image hoursButton = null!, daysButton = null!;
    public Label axisTitle = null!, bestText = null!, daysText = null!, totalText = null!;

    /// <summary>Which span the chart shows; it stays as the player left it.</summary>
    public ChartSpan Span { get; private set; } = ChartSpan.Hours;

    /// <summary>The bars as last drawn, for whoever checks what the chart shows.</summary>
    public IReadOnlyList<ChartSlot> Slots { get; private set; } = [];

    public void Open()
    {
        Owner.SetActive(true);
        Draw();
    }

    public void Close() => Owner.SetActive(false);

    public void ShowHours() => Show(ChartSpan.Hours);

    public void ShowDays() => Show(ChartSpan.Days);

    private void Show(ChartSpan span)
    {
        Span = span;
        Draw();
    }

    private void Draw()
    {
        var words = languageScript.chronicle.chronicleEN;
        var rows = room.Chronicle.Rows.Rows;
        long now = room.ChronicleNow, offset = room.LocalOffset;
        var slots = ChronicleChart.Slots(rows, now, offset, Span, room.Chronicle.Chapter);
        Slots = slots;
        long top = ChronicleChart.ScaleTop(slots);
        float slotWidth = PlotWidth / slots.Length;
        for (int i = 0; i < bars.Length; i++)
        {
            bool used = i < slots.Length;
            bars[i].Owner.SetActive(used && slots[i].Snacks > 0);
            shades[i].Owner.SetActive(used && slots[i].Away > 0);
            markers[i].Owner.SetActive(used && slots[i].StartsChapter);
            for (int k = 0; k < MostIconsPerSlot; k++) icons[i * MostIconsPerSlot + k].Owner.Parent!.SetActive(false);
            if (used) DrawSlot(i, slots[i], top, slotWidth);
        }
        Switch(hoursButton, Span == ChartSpan.Hours);
        Switch(daysButton, Span == ChartSpan.Days);
        axisTitle.Text = words[Span == ChartSpan.Hours ? PerHour : PerDay];
        for (int i = 0; i < scaleLabels.Length; i++)
            scaleLabels[i].Text = Count(top * (scaleLabels.Length - 1 - i) / (scaleLabels.Length - 1));
        for (int i = 0; i < timeLabels.Length; i++)
        {
            int slot = (slots.Length - 1) * i / (timeLabels.Length - 1);
            timeLabels[i].Owner.LocalPosition = new Vector3(-PlotWidth / 2 + (slot + 0.5f) * slotWidth, timeLabels[i].Owner.LocalPosition.Y, 0);
            timeLabels[i].Text = TimeLabel(slots[slot].Start + offset, last: slot == slots.Length - 1);
        }
        var figures = ChronicleChart.Figures(rows, now, offset);
        bestText.Text = words[BestHour] + Count(figures.BestHour);
        daysText.Text = words[Today] + Count(figures.Today) + "   " + words[Yesterday] + Count(figures.Yesterday);
        totalText.Text = words[Total] + Count(room.totals.GatheredInAll);
    }

    private void DrawSlot(int i, ChartSlot slot, long top, float slotWidth)
    {
        float x = -PlotWidth / 2 + (i + 0.5f) * slotWidth;
        float height = Math.Max(4f, PlotHeight * slot.Snacks / top);
        var bar = bars[i];
        bar.Owner.LocalPosition = new Vector3(x, PlotHeight / 2 - height / 2, 0);
        bar.Owner.Size = new Vector2(Math.Max(2f, slotWidth - BarGap), height);
        bar.Color = slot.Earlier ? Palette.Accent.WithAlpha(90) : Palette.Accent;
        var shade = shades[i];
        shade.Owner.LocalPosition = new Vector3(x, 0, 0);
        shade.Owner.Size = new Vector2(slotWidth, PlotHeight);
        shade.Color = Palette.NightBottom.WithAlpha((byte)(ShadeAlpha * slot.Away));
        markers[i].Owner.LocalPosition = new Vector3(x - slotWidth / 2, 0, 0);
        int shown = 0;
        foreach (var happened in slot.Events.Where(e => e.Kind != ChronicleEvent.Reset).DistinctBy(e => e.Kind))
        {
            if (shown == MostIconsPerSlot) break;
            var icon = icons[i * MostIconsPerSlot + shown];
            var ring = icon.Owner.Parent!;
            ring.LocalPosition = new Vector3(x, PlotHeight / 2 + IconSide * (0.9f + 1.1f * shown), 0);
            Look(icon, happened);
            ring.Get<Image>().Color = icon.Sprite == null ? Palette.Outline : Rgba.Clear;
            ring.SetActive(true);
            shown++;
        }
    }

    /// <summary>A tier rise is a dot of the tier's colour; a town level, a rainbow run and a gift show their own pictures.</summary>
    private static void Look(Image icon, ChronicleEvent happened)
    {
        icon.Sprite = happened.Kind switch
        {
            ChronicleEvent.Rainbow => Pictures.RainbowIcon,
            ChronicleEvent.Gift => Pictures.Gift(0),
            ChronicleEvent.TownLevel => Pictures.LevelMark,
            _ => null,
        };
        icon.Color = icon.Sprite == null ? TierColors.ByTier[Math.Clamp(happened.Value, 0, TierColors.ByTier.Length - 1)] : Rgba.White;
        icon.CornerRadius = icon.Sprite == null ? IconSide / 2 : 0;
    }

    private static void Switch(Image button, bool chosen) => button.Color = chosen ? Palette.Success : Palette.LightGrey;

    private string TimeLabel(long localSeconds, bool last)
    {
        if (Span == ChartSpan.Hours)
            return last ? languageScript.chronicle.chronicleEN[Now] : Epoch.AddSeconds(localSeconds).ToString("HH:00", CultureInfo.InvariantCulture);
        var day = Epoch.AddSeconds(localSeconds);
        return day.Day.ToString(CultureInfo.InvariantCulture) + " " + languageScript.chronicle.monthsShortEN[day.Month - 1];
    }

    /// <summary>A count of snacks in the number style the player chose.</summary>
    private string Count(long value) => NumberText.Format(value, NumberText.Saved(Store), languageScript);
}
