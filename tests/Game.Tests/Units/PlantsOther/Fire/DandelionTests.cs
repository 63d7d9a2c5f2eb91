using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Tests.Units;

/// <summary>The dandelion: a seed blast over three rows that dazes the living, then bald until its charge and regrowth are done.</summary>
public class DandelionTests
{
    [Theory]
    // Columns: x, row, boss, machine, hit, pollen. It aims within 4 but its blast reaches 4.4, over the rows beside
    // it, on both sides; bosses and machines take the damage but no pollen; two rows off nothing.
    [InlineData(4.2f, 3, false, false, true, true)]
    [InlineData(-3f, 2, false, false, true, true)]
    [InlineData(3f, 4, true, false, true, false)]
    [InlineData(3f, 4, false, true, true, false)]
    [InlineData(3f, 1, false, false, false, false)]
    [InlineData(4.6f, 3, false, false, false, false)]
    public void Its_seeds_reach_three_rows_and_its_pollen_the_living(float x, int row, bool boss, bool machine, bool hit, bool pollen)
    {
        var (f, puff) = FieldFixture.With("obj_蒲公英", 0);
        var z = f.Record(x, 0, row, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.判断_Boss = boss;
            u.判断_机械 = machine;
        });
        puff.GetComponent<AI_蒲公英ai>()!.响应_帧事件(帧事件.攻击);
        Assert.Equal((hit, pollen), (z.生命值_当前值 < 1000, z.状态_蒲公英花粉 > 0));
    }

    [Fact]
    public void After_a_blast_it_stands_bald_for_a_full_charge_and_regrows_before_it_blasts_again()
    {
        var (f, puff) = FieldFixture.With("obj_蒲公英", 0);
        f.Record(2, set: u => u.生命值_上限值 = u.生命值_当前值 = 100000);
        puff.攻击_间隔 = puff.攻击_间隔上限;
        var states = new List<string>();
        var blasts = 0;
        for (var i = 0; i < 60 * 10; i++)
        {
            var before = puff.攻击_间隔;
            f.Step();
            if (puff.攻击_间隔 < before) blasts++;
            if (states.Count == 0 || states[^1] != puff.状态机_状态) states.Add(puff.状态机_状态!);
        }
        Assert.Equal(["stand", "attack", "stand_tz", "sz", "stand", "attack", "stand_tz"], states.Take(7));
        Assert.Equal(2, blasts);
    }

    [Fact]
    public void At_game_speed_zero_it_stays_bald()
    {
        var (f, puff) = FieldFixture.With("obj_蒲公英", 0);
        puff.状态机_状态 = "stand_tz";
        puff.攻击_间隔 = 0;
        f.Game.游戏属性_游戏速度 = 0;
        f.Seconds(10);
        Assert.Equal(("stand_tz", 0f), (puff.状态机_状态, puff.攻击_间隔));
    }
}
