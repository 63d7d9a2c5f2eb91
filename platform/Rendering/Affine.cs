using System.Numerics;
using Platform.Scene;

namespace Platform.Rendering;

/// <summary>2D affine matrices in the engine's order: scale, then turn (degrees, counter-clockwise), then move.</summary>
public static class Affine
{
    public static Matrix3x2 Local(Vector2 position, float rotationDeg, Vector2 scale)
    {
        var m = Matrix3x2.CreateScale(scale);
        if (rotationDeg != 0) m *= Matrix3x2.CreateRotation(rotationDeg * (MathF.PI / 180f));
        m.M31 = position.X;
        m.M32 = position.Y;
        return m;
    }

    /// <summary>The object's local-to-world matrix, the same mapping as <see cref="Transform.TransformPoint"/>.</summary>
    public static Matrix3x2 OfTransform(Transform t)
    {
        var m = Local(t.LocalPosition, t.LocalRotation, t.LocalScale);
        for (var p = t.Parent; p != null; p = p.Parent) m *= Local(p.LocalPosition, p.LocalRotation, p.LocalScale);
        return m;
    }

    /// <summary>How much the matrix scales lengths on average (for outline widths and circle detail).</summary>
    public static float LengthScale(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
}
