using System.Linq.Expressions;
using System.Reflection;

namespace Game.Core;

/// <summary>
/// Every <see cref="扩展状态"/>, the rows of the status step: the game's own (the core's and its families'), found once
/// (by reflection, when the table is first used) and taken in the order of their full type names, then any a test adds
/// with <see cref="登记{T}"/>. The status messages and the per-frame step both read it. Reading takes no lock and
/// makes nothing: the record asks it every frame.
/// </summary>
public static class 扩展状态表
{
    private static readonly object Gate = new();

    // Replaced whole on every addition, so a reader on another thread always sees a finished table.
    private static 扩展状态[] _全部 = [];
    private static 扩展状态[] _步序 = [];
    private static 扩展状态[] _毒素 = [];
    private static 扩展状态[] _保底 = [];
    private static Dictionary<string, 扩展状态> _按名 = new(StringComparer.Ordinal);
    private static Action<Data_单位主属性, float> _步 = static (_, _) => { };
    private static Func<Data_单位主属性, int, float> _读 = static (_, _) => 0f;
    private static Action<Data_单位主属性, int, float> _写 = static (_, _, _) => { };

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
        重建();
    }

    /// <summary>Every status, by <see cref="扩展状态.序号"/>.</summary>
    public static IReadOnlyList<扩展状态> 全部 => _全部;

    /// <summary>Every status in the order the step runs them (<see cref="扩展状态.次序"/>).</summary>
    public static ReadOnlySpan<扩展状态> 步序 => _步序;

    /// <summary>The toxins (<see cref="扩展状态.毒素"/>).</summary>
    public static ReadOnlySpan<扩展状态> 毒素 => _毒素;

    /// <summary>The rows that hold a floor under health (<see cref="扩展状态.保底"/>).</summary>
    public static ReadOnlySpan<扩展状态> 保底 => _保底;

    /// <summary>
    /// The step itself, every row in its order: compiled once the table changes, so a row whose value is 0 costs a
    /// field read, as a branch written out would. It runs every frame for every unit.
    /// </summary>
    public static void 步(Data_单位主属性 单位, float 帧时间) => _步(单位, 帧时间);

    /// <summary>The record field of the status with that 序号 (one that has a field).</summary>
    internal static float 读字段(Data_单位主属性 单位, int 序号) => _读(单位, 序号);

    /// <summary>Writes the record field of the status with that 序号 (one that has a field).</summary>
    internal static void 写字段(Data_单位主属性 单位, int 序号, float 值) => _写(单位, 序号, 值);

    /// <summary>The status of that name, or null.</summary>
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
    /// it is of the same class, else the addition is refused.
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
            重建();
            return kind;
        }
    }

    private static void 加入(扩展状态 kind)
    {
        if (_按名.ContainsKey(kind.名称)) throw new InvalidOperationException($"two statuses are named '{kind.名称}'");
        if (kind.字段 is { } name)
        {
            var field = typeof(Data_单位主属性).GetField(name, BindingFlags.Public | BindingFlags.Instance);
            if (field == null || field.FieldType != typeof(float))
                throw new InvalidOperationException($"the status '{kind.名称}' names '{name}', which is no float field of the unit record");
            kind.字段信息 = field;
        }
        kind.序号 = _全部.Length;
        _按名 = new Dictionary<string, 扩展状态>(_按名, StringComparer.Ordinal) { [kind.名称] = kind };
        _全部 = [.. _全部, kind];
    }

    /// <summary>The step order, the toxins, the floors and the compiled step, field read and write, made again for the whole table.</summary>
    private static void 重建()
    {
        var all = _全部;
        扩展状态[] steps = [.. all];
        // A stable order: rows of the same place keep the order of their slots.
        Array.Sort(steps, static (a, b) => a.次序 != b.次序 ? a.次序.CompareTo(b.次序) : a.序号.CompareTo(b.序号));
        (_读, _写) = 编译字段(all);
        _步 = 编译(steps);
        _毒素 = [.. all.Where(static k => k.毒素)];
        _保底 = [.. all.Where(static k => k.GetType().GetMethod(nameof(扩展状态.保底), [typeof(Data_单位主属性)])!.DeclaringType != typeof(扩展状态))];
        _步序 = steps;
    }

    /// <summary>
    /// The rows in their order as one method: a row of a record field that keeps the shared step is written out as
    /// its test, its count-down and its act; any other (a timer of its own, a step of its own) is called as it is.
    /// </summary>
    private static Action<Data_单位主属性, float> 编译(扩展状态[] steps)
    {
        var unit = Expression.Parameter(typeof(Data_单位主属性), "单位");
        var dt = Expression.Parameter(typeof(float), "帧时间");
        var body = new List<Expression>();
        Type[] args = [typeof(Data_单位主属性), typeof(float)];
        foreach (var kind in steps)
        {
            var type = kind.GetType();
            var row = Expression.Constant(kind, type);
            var step = type.GetMethod(nameof(扩展状态.帧), args)!;
            if (kind.字段信息 == null || step.DeclaringType != typeof(扩展状态))
            {
                body.Add(Expression.Call(row, step, unit, dt));
                continue;
            }
            var field = Expression.Field(unit, kind.字段信息!);
            var act = Expression.Call(row, type.GetMethod(nameof(扩展状态.作用), args)!, unit, dt);
            body.Add(Expression.IfThen(Expression.GreaterThan(field, Expression.Constant(0f)),
                kind.计时 ? Expression.Block(Expression.SubtractAssign(field, dt), act) : act));
        }
        body.Add(Expression.Empty());
        return Expression.Lambda<Action<Data_单位主属性, float>>(Expression.Block(body), unit, dt).Compile();
    }

    /// <summary>The read and the write of every row's field by its 序号, one method each (a few compiled, not one a row).</summary>
    private static (Func<Data_单位主属性, int, float>, Action<Data_单位主属性, int, float>) 编译字段(扩展状态[] all)
    {
        var unit = Expression.Parameter(typeof(Data_单位主属性), "单位");
        var slot = Expression.Parameter(typeof(int), "序号");
        var value = Expression.Parameter(typeof(float), "值");
        var reads = new List<SwitchCase>();
        var writes = new List<SwitchCase>();
        foreach (var kind in all)
        {
            if (kind.字段信息 is not { } f) continue;
            var at = Expression.Constant(kind.序号);
            reads.Add(Expression.SwitchCase(Expression.Field(unit, f), at));
            writes.Add(Expression.SwitchCase(Expression.Block(typeof(void), Expression.Assign(Expression.Field(unit, f), value)), at));
        }
        Expression read = reads.Count == 0 ? Expression.Constant(0f) : Expression.Switch(slot, Expression.Constant(0f), [.. reads]);
        Expression write = writes.Count == 0 ? Expression.Empty() : Expression.Switch(slot, Expression.Empty(), [.. writes]);
        return (Expression.Lambda<Func<Data_单位主属性, int, float>>(read, unit, slot).Compile(),
            Expression.Lambda<Action<Data_单位主属性, int, float>>(write, unit, slot, value).Compile());
    }
}
