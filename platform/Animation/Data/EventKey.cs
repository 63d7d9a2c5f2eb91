namespace Platform.Animation;

/// <summary>A named frame event raised when the clip passes <see cref="T"/>.</summary>
public readonly record struct EventKey(float T, string Name);
