using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>A charged lobber from its template on row 3 at x = -5 facing right, and bare zombie records to throw at.</summary>
internal sealed class LobberFixture
{
    public readonly FieldFixture F = new();
    public readonly Data_单位主属性 Plant;

    public LobberFixture(string template)
    {
        Plant = F.Spawn(template, 3, -5);
        F.Step();
        Plant.攻击_间隔 = Plant.攻击_间隔上限;
    }

    public 单位行为 Behaviour => Plant.GetComponent<单位行为>()!;

    /// <summary>A standing zombie record on a row's line at x, with a body to be hit at.</summary>
    public Data_单位主属性 Zombie(int row, float x, Action<Data_单位主属性>? set = null) =>
        F.Record(x, 战场布局.行站位Y(row), row, 2, u =>
        {
            u.判断_身高 = 1.6f;
            u.判断_厚度 = 0.3f;
            set?.Invoke(u);
        });

    /// <summary>Scans, throws on the attack event, and lets the shells fly out their arcs.</summary>
    public void Throw(float seconds = 2f)
    {
        Behaviour.行动_目标集判断();
        Behaviour.响应_帧事件("ATTACK");
        F.Seconds(seconds);
    }

    public List<Data_子弹主属性> Shells(string name) =>
        F.Named(name).Select(o => o.GetComponent<Data_子弹主属性>()!).ToList();
}
