using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The slime mushroom: a slime wave along its row ahead of it that hits every enemy in reach, through screens, and
/// leaves each sticky (slowed) for 4 s unless it is immune; the wave itself is only its look.
/// </summary>
public sealed class AI_黏液菇ai : 区域蘑菇行为
{
    public const string 黏糊 = "黏糊";
    public const float 黏糊时长 = 4f;

    /// <summary>The wave's visual event, after the strike.</summary>
    public const string 波事件 = "YW";

    /// <summary>The wave, shown only.</summary>
    public Template? 物体_子弹;

    /// <summary>One at random per wave.</summary>
    public List<string> 音效_发射 = new();

    protected override void 行动_打击()
    {
        随机音效(音效_发射);
        区域打击(本行, 判断_目标判断, victim =>
        {
            穿甲伤害(victim, 打击伤害(), 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.直线弹药);
            随机音效(音效_攻击);
            受伤闪烁(victim);
            if (!victim.特性_免疫黏糊 && !victim.特性_免疫负面效果) 输出.输出_状态(victim.GameObject, 黏糊, 黏糊时长, GameObject);
        });
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(波事件, static (AI_黏液菇ai b) => b.前方特效(b.物体_子弹)).于("attack");
    }

}
