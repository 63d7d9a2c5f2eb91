using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Game;
using Game.Core;
using Game.Frontend;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

/// <summary>
/// The sandbox in the window, set up through the pointer as a player would: plants for the player facing right (one
/// on a lily in the pool row), zombies for the zombies facing left, and one of each the other way round (a big zombie for the player, a shooter
/// for the zombies), then the field running for a few seconds with every frame drawn. Args: [FILE]: the window's
/// picture at the end is saved there (docs/screenshots/sandbox.png). Needs a display (Xvfb will do). Prints one JSON
/// line: units per camp and the drawn frame's mean and 95th percentile.
/// </summary>
internal static class SandboxDrawBench
{
    private const float 秒数 = 3.5f;

    public static int Run(string[] args)
    {
        var file = args.Length > 0 ? Path.GetFullPath(args[0]) : null;
        if (!Platform.Window.RaylibBackend.DisplayAvailable(out var why))
        {
            Console.Error.WriteLine($"sandbox-draw needs a display ({why}); run it under xvfb-run");
            return 3;
        }
        using var backend = new Platform.Window.RaylibBackend("sandbox", 1280, 720);
        var engine = new Engine(1);
        GameSetup.Configure(engine, window: true);
        engine.Scenes.LoadImmediately(沙盒场景.场景名);
        var walk = new Walker(engine, backend, file == null ? "." : Path.GetDirectoryName(file)!, new List<string>());
        walk.Wait(0.3f);
        var hud = 战局.UI管理器!;
        var bar = engine.FindComponents<沙盒卡牌栏>().Single();

        void Plant(string unit, params (int Col, int Row)[] cells)
        {
            var template = new Platform.Assets.Template(unit);
            bar.翻到(bar.所在页(template));
            if (hud.全局_当前选择卡槽?.资源_单位?.Equals(template) != true)
                walk.Tap(() => bar.卡牌集.First(c => template.Equals(c.资源_单位)).GameObject);
            foreach (var (col, row) in cells)
                walk.TapAt(Camera.Main(engine)!.WorldToScreen(new Vector2(战场布局.列中心X(col), 战场布局.行中心Y(row))));
        }
        void Side(int camp, int direction)
        {
            hud.沙盒数据栏_阵营!.Value = camp;
            hud.沙盒数据栏_方向!.Value = direction;
        }

        Side(0, 0);
        Plant("obj_向日葵", (1, 1), (1, 3));
        Plant("obj_豌豆射手", (2, 1), (2, 2));
        Plant("obj_寒冰射手", (2, 3));
        Plant("obj_双重豌豆", (3, 2));
        Plant("obj_坚果墙", (5, 1), (4, 3));
        Plant("obj_睡莲", (2, 5));
        Plant("obj_豌豆射手", (2, 5));
        Side(1, 1);
        Plant("obj_普通僵尸", (8, 1));
        Plant("obj_路障僵尸", (7, 2));
        Plant("obj_铁桶僵尸", (9, 3));
        Plant("obj_读报僵尸", (8, 4));
        Plant("obj_救生圈普通僵尸", (8, 5));
        Plant("obj_豌豆射手", (9, 4));
        Side(0, 0);
        Plant("obj_橄榄球僵尸");
        hud.沙盒数据栏_尺寸!.Text = "140";
        walk.TapAt(Camera.Main(engine)!.WorldToScreen(new Vector2(战场布局.列中心X(3), 战场布局.行中心Y(4))));

        var draw = new List<double>();
        var end = engine.Clock.RealNow + 秒数;
        while (engine.Clock.RealNow < end)
        {
            var start = Stopwatch.GetTimestamp();
            walk.Frame();
            draw.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        if (file != null) walk.Shot(Path.GetFileNameWithoutExtension(file));

        var units = engine.FindComponents<Data_单位主属性>().Where(u => u.Alive()).ToList();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "sandbox-draw",
            camp1 = units.Count(u => u.判断_阵营 == 1),
            camp2 = units.Count(u => u.判断_阵营 == 2),
            frames = draw.Count,
            frame_mean_ms = FrameTimes.Mean(draw),
            frame_p95_ms = FrameTimes.Percentile(draw, 0.95),
            screenshot = file,
        }, BenchJson.Options));
        return 0;
    }
}
