namespace Platform.Scene;

/// <summary>
/// Reused lists for copies that a walk needs because the hooks it calls may change the list it walks (destroys,
/// starts). Walks nest (a destroy hook that destroys, a scene load inside a hook), so each takes its own list.
/// One pool per engine; not thread-safe, as an engine runs on one thread.
/// </summary>
internal sealed class ListPool<T>
{
    private readonly Stack<List<T>> _free = new();

    public List<T> Rent() => _free.Count > 0 ? _free.Pop() : new List<T>();

    public void Return(List<T> list)
    {
        list.Clear();
        _free.Push(list);
    }
}
