namespace Platform.UI;

/// <summary>An event without a value, such as a button's click.</summary>
public sealed class UiEvent : UiListeners<Action>
{
    public void Invoke() => Each(static l => l());
}
