using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The Z-tech teleport zombie: a biter under a metal bucket that arrives shielded (its template starts it immune to
/// damage, glowing). The first damage message spends the shield: the glow goes out, the immunity ends and it blinks
/// ten times its walking speed forward, past whatever stands in the way. The record takes a hit before this hook
/// hears of it, so that first hit is absorbed whole; from then on it is an ordinary bucket biter.
/// </summary>
public sealed class AI_Z科技传送僵尸ai : 特殊僵尸行为
{
    public const float 传送倍率 = 10f, 铁桶高度 = 2.4f;
    public const string 光芒槽 = "光芒";

    /// <summary>Shown where the blink starts and where it ends.</summary>
    public Template? 特效_传送;

    public List<string> 音效_传送 = new();

    /// <summary>The blink is still to come; an endless rebuild starts with it again.</summary>
    public bool 传送 = true;

    private static readonly 行为表 传送表 = 行为表.特殊僵尸 with
    {
        防具 = new 防具外观表("铁桶", 铁桶高度),
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.防具 },
    };

    protected override 行为表 表 => 传送表;

    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (传送) 行动_传送();
        base.响应_受击(hit);
    }

    private void 行动_传送()
    {
        var u = 单位;
        传送 = false;
        骨架_槽位(光芒槽, -1, "null");
        u.状态_免疫伤害 = false;
        随机音效(音效_传送);
        传送特效();
        Transform.Position += new Vector2(u.判断_前进方向 * u.属性修正_尺寸 * u.移动_移动速度 * 传送倍率, 0);
        传送特效();
    }

    private void 传送特效()
    {
        if (特效_传送 != null) Engine.Instantiate(特效_传送, Transform.Position);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(光芒槽, 0);
    }
}
