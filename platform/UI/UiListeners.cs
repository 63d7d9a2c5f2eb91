using Platform.Logging;

namespace Platform.UI;

/// <summary>Callbacks of a widget event. One that throws is logged; the others still run.</summary>
public abstract class UiListeners<TCallback> where TCallback : Delegate
{
    private readonly List<TCallback> _listeners = new();

    public int Count => _listeners.Count;
    public void AddListener(TCallback callback) => _listeners.Add(callback);
    public void RemoveListener(TCallback callback) => _listeners.Remove(callback);
    public void RemoveAllListeners() => _listeners.Clear();

    protected void Each(Action<TCallback> call)
    {
        // A listener may add or remove listeners; this call reaches the ones present when it began.
        foreach (var l in _listeners.ToArray())
        {
            try { call(l); }
            catch (Exception e) { Log.Error($"UI listener {l.Method.Name} threw: {e}"); }
        }
    }
}
