using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The parts every building is made of, each drawn in the material and finish of the building's tier.</summary>
internal sealed class BuildingKit(SKCanvas canvas, BuildingStyle style, SKCanvas? lights = null)
{
    public const int Width = 320, Height = 300;
    public const float Ground = 292;
    /// <summary>How far a lit window's warm halo reaches past its frame.</summary>
    private const float Halo = 18;
    /// <summary>Wider windows (a shop front, the conveyor) are too wide for shutters.</summary>
    private const float MostShutteredWidth = 60;
    public SKCanvas Canvas { get; } = canvas;
    public BuildingStyle Style { get; } = style;
    /// <summary>When set, only the windows are painted, lit, on this canvas; everything else goes to <see cref="Canvas"/>, which then draws nothing.</summary>
    private SKCanvas? Lights { get; } = lights;
    private bool LitWindows => Style.Lit || Lights != null;
    private float Line => Style.Stroke;

    /// <summary>A wall of planks, with stone rising from the ground as the tier grows.</summary>
    public void Wall(float left, float top, float right, float bottom = Ground)
    {
        using var wall = Shapes.RoundRect(left, top, right, bottom, 5);
        Ink.Figure(Canvas, wall, Palette.Wood, Palette.WoodShade, Line, 0.5f);
        Canvas.Save();
        Canvas.ClipPath(wall, antialias: true);
        using (var planksPen = new SKPathBuilder())
        {
            for (float y = top + 16; y < bottom; y += 16) { planksPen.MoveTo(left, y); planksPen.LineTo(right, y); }
            using var planks = planksPen.Detach();
            Ink.Stroke(Canvas, planks, Palette.WoodShade.WithAlpha(150), 2.5f);
        }
        if (Style.StoneBase > 0)
        {
            float stoneTop = bottom - (bottom - top) * Style.StoneBase;
            using var stone = Shapes.RoundRect(left - 4, stoneTop, right + 4, bottom + 8, 4);
            Ink.Figure(Canvas, stone, Palette.Stone, Palette.StoneShade, Line, 0.4f);
            Blocks(left, stoneTop, right, bottom);
        }
        Canvas.Restore();
        if (Style.Gold)
        {
            using var trim = Shapes.RoundRect(left - 3, top - 3, right + 3, top + 7, 4);
            Ink.Figure(Canvas, trim, Palette.Gold, Palette.GoldShade, Line * 0.7f);
        }
        Ink.Outline(Canvas, wall, Line);
    }

    private void Blocks(float left, float top, float right, float bottom)
    {
        using var jointsPen = new SKPathBuilder();
        int row = 0;
        for (float y = top + 18; y < bottom + 18; y += 18, row++)
        {
            if (y < bottom) { jointsPen.MoveTo(left, y); jointsPen.LineTo(right, y); }
            for (float x = left + (row % 2 == 0 ? 14 : 30); x < right; x += 32)
            {
                jointsPen.MoveTo(x, y - 18);
                jointsPen.LineTo(x, Math.Min(y, bottom));
            }
        }
        using var joints = jointsPen.Detach();
        Ink.Stroke(Canvas, joints, Palette.StoneShade, 2.5f);
    }

    /// <summary>A window, dark in a hut and warmly lit (with its halo) from tier 1 on; a little snow on its top.</summary>
    public void Window(float left, float top, float right, float bottom, bool arched = false)
    {
        float w = right - left;
        var c = WindowCanvas();
        using var pane = arched ? ArchedRect(left, top, right, bottom) : Shapes.RoundRect(left, top, right, bottom, 4);
        if (LitWindows) Ink.Glow(c, (left + right) / 2, (top + bottom) / 2, w / 2 + Halo, (bottom - top) / 2 + Halo, Palette.Halo);
        if (Style.Shutters && w <= MostShutteredWidth && Lights == null)
            foreach (float x in new[] { left - w * 0.32f - 2, right + 2 })
            {
                using var shutter = Shapes.RoundRect(x, top, x + w * 0.32f, bottom, 3);
                Ink.Figure(c, shutter, Style.Roof, Style.RoofShade, Line * 0.75f);
            }
        Ink.Figure(c, pane, LitWindows ? Palette.Light : Palette.DarkWindow, stroke: 0);
        using var barsPen = new SKPathBuilder();
        barsPen.MoveTo((left + right) / 2, top + (arched ? w / 2 : 0));
        barsPen.LineTo((left + right) / 2, bottom);
        barsPen.MoveTo(left, (top + bottom) / 2 + (arched ? w / 4 : 0));
        barsPen.LineTo(right, (top + bottom) / 2 + (arched ? w / 4 : 0));
        using var bars = barsPen.Detach();
        Ink.Stroke(c, bars, Palette.Outline, 3.5f);
        Frame(c, pane);
        if (!arched && Lights == null) SnowOn([new(left - 2, top), new(right + 2, top)], 7);
    }

    public void RoundWindow(float cx, float cy, float r)
    {
        var c = WindowCanvas();
        using var pane = Shapes.Circle(cx, cy, r);
        if (LitWindows) Ink.Glow(c, cx, cy, r * 2, Palette.Halo);
        Ink.Flat(c, pane, LitWindows ? Palette.Light : Palette.DarkWindow);
        using var barsPen = new SKPathBuilder();
        barsPen.MoveTo(cx - r, cy); barsPen.LineTo(cx + r, cy);
        barsPen.MoveTo(cx, cy - r); barsPen.LineTo(cx, cy + r);
        using var bars = barsPen.Detach();
        Ink.Stroke(c, bars, Palette.Outline, 3);
        Frame(c, pane);
    }

    /// <summary>Where windows go: the lights' canvas, placed as the building's own canvas is at this moment.</summary>
    private SKCanvas WindowCanvas()
    {
        if (Lights == null) return Canvas;
        Lights.SetMatrix(Canvas.TotalMatrix);
        return Lights;
    }

    /// <summary>A plank door; round-topped when asked, with stone steps from tier 4.</summary>
    public void Door(float cx, float width, float height, bool arched)
    {
        float left = cx - width / 2, right = cx + width / 2, top = Ground - height;
        if (Style.Steps)
        {
            using var step = Shapes.RoundRect(left - 10, Ground - 6, right + 10, Ground + 2, 3);
            Ink.Figure(Canvas, step, Palette.Stone, Palette.StoneShade, Line * 0.8f);
        }
        using var door = arched ? ArchedRect(left, top, right, Ground - (Style.Steps ? 6 : 0))
            : Shapes.RoundRect(left, top, right, Ground - (Style.Steps ? 6 : 0), 4);
        Ink.Figure(Canvas, door, Palette.WoodShade, Palette.WoodShade.Mix(Palette.Outline, 0.3f), 0, 0.5f);
        using var planksPen = new SKPathBuilder();
        for (float x = left + width / 3; x < right - 2; x += width / 3) { planksPen.MoveTo(x, top + 6); planksPen.LineTo(x, Ground - 4); }
        Canvas.Save();
        Canvas.ClipPath(door, antialias: true);
        using var planks = planksPen.Detach();
        Ink.Stroke(Canvas, planks, Palette.Outline.WithAlpha(110), 2.5f);
        Canvas.Restore();
        Frame(Canvas, door);
        using var knob = Shapes.Circle(right - width * 0.2f, Ground - height * 0.42f, 3.5f);
        Ink.Figure(Canvas, knob, Palette.Gold, stroke: 2);
    }

    /// <summary>A roof polygon in the building's colour; its ridge (points left to right) gets gold and snow.</summary>
    public void Roof(IReadOnlyList<SKPoint> outline, IReadOnlyList<SKPoint> ridge, float snow = 18)
    {
        using var roof = Shapes.RoundedPolygon(outline, 6);
        Ink.Figure(Canvas, roof, Style.Roof, Style.RoofShade, 0);
        RoofMaterial(roof);
        Ink.Outline(Canvas, roof, Line);
        if (Style.Gold)
        {
            using var edgePen = new SKPathBuilder();
            edgePen.AddPoly(ridge.ToArray(), close: false);
            using var edge = edgePen.Detach();
            Ink.Tube(Canvas, edge, Palette.Gold, 7, Line);
        }
        SnowOn(ridge, snow);
        if (Style.Grand) BuildingSigns.Finial(this, RidgeTop(ridge));
    }

    /// <summary>The roof's material inside its shape: straight plank seams, or rows of round-ended tiles.</summary>
    public void RoofMaterial(SKPath roof)
    {
        if (Style.RoofLines is not { } lines) return;
        var bounds = roof.Bounds;
        Canvas.Save();
        Canvas.ClipPath(roof, antialias: true);
        using var pen = new SKPathBuilder();
        const float row = 11;
        for (float y = bounds.Top + row; y < bounds.Bottom; y += row)
        {
            pen.MoveTo(bounds.Left, y);
            pen.LineTo(bounds.Right, y);
            if (Style.PlankRoof) continue;
            // Tiles: each row's lower edge scalloped, the rows offset by half a tile.
            float offset = (int)((y - bounds.Top) / row) % 2 == 0 ? 0 : 7;
            for (float x = bounds.Left - offset; x < bounds.Right; x += 14)
                pen.AddArc(new SKRect(x, y - 7, x + 14, y + 7), 0, 180);
        }
        using var path = pen.Detach();
        Ink.Stroke(Canvas, path, lines, Style.PlankRoof ? 2.5f : 2f);
        Canvas.Restore();
    }

    /// <summary>A roof's peak, or the middle of a flat ridge.</summary>
    private static SKPoint RidgeTop(IReadOnlyList<SKPoint> ridge)
    {
        var top = ridge[0];
        foreach (var p in ridge) if (p.Y < top.Y) top = p;
        return ridge.All(p => p.Y == top.Y) ? new SKPoint((ridge[0].X + ridge[^1].X) / 2, top.Y) : top;
    }

    public void SnowOn(IReadOnlyList<SKPoint> ridge, float thickness)
    {
        using var snow = Shapes.Snowcap(ridge, thickness);
        Ink.Figure(Canvas, snow, Palette.Snow, Palette.SnowShade, Math.Min(Line, thickness * 0.6f), 0.6f);
    }

    /// <summary>A chimney from its top down behind the roof; smoking from tier 2, drifting right or left.</summary>
    public void Chimney(float left, float top, float right, float bottom, bool smokeLeft = false)
    {
        using var stack = Shapes.RoundRect(left, top, right, bottom, 3);
        Ink.Figure(Canvas, stack, Style.StoneBase > 0 ? Palette.Stone : Palette.Wood,
            Style.StoneBase > 0 ? Palette.StoneShade : Palette.WoodShade, Line, 0.5f);
        SnowOn([new(left - 3, top), new(right + 3, top)], 10);
        if (!Style.Smoke) return;
        float x = (left + right) / 2, side = smokeLeft ? -1 : 1;
        foreach (var (dx, dy, r) in new[] { (4f, -20f, 9f), (14f, -40f, 12f) })
        {
            using var puff = Shapes.Circle(x + side * dx, top + dy, r);
            Ink.Figure(Canvas, puff, Palette.White, Palette.SnowShade, Line * 0.6f);
        }
    }

    /// <summary>A window or door frame: dark, or gold from tier 7.</summary>
    private void Frame(SKCanvas c, SKPath shape)
    {
        if (Style.Gold) Ink.Tube(c, shape, Palette.Gold, 4, Line);
        else Ink.Outline(c, shape, Line);
    }

    private static SKPath ArchedRect(float left, float top, float right, float bottom)
    {
        float r = (right - left) / 2;
        using var pen = new SKPathBuilder();
        pen.MoveTo(left, bottom);
        pen.LineTo(left, top + r);
        pen.ArcTo(new SKRect(left, top, right, top + 2 * r), 180, 180, false);
        pen.LineTo(right, bottom);
        pen.Close();
        return pen.Detach();
    }
}
