using Game.Core;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic nut: a wall whose energy, shown by three lamps, keeps it from being crushed while it holds any and
/// pays for its shield against heavy hits (<see cref="宇宙坚果护盾"/>); the shield shows while it runs.
/// </summary>
public sealed class AI_宇宙坚果ai : 阻挡植物行为
{
    private const string 护盾槽 = "护盾";

    // Lit in this order as the energy rises.
    private static readonly string[] 灯槽 = { "灯1", "灯3", "灯2" };

    private static readonly (string, int)[] 重伤 = { ("嘴", 1) };

    private int _灯能量 = -1;
    private int _护盾显示 = -2;

    protected override void 行动_外观()
    {
        var u = 单位;
        var shield = u.状态_宇宙坚果BUFF > 0 ? 0 : -1;
        if (shield != _护盾显示) 骨架_槽位(护盾槽, _护盾显示 = shield, null);
        var e = Math.Min(u.宇宙能量_当前值, 灯槽.Length);
        u.特性_免疫碾压秒杀 = e > 0;
        if (e != _灯能量)
        {
            _灯能量 = e;
            for (var k = 0; k < 灯槽.Length; k++) 骨架_槽位(灯槽[k], 宇宙能量.灯(e, k + 1), null);
        }
        可复原外观(重伤);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        需求_外观(n, 重伤);
        n.槽位之(护盾槽, 0);
        foreach (var slot in 灯槽) n.槽位之(slot, 1);
    }
}
