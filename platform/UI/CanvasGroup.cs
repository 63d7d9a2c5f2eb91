using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// Settings for a whole branch of the UI: its alpha multiplies every colour below it; with
/// <see cref="Interactable"/> off its widgets ignore the pointer; with <see cref="BlocksRaycasts"/> off the pointer
/// passes through the branch to whatever lies beneath; with <see cref="TakesPresses"/> off a press that goes down in
/// the branch is swallowed whole (no press, no click, no drag, and nothing behind gets it either).
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;
    private bool _interactable = true, _blocksRaycasts = true, _ignoreParentGroups, _takesPresses = true;

    public float Alpha
    {
        get => _alpha;
        set => SetLayoutValue(ref _alpha, float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f);
    }

    public bool Interactable { get => _interactable; set => SetLayoutValue(ref _interactable, value); }
    public bool BlocksRaycasts { get => _blocksRaycasts; set => SetLayoutValue(ref _blocksRaycasts, value); }

    /// <summary>Off while the branch must not act on a press (a panel just opened, under a pointer meant for what was there).</summary>
    public bool TakesPresses { get => _takesPresses; set => _takesPresses = value; }

    /// <summary>False when a group above the object (up to one that ignores its parents) takes no presses.</summary>
    public static bool PressesReach(GameObject? go)
    {
        for (var t = go?.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is not { Enabled: true } g) continue;
            if (!g.TakesPresses) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    /// <summary>Starts the branch afresh: groups above do not apply.</summary>
    public bool IgnoreParentGroups { get => _ignoreParentGroups; set => SetLayoutValue(ref _ignoreParentGroups, value); }
}
