using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The bellows grass: once charged, with an enemy of its row within reach on either side, it blows fire along the
/// whole row within that reach, through screens; the blast also ends its own chill. The charge restarts at the
/// wind-up ("ATTACK_PLAY"), so an attack clip without that event would never blast twice.
/// </summary>
public sealed class AI_鼓风草ai : 攻击植物行为
{
    /// <summary>The blast sound, one per blast.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 鼓风草表 = 行为表.射手 with
    {
        判断族 = new 目标判断族(碰撞掩码.地面低矮低空, 方向判断.无, 距离量度.平面, false, 行判断.同行, false),
    };

    protected override 行为表 表 => 鼓风草表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(火焰家族.攻击播放, static (AI_鼓风草ai b) =>
        {
            b.重置攻击计时();
            b.随机音效(b.音效_攻击);
        }).于("attack");
        t.事件(帧事件.攻击, static (AI_鼓风草ai b) => b.行动_鼓风()).于("attack");
    }

    /// <summary>The blast: the chill ends, and every enemy of the row the judge admits burns.</summary>
    private void 行动_鼓风()
    {
        单位.状态_冰冻 = 0;
        区域打击(火焰家族.本行, 判断_目标判断, 烧);
    }

    private void 烧(Data_单位主属性 victim)
    {
        穿甲伤害(victim, 单位.攻击_伤害值 * 单位.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
        受伤闪烁(victim);
    }
}
