namespace Platform.Tween;

/// <summary>Chainable settings of a tween (<c>Tweens.Float(...).SetEase(Ease.OutBounce).OnComplete(...)</c>).</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : TweenBase
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits this many seconds (of the tween's clock) before taking the start value and moving.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : TweenBase
    {
        tween.Delay = float.IsFinite(seconds) && seconds > 0 ? seconds : 0;
        return tween;
    }

    /// <summary>Repeats <paramref name="loops"/> cycles in all; -1 repeats forever; 0 counts as 1.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : TweenBase
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>With <paramref name="realTime"/> the tween runs on real seconds, unaffected by the global time scale.</summary>
    public static T SetUpdate<T>(this T tween, bool realTime) where T : TweenBase
    {
        tween.RealTime = realTime;
        return tween;
    }

    /// <summary>Ties the tween to an object or component; it stops silently when that is destroyed.</summary>
    public static T SetOwner<T>(this T tween, TweenOwner owner) where T : TweenBase
    {
        tween.Owner = owner;
        return tween;
    }

    /// <summary>Called after every write of the tween's value (every frame while it moves).</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : TweenBase
    {
        tween.UpdateCallback += callback;
        return tween;
    }

    /// <summary>Called once when the tween reaches its end (or is killed with completion); never when its owner is gone.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : TweenBase
    {
        tween.CompleteCallback += callback;
        return tween;
    }

    /// <summary>Starts from <paramref name="from"/> instead of the value the getter reads.</summary>
    public static Tweener<TValue> From<TValue>(this Tweener<TValue> tween, TValue from)
    {
        tween.UseFrom(from);
        return tween;
    }

    /// <summary>Treats the target as an amount added to the start value.</summary>
    public static Tweener<TValue> SetRelative<TValue>(this Tweener<TValue> tween)
    {
        tween.UseRelative();
        return tween;
    }
}
