using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// Settings for a whole branch of the UI: its alpha multiplies every colour below it; with
/// <see cref="Interactable"/> off its widgets ignore the pointer; with <see cref="BlocksRaycasts"/> off the pointer
/// passes through the branch to whatever lies beneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Starts the branch afresh: groups above do not apply.</summary>
    public bool IgnoreParentGroups { get; set; }
}
