using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The thorn plants that shoot volleys of piercing thorns: the straight shooter's charge and target, but the attack
/// clip fires one volley at each of its named events (no plain "ATTACK"), and every volley restarts the charge at 0.
/// A class lists its volleys; the thorns' speed and look come from the template's shot fields.
/// </summary>
public abstract class 荆棘齐射行为 : 射弹植物行为
{
    private static readonly 行为表 齐射表 = 行为表.射手 with { 攻击抖动 = null };

    protected override 行为表 表 => 齐射表;

    /// <summary>The volleys of one attack clip, in the clip's order.</summary>
    protected abstract IReadOnlyList<荆棘齐射> 齐射表列 { get; }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.移除(帧事件.攻击);
        foreach (var v in 齐射表列) t.事件(v.事件, (荆棘齐射行为 b) => b.行动_齐射(v)).于("attack");
    }

    /// <summary>The timer restarts, one sound plays, and the volley's thorns leave from one point, each on its slope.</summary>
    protected void 行动_齐射(荆棘齐射 v)
    {
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        var dir = u.判断_当前方向;
        var damage = u.攻击_伤害值 * u.属性修正_伤害值;
        foreach (var slope in v.斜率)
        {
            var shot = Game.Projectiles.子弹创建.直线(物体_子弹, u, dir, damage, v.命中数, 射弹_速度, v.高度, v.出膛);
            if (shot == null) continue;
            shot.移动_方向 = new Vector2(dir, slope);
            shot.生命周期 = v.寿命;
        }
    }

    /// <summary>Each volley's bone stands where its thorns appear at its event.</summary>
    protected override void 定义_枪口需求(骨架需求 n)
    {
        var lift = Data_主属性?.判断_高度 ?? 0f;
        foreach (var v in 齐射表列)
            n.骨骼位置之(v.枪口, 骨架需求.片段名("attack"), v.事件, new Vector2(v.出膛, v.高度 - lift), 枪口容差);
    }
}
