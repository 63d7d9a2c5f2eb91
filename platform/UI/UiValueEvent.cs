namespace Platform.UI;

/// <summary>An event that carries the widget's new value (toggle state, slider value, field text, option index).</summary>
public sealed class UiValueEvent<T> : UiListeners<Action<T>>
{
    public void Invoke(T value) => Each(l => l(value));
}
