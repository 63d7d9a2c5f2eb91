using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// A battle field made of the game's own assets: an engine with the game manager, the collision layers, the camera
/// and (unless told otherwise) the five row triggers; units come from their templates or are built from code.
/// </summary>
internal sealed class FieldFixture : BattleFixtureBase
{
    /// <param name="assets">Another assets folder than the game's (a copy with fixture files added).</param>
    public FieldFixture(int seed = 7, bool rows = true, AssetStore? assets = null) : base(seed)
    {
        assets ??= GameAssets;
        assets.Install(Engine);
        Engine.Physics.Matrix = LayerMatrix.Load(Path.Combine(assets.Root, "physics", "layers.json"));
        Engine.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>();
        if (!rows) return;
        for (var row = 1; row <= 5; row++) RowTrigger(row);
    }

    public Data_行单位集主属性 RowTrigger(int row)
    {
        var trigger = Engine.Instantiate("战场/行触发器", new Vector2(0, 战场布局.行站位Y(row)))!.GetComponent<Data_行单位集主属性>()!;
        trigger.序号 = row;
        return trigger;
    }

    /// <summary>A grid cell of <paramref name="row"/> and <paramref name="col"/>, land or water, as the lawn lays it.</summary>
    public Data_地图格子 Cell(int row, int col, bool water = false)
    {
        var cell = Engine.Instantiate("战场/地图格子", new Vector2(战场布局.列中心X(col), 战场布局.行中心Y(row)))!.GetComponent<Data_地图格子>()!;
        cell.rowNum = row;
        cell.格子类型_地面可放置 = !water;
        cell.格子类型_水中可放置 = water;
        if (water) Engine.Instantiate("战场/水路", new Vector2(0, 战场布局.行中心Y(row)));
        return cell;
    }

    /// <summary>A unit from its template, standing on <paramref name="row"/>'s line at <paramref name="x"/>.</summary>
    public Data_单位主属性 Spawn(string template, int row, float x, Action<Data_单位主属性>? set = null)
    {
        var go = Engine.Instantiate(template, new Vector2(x, 战场布局.行站位Y(row)))
            ?? throw new InvalidOperationException($"no template {template}");
        var unit = go.GetComponent<Data_单位主属性>()!;
        set?.Invoke(unit);
        return unit;
    }

    /// <summary>A field with one unit from its template on row 3 at <paramref name="x"/>, past its first frame.</summary>
    public static (FieldFixture, Data_单位主属性) With(string template, float x = 5, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var unit = f.Spawn(template, 3, x, set);
        f.Step();
        return (f, unit);
    }

    /// <summary>The sounds played so far.</summary>
    public int Sounds => Engine.FindWithTag(输出.音效标签, includeInactive: true).Count;

    /// <summary>A unit built from code with behaviour <typeparamref name="T"/>, already in <paramref name="row"/>'s list.</summary>
    public (Data_单位主属性 Unit, T Behaviour) Unit<T>(float x, float y = 0, int row = 3, int camp = 1, Action<Data_单位主属性>? set = null)
        where T : 单位行为, new()
    {
        var u = Record(x, y, row, camp, set);
        u.GameObject.Name = typeof(T).Name;
        u.GameObject.Tag = Data_单位主属性.单位标签;
        return (u, u.GameObject.AddComponent<T>());
    }

    /// <summary>A bare record at (x, y) on a row, for judge tests; in the row list unless <paramref name="listed"/> is false.</summary>
    public Data_单位主属性 Record(float x, float y = 0, int row = 3, int camp = 2, Action<Data_单位主属性>? set = null, bool listed = true)
    {
        var go = Engine.CreateObject("record");
        go.Position = new Vector2(x, y);
        var u = go.AddComponent<Data_单位主属性>();
        u.判断_阵营 = camp;
        u.判断_行 = row;
        u.判断_前进方向 = u.判断_当前方向 = camp == 1 ? 1 : -1;
        u.生命值_上限值 = u.生命值_当前值 = 100;
        set?.Invoke(u);
        if (listed) Game.单位集_获取(row)?.Add(u);
        return u;
    }

}
