using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The haunted zombie: a plain biter with no limb or armour stages. On the first frame its health is 0 or less,
/// whatever killed it, it releases its ghost (<see cref="AI_闹鬼幽灵ai"/>): a unit of its camp heading its way.
/// </summary>
public sealed class AI_闹鬼僵尸ai : 特殊僵尸行为
{
    /// <summary>The ghost it releases.</summary>
    public Template? 单位_幽灵;

    private static readonly 行为表 闹鬼表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.无,
        行走 = 行走设置.标准 with { 咬合上限 = 0 },
    };

    protected override 行为表 表 => 闹鬼表;

    /// <summary>Stage 0 while it lives; the first frame at 0 releases the ghost once (a rebuilt zombie's too).</summary>
    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 > 0) return;
        if (u.生命值_临界状态 == 0) 释放幽灵();
        u.状态机_状态 = "death";
        u.生命值_临界状态 = 1;
    }

    private void 释放幽灵()
    {
        if (单位_幽灵 == null)
        {
            Log.Warning($"{this}: no ghost template; it dies without a ghost");
            return;
        }
        if (Engine.Instantiate(单位_幽灵, Transform.Position)?.GetComponent<Data_单位主属性>() is not { } ghost) return;
        ghost.判断_前进方向 = 单位.判断_前进方向;
        ghost.判断_阵营 = 单位.判断_阵营;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态("death");
    }
}
