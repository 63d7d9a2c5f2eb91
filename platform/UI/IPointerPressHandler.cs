namespace Platform.UI;

/// <summary>Told when the pointer goes down on the object and when that press ends (wherever the pointer is then).</summary>
public interface IPointerPressHandler
{
    void OnPointerDown(PointerEvent e);
    void OnPointerUp(PointerEvent e);
}
