using System.Numerics;
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// The disco zombie and its dancers on a small field of cells: the moonwalk, the four places on land, edge rows and
/// water rows (places that cannot be filled are given up, not summoned for ever), the troupe's walk and the
/// dancers' formation.
/// </summary>
public class DiscoTroupeTests
{
    private const int Col = 5;

    /// <summary>Five rows of cells in the columns round the disco zombie (water where asked), the zombie in <paramref name="row"/>.</summary>
    private static (FieldFixture, Data_单位主属性, AI_迪斯科僵尸ai) Disco(int row, int[]? water = null, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        for (var r = 1; r <= 5; r++)
        {
            var wet = water?.Contains(r) ?? false;
            for (var c = Col - 1; c <= Col + 1; c++) f.Cell(r, c, wet && c == Col);
            if (wet) f.Engine.Instantiate("战场/水路", new Vector2(0, 战场布局.行中心Y(r)));
        }
        var z = f.Spawn("obj_迪斯科僵尸", row, 战场布局.列中心X(Col), set);
        f.Step();
        return (f, z, z.GetComponent<AI_迪斯科僵尸ai>()!);
    }

    private static List<Data_单位主属性> Dancers(FieldFixture f) =>
        f.Engine.Objects.Where(o => o.Alive() && o.GetComponent<AI_舞者僵尸ai>() != null).Select(o => o.GetComponent<Data_单位主属性>()!).ToList();

    private static Data_单位主属性?[] Places(AI_迪斯科僵尸ai ai) => [ai.舞者僵尸1, ai.舞者僵尸2, ai.舞者僵尸3, ai.舞者僵尸4];

    /// <summary>Charges the summon and lets the spell clip run to its end.</summary>
    private static void Summon(FieldFixture f, Data_单位主属性 z)
    {
        z.攻击_间隔 = z.攻击_间隔上限;
        f.Seconds(2f);
    }

    [Fact]
    public void It_moonwalks_in_facing_backwards_at_two_and_a_half_times_its_walk_and_meeting_a_plant_summons_first()
    {
        var (f, z, _) = Disco(3, set: u => u.攻击_间隔 = 0);
        Assert.Equal(AI_迪斯科僵尸ai.入场, z.状态机_状态);
        Assert.True(z.Transform.LocalScale.X > 0); // it faces left, so its mirrored moonwalk faces right
        var x = z.Transform.Position.X;
        f.Seconds(1);
        var stride = x - z.Transform.Position.X;
        Assert.InRange(stride, 0.6f * 2.5f * 0.3f, 0.6f * 2.5f);
        f.Record(z.Transform.Position.X - 0.2f, z.Transform.Position.Y, 3, 1);
        f.Seconds(0.2f);
        Assert.Equal(AI_迪斯科僵尸ai.召唤态, z.状态机_状态);
    }

    // Columns: the disco zombie's row, the water rows, which places hold a dancer after the summon (ahead, behind,
    // below, above).
    [Theory]
    [InlineData(3, new int[0], "1111")]
    [InlineData(1, new int[0], "1110")]   // the top row has nothing above
    [InlineData(5, new int[0], "1101")]   // the bottom row nothing below
    [InlineData(3, new[] { 4 }, "1101")]  // no dancer in the water below
    [InlineData(2, new[] { 1, 3 }, "1100")]
    public void The_troupe_fills_the_places_the_lawn_has_land_for_and_then_walks_on_instead_of_summoning_again(int row, int[] water, string filled)
    {
        var (f, z, ai) = Disco(row, water, u => u.特征_无法移动 = false);
        Summon(f, z);
        Assert.Equal(filled, string.Concat(Places(ai).Select(p => p.Alive() ? '1' : '0')));
        var here = z.Transform.Position;
        var dancers = Dancers(f);
        Assert.Equal(filled.Count(c => c == '1'), dancers.Count);
        Assert.All(dancers, d => Assert.DoesNotContain(d.判断_行, water));
        Assert.All(dancers, d => Assert.Equal((2, -1), (d.判断_阵营, d.判断_前进方向)));
        if (ai.舞者僵尸3 is { } below) Assert.Equal(new Vector2(here.X, 战场布局.行站位Y(row + 1)), below.Transform.Position);
        if (ai.舞者僵尸1 is { } ahead) Assert.Equal(here.X - 2.5f, ahead.Transform.Position.X, 3);

        // A full charge with only the given-up places free starts no new summon.
        z.攻击_间隔 = z.攻击_间隔上限;
        f.Step(3);
        Assert.NotEqual(AI_迪斯科僵尸ai.召唤态, z.状态机_状态);
        Assert.Equal(dancers.Count, Dancers(f).Count);
    }

    [Fact]
    public void A_dancer_at_its_critical_value_frees_its_place_and_the_next_charge_replaces_it()
    {
        var (f, z, ai) = Disco(3);
        Summon(f, z);
        var first = ai.舞者僵尸2!;
        first.生命值_当前值 = first.生命值_临界值;
        z.攻击_间隔 = z.攻击_间隔上限;
        f.Step(2);
        Assert.Null(ai.舞者僵尸2);
        Assert.Equal(AI_迪斯科僵尸ai.召唤态, z.状态机_状态);
        f.Seconds(2);
        Assert.NotNull(ai.舞者僵尸2);
        Assert.NotSame(first, ai.舞者僵尸2);
    }

    [Fact]
    public void The_troupe_walks_only_when_every_dancer_walks_and_no_dancer_walks_past_its_place()
    {
        var (f, z, ai) = Disco(3);
        Summon(f, z);
        var dancers = Places(ai).OfType<Data_单位主属性>().ToList();
        Assert.Equal(4, dancers.Count);
        ai.舞者僵尸3!.状态机_状态 = AI_舞者僵尸ai.出土; // one still rising
        z.状态机_状态 = "walk";
        var x = z.Transform.Position.X;
        f.Seconds(0.5f);
        Assert.Equal(x, z.Transform.Position.X); // a rising dancer holds the troupe
        f.Seconds(3);
        Assert.All(dancers, d => Assert.Equal("walk", d.状态机_状态));
        Assert.True(z.Transform.Position.X < x - 0.3f);

        var ahead = ai.舞者僵尸1!;
        ahead.移动_移动速度 = 5; // a fast dancer still keeps its place
        f.Seconds(1);
        Assert.Equal(z.Transform.Position.X - 2.5f, ahead.Transform.Position.X, 2);
        z.生命值_当前值 = z.生命值_临界值; // its master falls: it walks freely from now on
        f.Seconds(0.5f);
        Assert.True(ahead.Transform.Position.X < z.Transform.Position.X - 3.5f);
    }
    [Theory]
    // Columns: the state it is in when its charge fills.
    [InlineData(AI_迪斯科僵尸ai.入场)]
    [InlineData("walk")]
    public void In_the_frame_a_full_charge_turns_it_to_its_summon_it_takes_no_step(string state)
    {
        var (f, z, _) = Disco(3, set: u => u.攻击_间隔 = 0);
        z.攻击_间隔上限 = 1000;
        z.状态机_状态 = state;
        f.Seconds(1);
        var x = z.Transform.Position.X;
        f.Step();
        Assert.NotEqual(x, z.Transform.Position.X); // it is on its way

        x = z.Transform.Position.X;
        z.攻击_间隔 = z.攻击_间隔上限;
        f.Step();

        Assert.Equal(AI_迪斯科僵尸ai.召唤态, z.状态机_状态);
        Assert.Equal(x, z.Transform.Position.X);
    }
}
