using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Desktop;

/// <summary>
/// How the portrait canvas sits in the window: scaled uniformly to fit, centred, with bars on the
/// sides that are left over.
/// </summary>
public readonly record struct CanvasFit(float Scale, Vector2 Offset)
{
    public static CanvasFit For(int windowWidth, int windowHeight)
    {
        float scale = Math.Max(0f, Math.Min(windowWidth / GameScene.CanvasWidth, windowHeight / GameScene.CanvasHeight));
        var offset = new Vector2(windowWidth - GameScene.CanvasWidth * scale, windowHeight - GameScene.CanvasHeight * scale) / 2f;
        return new CanvasFit(scale, offset);
    }

    /// <summary>Canvas units to window pixels.</summary>
    public Matrix3x2 CanvasToWindow => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);

    /// <summary>A window point in canvas units (points on the bars fall outside 0..1080 x 0..1920).</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) => Scale > 0f ? (windowPoint - Offset) / Scale : Vector2.Zero;

    public int PixelWidth => (int)MathF.Round(GameScene.CanvasWidth * Scale);
    public int PixelHeight => (int)MathF.Round(GameScene.CanvasHeight * Scale);
}
