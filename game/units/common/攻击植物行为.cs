using System.Numerics;
using Game.Core;
using Platform.Assets;

namespace Game.Units.Common;

/// <summary>
/// The attacking plants' frame: the charged attack. Every frame the target is re-judged, the plant faces forward
/// (melee plants face their target in the animation step instead), a charged plant with a target starts its attack
/// clip from the beginning, the timer charges, and a plant barred from attacking returns to "stand". The attack
/// clip's end returns it to "stand"; the class fires on the clip's own event.
/// </summary>
public abstract class 攻击植物行为 : 单位行为
{
    protected override 行为表 表 => 行为表.射手;

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        if (!表.近战.朝向目标) u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        行动_攻击蓄力();
        if (u.状态机_状态 == "attack" && u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
    }

    /// <summary>With a target and a charged timer, the attack clip starts from its beginning.</summary>
    public virtual void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || u.攻击_间隔 < u.攻击_间隔上限 || u.状态机_状态 == "attack") return;
        状态机_当前动画 = "";
        u.状态机_状态 = "attack";
    }

    /// <summary>
    /// A look blown ahead along the facing (fumes, a slime wave): the effect appears 1.5 ahead and 0.9 up, sized and
    /// mirrored like the plant, a little taller or flatter each time. It is only drawn; it hits nothing.
    /// </summary>
    protected void 前方特效(Template? 模板)
    {
        var u = 单位;
        var size = u.属性修正_尺寸;
        var dir = u.判断_当前方向;
        if (模板 == null || Engine.Instantiate(模板, Transform.Position + new Vector2(1.5f * dir * size, 0.9f * size)) is not { } fx) return;
        fx.Transform.LocalScale = new Vector2(size * dir, size * Engine.VisualRandom.Range(0.8f, 1.2f));
    }

    /// <summary>It returns to "stand" at the attack clip's end; a woken mushroom stands from the end of its waking clip.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.项(帧事件.攻击结束).于("attack");
        if (表.白天睡眠) t.事件(帧事件.醒来结束, static (攻击植物行为 b) => b.行动_站立()).于("xl");
    }

    /// <summary>It stands and attacks.</summary>
    protected override void 定义_状态机需求(骨架需求 n) => n.状态("stand").状态("attack");
}
