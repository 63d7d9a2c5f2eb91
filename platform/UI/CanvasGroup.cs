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
        set
        {
            var a = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            if (a == _alpha) return;
            _alpha = a;
            NoteLayoutChange();
        }
    }

    public bool Interactable { get => _interactable; set => Change(ref _interactable, value); }
    public bool BlocksRaycasts { get => _blocksRaycasts; set => Change(ref _blocksRaycasts, value); }

    /// <summary>Starts the branch afresh: groups above do not apply.</summary>
    public bool IgnoreParentGroups { get => _ignoreParentGroups; set => Change(ref _ignoreParentGroups, value); }

    private void Change(ref bool field, bool value)
    {
        if (field == value) return;
        field = value;
        NoteLayoutChange();
    }
}
