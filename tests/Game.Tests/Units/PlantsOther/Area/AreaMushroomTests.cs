/*
 * Checks four area mushrooms at two levels. Most tests build a bare mushroom by night through one
 * helper, place enemies around it, then call the target search and the ATTACK frame event
 * directly, so a strike lands without waiting for a clip and its effects are read before any time
 * passes. The last test spawns the mushrooms from their templates instead and lets the field run,
 * to cover sleep, waking and the first attack. Each test has a field of its own, so no state
 * carries over.
 */
using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Assets;

namespace Game.Tests.Units;

/// <summary>The sleeping area mushrooms: the zone each strikes, what a strike does, and their sleep.</summary>
public class AreaMushroomTests
{
    /// <summary>
    /// Enemies start with 100 health, so one plain strike leaves 80.
    /// </summary>
    private const float Damage = 20, Range = 5, Row = 3;

    /// <summary>A mushroom of the kind at x 0 on row 3, facing right, awake by night and charged.</summary>
    private static (FieldFixture, Data_单位主属性, 区域蘑菇行为) Mushroom(string kind)
    {
        var f = new FieldFixture();
        // Night has to be set before the unit is made and stepped, since these mushrooms sleep by
        // day.
        f.Game.游戏属性_白天 = false;
        // The interval starts at its upper limit, which makes the mushroom ready to strike without
        // a wait.
        void Set(Data_单位主属性 u)
        {
            u.攻击_伤害值 = Damage;
            u.攻击_范围 = Range;
            u.攻击_间隔上限 = 1;
            u.攻击_间隔 = 1;
        }
        (Data_单位主属性, 区域蘑菇行为) Make<T>() where T : 区域蘑菇行为, new() => f.Unit<T>(0, set: Set);
        var (u, ai) = kind switch
        {
            "gloomy" => Make<AI_忧郁菇ai>(),
            "thunder" => Make<AI_雷蘑菇ai>(),
            "slime" => Make<AI_黏液菇ai>(),
            "hammer" => Make<AI_大锤菇ai>(),
            _ => throw new ArgumentException(kind),
        };
        // This step runs before a test adds its enemies, so the mushroom cannot strike them early.
        f.Step();
        return (f, u, ai);
    }

    /// <summary>An enemy <paramref name="rows"/> rows below the mushroom's (negative: above), at <paramref name="x"/>.</summary>
    private static Data_单位主属性 Enemy(FieldFixture f, float x, int rows = 0, 单位_碰撞类型 kind = 单位_碰撞类型.地面, Action<Data_单位主属性>? set = null)
        => f.Record(x, -2.5f * rows, (int)Row + rows, set: u =>
        {
            u.判断_碰撞类型 = kind;
            u.判断_厚度 = 0.3f;
            // Runs last, so a test can override the collision class and thickness set above.
            set?.Invoke(u);
        });

    /// <summary>
    /// The edge rows show how each kind measures reach. The gloomy adds the enemy's thickness: 5 +
    /// 0.3 = 5.3 is struck, 5.4 is not. The slime does not, as 5.2 is missed though the enemy's
    /// near side lies at 4.9. The hammer strikes at 5.5, past its range, but misses at 6.1. Slime
    /// and hammer strike only ahead and in their own row; gloomy and thunder also reach behind and
    /// one row up or down.
    /// </summary>
    public static TheoryData<string, float, int, 单位_碰撞类型, bool> Zones => new()
    {
        // Columns: mushroom, enemy's x (mushroom at 0 facing right, range 5, enemy thickness 0.3), rows away, its
        // collision class, struck.
        { "gloomy", 5.3f, 0, 单位_碰撞类型.地面, true },
        { "gloomy", 5.4f, 0, 单位_碰撞类型.地面, false },
        { "gloomy", -3, -1, 单位_碰撞类型.地面, true },
        { "gloomy", 3, 1, 单位_碰撞类型.低空, true },
        { "gloomy", 3, 2, 单位_碰撞类型.地面, false },
        { "gloomy", 3, 0, 单位_碰撞类型.飞行, false },
        { "gloomy", 3, 0, 单位_碰撞类型.伏地, false },
        { "thunder", -3, 1, 单位_碰撞类型.飞行, true },
        { "thunder", 3, 0, 单位_碰撞类型.伏地, false },
        { "thunder", 3, 2, 单位_碰撞类型.地面, false },
        { "slime", 0, 0, 单位_碰撞类型.地面, true },
        { "slime", 5, 0, 单位_碰撞类型.地面, true },
        { "slime", 5.2f, 0, 单位_碰撞类型.地面, false },
        { "slime", -0.5f, 0, 单位_碰撞类型.地面, false },
        { "slime", 3, 1, 单位_碰撞类型.地面, false },
        { "slime", 3, 0, 单位_碰撞类型.飞行, false },
        { "hammer", 5.5f, 0, 单位_碰撞类型.地面, true },
        { "hammer", 6.1f, 0, 单位_碰撞类型.地面, false },
        { "hammer", 3, 0, 单位_碰撞类型.伏地, true },
        { "hammer", 3, 0, 单位_碰撞类型.低空, false },
        { "hammer", -0.5f, 0, 单位_碰撞类型.地面, false },
        { "hammer", 3, 1, 单位_碰撞类型.地面, false },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_strike_reaches_the_enemies_of_its_zone_and_no_others(string kind, float x, int rows, 单位_碰撞类型 collision, bool struck)
    {
        var (f, u, ai) = Mushroom(kind);
        var enemy = Enemy(f, x, rows, collision);
        var friend = f.Record(1, camp: 1);

        // The search comes first because the thunder mushroom strikes only the target it has
        // chosen.
        ai.行动_目标集判断();
        ai.响应_帧事件("ATTACK");

        Assert.Equal(struck, enemy.生命值_当前值 < 100);
        Assert.Equal(100, friend.生命值_当前值);
        // The strike spends the whole interval, from 1 down to about 0, also in the cases where no
        // enemy is struck.
        Assert.InRange(u.攻击_间隔, -0.05f, 0.05f);
    }

    /// <summary>
    /// Screen and body start at 100 each and both lose the full amount, so the screen absorbs
    /// nothing for the body: a poisoned enemy hit by the gloomy ends at 60 and 60, one hit by the
    /// others at 80 and 80.
    /// </summary>
    [Theory]
    // Columns: mushroom, whether the enemy is poisoned, damage it takes on its screen and on its body (20 base).
    [InlineData("gloomy", false, 20, 20)]
    [InlineData("gloomy", true, 40, 40)]
    [InlineData("slime", true, 20, 20)]
    [InlineData("thunder", true, 20, 20)]
    public void A_screen_and_the_body_behind_it_both_take_the_strike_and_only_the_gloomy_doubles_on_the_poisoned(
        string kind, bool poisoned, float screen, float body)
    {
        var (f, u, ai) = Mushroom(kind);
        var enemy = Enemy(f, 3, set: e =>
        {
            e.防具_名称 = "铁门";
            e.防具_上限值 = e.防具_当前值 = 100;
            e.防具_特性_仅前端保护 = true;
        });
        // Set by hand because the target search is not run here, and the thunder mushroom needs a
        // target.
        u.判断_当前目标 = enemy;
        enemy.状态_中毒 = poisoned;

        ai.响应_帧事件("ATTACK");

        Assert.Equal((100 - screen, 100 - body), (enemy.防具_当前值, enemy.生命值_当前值));
    }

    [Fact]
    public void The_thunder_mushroom_takes_the_nearest_enemy_of_its_three_rows_and_strikes_that_one_alone()
    {
        var (f, u, ai) = Mushroom("thunder");
        ((AI_雷蘑菇ai)ai).物体_子弹 = new Template("tx_特效_雷蘑菇闪电");
        // The enemy one row below is nearest both along x (0.5 against 4.5 and 4.8) and in a
        // straight line (about 2.5 against 4.5 and 5.4), so being in the mushroom's own row gives
        // no priority.
        var own = Enemy(f, 4.5f);
        var below = Enemy(f, 0.5f, 1);
        var far = Enemy(f, 4.8f, -1);

        ai.行动_目标集判断();
        ai.响应_帧事件("ATTACK");

        Assert.Same(below, u.判断_当前目标);
        Assert.Equal((100f, 100 - Damage, 100f), (own.生命值_当前值, below.生命值_当前值, far.生命值_当前值));
        Assert.Single(f.Named("tx_特效_雷蘑菇闪电"));
    }

    /// <summary>
    /// Immunity of either sort stops only the stickiness; the damage of 20 lands in all three
    /// cases. Two enemies stand in line to show that the first does not stop the wave.
    /// </summary>
    [Theory]
    // Columns: slime-immune, immune to negative effects, sticky seconds after the wave.
    [InlineData(false, false, 4)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void The_slime_wave_leaves_every_enemy_it_hits_sticky_unless_it_is_immune(bool slimeImmune, bool immune, float sticky)
    {
        var (f, _, ai) = Mushroom("slime");
        var enemies = new[] { 1f, 3f }.Select(x => Enemy(f, x, set: e =>
        {
            e.特性_免疫黏糊 = slimeImmune;
            e.特性_免疫负面效果 = immune;
        })).ToList();

        ai.响应_帧事件("ATTACK");

        // No frame has run since the strike, so the sticky time still reads its full 4 seconds.
        Assert.All(enemies, e => Assert.Equal((100 - Damage, sticky), (e.生命值_当前值, e.状态_黏糊)));
    }

    /// <summary>
    /// Sizes 0 and 1 take 1.5 times the base damage, 20 * 1.5 = 30, and are stunned; size 2 takes
    /// the plain 20 and no stun.
    /// </summary>
    [Theory]
    // Columns: enemy's body size, damage it takes (20 base), stun seconds.
    [InlineData(0, 30, 2)]
    [InlineData(1, 30, 2)]
    [InlineData(2, 20, 0)]
    public void The_hammer_hits_small_enemies_harder_and_stuns_them(int size, float damage, float stun)
    {
        var (f, _, ai) = Mushroom("hammer");
        var enemy = Enemy(f, 2, set: e => e.判断_体型 = size);

        ai.响应_帧事件("ATTACK");

        Assert.Equal((100 - damage, stun), (enemy.生命值_当前值, enemy.状态_眩晕));
    }

    [Fact]
    public void The_hammer_aims_within_its_range_but_its_blow_reaches_a_fifth_further()
    {
        var (f, u, ai) = Mushroom("hammer");
        // At 5.5 the enemy is out of aim even with its thickness taken off (5.2 against 5), yet
        // inside the blow's reach of 5 * 1.2 = 6.
        var enemy = Enemy(f, 1.1f * Range);

        ai.行动_目标集判断();
        Assert.Null(u.判断_当前目标);
        // The blow lands with no target set, so the hammer finds whom it hits at the moment of the
        // event.
        ai.响应_帧事件("ATTACK");

        Assert.Equal(100 - 1.5f * Damage, enemy.生命值_当前值);
    }

    [Theory]
    [InlineData("obj_忧郁菇")]
    [InlineData("obj_雷蘑菇")]
    [InlineData("obj_黏液菇")]
    [InlineData("obj_大锤菇")]
    public void Asleep_by_day_it_never_strikes_and_once_woken_it_strikes_at_once(string template)
    {
        var f = new FieldFixture();
        var mushroom = f.Spawn(template, 3, -5);
        // With no speed the zombie stays 2 ahead of the mushroom, so its full health after 4 s
        // comes from the sleep and not from distance.
        var zombie = f.Spawn("obj_普通僵尸", 3, -3, u => u.移动_移动速度 = 0);
        f.Seconds(4);

        Assert.Equal(("sj", zombie.生命值_上限值), (mushroom.状态机_状态, zombie.生命值_当前值));

        // Waking takes both steps: the state is put to "xl" by hand, then the event that ends it
        // is raised, and one frame later the mushroom must already be attacking.
        mushroom.状态机_状态 = "xl";
        mushroom.GetComponent<单位行为>()!.响应_帧事件("XL_END");
        f.Step();

        Assert.Equal("attack", mushroom.状态机_状态);
        // Here the strike has to come from the running attack itself, so it is given time to land.
        f.Seconds(1.5f);
        Assert.True(zombie.生命值_当前值 < zombie.生命值_上限值);
    }
}
