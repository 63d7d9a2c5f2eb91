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
    private bool _interactable = true, _blocksRaycasts = true, _ignoreParentGroups;

    public float Alpha
    {
        get => _alpha;
        set => SetLayoutValue(ref _alpha, float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f);
    }

    public bool Interactable { get => _interactable; set => SetLayoutValue(ref _interactable, value); }
    public bool BlocksRaycasts { get => _blocksRaycasts; set => SetLayoutValue(ref _blocksRaycasts, value); }

    /// <summary>Starts the branch afresh: groups above do not apply.</summary>
    public bool IgnoreParentGroups { get => _ignoreParentGroups; set => SetLayoutValue(ref _ignoreParentGroups, value); }
}
