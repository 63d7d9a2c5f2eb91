using Game.Core;
using Game.Projectiles;
using Game.Tests.Units;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>The ice flower's shard: it runs through the chilled, chills the rest, and shatters a chilled unit brought low.</summary>
public class IceFlowerShotTests
{
    private static ProjectileFixture Field()
    {
        var f = new ProjectileFixture();
        foreach (var fx in new[] { "tx_特效_冻结Buff", "tx_特效_冰霜爆破" })
            f.Templates.Add(fx, _ => f.Asset(fx, System.Numerics.Vector2.Zero));
        return f;
    }

    private static BAI_冰花子弹ai Shard(ProjectileFixture f, float damage = 20) => f.Shot<BAI_冰花子弹ai>("子弹/冰花子弹", 0, damage: damage);

    [Fact]
    public void One_shard_runs_through_three_chilled_zombies_and_stops_at_the_unchilled_one_behind_them()
    {
        var f = Field();
        var chilled = new[] { f.Unit(3), f.Unit(5), f.Unit(7) };
        foreach (var z in chilled) z.状态_冰冻 = 3;
        var last = f.Unit(9);
        var beyond = f.Unit(11);
        var shard = Shard(f);

        f.StepUntil(() => !shard.Data_主属性!.飞行中);
        f.Step(20);

        Assert.All(chilled, z => Assert.Equal(180, z.生命值_当前值));
        Assert.Equal((180f, true), (last.生命值_当前值, last.状态_冰冻 > 4.5f));
        Assert.Equal(200, beyond.生命值_当前值);
    }

    [Theory]
    // Columns: armour keeps chill off, armour guards the front only, zombie facing (-1 towards the shot), chilled.
    [InlineData(true, false, -1, false)]
    [InlineData(true, true, -1, false)]
    [InlineData(true, true, 1, true)]
    [InlineData(false, false, -1, true)]
    public void Freeze_proof_armour_facing_the_shard_keeps_the_chill_off_but_not_the_damage(bool freezeProof, bool frontOnly, float facing, bool chilled)
    {
        var f = Field();
        var zombie = f.Unit(3, set: u =>
        {
            u.防具_名称 = "盾";
            u.防具_上限值 = u.防具_当前值 = 100;
            u.防具_特性_免疫冰冻 = freezeProof;
            u.防具_特性_仅前端保护 = frontOnly;
            u.判断_前进方向 = u.判断_当前方向 = facing;
        });
        Shard(f);

        f.StepUntil(() => zombie.生命值_当前值 + zombie.防具_当前值 < 300);

        Assert.Equal(chilled, zombie.状态_冰冻 > 0);
    }

    // Columns: row of a bystander (the shattered zombie stands on row 3), its x (the shard strikes at about x = 3),
    // its collision class, its thickness, whether the burst freezes it. The burst reaches 2.5 along x beyond a
    // unit's thickness.
    public static TheoryData<int, float, 单位_碰撞类型, float, bool> Burst => new()
    {
        { 3, 4.5f, 单位_碰撞类型.地面, 0, true },
        { 2, 4, 单位_碰撞类型.地面, 0, true },
        { 4, 1, 单位_碰撞类型.低矮, 0, true },
        { 3, 7, 单位_碰撞类型.地面, 0, false },
        { 3, 6.1f, 单位_碰撞类型.地面, 0, false },
        { 3, 6.1f, 单位_碰撞类型.地面, 1, true },
        { 2, -0.1f, 单位_碰撞类型.地面, 0, false },
        { 2, -0.1f, 单位_碰撞类型.地面, 1, true },
        { 1, 3, 单位_碰撞类型.地面, 0, false },
        { 2, 3, 单位_碰撞类型.飞行, 0, false },
        { 4, 3, 单位_碰撞类型.地底, 0, false },
    };

    [Theory]
    [MemberData(nameof(Burst))]
    public void A_chilled_zombie_brought_to_its_last_health_shatters_and_the_burst_freezes_its_neighbours_in_three_rows(int row, float x,
        单位_碰撞类型 kind, float thickness, bool frozen)
    {
        var f = Field();
        var target = f.Unit(3, set: u =>
        {
            u.生命值_临界值 = 90;
            u.生命值_当前值 = 100;
            u.状态_冰冻 = 2;
        });
        f.Row(target);
        // A bystander off the shard's path (out of the physics' reach), judged by the burst alone.
        var other = f.Unit(x, 30, set: u =>
        {
            u.判断_行 = row;
            u.判断_碰撞类型 = kind;
            u.判断_厚度 = thickness;
        });
        f.Game.单位集_获取(row)!.Add(other);
        Shard(f);

        f.StepUntil(() => target.GameObject.IsDestroyRequested || !target.Alive());

        Assert.Equal(frozen ? (8f, 4f) : (0f, 0f), (MathF.Round(other.状态_冰冻), MathF.Round(other.状态_冻结)));
        Assert.Equal(frozen ? 1 : 0, f.Named("tx_特效_冻结Buff").Count(m => m.GetComponent<TX_冻结Buff>()!.Data_主属性 == other));
        Assert.Single(f.Named("tx_特效_冰霜爆破"));
    }

    [Fact]
    public void An_unchilled_zombie_brought_low_is_chilled_by_the_same_hit_and_shatters_at_once_and_an_immune_one_is_only_damaged()
    {
        var f = Field();
        var plain = f.Unit(3, set: u => (u.生命值_临界值, u.生命值_当前值) = (90, 100));
        var immune = f.Unit(3, 5, set: u => (u.生命值_临界值, u.生命值_当前值, u.特性_免疫冰冻) = (90, 100, true));
        f.Row(plain, immune);
        Shard(f);
        f.Shot<BAI_冰花子弹ai>("子弹/冰花子弹", 0, y: 6);

        f.Step(30);

        Assert.True(plain.GameObject.IsDestroyRequested || !plain.Alive(), "the chilled, brought-low zombie did not shatter");
        Assert.Equal((80f, 0f), (immune.生命值_当前值, immune.状态_冰冻));
    }
}
