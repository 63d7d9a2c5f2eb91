using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The hammer mushroom: a blow along its row ahead of it on everything on the ground (prone units too, fliers never),
/// reaching a fifth further than it aims; small units take half again as much and are stunned for 2 s. The blow is
/// blunt and physical, so armour takes it first as the record's rules say.
/// </summary>
public sealed class AI_大锤菇ai : 区域蘑菇行为
{
    public const string 眩晕 = "眩晕";
    public const float 眩晕时长 = 2f;

    /// <summary>Units below this body size are small: they take more and are stunned.</summary>
    public const int 大体型 = 2;

    /// <summary>The blow reaches this many times the range the mushroom aims at.</summary>
    public const float 锤击倍率 = 1.2f;

    private static readonly 目标判断族 瞄准 = 目标判断族.直线射手 with { 掩码 = 碰撞掩码.地面低矮伏地 };

    private static readonly 目标判断族 锤击 = 瞄准 with { 范围倍率 = 锤击倍率 };

    private static readonly 行为表 大锤菇表 = 区域蘑菇表 with { 判断族 = 瞄准 };

    protected override 行为表 表 => 大锤菇表;

    /// <summary>Whether the blow reaches <paramref name="data"/>: the aim's judge over the longer reach.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data) => 锤击.判断(单位, data);

    protected override void 行动_打击()
    {
        随机音效(音效_攻击);
        区域打击(本行, 判断_目标判断_范围, victim =>
        {
            var small = victim.判断_体型 < 大体型;
            输出.输出_伤害(GameObject, victim.GameObject, 打击伤害(small ? 1.5f : 1f), 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
            if (small) 输出.输出_状态(victim.GameObject, 眩晕, 眩晕时长, GameObject);
            受伤闪烁(victim);
        });
    }
}
