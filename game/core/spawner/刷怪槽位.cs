using System.Linq.Expressions;
using System.Reflection;
using Platform.Assets;

namespace Game.Core;

/// <summary>
/// One spawn slot of the spawner's wave table: its template field and its count list. <see cref="全部"/> holds the 42
/// slots in spawn order (敌人1 … 敌人24, 二路敌人1 … 二路敌人9, 三路敌人1 … 三路敌人9), found once by field name.
/// </summary>
public sealed class 刷怪槽位
{
    private readonly FieldInfo _敌人;
    private readonly FieldInfo _数量;

    // The wave's checks read every slot's count list each frame: a compiled read, not a reflected one.
    private readonly Func<Data_刷怪器, List<int>?> _读数量;
    private readonly Func<Data_刷怪器, Template?> _读敌人;

    private 刷怪槽位(int 路线, int 序号, string 敌人, string 数量)
    {
        this.路线 = 路线;
        this.序号 = 序号;
        _敌人 = typeof(Data_刷怪器).GetField(敌人) ?? throw new MissingFieldException(nameof(Data_刷怪器), 敌人);
        _数量 = typeof(Data_刷怪器).GetField(数量) ?? throw new MissingFieldException(nameof(Data_刷怪器), 数量);
        var spawner = Expression.Parameter(typeof(Data_刷怪器));
        _读数量 = Expression.Lambda<Func<Data_刷怪器, List<int>?>>(Expression.Field(spawner, _数量), spawner).Compile();
        _读敌人 = Expression.Lambda<Func<Data_刷怪器, Template?>>(Expression.Field(spawner, _敌人), spawner).Compile();
    }

    /// <summary>Route 1, 2 or 3.</summary>
    public int 路线 { get; }

    /// <summary>The slot's number within its route, from 1.</summary>
    public int 序号 { get; }

    public string 名称 => _敌人.Name;

    public Template? 取敌人(Data_刷怪器 s) => _读敌人(s);
    public void 写敌人(Data_刷怪器 s, Template? t) => _敌人.SetValue(s, t);
    /// <summary>The slot's count list; a list a data file set to null is replaced by an empty one.</summary>
    public List<int> 取数量(Data_刷怪器 s)
    {
        if (_读数量(s) is { } list) return list;
        list = new List<int>();
        _数量.SetValue(s, list);
        return list;
    }

    public static readonly IReadOnlyList<刷怪槽位> 全部 = 建表();

    private static List<刷怪槽位> 建表()
    {
        var slots = new List<刷怪槽位>();
        foreach (var (route, prefix, count) in new[] { (1, "", 24), (2, "二路", 9), (3, "三路", 9) })
            for (var i = 1; i <= count; i++)
                slots.Add(new 刷怪槽位(route, i, $"{prefix}敌人{i}", $"{prefix}数量{i}"));
        return slots;
    }
}
