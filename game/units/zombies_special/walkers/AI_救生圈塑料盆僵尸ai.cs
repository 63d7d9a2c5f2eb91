using Game.Units.Common;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The lifebuoy tub zombie: a biter with a plastic tub on its head and a ring round its waist. It swims the pool as
/// the lifebuoy zombie does; the tub is its armour, with three looks and a hollow knock when a shot or blow lands on
/// it, and it falls off when spent or together with the head, after which the torn arm is again the clips' to move.
/// </summary>
public sealed class AI_救生圈塑料盆僵尸ai : 特殊僵尸行为
{
    /// <summary>The tub's slot, and how far above the armature height (in sizes) its drop falls from.</summary>
    public const string 盆槽 = "盆";

    private static readonly 行为表 塑料盆 = 行为表.特殊僵尸 with
    {
        游泳 = 游泳设置.标准,
        防具 = new 防具外观表(盆槽, 2.4f),
        阶段 = 伤害阶段表.特殊肢体 with { 头落槽位 = [("右手", 1, null)] },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.防具 },
    };

    protected override 行为表 表 => 塑料盆;
}
