using System.Reflection;
using System.Reflection.Emit;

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
            kind.引用 = 引用(field);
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
        _步 = 编译(steps);
        _毒素 = [.. all.Where(static k => k.毒素)];
        _保底 = [.. all.Where(static k => k.GetType().GetMethod(nameof(扩展状态.保底), [typeof(Data_单位主属性)])!.DeclaringType != typeof(扩展状态))];
        _步序 = steps;
    }

    /// <summary>A reference to the field on a unit: one small method, made without the expression compiler.</summary>
    private static 扩展状态.字段引用 引用(FieldInfo field)
    {
        var method = new DynamicMethod("状态字段_" + field.Name, typeof(float).MakeByRefType(), [typeof(Data_单位主属性)],
            typeof(扩展状态表).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldflda, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<扩展状态.字段引用>();
    }

    /// <summary>
    /// The rows in their order as one method, emitted straight (the expression compiler cost the first battle some
    /// 60 ms): a row of a record field that keeps the shared step is written out as its test, its count-down and its
    /// act, <c>if (u.F > 0) { u.F -= dt; row.作用(u, dt); }</c>; any other (a timer of its own, a step of its own) is
    /// called as it is.
    /// </summary>
    private static Action<Data_单位主属性, float> 编译(扩展状态[] steps)
    {
        Type[] args = [typeof(Data_单位主属性), typeof(float)];
        var shared = typeof(扩展状态).GetMethod(nameof(扩展状态.帧), args)!;
        var act = typeof(扩展状态).GetMethod(nameof(扩展状态.作用), args)!;
        // The rows are the method's first argument, bound into the delegate.
        var method = new DynamicMethod("状态步", typeof(void), [typeof(扩展状态[]), typeof(Data_单位主属性), typeof(float)],
            typeof(扩展状态表).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        for (var i = 0; i < steps.Length; i++)
        {
            var kind = steps[i];
            var ownStep = kind.GetType().GetMethod(nameof(扩展状态.帧), args)!.DeclaringType != typeof(扩展状态);
            if (kind.字段信息 is not { } field || ownStep)
            {
                Row(i);
                il.Emit(OpCodes.Callvirt, shared);
                continue;
            }
            var idle = il.DefineLabel();
            // Not above 0 (or not a number): the row rests.
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Ldc_R4, 0f);
            il.Emit(OpCodes.Ble_Un, idle);
            if (kind.计时)
            {
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Sub);
                il.Emit(OpCodes.Stfld, field);
            }
            Row(i);
            il.Emit(OpCodes.Callvirt, act);
            il.MarkLabel(idle);
        }
        il.Emit(OpCodes.Ret);
        return (Action<Data_单位主属性, float>)method.CreateDelegate(typeof(Action<Data_单位主属性, float>), steps);

        // The row, the unit and the frame time on the stack, for the row's call.
        void Row(int i)
        {
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldc_I4, i);
            il.Emit(OpCodes.Ldelem_Ref);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Ldarg_2);
        }
    }
}
