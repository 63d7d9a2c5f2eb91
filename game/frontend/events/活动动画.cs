using System.Numerics;
using Platform.Scene;
using Platform.Tween;

namespace Game.Frontend;

/// <summary>The events' look animation, on real time so it plays while the game is paused.</summary>
internal static class 活动动画
{
    /// <summary>Shows the look; its first child pops in and then rocks for as long as it lives.</summary>
    public static void 弹出摇摆(GameObject look)
    {
        if (!look.Alive()) return;
        look.SetActive(true);
        if (look.Transform.ChildCount == 0) return;
        var picture = look.Transform.GetChild(0);
        Tweens.Kill(picture.GameObject);
        picture.LocalScale = Vector2.Zero;
        picture.LocalRotation = 0;
        Tweens.Sequence(picture.GameObject)
            .AppendInterval(0.1f)
            .Append(picture.TweenScale(1f, 0.3f).SetEase(Ease.InOutBack))
            .Append(picture.TweenRotation(20f, 0.3f).SetEase(Ease.Linear))
            .SetUpdate(true)
            .OnComplete(() => picture.TweenRotation(-20f, 0.6f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetUpdate(true));
    }
}
