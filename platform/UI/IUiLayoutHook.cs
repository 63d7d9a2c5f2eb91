namespace Platform.UI;

/// <summary>
/// Runs after the object's own rectangle is known and before its children are laid out (scroll offsets, slider
/// fills). The layout runs only after a change: a hook that reads settings of its own (not a transform, a child,
/// an active switch or a widget setting, which tell the layout themselves) calls <c>NoteLayoutChange</c> when they change.
/// </summary>
public interface IUiLayoutHook
{
    void BeforeChildrenLayout(UiElement element);
}
