using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// The special-zombie frame through the samples of 测试_特殊僵尸 (one per stage variant): stages in one frame, the
/// endless catch-up, the metal-hit reaction, the clip speed at size 0, and the frame at game speed 0.
/// </summary>
public class SpecialZombieFrameTests
{
    private const string Limb = "测试/特殊样例_肢体", Armour = "测试/特殊样例_防具", Head = "测试/特殊样例_头部", Machine = "测试/特殊样例_机械";

    private static (FieldFixture, Data_单位主属性) Sample(string template, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var z = f.Spawn(template, 3, 8, set);
        f.Step();
        return (f, z);
    }

    private static int Sounds(FieldFixture f, string clip) => f.Named("音效_" + clip).Count;

    private static int Drops(FieldFixture f, params string[] names) => names.Sum(n => f.Named(n).Count);

    // One hit from full health to the given health. Columns: sample, health left, stage then, state then, pieces that
    // fell (arm, head, debris), slot that must be hidden.
    [Theory]
    [InlineData(Limb, 0f, 3, "death", 2, "帽子")]      // from above the midpoint to 0: arm, head and death in one frame
    [InlineData(Limb, 135f, 1, "walk", 1, "")]
    [InlineData(Armour, 0f, 3, "death", 2, "头部")]    // the bucket's looks run first and the bucket waits for the next frame
    [InlineData(Head, 100f, 4, "death", 1, "头部")]    // headless at the critical value, then bled out (stage 4)
    [InlineData(Machine, 300f, 1, "walk", 0, "")]
    [InlineData(Machine, 100f, 2, "death", 2, "")]     // breakdown: both pieces of debris, from their own heights
    public void One_hit_passes_every_stage_its_health_reaches_in_that_frame(string template, float health, int stage, string state,
        int pieces, string hidden)
    {
        var (f, z) = Sample(template);
        z.生命值_当前值 = health;
        f.Step();
        Assert.Equal(pieces, Drops(f, "普通僵尸胳膊", "普通僵尸头部", "垃圾桶碎片1", "垃圾桶碎片2"));
        if (template == Head) f.Seconds(2); // bleeds 60 a second once headless
        Assert.Equal((stage, state), (z.生命值_临界状态, z.状态机_状态));
        if (hidden != "") Assert.Equal(-1, z.Data_Arm!.GetDisplayIndex(hidden));
        if (template == Machine && stage == 2)
        {
            Assert.Equal(1, Sounds(f, "Explode"));
            Assert.True(f.Named("垃圾桶碎片1")[0].GetComponent<Data_掉落物主属性>()!.图像!.LocalPosition.Y
                > f.Named("垃圾桶碎片2")[0].GetComponent<Data_掉落物主属性>()!.图像!.LocalPosition.Y);
        }
    }

    [Fact]
    public void A_sample_rebuilt_by_the_endless_restore_catches_up_its_looks_with_both_limb_sounds_and_no_drops()
    {
        var f = new FieldFixture();
        var z = f.Spawn(Limb, 3, 8, u =>
        {
            u.无尽创建 = true;
            u.生命值_当前值 = 60;
        });
        f.Step();
        Assert.Equal(2, z.生命值_临界状态);
        Assert.Equal(-1, z.Data_Arm!.GetDisplayIndex("帽子"));
        Assert.Equal(0, Drops(f, "普通僵尸胳膊", "普通僵尸头部"));
        Assert.Equal(2, Sounds(f, "Hit")); // the basic walkers sound only the head here
    }

    // Columns: sample, armour left, hits by shot and blow that clang.
    [Theory]
    [InlineData(Limb, 0f, 0)]
    [InlineData(Armour, 800f, 2)]
    [InlineData(Armour, 0f, 0)]   // the bucket is gone: no more clang
    [InlineData(Machine, 0f, 2)]  // a metal body clangs whatever it wears
    public void Metal_clangs_under_shots_and_blows_but_never_under_bites(string template, float armour, int clangs)
    {
        var (f, z) = Sample(template);
        z.防具_当前值 = armour;
        var before = Sounds(f, "Hit");
        var pea = f.Engine.CreateObject("豌豆");
        foreach (var delivery in new[] { 伤害_弹药类型.直线弹药, 伤害_弹药类型.常规近战, 伤害_弹药类型.啃食近战, 伤害_弹药类型.范围伤害 })
            输出.输出_伤害(pea, z.GameObject, 0.01f, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery, false);
        Assert.Equal(clangs, Sounds(f, "Hit") - before);
    }

    // A unit of size 0 would divide its walk clip's speed by nothing. Columns: sample.
    [Theory]
    [InlineData(Limb)]
    [InlineData(Armour)]
    [InlineData(Head)]
    [InlineData(Machine)]
    public void The_walk_clip_of_a_sample_of_size_0_stands_instead_of_running_infinitely_fast(string template)
    {
        var (f, z) = Sample(template);
        f.Step(5);
        Assert.Equal("walk", z.状态机_状态);
        z.属性修正_尺寸 = 0;
        f.Step();
        var behaviour = z.GetComponent<特殊僵尸行为>()!;
        Assert.Equal(0f, behaviour.当前动画速度);
        Assert.True(float.IsFinite(z.Data_Arm!.TimeScale));
    }

    [Fact]
    public void At_game_speed_0_a_sample_neither_walks_nor_bleeds_nor_bites_its_clip_freezes_and_its_scan_still_runs()
    {
        var (f, z) = Sample(Limb);
        f.Step(30);
        z.生命值_当前值 = 80; // headless: bleeding
        f.Step();
        f.Game.游戏属性_游戏速度 = 0;
        var x = z.Transform.Position.X;
        var hp = z.生命值_当前值;
        var plant = f.Record(x - 0.2f, z.Transform.Position.Y, camp: 1, set: u => u.判断_碰撞类型 = 单位_碰撞类型.地面);
        f.Seconds(1);
        Assert.Equal(x, z.Transform.Position.X);
        Assert.Equal(hp, z.生命值_当前值);
        Assert.Equal(0f, z.GetComponent<特殊僵尸行为>()!.当前动画速度);
        Assert.Same(plant, z.判断_当前目标);
        Assert.Equal(100f, plant.生命值_当前值);
    }

    // Columns: facing, candidate's offset in x (thickness 0), whether it is ahead.
    [Theory]
    [InlineData(0, -0.2f, true)]   // facing 0 counts as facing left
    [InlineData(0, 0.2f, false)]
    [InlineData(1, 0.2f, true)]
    public void A_sample_facing_0_judges_as_facing_left(int facing, float dx, bool admitted)
    {
        var (f, z) = Sample(Limb);
        z.判断_当前方向 = facing;
        var plant = f.Record(z.Transform.Position.X + dx, z.Transform.Position.Y, camp: 1);
        Assert.Equal(admitted, z.GetComponent<特殊僵尸行为>()!.判断_目标判断(plant));
    }

    [Fact]
    public void Among_equally_near_plants_the_first_in_its_row_list_is_taken_and_kept()
    {
        var (f, z) = Sample(Limb);
        var x = z.Transform.Position.X;
        var y = z.Transform.Position.Y;
        var first = f.Record(x - 0.2f, y, camp: 1);
        var second = f.Record(x - 0.2f, y, camp: 1);
        var behaviour = z.GetComponent<特殊僵尸行为>()!;
        behaviour.行动_目标集判断();
        Assert.Same(first, z.判断_当前目标);
        f.Game.单位集_获取(3)!.Remove(first);
        f.Game.单位集_获取(3)!.Add(first); // now last in the list: still held, the other is no nearer
        behaviour.行动_目标集判断();
        Assert.Same(first, z.判断_当前目标);
        Assert.NotNull(second);
    }

    // Columns: facing of the shooter, backwards, the shot's direction.
    [Theory]
    [InlineData(-1, false, -1f)]
    [InlineData(-1, true, 1f)]
    [InlineData(1, true, -1f)]
    [InlineData(0, false, -1f)] // facing 0 shoots left, as it judges
    public void A_shot_leaves_along_the_facing_or_against_it_with_the_zombies_camp_and_row(int facing, bool backwards, float direction)
    {
        var f = new FieldFixture();
        var (z, b) = f.Unit<测试特殊射手>(4, 战场布局.行站位Y(3), camp: 2);
        b.物体_子弹 = new Template("子弹/豌豆");
        f.Step();
        z.判断_当前方向 = facing;
        var shot = b.射(backwards)!;
        Assert.Equal((2, 3, direction, 20f), (shot.判断_阵营, shot.判断_行, shot.移动_方向.X, shot.攻击_伤害值));
        Assert.Equal(4 + direction, shot.Transform.Position.X, 3);
    }

    [Fact]
    public void A_status_marker_is_hung_once_while_its_status_runs_and_the_status_is_sent_each_time()
    {
        var f = new FieldFixture();
        var (_, b) = f.Unit<测试特殊射手>(4, 战场布局.行站位Y(3), camp: 2);
        b.物体_BUFF = new Template("tx_特效_毒爆菇Buff");
        var plant = f.Record(0, 战场布局.行站位Y(3), camp: 1, set: u => u.判断_身高 = 2);
        f.Step();
        var first = b.标记(plant);
        Assert.NotNull(first);
        Assert.Equal(2f, first!.高度);
        Assert.Null(b.标记(plant));
        Assert.True(plant.状态_毒爆菇BUFF > 0);
    }
}
