namespace Platform.Animation;

/// <summary>A number at time <see cref="T"/> (seconds into the clip), eased towards the next key.</summary>
public readonly record struct FloatKey(float T, float Value, Ease Ease) : ITimedKey;
