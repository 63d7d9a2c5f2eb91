/*
 * Checks what ends a tween before its time: a destroyed object, a removed component, a kill by
 * object, or a setter that throws. Tweens are started with an owner, or with default for none, and
 * TweenClock steps the engine so that the effect can be seen in later frames. Log memory is shared
 * between tests, so those that inspect it clear it first.
 */
using System.Numerics;
using Platform.Logging;
using Platform.Scene;
using Platform.Tween;

namespace Platform.Tests.Tween;

public class TweenOwnerTests
{
    private sealed class Fader : Component
    {
        public float Alpha = 1f;
    }

    [Fact]
    public void Destroying_the_owner_stops_the_tween_silently()
    {
        Log.ClearMemory();
        var e = new Engine();
        var panel = e.CreateObject("panel");
        var fader = panel.AddComponent<Fader>();
        var updates = 0;
        var completed = false;
        // The two tweens hang on the panel in different ways, one through its transform and one
        // through a component, and destroying the panel must end both.
        var scale = panel.Transform.TweenScale(2f, 1f).OnUpdate(() => updates++).OnComplete(() => completed = true);
        var fade = Tweens.Float(fader, () => fader.Alpha, v => fader.Alpha = v, 0f, 1f).OnComplete(() => completed = true);

        TweenClock.Run(e, 0.5f);
        e.Destroy(panel); // the tween still writes in this frame; the object goes at its end
        e.Step(TweenClock.Frame);
        // The snapshot is taken after the frame of the destruction, because the tweens may still
        // write during it.
        var (updatesAtDestroy, scaleAtDestroy, alphaAtDestroy) = (updates, panel.Transform.LocalScale, fader.Alpha);

        // Both tweens had under half a second left, so a further second would finish them if they
        // still ran.
        TweenClock.Run(e, 1f);
        Assert.Equal(updatesAtDestroy, updates);
        Assert.Equal(scaleAtDestroy, panel.Transform.LocalScale);
        Assert.Equal(alphaAtDestroy, fader.Alpha);
        Assert.False(completed);
        Assert.False(scale.IsActive || fade.IsActive);
        Assert.Equal(0, e.Tweens.Count);
        Assert.False(Log.Contains("tween", LogLevel.Warning));
    }

    [Fact]
    public void A_removed_component_stops_its_own_tweens_and_kill_by_object_covers_its_components()
    {
        var e = new Engine();
        var go = e.CreateObject("card");
        var first = go.AddComponent<Fader>();
        var second = go.AddComponent<Fader>();
        var other = e.CreateObject("other").AddComponent<Fader>();
        var t1 = Tweens.Float(first, () => first.Alpha, v => first.Alpha = v, 0f, 1f);
        var t2 = Tweens.Float(second, () => second.Alpha, v => second.Alpha = v, 0f, 1f);
        var t3 = Tweens.Float(other, () => other.Alpha, v => other.Alpha = v, 0f, 1f);

        first.DestroySelf();
        // Two frames give the removal time to take effect at the end of one and the tween to be
        // dropped in the next.
        e.Step(TweenClock.Frame);
        e.Step(TweenClock.Frame);
        Assert.False(t1.IsActive);
        Assert.True(t2.IsActive);

        // The count is 1 because the tween of first has already ended; only that of second is
        // still running on this object.
        Assert.Equal(1, Tweens.Kill(go));
        Assert.False(t2.IsActive);
        Assert.True(t3.IsActive);
    }

    [Fact]
    public void A_sequence_skips_a_step_whose_owner_is_gone_and_still_completes()
    {
        var e = new Engine();
        var a = e.CreateObject("a");
        var b = e.CreateObject("b");
        var done = false;
        Tweens.Sequence()
            .Append(a.Transform.TweenPosition(new Vector2(4, 0), 0.4f).SetEase(Ease.Linear))
            .Join(b.Transform.TweenPosition(new Vector2(0, 4), 0.4f).SetEase(Ease.Linear))
            .OnComplete(() => done = true);
        TweenClock.Run(e, 0.2f);
        e.Destroy(a);
        // Both steps start together and last 0.4 s, so the sequence must end on time with b at its
        // target even though a is gone.
        TweenClock.Run(e, 0.2f);
        Assert.True(done);
        Assert.Equal(new Vector2(0, 4), b.Position);
    }

    [Fact]
    public void A_throwing_setter_ends_only_its_own_tween_with_a_log_line()
    {
        Log.ClearMemory();
        var e = new Engine();
        var ok = 0f;
        var bad = Tweens.Float(default, () => 0f, _ => throw new ObjectDisposedException("label"), 1f, 0.5f);
        // Shares the engine with the failing tween; an exception that escaped Step would fail the
        // test inside Run, before any assertion.
        Tweens.Float(default, () => ok, v => ok = v, 1f, 0.5f);
        TweenClock.Run(e, 0.5f);
        Assert.False(bad.IsActive);
        Assert.Equal(1f, ok);
        Assert.True(Log.Contains("tween stopped", LogLevel.Error));
    }
}
