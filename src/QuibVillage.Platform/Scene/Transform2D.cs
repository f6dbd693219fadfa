using System.Numerics;

namespace QuibVillage.Platform.Scene;

/// <summary>
/// Turns an object's local position, Euler rotation (degrees) and scale into a 2D matrix.
/// Turning about the vertical (y) axis mirrors the object horizontally by its cosine, about x vertically;
/// turning about z rotates it in the screen's plane. Canvas y grows downwards.
/// </summary>
public static class Transform2D
{
    public static Matrix3x2 Local(Vector3 position, Vector3 euler, Vector3 scale)
    {
        float sx = scale.X * Cos(euler.Y);
        float sy = scale.Y * Cos(euler.X);
        // Nearly every object stands unturned in the screen's plane: the same matrix without the products.
        if (euler.Z == 0f) return new Matrix3x2(sx, 0f, 0f, sy, position.X, position.Y);
        return Matrix3x2.CreateScale(sx, sy)
             * Matrix3x2.CreateRotation(euler.Z * MathF.PI / 180f)
             * Matrix3x2.CreateTranslation(position.X, position.Y);
    }

    // Exact, and without the library's cosine, for the upright and the mirrored figures that nearly all are.
    private static float Cos(float degrees) =>
        degrees == 0f ? 1f : MathF.Abs(degrees) == 180f ? -1f : MathF.Cos(degrees * MathF.PI / 180f);

    /// <summary>The object's own right and down directions, for moving along its own axes.</summary>
    public static Vector3 Rotate(Vector3 delta, Vector3 euler)
    {
        var m = Local(Vector3.Zero, euler, Vector3.One);
        var d = Vector2.TransformNormal(new Vector2(delta.X, delta.Y), m);
        return new Vector3(d.X, d.Y, delta.Z);
    }
}
