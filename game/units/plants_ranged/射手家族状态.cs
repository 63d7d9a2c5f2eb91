using Game.Core;

namespace Game.Units.PlantsRanged;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The little sprout's cheer: a quarter faster and a quarter harder.</summary>
public sealed class 小弟芽状态() : 扩展状态("小弟芽BUFF", 50, nameof(Data_单位主属性.状态_小弟芽BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_全局速度 *= 1.25f;
        单位.属性修正_伤害值 *= 1.25f;
    }
}

/// <summary>The pea godfather's blessing, held while it stands: a green tint (its shots do the rest).</summary>
public sealed class 豌豆教父状态() : 扩展状态("豌豆教父BUFF", 380, nameof(Data_单位主属性.状态_豌豆教父BUFF), 计时: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.染色(0.5f, 2, 0.5f);
}

/// <summary>The durian's toxin: 35 health a second through the venom factor.</summary>
public sealed class 榴莲毒素状态() : 扩展状态("榴莲毒素", 480, nameof(Data_单位主属性.状态_榴莲毒素))
{
    public override bool 毒素 => true;

    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.生命值_当前值 -= 35 * 单位.属性修正_毒液抗性 * 帧时间;
        单位.染色(0.5f, 2, 0.5f);
    }
}
