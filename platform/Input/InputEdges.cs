namespace Platform.Input;

/// <summary>
/// Presses and releases in the order the window reported them, handed to the frame's input state so that a press
/// and release falling between two frames still counts once. A frame takes edges in order until one it cannot show
/// (a second press of the same key, or a press after a release): that one and the rest wait for the next frame, so
/// a double click within one frame becomes two clicks on two frames.
/// </summary>
public sealed class InputEdges
{
    private readonly List<InputEdge> _pending = new();

    public int Pending => _pending.Count;

    public void AddPointer(bool down) => _pending.Add(new InputEdge(true, Key.None, down));

    public void AddKey(Key key, bool down) => _pending.Add(new InputEdge(false, key, down));

    public void ApplyTo(InputState input)
    {
        var taken = 0;
        while (taken < _pending.Count && input.TryEdge(_pending[taken])) taken++;
        _pending.RemoveRange(0, taken);
    }

    public void Clear() => _pending.Clear();
}
