using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.ZombiesBasic;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// The front-shield zombies from their templates: the shield is front-only armour, wears through its looks, falls
/// ahead of the zombie, and while it is up the zombie plays its shielded clips.
/// </summary>
public class FrontShieldTests
{
    // Columns: template, whether the shield has wear looks, the pieces it breaks into, whether a frontal hit clanks.
    private sealed record Member(string Template, bool Looks, string[] Pieces, bool Clanks);

    private static readonly Member[] Table =
    {
        new("obj_铁栅门僵尸", true, new[] { "铁栅门" }, true),
        new("obj_玻璃门僵尸", true, new[] { "玻璃门" }, true),
        new("obj_海盗小鬼盾僵尸", false, new[] { "海盗盾1", "海盗盾2" }, false),
    };

    private static Member Of(string template) => Table.Single(m => m.Template == template);

    public static TheoryData<string> Members => new(Table.Select(m => m.Template));

    private static int Pieces(FieldFixture f, Member m) => m.Pieces.Sum(p => f.Named(p).Count);

    // Columns: delivery, whether the attacker stands ahead of the zombie (it faces left, so ahead is to its left),
    // whether the shield takes the hit (else the body does), whether a member that clanks sounds.
    public static IEnumerable<object[]> Hits()
    {
        var rows = new (伤害_弹药类型, bool, bool, bool)[]
        {
            (伤害_弹药类型.直线弹药, true, true, true),
            (伤害_弹药类型.直线弹药, false, false, false),
            (伤害_弹药类型.常规近战, true, true, true),
            (伤害_弹药类型.常规近战, false, false, false),
            (伤害_弹药类型.啃食近战, true, true, false),
            (伤害_弹药类型.啃食近战, false, false, false),
            (伤害_弹药类型.特殊弹药, true, true, false),
            (伤害_弹药类型.特殊弹药, false, false, false),
            (伤害_弹药类型.投掷弹药, true, true, true),
            (伤害_弹药类型.投掷弹药, false, true, false), // a lobbed shell meets the shield from behind too, silently
            (伤害_弹药类型.范围伤害, false, true, false),
        };
        return from m in Table from r in rows select new object[] { m.Template, r.Item1, r.Item2, r.Item3, r.Item4 };
    }

    [Theory]
    [MemberData(nameof(Hits))]
    public void The_shield_guards_only_the_front_except_against_shells_and_blasts(string template, 伤害_弹药类型 delivery, bool ahead, bool shield, bool clank)
    {
        var (f, z) = FieldFixture.With(template);
        var attacker = f.Engine.CreateObject("攻击者");
        attacker.Position = z.Transform.Position + new Vector2(ahead ? -3 : 3, 0);
        var before = f.Sounds;

        输出.输出_伤害(attacker, z.GameObject, 40, 伤害_攻击类型.切割, 伤害_属性类型.物理, delivery, false);

        Assert.Equal(shield ? (z.防具_上限值 - 40, z.生命值_上限值) : (z.防具_上限值, z.生命值_上限值 - 40), (z.防具_当前值, z.生命值_当前值));
        Assert.Equal(clank && Of(template).Clanks ? 1 : 0, f.Sounds - before);
    }

    // Columns: the zombie's facing, the attacker's x beside the zombie's, whether a shot clanks. Level with the
    // zombie counts as behind; a zombie facing neither way hears every shot.
    public static IEnumerable<object[]> Sides()
    {
        var rows = new (float, float, bool)[]
        {
            (-1, -3, true), (-1, 0, false), (-1, 3, false),
            (1, 3, true), (1, 0, false), (1, -3, false),
            (0, -3, true), (0, 0, true), (0, 3, true),
        };
        return from m in Table where m.Clanks from r in rows select new object[] { m.Template, r.Item1, r.Item2, r.Item3 };
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void A_shot_clanks_only_from_ahead_of_where_the_zombie_faces(string template, float facing, float dx, bool clank)
    {
        var (f, z) = FieldFixture.With(template);
        z.判断_当前方向 = facing;
        var attacker = f.Engine.CreateObject("攻击者");
        attacker.Position = z.Transform.Position + new Vector2(dx, 0);
        var before = f.Sounds;

        输出.输出_伤害(attacker, z.GameObject, 1, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);

        Assert.Equal(clank ? 1 : 0, f.Sounds - before);
    }

    // Columns: share of the shield left after one hit. Exactly two thirds and one third change a look; 0 breaks it.
    public static IEnumerable<object[]> Shares() =>
        from m in Table from share in new[] { 0.67f, 0.66f, 0.34f, 0.33f, 0.01f, 0f } select new object[] { m.Template, share };

    [Theory]
    [MemberData(nameof(Shares))]
    public void The_shield_shows_its_wear_and_breaks_once_at_0_into_its_pieces(string template, float share)
    {
        var m = Of(template);
        var (f, z) = FieldFixture.With(template);
        var before = f.Sounds;
        z.防具_当前值 = z.防具_上限值 * share;
        f.Step();
        var look = share <= 0 ? -1 : !m.Looks ? 0 : share <= 0.33f ? 2 : share <= 0.66f ? 1 : 0;
        var gone = share <= 0;
        Assert.Equal(look, z.Data_Arm!.GetDisplayIndex(前盾僵尸行为.盾牌槽));
        Assert.Equal(gone ? m.Pieces.Length : 0, Pieces(f, m));
        Assert.Equal(gone ? 1 : 0, f.Sounds - before);
        Assert.Equal(gone ? (m.Looks ? 3 : 1) : (m.Looks ? (look == 2 ? 2 : look) : 0), z.防具_临界状态);
        f.Step(5);
        Assert.Equal(gone ? m.Pieces.Length : 0, Pieces(f, m));
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void The_pieces_fall_from_ahead_of_the_zombie(string template)
    {
        var m = Of(template);
        var (f, z) = FieldFixture.With(template);
        z.防具_当前值 = 0;
        f.Step();
        // Facing left, ahead is -x; the lower half of a split shield falls from lower down.
        var heights = m.Pieces.Select(p => Assert.Single(f.Named(p)).GetComponent<Data_掉落物主属性>()!.图像!.LocalPosition).ToList();
        Assert.All(heights, at => Assert.Equal(-0.9f, at.X, 3));
        Assert.Equal(m.Pieces.Length == 1 ? new[] { 1.1f } : new[] { 0.7f, 1.1f }, heights.Select(at => MathF.Round(at.Y, 3)));
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Behind_the_shield_it_walks_and_bites_in_the_shielded_clips_and_bites_on_in_the_plain_ones_once_it_breaks(string template)
    {
        var (f, z) = FieldFixture.With(template, x: 1.2f);
        var arm = z.Data_Arm!;
        f.Seconds(0.5f);
        Assert.Equal(("walk_zl", "walk_zl0"), (z.状态机_状态, arm.CurrentClip));
        var wall = f.Spawn("obj_坚果墙", 3, -0.5f);
        f.Seconds(3);
        Assert.Equal(("attack_zl", "attack_zl0"), (z.状态机_状态, arm.CurrentClip));
        var bitten = wall.生命值_当前值;
        Assert.True(bitten < wall.生命值_上限值);

        // The break drops it back to the plain states: the bite goes on at once, in the plain clip.
        z.防具_当前值 = 0;
        f.Step();
        Assert.Equal(("attack", "attack0"), (z.状态机_状态, arm.CurrentClip));
        f.Seconds(1);
        Assert.True(wall.生命值_当前值 < bitten);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Losing_the_head_drops_the_shield_on_the_next_frame_and_ends_the_shielded_clips(string template)
    {
        var m = Of(template);
        var (f, z) = FieldFixture.With(template);
        f.Seconds(0.5f);
        z.生命值_当前值 = z.生命值_临界值;
        f.Step();
        Assert.Equal((2, 0f, 0), (z.生命值_临界状态, z.防具_当前值, Pieces(f, m)));
        f.Step();
        Assert.Equal(m.Pieces.Length, Pieces(f, m));
        Assert.DoesNotContain("_zl", z.Data_Arm!.CurrentClip, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Rebuilt_without_a_shield_it_hides_the_shield_at_once_and_drops_nothing(string template)
    {
        var m = Of(template);
        var (f, z) = FieldFixture.With(template, set: u => { u.无尽创建 = true; u.防具_当前值 = 0; });
        Assert.Equal(-1, z.Data_Arm!.GetDisplayIndex(前盾僵尸行为.盾牌槽));
        Assert.Equal(0, Pieces(f, m));
        f.Seconds(0.5f);
        Assert.Equal("walk0", z.Data_Arm!.CurrentClip);
    }

    [Fact]
    public void Barred_from_attacking_with_a_target_in_reach_it_stands_still_behind_its_shield()
    {
        var (f, z) = FieldFixture.With("obj_铁栅门僵尸", x: 0.3f);
        f.Spawn("obj_坚果墙", 3, -0.5f);
        f.Seconds(0.5f);
        z.状态_无法攻击 = true;
        f.Step(2);
        var x = z.Transform.Position.X;
        f.Step();
        Assert.Equal(("stand_zl", x), (z.状态机_状态, z.Transform.Position.X));
    }
}
