using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The big spray mushroom: no shot, but a discharge of fumes that hits at once every enemy ahead of it in its row
/// within reach, the same amount each, through screens and partial armour; the fume cloud is only its look. Asleep
/// by day until a coffee bean wakes it; asleep it still charges and holds a target, and attacks once it stands.
/// </summary>
public sealed class AI_大喷菇ai : 攻击植物行为
{
    /// <summary>The fume cloud, shown only.</summary>
    public Template? 物体_子弹;

    /// <summary>One at random per discharge.</summary>
    public List<string> 音效_发射 = new();

    /// <summary>One at random per enemy hit.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The fumes' visual event, just after the discharge.</summary>
    public const string 烟雾事件 = "YW";

    private static readonly 行为表 大喷菇表 = 行为表.蘑菇射手 with { 攻击抖动 = 0.05f };

    protected override 行为表 表 => 大喷菇表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_大喷菇ai b) => b.行动_喷射()).于("attack");
        t.事件(烟雾事件, static (AI_大喷菇ai b) => b.前方特效(b.物体_子弹)).于("attack");
    }

    /// <summary>Every enemy of the row that passes the judge now (the target or not) takes the amount.</summary>
    private void 行动_喷射()
    {
        重置攻击计时();
        随机音效(音效_发射);
        var d = 单位.攻击_伤害值 * 单位.属性修正_伤害值;
        区域打击([0], 判断_目标判断, victim =>
        {
            穿甲伤害(victim, d, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.直线弹药);
            随机音效(音效_攻击);
            受伤闪烁(victim);
        });
    }

}
