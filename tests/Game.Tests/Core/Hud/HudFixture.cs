using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Tests.Core;

/// <summary>
/// A battle scene reduced to what the HUD manager touches: the game manager, the configuration, a spawner, two bars,
/// a preview parent, a level title and a sun counter, with the desktop host behind the bridge. <see cref="Build"/>
/// runs while the scene is made, before any creation hook has seen a frame; <see cref="Start"/> runs the first frame.
/// The templates (panels, a card frame, a level "测", a sun) are data files written once.
/// </summary>
internal sealed class HudFixture : BattleFixtureBase
{
    public const string 场景 = "测试战场";
    public const string 关卡 = "测";

    public readonly AutoHostView View = new();
    public readonly DesktopHost Host;

    /// <summary>Runs inside the scene's population, after the standard objects exist.</summary>
    public Action<HudFixture>? Build;

    public HudFixture(Action<HudFixture>? build = null, DesktopHostOptions? host = null, string scene = 场景, bool config = true)
        : base(7)
    {
        Build = build;
        _config = config;
        Engine.Settings = new SettingsStore();
        Engine.Templates = Templates.Value;
        Engine.Scenes.Source = new Scenes(this, scene);
        Host = HostBridgeSetup.InstallDesktopHost(Engine, View, host ?? new DesktopHostOptions());
        HostBridgeSetup.CreateReceiver(Engine);
        Engine.Scenes.LoadImmediately(scene);
    }

    private readonly bool _config;

    public GameScene Config => Engine.FindComponent<GameScene>()!;
    public Data_刷怪器 Spawner => Engine.FindComponent<Data_刷怪器>()!;

    /// <summary>The first frame: every creation hook has run, the set-up runs now.</summary>
    public HudFixture Start()
    {
        Step();
        return this;
    }


    /// <summary>Frames until the host has posted every answer (bounded).</summary>
    public void Settle(int maxFrames = 600)
    {
        var port = Platform.Host.HostPort.Of(Engine)!;
        Step();
        for (var i = 0; i < maxFrames && (Host.PendingAnswers > 0 || port.Pending > 0); i++) Step();
        Step();
    }

    /// <summary>The pointer goes down this frame at a world point (no camera: world and screen coincide).</summary>
    public void Press(Vector2 world)
    {
        Engine.Input.SetPointer(world, true);
        Step();
        Engine.Input.SetPointer(world, false);
        Step();
    }

    public T? Panel<T>() where T : BasePanel
        => UIManager.instance.panelDic.TryGetValue(typeof(T).Name, out var p) && p.Alive() && p.GameObject.ActiveSelf ? (T)p : null;

    public int Sounds() => Engine.FindWithTag(输出.音效标签, includeInactive: true).Count;

    /// <summary>A unit with a record at (x, y) in row 3, and, when asked, a tap collider on a child tagged "点击碰撞".</summary>
    public Data_单位主属性 Unit(string tag, Vector2 at, bool tapChild = true)
    {
        var go = Engine.CreateObject(tag);
        go.Tag = Data_单位主属性.单位标签;
        go.Position = at;
        var u = go.AddComponent<Data_单位主属性>();
        u.标签 = tag;
        u.判断_阵营 = 1;
        u.判断_行 = 3;
        u.生命值_上限值 = u.生命值_当前值 = 300;
        u.状态机_状态 = "stand";
        Game.单位集_获取(3)!.Add(u);
        var tap = tapChild ? Engine.CreateObject("点击", go.Transform) : go;
        if (tapChild) tap.Tag = Mannger_UI管理器.点击碰撞标签;
        tap.AddComponent<BoxCollider>().Size = new Vector2(1, 1);
        return u;
    }

    private sealed class Scenes(HudFixture f, string name) : ISceneSource
    {
        public bool Exists(string n) => n == name;
        public string? NameOf(int buildIndex) => buildIndex == 0 ? name : null;
        public int BuildIndexOf(string n) => n == name ? 0 : -1;

        public void Populate(Engine engine, string n)
        {
            engine.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>();
            // One route-1 point, far off to the right: a configuration without one has no waves and loses its spawner.
            if (f._config) engine.CreateObject("场景配置").AddComponent<GameScene>().MonsterOnePointConfig.Add(engine.CreateObject("出怪点").Transform);
            var spawner = engine.CreateObject("刷怪器").AddComponent<Data_刷怪器>();
            var canvas = engine.CreateObject("HUD");
            canvas.AddComponent<Canvas>();
            var hud = canvas.AddComponent<Mannger_UI管理器>();
            hud.物体_卡牌框 = new Template("卡牌框");
            hud.物体_阳光 = new Template("阳光");
            hud.UI_卡牌框 = engine.CreateObject("卡牌栏", canvas.Transform).Transform;
            hud.UI_卡牌框2 = engine.CreateObject("卡牌栏2", canvas.Transform).Transform;
            hud.UI_僵尸预览 = engine.CreateObject("僵尸预览").Transform;
            hud.UI_关卡名称 = engine.CreateObject("关卡名称", canvas.Transform).AddComponent<Label>();
            hud.UI_阳光框 = engine.CreateObject("阳光框", canvas.Transform).AddComponent<Label>();
            hud.UI_刷怪器 = spawner;
            f.Build?.Invoke(f);
        }
    }

    private static readonly Lazy<TemplateStore> Templates = new(() =>
    {
        const string stretch = """{ "type": "RectLayout", "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] }""";
        string Panel(string type, string fields = "", string children = "") => $$"""
            { "components": [ {{stretch}}, { "type": "{{type}}", "formTransForm": { "ref": "Form" } {{fields}} } ],
              "children": [ { "name": "Form", "components": [ {{stretch}} ], "children": [ {{children}} ] } ] }
            """;
        var files = new Dictionary<string, string>
        {
            ["UI/Canvas"] = """{ "components": [ { "type": "Canvas" } ] }""",
            ["UI/GamePanel"] = Panel("GamePanel"),
            ["UI/LostPanel"] = Panel("LostPanel"),
            ["UI/WinPanel"] = Panel("WinPanel"),
            ["UI/EndlessWinPanel"] = Panel("EndlessWinPanel"),
            ["UI/PausePanel"] = Panel("PausePanel", """, "resumeBtn": { "ref": "Form/继续" }""",
                """{ "name": "继续", "components": [ { "type": "RectLayout" }, { "type": "Button" } ] }"""),
            ["UI/MsgPanel"] = Panel("MsgPanel", """, "message": { "ref": "Form/文字" }""",
                """{ "name": "文字", "components": [ { "type": "RectLayout" }, { "type": "Label" } ] }"""),
            ["卡牌框"] = """{ "scale": [0.5, 0.5], "components": [ { "type": "Data_卡槽" } ] }""",
            ["阳光"] = """{ "tag": "阳光", "components": [ { "type": "Data_阳光" } ] }""",
            ["特效_状态切换"] = "{}",
            ["关卡预设"] = $$"""{ "components": [ { "type": "Data_关卡预设", "关卡": "{{关卡}}" } ] }""",
            ["刷怪器_测2"] = """{ "components": [ { "type": "Data_刷怪器", "最大波数": 1 } ] }""",
            ["obj_测"] = """{ "components": [ { "type": "Data_单位主属性", "标签": "测" } ] }""",
            ["obj_测僵尸"] = """{ "tag": "单位", "components": [ { "type": "Data_单位主属性", "标签": "测僵尸", "判断_阵营": 2, "生命值_当前值": 100 } ] }""",
            ["obj_测泳僵尸"] = """{ "tag": "单位", "components": [ { "type": "Data_单位主属性", "标签": "测泳僵尸", "判断_阵营": 2, "生命值_当前值": 100, "特性_可下水": true } ] }""",
            ["字幕"] = """{ "components": [ { "type": "Data_字幕" } ] }""",
            ["旗帜"] = "{}",
            ["水花"] = "{}",
            ["僵尸预览_" + 关卡] = """{ "position": [3, 4], "scale": [2, 2], "components": [ { "type": "Data_僵尸预览" } ] }""",
            ["刷怪器_" + 关卡] = """
                { "components": [ { "type": "Data_刷怪器",
                    "敌人1": { "template": "obj_测" }, "数量1": [1, 3, 5, 7, 20],
                    "敌人14": { "template": "obj_测" }, "数量14": [2, 2, 2, 2, 2],
                    "二路敌人1": { "template": "obj_测" }, "二路数量1": [10, 10, 10, 10, 10],
                    "三路数量9": [4],
                    "最大波数": 5, "每波时间": [20, 25, 30, 35], "一大波攻势": [false, false, true, false, true],
                    "最后一波": [false, false, false, false, true], "初始出兵时间": 18, "时间": 30 } ] }
                """,
        };
        return WrittenTemplates("hud", files);
    });
}
