namespace Platform.Input;

/// <summary>A press or release the window reported, in the order it came: the pointer's when <see cref="Pointer"/>, else a key's.</summary>
public readonly record struct InputEdge(bool Pointer, Key Key, bool Down);
