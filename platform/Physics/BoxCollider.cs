using System.Numerics;

namespace Platform.Physics;

/// <summary>
/// An axis-aligned box around the object's point at <see cref="Collider.Offset"/>. The object's scale stretches it
/// (a mirror does not turn it inside out); rotation moves the offset but leaves the box axis-aligned.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            BoundsMoved = true;
            NotePhysicsChange();
        }
    }

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var center = Transform.TransformPoint(Offset, out var s);
            var half = new Vector2(MathF.Abs(Size.X * s.X), MathF.Abs(Size.Y * s.Y)) * 0.5f;
            return (center - half, center + half);
        }
    }
}
