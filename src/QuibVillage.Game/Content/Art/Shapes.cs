using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The few path shapes every painter builds on.</summary>
internal static class Shapes
{
    /// <summary>An egg-round body, a little flatter at the bottom so it sits on the ground.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry)
    {
        const float round = 0.5523f, flat = 0.72f;
        using var pen = new SKPathBuilder();
        pen.MoveTo(cx, cy - ry);
        pen.CubicTo(cx + round * rx, cy - ry, cx + rx, cy - round * ry, cx + rx, cy);
        pen.CubicTo(cx + rx, cy + flat * ry, cx + flat * rx, cy + ry, cx, cy + ry);
        pen.CubicTo(cx - flat * rx, cy + ry, cx - rx, cy + flat * ry, cx - rx, cy);
        pen.CubicTo(cx - rx, cy - round * ry, cx - round * rx, cy - ry, cx, cy - ry);
        pen.Close();
        return pen.Detach();
    }

    /// <summary>A rounded cap from a flat base at <paramref name="bottom"/> up to <paramref name="top"/>, as hats and helmets are.</summary>
    public static SKPath Dome(float left, float right, float top, float bottom)
    {
        float cx = (left + right) / 2, shoulder = top + (bottom - top) * 0.22f, crown = (cx - left) * 0.5f;
        using var pen = new SKPathBuilder();
        pen.MoveTo(left, bottom);
        pen.CubicTo(left, shoulder, cx - crown, top, cx, top);
        pen.CubicTo(cx + crown, top, right, shoulder, right, bottom);
        pen.Close();
        return pen.Detach();
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        using var pen = new SKPathBuilder();
        pen.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return pen.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius)
    {
        using var pen = new SKPathBuilder();
        pen.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return pen.Detach();
    }

    /// <summary>A polygon whose corners are rounded off by up to <paramref name="radius"/> units.</summary>
    public static SKPath RoundedPolygon(IReadOnlyList<SKPoint> corners, float radius)
    {
        using var pen = new SKPathBuilder();
        int n = corners.Count;
        for (int i = 0; i < n; i++)
        {
            var corner = corners[i];
            var before = Toward(corner, corners[(i + n - 1) % n], radius);
            var after = Toward(corner, corners[(i + 1) % n], radius);
            if (i == 0) pen.MoveTo(before); else pen.LineTo(before);
            pen.QuadTo(corner, after);
        }
        pen.Close();
        return pen.Detach();
    }

    /// <summary>A star with rounded tips, first tip straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int tips = 5, float rounding = 3f)
    {
        var corners = new SKPoint[tips * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = -MathF.PI / 2 + i * MathF.PI / tips;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = new SKPoint(cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        return RoundedPolygon(corners, rounding);
    }

    /// <summary>A four-pointed twinkle with pinched sides.</summary>
    public static SKPath Twinkle(float cx, float cy, float r)
    {
        using var pen = new SKPathBuilder();
        float pinch = r * 0.22f;
        pen.MoveTo(cx, cy - r);
        pen.QuadTo(cx + pinch, cy - pinch, cx + r, cy);
        pen.QuadTo(cx + pinch, cy + pinch, cx, cy + r);
        pen.QuadTo(cx - pinch, cy + pinch, cx - r, cy);
        pen.QuadTo(cx - pinch, cy - pinch, cx, cy - r);
        pen.Close();
        return pen.Detach();
    }

    /// <summary>
    /// A layer of snow lying on a ridge (points from left to right): a little above the ridge, hanging below it
    /// in uneven drips, and running a little past both ends.
    /// </summary>
    public static SKPath Snowcap(IReadOnlyList<SKPoint> ridge, float thickness)
    {
        var top = Offset(ridge, thickness * 0.3f);
        var bottom = Offset(ridge, -thickness * 0.55f);
        var startDir = Direction(ridge[0], ridge[1]);
        var endDir = Direction(ridge[^2], ridge[^1]);
        float overhang = thickness * 0.45f;

        using var pen = new SKPathBuilder();
        pen.MoveTo(top[0] - Scale(startDir, overhang));
        foreach (var p in top) pen.LineTo(p);
        pen.LineTo(top[^1] + Scale(endDir, overhang));
        pen.QuadTo(ridge[^1] + Scale(endDir, overhang * 1.6f), bottom[^1] + Scale(endDir, overhang * 0.4f));
        AddDrips(pen, bottom, thickness * 0.5f, thickness * 2.2f);
        pen.QuadTo(ridge[0] - Scale(startDir, overhang * 1.6f), top[0] - Scale(startDir, overhang));
        pen.Close();
        return pen.Detach();
    }

    private static void AddDrips(SKPathBuilder path, SKPoint[] bottom, float depth, float spacing)
    {
        // Walk the lower edge back from right to left, bulging downwards in scallops of uneven depth.
        int bump = 0;
        for (int i = bottom.Length - 1; i > 0; i--)
        {
            var from = bottom[i];
            var to = bottom[i - 1];
            var along = to - from;
            float length = along.Length;
            int drips = Math.Max(1, (int)MathF.Round(length / spacing));
            var down = new SKPoint(along.Y / length, -along.X / length);
            if (down.Y < 0) down = new SKPoint(-down.X, -down.Y);
            for (int d = 0; d < drips; d++)
            {
                var a = from + Scale(along, (float)d / drips);
                var b = from + Scale(along, (float)(d + 1) / drips);
                float sag = depth * (0.55f + 0.45f * Hash(bump++));
                var middle = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2) + Scale(down, sag * 2f);
                path.QuadTo(middle, b);
            }
        }
    }

    /// <summary>A stable pseudo-random number in [0, 1) for scattering details the same way on every paint.</summary>
    public static float Hash(int i)
    {
        uint x = (uint)i * 2654435761u ^ 0x9E3779B9u;
        x ^= x >> 15; x *= 0x85EBCA6Bu; x ^= x >> 13;
        return (x & 0xFFFF) / 65536f;
    }

    /// <summary>The ridge moved along its upward normal, corners mitred.</summary>
    private static SKPoint[] Offset(IReadOnlyList<SKPoint> ridge, float distance)
    {
        var result = new SKPoint[ridge.Count];
        for (int i = 0; i < ridge.Count; i++)
        {
            var inNormal = i > 0 ? UpNormal(ridge[i - 1], ridge[i]) : UpNormal(ridge[0], ridge[1]);
            var outNormal = i < ridge.Count - 1 ? UpNormal(ridge[i], ridge[i + 1]) : inNormal;
            var sum = inNormal + outNormal;
            float len = sum.Length;
            var mitre = len < 1e-3f ? inNormal : Scale(sum, 1f / len);
            float cos = Math.Max(0.35f, mitre.X * inNormal.X + mitre.Y * inNormal.Y);
            result[i] = ridge[i] + Scale(mitre, distance / cos);
        }
        return result;
    }

    private static SKPoint UpNormal(SKPoint a, SKPoint b)
    {
        var d = Direction(a, b);
        return new SKPoint(d.Y, -d.X);
    }

    private static SKPoint Direction(SKPoint a, SKPoint b)
    {
        var d = b - a;
        return Scale(d, 1f / d.Length);
    }

    private static SKPoint Toward(SKPoint from, SKPoint to, float radius)
    {
        var d = to - from;
        float len = d.Length;
        return from + Scale(d, Math.Min(radius, len / 2) / len);
    }

    private static SKPoint Scale(SKPoint p, float k) => new(p.X * k, p.Y * k);
}
