namespace Platform.Animation;

/// <summary>How a key eases into the next one.</summary>
public enum Ease { Linear, In, Out, InOut, Step }
