using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The fortress robot's shield: a unit of its own (record, health, collider) that the robot sets down and carries.
/// It has no scan and no state machine; it cracks at half health and vanishes at 0, by damage or because the robot
/// ended it. Its clip plays at speed 1 whatever the game speed, and it draws in front of the units around it.
/// </summary>
public sealed class AI_Z科技堡垒机器人护盾ai : 单位行为
{
    public const string 护盾槽 = "护盾", 护盾状态 = "hd";
    public const int 护盾层偏移 = 1000;

    private static readonly 行为表 护盾表 = 行为表.被动 with { 初始状态 = 护盾状态, 层偏移 = 护盾层偏移, 阶段 = 伤害阶段表.无 };

    protected override 行为表 表 => 护盾表;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.5f))
        {
            骨架_槽位(护盾槽, 1, null);
            u.生命值_临界状态 = 1;
        }
        if (u.生命值_当前值 <= 0) Engine.Destroy(GameObject);
    }

    protected override float? 定义_动画速度(string state) => state == 护盾状态 ? 1f : null;

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(护盾槽, 1);
    }
}
