using System.Globalization;
using Game.Core;
using Game.Units.Common;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The raptor radishes: melee biters that count their pack on every scan. Each living ally of the raptor race the
/// kind's own test admits is a mate; the count goes into the record (the record turns each mate into a quarter of
/// the base damage more) and onto the label over the unit. The seedling and the hunter differ only in where they look.
/// </summary>
public abstract class 迅猛萝行为 : 近战植物行为
{
    // The label's texts, made once: the count is rewritten ten times a second.
    private static readonly string[] 数字文本 = Enumerable.Range(0, 33).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The label that shows the pack count (none: the count still works).</summary>
    public TextRenderer? 状态数字;

    public override void 行动_目标集判断()
    {
        base.行动_目标集判断();
        if (Data_主属性 is not { 判断_行: not 0 } u || 游戏管理器 is not { } gm) return;
        var count = 0;
        for (var k = 0; k < 查找行数; k++)
        {
            if (gm.单位集_获取(查找行(u.判断_行, k)) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
                if (list[i].Alive() && 判断_目标判断_迅猛萝(list[i])) count++;
        }
        写入数群(u, count);
        if (状态数字 != null) 状态数字.Text = count < 数字文本.Length ? 数字文本[count] : count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>How many row lists the pack count walks, and the k-th of them.</summary>
    protected abstract int 查找行数 { get; }

    protected abstract int 查找行(int 本行, int k);

    /// <summary>Writes the count into this kind's field of the record.</summary>
    protected abstract void 写入数群(Data_单位主属性 u, int count);

    /// <summary>A pack mate: a living, detectable ally of the raptor race other than itself.</summary>
    public virtual bool 判断_目标判断_迅猛萝(Data_单位主属性 data)
    {
        var u = 单位;
        return data.生命值_当前值 > 0 && data.判断_阵营 == u.判断_阵营 && data != u && data.种族_迅猛萝 && !data.特性_无法被单位检测;
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (状态数字 != null) 状态数字.SortingOrder = 当前层序 + 1;
    }
}
