using System.Numerics;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>A bone's place relative to its parent: position, turn in degrees (counter-clockwise) and scale.</summary>
public record struct BonePose(float X, float Y, float Rotation, float ScaleX, float ScaleY)
{
    public static readonly BonePose Identity = new(0, 0, 0, 1, 1);

    public readonly Matrix3x2 ToMatrix() => Affine.Local(new Vector2(X, Y), Rotation, new Vector2(ScaleX, ScaleY));

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) => new(
        a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Rotation + (b.Rotation - a.Rotation) * t,
        a.ScaleX + (b.ScaleX - a.ScaleX) * t, a.ScaleY + (b.ScaleY - a.ScaleY) * t);
}
