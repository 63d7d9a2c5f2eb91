using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Tests.Units;

/// <summary>The bellows grass: fire down its row on both sides, its own chill ended, and a charge restarted by its wind-up.</summary>
public class BellowsGrassTests
{
    [Theory]
    // Columns: x, row, burnt. A zombie already past it in its row burns; one in the next row or out of reach not.
    [InlineData(3f, 3, true)]
    [InlineData(-3f, 3, true)]
    [InlineData(3f, 2, false)]
    [InlineData(8f, 3, false)]
    public void Its_blast_burns_its_row_on_both_sides_and_ends_its_own_chill(float x, int row, bool burnt)
    {
        var (f, grass) = FieldFixture.With("obj_鼓风草", 0);
        var z = f.Record(x, 0, row, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        grass.状态_冰冻 = 3;
        grass.GetComponent<AI_鼓风草ai>()!.响应_帧事件(帧事件.攻击);
        Assert.Equal(burnt, z.生命值_当前值 < 1000);
        Assert.Equal(0, grass.状态_冰冻);
    }

    [Fact]
    public void A_front_shield_and_the_body_each_lose_the_blast_while_ordinary_armour_takes_it_first()
    {
        var (f, grass) = FieldFixture.With("obj_鼓风草", 0);
        var shielded = f.Record(2, set: u => Armour(u, front: true));
        var helmeted = f.Record(3, set: u => Armour(u, front: false));
        grass.GetComponent<AI_鼓风草ai>()!.响应_帧事件(帧事件.攻击);
        Assert.True(shielded.防具_当前值 < 500 && shielded.生命值_当前值 < 1000);
        Assert.True(helmeted.防具_当前值 < 500);
        Assert.Equal(1000, helmeted.生命值_当前值);
    }

    private static void Armour(Data_单位主属性 u, bool front)
    {
        u.生命值_上限值 = u.生命值_当前值 = 1000;
        u.防具_名称 = "盾";
        u.防具_上限值 = u.防具_当前值 = 500;
        u.防具_特性_仅前端保护 = front;
    }

    [Fact]
    public void Its_attack_clip_raises_the_wind_up_that_restarts_its_charge()
    {
        // Without "ATTACK_PLAY" in the clip the charge would stay full and never restart.
        var (f, grass) = FieldFixture.With("obj_鼓风草", 0);
        var clip = grass.Data_Arm!.Data.FindClip("attack0")!.Events.Select(e => e.Name).ToList();
        Assert.Contains(火焰家族.攻击播放, clip);
        Assert.True(clip.IndexOf(火焰家族.攻击播放) < clip.IndexOf(帧事件.攻击));

        grass.攻击_间隔 = grass.攻击_间隔上限;
        grass.GetComponent<AI_鼓风草ai>()!.响应_帧事件(火焰家族.攻击播放);
        Assert.InRange(grass.攻击_间隔, -0.1f, 0.1f);
    }
}
