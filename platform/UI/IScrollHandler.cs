namespace Platform.UI;

/// <summary>Told when the wheel turns over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
