using System.Numerics;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Core;

// Obstacles a level stands on the field before its first wave (the night's tombstones), on cells picked at random.
public sealed partial class Data_刷怪器
{
    /// <summary>The obstacle's template; the scene names it, a level may name its own.</summary>
    public Template? 物体_障碍物;

    /// <summary>How many obstacles the level stands on the field.</summary>
    public int 障碍物数量;

    /// <summary>The columns (1 to 9) the obstacles stand in, both included.</summary>
    public int 障碍物最小列 = 5;
    public int 障碍物最大列 = 8;

    /// <summary>Played once when the obstacles appear.</summary>
    public List<string> 音效_障碍物出现 = new();

    /// <summary>The obstacles read from a level's table.</summary>
    private void 复制障碍物(Data_刷怪器 关卡)
    {
        物体_障碍物 = 关卡.物体_障碍物 ?? 物体_障碍物;
        障碍物数量 = 关卡.障碍物数量;
        障碍物最小列 = 关卡.障碍物最小列;
        障碍物最大列 = 关卡.障碍物最大列;
    }

    /// <summary>
    /// Stands 障碍物数量 obstacles on distinct cells of the allowed columns of every row, picked by the battle's random
    /// source. When no free cell is left the remaining picks are skipped with a log line.
    /// </summary>
    public void 放置障碍物()
    {
        if (障碍物数量 <= 0) return;
        if (物体_障碍物 == null)
        {
            Log.Warning($"spawner: the level asks for {障碍物数量} obstacles but names no obstacle template; none stand");
            return;
        }
        var rows = 战局.游戏管理器?.最大行数 ?? 5;
        var first = Math.Clamp(障碍物最小列, 1, 战场布局.列数);
        var last = Math.Clamp(障碍物最大列, 1, 战场布局.列数);
        var free = new List<(int 行, int 列)>();
        for (var row = 1; row <= rows; row++)
            for (var col = first; col <= last; col++) free.Add((row, col));
        var placed = 0;
        for (; placed < 障碍物数量; placed++)
        {
            if (free.Count == 0)
            {
                Log.Warning($"spawner: no free cell left for obstacle {placed + 1} of {障碍物数量}; the rest are skipped");
                break;
            }
            var k = Engine.Random.Range(0, free.Count);
            var (r, c) = free[k];
            free.RemoveAt(k);
            // The allowed columns count from the house, so on a mirrored field they stand at the left.
            var facing = 战局.游戏管理器?.场地方向 ?? 1;
            var go = Engine.Instantiate(物体_障碍物, new Vector2(战场布局.列中心X(战场布局.网格列(c, facing)), 战场布局.行站位Y(r)));
            单位朝向.面向房屋(go, facing);
        }
        if (placed > 0 && 音效_障碍物出现.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_障碍物出现));
    }
}
