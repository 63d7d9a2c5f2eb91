using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Core;

// Damage and armour rules: how a hit's kind, element and delivery meet the status, armour and body multipliers.
public sealed partial class Data_单位主属性
{
    // Forwarding depth of the hit being passed along substitutes; a cycle of substitutes would otherwise never end.
    [ThreadStatic] private static int _转发深度;
    private const int 最大转发深度 = 16;

    // A challenge that took the unit as it fell (replaced it) is not offered it again by the hits before it leaves at
    // the end of the frame.
    private bool _将倒下已交挑战;

    /// <summary>Damage message. The record applies the hit, then hands it to the object's hit hooks.</summary>
    [ByName]
    public void 事件响应_伤害(消息包<伤害信息> 包)
    {
        var hit = 包.值;
        if (!消息参数.有效(hit, 输出.消息_伤害, this)) return;

        var substitute = 替受伤害.Alive() ? 替受伤害 : 替受伤害_判定点.Alive() ? 替受伤害_判定点 : null;
        if (substitute != null) 转发伤害(substitute, hit);
        else if (_有判定点替身 && 本帧已受(hit.攻击者)) return;
        else if (!特征_无敌 && !状态_免疫伤害)
        {
            var (health, armour) = (生命值_当前值, 防具_当前值);
            承受伤害(hit);
            战局.观察者?.响应_伤害(hit, this, health - 生命值_当前值, armour - 防具_当前值);
        }

        挑战_将倒下();
        通知受击(hit);
    }

    /// <summary>Every hit hook of the object, in component order, after the record has applied the hit.</summary>
    private void 通知受击(in 伤害信息 hit)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is I受击响应 hook && components[i].Alive()) hook.响应_受击(hit);
    }

    /// <summary>Armour-only message. Armour may fall below 0; health is untouched.</summary>
    [ByName]
    public void 事件响应_防具伤害(消息包<伤害信息> 包)
    {
        var hit = 包.值;
        if (!消息参数.有效(hit, 输出.消息_防具伤害, this)) return;
        if (特征_无敌 || 状态_免疫伤害) return;

        var d = hit.伤害值 * (属性修正_受到伤害 * 状态_伤害抗性);
        var passes = 抗性次数(hit.攻击者);
        for (var i = 0; i < passes; i++) d *= 防具专伤种类系数(hit.攻击类型) * 防具专伤属性系数(hit.属性类型);
        if (友方攻击(hit.攻击者)) d = 0;
        防具_当前值 -= d;
        战局.观察者?.响应_伤害(hit, this, 0, d);
    }

    // A unit its hit proxies stand in for (parts in other rows) takes each source's hit once a frame: one blast that
    // reaches it and two of its proxies is one hit, not three. A projectile is its own source, so two peas are two hits.
    private bool _有判定点替身;
    // Made by the first hit on a unit with proxies: every other unit goes without it.
    private List<GameObject>? _本帧攻击者;
    private long _本帧;

    /// <summary>Whether <paramref name="attacker"/> has hit this unit already this frame; notes it when not.</summary>
    private bool 本帧已受(GameObject? attacker)
    {
        if (attacker == null) return false;
        var frame = Engine.Clock.FrameCount;
        var seen = _本帧攻击者 ??= new List<GameObject>(4);
        if (_本帧 != frame)
        {
            _本帧 = frame;
            seen.Clear();
        }
        if (seen.Contains(attacker)) return true;
        seen.Add(attacker);
        return false;
    }

    private void 转发伤害(Data_单位主属性 substitute, 伤害信息 hit)
    {
        if (_转发深度 >= 最大转发深度)
        {
            Log.Warning($"{this}: substitutes pass the hit round in a loop; the hit is dropped");
            return;
        }
        _转发深度++;
        try
        {
            输出.输出_伤害(hit.攻击者, substitute.GameObject, hit.伤害值, hit.攻击类型, hit.属性类型, hit.弹药类型, hit.穿透防具);
        }
        finally
        {
            _转发深度--;
        }
    }

    private void 承受伤害(伤害信息 hit)
    {
        var attacker = hit.攻击者;
        var attackerRecord = attacker.Alive() ? attacker!.GetComponent<Data_单位主属性>() : null;
        var d = hit.伤害值 * (属性修正_受到伤害 * 状态_伤害抗性);

        d = 受击前(hit, attackerRecord, d);

        var passes = 抗性次数(attacker);
        var ownCamp = 特性_不受友方伤害 && attackerRecord != null && attackerRecord.判断_阵营 == 判断_阵营;
        var shieldSide = 防具_特性_仅前端保护 && hit.弹药类型 is 伤害_弹药类型.啃食近战 or 伤害_弹药类型.常规近战
            or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.特殊弹药;
        var behindShield = shieldSide && 来自背后(attacker);

        var bodyTakes = true;
        if (防具_当前值 > 0 && !hit.穿透防具 && !string.IsNullOrEmpty(防具_名称) && !behindShield)
        {
            for (var i = 0; i < passes; i++) d *= 防具种类系数(hit.攻击类型) * 防具属性系数(hit.属性类型);
            if (ownCamp) d = 0;
            if (防具_当前值 >= d)
            {
                防具_当前值 -= d;
                bodyTakes = false;
            }
            else
            {
                var rest = d - 防具_当前值;
                防具_当前值 = 0;
                if (防具_特性_吸收多余伤害) bodyTakes = false;
                else d = rest;
            }
        }

        if (bodyTakes)
        {
            if (d > 0)
            {
                var behind = 来自背后(attacker) || behindShield;
                for (var i = 0; i < passes; i++) d *= 身体系数(hit, behind);
            }
            if (ownCamp) d = 0;
            生命值_当前值 -= d;
        }

        if (生命值_当前值 <= 生命值_临界值 && hit.弹药类型 == 伤害_弹药类型.啃食近战 && !判断_已死亡)
        {
            判断_已死亡 = true;
            计入啃食击杀();
        }
        生命保底();
    }

    /// <summary>Every before-hit hook of the object, in component order, each handed the damage the one before left.</summary>
    private float 受击前(in 伤害信息 hit, Data_单位主属性? attacker, float d)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is I受击前响应 hook && components[i].Alive()) d = hook.响应_受击前(hit, attacker, d);
        return d;
    }

    /// <summary>One pass of the body multipliers, in the order of the rules.</summary>
    private float 身体系数(伤害信息 hit, bool behind)
    {
        var f = 1f;
        if (hit.属性类型 == 伤害_属性类型.物理 && !behind) f *= 属性修正_正面物理抗性;
        f *= hit.攻击类型 switch
        {
            伤害_攻击类型.切割 => 属性修正_切割抗性 * 状态_切割抗性,
            伤害_攻击类型.刺穿 => 属性修正_穿刺抗性 * 状态_穿刺抗性,
            伤害_攻击类型.钝伤 => 属性修正_钝击抗性 * 状态_钝击抗性,
            伤害_攻击类型.爆炸 => 属性修正_爆炸抗性 * 状态_爆炸抗性,
            伤害_攻击类型.元素 => 属性修正_元素抗性,
            _ => 1f,
        };
        f *= hit.属性类型 switch
        {
            伤害_属性类型.魔法 => 状态_魔法抗性,
            伤害_属性类型.毒液 => 属性修正_毒液抗性 * 状态_毒液抗性,
            _ => 1f,
        };
        if (hit.弹药类型 is 伤害_弹药类型.啃食近战 or 伤害_弹药类型.常规近战) f *= 属性修正_近战抗性;
        f *= hit.属性类型 switch
        {
            伤害_属性类型.物理 => 属性修正_物理抗性 * 状态_物理抗性,
            伤害_属性类型.火焰 => 属性修正_火焰抗性 * 状态_火焰抗性,
            _ => 1f,
        };
        return f;
    }

    private float 防具种类系数(伤害_攻击类型 kind) => kind switch
    {
        伤害_攻击类型.切割 => 防具_修正_切割抗性 * 状态_切割抗性,
        伤害_攻击类型.刺穿 => 防具_修正_穿刺抗性 * 状态_穿刺抗性,
        _ => 防具专伤种类系数(kind),
    };

    private float 防具属性系数(伤害_属性类型 element) => element switch
    {
        伤害_属性类型.火焰 => 防具_修正_火焰抗性 * 状态_火焰抗性,
        _ => 防具专伤属性系数(element),
    };

    // The armour-only message differs from the armour stage of a hit only in cutting, piercing and fire.
    private float 防具专伤种类系数(伤害_攻击类型 kind) => kind switch
    {
        伤害_攻击类型.切割 => 防具_修正_切割抗性,
        伤害_攻击类型.刺穿 => 防具_修正_穿刺抗性,
        伤害_攻击类型.钝伤 => 防具_修正_钝击抗性 * 状态_钝击抗性,
        伤害_攻击类型.爆炸 => 防具_修正_爆炸抗性 * 状态_爆炸抗性,
        伤害_攻击类型.元素 => 防具_修正_元素抗性,
        _ => 1f,
    };

    private float 防具专伤属性系数(伤害_属性类型 element) => element switch
    {
        伤害_属性类型.物理 => 防具_修正_物理抗性 * 状态_物理抗性 * 状态_防具物理抗性,
        伤害_属性类型.毒液 => 状态_毒液抗性,
        伤害_属性类型.魔法 => 状态_魔法抗性,
        伤害_属性类型.火焰 => 状态_火焰抗性,
        _ => 1f,
    };

    /// <summary>An attacker whose record doubles resistances meets every multiplier twice.</summary>
    private static int 抗性次数(GameObject? attacker) =>
        attacker.Alive() && attacker!.GetComponent<I双倍抗性>() is { 双倍抗性: true } ? 2 : 1;

    private bool 友方攻击(GameObject? attacker) =>
        特性_不受友方伤害 && attacker.Alive() && attacker!.GetComponent<Data_单位主属性>() is { } r && r.判断_阵营 == 判断_阵营;

    /// <summary>Facing right, an attacker at or left of the unit is behind it; facing left, one at or right of it. Facing 0 has no behind.</summary>
    private bool 来自背后(GameObject? attacker)
    {
        if (!attacker.Alive()) return false;
        var ax = attacker!.Transform.Position.X;
        var x = Transform.Position.X;
        return (判断_当前方向 > 0 && ax <= x) || (判断_当前方向 < 0 && ax >= x);
    }

    /// <summary>A bite kill counts on the locked cards of the opposing camp that bite kills open (the HUD holds the bars).</summary>
    private void 计入啃食击杀() => UI管理器?.计入啃食击杀(判断_阵营);

    /// <summary>A hit that leaves the unit at or below its critical health offers it to the challenge's rules, until they take it.</summary>
    private void 挑战_将倒下()
    {
        if (_将倒下已交挑战 || 生命值_当前值 > 生命值_临界值 || 战局.挑战规则 is not { } rules) return;
        _将倒下已交挑战 = rules.单位将倒下(this);
    }
}
