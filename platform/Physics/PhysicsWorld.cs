using System.Numerics;
using Platform.Scene;

namespace Platform.Physics;

/// <summary>Trigger physics and overlap queries. (Placeholder: all-pairs; replaced by the broad-phase world.)</summary>
public sealed class PhysicsWorld
{
    private readonly Engine _engine;
    private readonly List<Collider> _colliders = new();

    internal PhysicsWorld(Engine engine) => _engine = engine;

    public LayerMatrix Matrix { get; set; } = LayerMatrix.AllCollide();

    internal void Add(Collider c) => _colliders.Add(c);
    internal void Remove(Collider c) => _colliders.Remove(c);

    internal void Step() { }

    public List<Collider> OverlapPoint(Vector2 point, int layerMask = -1)
    {
        var result = new List<Collider>();
        foreach (var c in _colliders)
        {
            if (!c.IsActiveAndEnabled || (layerMask & (1 << c.Layer)) == 0) continue;
            var (min, max) = c.Bounds;
            if (point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y) result.Add(c);
        }
        return result;
    }

    public IReadOnlyList<Collider> All => _colliders;
}
