namespace Platform.UI;

/// <summary>Told while a press that began on the object moves; dragging starts past a small threshold.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}
