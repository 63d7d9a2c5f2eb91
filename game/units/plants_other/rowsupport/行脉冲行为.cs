using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The row pulses: a ground plant that never charges and holds no target, and over and over gives a short status to
/// the allies of its own row within its reach. A member says when it pulses (its idle clip's "ATTACK", or a clock of
/// its own), whom its pulse favours, and the status with its seconds. It stays in "stand" until it is eaten.
/// </summary>
public abstract class 行脉冲行为 : 单位行为
{
    private static readonly 行为表 脉冲表 = 行为表.被动 with { 层偏移 = 10 };

    // The row's allies, gathered anew into the same list at each pulse: a status sent may end a unit's life.
    private readonly List<Data_单位主属性> _候选 = new();

    /// <summary>Played once for a pulse that gave its status to somebody who counts (see <see cref="判断_有声"/>).</summary>
    public List<string> 音效_脉冲 = new();

    protected override 行为表 表 => 脉冲表;

    /// <summary>The status the pulse sends, and for how many seconds.</summary>
    protected abstract string 状态名 { get; }

    protected abstract float 状态时长 { get; }

    /// <summary>The member's own tests of an ally, after the shared ones (alive, not itself, same camp, in reach, same row).</summary>
    protected abstract bool 判断_受益(Data_单位主属性 ally);

    /// <summary>Whether the ally reached makes the pulse heard; a member that pulses very often keeps quiet for renewals.</summary>
    protected virtual bool 判断_有声(Data_单位主属性 ally) => true;

    /// <summary>The pulse judge.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (!data.Alive() || data == u || data.生命值_当前值 <= 0 || data.判断_阵营 != u.判断_阵营) return false;
        if (!判断_受益(data)) return false;
        if (MathF.Abs(data.Transform.Position.X - u.Transform.Position.X) > u.攻击_范围 * u.属性修正_尺寸) return false;
        return data.判断_行 == u.判断_行;
    }

    /// <summary>The pulse over the own row, in list order; returns how many allies it reached.</summary>
    protected int 行动_脉冲()
    {
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return 0;
        gm.单位集_收集(_候选, u.判断_行, 0);
        var reached = 0;
        var heard = false;
        for (var i = 0; i < _候选.Count; i++)
        {
            var ally = _候选[i];
            if (!ally.Alive() || !判断_目标判断_范围(ally)) continue;
            heard |= 判断_有声(ally);
            输出.输出_状态(ally.GameObject, 状态名, 状态时长, GameObject);
            reached++;
        }
        _候选.Clear();
        if (heard) 随机音效(音效_脉冲);
        return reached;
    }

    /// <summary>It only stands; the plant leaves the field through its health step alone.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.移除(帧事件.攻击结束);
        t.移除(帧事件.死亡);
    }
}
