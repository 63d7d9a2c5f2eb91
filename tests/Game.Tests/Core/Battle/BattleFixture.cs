using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>
/// A bare battle: an engine with the game and HUD managers and the templates the record creates, and units made as plain
/// objects carrying a unit record (tag "单位", a box collider, faced left like a zombie unless set otherwise).
/// </summary>
internal sealed class BattleFixture : BattleFixtureBase
{
    public BattleFixture(int seed = 7) : base(seed)
    {
        Engine.Templates = Templates.Value;
        // Every clip plays the same half-second of silence, so sounds are timed as a device would time them.
        Engine.Audio.ResolveFile = _ => Clip.Value;
        Engine.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>();
        Engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>();
    }

    /// <summary>The templates the record makes by name, written once as data files the way the game's assets are.</summary>
    private static readonly Lazy<TemplateStore> Templates = new(() =>
    {
        string Unit(string tag) =>
            $$"""{ "tag": "单位", "components": [ { "type": "Data_单位主属性", "标签": "{{tag}}" }, { "type": "BoxCollider" } ] }""";
        var files = new Dictionary<string, string>
        {
            ["tx_特效_毒蝎草毒素爆炸"] = "{}",
            ["tx_特效_根除者召唤"] = "{}",
            ["特效_水花"] = "{}",
            ["tx_特效_毒蝎草Buff"] = """{ "components": [ { "type": "TX_毒蝎草Buff" } ] }""",
        };
        foreach (var tag in new[] { "小喷菇", "普通小鬼", "普通僵尸", "霸王蕉", "豌豆射手" }) files["obj_" + tag] = Unit(tag);
        return WrittenTemplates("record", files);
    });

    /// <summary>Seconds every test clip lasts.</summary>
    public const float ClipSeconds = 0.5f;

    private static readonly Lazy<string> Clip = new(() =>
    {
        const int rate = 8000;
        var samples = (int)(rate * ClipSeconds);
        var file = Path.Combine(Path.GetDirectoryName(Templates.Value.Folder)!, "clip.wav");
        using var w = new BinaryWriter(File.Create(file));
        w.Write("RIFF"u8);
        w.Write(36 + samples * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1); // integer PCM
        w.Write((short)1); // mono
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        w.Write(new byte[samples * 2]);
        return file;
    });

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


    private static Data_单位主属性 MakeRecord(GameObject go, string tag)
    {
        go.Tag = Data_单位主属性.单位标签;
        go.AddComponent<BoxCollider>();
        var u = go.AddComponent<Data_单位主属性>();
        u.标签 = tag;
        return u;
    }
}
