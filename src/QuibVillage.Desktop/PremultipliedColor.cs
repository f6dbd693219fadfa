using QuibVillage.Platform.Widgets;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// Colours as the renderer hands them to raylib. Everything is drawn with premultiplied alpha, so the
/// transparent edges of pictures and letters blend without dark fringes.
/// </summary>
public static class PremultipliedColor
{
    public static Color From(Rgba c, float opacity = 1f)
    {
        float a = c.A / 255f * Math.Clamp(opacity, 0f, 1f);
        return new Color((byte)(c.R * a + 0.5f), (byte)(c.G * a + 0.5f), (byte)(c.B * a + 0.5f), (byte)(a * 255f + 0.5f));
    }

    /// <summary>A disabled control's look: halfway to grey and partly see-through.</summary>
    public static Rgba Dimmed(Rgba c)
    {
        const int grey = 168;
        return new Rgba((byte)((c.R + grey) / 2), (byte)((c.G + grey) / 2), (byte)((c.B + grey) / 2), (byte)(c.A * 0.6f));
    }
}
