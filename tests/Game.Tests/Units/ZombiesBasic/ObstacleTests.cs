using Game.Core;
using Game.Projectiles;
using Game.Tests.Core;
using Game.Units.ZombiesBasic;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The tombstone and the traffic cone from their templates: looks by health, sounds, fragments, removal.</summary>
public class ObstacleTests
{
    public static TheoryData<float[], int[]> GraveLooks => new()
    {
        // Columns: the tombstone's health after each frame (of 600), the look shown on slot "墓碑" after it.
        { new[] { 390f }, new[] { 1 } },
        { new[] { 150f, 500f }, new[] { 2, 0 } },
        { new[] { 150f, 300f }, new[] { 2, 1 } },
        { new[] { 397f, 395f }, new[] { 0, 1 } },
        // Between 0 and the critical value nothing changes: the critical value here is 0.
        { new[] { 1f }, new[] { 2 } },
    };

    [Theory]
    [MemberData(nameof(GraveLooks))]
    public void A_tombstones_look_follows_its_health_both_ways(float[] health, int[] looks)
    {
        var f = new FieldFixture();
        var grave = f.Spawn("obj_墓碑", 3, 5);
        f.Step();
        for (var i = 0; i < health.Length; i++)
        {
            grave.生命值_当前值 = health[i];
            f.Step();
            Assert.Equal(looks[i], grave.Data_Arm!.GetDisplayIndex(AI_墓碑ai.外观槽));
            Assert.Equal(looks[i], grave.生命值_临界状态);
        }
    }

    [Theory]
    // Columns: rebuilt by the endless restore, fragments and crack sounds expected.
    [InlineData(false, 4, 1)]
    [InlineData(true, 0, 0)]
    public void A_tombstone_destroyed_in_one_blow_crumbles_into_four_fragments_unless_rebuilt_spent(bool rebuilt, int fragments, int sounds)
    {
        var f = new FieldFixture();
        var grave = f.Spawn("obj_墓碑", 3, 5, u => u.无尽创建 = rebuilt);
        if (!rebuilt) f.Step();
        grave.生命值_当前值 = 0;
        f.Step();

        Assert.False(grave.Alive());
        Assert.Equal(fragments, f.Engine.FindComponents<Data_掉落物主属性>().Count(d => d.Alive()));
        Assert.Equal(sounds, f.Named("音效_GraveCrack").Count);
    }

    [Theory]
    // Columns: delivery of the hit, whether the tombstone clonks.
    [InlineData(伤害_弹药类型.直线弹药, true)]
    [InlineData(伤害_弹药类型.投掷弹药, true)]
    [InlineData(伤害_弹药类型.常规近战, true)]
    [InlineData(伤害_弹药类型.啃食近战, false)]
    [InlineData(伤害_弹药类型.范围伤害, false)]
    public void A_tombstone_clonks_under_blows_and_shots_but_not_bites_or_blasts(伤害_弹药类型 delivery, bool clonk)
    {
        var f = new FieldFixture();
        var grave = f.Spawn("obj_墓碑", 3, 5);
        f.Step();

        输出.输出_伤害(null, grave.GameObject, 10, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery, false);

        Assert.Equal(590, grave.生命值_当前值);
        Assert.Equal(clonk, f.Named("音效_Hit").Count == 1);
    }

    [Fact]
    public void A_traffic_cone_cracks_and_breaks_for_good_and_is_gone_at_zero()
    {
        var f = new FieldFixture();
        var cone = f.Spawn("obj_路障", 3, 5);
        f.Step();
        var looks = new List<int>();
        foreach (var h in new[] { 260f, 400f, 120f, 400f })
        {
            cone.生命值_当前值 = h;
            f.Step();
            looks.Add(cone.Data_Arm!.GetDisplayIndex(AI_路障ai.外观槽));
        }
        Assert.Equal(new[] { 1, 1, 2, 2 }, looks);

        cone.生命值_当前值 = 0;
        f.Step();
        Assert.False(cone.Alive());
        Assert.DoesNotContain(f.Engine.FindComponents<Data_掉落物主属性>(), d => d.Alive());
    }

    [Fact]
    public void A_shooter_takes_a_tombstone_in_its_row_as_a_target_and_wears_it_down()
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_豌豆射手", 3, -5);
        var grave = f.Spawn("obj_墓碑", 3, 2.5f);
        f.Seconds(5);

        Assert.Same(grave, plant.判断_当前目标);
        Assert.True(grave.生命值_当前值 < 600);
    }
    [Theory]
    // Columns: the brain vendor's camp in a match (the sandbox may give it the plants'); a brain always pays camp 2.
    [InlineData(2)]
    [InlineData(1)]
    public void A_brain_vendors_brain_pays_camp_2_whatever_the_vendors_camp(int camp)
    {
        var f = new PvpFixture();
        f.Choose(1, 0, 1, 2, 3, 4, 5);
        f.Choose(2, 0, 1, 2, 3, 4, 5);
        f.Hud.PVP植物收入_上限 = f.Hud.PVP僵尸收入_上限 = 0;
        (f.Hud.资源_阳光, f.Hud.资源_阳光2) = (0, 0);
        var vendor = f.Engine.Instantiate("obj_脑子商贩", new System.Numerics.Vector2(战场布局.列中心X(8), 战场布局.行站位Y(1)))!
            .GetComponent<Data_单位主属性>()!;
        vendor.判断_阵营 = camp;
        f.Step();
        vendor.攻击_间隔 = vendor.攻击_间隔上限;

        f.Seconds(4);

        Assert.Equal((0, AI_脑子商贩ai.脑子值), (f.Hud.资源_阳光, f.Hud.资源_阳光2));
    }
}
