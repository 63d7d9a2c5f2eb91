using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The demon nut wall: a nut wall whose cracks never heal, and whose bite or blow curses the attacker for 10 s, so
/// that it takes double physical damage, marked by a sign over its head while the curse lasts.
/// </summary>
public sealed class AI_恶魔坚果墙ai : 阻挡植物行为
{
    public const string 诅咒 = "恶魔坚果墙诅咒";
    public const float 诅咒时长 = 10f;

    /// <summary>The curse marker (a <see cref="TX_恶魔坚果墙诅咒Buff"/>).</summary>
    public Template? 物体_BUFF;

    private static readonly 行为表 恶魔表 = 行为表.被动 with
    {
        阻挡 = 阻挡设置.标准 with { 暂停于 = new[] { 伤害_弹药类型.啃食近战, 伤害_弹药类型.常规近战 } },
    };

    protected override 行为表 表 => 恶魔表;

    protected override void 行动_外观() => 单向外观();

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        需求_外观(n, Array.Empty<(string, int)>());
    }

    protected override void 响应_受击(in 伤害信息 hit)
    {
        base.响应_受击(hit);
        if (!暂停于(hit.弹药类型) || hit.攻击者记录 is not { } attacker) return;
        // An incorporeal attacker is sent the curse, which its record refuses, but is never marked.
        if (attacker.特性_非实体单位) 输出.输出_状态(attacker.GameObject, 诅咒, 诅咒时长);
        else 状态标记.附加<TX_恶魔坚果墙诅咒Buff>(物体_BUFF, attacker, attacker.判断_身高 * attacker.属性修正_尺寸, 诅咒, 诅咒时长, GameObject);
    }
}
