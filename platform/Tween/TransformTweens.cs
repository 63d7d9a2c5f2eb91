using System.Numerics;
using Platform.Scene;

namespace Platform.Tween;

/// <summary>Tweens of a transform, owned by its object. Scale is the local scale; position and rotation are world values.</summary>
public static class TransformTweens
{
    public static Tweener<Vector2> TweenScale(this Transform t, Vector2 to, float duration) =>
        Tweens.Vector(t.GameObject, () => t.LocalScale, v => t.LocalScale = v, to, duration);

    /// <summary>The same scale on both axes.</summary>
    public static Tweener<Vector2> TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector2(to), duration);

    public static Tweener<Vector2> TweenPosition(this Transform t, Vector2 to, float duration) =>
        Tweens.Vector(t.GameObject, () => t.Position, v => t.Position = v, to, duration);

    public static Tweener<Vector2> TweenLocalPosition(this Transform t, Vector2 to, float duration) =>
        Tweens.Vector(t.GameObject, () => t.LocalPosition, v => t.LocalPosition = v, to, duration);

    /// <summary>Turns to <paramref name="degrees"/> the short way round (from 350 to 20 it turns +30).</summary>
    public static Tweener<float> TweenRotation(this Transform t, float degrees, float duration)
    {
        var tween = Tweens.Float(t.GameObject, () => t.Rotation, v => t.Rotation = v, degrees, duration);
        tween.SetEndFromStart(start => start + ShortestTurn(start, degrees));
        return tween;
    }

    /// <summary>Turns by <paramref name="degrees"/> from wherever it stands when it starts; more than a full turn is kept.</summary>
    public static Tweener<float> TweenRotationBy(this Transform t, float degrees, float duration) =>
        Tweens.Float(t.GameObject, () => t.Rotation, v => t.Rotation = v, degrees, duration).SetRelative();

    /// <summary>The turn in (-180, 180] that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static float ShortestTurn(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180) d -= 360;
        else if (d <= -180) d += 360;
        return d;
    }
}
