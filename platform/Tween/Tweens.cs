using System.Numerics;
using Platform.Scene;

namespace Platform.Tween;

/// <summary>
/// Creates tweens. Each one joins the tween system of its owner's engine (with no owner: the current engine) and
/// starts moving in the tween phase of this frame. Widget shortcuts are thin wrappers over <see cref="Float"/>,
/// <see cref="Vector"/> and <see cref="Int"/>, with the widget as owner.
/// </summary>
public static class Tweens
{
    public static Tweener<float> Float(TweenOwner owner, Func<float> get, Action<float> set, float to, float duration) =>
        To(owner, get, set, to, duration, TweenMaths.Float);

    public static Tweener<Vector2> Vector(TweenOwner owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        To(owner, get, set, to, duration, TweenMaths.Vector2);

    /// <summary>A whole-number tween (a counter in a text); every written value is rounded.</summary>
    public static Tweener<int> Int(TweenOwner owner, Func<int> get, Action<int> set, int to, float duration) =>
        To(owner, get, set, to, duration, TweenMaths.Int);

    public static Tweener<T> To<T>(TweenOwner owner, Func<T> get, Action<T> set, T to, float duration, TweenMath<T> math)
    {
        var t = new Tweener<T>(get, set, to, duration, math) { Owner = owner };
        return SystemOf(owner).Add(t);
    }

    /// <summary>An empty sequence; fill it with Append, Join, AppendInterval and AppendCallback in the same frame.</summary>
    public static Sequence Sequence(TweenOwner owner = default) => SystemOf(owner).Add(new Sequence { Owner = owner });

    /// <summary>Kills the running tweens of an object (and of its components) or of one component.</summary>
    public static int Kill(TweenOwner owner, bool complete = false) => owner.IsNone ? 0 : SystemOf(owner).Kill(owner, complete);

    private static TweenSystem SystemOf(TweenOwner owner) => (owner.Engine ?? Engine.Current).Tweens;
}
