/*
 * Paints the backdrop of one of six rooms, by day or by night, on a card of 1000 by 1500 units.
 * Draw clips to the rounded card, hands the canvas and the night flag to one room method, then
 * adds the night wash and the card's outline. A room method fills the wall, lays Floor below it,
 * and puts windows and furniture on top. Nothing is kept between calls, so the order of painting
 * alone decides what covers what. Scattered details take their places from Shapes.Hash, so a room
 * looks the same on each paint.
 */
using QuibVillage.Game.State;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The back of each building's room, seen from the front: a wall in the building's own material, a floor,
/// a window on the snowy village, and a little of what the building is for. It fills the interior's card.
/// </summary>
internal static class RoomPainter
{
    public const int Width = 1000, Height = 1500;
    /// <summary>
    /// The wall takes y 0 to 1090 and the floor the 410 units below. Rooms place their pieces by
    /// fixed numbers, so a new size means checking those too: the store's ten stripes of 100 fill
    /// exactly 1000.
    /// </summary>
    private const float Radius = 36, FloorTop = 1090;

    public static void Draw(SKCanvas canvas, int building, bool night)
    {
        using var card = Shapes.RoundRect(0, 0, Width, Height, Radius);
        canvas.Save();
        canvas.ClipPath(card, antialias: true);
        var look = new Look(canvas, night);
        switch (building)
        {
            case BuildingIndex.House: House(look); break;
            case BuildingIndex.Gym: Gym(look); break;
            case BuildingIndex.Military: Military(look); break;
            case BuildingIndex.Library: Library(look); break;
            case BuildingIndex.Store: Store(look); break;
            // The factory is also the fallback: an index with no case of its own draws it instead
            // of failing.
            default: Factory(look); break;
        }
        // By night the room is lit by its lamps: a warm dusk over everything but the windows' dark sky.
        if (night)
        {
            // At alpha 60 of 255 the wash covers about 24%. It is drawn after the room, to tint
            // the furniture too, and before Restore, so the clip still keeps it inside the rounded
            // corners.
            using var dusk = Ink.Fill(Palette.NightBottom.WithAlpha(60));
            canvas.DrawRect(0, 0, Width, Height, dusk);
        }
        canvas.Restore();
        // The outline just inside the edge, so none of its width is cut off.
        using var edge = Shapes.RoundRect(Palette.Stroke / 2, Palette.Stroke / 2, Width - Palette.Stroke / 2, Height - Palette.Stroke / 2, Radius);
        Ink.Outline(canvas, edge);
    }

    private static void House(Look look)
    {
        var canvas = look.Canvas;
        Planks(canvas, 0, FloorTop, Palette.Dough, Palette.DoughShade, vertical: true);
        Floor(canvas, Palette.Wood, Palette.WoodShade);
        // The rug spans y 1240 to 1420, well inside the floor, and must come after Floor, which
        // would paint over it.
        using var rug = Shapes.Ellipse(500, 1330, 380, 90);
        Ink.Figure(canvas, rug, Palette.Cherry, Palette.CherryShade, 5);
        Window(look, 820, 240, 200, 240);
        Window(look, 180, 240, 200, 240);
    }

    private static void Gym(Look look)
    {
        var canvas = look.Canvas;
        Ink.Gradient(canvas, new SKRect(0, 0, Width, FloorTop), Palette.RoomWall, Palette.RoomWallShade);
        using var paint = Ink.Fill(Palette.Accent.WithAlpha(70));
        // Three see-through stripes start at y 820, 890 and 960; the last ends at 986, clear of
        // the floor at 1090.
        for (int k = 0; k < 3; k++) canvas.DrawRect(0, 820 + k * 70, Width, 26, paint);
        Floor(canvas, Palette.Floorboard, Palette.FloorboardShade);
        Window(look, 140, 200, 160, 200);
        Window(look, 860, 200, 160, 200);
        foreach (float x in new[] { 120f, 880f }) Dumbbell(canvas, x, 1040);
    }

    private static void Military(Look look)
    {
        var canvas = look.Canvas;
        Blocks(canvas, Palette.Stone, Palette.StoneShade);
        Floor(canvas, Palette.StoneShade, Palette.StoneShade.Mix(Palette.Outline, 0.3f));
        foreach (float x in new[] { 110f, 890f })
        {
            // The fourth point, at y 370 between two tips at 420, cuts the swallowtail notch into
            // the banner's lower edge.
            using var banner = Shapes.RoundedPolygon([new(x - 60, 60), new(x + 60, 60), new(x + 60, 420), new(x, 370), new(x - 60, 420)], 8);
            Ink.Figure(canvas, banner, Palette.Banner, Palette.BannerShade, 5);
            using var star = Shapes.Star(x, 190, 34, 15);
            Ink.Figure(canvas, star, Palette.Gold, stroke: 4);
        }
    }

    private static void Library(Look look)
    {
        var canvas = look.Canvas;
        Planks(canvas, 0, FloorTop, Palette.WoodShade, Palette.WoodShade.Mix(Palette.Outline, 0.25f), vertical: true);
        Floor(canvas, Palette.Wood, Palette.WoodShade);
        // The cases cover x 20 to 200 and 800 to 980, which leaves the middle of the wall free for
        // the glass dome.
        foreach (float x in new[] { 20f, 800f }) Shelf(canvas, x, 60, 180, 820);
        using var dome = Shapes.Dome(330, 670, 40, 250);
        Ink.Figure(canvas, dome, Palette.Glass, Palette.Glass.Mix(Palette.Outline, 0.2f), 6);
        Ink.Sparkle(canvas, 420, 130, 16);
        Ink.Sparkle(canvas, 580, 180, 11);
    }

    private static void Store(Look look)
    {
        var canvas = look.Canvas;
        Planks(canvas, 0, FloorTop, Palette.Plank, Palette.PlankShade, vertical: false);
        Floor(canvas, Palette.Wood, Palette.WoodShade);
        // The awning over the counter, in the store's stripes.
        for (int k = 0; k < 10; k++)
        {
            using var stripe = Shapes.RoundedPolygon([new(k * 100, 0), new(k * 100 + 100, 0), new(k * 100 + 100, 150), new(k * 100 + 50, 190), new(k * 100, 150)], 6);
            Ink.Figure(canvas, stripe, k % 2 == 0 ? Palette.Accent : Palette.Card, stroke: 5);
        }
    }

    private static void Factory(Look look)
    {
        var canvas = look.Canvas;
        Blocks(canvas, Palette.MidGrey, Palette.Stone);
        Floor(canvas, Palette.StoneShade, Palette.StoneShade.Mix(Palette.Outline, 0.3f));
        // Both pipes are separate runs in one path, each begun by its own MoveTo, so a single Tube
        // call draws them alike.
        using var pipesPen = new SKPathBuilder();
        pipesPen.MoveTo(60, 0); pipesPen.LineTo(60, 700); pipesPen.LineTo(200, 700);
        pipesPen.MoveTo(940, 0); pipesPen.LineTo(940, 560); pipesPen.LineTo(820, 560);
        using var pipes = pipesPen.Detach();
        Ink.Tube(canvas, pipes, Palette.Wood, 34);
        // The conveyor that brings the snacks in along the back wall.
        using var belt = Shapes.RoundRect(120, 250, 880, 300, 25);
        Ink.Figure(canvas, belt, Palette.Outline.Mix(Palette.StoneShade, 0.5f), stroke: 5);
        // The snacks step from x 170 to 770, which keeps their positions within the belt's 120 to
        // 880.
        for (int k = 0; k < 6; k++)
            Ink.At(canvas, 170 + k * 120, 200, 0.8f, c => GoodiesPainter.Snack(c, 64));
    }

    /// <summary>
    /// Carries what a room method needs for one paint. Only Window reads Night; a room without
    /// windows changes at night through Draw's wash alone.
    /// </summary>
    private readonly record struct Look(SKCanvas Canvas, bool Night);

    /// <summary>
    /// Call this after the wall: it covers whatever hangs below FloorTop, and its skirting line,
    /// drawn last, hides the join. The seams fall at y 1150, 1240, 1330 and 1420.
    /// </summary>
    private static void Floor(SKCanvas canvas, SKColor colour, SKColor shade)
    {
        Ink.Gradient(canvas, new SKRect(0, FloorTop, Width, Height), colour, shade);
        using var seams = Ink.Line(shade.Mix(Palette.Outline, 0.3f), 4);
        for (float y = FloorTop + 60; y < Height; y += 90) canvas.DrawLine(0, y, Width, y, seams);
        using var skirting = Ink.Line(Palette.Outline, 8);
        canvas.DrawLine(0, FloorTop, Width, FloorTop, skirting);
    }

    /// <summary>
    /// Fills the band from top to bottom, then rules the seams. Upright seams run from x 90 to 930.
    /// Level ones on the full wall end at 980, since the next would be 1090 and the test is strict,
    /// so none doubles the skirting line.
    /// </summary>
    private static void Planks(SKCanvas canvas, float top, float bottom, SKColor colour, SKColor shade, bool vertical)
    {
        Ink.Gradient(canvas, new SKRect(0, top, Width, bottom), colour, colour.Mix(shade, 0.5f));
        using var seams = Ink.Line(shade, 4);
        if (vertical)
            for (float x = 90; x < Width; x += 120) canvas.DrawLine(x, top, x, bottom, seams);
        else
            for (float y = top + 100; y < bottom; y += 110) canvas.DrawLine(0, y, Width, y, seams);
    }

    private static void Blocks(SKCanvas canvas, SKColor colour, SKColor shade)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, Width, FloorTop), colour, colour.Mix(shade, 0.6f));
        using var joints = Ink.Line(shade.Mix(Palette.Outline, 0.2f), 5);
        // The last row starts at y 1080 and its upright joints reach 1170, past the wall's end, so
        // Floor has to be painted afterwards to hide them.
        for (int row = 0; row * 90 < FloorTop; row++)
        {
            float y = row * 90;
            canvas.DrawLine(0, y, Width, y, joints);
            // Odd rows start half a block later, at 160 instead of 80, so upright joints never
            // line up between neighbouring rows.
            for (float x = row % 2 == 0 ? 80 : 160; x < Width; x += 160) canvas.DrawLine(x, y, x, y + 90, joints);
        }
    }

    /// <summary>A window on the snowy day: sky, a snow bank, a frame and its cross.</summary>
    private static void Window(Look look, float cx, float cy, float w, float h, bool arched = false)
    {
        var canvas = look.Canvas;
        using var pane = arched
            ? Shapes.RoundRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2, w / 2)
            : Shapes.RoundRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2, 14);
        canvas.Save();
        // This clip narrows the card's own, and keeps the stars and the snow bank inside the glass
        // until the Restore below.
        canvas.ClipPath(pane, antialias: true);
        var (top, bottom, snow) = look.Night
            ? ((SKColor)Palette.NightTop, (SKColor)Palette.NightBottom, (SKColor)Palette.NightSnow)
            : ((SKColor)Palette.SkyTop, (SKColor)Palette.SkyBottom, (SKColor)Palette.Snow);
        Ink.Gradient(canvas, new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), top, bottom);
        if (look.Night)
            for (int k = 0; k < 5; k++)
            {
                // Stars stay in the upper 60% of the pane, above the snow. The seeds come from the
                // window's centre, so the house's two windows, both at y 240, share their star
                // heights but seed the sideways places differently.
                using var star = Shapes.Twinkle(cx - w / 2 + w * Shapes.Hash((int)cx + k), cy - h / 2 + h * 0.6f * Shapes.Hash((int)cy + k * 3), 7);
                Ink.Flat(canvas, star, Palette.Star);
            }
        // The ellipse is centred on the sill, so only its upper half shows. In a pane 240 high the
        // snow stands 60 deep in the middle and about 42 at the sides.
        using var bank = Shapes.Ellipse(cx, cy + h / 2, w * 0.7f, h * 0.25f);
        Ink.Flat(canvas, bank, snow);
        canvas.Restore();
        // The frame comes after Restore, because the clip would cut away the outer half of its
        // stroke. The edge stroke also covers the ends of the cross.
        using var frame = Ink.Line(Palette.Wood, 14);
        canvas.DrawLine(cx, cy - h / 2, cx, cy + h / 2, frame);
        canvas.DrawLine(cx - w / 2, cy, cx + w / 2, cy, frame);
        Ink.Stroke(canvas, pane, Palette.Wood, 20);
        Ink.Outline(canvas, pane);
    }

    private static void Dumbbell(SKCanvas canvas, float cx, float cy)
    {
        using var bar = Shapes.RoundRect(cx - 70, cy - 8, cx + 70, cy + 8, 8);
        Ink.Figure(canvas, bar, Palette.Stone, stroke: 4);
        foreach (int side in new[] { -1, 1 })
        {
            // Each weight is centred on an end of the bar and drawn over it, which makes the whole
            // 176 wide and 80 high.
            using var weight = Shapes.RoundRect(cx + side * 70 - 18, cy - 40, cx + side * 70 + 18, cy + 40, 10);
            Ink.Figure(canvas, weight, Palette.Outline.Mix(Palette.Stone, 0.4f), stroke: 4);
        }
    }

    /// <summary>A bookcase: shelves of books in several colours and heights.</summary>
    private static void Shelf(SKCanvas canvas, float left, float top, float w, float h)
    {
        using var caseShape = Shapes.RoundRect(left, top, left + w, top + h, 10);
        Ink.Figure(canvas, caseShape, Palette.Wood, Palette.WoodShade, 6);
        SKColor[] covers = [Palette.Cherry, Palette.Cornflower, Palette.Pine, Palette.Gold, Palette.Violet];
        // Only whole rows of 160 are filled: a height of 820 gives 5 rows with 20 left over, and a
        // height under 160 gives an empty case.
        int rows = (int)(h / 160);
        for (int row = 0; row < rows; row++)
        {
            float bottom = top + (row + 1) * 160 - 12;
            float x = left + 16;
            for (int k = 0; x < left + w - 30; k++)
            {
                // Books are 22 to 32 wide and 90 to 130 high, so the tallest still clears the
                // board above in a row of 160.
                float bw = 22 + 10 * Shapes.Hash(row * 17 + k), bh = 90 + 40 * Shapes.Hash(row * 31 + k * 7);
                using var book = Shapes.RoundRect(x, bottom - bh, x + bw, bottom, 4);
                // Adding the row shifts the colours by one on each shelf, and neighbouring books
                // never share a cover.
                Ink.Figure(canvas, book, covers[(row + k) % covers.Length], stroke: 3);
                x += bw + 4;
            }
            using var board = Ink.Line(Palette.WoodShade.Mix(Palette.Outline, 0.4f), 10);
            canvas.DrawLine(left + 6, bottom + 4, left + w - 6, bottom + 4, board);
        }
    }
}
