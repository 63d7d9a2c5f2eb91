using System.Reflection;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Animation;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The head-armour walkers from their templates: armour looks, the falling piece, arm slots, drop heights, bleeding and the clonk.</summary>
public class HeadArmourTests
{
    // Columns: template, armour slot, armour piece's name, arm piece's name. Heights and bleed are the behaviour's table's.
    private sealed record Member(string Template, string Slot, string Piece, string ArmPiece);

    private static readonly Member[] Table =
    {
        new("obj_路障僵尸", "路障", "路障", "普通僵尸胳膊"),
        new("obj_铁桶僵尸", "铁桶", "铁桶", "普通僵尸胳膊"),
        new("obj_橄榄球僵尸", "头盔", "头盔", "橄榄球僵尸胳膊"),
    };

    /// <summary>The values the zombie's behaviour states in its table (its armour's look and its health stages).</summary>
    private static 行为表 TableOf(Data_单位主属性 z)
    {
        var behaviour = z.GetComponent<单位行为>()!;
        var property = typeof(单位行为).GetProperty("表", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return (行为表)property.GetValue(behaviour)!;
    }

    private static Member Of(string template) => Table.Single(m => m.Template == template);

    public static TheoryData<string> Members => new(Table.Select(m => m.Template));

    public static IEnumerable<object[]> MembersAt(float[] shares) =>
        from m in Table from share in shares select new object[] { m.Template, share };

    private static (FieldFixture, Data_单位主属性) Zombie(string template, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var z = f.Spawn(template, 3, 10, set);
        f.Step();
        return (f, z);
    }

    private static Armature Arm(Data_单位主属性 z) => z.Data_Arm!;

    private static int Sounds(FieldFixture f) => f.Engine.FindWithTag(输出.音效标签, includeInactive: true).Count;

    // Columns (after the member's three): the share of the armour left after one hit.
    // Every test is at or below, so exactly two thirds and one third change the look; from full to 0 runs all three.
    [Theory]
    [MemberData(nameof(MembersAt), new[] { 0.67f, 0.66f, 0.34f, 0.33f, 0f, -0.5f })]
    public void Armour_shows_its_looks_by_the_share_left_and_falls_once_at_0(string template, float share)
    {
        var (slot, piece) = (Of(template).Slot, Of(template).Piece);
        var (f, z) = Zombie(template);
        var before = Sounds(f);
        z.防具_当前值 = z.防具_上限值 * share;
        f.Step();
        var stage = share <= 0 ? 3 : share <= 0.33f ? 2 : share <= 0.66f ? 1 : 0;
        Assert.Equal(stage, z.防具_临界状态);
        Assert.Equal(stage == 3 ? -1 : stage, Arm(z).GetDisplayIndex(slot));
        Assert.Equal(stage == 3 ? 1 : 0, f.Named(piece).Count);
        Assert.Equal(stage == 3 ? 1 : 0, Sounds(f) - before);
        Assert.Equal(z.生命值_上限值, z.生命值_当前值);
        f.Step(5);
        Assert.True(f.Named(piece).Count <= 1);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Pieces_fall_from_the_members_heights_and_the_headless_bleed_at_their_rate(string template)
    {
        var m = Of(template);
        var (f, z) = Zombie(template);
        var table = TableOf(z);
        var size = z.属性修正_尺寸;
        z.生命值_当前值 = z.生命值_临界值;
        f.Step();
        Assert.Equal(table.阶段.胳膊高度 * size, Picture(f, m.ArmPiece), 3);
        Assert.Equal(table.阶段.头部高度 * size, Picture(f, "普通僵尸头部"), 3);
        Assert.Empty(f.Named(m.Piece)); // the armour zeroed by the head goes on the next frame
        f.Step();
        Assert.Equal(table.防具!.掉落高度 * size, Picture(f, m.Piece), 3);
        Assert.Equal(-1, Arm(z).GetDisplayIndex(m.Slot));
        var start = z.生命值_当前值;
        f.Seconds(1);
        Assert.True(table.阶段.流血速率 > 0);
        Assert.Equal(start - table.阶段.流血速率, z.生命值_当前值, 1);
    }

    // The drop's picture starts 判断_高度 (0 here) + size × its height factor above the zombie.
    private static float Picture(FieldFixture f, string name) =>
        Assert.Single(f.Named(name)).GetComponent<Data_掉落物主属性>()!.图像!.LocalPosition.Y;

    [Fact]
    public void The_rugby_zombie_loses_its_arm_at_the_shoulder_in_three_slots()
    {
        var (f, z) = Zombie("obj_橄榄球僵尸");
        z.生命值_当前值 = (z.生命值_上限值 + z.生命值_临界值) / 2;
        f.Step();
        var arm = Arm(z);
        Assert.Equal(1, z.生命值_临界状态);
        Assert.Equal((1, "death0"), (arm.GetDisplayIndex("右胳膊"), arm.GetSlot("右胳膊")!.DisplayController));
        Assert.Equal((-1, "null"), (arm.GetDisplayIndex("右小胳膊"), arm.GetSlot("右小胳膊")!.DisplayController));
        Assert.Equal((-1, "null"), (arm.GetDisplayIndex("右手"), arm.GetSlot("右手")!.DisplayController));
        f.Seconds(2); // the walk and attack clips cannot bring the arm back
        Assert.Equal((1, -1, -1), (arm.GetDisplayIndex("右胳膊"), arm.GetDisplayIndex("右小胳膊"), arm.GetDisplayIndex("右手")));
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Rebuilt_by_the_endless_restore_a_member_shows_its_losses_with_their_sounds_and_no_drops(string template)
    {
        var m = Of(template);
        var f = new FieldFixture();
        var z = f.Spawn(template, 3, 10, u =>
        {
            u.无尽创建 = true;
            u.防具_当前值 = 0;
            u.生命值_当前值 = u.生命值_临界值 + 1;
        });
        f.Step();
        Assert.Equal((3, 1), (z.防具_临界状态, z.生命值_临界状态));
        Assert.Equal(-1, z.Data_Arm!.GetDisplayIndex(m.Slot));
        Assert.Empty(f.Named(m.Piece));
        Assert.Empty(f.Named(m.ArmPiece));
        Assert.Equal(2, Sounds(f)); // the armour's and the arm's: unlike the ordinary zombie, the arm sounds too
    }

    [Fact]
    public void Armour_left_when_the_head_falls_goes_with_it_through_both_looks_on_the_next_frame()
    {
        var (f, z) = Zombie("obj_铁桶僵尸");
        z.生命值_当前值 = 10;
        f.Step();
        Assert.Equal((0f, 0), (z.防具_当前值, z.防具_临界状态));
        f.Step();
        Assert.Equal(3, z.防具_临界状态);
        Assert.Single(f.Named("铁桶"));
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Shots_and_blows_on_the_armour_clonk_but_bites_blasts_and_bare_heads_do_not(string template)
    {
        var (f, z) = Zombie(template);
        var before = Sounds(f);
        var pea = f.Engine.CreateObject("豌豆");
        void Hit(伤害_弹药类型 delivery) => 输出.输出_伤害(pea, z.GameObject, 1, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery, false);
        foreach (var d in new[] { 伤害_弹药类型.直线弹药, 伤害_弹药类型.投掷弹药, 伤害_弹药类型.常规近战 }) Hit(d);
        Assert.Equal(3, Sounds(f) - before);
        foreach (var d in new[] { 伤害_弹药类型.啃食近战, 伤害_弹药类型.范围伤害, 伤害_弹药类型.特殊弹药 }) Hit(d);
        Assert.Equal(3, Sounds(f) - before);
        z.防具_当前值 = 0;
        Hit(伤害_弹药类型.直线弹药);
        Assert.Equal(3, Sounds(f) - before);
    }

    [Fact]
    public void A_template_without_armour_points_sheds_its_armour_look_on_its_first_frame()
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_路障僵尸", 3, 10, u => u.防具_上限值 = u.防具_当前值 = 0);
        f.Step();
        Assert.Equal(3, z.防具_临界状态);
        Assert.Single(f.Named("路障"));
    }
}
