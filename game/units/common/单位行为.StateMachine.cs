using Game.Core;

namespace Game.Units.Common;

// Step 2 of the frame: the family's state machine and the helpers every family uses in it.
public abstract partial class 单位行为
{
    /// <summary>The family's state machine; the shape alone has none.</summary>
    protected virtual void 行动_状态机()
    {
    }

    /// <summary>Clears a current target that is gone or no longer passes the judge.</summary>
    protected void 行动_目标维护()
    {
        var u = 单位;
        if (u.判断_当前目标 != null && !判断_维持目标(u.判断_当前目标)) u.判断_当前目标 = null;
    }

    /// <summary>Whether the held target is kept: the judge, unless a class holds its target by a rule of its own.</summary>
    protected virtual bool 判断_维持目标(Data_单位主属性 data) => 判断_目标判断(data);

    /// <summary>The attack timer counts up in game time scaled by the unit's speeds, with no clamp at the top.</summary>
    protected void 行动_攻击蓄力()
    {
        var u = 单位;
        if (u.攻击_间隔 < u.攻击_间隔上限)
            u.攻击_间隔 += 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度;
    }

    /// <summary>The attack event's restart of the timer: in [-r, r] by the table's jitter, or 0.</summary>
    protected void 重置攻击计时()
    {
        var r = 表.攻击抖动;
        单位.攻击_间隔 = r is { } j ? Platform.Time.Rand.Range(-j, j) : 0f;
    }
}
