using Game.Core;
using Game.Projectiles;
using Platform.Scene;

namespace Game.Autoplay;

/// <summary>
/// Counts, per unit kind (<c>标签</c>), what the battle's units do to one another, as the unit record applies it:
/// a shot counts for the kind that launched it, a blast or a bite for the unit itself; a blow counts only as far as the
/// health and armour it met. Damage to the own side and the hit flash are left out. Set on a battle with <see cref="On"/>.
/// </summary>
public sealed class BattleTally : I战斗观察者
{
    /// <summary>The kinds in the order they first did something.</summary>
    public Dictionary<string, KindTally> Kinds { get; } = new(StringComparer.Ordinal);

    /// <summary>A tally observing <paramref name="engine"/>'s battles.</summary>
    public static BattleTally On(Engine engine)
    {
        var tally = new BattleTally();
        战局.观察(engine, tally);
        return tally;
    }

    public KindTally Of(string kind)
    {
        if (!Kinds.TryGetValue(kind, out var t)) Kinds[kind] = t = new KindTally();
        return t;
    }

    public void 响应_伤害(in 伤害信息 hit, Data_单位主属性 目标, float 生命, float 防具)
    {
        if (Giver(hit.攻击者) is not var (kind, camp) || camp == 目标.判断_阵营) return;
        Of(kind).Damage += Taken(目标.生命值_当前值, 生命) + Taken(目标.防具_当前值, 防具);
    }

    /// <summary>What a unit left with <paramref name="after"/> lost of what it had: a blow beyond its last point counts only to there.</summary>
    private static float Taken(float after, float lost) => Math.Max(0, after + lost) - Math.Max(0, after);

    public void 响应_状态(in 状态信息 status, Data_单位主属性 目标, float 秒数)
    {
        if (status.名称 == 受伤 || Giver(status.来源) is not var (kind, camp)) return;
        var t = Of(kind);
        if (camp == 目标.判断_阵营) t.Buffs++;
        else
        {
            t.Controls++;
            t.ControlSeconds += 秒数;
        }
    }

    public void 响应_治疗(GameObject? 来源, Data_单位主属性 目标, float 生命)
    {
        if (生命 > 0 && Giver(来源) is var (kind, _)) Of(kind).Heals += 生命;
    }

    /// <summary>A gift of energy counts as a buff of the giver's kind.</summary>
    public void 响应_赠能(GameObject? 来源, Data_单位主属性 目标, int 能量)
    {
        if (Giver(来源) is var (kind, _)) Of(kind).Buffs++;
    }

    /// <summary>The hit flash: a look, not a status anyone gives.</summary>
    private const string 受伤 = "受伤";

    /// <summary>The kind and camp of what gives: a unit, or a projectile for the unit that launched it; null for nothing known.</summary>
    private static (string Kind, int Camp)? Giver(GameObject? giver)
    {
        if (!giver.Alive()) return null;
        if (giver!.GetComponent<Data_单位主属性>() is { } unit) return (unit.标签 ?? giver.Name, unit.判断_阵营);
        if (giver.GetComponent<Data_子弹主属性>() is { } shot) return (shot.来源标签 ?? giver.Name, shot.判断_阵营);
        return null;
    }
}
