namespace Platform.Tween;

/// <summary>How a repeating tween starts its next cycle.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play forward again.</summary>
    Restart,
    /// <summary>Play backwards, then forwards, and so on: each cycle reverses the previous one.</summary>
    Yoyo,
}
