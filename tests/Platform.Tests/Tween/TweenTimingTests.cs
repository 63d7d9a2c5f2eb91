/*
 * Checks when tweens and sequences write values, fire callbacks and complete. The tests build
 * tweens on a fresh engine, advance it with TweenClock in 0.05 s frames, and compare values with
 * ones worked out by hand. They cover sequence order, easing of a whole timeline, killing, real
 * against scaled time, loops, rotation and integer rounding. Times in the data need to be whole
 * numbers of frames, because TweenClock rounds to the nearest frame.
 */
using System.Numerics;
using Platform.Scene;
using Platform.Tween;

namespace Platform.Tests.Tween;

public class TweenTimingTests
{
    /// <summary>
    /// A plain object rather than a component, so its tweens are given default as their owner.
    /// </summary>
    private sealed class Box
    {
        public float X, Y;
        public readonly List<string> Events = new();
    }

    [Fact]
    public void Append_follows_the_timeline_end_join_starts_with_the_previous_step()
    {
        var e = new Engine();
        var b = new Box();
        // Stamping the clock time on each entry lets one comparison check both the order and the
        // moment of the callbacks.
        void Note(string what) => b.Events.Add($"{what}@{e.Clock.Now:0.00}");
        var seq = Tweens.Sequence()
            .Append(Tweens.Float(default, () => b.X, v => b.X = v, 1f, 0.2f).SetEase(Ease.Linear).OnComplete(() => Note("a")))
            .Join(Tweens.Float(default, () => b.Y, v => b.Y = v, 1f, 0.1f).SetEase(Ease.Linear).OnComplete(() => Note("b")))
            .Append(Tweens.Float(default, () => b.X, v => b.X = v, 2f, 0.2f).SetEase(Ease.Linear).OnComplete(() => Note("c")))
            .AppendInterval(0.1f)
            .AppendCallback(() => Note("callback"))
            .OnComplete(() => Note("sequence"));
        // a fills 0 to 0.2 and b joins it at 0, c runs from 0.2 to 0.4, and the interval ends at
        // 0.5. The joined step is shorter than a, so it adds nothing.
        Assert.Equal(0.5f, seq.Duration, 1e-6f);
        Assert.Equal(1, e.Tweens.Count); // the steps belong to the sequence

        // seconds, expected x, expected y
        var checkpoints = new (float T, float X, float Y)[] { (0.1f, 0.5f, 1f), (0.2f, 1f, 1f), (0.3f, 1.5f, 1f), (0.4f, 2f, 1f), (0.5f, 2f, 1f) };
        var now = 0f;
        foreach (var (t, x, y) in checkpoints)
        {
            // Run takes a span, not a point in time, so only the difference from the last
            // checkpoint is passed.
            TweenClock.Run(e, t - now);
            now = t;
            // X is 1.5 at 0.3 s, so c starts from the 1 that a left behind, not from the 0 that X
            // held when the sequence was built.
            Assert.Equal(x, b.X, 1e-4f);
            Assert.Equal(y, b.Y, 1e-4f);
        }
        // The callback and the end of the sequence share a time, and the callback must come first.
        Assert.Equal(new[] { "b@0.10", "a@0.20", "c@0.40", "callback@0.50", "sequence@0.50" }, b.Events);
        Assert.True(seq.IsComplete);
        Assert.Equal(0, e.Tweens.Count);
    }

    [Fact]
    public void A_sequence_eases_its_whole_timeline_and_reports_every_step()
    {
        var e = new Engine();
        var angle = 0f;
        var updates = 0;
        // A turn of -300 degrees eased in-out over 4 s, as a prize wheel does.
        Tweens.Sequence()
            .Append(Tweens.Float(default, () => angle, v => angle = v, -300f, 4f).SetEase(Ease.Linear).SetRelative())
            .SetEase(Ease.InOutCubic)
            .OnUpdate(() => updates++);
        TweenClock.Run(e, 1f);
        // A quarter of the way, in-out cubic gives 4 · 0.25³ = 0.0625. The step itself is linear,
        // so the curve is applied once, by the sequence.
        Assert.Equal(-300f * 0.0625f, angle, 0.01f);
        TweenClock.Run(e, 3f);
        Assert.Equal(-300f, angle, 1e-3f);
        // 4 s in frames of 0.05 s is 80 frames, with one update for each.
        Assert.Equal(80, updates);
    }

    // complete on kill, expected value afterwards, expected completion callbacks (tween and the sequence's end callback)
    [Theory]
    [InlineData(false, 3f, 0)]
    [InlineData(true, 10f, 2)]
    public void Kill_stops_where_it_is_or_jumps_to_the_end_and_completes(bool complete, float expected, int completions)
    {
        var e = new Engine();
        var b = new Box();
        var done = 0;
        var tween = Tweens.Float(default, () => b.X, v => b.X = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        var seq = Tweens.Sequence()
            .Append(Tweens.Float(default, () => b.Y, v => b.Y = v, 1f, 1f))
            .AppendCallback(() => done++);
        TweenClock.Run(e, 0.3f);

        // At 0.3 s the linear tween stands at 3. A plain kill leaves it there without callbacks; a
        // completing kill writes 10 and fires its completion, and the sequence then runs its
        // pending end callback too.
        tween.Kill(complete);
        seq.Kill(complete);
        Assert.Equal(expected, b.X, 1e-4f);
        Assert.Equal(complete, b.Y == 1f);
        Assert.Equal(completions, done);
        Assert.False(tween.IsActive);

        // Another second would carry a surviving tween to its end, so unchanged values show that
        // both are really gone.
        TweenClock.Run(e, 1f);
        tween.Kill(complete); // a second kill changes nothing
        Assert.Equal(expected, b.X, 1e-4f);
        Assert.Equal(completions, done);
        Assert.Equal(0, e.Tweens.Count);
    }

    [Fact]
    public void Real_time_tweens_run_under_time_scale_zero_scaled_ones_and_their_delays_wait()
    {
        var e = new Engine();
        var b = new Box();
        Tweens.Float(default, () => b.X, v => b.X = v, 1f, 0.5f).SetEase(Ease.Linear).SetUpdate(true);
        Tweens.Float(default, () => b.Y, v => b.Y = v, 1f, 0.5f).SetEase(Ease.Linear).SetDelay(0.1f);
        var realSeq = Tweens.Sequence().AppendInterval(0.2f).AppendCallback(() => b.Events.Add("real")).SetUpdate(true);

        e.Clock.Scale = 0f; // the pause panel
        // Five real frames take X to 0.25 / 0.5 = 0.5 and pass the 0.2 s callback, while the delay
        // of Y has not begun to count down.
        TweenClock.Run(e, 0.25f);
        Assert.Equal(0.5f, b.X, 1e-4f);
        Assert.Equal(0f, b.Y);
        Assert.Equal(new[] { "real" }, b.Events);
        Assert.True(realSeq.IsComplete);

        e.Clock.Scale = 2f;
        TweenClock.Run(e, 0.1f); // 0.2 scaled seconds: 0.1 of delay, then 0.1 of movement
        Assert.Equal(0.2f, b.Y, 1e-4f);
        // X has had 0.35 real seconds of its 0.5, which is 0.7.
        Assert.Equal(0.7f, b.X, 1e-4f); // real time is not doubled
    }

    // loops (-1: forever), loop type, seconds, expected value of a linear 0 -> 20 over 0.5 s, still running
    [Theory]
    [InlineData(-1, LoopType.Yoyo, 0.25f, 10f, true)]
    [InlineData(-1, LoopType.Yoyo, 0.5f, 20f, true)]
    [InlineData(-1, LoopType.Yoyo, 0.75f, 10f, true)]
    [InlineData(-1, LoopType.Yoyo, 1.0f, 0f, true)]
    [InlineData(-1, LoopType.Yoyo, 10.25f, 10f, true)]
    [InlineData(2, LoopType.Yoyo, 1.0f, 0f, false)]
    [InlineData(3, LoopType.Restart, 1.25f, 10f, true)]
    [InlineData(3, LoopType.Restart, 1.5f, 20f, false)]
    public void Loops_repeat_restart_or_reverse_and_forever_never_completes(int loops, LoopType type, float seconds, float expected, bool running)
    {
        // The clock stands still, so the loops advance on real time alone. At 10.25 s a yoyo has
        // done 20 runs of 0.5 s and is half-way through a forward one, hence 10. A finite yoyo of
        // two runs ends back at 0, while a restart loop ends on its target of 20.
        var e = new Engine();
        var go = e.CreateObject("button");
        var t = go.Transform.TweenRotation(20f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).SetUpdate(true);
        e.Clock.Scale = 0f;
        TweenClock.Run(e, seconds);
        Assert.Equal(expected, go.Transform.Rotation, 1e-3f);
        Assert.Equal(running, t.IsActive);
    }

    [Fact]
    public void A_forever_step_keeps_its_sequence_running_after_the_steps_before_it()
    {
        var e = new Engine();
        var go = e.CreateObject("badge");
        go.Transform.LocalScale = Vector2.Zero;
        var seq = Tweens.Sequence(go)
            .Append(go.Transform.TweenScale(1f, 0.3f).SetEase(Ease.InOutBack))
            .Append(go.Transform.TweenRotation(20f, 0.3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo))
            .SetUpdate(true);
        // The scale step takes 0.3 s, which leaves 0.15 s of rotation, half of the way to 20.
        TweenClock.Run(e, 0.45f);
        Assert.Equal(Vector2.One, go.Transform.LocalScale);
        Assert.Equal(10f, go.Transform.Rotation, 1e-3f);
        // Now 0.45 s into the rotation: 0.3 s forward to 20, then 0.15 s back to 10.
        TweenClock.Run(e, 0.3f);
        Assert.Equal(10f, go.Transform.Rotation, 1e-3f); // on its way back
        TweenClock.Run(e, 60f);
        Assert.True(seq.IsActive);
    }

    // start rotation, target, relative, expected end
    [Theory]
    [InlineData(350f, 20f, false, 380f)]   // the short way: +30
    [InlineData(10f, -160f, false, -160f)]   // the short way backwards
    [InlineData(10f, -370f, true, -360f)]  // by: whole turns are kept
    public void Rotation_to_turns_the_short_way_rotation_by_adds(float start, float target, bool by, float end)
    {
        var e = new Engine();
        var go = e.CreateObject("wheel");
        // From 350 to 20 the difference is -330, and a whole turn added makes it +30. The end is
        // 380, not wrapped back to 20, so the expected values may lie outside 0 to 360.
        go.Transform.Rotation = start;
        if (by) go.Transform.TweenRotationBy(target, 0.2f); else go.Transform.TweenRotation(target, 0.2f);
        TweenClock.Run(e, 0.2f);
        Assert.Equal(end, go.Transform.Rotation, 1e-3f);
    }

    [Fact]
    public void An_integer_counter_rounds_every_value_and_lands_on_its_target()
    {
        var e = new Engine();
        var shown = new List<int>();
        var n = 0;
        Tweens.Int(default, () => n, v => { n = v; shown.Add(v); }, 7, 0.5f).SetEase(Ease.Linear).From(2);
        TweenClock.Run(e, 0.5f);
        // From(2) replaces the current 0 as the start, and each of the 10 frames adds 0.5. The
        // values 2.5, 3, 3.5 and so on show halves rounding up (2.5 gives 3, 4.5 gives 5), and the
        // setter runs even when the integer repeats.
        Assert.Equal(new[] { 3, 3, 4, 4, 5, 5, 6, 6, 7, 7 }, shown);
    }
}
