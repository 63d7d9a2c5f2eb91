using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Units.Common;

namespace Game.Tests.Autoplay;

/// <summary>
/// The scripted player keeps one view of the field and reads it again at every look: a reading shows the field as it
/// stands then, nothing of the one before (a plant eaten since, a zombie gone, the counts and the kinds on the cells).
/// </summary>
public sealed class FieldViewReadTests
{
    private const string Pea = "豌豆射手", Sunflower = "向日葵", Nut = "坚果墙";

    [Fact]
    public void A_view_read_again_shows_the_field_as_it_stands_now()
    {
        var run = BattleRun.Open("关卡1", ScriptedPlayer.StartsThenIdles([Sunflower, Pea, Nut]));
        Assert.Null(Chooser.Prepare(run, [Sunflower, Pea, Nut]));
        Assert.True(run.RunUntil(() => run.Begun, 3000), "the battle did not begin");
        var hud = 战局.UI管理器!;
        var pea = Unit(run, Pea, 2, 3);
        var nut = Unit(run, Nut, 7, 3);
        var zombie = Unit(run, "普通僵尸", 9, 3);
        run.Step();

        var view = new FieldView(run.Engine, hud);
        Assert.Same(pea.GetComponent<Data_单位主属性>(), view.PlantAt(2, 3));
        Assert.True(view.ShootsAt(2, 3) && view.WallAt(7, 3));
        Assert.Equal((1, 1, 1), (view.Count(Pea), view.ShootersIn(3), view.Zombies.Count));

        run.Engine.Destroy(pea);
        run.Engine.Destroy(nut);
        run.Engine.Destroy(zombie);
        Unit(run, Sunflower, 1, 2);
        run.Step();
        view.Read(run.Engine, hud);

        Assert.Null(view.PlantAt(2, 3));
        Assert.False(view.ShootsAt(2, 3) || view.WallAt(7, 3));
        Assert.Equal((0, 0, 0, 1), (view.Count(Pea), view.ShootersIn(3), view.Zombies.Count, view.Count(Sunflower)));
        Assert.Equal([Sunflower], view.Kinds);
        var fresh = new FieldView(run.Engine, hud);
        for (var col = 1; col <= 战场布局.列数; col++)
            for (var row = 1; row <= FieldView.Rows; row++)
                Assert.Same(fresh.PlantAt(col, row), view.PlantAt(col, row));
    }

    private static Platform.Scene.GameObject Unit(BattleRun run, string kind, int col, int row)
        => run.Engine.Instantiate(单位标签名.模板前缀 + kind, new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row)))!;
}
