using Game.Core;

namespace Game.Units.Common;

/// <summary>
/// The melee plants' frame: the nearest enemy of its own row within reach, on either side, is its target; it turns
/// to face it and lands one blow on the attack clip's "ATTACK" (the blow's kind from the table's 近战 group). A
/// melee plant states its judge, facing and blow as deltas of <see cref="行为表.近战植物"/> and adds what is its own.
/// </summary>
public abstract class 近战植物行为 : 攻击植物行为
{
    /// <summary>The blow's sounds, one at random.</summary>
    public List<string> 音效_攻击 = new();

    protected override 行为表 表 => 行为表.近战植物;

    /// <summary>The blow: the charge restarts, and a held target is struck and flinches.</summary>
    protected virtual void 行动_近战攻击()
    {
        重置攻击计时();
        var m = 表.近战;
        if (m.无目标时音效) 随机音效(音效_攻击);
        if (目标 is not { } target) return;
        if (!m.无目标时音效) 随机音效(音效_攻击);
        输出.输出_伤害(GameObject, target.GameObject, 近战伤害(), m.攻击类型, m.属性类型, m.弹药类型, false);
        受伤闪烁(target);
        行动_命中后(target);
    }

    /// <summary>The blow's damage: the attack value by the damage modifier (twice where the table says so).</summary>
    protected float 近战伤害()
    {
        var u = 单位;
        var d = u.攻击_伤害值 * u.属性修正_伤害值;
        return 表.近战.伤害修正平方 ? d * u.属性修正_伤害值 : d;
    }

    /// <summary>After a blow has struck (a knock-back, a mark); nothing by default.</summary>
    protected virtual void 行动_命中后(Data_单位主属性 target) { }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (近战植物行为 b) => b.行动_近战攻击()).于("attack");
    }
}
