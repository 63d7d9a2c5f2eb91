namespace Platform.Tween;

/// <summary>The easing curves a tween can follow. <see cref="Default"/> is out-quad: quick start, gentle landing.</summary>
public enum Ease
{
    Default,
    Linear,
    OutQuad,
    InOutCubic,
    OutQuint,
    OutBounce,
    OutCirc,
    InOutBack,
}
