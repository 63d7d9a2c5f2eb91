/*
 * Launches shots from their templates into a FieldFixture and checks who is hurt, by how much, and
 * when a shot is spent. Zombie places targets that do not walk, and Shot fills in by hand the
 * camp, damage, hits, row and velocity of a new shot. Tests step once after placing units, then
 * fire and run for a set time, long enough at 12 units per second for the shot to reach what it
 * should meet. Only the last test lets a plant fire its own spore.
 */
using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Tests.Units;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>The night shooters' shots from their templates, flying through a field of zombies that stand still.</summary>
public class NightShotTests
{
    /// <summary>A standing ordinary zombie (270 health) of row 3 at <paramref name="x"/>.</summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null) =>
        f.Spawn("obj_普通僵尸", row, x, u =>
        {
            // Standing still keeps the positions given in the tests valid as distances; the
            // caller's own changes are applied afterwards and can override this.
            u.移动_移动速度 = 0;
            set?.Invoke(u);
        });

    /// <summary>A camp-1 shot of <paramref name="template"/> flying right along row 3 from <paramref name="x"/>.</summary>
    private static Data_子弹主属性 Shot(FieldFixture f, string template, float x, float damage, float hits = 1)
    {
        var go = f.Engine.Instantiate(template, new Vector2(x, 战场布局.行站位Y(3)))!;
        var r = go.GetComponent<Data_子弹主属性>()!;
        r.判断_阵营 = 1;
        r.攻击_伤害值 = damage;
        r.生命值_上限值 = r.生命值_当前值 = hits;
        r.判断_行 = 3;
        r.移动_方向 = new Vector2(1, 0);
        r.移动_移动速度 = 12;
        r.判断_高度 = 1;
        // The swept collider reaches back to this position, so it starts at the spawn point
        // together with the shot.
        r.碰撞_碰撞箱上位置 = x;
        return r;
    }

    public static TheoryData<string, bool> LowUnit => new()
    {
        // Columns: shot template, whether it strikes a low unit in its way.
        { "子弹/小喷菇孢子", true },
        { "子弹/复仇菇子弹", false },
        { "子弹/小蛙音波", false },
        { "子弹/竹笋炮弹", false },
        { "子弹/火龙果炮弹", false },
    };

    [Theory]
    [MemberData(nameof(LowUnit))]
    public void Only_the_spore_strikes_a_low_unit_the_others_pass_over_it(string template, bool hits)
    {
        var f = new FieldFixture();
        var low = Zombie(f, 0, set: u => u.判断_碰撞类型 = 单位_碰撞类型.低矮);
        f.Step();
        Shot(f, template, -3, 10);
        // At 12 per second the shot covers 7.2 units, from -3 to beyond the unit at 0, so full
        // health means it was passed over and not that the shot fell short.
        f.Seconds(0.6f);

        Assert.Equal(hits, low.生命值_当前值 < 270);
    }

    [Fact]
    public void A_frog_ring_strikes_five_zombies_in_turn_and_spares_the_sixth()
    {
        var f = new FieldFixture();
        // They stand at -2, -0.5, 1, 2.5, 4 and 5.5. The ring could fly 18 units in its 1.5 s, so
        // the sixth is spared because five hits are used up, not because of distance.
        var zombies = Enumerable.Range(0, 6).Select(i => Zombie(f, -2 + 1.5f * i)).ToList();
        f.Step();
        var ring = Shot(f, "子弹/小蛙音波", -4, 20, hits: 5);
        f.Seconds(1.5f);

        Assert.Equal(new[] { 250f, 250, 250, 250, 250, 270 }, zombies.Select(z => z.生命值_当前值));
        // A spent shot may still exist for a while, so either being gone or no longer flying
        // counts as ended.
        Assert.False(ring.Alive() && ring.飞行中);
    }

    [Fact]
    public void A_bamboo_shell_thaws_its_target_and_wears_the_armour_twice()
    {
        var f = new FieldFixture();
        var bucket = f.Spawn("obj_铁桶僵尸", 3, 0, u => u.移动_移动速度 = 0);
        f.Step();
        输出.输出_状态(bucket.GameObject, "冰冻", 5);
        f.Step();
        Assert.True(bucket.状态_冰冻 > 0);
        var armour = bucket.防具_当前值;

        Shot(f, "子弹/竹笋炮弹", -2, 40);
        f.Seconds(0.4f);

        Assert.Equal(0, bucket.状态_冰冻);
        // A shot of 40 takes 60 from the armour, one and a half times its damage, and the full
        // health below shows that nothing went through to the body.
        Assert.Equal(armour - 60, bucket.防具_当前值);
        Assert.Equal(bucket.生命值_上限值, bucket.生命值_当前值);
    }

    [Fact]
    public void A_dragon_fruit_shell_burns_its_target_twice_a_neighbour_within_reach_once_and_spares_one_farther()
    {
        var f = new FieldFixture();
        var target = Zombie(f, 0);
        var near = Zombie(f, 2.0f);
        var far = Zombie(f, 3.5f);
        var otherRow = Zombie(f, 0.5f, row: 2);
        f.Step();

        Shot(f, "子弹/火龙果炮弹", -2, 30);
        f.Seconds(0.3f);

        // The target loses the hit and the burn, 270 - 30 - 30 = 210; the neighbour 2 away loses
        // one burn of 30. The zombie in row 2 is only 0.5 away but is untouched, so the burn keeps
        // to its row.
        Assert.Equal((210f, 240f, 270f, 270f), (target.生命值_当前值, near.生命值_当前值, far.生命值_当前值, otherRow.生命值_当前值));
    }

    [Theory]
    // Columns: shot template.
    [InlineData("子弹/小喷菇孢子")]
    [InlineData("子弹/火龙果炮弹")]
    public void A_shot_never_hurts_its_own_camp_and_a_spent_one_touches_nothing(string template)
    {
        var f = new FieldFixture();
        var ally = f.Spawn("obj_坚果墙", 3, 0);
        var zombie = Zombie(f, 3);
        f.Step();
        var shot = Shot(f, template, -2, 30);
        // With no health left this shot counts as spent before its first step. It starts at the
        // same place as the live one, which must pass the ally at 0 and still strike the zombie at
        // 3.
        shot.生命值_当前值 = 0;
        var live = Shot(f, template, -2, 30);
        f.Seconds(0.6f);

        Assert.Equal(ally.生命值_上限值, ally.生命值_当前值);
        Assert.True(zombie.生命值_当前值 < 270);
        Assert.False(live.Alive() && live.飞行中);
    }

    [Fact]
    public void A_spore_that_meets_nothing_is_spent_three_quarters_of_a_second_after_it_left()
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_小喷菇", 3, -10, u => u.攻击_间隔 = 5);
        f.Game.游戏属性_白天 = false;
        f.Step();
        // The frame event is raised by hand, so the spore leaves at a known moment and its flight
        // time can be counted from here.
        plant.GetComponent<Game.Units.PlantsRanged.AI_小喷菇ai>()!.响应_帧事件("ATTACK");
        var spore = Assert.Single(f.Named("小喷菇孢子")).GetComponent<Data_子弹主属性>()!;
        var start = spore.Transform.Position.X;

        // The checks at 0.7 s and 0.8 s enclose the end at 0.75 s; 12 units per second for that
        // time gives 9, the middle of the accepted range.
        f.Seconds(0.7f);
        Assert.True(spore.飞行中);
        f.Seconds(0.1f);

        Assert.False(spore.飞行中);
        Assert.InRange(spore.Transform.Position.X - start, 8.5f, 9.5f);
    }
}
