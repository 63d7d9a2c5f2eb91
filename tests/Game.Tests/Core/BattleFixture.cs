using System.Numerics;
using Game.Core;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>
/// A bare battle: an engine with the game and HUD managers and templates made in code, and units made as plain
/// objects carrying a unit record (tag "单位", a box collider, faced left like a zombie unless set otherwise).
/// </summary>
internal sealed class BattleFixture
{
    public const float Frame = 1f / 60f;

    public Engine Engine { get; }
    public Mannger_游戏管理器 Game { get; }
    public Mannger_UI管理器 Hud { get; }
    public TestTemplates Templates { get; } = new();

    public BattleFixture(int seed = 7)
    {
        Engine = new Engine(seed);
        Engine.Templates = Templates;
        Game = Engine.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>();
        Hud = Engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>();
        // Templates the record creates by name; each is a plain object so tests can see that it was made.
        foreach (var name in new[] { "tx_特效_毒蝎草毒素爆炸", "tx_特效_根除者召唤", "特效_水花" })
            Templates.Add(name, _ => { });
        Templates.Add("tx_特效_毒蝎草Buff", go => go.AddComponent<Game.Projectiles.TX_毒蝎草Buff>());
        foreach (var tag in new[] { "小喷菇", "普通小鬼", "普通僵尸" })
            Templates.Add("obj_" + tag, go => MakeRecord(go, tag));
    }

    /// <summary>A unit at (x, y) on <paramref name="row"/>, already in that row's list; its first frame runs on the next step.</summary>
    public Data_单位主属性 Unit(float x = 0, float y = 0, int row = 3, Action<Data_单位主属性>? set = null, string name = "unit")
    {
        var go = Engine.CreateObject(name);
        go.Position = new Vector2(x, y);
        var u = MakeRecord(go, name);
        u.判断_行 = row;
        u.判断_阵营 = 2;
        u.判断_前进方向 = u.判断_当前方向 = -1;
        u.生命值_上限值 = u.生命值_当前值 = 100;
        set?.Invoke(u);
        Game.单位集_获取(row)?.Add(u);
        return u;
    }

    /// <summary>An attacker object with a unit record of the given camp (no first frame needed).</summary>
    public GameObject Attacker(float x, int camp = 1, Action<Data_单位主属性>? set = null)
    {
        var go = Engine.CreateObject("attacker");
        go.Position = new Vector2(x, 0);
        var u = go.AddComponent<Data_单位主属性>();
        u.判断_阵营 = camp;
        set?.Invoke(u);
        return go;
    }

    public void Step(int frames = 1, float dt = Frame)
    {
        for (var i = 0; i < frames; i++) Engine.Step(dt);
    }

    public List<GameObject> Named(string name) => Engine.Objects.Where(o => o.Alive() && o.Name == name).ToList();

    private static Data_单位主属性 MakeRecord(GameObject go, string tag)
    {
        go.Tag = Data_单位主属性.单位标签;
        go.AddComponent<BoxCollider>();
        var u = go.AddComponent<Data_单位主属性>();
        u.标签 = tag;
        return u;
    }
}

/// <summary>Templates built in code by name: each creates an object of that name and runs its builder.</summary>
internal sealed class TestTemplates : ITemplateSource
{
    private readonly Dictionary<string, Action<GameObject>> _builders = new();
    public List<string> Made { get; } = new();

    public void Add(string path, Action<GameObject> build) => _builders[path] = build;

    public bool Exists(string path) => _builders.ContainsKey(path);

    public GameObject? Instantiate(Engine engine, string path, Vector2? position, Transform? parent)
    {
        if (!_builders.TryGetValue(path, out var build)) return null;
        var go = engine.CreateObject(path, parent);
        if (position is { } p) go.Position = p;
        build(go);
        Made.Add(path);
        return go;
    }
}
