using System.Numerics;
using Game.Autoplay;
using Game.Core;

namespace Game.Tests.Autoplay;

/// <summary>
/// The mirrored suburb by night, played headless from its own scene: the scripted player reads the field from the
/// house's end, so its columns, its taps and its reckoning of the zombies ahead turn round with the field.
/// </summary>
public sealed class MirroredSuburbPlayTests
{
    public const string Level = "关卡本末倒置";

    [Fact]
    public void The_player_counts_columns_from_the_house_and_taps_them_on_the_right_and_reads_the_street_as_ahead()
    {
        var run = BattleRun.Open(Level);
        run.Step();
        var plant = run.Engine.Instantiate("obj_豌豆射手", new Vector2(战场布局.列中心X(9), 战场布局.行站位Y(2)))!.GetComponent<Data_单位主属性>()!;
        var zombie = run.Engine.Instantiate("obj_普通僵尸", new Vector2(-5f, 战场布局.行站位Y(2)))!.GetComponent<Data_单位主属性>()!;
        zombie.判断_前进方向 = 1;
        run.Step();

        var view = new FieldView(run.Engine, 战局.UI管理器!);
        Assert.Equal(-1, FieldView.Facing);
        Assert.Same(plant, view.PlantAt(1, 2));
        Assert.Null(view.PlantAt(9, 2));
        Assert.Equal(new Vector2(战场布局.列中心X(9), 战场布局.行中心Y(2)), FieldView.CellCentre(1, 2));
        // The zombie at the left is far from the house: as far as one at +5 on the plain field.
        Assert.Equal(5f, FieldView.X(zombie));
        Assert.Contains(zombie, view.Zombies);
        Assert.DoesNotContain(zombie, view.FromBehind);
    }

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_wins_the_mirrored_suburb()
    {
        var result = BattleRun.Play(Level, new ScriptedPlayer(), seed: 1);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
    }

    public static TheoryData<int> Seeds() => new(Enumerable.Range(1, 10));

    [Theory]
    [MemberData(nameof(Seeds))]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_player_who_starts_and_then_never_taps_loses_the_mirrored_suburb(int seed)
    {
        var result = BattleRun.Play(Level, ScriptedPlayer.StartsThenIdles(), seed: seed);

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
    }
}
