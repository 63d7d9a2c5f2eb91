using Platform.Logging;

namespace Platform.Tween;

/// <summary>
/// Tweens and callbacks placed on one timeline. <see cref="Append"/> starts a step where the timeline ends,
/// <see cref="Join"/> starts it with the previous step, <see cref="AppendInterval"/> waits, <see cref="AppendCallback"/>
/// calls at that point. The sequence's easing (linear unless set) bends the whole timeline. A step that repeats forever
/// makes the sequence endless: it keeps playing that step, and nothing placed after it is reached.
/// Steps are placed before the sequence starts; a step whose owner is destroyed is skipped, the rest play on.
/// </summary>
public sealed class Sequence : TweenBase
{
    private readonly List<Step> _steps = new();
    private float _lastStart;
    private float _previous = float.NegativeInfinity;
    private int _previousCycle = -1;

    private sealed record Step(float Start, TweenBase? Tween, Action? Callback)
    {
        public float End => Start + (Tween?.TotalDuration ?? 0);
    }

    internal Sequence() => Ease = Ease.Linear;

    /// <summary>Places <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(TweenBase tween) => Place(tween, Duration);

    /// <summary>Places <paramref name="tween"/> to start together with the previously placed step.</summary>
    public Sequence Join(TweenBase tween) => Place(tween, _lastStart);

    /// <summary>Places <paramref name="tween"/> at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence Insert(float time, TweenBase tween) => Place(tween, MathF.Max(0, time));

    public Sequence AppendInterval(float seconds)
    {
        if (CanEdit() && float.IsFinite(seconds) && seconds > 0) Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        if (CanEdit()) _steps.Add(new Step(Duration, null, callback));
        return this;
    }

    private Sequence Place(TweenBase tween, float start)
    {
        if (!CanEdit()) return this;
        if (tween == this || tween.IsNested || tween.IsStarted || !tween.IsActive)
        {
            Log.Error("a tween that is running, finished or already in a sequence cannot be placed in a sequence");
            return this;
        }
        tween.IsNested = true;
        var step = new Step(start, tween, null);
        _steps.Add(step);
        _lastStart = start;
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    private bool CanEdit()
    {
        if (!IsStarted && IsActive) return true;
        Log.Error("steps can only be added to a sequence before it starts");
        return false;
    }

    protected override void Begin() { }

    protected override void Apply(float position, int cycle)
    {
        var time = float.IsPositiveInfinity(Duration) || Duration <= 0
            ? position
            : Math.Clamp(EasedProgress(position) * Duration, 0, Duration);
        if (cycle != _previousCycle)
        {
            // A new cycle of a restarting sequence begins from scratch: steps go back to their start states.
            if (_previousCycle >= 0 && LoopType == LoopType.Restart) RenderBackwards(0);
            if (LoopType == LoopType.Restart) _previous = float.NegativeInfinity;
            _previousCycle = cycle;
        }
        if (time >= _previous) RenderForwards(time);
        else RenderBackwards(time);
        _previous = time;
    }

    /// <summary>Steps in placement order; callbacks and step completions passed since the last frame fire on the way.</summary>
    private void RenderForwards(float time)
    {
        foreach (var s in _steps)
        {
            if (!IsActive) return;
            if (s.Tween == null)
            {
                if (_previous < s.Start && s.Start <= time) s.Callback!();
                continue;
            }
            if (time < s.Start || !s.Tween.IsActive) continue;
            var end = s.End;
            if (_previous >= end) continue;
            s.Tween.RenderAt(MathF.Min(time, end) - s.Start);
            if (time >= end && s.Tween.IsActive) s.Tween.CompleteCallback?.Invoke();
        }
    }

    /// <summary>Steps in reverse order, so the earliest step touching a value has the last word, as when played forwards.</summary>
    private void RenderBackwards(float time)
    {
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            var s = _steps[i];
            if (s.Tween is not { IsActive: true, IsStarted: true }) continue;
            s.Tween.RenderAt(Math.Clamp(time - s.Start, 0, s.Tween.TotalDuration));
        }
    }
}
