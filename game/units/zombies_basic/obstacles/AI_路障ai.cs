using Game.Core;
using Game.Units.Common;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The traffic cone obstacle: it stands in its cell, cracks at two thirds and breaks at one third of its health (the
/// looks never come back) and is gone at 0. Its clip keeps its own speed.
/// </summary>
public sealed class AI_路障ai : 单位行为
{
    public const string 外观槽 = "路障";

    private static readonly 行为表 路障表 = 行为表.被动 with
    {
        额外状态类别 = new Dictionary<string, 状态类别> { ["stand"] = 状态类别.无 },
    };

    protected override 行为表 表 => 路障表;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var h = u.生命值_当前值;
        if (u.生命值_临界状态 == 0 && h <= 阈值(0.66f))
        {
            骨架_槽位(外观槽, 1, null);
            u.生命值_临界状态 = 1;
        }
        if (u.生命值_临界状态 == 1 && h <= 阈值(0.33f))
        {
            骨架_槽位(外观槽, 2, null);
            u.生命值_临界状态 = 2;
        }
        base.行动_生命值检测();
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(外观槽, 2);
    }
}
