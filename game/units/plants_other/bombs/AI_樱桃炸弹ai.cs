using Game.Core;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cherry bomb: swells on its fuse from the moment it is placed, then blasts its own row and both neighbours,
/// armour first and then the body, with a screen shake, and bursts in its death clip.
/// </summary>
public sealed class AI_樱桃炸弹ai : 炸弹行为
{
    public const float 震动幅度 = 0.2f;

    protected override void 行动_爆炸()
    {
        战局.镜头管理器?.震动(震动幅度);
        随机音效(音效_攻击);
        爆炸(爆炸候选(0, 1, -1), 判断_目标判断, 防具先: true, 伤害_攻击类型.爆炸, 伤害_属性类型.物理);
    }
}
