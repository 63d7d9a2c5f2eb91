using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The sunflower from its template: its sun period, the camp its sun pays, the rules that stop it, and the sun it makes.</summary>
public class SunflowerTests
{
    private static (FieldFixture, Data_单位主属性, Mannger_UI管理器) Flower(int camp = 1, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var ui = f.Engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>();
        var flower = f.Spawn("obj_向日葵", 3, -10, u =>
        {
            u.判断_阵营 = camp;
            set?.Invoke(u);
        });
        f.Step();
        return (f, flower, ui);
    }

    private static List<Data_阳光> Suns(FieldFixture f) =>
        f.Engine.Objects.Where(o => o.Alive() && o.GetComponent<Data_阳光>() != null).Select(o => o.GetComponent<Data_阳光>()!).ToList();

    // Columns: game speed, rule "plants make no sun", sandbox mode, seconds of engine time watched, suns dropped.
    // The template's period is 24 s of game time, its first charge 17: suns come about 7.5 s, 32 s, 56.5 s after planting.
    [Theory]
    [InlineData(1f, false, false, 7f, 0)]
    [InlineData(1f, false, false, 9f, 1)]
    [InlineData(1f, false, false, 31f, 1)]
    [InlineData(1f, false, false, 34f, 2)]
    [InlineData(2f, false, false, 17f, 2)]  // twice the game speed, twice the sun
    [InlineData(0f, false, false, 40f, 0)]  // paused
    [InlineData(1f, true, false, 40f, 0)]
    [InlineData(1f, false, true, 40f, 0)]
    public void A_sunflower_drops_a_sun_every_period_of_game_time_unless_a_rule_stops_it(float speed, bool noSun, bool sandbox, float seconds, int suns)
    {
        var (f, flower, ui) = Flower();
        f.Game.游戏属性_游戏速度 = speed;
        f.Game.游戏规则_植物不生产阳光 = noSun;
        ui.沙盒模式 = sandbox;
        var charge = flower.攻击_间隔;
        var made = 0;
        var seen = new List<Data_阳光>();
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            f.Step();
            foreach (var sun in Suns(f).Where(s => !seen.Contains(s))) { seen.Add(sun); made++; }
        }
        Assert.Equal(suns, made);
        if (sandbox) Assert.True(flower.攻击_间隔 >= flower.攻击_间隔上限); // charged, but it never drops
        if (noSun || speed == 0) Assert.Equal(charge, flower.攻击_间隔); // the charge stands still
    }

    // Columns: the flower's camp, its size: the sun is written for that camp, worth 25, sized and placed from the flower.
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1f)]
    [InlineData(1, 1.5f)]
    public void The_sun_is_worth_25_for_the_flowers_camp_and_lands_on_its_ground_line(int camp, float size)
    {
        var (f, flower, ui) = Flower(camp, u => u.属性修正_尺寸 = size);
        flower.攻击_间隔 = 30;
        flower.GetComponent<AI_向日葵ai>()!.响应_帧事件("ATTACK");
        var sun = Assert.Single(Suns(f));
        Assert.Equal((25, camp, flower.Transform.Position.Y, size), (sun.阳光值, sun.阵营, sun.Y落点, sun.尺寸));
        Assert.Equal(flower.Transform.Position + new Vector2(0, 1.2f), sun.Transform.Position);
        Assert.Equal(new Vector2(1.2f * size, 1.2f * size), sun.Transform.LocalScale);
        Assert.Equal(0, flower.攻击_间隔);
        f.Seconds(3); // it pops up, falls back to the flower's feet and pays its camp's counter
        Assert.Equal(camp == 1 ? (25, 0) : (0, 25), (ui.资源_阳光, ui.资源_阳光2));
    }

    [Fact]
    public void A_sunflower_barred_from_attacking_mid_drop_stands_with_its_charge_full_and_drops_once_the_bar_is_lifted()
    {
        var (f, flower, _) = Flower(set: u => u.攻击_间隔 = 24);
        f.Step(2);
        Assert.Equal("attack", flower.状态机_状态);
        flower.状态_无法攻击 = true;
        f.Step();
        Assert.Equal("stand", flower.状态机_状态);
        f.Seconds(2);
        Assert.Empty(Suns(f));
        Assert.True(flower.攻击_间隔 >= 24);
        flower.状态_无法攻击 = false;
        f.Seconds(1.5f);
        Assert.Single(Suns(f));
    }
}
