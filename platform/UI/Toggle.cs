using Platform.Scene;

namespace Platform.UI;

/// <summary>An on/off switch: a click flips <see cref="IsOn"/>; its check mark (a child named "Checkmark" unless set) shows the state.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, IUiLayoutHook
{
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            ShowState();
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowState();
    }

    private GameObject? _checkmark;

    public GameObject? Checkmark { get => _checkmark; set => SetLayoutValue(ref _checkmark, value); }

    public UiValueEvent<bool> OnValueChanged { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) IsOn = !IsOn;
    }

    // Also run at layout, for a state written by layout data before the check mark existed.
    public void BeforeChildrenLayout(UiElement element) => ShowState();

    private void ShowState()
    {
        var mark = Checkmark ?? UiHierarchy.FindDescendant(GameObject, "Checkmark");
        if (mark.Alive() && mark!.ActiveSelf != _isOn) mark.SetActive(_isOn);
    }
}
