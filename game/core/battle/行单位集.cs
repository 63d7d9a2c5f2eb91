using System.Collections;

namespace Game.Core;

/// <summary>
/// The units of one row, in the order they joined it (gone entries stay until the battle ends), with views of them
/// by camp for the target scans: a zombie's scan walks only the plants of a row crowded with zombies, in the same
/// order as the whole list, so it finds what the whole walk would find. A view is taken anew after any change to the
/// list or to any unit's camp, and is kept until then, so a crowd that stands still costs no rebuilding.
/// </summary>
public sealed class 行单位集 : IList<Data_单位主属性>, IReadOnlyList<Data_单位主属性>
{
    private readonly List<Data_单位主属性> _units = new();
    private int _version;

    /// <summary>The two views for one camp and the versions of the list and of the camps they were taken at.</summary>
    private sealed class 视图
    {
        public readonly List<Data_单位主属性> 同阵营 = new(), 异阵营 = new();
        public int 版本 = -1;
        public long 阵营版本 = -1;
    }

    private readonly Dictionary<int, 视图> _views = new();

    public int Count => _units.Count;

    public bool IsReadOnly => false;

    public Data_单位主属性 this[int index]
    {
        get => _units[index];
        set
        {
            _units[index] = value;
            _version++;
        }
    }

    /// <summary>
    /// The units of this row whose camp is <paramref name="阵营"/> (<paramref name="异阵营"/> false) or is not (true),
    /// in list order, as the camps stand now. Read it before the list changes again; it is not to be written.
    /// </summary>
    public IReadOnlyList<Data_单位主属性> 按阵营(int 阵营, bool 异阵营)
    {
        if (!_views.TryGetValue(阵营, out var v)) _views[阵营] = v = new 视图();
        if (v.版本 != _version || v.阵营版本 != Data_单位主属性.阵营版本)
        {
            v.同阵营.Clear();
            v.异阵营.Clear();
            foreach (var unit in _units) (unit.判断_阵营 == 阵营 ? v.同阵营 : v.异阵营).Add(unit);
            v.版本 = _version;
            v.阵营版本 = Data_单位主属性.阵营版本;
        }
        return 异阵营 ? v.异阵营 : v.同阵营;
    }

    public void Add(Data_单位主属性 item)
    {
        _units.Add(item);
        _version++;
    }

    public void AddRange(IEnumerable<Data_单位主属性> items)
    {
        _units.AddRange(items);
        _version++;
    }

    public void Insert(int index, Data_单位主属性 item)
    {
        _units.Insert(index, item);
        _version++;
    }

    /// <summary>Takes the first occurrence off the list.</summary>
    public bool Remove(Data_单位主属性 item)
    {
        if (!_units.Remove(item)) return false;
        _version++;
        return true;
    }

    public void RemoveAt(int index)
    {
        _units.RemoveAt(index);
        _version++;
    }

    public void Clear()
    {
        _units.Clear();
        _version++;
    }

    public void Reverse()
    {
        _units.Reverse();
        _version++;
    }

    public bool Contains(Data_单位主属性 item) => _units.Contains(item);

    public int IndexOf(Data_单位主属性 item) => _units.IndexOf(item);

    public void CopyTo(Data_单位主属性[] array, int arrayIndex) => _units.CopyTo(array, arrayIndex);

    public Data_单位主属性[] ToArray() => _units.ToArray();

    /// <summary>The list's own enumerator: no allocation, and a change during the walk throws as it always did.</summary>
    public List<Data_单位主属性>.Enumerator GetEnumerator() => _units.GetEnumerator();

    IEnumerator<Data_单位主属性> IEnumerable<Data_单位主属性>.GetEnumerator() => _units.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _units.GetEnumerator();
}
