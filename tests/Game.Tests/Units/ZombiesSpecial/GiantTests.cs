using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The giants from their templates: the smash that crushes, the crush area, the headless swing, the rugby giant's helmet and the deep-sea giant's wave.</summary>
public class GiantTests
{
    private static (FieldFixture, Data_单位主属性, 巨尸行为) Giant(string template = "obj_普通巨尸", Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var g = f.Spawn(template, 3, 5, set);
        f.Step();
        return (f, g, g.GetComponent<巨尸行为>()!);
    }

    /// <summary>A plant record of the row at <paramref name="x"/> with 5000 health, in a cell unless told otherwise.</summary>
    private static Data_单位主属性 Plant(FieldFixture f, float x, bool inCell = true, Action<Data_单位主属性>? set = null) =>
        f.Record(x, 战场布局.行站位Y(3), camp: 1, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 5000;
            u.判断_占据格子 = inCell;
            set?.Invoke(u);
        });

    [Theory]
    // Columns: the target stands in a cell, crush-immune by trait, by status; health left after the smash (0: crushed).
    [InlineData(true, false, false, 0)]
    [InlineData(false, false, false, 3500)]
    [InlineData(true, true, false, 3500)]
    [InlineData(true, false, true, 3500)]
    public void The_smash_crushes_a_plant_in_a_cell_and_only_hits_what_is_not_bound_to_one_or_cannot_be_crushed(
        bool inCell, bool immune, bool immuneNow, float left)
    {
        var (f, g, ai) = Giant();
        var plant = Plant(f, 4, inCell, u => { u.特性_免疫碾压秒杀 = immune; u.状态_免疫碾压秒杀 = immuneNow; });
        g.判断_当前目标 = plant;

        ai.响应_帧事件(帧事件.攻击);

        if (left == 0) Assert.True(plant.生命值_当前值 <= 0);
        else Assert.Equal(left, plant.生命值_当前值);
        Assert.True(plant.状态_受伤 > 0);
    }

    [Theory]
    // Columns: distance from the main target, the unit is in a cell, crushed (half the giant's reach of 1.4, less thickness).
    [InlineData(0.5f, true, true)]
    [InlineData(1.0f, true, false)]
    [InlineData(0.5f, false, false)]
    public void The_crush_area_takes_the_cell_bound_units_close_to_the_main_target_and_nothing_else(float gap, bool inCell, bool crushed)
    {
        var (f, g, ai) = Giant();
        var target = Plant(f, 4);
        var near = Plant(f, 4 - gap, inCell);
        g.判断_当前目标 = target;

        ai.响应_帧事件(帧事件.攻击);

        Assert.Equal(crushed, near.生命值_当前值 <= 0);
        if (!inCell) Assert.Equal(5000, near.生命值_当前值);
    }

    [Fact]
    public void A_headless_giant_swings_without_harm()
    {
        var (f, g, ai) = Giant();
        var plant = Plant(f, 4);
        g.生命值_当前值 = g.生命值_临界值;
        f.Step();
        Assert.Equal(3, g.生命值_临界状态);
        g.判断_当前目标 = plant;

        ai.响应_帧事件(帧事件.攻击);

        Assert.Equal(5000, plant.生命值_当前值);
    }

    [Theory]
    // Columns: rebuilt from the endless save, helmet drops, rage seconds.
    [InlineData(false, 1, 10f)]
    [InlineData(true, 0, 0f)]
    public void The_rugby_giants_helmet_breaks_into_a_ten_second_rage_unless_it_was_rebuilt_broken(bool rebuilt, int drops, float rage)
    {
        var (f, g, _) = Giant("obj_橄榄球巨尸", u => { u.无尽创建 = rebuilt; u.防具_当前值 = 0; });

        Assert.Equal(3, g.防具_临界状态);
        Assert.Equal(drops, f.Named("橄榄球巨尸头盔").Count);
        Assert.Equal(rage, g.状态_橄榄球巨尸狂暴, 0.1f);
    }

    [Theory]
    // Columns: the giant stands in water, waves sent by one smash.
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_deep_sea_giants_smash_in_water_also_sends_a_wave_of_a_fifth_of_its_damage(bool inWater, int waves)
    {
        var (f, g, ai) = Giant("obj_深海巨尸");
        g.判断_在水中 = inWater;
        g.判断_当前目标 = Plant(f, 4);

        ai.响应_帧事件(帧事件.攻击);

        var sent = f.Engine.FindComponents<Game.Projectiles.BAI_深海巨尸子弹ai>();
        Assert.Equal(waves, sent.Count);
        foreach (var w in sent) Assert.Equal(g.攻击_伤害值 * 0.2f, w.Data_主属性!.攻击_伤害值, 1);
    }

    [Fact]
    public void A_giant_walks_to_a_plant_crushes_it_on_its_own_and_walks_on()
    {
        var (f, g, _) = Giant();
        var plant = f.Spawn("obj_坚果墙", 3, 2.5f, u => u.判断_占据格子 = true);
        f.Seconds(25);
        Assert.True(plant.生命值_当前值 <= 0 || !plant.Alive());
        Assert.True(g.Transform.Position.X < 2.5f);
    }
}

/// <summary>The deep-sea giant in the back yard's pool: it wades without drowning, and its smash rolls a wave down the lane.</summary>
public class DeepSeaGiantPoolTests
{
    [Theory]
    // Columns: the giant's row in the back yard (the pool is rows 3 and 4), a wave rolls on after the smash.
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void In_the_pool_it_wades_and_even_a_smash_at_nothing_rolls_a_wave_along_the_lane(int row, bool wave)
    {
        var run = Game.Autoplay.BattleRun.Open("关卡14");
        run.Step();
        战局.游戏速度 = 1;
        var giant = run.Engine.Instantiate("obj_深海巨尸", new System.Numerics.Vector2(8, 战场布局.行站位Y(row)))!.GetComponent<Data_单位主属性>()!;
        for (var i = 0; i < 60; i++) run.Step();

        Assert.True(giant.Alive() && giant.生命值_当前值 > 0, "the giant sank");
        Assert.Equal(wave, giant.判断_在水中);
        // With no target the smash still sends its wave in water (and only its sound on land).
        giant.GetComponent<巨尸行为>()!.响应_帧事件(帧事件.攻击);
        for (var i = 0; i < 10; i++) run.Step();

        Assert.Equal(wave, run.Engine.FindComponents<Game.Projectiles.BAI_深海巨尸子弹ai>().Any(w => w.Data_主属性!.飞行中));
    }

    [Theory]
    // Columns: the giant's row in the back yard (the pool is rows 3 and 4), it sinks at once when it falls.
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void When_it_falls_in_the_pool_it_sinks_at_once_and_on_land_it_lies_down(int row, bool sinks)
    {
        var run = Game.Autoplay.BattleRun.Open("关卡14");
        run.Step();
        战局.游戏速度 = 1;
        var giant = run.Engine.Instantiate("obj_深海巨尸", new System.Numerics.Vector2(8, 战场布局.行站位Y(row)))!.GetComponent<Data_单位主属性>()!;
        for (var i = 0; i < 60; i++) run.Step();
        Assert.Equal(sinks, giant.判断_在水中);

        giant.GetComponent<巨尸行为>()!.响应_帧事件(帧事件.倒地);

        Assert.Equal(sinks, giant.GameObject.IsDestroyRequested || !giant.GameObject.Alive());
    }
}
