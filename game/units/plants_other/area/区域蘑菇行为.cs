using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The sleeping area mushrooms' family (gloomy, thunder, slime, hammer): the charged attack of the plants, asleep by
/// day until a coffee bean wakes it (the charge fills and the scan holds a target meanwhile; an attack starts only
/// from "stand"), and on the attack clip's "ATTACK" the charge restarts near 0 and the class strikes. A class gives
/// its zone as its judge and the row offsets it covers, and what a strike does to each unit struck.
/// </summary>
public abstract class 区域蘑菇行为 : 攻击植物行为
{
    /// <summary>Hit sounds: one per unit struck, or one per strike, as the class says.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The family's table: the sleeping shooter's, with a tighter restart of the charge.</summary>
    protected static readonly 行为表 区域蘑菇表 = 行为表.蘑菇射手 with { 攻击抖动 = 0.05f };

    /// <summary>The own row and both neighbours, in the order the strikes and scans take them.</summary>
    protected static readonly int[] 三行 = [0, 1, -1];

    /// <summary>The own row alone.</summary>
    protected static readonly int[] 本行 = [0];

    protected override 行为表 表 => 区域蘑菇表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (区域蘑菇行为 b) =>
        {
            b.重置攻击计时();
            b.行动_打击();
        }).于("attack");
    }

    /// <summary>The strike of the "ATTACK" event, after the charge has restarted.</summary>
    protected abstract void 行动_打击();

    /// <summary>The amount of a strike: the base damage times the damage modifier, times <paramref name="倍数"/>.</summary>
    protected float 打击伤害(float 倍数 = 1f) => 倍数 * 单位.攻击_伤害值 * 单位.属性修正_伤害值;

}
