using System.Numerics;
using Platform.Scene;

namespace Platform.Physics;

/// <summary>A 2D collider. Every pair of colliders on layers that see each other reports trigger enter and exit.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; } = true;

    /// <summary>World-space axis-aligned bounds.</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    public int Layer => GameObject.Layer;

    internal int PhysicsIndex = -1;
}

/// <summary>An axis-aligned box; scale stretches it (mirroring does not flip the offset's sign twice).</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var s = Transform.LossyScale;
            var center = Transform.TransformPoint(Offset);
            var half = new Vector2(MathF.Abs(Size.X * s.X), MathF.Abs(Size.Y * s.Y)) * 0.5f;
            return (center - half, center + half);
        }
    }
}
