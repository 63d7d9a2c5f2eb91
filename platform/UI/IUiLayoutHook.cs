namespace Platform.UI;

/// <summary>Runs after the object's own rectangle is known and before its children are laid out (scroll offsets, slider fills).</summary>
public interface IUiLayoutHook
{
    void BeforeChildrenLayout(UiElement element);
}
