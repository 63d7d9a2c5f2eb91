using Platform.Logging;
using Platform.Scene;

namespace Platform.Tween;

/// <summary>
/// The tweens of one engine, advanced once per frame after the late hooks, in creation order (so of two tweens
/// writing one value the later one shows). Each runs on scaled frame time or, if set, real frame time.
/// A tween created before this phase of a frame moves by that frame's time; one created by a tween's callback
/// starts on the next frame.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly List<TweenBase> _tweens = new();

    /// <summary>Running top-level tweens and sequences (their steps not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens) if (t.IsActive && !t.IsNested) n++;
            return n;
        }
    }

    internal T Add<T>(T tween) where T : TweenBase
    {
        _tweens.Add(tween);
        return tween;
    }

    public void Run(Engine engine) => Advance(engine.Clock.Delta, engine.Clock.UnscaledDelta);

    private void Advance(float scaled, float real)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.IsNested) continue;
            try { t.Tick(t.RealTime ? real : scaled); }
            catch (Exception e)
            {
                // A setter or callback that throws (say, on a target torn down without an owner) ends only its tween.
                Log.Error($"tween stopped: {e}");
                t.Kill();
            }
        }
        _tweens.RemoveAll(static t => !t.IsActive || t.IsNested);
    }

    /// <summary>Kills every running tween of <paramref name="owner"/> (a game object also covers its components' tweens).</summary>
    public int Kill(TweenOwner owner, bool complete = false)
    {
        var n = 0;
        foreach (var t in _tweens.ToArray())
        {
            if (!t.IsActive || t.IsNested || !t.Owner.BelongsTo(owner)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public void KillAll(bool complete = false)
    {
        foreach (var t in _tweens.ToArray())
            if (t.IsActive && !t.IsNested) t.Kill(complete);
    }
}
