using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The scorpion grass: it follows the nearest enemy of its row ahead, charged or not. Charged, it shoots a piercing
/// barb (<see cref="BAI_毒蝎草子弹ai"/>) at a target 4 or more away, and stings one nearer instead ("attack_jz"):
/// every enemy ahead within 4 × its size in its row is hit and poisoned, and the sting recharges in half the time.
/// A zombie at its critical health is neither targeted nor stung.
/// </summary>
public sealed class AI_毒蝎草ai : 射弹植物行为
{
    public const string 刺击 = "attack_jz", 刺击事件 = "ATTACK_JZ";

    /// <summary>Nearer than this (less the target's thickness, never scaled) the plant stings; its sting reaches this times its size.</summary>
    public const float 刺击距离 = 4f;

    public const float 毒素持续 = 5f;

    /// <summary>The toxin's marker.</summary>
    public Template? 物体_BUFF;

    /// <summary>Sting sounds, one at random per sting.</summary>
    public List<string> 音效_近战 = new();

    private static readonly 目标判断族 毒蝎草判断 =
        new(碰撞掩码.地面低矮低空, 方向判断.严格, 距离量度.平面, true, 行判断.同行, true) { 存活 = 存活判断.临界值 };

    private static readonly 目标判断族 刺击判断 = 毒蝎草判断 with { 取更近 = false };

    private static readonly 行为表 毒蝎草表 = 行为表.射手 with
    {
        扫描 = 扫描方式.最近,
        蓄力门 = false,
        判断族 = 毒蝎草判断,
        额外状态类别 = new Dictionary<string, 状态类别> { [刺击] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 毒蝎草表;

    /// <summary>Charged with a target: the sting when it is near, the barb otherwise.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 is not { } target || u.攻击_间隔 < u.攻击_间隔上限) return;
        var chosen = 毒蝎草判断.有效距离(u, target) < 刺击距离 ? 刺击 : "attack";
        if (u.状态机_状态 == chosen) return;
        状态机_当前动画 = "";
        u.状态机_状态 = chosen;
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var u = 单位;
        if (u.状态机_状态 == 刺击 && u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
    }

    /// <summary>Whether the sting reaches <paramref name="data"/>: the target's tests without the nearer one, within 4 × the size.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        return 刺击判断.判断(u, data) && 刺击判断.有效距离(u, data) <= u.属性修正_尺寸 * 刺击距离;
    }

    private void 行动_刺击()
    {
        var u = 单位;
        u.攻击_间隔 = u.攻击_间隔上限 * 0.5f + Platform.Time.Rand.Range(-0.1f, 0.1f);
        随机音效(音效_近战);
        if (u.判断_行 == 0 || 游戏管理器?.单位集_获取(u.判断_行) is not { } row) return;
        // By index: a sting that fells a unit may change the list's length, never in the middle of this walk.
        for (var i = 0; i < row.Count; i++)
        {
            var v = row[i];
            if (!v.Alive() || !判断_目标判断_范围(v)) continue;
            输出.输出_伤害(GameObject, v.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理,
                伤害_弹药类型.常规近战, false);
            输出.输出_状态(v.GameObject, "受伤", 0.1f);
            if (v.判断_生物)
                状态标记.附加<TX_毒蝎草Buff>(物体_BUFF, v, v.判断_身高 * v.属性修正_尺寸, 毒蝎草毒素.名, 毒素持续, GameObject);
        }
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(刺击事件, static (AI_毒蝎草ai b) => b.行动_刺击()).于(刺击);
        t.项(帧事件.攻击结束).于(刺击);
    }
}
