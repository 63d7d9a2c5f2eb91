using Game.Core;
using Game.Projectiles;

namespace Game.Tests.Projectiles;

/// <summary>The noisy pomegranate's sonic shot: a sonic hit that leaves the din, unless freeze-proof armour faces it.</summary>
public class SonicShotTests
{
    [Theory]
    // Columns: armour keeps chill off, armour guards the front only, zombie facing (-1 towards the shot), immune to bad effects, din.
    [InlineData(false, false, -1, false, true)]
    [InlineData(true, false, -1, false, false)]
    [InlineData(true, true, 1, false, true)]
    [InlineData(false, false, -1, true, false)]
    public void The_shot_leaves_the_din_for_five_seconds_unless_the_unit_or_armour_facing_it_keeps_it_off(bool freezeProof, bool frontOnly,
        float facing, bool immune, bool din)
    {
        var f = new ProjectileFixture();
        var zombie = f.Unit(3, set: u =>
        {
            u.防具_名称 = freezeProof ? "盾" : "";
            u.防具_上限值 = u.防具_当前值 = freezeProof ? 100 : 0;
            u.防具_特性_免疫冰冻 = freezeProof;
            u.防具_特性_仅前端保护 = frontOnly;
            u.判断_前进方向 = u.判断_当前方向 = facing;
            u.特性_免疫负面效果 = immune;
        });
        f.Shot<BAI_嘈杂石榴子弹ai>("子弹/嘈杂石榴音波", 0);

        f.StepUntil(() => zombie.生命值_当前值 + zombie.防具_当前值 < 200 + zombie.防具_上限值);
        f.Step();

        Assert.Equal(din ? 5f : 0f, zombie.状态_嘈杂石榴BUFF, 0);
        Assert.Equal(din ? 2.5f : 1f, zombie.属性修正_移动速度, 2);
    }
}
