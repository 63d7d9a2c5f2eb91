namespace Platform.Animation.Build;

/// <summary>A bone key: any of its channels may be absent (that channel has no key at this time).</summary>
internal sealed record BoneKeyDef(float T, float? Rotation, float? X, float? Y, float? ScaleX, float? ScaleY, Ease Ease);
