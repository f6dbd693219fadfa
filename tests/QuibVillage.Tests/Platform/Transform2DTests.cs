/*
 * Checks that Transform2D.Local flattens a 3D placement into the same 2D matrix as one composed by
 * hand, with no tolerance.
 */
using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

public sealed class Transform2DTests
{
    // Upright, mirrored either way, flipped upside down, a whole turn, a quarter turn about y, and turned in the plane.
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(0f, -180f, 0f)]
    [InlineData(180f, 0f, 0f)]
    [InlineData(0f, 360f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(0f, 180f, 30f)]
    [InlineData(0f, 0f, -0.0001f)]
    public void An_objects_matrix_is_its_scale_then_its_turns_then_its_place_exactly(float x, float y, float z)
    {
        var position = new Vector3(412.5f, -37.25f, 3f);
        var scale = new Vector3(0.5f, 1.05f, 1f);
        // A turn about y narrows x by its cosine, and one about x narrows y: 180 degrees gives -1,
        // a mirror image. Row vectors apply the left factor first, so scaling precedes turning and
        // moving.
        var expected = Matrix3x2.CreateScale(scale.X * MathF.Cos(y * MathF.PI / 180f), scale.Y * MathF.Cos(x * MathF.PI / 180f))
                     * Matrix3x2.CreateRotation(z * MathF.PI / 180f)
                     * Matrix3x2.CreateTranslation(position.X, position.Y);

        Assert.Equal(expected, Transform2D.Local(position, new Vector3(x, y, z), scale));
    }
}
