namespace Platform.Tween;

/// <summary>
/// Common part of a value tween and a sequence: a delay, a cycle of <see cref="Duration"/> seconds repeated
/// <see cref="Loops"/> times (-1: forever), an easing, a clock (scaled or real), callbacks and an owner.
/// The state at any local time is a pure function of that time once the start values are taken, so sequences can
/// place, rewind and reverse their children freely. Settings are written with the extension methods of
/// <see cref="TweenSettings"/>, before the tween starts.
/// </summary>
public abstract class TweenBase
{
    // Frame times accumulate in floats; a tween counts as ended this close to its end.
    private const float EndSlack = 1e-5f;

    private bool _started;

    internal Action? UpdateCallback;
    internal Action? CompleteCallback;

    /// <summary>Seconds of one cycle (for a sequence: of all its steps; infinite when a step repeats forever).</summary>
    public float Duration { get; protected set; }
    public float Delay { get; internal set; }
    /// <summary>Number of cycles; -1 repeats forever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    public Ease Ease { get; internal set; }
    /// <summary>Runs on real time, so it keeps going while the global time scale is 0 (the pause panel).</summary>
    public bool RealTime { get; internal set; }
    public TweenOwner Owner { get; internal set; }

    /// <summary>Seconds since the tween began, its delay included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsStarted => _started;

    /// <summary>Placed in a sequence, which drives it from now on.</summary>
    public bool IsNested { get; internal set; }

    /// <summary>Delay plus every cycle; infinite for a tween that repeats forever.</summary>
    public float TotalDuration => Loops < 0 || float.IsPositiveInfinity(Duration) ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end state (a forever-repeating one to the
    /// end of its current cycle) and raises its completion callback; without, it stops where it is, silently.
    /// A tween inside a sequence is only skipped by it from then on.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsNested && Owner.Alive)
        {
            var end = TotalDuration;
            if (float.IsPositiveInfinity(end) && float.IsFinite(Duration))
                end = Delay + (MathF.Floor(MathF.Max(0, Elapsed - Delay) / MathF.Max(Duration, 1e-6f)) + 1) * Duration;
            if (float.IsFinite(end)) RenderAt(end);
            Finish();
            return;
        }
        IsActive = false;
    }

    /// <summary>Top-level advance by the frame time of this tween's clock.</summary>
    internal void Tick(float dt)
    {
        if (!IsActive) return;
        if (!Owner.Alive) { IsActive = false; return; }
        var time = Elapsed + dt;
        var end = TotalDuration;
        var done = time >= end - EndSlack;
        RenderAt(done ? end : time);
        if (done && IsActive) Finish();
    }

    private void Finish()
    {
        IsActive = false;
        IsComplete = true;
        CompleteCallback?.Invoke();
    }

    /// <summary>Applies the state at local time <paramref name="time"/> (delay included); nothing before the delay ends.</summary>
    internal void RenderAt(float time)
    {
        if (!IsActive) return;
        if (!Owner.Alive) { IsActive = false; return; }
        Elapsed = time;
        if (time < Delay)
        {
            // A sequence rewinding past this step puts it back to its start state.
            if (!_started) return;
            time = Delay;
        }
        if (!_started)
        {
            _started = true;
            Begin();
        }
        var (position, cycle) = CyclePosition(time - Delay);
        Apply(position, cycle);
        if (IsActive) UpdateCallback?.Invoke();
    }

    /// <summary>Position inside the current cycle (reversed on the odd cycles of a yoyo) and the cycle number.</summary>
    private (float Position, int Cycle) CyclePosition(float t)
    {
        if (Duration <= 0 || float.IsPositiveInfinity(Duration)) return (Duration <= 0 ? 0 : t, 0);
        var cycles = Loops < 0 ? int.MaxValue : Math.Max(1, Loops);
        var cycle = (int)MathF.Min(MathF.Floor(t / Duration), int.MaxValue - 1);
        float position;
        if (cycle >= cycles)
        {
            cycle = cycles - 1;
            position = Duration;
        }
        else position = t - cycle * Duration;
        if (LoopType == LoopType.Yoyo && (cycle & 1) == 1) position = Duration - position;
        return (position, cycle);
    }

    /// <summary>Eased progress 0..1 through one cycle (a zero-length cycle is at its end at once).</summary>
    protected float EasedProgress(float position) =>
        Duration <= 0 ? 1 : Easing.Evaluate(Ease, position / Duration);

    /// <summary>Takes the start values, when the delay has run out.</summary>
    protected abstract void Begin();

    /// <summary>Writes the state at <paramref name="position"/> seconds into cycle <paramref name="cycle"/>.</summary>
    protected abstract void Apply(float position, int cycle);
}
