using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>
/// A field for planting: an engine with the game and HUD managers and a main camera, cells made as the scenes make
/// them, occupants as plain unit objects standing at a cell's anchor, and cards whose unit templates are written as
/// data files ("obj_" + tag, each a unit record of that tag with the placement flags the rules read, and the rule
/// components of the kinds whose rules are hooks).
/// </summary>
internal sealed class PlantingFixture : BattleFixtureBase
{
    public Camera Camera { get; }

    public PlantingFixture(int seed = 5) : base(seed)
    {
        Engine.Templates = Templates.Value;
        Engine.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>();
        Engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>();
        var cam = Engine.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        Camera = cam.AddComponent<Camera>();
    }

    /// <summary>The unit templates: the record values each kind's template writes (besides its tag).</summary>
    private static readonly Dictionary<string, string> Kinds = new()
    {
        ["豌豆射手"] = """ "种植判断_普通": true, "判断_占据格子": true, "种族_豌豆": true, "攻击_伤害值": 20, "生命值_上限值": 300, "生命值_当前值": 300 """,
        ["铁豌豆"] = """ "种植判断_普通": true, "判断_占据格子": true, "防具_名称": "铁桶", "防具_上限值": 100, "防具_当前值": 100 """,
        ["向日葵"] = """ "种植判断_普通": true, "判断_占据格子": true """,
        ["双子向日葵"] = """ "种植判断_普通": true, "判断_占据格子": true """,
        ["南瓜头"] = """ "种植判断_外壳": true, "判断_占据格子": true """,
        ["睡莲"] = """ "种植判断_底座": true, "底座_水承载": true, "判断_占据格子": true """,
        ["咖啡豆"] = """ "种植判断_咖啡豆": true, "判断_占据格子": true """,
        ["宇宙豆"] = """ "种植判断_宇宙豆": true, "判断_占据格子": true """,
        ["蛇草"] = """ "种植判断_普通": true, "判断_占据格子": true """,
        ["侍卫菇"] = """ "种植判断_普通": true, "判断_占据格子": true """,
        ["大嘴花"] = """ "种植判断_普通": true, "判断_占据格子": true, "种族_动物": true, "生命值_上限值": 300, "生命值_当前值": 300 """,
        ["燃爆豌豆"] = """ "种植判断_普通": true, "判断_占据格子": true, "种族_燃爆": true """,
        ["急救萝卜"] = """ "判断_占据格子": true """,
        ["忧郁菇"] = """ "种植判断_普通": true, "判断_占据格子": true, "特性_使用咖啡豆": true """,
        ["墓碑吞噬者"] = """ "种植判断_普通": true, "判断_占据格子": true """,
        ["行走坚果"] = """ "种植判断_普通": true, "判断_占据格子": true, "判断_移动型单位": true """,
        ["霸王蕉"] = """ "种植判断_普通": true, "判断_占据格子": true """,
        ["Z科技兴奋剂"] = """ "判断_占据格子": false """,
        ["迅猛萝猎手"] = """ "种植判断_普通": true """,
        ["骑士豌豆"] = """ "种植判断_普通": true, "种族_豌豆": true """,
        ["魔法闪耀根"] = """ "种植判断_普通": true, "判断_占据格子": true, "种族_魔法": true """,
    };

    /// <summary>The hooks of a kind: the rule components its template carries beside the record (the units' own classes).</summary>
    private static readonly Dictionary<string, string> Parts = new()
    {
        ["侍卫菇"] = """{ "type": "侍卫菇种植规则" }""",
        ["急救萝卜"] = """{ "type": "急救萝卜种植规则" }""",
        ["魔法闪耀根"] = """{ "type": "魔法闪耀根种植规则" }""",
        ["迅猛萝猎手"] = """{ "type": "迅猛萝猎手卡牌规则" }""",
        ["骑士豌豆"] = """{ "type": "骑士豌豆卡牌规则" }""",
        ["Z科技兴奋剂"] = """{ "type": "Z科技兴奋剂卡牌规则" }""",
    };

    private static readonly Lazy<TemplateStore> Templates = new(() =>
    {
        var files = Kinds.ToDictionary(k => "obj_" + k.Key, k =>
            $$"""{ "tag": "单位", "components": [ { "type": "Data_单位主属性", "标签": "{{k.Key}}", {{k.Value}} }, { "type": "BoxCollider" }{{(Parts.TryGetValue(k.Key, out var part) ? ", " + part : "")}} ] }""");
        files[Data_卡槽.铲子模板名] = """{ "name": "铲子动画" }""";
        files["bt_子弹_榴莲投手"] = """{ "components": [ { "type": "Data_子弹主属性", "图标": "榴莲壳" } ] }""";
        files["obj_西瓜迫击炮"] = """
            { "tag": "单位", "components": [
                { "type": "Data_单位主属性", "标签": "西瓜迫击炮", "种植判断_普通": true, "判断_占据格子": true, "攻击_伤害值": 10,
                  "生命值_上限值": 300, "生命值_当前值": 300 },
                { "type": "BoxCollider" },
                { "type": "AI_西瓜迫击炮ai", "图标": { "ref": "图标" }, "子弹名字": "西瓜投手" } ],
              "children": [ { "name": "图标", "components": [ { "type": "SpriteRenderer" } ] } ] }
            """;
        return WrittenTemplates("planting", files);
    });

    /// <summary>A fixture with camp 1's sun at <paramref name="sun"/> and one ground cell at the origin.</summary>
    public static (PlantingFixture F, Data_地图格子 Cell) WithCell(int sun = 100)
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = sun;
        return (f, f.Cell());
    }

    /// <summary>A unit record of that tag in row 2's list, standing at the origin: one the field counts, no occupant of a cell.</summary>
    public Data_单位主属性 OnField(string tag, Action<Data_单位主属性>? set = null)
    {
        var go = Engine.CreateObject(tag);
        var u = go.AddComponent<Data_单位主属性>();
        u.标签 = tag;
        set?.Invoke(u);
        Game.单位集_获取(2)!.Add(u);
        return u;
    }

    /// <summary>A cell at (x, y) of camp 1 facing right, ground unless set otherwise; its first frame runs on the next step.</summary>
    public Data_地图格子 Cell(float x = 0, float y = 0, Action<Data_地图格子>? set = null)
    {
        var go = Engine.CreateObject("格子");
        go.Tag = Data_地图格子.格子标签;
        go.Position = new Vector2(x, y);
        go.AddComponent<BoxCollider>().Size = new Vector2(2.5f, 2.5f);
        var cell = go.AddComponent<Data_地图格子>();
        cell.格子类型_地面可放置 = true;
        set?.Invoke(cell);
        return cell;
    }

    /// <summary>A unit of camp 1 standing at the cell's anchor, in row 3's list.</summary>
    public Data_单位主属性 Occupant(Data_地图格子 cell, string tag, Action<Data_单位主属性>? set = null)
    {
        var go = Engine.CreateObject(tag);
        go.Tag = Data_单位主属性.单位标签;
        go.Position = cell.锚点;
        go.AddComponent<BoxCollider>();
        var u = go.AddComponent<Data_单位主属性>();
        u.标签 = tag;
        u.判断_阵营 = 1;
        u.判断_行 = 3;
        u.判断_占据格子 = true;
        u.生命值_上限值 = u.生命值_当前值 = 100;
        set?.Invoke(u);
        Game.单位集_获取(3)!.Add(u);
        return u;
    }

    /// <summary>A battle card of camp 1 for the unit template "obj_" + tag, ready and green unless set otherwise.</summary>
    public Data_卡槽 Card(string tag, int price = 0, Action<Data_卡槽>? set = null, Transform? bar = null)
    {
        var go = Engine.CreateObject("卡_" + tag, bar);
        var card = go.AddComponent<Data_卡槽>();
        card.资源_单位 = new Template(tag == Data_卡槽.铲子模板名 ? tag : "obj_" + tag);
        card.模式_战斗框 = true;
        card.绿卡 = true;
        card.种植_地面单位 = true;
        card.种植_普通 = true;
        card.资源_初始价格 = card.资源_价格 = price;
        set?.Invoke(card);
        return card;
    }

    /// <summary>Makes the card camp 1's current one, as a tap on it does.</summary>
    public Data_卡槽 Select(Data_卡槽 card)
    {
        card.选中 = true;
        阵营资源.设置当前卡槽(Hud, card.阵营, card);
        return card;
    }

    /// <summary>Puts the pointer over a world point (held or not) for the next step.</summary>
    public void Pointer(Vector2 world, bool held)
    {
        Engine.Input.SetPointer(Camera.WorldToScreen(world), held);
    }

    /// <summary>Units now standing (not destroyed, not shovelled) with this tag.</summary>
    public List<Data_单位主属性> Standing(string tag) =>
        Engine.FindComponents<Data_单位主属性>().Where(u => u.标签 == tag && !u.GameObject.IsDestroyRequested && !u.铲除).ToList();
}
