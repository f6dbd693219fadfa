using System.Numerics;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>Draws what follows through a 2D matrix until popped; raylib transforms each vertex as it is batched.</summary>
public static class DrawingSpace
{
    public static void Push(Matrix3x2 m)
    {
        Rlgl.PushMatrix();
        // rlgl reads its matrix in the transposed order of System.Numerics.
        Rlgl.MultMatrixf(Matrix4x4.Transpose(new Matrix4x4(
            m.M11, m.M12, 0f, 0f,
            m.M21, m.M22, 0f, 0f,
            0f, 0f, 1f, 0f,
            m.M31, m.M32, 0f, 1f)));
    }

    public static void Pop() => Rlgl.PopMatrix();
}
