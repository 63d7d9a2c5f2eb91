using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The poison-blast mushroom: asleep by day, by night it bursts into a toxic cloud over its row and both neighbours.
/// The poison goes straight to the body; living victims are poisoned for 20 s (slower, twice the poison damage),
/// marked while it lasts. It turns to its death clip the moment it bursts.
/// </summary>
public sealed class AI_毒爆菇ai : 炸弹行为
{
    public const string 毒素 = "毒爆菇BUFF";
    public const float 毒素时长 = 20f;

    /// <summary>The poison marker (a <see cref="TX_毒爆菇Buff"/>).</summary>
    public Template? 物体_BUFF;

    private static readonly 行为表 毒爆表 = 蘑菇炸弹表 with { 炸弹 = 炸弹设置.标准 with { 爆炸即死亡 = true } };

    protected override 行为表 表 => 毒爆表;

    protected override void 行动_爆炸()
    {
        随机音效(音效_攻击);
        爆炸(爆炸候选(0, 1, -1), 判断_目标判断, 防具先: false, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 中毒);
    }

    /// <summary>Living victims that take negative effects are poisoned, and marked unless a mark is already on them.</summary>
    private void 中毒(Data_单位主属性 unit)
    {
        if (unit.判断_生物 && !unit.特性_免疫负面效果)
            状态标记.附加<TX_毒爆菇Buff>(物体_BUFF, unit, unit.判断_身高 * unit.属性修正_尺寸, 毒素, 毒素时长, GameObject);
    }
}
