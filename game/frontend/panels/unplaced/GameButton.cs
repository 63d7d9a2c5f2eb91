using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>Relays the pointer going down, coming up and entering this element to lists of actions set in a template or by code.</summary>
public sealed class GameButton : Component, IPointerPressHandler, IPointerHoverHandler
{
    public UiEvent? onPointerDown = new();
    public UiEvent? onPointerUp = new();
    public UiEvent? onPointerEnter = new();

    public void OnPointerDown(PointerEvent e) => onPointerDown?.Invoke();
    public void OnPointerUp(PointerEvent e) => onPointerUp?.Invoke();
    public void OnPointerEnter(PointerEvent e) => onPointerEnter?.Invoke();
    public void OnPointerExit(PointerEvent e) { }
}
