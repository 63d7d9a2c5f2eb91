using Platform.Logging;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// A button: a click is a press that went down on it and came up over it, or where it went down whatever moved
/// meanwhile, while it is interactable. A click runs the <see cref="OnClick"/> listeners, then, when layout data
/// names a <see cref="Handler"/>, sends that message by name to <see cref="Target"/> or, without one, to the nearest
/// object from the button upwards that has a method of that name. The message carries <see cref="StringArgument"/>
/// when it is set, otherwise <see cref="IntArgument"/>; a handler without a parameter is called bare.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public string? Handler { get; set; }
    public int IntArgument { get; set; }
    public string? StringArgument { get; set; }
    public GameObject? Target { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) Click();
    }

    /// <summary>Runs the click as if the player had clicked (listeners, then the bound handler).</summary>
    public void Click()
    {
        // A handler that clicks this button again (or is named like one of its own methods) must not recurse.
        if (_clicking) return;
        _clicking = true;
        try { ClickOnce(); }
        finally { _clicking = false; }
    }

    private bool _clicking;

    private void ClickOnce()
    {
        OnClick.Invoke();
        if (string.IsNullOrEmpty(Handler) || !GameObject.Alive()) return;
        var receiver = Receiver();
        if (receiver == null)
        {
            Log.Warning($"button {GameObject}: nothing above it handles '{Handler}' (a receiver marks its handler [ByName])");
            return;
        }
        object arg = string.IsNullOrEmpty(StringArgument) ? IntArgument : StringArgument;
        receiver.SendMessage(Handler, arg);
    }

    /// <summary>The object the bound handler goes to, or null when none has it.</summary>
    public GameObject? Receiver()
    {
        if (string.IsNullOrEmpty(Handler)) return null;
        if (Target != null) return Target.Alive() ? Target : null;
        for (var t = Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (MessageTable.For(c.GetType()).Has(Handler)) return t.GameObject;
        return null;
    }
}
