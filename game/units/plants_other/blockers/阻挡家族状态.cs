using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The garlic's stun while a bitten zombie turns away, held by the garlic; it ends with the zombie's life.</summary>
public sealed class 大蒜晕眩状态() : 扩展状态("大蒜晕眩", 20, nameof(Data_单位主属性.状态_大蒜晕眩), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        if (单位.生命值_当前值 <= 0)
        {
            单位.状态_大蒜晕眩 = 0;
            return;
        }
        单位.属性修正_全局速度 *= 0;
    }
}

/// <summary>The devil nut's curse: physical damage hurts twice.</summary>
public sealed class 恶魔坚果墙诅咒状态() : 扩展状态("恶魔坚果墙诅咒", 180, nameof(Data_单位主属性.状态_恶魔坚果墙诅咒))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_物理抗性 *= 2;
        单位.染色(0.5f, 0, 0);
    }
}
