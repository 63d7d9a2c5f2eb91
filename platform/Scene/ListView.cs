using System.Collections;

namespace Platform.Scene;

/// <summary>
/// A read-only view of an engine list (an object's components, a transform's children) whose <c>foreach</c> runs on
/// the list's own struct enumerator: the layout and the frame hooks walk these lists every frame, and through the
/// interface each walk boxed an enumerator.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>, IEquatable<ListView<T>>
{
    private readonly List<T> _list;

    internal ListView(List<T> list) => _list = list;

    /// <summary>The list itself, for the engine's own copies (a copy from it needs no enumerator).</summary>
    internal List<T> Items => _list;

    public int Count => _list.Count;
    public T this[int index] => _list[index];

    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();

    /// <summary>A copy, for a walk that may change the list underneath.</summary>
    public T[] ToArray() => _list.ToArray();

    public int IndexOf(T item) => _list.IndexOf(item);
    public bool Contains(T item) => _list.Contains(item);

    public bool Equals(ListView<T> other) => ReferenceEquals(_list, other._list);
    public override bool Equals(object? obj) => obj is ListView<T> other && Equals(other);
    public override int GetHashCode() => _list.GetHashCode();
    public static bool operator ==(ListView<T> left, ListView<T> right) => left.Equals(right);
    public static bool operator !=(ListView<T> left, ListView<T> right) => !left.Equals(right);
}
