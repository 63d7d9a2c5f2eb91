using Game.Units.Common;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// What the head-armour walkers share: the walker's table with armour looks on their own slot, and limb stages in
/// which the arm's sound plays even for a unit rebuilt by the endless restore (only its drop is left out).
/// </summary>
public static class 头部防具
{
    public static readonly 伤害阶段表 阶段 = 伤害阶段表.肢体 with { 无尽断臂无声 = false };

    public static 行为表 表(string 槽位, float 掉落高度, 伤害阶段表? 阶段变体 = null) =>
        行为表.行走者 with { 防具 = new 防具外观表(槽位, 掉落高度), 阶段 = 阶段变体 ?? 阶段 };
}
