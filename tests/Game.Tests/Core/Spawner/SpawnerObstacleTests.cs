using Game.Core;
using Game.Tests.Units;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The tombstones a level stands on the field: how many, where, and what happens when they do not fit.</summary>
public class SpawnerObstacleTests
{
    // Columns: obstacles asked for, first and last column, obstacles expected (cells of the columns in five rows).
    [Theory]
    [InlineData(3, 5, 8, 3)]
    [InlineData(0, 5, 8, 0)]
    [InlineData(12, 9, 9, 5)]
    [InlineData(2, 12, 14, 2)]
    public void The_level_stands_its_obstacles_on_distinct_cells_of_its_columns_and_skips_what_does_not_fit(int asked, int first, int last, int expected)
    {
        var f = new FieldFixture();
        var spawner = f.Engine.CreateObject("刷怪器").AddComponent<Data_刷怪器>();
        spawner.物体_障碍物 = new Template("obj_墓碑");
        spawner.障碍物数量 = asked;
        spawner.障碍物最小列 = first;
        spawner.障碍物最大列 = last;

        spawner.放置障碍物();
        f.Step();

        var graves = f.Engine.FindComponents<Data_单位主属性>().Where(u => u.Alive() && u.标签 == 单位标签名.墓碑).ToList();
        Assert.Equal(expected, graves.Count);
        var cells = graves.Select(g => (Col: (int)MathF.Round((g.Transform.Position.X - 战场布局.第一列中心X) / 战场布局.格子尺寸) + 1, g.判断_行)).ToList();
        Assert.Equal(cells.Count, cells.Distinct().Count());
        Assert.All(cells, c => Assert.InRange(c.Col, Math.Clamp(first, 1, 9), Math.Clamp(last, 1, 9)));
        Assert.All(graves, g => Assert.InRange(g.判断_行, 1, 5));
    }

    [Fact]
    public void A_level_asking_for_obstacles_without_a_template_stands_none()
    {
        var f = new FieldFixture();
        var spawner = f.Engine.CreateObject("刷怪器").AddComponent<Data_刷怪器>();
        spawner.障碍物数量 = 3;

        spawner.放置障碍物();
        f.Step();

        Assert.DoesNotContain(f.Engine.FindComponents<Data_单位主属性>(), u => u.Alive() && u.判断_障碍物);
    }
}
