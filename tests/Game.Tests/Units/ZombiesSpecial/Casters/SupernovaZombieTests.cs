using Game.Core;
using Game.Units.ZombiesSpecial;

namespace Game.Tests.Units;

/// <summary>The supernova zombie from its template: which kind its cast stuns, the charge, and what it will not bite.</summary>
public class SupernovaZombieTests
{
    private static (FieldFixture, Data_单位主属性, AI_超新星僵尸ai) Zombie(Action<Data_单位主属性>? set = null)
    {
        var (f, z) = FieldFixture.With("obj_超新星僵尸", 9, u =>
        {
            u.移动_移动速度 = 0;
            set?.Invoke(u);
        });
        return (f, z, z.GetComponent<AI_超新星僵尸ai>()!);
    }

    /// <summary>Plants from a layout: one "row:kind" per plant, laid out in the order given, 2 apart along the row.</summary>
    private static List<Data_单位主属性> Lay(FieldFixture f, string layout, Action<Data_单位主属性>? set = null)
    {
        var laid = new List<Data_单位主属性>();
        foreach (var entry in layout.Split(' '))
        {
            var row = entry[0] - '0';
            var kind = entry[2..];
            laid.Add(f.Record(-8 + 2 * laid.Count(u => u.判断_行 == row), 战场布局.行站位Y(row), row, camp: 1, set: u =>
            {
                u.标签 = kind;
                set?.Invoke(u);
            }));
        }
        return laid;
    }

    [Theory]
    // Columns: the plants ("row:kind", each row's list in the order given), the kind stunned. Three against three: the
    // kind whose third unit comes first, rows 1 to 6 then list order, wins the tie.
    [InlineData("1:向日葵 1:豌豆射手 2:向日葵 2:豌豆射手 2:豌豆射手 3:向日葵", "豌豆射手")]
    [InlineData("1:向日葵 1:豌豆射手 2:向日葵 2:向日葵 2:豌豆射手 3:豌豆射手", "向日葵")]
    [InlineData("4:坚果墙 1:向日葵 2:豌豆射手 3:豌豆射手", "豌豆射手")]
    [InlineData("5:坚果墙 4:向日葵", "向日葵")] // a tie at one: the first met
    public void The_cast_stuns_every_plant_of_the_commonest_kind_and_no_other(string layout, string stunned)
    {
        var (f, _, ai) = Zombie();
        var plants = Lay(f, layout);

        ai.响应_帧事件(AI_超新星僵尸ai.施法事件);

        foreach (var p in plants) Assert.True(p.状态_超新星晕眩 > 0 == (p.标签 == stunned), $"{p.标签} in row {p.判断_行}");
        Assert.All(plants.Where(p => p.标签 == stunned), p => Assert.Equal(AI_超新星僵尸ai.晕眩时间, p.状态_超新星晕眩, 3));
    }

    [Fact]
    public void Bosses_count_with_their_kind_but_are_never_stunned()
    {
        var (f, _, ai) = Zombie();
        var bosses = Lay(f, "1:巨人 1:巨人 2:巨人", u => u.判断_Boss = true);
        var plants = Lay(f, "3:向日葵 3:向日葵");

        ai.响应_帧事件(AI_超新星僵尸ai.施法事件);

        Assert.All(bosses.Concat(plants), u => Assert.True(u.状态_超新星晕眩 <= 0));
    }

    [Fact]
    public void A_cast_over_an_empty_field_stuns_nothing_and_still_spends_the_charge()
    {
        var (_, z, ai) = Zombie(u => u.攻击_间隔 = u.攻击_间隔上限);

        ai.响应_帧事件(AI_超新星僵尸ai.施法事件);

        Assert.Equal(0, z.攻击_间隔);
    }

    [Theory]
    // Columns: health (the critical value is 90), a plant to bite in front, the state two frames after the charge fills.
    [InlineData(400f, false, AI_超新星僵尸ai.施法)]
    [InlineData(400f, true, AI_超新星僵尸ai.施法)]   // the cast interrupts the bite
    [InlineData(90f, false, "walk")]                 // at its critical health it never casts again
    public void A_full_charge_turns_it_to_its_cast_unless_it_is_at_its_critical_health(float health, bool biting, string state)
    {
        var f = new FieldFixture();
        if (biting) f.Record(8.8f, 战场布局.行站位Y(3), camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 5000);
        var z = f.Spawn("obj_超新星僵尸", 3, 9, u => u.移动_移动速度 = 0);
        f.Seconds(0.5f);
        Assert.Equal(biting ? "attack" : "walk", z.状态机_状态);

        z.生命值_当前值 = health;
        z.攻击_间隔 = z.攻击_间隔上限;
        f.Step(2);

        Assert.Equal(state, z.状态机_状态);
    }

    [Fact]
    public void It_walks_past_a_Z_tech_flag_but_its_cast_still_stuns_one()
    {
        var f = new FieldFixture();
        var flag = f.Record(8.8f, 战场布局.行站位Y(3), camp: 1, set: u => u.标签 = AI_超新星僵尸ai.旗帜标签);
        var z = f.Spawn("obj_超新星僵尸", 3, 9, u => u.移动_移动速度 = 0);
        f.Seconds(0.5f);

        Assert.Null(z.判断_当前目标);
        z.GetComponent<AI_超新星僵尸ai>()!.响应_帧事件(AI_超新星僵尸ai.施法事件);
        Assert.True(flag.状态_超新星晕眩 > 0);
    }
    [Theory]
    // Columns: rebuilt by the endless restore, limb sounds as it loses its arm.
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void It_loses_its_arm_with_a_sound_unless_the_endless_restore_rebuilt_it_so(bool rebuilt, int sounds)
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_超新星僵尸", 3, 9, u =>
        {
            u.移动_移动速度 = 0;
            u.无尽创建 = rebuilt;
            u.生命值_当前值 = (u.生命值_临界值 + u.生命值_上限值 * 0.5f) / 2; // past the arm, short of the head
        });
        var clips = z.GetComponent<AI_超新星僵尸ai>()!.音效_断肢;

        f.Step();

        Assert.Equal(1, z.生命值_临界状态);
        Assert.Equal(sounds, clips.Distinct().Sum(c => f.Named("音效_" + c).Count));
    }
}
