using Game.Core;
using Platform.Scene;

namespace Game.Units.Common;

// Hits the unit deals and takes.
public abstract partial class 单位行为
{
    /// <summary>
    /// A hit that goes through a screen: front-only or local-only armour takes the amount on its own and the body
    /// then takes it past the armour; any other armour absorbs the body's hit first, as the record's rules say.
    /// </summary>
    protected void 穿甲伤害(Data_单位主属性 victim, float d, 伤害_攻击类型 kind, 伤害_属性类型 element, 伤害_弹药类型 delivery)
    {
        var pierce = victim.防具_特性_仅前端保护 || victim.防具_特性_仅局部保护;
        if (pierce) 输出.输出_防具伤害(GameObject, victim.GameObject, d, kind, element, delivery);
        输出.输出_伤害(GameObject, victim.GameObject, d, kind, element, delivery, pierce);
    }

    /// <summary>
    /// Every unit of the rows at <paramref name="行偏移"/> from this unit's row (taken now, in that order and in list
    /// order) that passes <paramref name="判断"/> when its turn comes gets <paramref name="命中"/>; a row off the lawn
    /// adds none, and a unit in no row strikes nothing.
    /// </summary>
    protected void 区域打击(ReadOnlySpan<int> 行偏移, Func<Data_单位主属性, bool> 判断, Action<Data_单位主属性> 命中)
    {
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        foreach (var victim in gm.单位集_收集(u.判断_行, 行偏移))
            if (victim.Alive() && 判断(victim)) 命中(victim);
    }

    /// <summary>The flinch every struck unit shows.</summary>
    protected static void 受伤闪烁(Data_单位主属性 victim) => 输出.输出_状态(victim.GameObject, "受伤", 0.1f);

    void I受击响应.响应_受击(in 伤害信息 hit)
    {
        if (Data_主属性 != null) 响应_受击(hit);
    }

    /// <summary>A hit the record has just applied (its health and armour already show it); a class reacts here.</summary>
    protected virtual void 响应_受击(in 伤害信息 hit) { }

    /// <summary>
    /// A hit's clonk: a clip of <paramref name="clips"/> when a melee, straight or lobbed hit arrives (for worn armour
    /// only while some is left).
    /// </summary>
    protected void 受击音效(in 伤害信息 hit, List<string> clips, bool 仅防具)
    {
        if (!hit.有形打击 || (仅防具 && 单位.防具_当前值 <= 0)) return;
        随机音效(clips);
    }
}
