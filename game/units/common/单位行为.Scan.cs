using Game.Core;
using Platform.Scene;

namespace Game.Units.Common;

// The repeating scan that picks a target, and the judge it asks.
public abstract partial class 单位行为
{
    /// <summary>The repeating scan (every 0.1 s of engine time): walks the row lists by the table's way and writes the target.</summary>
    [ByName]
    public virtual void 行动_目标集判断()
    {
        var u = Data_主属性;
        var t = 表;
        if (u == null || t.扫描 is 扫描方式.无 or 扫描方式.自定) return;
        if (t.蓄力门 && u.攻击_间隔 < u.攻击_间隔上限) return;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        var rows = t.扫描行 == 扫描行.三行 ? 3 : 1;
        // The family's judge turns away every unit of the camp it does not look at, before anything else can take
        // part: the walk goes over the other units alone, in their order, and admits what the whole list would.
        var byCamp = 用族判断;
        var 异阵营 = t.判断族.阵营 == 阵营判断.敌方;
        for (var k = 0; k < rows; k++)
        {
            var row = 扫描行列(u.判断_行, k);
            if (gm.单位集_获取(row) is not { } all) continue;
            var list = byCamp ? all.按阵营(u.判断_阵营, 异阵营) : all;
            for (var i = 0; i < list.Count; i++)
            {
                var candidate = list[i];
                if (!candidate.Alive() || !判断_目标判断(candidate)) continue;
                u.判断_当前目标 = candidate;
                if (t.扫描 == 扫描方式.首个) return;
            }
        }
    }

    // The k-th row a scan walks: its own first, then the one below and the one above (a plain index: the scan repeats
    // for every unit, ten times a second).
    protected static int 扫描行列(int row, int k) => k switch { 0 => row, 1 => row + 1, _ => row - 1 };

    /// <summary>The target judge of the class's family.</summary>
    public virtual bool 判断_目标判断(Data_单位主属性 data) => Data_主属性 != null && 表.判断族.判断(Data_主属性, data);

    /// <summary>Whether this class judges by its family alone (it keeps the judge above), so its scan may walk one camp.</summary>
    private bool 用族判断 => _用族判断 ??= 族判断类.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(判断_目标判断), [typeof(Data_单位主属性)])!.DeclaringType == typeof(单位行为));

    // The class's answer, kept by each unit: it scans ten times a second.
    private bool? _用族判断;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> 族判断类 = new();
}
