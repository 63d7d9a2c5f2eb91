using Game.Core;
using Game.Units.PlantsRanged;
using Platform.Physics;

namespace Game.Tests.Frontend;

/// <summary>
/// A strike aimed by hand lands only on the battle scene's strike area: a battle scene without one would silently
/// call every strike off, so every scene of the build list that runs a battle must carry it over every lawn cell.
/// </summary>
public class StrikeAreaTests
{
    public static TheoryData<string> BattleScenes()
    {
        var scenes = new TheoryData<string>();
        var source = GameSetup.OpenAssets()!.Scenes;
        for (var i = 0; source.NameOf(i) is { } name; i++)
        {
            var file = Path.Combine(source.Folder, name + ".json");
            if (File.Exists(file) && File.ReadAllText(file).Contains(nameof(Mannger_游戏管理器), StringComparison.Ordinal)) scenes.Add(name);
        }
        return scenes;
    }

    [Theory]
    [MemberData(nameof(BattleScenes))]
    public void Every_battle_scene_of_the_build_list_lays_its_strike_area_over_every_lawn_cell(string scene)
    {
        var f = new FlowFixture();
        f.Open(scene);
        f.Run(0.1f);

        var layer = f.Engine.Physics.Matrix.LayerOf(AI_焰皇花ai.打击范围层);
        Assert.True(layer >= 0, "no layer is named for the strike area");
        var cells = f.Engine.FindComponents<Data_地图格子>().ToList();
        var hits = new List<Collider>();
        Assert.All(cells, cell => Assert.True(f.Engine.Physics.OverlapPoint(cell.Transform.Position, hits, 1 << layer) > 0,
            $"{scene}: the cell at {cell.Transform.Position} lies outside the strike area"));
        Assert.True(f.Engine.Physics.OverlapPoint(new System.Numerics.Vector2(0, 0), hits, 1 << layer) > 0, $"{scene} has no strike area");
    }
}
