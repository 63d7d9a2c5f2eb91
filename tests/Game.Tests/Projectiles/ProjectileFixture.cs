using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>
/// A bare field for projectiles and markers: an engine with a game manager, one physics step per frame, templates
/// made in code, units as plain objects with a record and a 0.8 × 2 box standing on their point, and peas written
/// the way a shooter writes them.
/// </summary>
internal sealed class ProjectileFixture : BattleFixtureBase
{
    /// <summary>One physics step per frame.</summary>
    public new const float Frame = 1f / 50f;
    public const float PeaWidth = 0.3f;

    public CodeTemplates Templates { get; } = new();

    public ProjectileFixture(int seed = 5) : base(seed, Frame)
    {
        Engine.Clock.FixedDelta = Frame;
        Engine.Templates = Templates;
        Engine.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>();
        // A converted pea turns into this: a plain pea under another name (the fire pea's own flight is its own).
        Templates.Add("火焰豌豆", e => MakePea(e, "火焰豌豆"));
    }

    /// <summary>A unit of <paramref name="camp"/> whose box spans x ± 0.4 and y to y + 2; its first frame runs on the next step.</summary>
    public Data_单位主属性 Unit(float x, float y = 0, int camp = 2, Action<Data_单位主属性>? set = null, string name = "unit")
    {
        var go = Engine.CreateObject(name);
        go.Tag = Data_单位主属性.单位标签;
        go.Position = new Vector2(x, y);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector2(0.8f, 2f);
        box.Offset = new Vector2(0, 1);
        var u = go.AddComponent<Data_单位主属性>();
        u.标签 = name;
        u.判断_阵营 = camp;
        u.判断_行 = 3;
        u.判断_前进方向 = u.判断_当前方向 = camp == 1 ? 1 : -1;
        u.生命值_上限值 = u.生命值_当前值 = 200;
        // The record keeps its box at this height every frame.
        u.属性修正_Y碰撞体 = 2;
        set?.Invoke(u);
        return u;
    }

    /// <summary>A pea at (x, y) filled as a shooter fills it; it starts flying on the next step.</summary>
    public BAI_豌豆射手子弹ai Pea(float x, float y = 1, int camp = 1, float direction = 1, float hits = 1, float damage = 20,
        float speed = 12, Action<Data_子弹主属性>? set = null)
    {
        var go = MakePea(Engine, "豌豆");
        go.Position = new Vector2(x, y);
        go.Transform.LocalScale = new Vector2(direction, 1);
        var pea = go.GetComponent<BAI_豌豆射手子弹ai>()!;
        pea.物体_火焰子弹 = new Template("火焰豌豆");
        var r = pea.Data_主属性!;
        r.判断_阵营 = camp;
        r.攻击_伤害值 = damage;
        r.生命值_上限值 = r.生命值_当前值 = hits;
        r.判断_行 = 3;
        r.移动_移动速度 = speed;
        r.移动_方向 = new Vector2(direction, 0);
        r.判断_高度 = 1.2f;
        r.碰撞_碰撞箱上位置 = x;
        set?.Invoke(r);
        return pea;
    }

    /// <summary>A shot from the game's template at (x, y), filled as a shooter fills it, flying right; in flight from the next step.</summary>
    public T Shot<T>(string template, float x, float y = 1, float damage = 20, float hits = 1) where T : Component
    {
        var go = Asset(template, new Vector2(x, y));
        var r = go.GetComponent<Data_子弹主属性>()!;
        r.判断_阵营 = 1;
        r.攻击_伤害值 = damage;
        r.生命值_上限值 = r.生命值_当前值 = hits;
        r.判断_行 = 3;
        r.移动_移动速度 = 12;
        r.移动_方向 = Vector2.UnitX;
        r.判断_高度 = 1.2f;
        r.碰撞_碰撞箱上位置 = x;
        return go.GetComponent<T>()!;
    }

    /// <summary>Puts the units in row 3's list in the given order (the order they entered the row).</summary>
    public void Row(params Data_单位主属性[] units) => Game.单位集_获取(3)!.AddRange(units);

    private static GameObject MakePea(Engine engine, string name)
    {
        var go = engine.CreateObject(name);
        go.AddComponent<BoxCollider>().Size = new Vector2(PeaWidth, PeaWidth);
        go.AddComponent<Data_子弹主属性>();
        go.AddComponent<BAI_豌豆射手子弹ai>();
        return go;
    }

    /// <summary>Makes the game's own template (from assets/templates) at <paramref name="at"/>.</summary>
    public GameObject Asset(string path, Vector2 at)
    {
        var go = GameAssets.Templates.Instantiate(Engine, path, at, null);
        return go ?? throw new Xunit.Sdk.XunitException($"no game template '{path}'");
    }

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="limit"/> frames; the frames it took.</summary>
    public int StepUntil(Func<bool> done, int limit = 10_000)
    {
        for (var i = 1; i <= limit; i++)
        {
            Step();
            if (done()) return i;
        }
        throw new Xunit.Sdk.XunitException($"not done after {limit} frames");
    }
}

/// <summary>Templates made by code: a resource path and the function that builds its object.</summary>
internal sealed class CodeTemplates : ITemplateSource
{
    private readonly Dictionary<string, Func<Engine, GameObject>> _make = new(StringComparer.Ordinal);

    public void Add(string path, Func<Engine, GameObject> make) => _make[path] = make;

    public bool Exists(string path) => _make.ContainsKey(path);

    public GameObject? Instantiate(Engine engine, string path, Vector2? position, Transform? parent)
    {
        if (!_make.TryGetValue(path, out var make)) return null;
        var go = make(engine);
        if (parent != null) go.Transform.SetParent(parent, keepWorld: false);
        if (position is { } p) go.Position = p;
        return go;
    }
}
