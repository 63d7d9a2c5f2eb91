using Platform.Logging;
using Platform.Scene;

namespace Platform.Animation;

/// <summary>
/// Advances every enabled armature's clip once per frame and raises its frame events (the animation phase), in the
/// order the armatures were created, so events reach their listeners in the same order on every run.
/// </summary>
public sealed class ArmatureSystem : IFrameSystem
{
    private readonly List<Armature> _armatures = new();
    private Armature?[] _snapshot = new Armature?[64];
    private ArmatureLibrary? _library;

    /// <summary>Where armatures are loaded from; the game's assets unless a test or tool sets its own.</summary>
    public ArmatureLibrary Library
    {
        get => _library ??= ArmatureLibrary.Shared;
        set => _library = value;
    }

    public IReadOnlyList<Armature> Enabled => _armatures;

    internal void Add(Armature a)
    {
        var i = Find(a);
        if (i < 0) _armatures.Insert(~i, a);
    }

    internal void Remove(Armature a)
    {
        var i = Find(a);
        if (i >= 0) _armatures.RemoveAt(i);
    }

    // Kept sorted by creation order; binary search by it.
    private int Find(Armature a)
    {
        int lo = 0, hi = _armatures.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var c = _armatures[mid].Order.CompareTo(a.Order);
            if (c == 0) return mid;
            if (c < 0) lo = mid + 1; else hi = mid - 1;
        }
        return ~lo;
    }

    public void Run(Engine engine)
    {
        var dt = engine.Clock.Delta;
        var n = _armatures.Count;
        if (_snapshot.Length < n) _snapshot = new Armature?[Math.Max(n, _snapshot.Length * 2)];
        _armatures.CopyTo(_snapshot!);
        // A listener may create or destroy armatures; this frame steps the ones that existed when it began.
        for (var i = 0; i < n; i++)
        {
            var a = _snapshot[i]!;
            _snapshot[i] = null;
            if (!a.IsActiveAndEnabled) continue;
            try { a.Step(dt); }
            catch (Exception e) { Log.Error($"{a}: armature step failed: {e}"); }
        }
    }
}
