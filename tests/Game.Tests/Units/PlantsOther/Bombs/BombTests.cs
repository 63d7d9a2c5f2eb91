using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The one-shot bombs from their templates: reach over rows and along x, armour first, the statuses, the shake and the clip cycle.</summary>
public class BombTests
{
    private const int Row = 3;

    private static (FieldFixture, Data_单位主属性, 炸弹行为) Bomb(string template, bool day = false, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = day;
        var bomb = f.Spawn(template, Row, 0, set);
        f.Step();
        return (f, bomb, bomb.GetComponent<炸弹行为>()!);
    }

    // Columns: bomb, victim's row offset, its x (the bomb stands at 0), camp, collision class, mushroom,
    // then what the blast takes from its armour and from its health. Victims have 3000 armour, 10000 health, no depth.
    // The cherry bomb deals 1800 over 3 rows within 3.4; the poison mushroom 900 poison to the body only, same reach;
    // the doom mushroom 1800 over 7 rows within 9, and again 1800 to the body of anything but mushrooms within 4 on 3 rows.
    [Theory]
    [InlineData("obj_樱桃炸弹", 0, 0f, 2, 单位_碰撞类型.地面, false, 1800f, 1800f)]
    [InlineData("obj_樱桃炸弹", 1, 3.4f, 2, 单位_碰撞类型.地面, false, 1800f, 1800f)] // the reach itself counts
    [InlineData("obj_樱桃炸弹", -1, -3.4f, 2, 单位_碰撞类型.飞行, false, 1800f, 1800f)]
    [InlineData("obj_樱桃炸弹", 0, 3.5f, 2, 单位_碰撞类型.地面, false, 0f, 0f)]
    [InlineData("obj_樱桃炸弹", 2, 0f, 2, 单位_碰撞类型.地面, false, 0f, 0f)]
    [InlineData("obj_樱桃炸弹", 0, 0f, 1, 单位_碰撞类型.地面, false, 0f, 0f)]        // its own camp
    [InlineData("obj_樱桃炸弹", 0, 0f, 2, 单位_碰撞类型.地底, false, 0f, 0f)]        // underground
    [InlineData("obj_樱桃炸弹", 0, 1f, 2, 单位_碰撞类型.伏地, false, 1800f, 1800f)]
    [InlineData("obj_毒爆菇", 0, 0f, 2, 单位_碰撞类型.地面, false, 0f, 900f)]
    [InlineData("obj_毒爆菇", -1, 3.4f, 2, 单位_碰撞类型.低空, false, 0f, 900f)]
    [InlineData("obj_毒爆菇", 2, 0f, 2, 单位_碰撞类型.地面, false, 0f, 0f)]
    [InlineData("obj_毒爆菇", 0, 0f, 1, 单位_碰撞类型.地面, false, 0f, 0f)]
    [InlineData("obj_毁灭菇", 3, 8.9f, 2, 单位_碰撞类型.地面, false, 1800f, 1800f)]  // row 6
    [InlineData("obj_毁灭菇", -2, -9f, 2, 单位_碰撞类型.地面, false, 1800f, 1800f)]
    [InlineData("obj_毁灭菇", 1, 9.5f, 2, 单位_碰撞类型.地面, false, 0f, 0f)]
    [InlineData("obj_毁灭菇", 0, 3f, 2, 单位_碰撞类型.地面, false, 1800f, 3600f)]   // inside both rings
    [InlineData("obj_毁灭菇", 2, 3f, 2, 单位_碰撞类型.地面, false, 1800f, 1800f)]   // the close ring reaches one row each way
    [InlineData("obj_毁灭菇", 1, -4f, 1, 单位_碰撞类型.地面, false, 0f, 1800f)]     // its own camp's plant in the close ring
    [InlineData("obj_毁灭菇", 0, 2f, 1, 单位_碰撞类型.地面, true, 0f, 0f)]          // but never a mushroom
    [InlineData("obj_毁灭菇", 0, 4.5f, 1, 单位_碰撞类型.地面, false, 0f, 0f)]
    public void A_blast_reaches_its_rows_and_its_width_and_takes_the_armour_before_the_body(
        string template, int rowOffset, float x, int camp, 单位_碰撞类型 kind, bool mushroom, float armourLost, float healthLost)
    {
        var (f, bomb, ai) = Bomb(template);
        Assert.Equal(Row, bomb.判断_行);
        var victim = f.Record(x, 战场布局.行站位Y(Row + rowOffset), Row + rowOffset, camp, u =>
        {
            u.判断_碰撞类型 = kind;
            u.种族_蘑菇 = mushroom;
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            u.防具_名称 = "铁桶";
            u.防具_上限值 = u.防具_当前值 = 3000;
        });
        ai.响应_帧事件("ATTACK");
        Assert.Equal(armourLost, 3000 - victim.防具_当前值, 2);
        Assert.Equal(healthLost, 10000 - victim.生命值_当前值, 2);
        Assert.Equal(healthLost > 0, victim.状态_受伤 > 0);
    }

    [Fact]
    public void A_cherry_bomb_clears_a_crowd_of_armoured_zombies_in_three_rows_and_a_unit_it_kills_takes_no_second_hit()
    {
        var (f, bomb, ai) = Bomb("obj_樱桃炸弹");
        var crowd = new[] { ("obj_铁桶僵尸", 2), ("obj_路障僵尸", 3), ("obj_橄榄球僵尸", 4), ("obj_普通僵尸", 3) }
            .Select(z => f.Spawn(z.Item1, z.Item2, 1.5f)).ToList();
        var far = f.Spawn("obj_铁桶僵尸", 1, 1.5f);
        f.Step();
        ai.响应_帧事件("ATTACK");
        foreach (var z in crowd) Assert.True(z.生命值_当前值 <= 0, z.标签);
        Assert.Equal(far.生命值_上限值, far.生命值_当前值);
        Assert.Equal(far.防具_上限值, far.防具_当前值);
        f.Seconds(3);
        Assert.All(crowd, z => Assert.False(z.Alive()));
    }

    [Fact]
    public void Poisoned_units_are_marked_once_and_only_the_living_that_take_negative_effects()
    {
        var (f, bomb, ai) = Bomb("obj_毒爆菇");
        var zombie = f.Spawn("obj_普通僵尸", Row, 1);
        var machine = f.Record(1, 战场布局.行站位Y(Row), set: u => u.判断_生物 = false);
        var immune = f.Record(1, 战场布局.行站位Y(Row), set: u => u.特性_免疫负面效果 = true);
        var marked = f.Record(1, 战场布局.行站位Y(Row), set: u => u.生命值_上限值 = u.生命值_当前值 = 5000);
        f.Step();
        状态标记.附加<TX_毒爆菇Buff>("tx_特效_毒爆菇Buff", marked, 1, AI_毒爆菇ai.毒素, 30);
        ai.响应_帧事件("ATTACK");
        Assert.Equal("death", bomb.状态机_状态); // the burst turns it to its death at once
        Assert.Equal(20, zombie.状态_毒爆菇BUFF, 2);
        Assert.Equal((0f, 0f), (machine.状态_毒爆菇BUFF, immune.状态_毒爆菇BUFF));
        Assert.True(marked.状态_毒爆菇BUFF > 29);
        var markers = f.Engine.Objects.Where(o => o.Alive() && o.GetComponent<TX_毒爆菇Buff>() is not null)
            .Select(o => o.GetComponent<TX_毒爆菇Buff>()!.Data_主属性).ToList();
        Assert.Equal(new[] { marked, zombie }, markers);
        Assert.Equal(zombie.判断_身高, f.Engine.Objects.Single(o => o.Alive() && o.GetComponent<TX_毒爆菇Buff>()?.Data_主属性 == zombie)
            .GetComponent<TX_毒爆菇Buff>()!.高度);
    }

    [Fact]
    public void The_cherry_bomb_shakes_the_screen_by_0_2_and_the_doom_mushroom_by_0_1_on_its_rumble_under_a_glare()
    {
        var (f, _, cherry) = Bomb("obj_樱桃炸弹", day: true);
        var camera = f.Engine.CreateObject("Main Camera").AddComponent<Mannger_镜头管理器>();
        f.Step(); // the camera takes its rest position on its first frame
        cherry.响应_帧事件("ATTACK");
        Assert.Equal(0.2f, MathF.Abs(camera.Transform.Position.Y), 4);

        var doom = f.Spawn("obj_毁灭菇", 1, 0).GetComponent<AI_毁灭菇ai>()!;
        f.Seconds(4); // the cherry's own blast has shaken it too; it is back at rest, the doom asleep
        Assert.Equal(Vector2.Zero, camera.Transform.Position);
        doom.响应_帧事件("ATTACK");
        Assert.Equal(Vector2.Zero, camera.Transform.Position); // the blast itself does not shake
        Assert.Single(f.Engine.Objects, o => o.Alive() && o.GetComponent<TX_毁灭菇光芒>() != null);
        doom.响应_帧事件("ZD");
        Assert.Equal(0.1f, MathF.Abs(camera.Transform.Position.Y), 4);
    }

    // Columns: bomb, day, coffee bean used, the state on the first frame.
    [Theory]
    [InlineData("obj_樱桃炸弹", true, false, "attack")]
    [InlineData("obj_毒爆菇", true, false, "sj")]
    [InlineData("obj_毒爆菇", false, false, "attack")]
    [InlineData("obj_毒爆菇", true, true, "attack")]
    [InlineData("obj_毁灭菇", true, false, "sj")]
    [InlineData("obj_毁灭菇", false, false, "attack")]
    public void Bombs_fuse_at_once_but_mushrooms_sleep_by_day_unless_woken(string template, bool day, bool coffee, string state)
    {
        var (f, bomb, ai) = Bomb(template, day, u => u.特性_使用咖啡豆 = coffee);
        Assert.Equal(state, bomb.状态机_状态);
        if (state != "sj") return;
        f.Seconds(10);
        Assert.Equal("sj", bomb.状态机_状态); // it sleeps for ever
        bomb.状态机_状态 = "xl";
        ai.响应_帧事件("XL_END");
        Assert.Equal("attack", bomb.状态机_状态);
    }

    [Fact]
    public void A_cherry_bomb_blasts_at_the_end_of_its_fuse_then_dies_in_front_of_everything_and_is_removed()
    {
        var (f, bomb, ai) = Bomb("obj_樱桃炸弹");
        var zombie = f.Spawn("obj_普通僵尸", Row, 2);
        float? blastAt = null, deathAt = null, goneAt = null;
        for (var frame = 1; frame <= 60 * 4 && goneAt == null; frame++)
        {
            f.Step();
            var t = frame / 60f;
            if (zombie.Alive() && zombie.生命值_当前值 <= 0) blastAt ??= t;
            // The death clip starts on the clip's last event, so its draw order is set from the next frame on.
            if (deathAt != null && bomb.Alive()) Assert.Equal(单位行为.层序(bomb.Transform.Position.Y) + 1000, ai.当前层序);
            if (bomb.Alive() && bomb.状态机_状态 == "death") deathAt ??= t;
            if (!bomb.Alive()) goneAt = t;
        }
        Assert.InRange(blastAt!.Value, 1.15f / 1.2f, 1.15f / 0.8f); // the fuse, at the attack clip's speed
        Assert.InRange(deathAt!.Value - blastAt.Value, 0, 0.1f);
        Assert.InRange(goneAt!.Value - deathAt.Value, 0.9f / 1.4f - 0.05f, 0.9f / 1.3f + 0.05f); // the fast death clip
    }

    // Columns: bomb, day (a sleeping mushroom), whether the plant is removed at once rather than dying in its clip.
    [Theory]
    [InlineData("obj_樱桃炸弹", false, false)]
    [InlineData("obj_毁灭菇", false, false)]
    [InlineData("obj_毁灭菇", true, true)]
    public void A_bomb_killed_before_its_blast_never_blasts(string template, bool day, bool removedAtOnce)
    {
        var (f, bomb, _) = Bomb(template, day);
        var zombie = f.Spawn("obj_普通僵尸", Row, 1.5f);
        f.Step();
        bomb.生命值_当前值 = 0;
        f.Step();
        Assert.Equal(removedAtOnce, !bomb.Alive());
        if (!removedAtOnce) Assert.Equal("death", bomb.状态机_状态);
        f.Seconds(3);
        Assert.False(bomb.Alive());
        Assert.Equal(zombie.生命值_上限值, zombie.生命值_当前值);
    }
}
