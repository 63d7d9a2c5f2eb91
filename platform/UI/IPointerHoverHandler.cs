namespace Platform.UI;

/// <summary>Told when the pointer comes over the object (or a child of it) and when it leaves.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent e);
    void OnPointerExit(PointerEvent e);
}
