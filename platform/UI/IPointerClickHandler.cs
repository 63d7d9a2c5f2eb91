namespace Platform.UI;

/// <summary>Told when a press that went down on the object comes up over it again.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
