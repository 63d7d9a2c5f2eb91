using System.Numerics;
using Game.Core;
using Game.Frontend;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>
/// The HUD fixture with a spawner worth running: five route-1 points and one of route 2 at the right edge (mirrored,
/// so units walk left), a subtitle template, and a wave table written by the test before the first frame. Units of
/// camp 2 come from "obj_测僵尸": a record only, standing still, so a test decides when the field is cleared.
/// </summary>
internal sealed class SpawnerFixture
{
    public readonly HudFixture F;

    public SpawnerFixture(Action<Data_刷怪器> table, bool endless = false)
    {
        F = new HudFixture(x =>
        {
            var config = x.Engine.FindComponent<GameScene>()!;
            config.EndlessMode = endless;
            config.MonsterOnePointConfig.Clear();
            for (var row = 0; row < 5; row++) config.MonsterOnePointConfig.Add(Point(x, "出怪点" + row, 12.5f, 4.8f - 2.5f * row));
            config.MonsterTwoPointConfig.Add(Point(x, "二路出怪点", 12.5f, 0));
            x.Hud.物体_字幕 = new Template("字幕");
            table(x.Engine.FindComponent<Data_刷怪器>()!);
        });
        F.Start();
    }

    private static Transform Point(HudFixture x, string name, float px, float py)
    {
        var go = x.Engine.CreateObject(name);
        go.Position = new Vector2(px, py);
        go.Transform.LocalScale = new Vector2(-1, 1);
        return go.Transform;
    }

    public Data_刷怪器 Spawner => F.Spawner;

    /// <summary>The living camp-2 units.</summary>
    public List<Data_单位主属性> Zombies()
        => F.Engine.FindComponents<Data_单位主属性>().Where(u => u.Alive() && u.判断_阵营 == 2).ToList();

    public void ClearField()
    {
        foreach (var z in Zombies()) F.Engine.Destroy(z.GameObject);
    }

    public bool Won => F.Panel<WinPanel>() != null;

    /// <summary>A wave table of one route-1 slot of camp-2 units.</summary>
    public static Action<Data_刷怪器> Table(int[] counts, float first = 2, float[]? between = null, bool[]? huge = null, bool[]? final = null)
        => s =>
        {
            s.敌人1 = new Template("obj_测僵尸");
            s.数量1 = counts.ToList();
            s.最大波数 = counts.Length;
            s.初始出兵时间 = first;
            s.时间 = first;
            s.每波时间 = (between ?? Enumerable.Repeat(5f, Math.Max(0, counts.Length - 1)).ToArray()).ToList();
            s.一大波攻势 = (huge ?? new bool[counts.Length]).ToList();
            s.最后一波 = (final ?? new bool[counts.Length]).ToList();
        };
}
