using Platform.Logging;

namespace Platform.Animation;

// Listeners of frame events and completion.
public sealed partial class Armature
{
    // Replaced, never changed in place, so a listener may add or remove listeners while events are raised.
    private (string Type, ArmatureListener Listener)[] _listeners = Array.Empty<(string, ArmatureListener)>();

    /// <summary>Registers a listener for events of a type ("frameEvent", "complete"); the same listener twice counts once.</summary>
    public void AddEventListener(string type, ArmatureListener listener)
    {
        foreach (var (t, l) in _listeners)
            if (t == type && l == listener) return;
        var next = new (string, ArmatureListener)[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = (type, listener);
        _listeners = next;
    }

    public void RemoveEventListener(string type, ArmatureListener listener)
    {
        var i = Array.FindIndex(_listeners, x => x.Type == type && x.Listener == listener);
        if (i < 0) return;
        var next = new List<(string, ArmatureListener)>(_listeners);
        next.RemoveAt(i);
        _listeners = next.ToArray();
    }

    public bool HasEventListener(string type) => Array.Exists(_listeners, x => x.Type == type);

    private void Raise(string type, string name, string clip, float time)
    {
        var listeners = _listeners;
        var e = new ArmatureEvent(type, name, this, clip, time);
        foreach (var (t, listener) in listeners)
        {
            if (t != type) continue;
            try { listener(type, e); }
            catch (Exception ex) { Log.Error($"{GameObject}: {type} '{name}' listener threw: {ex}"); }
        }
    }
}
