using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The pea shooter, the reference straight shooter: waits for its charge, takes the first enemy of its row ahead
/// within range and, on its attack clip's "ATTACK", fires one pea along its facing. The other pea shooters start from
/// it and change the shot, the judge or the state machine.
/// </summary>
public class AI_豌豆射手ai : 攻击植物行为
{
    public const float 豌豆速度 = 12f;
    public const float 豌豆高度 = 1.2f;

    /// <summary>The bone at the snout's mouth, where the pea appears on "ATTACK".</summary>
    public const string 枪口骨骼 = "muzzle";

    /// <summary>How far from where the pea appears the muzzle may stand at the event.</summary>
    public const float 枪口容差 = 0.1f;

    /// <summary>The pea.</summary>
    public Template? 物体_子弹;

    /// <summary>Firing sounds.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The pea carries the plant's damage modifier (the pea shooter's own peas do not: statuses do not reach them).</summary>
    protected virtual bool 伤害修正 => false;

    /// <summary>How high above the ground the shot flies.</summary>
    protected virtual float 子弹高度 => 豌豆高度;

    protected override void 行动_帧事件(string 名称)
    {
        if (名称 != 帧事件.攻击)
        {
            base.行动_帧事件(名称);
            return;
        }
        行动_射击();
    }

    /// <summary>The shot of "ATTACK": the timer restarts with its jitter, a sound plays, one pea leaves along the facing.</summary>
    protected virtual void 行动_射击()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        射出(单位.判断_当前方向);
    }

    /// <summary>One pea of one hit along <paramref name="方向"/> (+1 or -1).</summary>
    protected Data_子弹主属性? 射出(float 方向)
    {
        var u = 单位;
        var damage = 伤害修正 ? u.攻击_伤害值 * u.属性修正_伤害值 : u.攻击_伤害值;
        return 子弹创建.直线(物体_子弹, u, 方向, damage, 1, 豌豆速度, 子弹高度);
    }

    /// <summary>The shot's event, with the muzzle where the pea appears: one step ahead, at the pea's height above the armature.</summary>
    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        var lift = Data_主属性?.判断_高度 ?? 0f;
        n.骨骼位置之(枪口骨骼, 骨架需求.片段名("attack"), 帧事件.攻击, new Vector2(子弹创建.出膛距离, 子弹高度 - lift), 枪口容差);
    }
}
