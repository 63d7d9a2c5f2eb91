using Platform.Scene;
using Platform.Tween;

namespace Game.Frontend;

/// <summary>Rocks an advertising button to 20 degrees and back for as long as it lives, on real time.</summary>
public sealed class AdBtnAnime : Component
{
    public float fadeTime = 1f;

    protected override void Start() => AdAnime();

    public void AdAnime() =>
        Tweens.Sequence(this)
            .Append(Transform.TweenRotation(20f, fadeTime).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo))
            .SetUpdate(true);
}
