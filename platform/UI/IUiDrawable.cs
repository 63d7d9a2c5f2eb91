namespace Platform.UI;

/// <summary>A component that draws itself inside its element, in hierarchy order.</summary>
public interface IUiDrawable
{
    void DrawUi(UiDrawContext ctx);
}
