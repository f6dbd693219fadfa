/*
 * Paints the separate pieces that stand in the rooms, and the round buttons for the bed. Each
 * method is a picture of its own in fixed coordinates from the top left corner, and shares no
 * state with the others. The constants give the frames that the bed, machine and desk coordinates
 * fit into, while the clock, day and night faces are centred on (60, 60). Within a method the
 * parts go from back to front, so moving a line changes what covers what.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>What stands in the rooms: the house's bed and its time buttons, the gym's rainbow machine, the guard and his desk.</summary>
internal static class RoomPiecesPainter
{
    public const int BedWidth = 420, BedHeight = 260, MachineSide = 420, DeskWidth = 640, DeskHeight = 200;

    public static void Bed(SKCanvas canvas)
    {
        using var head = Shapes.RoundRect(20, 20, 120, 240, 30);
        Ink.Figure(canvas, head, Palette.Wood, Palette.WoodShade);
        using var foot = Shapes.RoundRect(330, 90, 400, 240, 24);
        Ink.Figure(canvas, foot, Palette.Wood, Palette.WoodShade);
        // The mattress overlaps both boards by 30 units, so no gap shows between them.
        using var mattress = Shapes.RoundRect(90, 120, 360, 200, 24);
        Ink.Figure(canvas, mattress, Palette.Snow, Palette.SnowShade);
        // The blanket reaches a little past the mattress above, below and at the foot, which hides
        // the mattress edge there.
        using var blanket = Shapes.RoundRect(170, 110, 368, 206, 26);
        Ink.Figure(canvas, blanket, Palette.Cornflower, Palette.CornflowerShade);
        using var dots = Ink.Fill(Palette.White.WithAlpha(150));
        for (int k = 0; k < 5; k++) canvas.DrawCircle(200 + k * 36, 140 + (k % 2) * 36, 7, dots);
        // Painted last, the pillow laps 10 units over the blanket's left edge at x 170.
        using var pillow = Shapes.Blob(140, 120, 40, 26);
        Ink.Figure(canvas, pillow, Palette.Card, Palette.LightGrey);
    }

    /// <summary>The gym's rainbow machine: a cabinet with a rainbow arc in its window and a lever.</summary>
    public static void RainbowMachine(SKCanvas canvas)
    {
        using var cabinet = Shapes.RoundRect(50, 60, 370, 400, 40);
        Ink.Figure(canvas, cabinet, Palette.Accent, Palette.Accent.Mix(Palette.Outline, 0.3f));
        using var screen = Shapes.RoundRect(90, 100, 330, 270, 30);
        Ink.Figure(canvas, screen, Palette.SkyBottom, stroke: 6);
        // This list is separate from RainbowPainter.Bands, so a change to the walkers' colours
        // does not reach the machine.
        SKColor[] bands = [Palette.Cherry, Palette.Orange, Palette.Gold, Palette.Success, Palette.Cornflower, Palette.Violet];
        for (int k = 0; k < bands.Length; k++)
        {
            using var arcPen = new SKPathBuilder();
            // The radius shrinks by 12, the same as the stroke width, so the bands touch without
            // gaps. The outermost reaches 106 from (210, 250), which stays inside the screen.
            float r = 100 - k * 12;
            arcPen.AddArc(new SKRect(210 - r, 250 - r, 210 + r, 250 + r), 180, 180);
            using var arc = arcPen.Detach();
            Ink.Stroke(canvas, arc, bands[k], 12);
        }
        using var lever = new SKPathBuilder();
        lever.MoveTo(370, 300); lever.LineTo(392, 200);
        using var stick = lever.Detach();
        Ink.Tube(canvas, stick, Palette.Stone, 10);
        // The knob covers the stick's upper end. Its right side lies at x 406 before the outline,
        // close to the 420 frame, so there is little room to move it outwards.
        using var knob = Shapes.Circle(392, 196, 14);
        Ink.Figure(canvas, knob, Palette.Cherry, stroke: 5);
        foreach (float x in new[] { 130f, 210f, 290f })
        {
            using var light = Shapes.Circle(x, 330, 18);
            Ink.Figure(canvas, light, Palette.Light, stroke: 4);
        }
        Ink.Shine(canvas, 110, 130, 10, 22, 10, 120);
    }

    /// <summary>The guard's desk, a plain wooden one with a drawer and a mug.</summary>
    public static void GuardDesk(SKCanvas canvas)
    {
        using var top = Shapes.RoundRect(10, 40, 630, 80, 14);
        Ink.Figure(canvas, top, Palette.Wood, Palette.WoodShade);
        // The front starts at y 76, 4 units above the lower edge of the top, so the two join
        // without a gap.
        using var front = Shapes.RoundRect(40, 76, 600, 190, 12);
        Ink.Figure(canvas, front, Palette.WoodShade, Palette.WoodShade.Mix(Palette.Outline, 0.3f));
        using var drawer = Shapes.RoundRect(230, 100, 410, 160, 10);
        Ink.Figure(canvas, drawer, Palette.Wood, stroke: 5);
        using var handle = Shapes.Circle(320, 130, 8);
        Ink.Figure(canvas, handle, Palette.Gold, stroke: 3);
        // The mug's base is at y 44, just below the desk's upper edge at 40, so it seems to stand
        // on the desk.
        using var mug = Shapes.RoundRect(520, 8, 570, 44, 10);
        Ink.Figure(canvas, mug, Palette.Card, Palette.LightGrey, 4);
    }

    /// <summary>The guard in his helmet, asleep at his desk or awake on duty.</summary>
    public static void Guard(SKCanvas canvas, bool awake)
    {
        if (awake) QuibPainter.Draw(canvas, QuibLook.Ordinary);
        else QuibPainter.DrawSleeping(canvas);
        // The helmet goes on last and is not told the pose, so a change to the head in either
        // drawing must still suit it.
        PortraitPieces.Helmet(canvas);
    }

    /// <summary>The clock face of the bed's "follow the clock" button.</summary>
    public static void Clock(SKCanvas canvas)
    {
        using var face = Shapes.Circle(60, 60, 48);
        Ink.Figure(canvas, face, Palette.Card, Palette.LightGrey);
        using var handsPen = new SKPathBuilder();
        // The long hand points straight up and the short one a little below level on the right, so
        // the face reads about four o'clock. The picture is fixed and does not follow the time.
        handsPen.MoveTo(60, 60); handsPen.LineTo(60, 28);
        handsPen.MoveTo(60, 60); handsPen.LineTo(82, 70);
        using var hands = handsPen.Detach();
        Ink.Stroke(canvas, hands, Palette.Outline, 8);
        using var hub = Shapes.Circle(60, 60, 7);
        Ink.Flat(canvas, hub, Palette.Accent);
    }

    /// <summary>The bed's "day" button: a bold sun with its rays on a blue sky disc.</summary>
    public static void TimeDay(SKCanvas canvas)
    {
        using var face = Shapes.Circle(60, 60, 50);
        Ink.Figure(canvas, face, Palette.SkyTop, Palette.SkyTop.Mix(Palette.Outline, 0.2f), shadeDepth: 0.4f);
        using var raysPen = new SKPathBuilder();
        for (int k = 0; k < 8; k++)
        {
            // Eight rays stand 45 degrees apart, from 27 to 38 units out, between the sun's edge
            // at 19 and the disc's at 50. For k = 0 the ray runs from (87, 60) to (98, 60).
            float a = k * MathF.PI / 4;
            raysPen.MoveTo(60 + 27 * MathF.Cos(a), 60 + 27 * MathF.Sin(a));
            raysPen.LineTo(60 + 38 * MathF.Cos(a), 60 + 38 * MathF.Sin(a));
        }
        using var rays = raysPen.Detach();
        Ink.Tube(canvas, rays, Palette.Light, 7, 4);
        using var sun = Shapes.Circle(60, 60, 19);
        // Full alpha keeps the halo colour solid here, so the disc does not show through the sun's
        // shade.
        Ink.Figure(canvas, sun, Palette.Light, Palette.Halo.WithAlpha(255), 5, 0.5f);
    }

    /// <summary>The bed's "night" button: a crescent moon and two stars on a night-blue disc.</summary>
    public static void TimeNight(SKCanvas canvas)
    {
        using var face = Shapes.Circle(60, 60, 50);
        Ink.Figure(canvas, face, Palette.NightBottom, Palette.NightTop, shadeDepth: 0.4f);
        using var full = Shapes.Circle(56, 62, 28);
        using var bite = Shapes.Circle(72, 50, 24);
        // Cutting the smaller circle, set 20 units up and to the right, leaves a crescent open on
        // that side and 24 units thick at its widest.
        using var moon = full.Op(bite, SKPathOp.Difference);
        Ink.Figure(canvas, moon, Palette.Star, Palette.Light, 5, 0.4f);
        foreach (var (x, y, r) in new[] { (80f, 74f, 8f), (88f, 44f, 5f) })
        {
            // The rounding is 1 because the default of 3 is too much for the small star: its edges
            // are under 4 long, and the curves would use them up.
            using var star = Shapes.Star(x, y, r, r * 0.45f, 4, 1f);
            Ink.Flat(canvas, star, Palette.Star);
        }
    }
}
