using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Logging;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Core;

/// <summary>
/// The lawn builder lays a battle field from the one field geometry: the front yard as it always stood, and the
/// per-scene terrain (rows, water, night, graves) from a tiny scene over the game's own field templates.
/// </summary>
public sealed class LawnTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorvale-lawn-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private static Engine Engine(string scene, string? root = null)
    {
        var engine = new Engine(5) { Settings = new SettingsStore() };
        GameSetup.OpenAssets(root)!.Install(engine);
        engine.Scenes.LoadImmediately(scene);
        return engine;
    }

    /// <summary>A scene of a game manager and a lawn with the given Wj_草坪 fields, beside copies of the field templates.</summary>
    private Engine Lawn(string fields)
    {
        var real = GameSetup.OpenAssets()!.Root;
        File.Copy(Path.Combine(real, AssetRoot.Marker), Path.Combine(Directory.CreateDirectory(_root).FullName, AssetRoot.Marker));
        var field = Directory.CreateDirectory(Path.Combine(_root, AssetStore.TemplatesFolder, "战场")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(real, AssetStore.TemplatesFolder, "战场")))
            File.Copy(file, Path.Combine(field, Path.GetFileName(file)));
        Directory.CreateDirectory(Path.Combine(_root, AssetStore.ScenesFolder));
        File.WriteAllText(Path.Combine(_root, AssetStore.ScenesFolder, "草坪.json"), $$"""
            { "objects": [
              { "name": "游戏管理器", "components": [{ "type": "Mannger_游戏管理器" }] },
              { "template": "战场/草坪", "name": "草坪", "components": [{ "type": "Wj_草坪" {{fields}} }] }
            ] }
            """);
        return Engine("草坪", _root);
    }

    private static int 站位行(float standingY) => (int)MathF.Round((战场布局.行站位Y(1) - standingY) / 战场布局.格子尺寸) + 1;

    private static List<Data_地图格子> Cells(Engine e) => e.FindComponents<Data_地图格子>();

    private static Color Fill(Data_地图格子 cell) => cell.GameObject.GetComponent<SpriteRenderer>()!.Shape!.Fill!.Value;

    [Fact]
    public void The_front_yard_lays_five_rows_of_nine_cells_with_triggers_and_mowers_on_the_field_geometry()
    {
        var e = Engine("场景_关卡_前院白天");

        var cells = Cells(e);
        Assert.Equal(45, cells.Count);
        foreach (var cell in cells)
        {
            var (row, col) = (cell.rowNum, (int)MathF.Round((cell.Transform.Position.X - 战场布局.第一列中心X) / 战场布局.格子尺寸) + 1);
            Assert.Equal($"格子{row}_{col}", cell.Name);
            Assert.Equal(new Vector2(战场布局.列中心X(col), 战场布局.行中心Y(row)), cell.Transform.Position);
            Assert.Equal((col == 1, true, false), (cell.底线格子, cell.格子类型_地面可放置, cell.格子类型_水中可放置));
        }
        // The two greens alternate as the hand-written cells had them: light at row 1, column 1.
        Assert.Equal(new Color(0x7d / 255f, 0xbd / 255f, 0x55 / 255f), Fill(cells.Single(c => c.Name == "格子1_1")));
        Assert.Equal(new Color(0x6f / 255f, 0xae / 255f, 0x45 / 255f), Fill(cells.Single(c => c.Name == "格子1_2")));
        Assert.Equal(Fill(cells.Single(c => c.Name == "格子1_1")), Fill(cells.Single(c => c.Name == "格子2_2")));

        var triggers = e.FindComponents<Data_行单位集主属性>().OrderBy(t => t.序号).ToList();
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, triggers.Select(t => t.序号));
        Assert.All(triggers, t => Assert.Equal(new Vector2(0, 战场布局.行站位Y(t.序号)), t.Transform.Position));
        var mowers = e.FindComponents<Wj_割草机>();
        Assert.Equal(new[] { 4f, 1.5f, -1f, -3.5f, -6f }, mowers.Select(m => m.Transform.Position.Y));
        Assert.All(mowers, m => Assert.Equal(-12.3f, m.Transform.Position.X, 3));
        Assert.True(战局.游戏管理器!.游戏属性_白天);
    }

    [Theory]
    // Wj_草坪 fields; rows laid; water rows; night; mowers expected
    [InlineData("", 5, "", false, true)]
    [InlineData(""", "行数": 6, "水路行": [3, 4] """, 6, "3,4", false, true)]
    [InlineData(""", "黑夜": true, "放置割草机": false """, 5, "", true, false)]
    public void Terrain_is_data_of_the_scene(string fields, int rows, string water, bool night, bool mowers)
    {
        var e = Lawn(fields);
        var waterRows = water.Length == 0 ? Array.Empty<int>() : water.Split(',').Select(int.Parse).ToArray();

        var cells = Cells(e);
        Assert.Equal(rows * 战场布局.列数, cells.Count);
        Assert.All(cells, c => Assert.Equal(waterRows.Contains(c.rowNum), c.格子类型_水中可放置));
        Assert.All(cells, c => Assert.Equal(!waterRows.Contains(c.rowNum), c.格子类型_地面可放置));
        Assert.Equal(waterRows, e.FindWithTag(Data_水路判断.水路标签).Select(l => (int)MathF.Round((战场布局.行中心Y(1) - l.Transform.Position.Y) / 战场布局.格子尺寸) + 1));
        Assert.Equal(rows, e.FindComponents<Data_行单位集主属性>().Count);
        // A mower stands on each land row; in the pool it would sink.
        Assert.Equal(mowers ? Enumerable.Range(1, rows).Where(r => !waterRows.Contains(r)).ToArray() : [],
            e.FindComponents<Wj_割草机>().Select(m => 站位行(m.Transform.Position.Y)).Order().ToArray());
        var gm = 战局.游戏管理器!;
        Assert.Equal((rows, !night), (gm.最大行数, gm.游戏属性_白天));
        Assert.Equal(waterRows, gm.水路行);

        // Night darkens every cell; water rows are blue, not green.
        var grassy = cells.First(c => !waterRows.Contains(c.rowNum));
        Assert.Equal(night, Fill(grassy).G < 0.6f);
        foreach (var cell in cells.Where(c => waterRows.Contains(c.rowNum))) Assert.True(Fill(cell).B > Fill(cell).G);
    }

    [Fact]
    public void Impossible_terrain_is_logged_and_the_lawn_still_stands()
    {
        Log.ClearMemory();
        var e = Lawn(""", "行数": 9, "墓碑格子": [[10, 1], [2.5, 1], [3, 2]] """);

        Assert.Equal(6 * 战场布局.列数, Cells(e).Count);
        Assert.True(Log.Contains("9 rows is outside 1..6", LogLevel.Warning));
        Assert.True(Log.Contains("grave at [10, 1] is not a cell", LogLevel.Warning));
        Assert.True(Log.Contains("grave at [2.5, 1] is not a cell", LogLevel.Warning));
        // A grave on a real cell with no grave template in the scene: named and skipped.
        Assert.True(Log.Contains("no template for 墓碑2_3", LogLevel.Error));
    }
}
