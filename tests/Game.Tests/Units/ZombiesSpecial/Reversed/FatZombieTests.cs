using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;
using static Game.Tests.Units.ReversedFixture;

namespace Game.Tests.Units;

/// <summary>The fat zombie from its template: who is swallowed and who is bitten, the heal, the radish feast, headless and late swallows.</summary>
public class FatZombieTests
{
    // Columns: facing, the plant's size class, its health (critical 0), swallowed in the end, bitten first.
    [Theory]
    [InlineData(-1f, 1, 400f, true, false)]   // low enough: straight down, no bite
    [InlineData(1f, 1, 400f, true, false)]
    [InlineData(-1f, 1, 900f, true, true)]    // bitten down to within 500, then swallowed
    [InlineData(1f, 2, 400f, false, true)]    // too big: bitten to death
    public void A_small_plant_low_on_health_is_swallowed_whole_and_a_big_one_only_bitten(float facing, int size, float hp, bool swallowed, bool bitten)
    {
        var (f, z, _) = Zombie<AI_胖墩僵尸ai>("obj_胖墩僵尸", facing, u => u.生命值_当前值 = u.生命值_上限值 - 700); // above its critical value: the head stays on
        var plant = Plant(f, z, 0.3f, u => { u.判断_体型 = size; u.生命值_上限值 = u.生命值_当前值 = hp; });
        var before = z.生命值_当前值;
        var lowest = hp;
        bool Gone() => !plant.GameObject.Alive() || plant.生命值_当前值 <= 0; // a bare record is not removed at 0
        for (var i = 0; i < 60 * 12 && !Gone(); i++)
        {
            f.Step();
            if (plant.GameObject.Alive()) lowest = MathF.Min(lowest, plant.生命值_当前值);
        }
        Assert.True(Gone());
        Assert.Equal(swallowed, !plant.GameObject.Alive());
        Assert.Equal(bitten, lowest < hp);
        if (swallowed) Assert.True(z.生命值_当前值 > before + 500, $"healed only {z.生命值_当前值 - before}");
        else Assert.True(z.生命值_当前值 <= before);
    }

    // Columns: the unit's size class, its health, its critical value, whether it may be swallowed: size 1 at most,
    // health at most 500 above its critical value.
    [Theory]
    [InlineData(1, 550f, 50f, true)]
    [InlineData(1, 551f, 50f, false)]
    [InlineData(0, 500f, 0f, true)]
    [InlineData(0, 501f, 0f, false)]
    [InlineData(1, 1500f, 1000f, true)]
    [InlineData(2, 10f, 0f, false)]
    public void It_swallows_a_small_unit_within_500_of_its_critical_health(int size, float health, float critical, bool swallowable)
    {
        var (f, z, _) = Zombie<AI_胖墩僵尸ai>("obj_胖墩僵尸", -1);
        var plant = Plant(f, z, 0.3f, u => (u.判断_体型, u.生命值_上限值, u.生命值_当前值, u.生命值_临界值) = (size, 5000, health, critical));

        Assert.Equal(swallowable, AI_胖墩僵尸ai.可吞噬(plant));
    }

    // Columns: health below the maximum before, health below the maximum after.
    [Theory]
    [InlineData(700f, 100f)]
    [InlineData(100f, 0f)] // never above the maximum
    public void A_swallow_heals_600_up_to_the_maximum(float missing, float missingAfter)
    {
        var (f, z, ai) = Zombie<AI_胖墩僵尸ai>("obj_胖墩僵尸", -1, u => u.生命值_当前值 = u.生命值_上限值 - missing);
        var plant = Plant(f, z, 0.3f, u => u.生命值_当前值 = 100);
        z.判断_当前目标 = plant;
        ai.响应_帧事件(AI_胖墩僵尸ai.吞噬事件);
        f.Step();
        Assert.False(plant.GameObject.Alive());
        Assert.Equal(z.生命值_上限值 - missingAfter, z.生命值_当前值, 0);
    }

    [Fact]
    public void The_homebody_radish_heals_fully_and_makes_it_bigger_and_tougher_once()
    {
        var (f, z, ai) = Zombie<AI_胖墩僵尸ai>("obj_胖墩僵尸", -1, u => u.生命值_当前值 = 300);
        var max = z.生命值_上限值;
        var size = z.属性修正_尺寸;
        for (var feast = 1; feast <= 2; feast++)
        {
            var radish = Plant(f, z, 0.3f, u => { u.标签 = AI_胖墩僵尸ai.大餐标签; u.生命值_当前值 = 100; });
            z.判断_当前目标 = radish;
            z.生命值_当前值 = 300;
            ai.响应_帧事件(AI_胖墩僵尸ai.吞噬事件);
            f.Step();
            Assert.Equal((max * 1.5f, max * 1.5f, 1f), (z.生命值_上限值, z.生命值_当前值, z.状态_吃了宅宅萝卜));
        }
        Assert.True(z.属性修正_尺寸 > size);
    }

    [Fact]
    public void Headless_it_stands_at_its_victim_neither_biting_nor_swallowing()
    {
        var (f, z, _) = Zombie<AI_胖墩僵尸ai>("obj_胖墩僵尸", -1);
        var plant = Plant(f, z, 0.3f, u => u.生命值_当前值 = 100);
        f.Seconds(0.3f);
        z.生命值_临界状态 = 3;
        z.生命值_当前值 = 5000; // no bleeding to death during the test
        f.Seconds(3);
        Assert.True(plant.GameObject.Alive());
        Assert.Equal((100f, "attack"), (plant.生命值_当前值, z.状态机_状态));
    }

    [Fact]
    public void A_victim_gone_before_the_gulp_is_not_swallowed_and_the_clip_end_still_stands_it_up()
    {
        var (f, z, ai) = Zombie<AI_胖墩僵尸ai>("obj_胖墩僵尸", -1, u => u.生命值_当前值 = 500);
        var plant = Plant(f, z, 0.3f, u => u.生命值_当前值 = 100);
        z.判断_当前目标 = plant;
        z.状态机_状态 = AI_胖墩僵尸ai.吞噬;
        f.Engine.Destroy(plant.GameObject);
        f.Step();
        ai.响应_帧事件(AI_胖墩僵尸ai.吞噬事件);
        ai.响应_帧事件(AI_胖墩僵尸ai.吞噬结束);
        Assert.Equal((500f, "stand"), (z.生命值_当前值, z.状态机_状态));
    }
}
