using System.Numerics;
using Platform.Scene;

namespace Platform.Physics;

/// <summary>
/// A 2D collider. Pairs of colliders whose layers see each other, at least one of them a trigger, report trigger enter
/// and exit in the physics step (see <see cref="PhysicsWorld"/>). Bounds are closed boxes: touching edges overlap.
/// </summary>
public abstract class Collider : Component
{
    private Vector2 _offset;

    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            BoundsMoved = true;
            NotePhysicsChange();
        }
    }

    /// <summary>Only pairs with a trigger in them report; two solid colliders never do (there is no contact response).</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            NotePhysicsChange();
        }
    }

    private bool _isTrigger = true;

    /// <summary>World-space axis-aligned bounds from the current transform.</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    public int Layer => GameObject.Layer;

    /// <summary>Bumped at every switch-off (disable, deactivation, destroy), so a pair that outlives one ends and begins anew.</summary>
    internal int Generation;

    /// <summary>The world's index for this collider while registered.</summary>
    internal int Slot = -1;

    /// <summary>
    /// Whether the box may have changed since it was last worked out: its own offset or size changed, or its object
    /// (or one above it) moved since (<see cref="GameObject.BoxMoves"/>). Moves are counted only while the collider is
    /// registered with the world (<see cref="Tracked"/>).
    /// </summary>
    internal bool BoundsMoved = true;
    internal bool Tracked;
    private long _keptAtMove;
    private Vector2 _keptMin, _keptMax;

    /// <summary><see cref="Bounds"/>, worked out only when something moved the box since it was last.</summary>
    internal (Vector2 Min, Vector2 Max) WorldBox()
    {
        var moves = GameObject.BoxMoves;
        if (BoundsMoved || !Tracked || moves != _keptAtMove)
        {
            // The one kind of collider there is, called directly.
            (_keptMin, _keptMax) = this is BoxCollider box ? box.Bounds : Bounds;
            BoundsMoved = false;
            _keptAtMove = moves;
        }
        return (_keptMin, _keptMax);
    }

    /// <summary>Set once a warning about non-finite bounds has been logged, so a broken transform logs once, not per step.</summary>
    internal bool ReportedBadBounds;

    /// <summary>Something that decides this collider's part in the next step changed: the world reads it anew then.</summary>
    internal void NotePhysicsChange()
    {
        if (Tracked) GameObject.Engine.Physics.NoteChanged(Slot);
    }

    // Sealed: the world relies on seeing every switch-off, so no subclass may skip it.
    protected sealed override void OnDisable()
    {
        Generation++;
        NotePhysicsChange();
    }
}
