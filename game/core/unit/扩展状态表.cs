namespace Game.Core;

/// <summary>
/// Every <see cref="扩展状态"/>: the game's own, found once (by reflection, when the table is first used) and taken in
/// the order of their full type names, then any a test adds with <see cref="登记{T}"/>. Reading takes no lock and
/// makes nothing: the record asks it every frame.
/// </summary>
public static class 扩展状态表
{
    private static readonly object Gate = new();

    // Replaced whole on every addition, so a reader on another thread always sees a finished table.
    private static 扩展状态[] _全部 = [];
    private static Dictionary<string, 扩展状态> _按名 = new(StringComparer.Ordinal);

    static 扩展状态表()
    {
        var found = new List<扩展状态>();
        foreach (var type in typeof(扩展状态).Assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(扩展状态).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) == null) continue;
            found.Add((扩展状态)Activator.CreateInstance(type)!);
        }
        found.Sort((a, b) => string.CompareOrdinal(a.GetType().FullName, b.GetType().FullName));
        foreach (var kind in found) 加入(kind);
    }

    /// <summary>Every extension status, in the order the evaluation runs them.</summary>
    public static IReadOnlyList<扩展状态> 全部 => _全部;

    /// <summary>The extension status of that name, or null.</summary>
    public static 扩展状态? 查找(string 名称) => _按名.GetValueOrDefault(名称);

    /// <summary>The table's instance of <typeparamref name="T"/> (a game class is there from the start).</summary>
    public static T 种类<T>() where T : 扩展状态
    {
        foreach (var kind in _全部)
            if (kind is T t) return t;
        throw new InvalidOperationException($"the status {typeof(T).Name} is not in the table");
    }

    /// <summary>
    /// Adds a status from outside the game (a test's); one of the same name already there is kept and returned when
    /// it is of the same class, else the addition is refused. A status of the record's own table cannot be added.
    /// </summary>
    public static T 登记<T>(T kind) where T : 扩展状态
    {
        lock (Gate)
        {
            if (_按名.TryGetValue(kind.名称, out var there))
                return there is T same && there.GetType() == kind.GetType()
                    ? same
                    : throw new InvalidOperationException($"a status named '{kind.名称}' is already in the table");
            加入(kind);
            return kind;
        }
    }

    private static void 加入(扩展状态 kind)
    {
        if (Data_单位主属性.可用状态名.Contains(kind.名称))
            throw new InvalidOperationException($"'{kind.名称}' is a status of the unit record's own table");
        if (_按名.ContainsKey(kind.名称)) throw new InvalidOperationException($"two statuses are named '{kind.名称}'");
        kind.序号 = _全部.Length;
        _按名 = new Dictionary<string, 扩展状态>(_按名, StringComparer.Ordinal) { [kind.名称] = kind };
        _全部 = [.. _全部, kind];
    }
}
