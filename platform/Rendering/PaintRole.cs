namespace Platform.Rendering;

/// <summary>
/// What a recorded painter call does: draws within a box, shows the kept layer (the whole screen), or changes the
/// painter's state for the calls after it.
/// </summary>
public enum PaintRole : byte { Draws, ShowsKeptLayer, PushClip, PopClip, Batch, BeginKeptLayer, EndKeptLayer }
