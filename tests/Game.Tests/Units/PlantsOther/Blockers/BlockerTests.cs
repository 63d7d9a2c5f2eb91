using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The blockers from their templates: damage looks, the bite pause, holding a zombie, the shield and the curse.</summary>
public class BlockerTests
{
    private static (FieldFixture, Data_单位主属性) Plant(string template, int col = 5, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var p = f.Spawn(template, 3, 战场布局.列中心X(col), set);
        f.Step();
        return (f, p);
    }

    private static int Display(Data_单位主属性 u, string slot) => u.Data_Arm!.GetDisplayIndex(slot);

    // Columns: template, health share after a hit (critical value 0), look stage, then after healing to full the body
    // look and the face slot that stage 2 switched for good (its display then).
    [Theory]
    [InlineData("obj_坚果墙", 0.67f, 0, "嘴", 0)]
    [InlineData("obj_坚果墙", 0.66f, 1, "嘴", 0)]  // the mark itself counts
    [InlineData("obj_坚果墙", 0.34f, 1, "嘴", 0)]
    [InlineData("obj_坚果墙", 0.33f, 2, "嘴", 1)]
    [InlineData("obj_坚果墙", 0.05f, 2, "左眼", 2)] // one large hit jumps straight to stage 2
    [InlineData("obj_高坚果", 0.5f, 1, "眼睛", 0)]
    [InlineData("obj_高坚果", 0.2f, 2, "眼睛", 2)]
    public void Nut_looks_follow_health_both_ways_but_the_badly_hurt_face_stays(string template, float share, int stage, string face, int faceAfterHeal)
    {
        var (f, wall) = Plant(template);
        wall.生命值_当前值 = wall.生命值_上限值 * share;
        f.Step();
        Assert.Equal(stage, wall.生命值_临界状态);
        Assert.Equal(stage, Display(wall, "身体1"));
        wall.生命值_当前值 = wall.生命值_上限值;
        f.Seconds(3); // the idle clip runs: a face handed to "null" keeps its look
        Assert.Equal((0, 0), (wall.生命值_临界状态, Display(wall, "身体1")));
        Assert.Equal(faceAfterHeal, Display(wall, face));
    }

    [Fact]
    public void The_demon_walls_cracks_never_heal_and_one_hit_may_pass_both()
    {
        var (f, wall) = Plant("obj_恶魔坚果墙");
        wall.生命值_当前值 = 100;
        f.Step();
        Assert.Equal((2, 2), (wall.生命值_临界状态, Display(wall, "身体1")));
        wall.生命值_当前值 = wall.生命值_上限值;
        f.Step();
        Assert.Equal((2, 2), (wall.生命值_临界状态, Display(wall, "身体1")));
    }

    // Columns: template, delivery of a hit, whether the idle clip pauses for half a second of game time.
    [Theory]
    [InlineData("obj_坚果墙", 伤害_弹药类型.啃食近战, true)]
    [InlineData("obj_坚果墙", 伤害_弹药类型.直线弹药, false)]
    [InlineData("obj_坚果墙", 伤害_弹药类型.常规近战, false)]
    [InlineData("obj_高坚果", 伤害_弹药类型.啃食近战, true)]
    [InlineData("obj_恶魔坚果墙", 伤害_弹药类型.常规近战, true)]
    [InlineData("obj_恶魔坚果墙", 伤害_弹药类型.投掷弹药, false)]
    [InlineData("obj_大盾蕨", 伤害_弹药类型.啃食近战, false)]
    [InlineData("obj_大蒜", 伤害_弹药类型.啃食近战, false)]
    public void Bites_pause_the_idle_clip_for_half_a_second_of_game_time(string template, 伤害_弹药类型 delivery, bool pauses)
    {
        var (f, wall) = Plant(template);
        var biter = f.Record(wall.Transform.Position.X + 0.8f);
        输出.输出_伤害(biter.GameObject, wall.GameObject, 1, 伤害_攻击类型.切割, 伤害_属性类型.物理, delivery, false);
        f.Step();
        Assert.Equal(pauses, wall.Data_Arm!.TimeScale == 0);
        f.Game.游戏属性_游戏速度 = 2;
        f.Seconds(0.2f); // 0.4 s of game time: still paused
        Assert.Equal(pauses, wall.Data_Arm!.TimeScale == 0);
        f.Seconds(0.1f);
        Assert.NotEqual(0, wall.Data_Arm!.TimeScale);
    }

    [Fact]
    public void A_nut_wall_holds_a_zombie_in_front_of_it_while_it_is_eaten_and_the_zombie_walks_on_once_it_is_gone()
    {
        var (f, wall) = Plant("obj_坚果墙");
        var wallX = wall.Transform.Position.X;
        var zombie = f.Spawn("obj_普通僵尸", 3, wallX + 3);
        f.Seconds(12);
        Assert.Equal("attack", zombie.状态机_状态);
        var held = zombie.Transform.Position.X;
        Assert.InRange(held - wallX, 0.6f, 0.9f + 0.01f); // stopped at its reach (0.3) plus the wall's depth (0.6)
        var eaten = wall.生命值_上限值 - wall.生命值_当前值;
        f.Seconds(5);
        Assert.Equal(held, zombie.Transform.Position.X, 3);
        Assert.Equal(eaten + 500, wall.生命值_上限值 - wall.生命值_当前值, 5f); // 100 a second
        wall.生命值_当前值 = 1;
        f.Seconds(1);
        Assert.False(wall.Alive());
        f.Seconds(4);
        Assert.Equal("walk", zombie.状态机_状态);
        Assert.True(zombie.Transform.Position.X < wallX);
    }

    [Fact]
    public void The_shield_fern_wears_its_shield_through_two_looks_clangs_while_it_lasts_and_then_the_fern_takes_the_hits()
    {
        var (f, fern) = Plant("obj_大盾蕨");
        var pea = f.Engine.CreateObject("豌豆");
        int Sounds() => f.Engine.FindWithTag(输出.音效标签, includeInactive: true).Count;
        void Hit(float d, 伤害_弹药类型 delivery) => 输出.输出_伤害(pea, fern.GameObject, d, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery, false);

        Hit(fern.防具_上限值 * 0.34f, 伤害_弹药类型.直线弹药);
        f.Step();
        Assert.Equal((1, 1, 1), (fern.防具_临界状态, Display(fern, "盾牌"), Sounds()));
        Hit(1, 伤害_弹药类型.啃食近战);
        Hit(1, 伤害_弹药类型.范围伤害);
        Assert.Equal(1, Sounds());
        Hit(fern.防具_当前值 + 100, 伤害_弹药类型.投掷弹药);
        f.Step();
        Assert.Equal((3, -1), (fern.防具_临界状态, Display(fern, "盾牌")));
        Assert.Equal(fern.生命值_上限值 - 100, fern.生命值_当前值, 2); // the rest falls on the fern
        var sounds = Sounds();
        Hit(1, 伤害_弹药类型.直线弹药);
        Assert.Equal(sounds, Sounds());
    }

    [Fact]
    public void The_demon_wall_curses_and_marks_each_biter_once_while_the_curse_lasts_and_never_an_incorporeal_one()
    {
        var (f, wall) = Plant("obj_恶魔坚果墙");
        var zombie = f.Spawn("obj_普通僵尸", 3, wall.Transform.Position.X + 0.8f);
        f.Seconds(3); // bites every frame: the curse is renewed, one marker follows
        Assert.Equal("attack", zombie.状态机_状态);
        Assert.InRange(zombie.状态_恶魔坚果墙诅咒, 9.9f, 10f);
        var marker = Assert.Single(f.Engine.Objects, o => o.Alive() && o.GetComponent<TX_恶魔坚果墙诅咒Buff>() != null);
        Assert.Equal(zombie.判断_身高, marker.GetComponent<TX_恶魔坚果墙诅咒Buff>()!.高度);

        // A cursed zombie takes double physical damage from a shot.
        var pea = f.Engine.CreateObject("豌豆");
        var hp = zombie.生命值_当前值;
        输出.输出_伤害(pea, zombie.GameObject, 10, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        Assert.Equal(hp - 20, zombie.生命值_当前值, 2);

        var ghost = f.Record(wall.Transform.Position.X + 0.8f, set: u => u.特性_非实体单位 = true);
        输出.输出_伤害(ghost.GameObject, wall.GameObject, 1, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        Assert.Equal(0, ghost.状态_恶魔坚果墙诅咒);
        Assert.Single(f.Engine.Objects, o => o.Alive() && o.GetComponent<TX_恶魔坚果墙诅咒Buff>() != null);

        var ownerless = f.Engine.CreateObject("无主");
        输出.输出_伤害(ownerless, wall.GameObject, 1, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        Assert.True(wall.GetComponent<AI_恶魔坚果墙ai>()!.受伤 > 0); // paused all the same
    }
}
