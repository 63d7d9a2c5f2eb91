using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;
using static Game.Core.伤害_属性类型;
using static Game.Core.伤害_弹药类型;
using static Game.Core.伤害_攻击类型;

namespace Game.Units.PlantsOther;

/// <summary>
/// The blast coconut tree: a blocker that carries up to three coconuts and spends one on each blast around it. A
/// green card of a blast plant played on it charges it (and blasts once when it already carries one). Its looks,
/// the blasts at each look and its death blast come with the tree itself. A blast unit of its own camp does it no harm:
/// its hit feeds the tree a coconut instead. Once dead, the coconuts left blast one a frame before its death clip
/// blasts its own side.
/// </summary>
public sealed class AI_燃爆椰子树ai : 阻挡植物行为, I卡牌作用响应, I受击前响应, I蓄力存档
{
    /// <summary>Reach of a coconut blast in x, not scaled by size.</summary>
    public const float 椰子范围 = 4f;

    /// <summary>Coconuts a tree can carry.</summary>
    public const int 椰子上限 = 3;

    /// <summary>Blast sounds, one at random per blast.</summary>
    public List<string> 音效_死亡 = new();

    /// <summary>The explosion effect of every coconut blast.</summary>
    public Template? 物体_爆炸;

    /// <summary>Coconuts carried, 0 to 3.</summary>
    public int 椰子;

    /// <summary>The coconuts carried, kept by an endless save; a saved count outside 0 to 3 is brought inside.</summary>
    float I蓄力存档.蓄力
    {
        get => 椰子;
        set => 椰子 = (int)Math.Clamp(MathF.Round(value), 0, 椰子上限);
    }

    /// <summary>Coconut slots, the first <see cref="椰子"/> of them shown.</summary>
    private static readonly string[] 椰子槽 = ["椰子1", "椰子2", "椰子3"];

    private const string 树身槽 = "身体";

    private static readonly 行为表 椰子树表 = 行为表.被动 with { 阶段 = 伤害阶段表.死亡动画 };

    protected override 行为表 表 => 椰子树表;

    protected override void 行动_生命值检测()
    {
        if (受伤 > 0) 受伤 -= 游戏帧时间;
        行动_外观();
        if (单位.生命值_当前值 > 0) return;
        单位.状态机_状态 = "death";
        if (椰子 > 0) 椰子爆炸();
    }

    /// <summary>
    /// Coconuts shown as carried (a count outside 0 to 3 leaves them as they were); the trunk's look follows health
    /// both ways, and a fall to a lower look blasts a coconut, once however many looks it falls.
    /// </summary>
    protected override void 行动_外观()
    {
        if (椰子 is >= 0 and <= 椰子上限)
            for (var i = 0; i < 椰子槽.Length; i++) 骨架_槽位(椰子槽[i], i < 椰子 ? 0 : -1, null);
        var u = 单位;
        var hp = u.生命值_当前值;
        if (u.生命值_临界状态 != 0 && hp > 阈值(0.66f)) 树身(0, false);
        if (u.生命值_临界状态 != 1 && hp > 阈值(0.33f) && hp <= 阈值(0.66f)) 树身(1, u.生命值_临界状态 <= 0);
        if (u.生命值_临界状态 != 2 && hp <= 阈值(0.33f)) 树身(2, u.生命值_临界状态 <= 1);
    }

    private void 树身(int look, bool 爆炸)
    {
        骨架_槽位(树身槽, look, null);
        if (爆炸 && 椰子 > 0) 椰子爆炸();
        单位.生命值_临界状态 = look;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.死亡攻击, static (AI_燃爆椰子树ai b) =>
        {
            b.随机音效(b.音效_死亡);
            燃爆规则.死亡爆炸(b.单位, b.单位.攻击_伤害值 * b.单位.属性修正_伤害值, 椰子范围);
        }).于("death");
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(树身槽, 2);
        foreach (var slot in 椰子槽) n.槽位之(slot, 0);
    }

    protected override void 定义_状态机需求(骨架需求 n) => n.状态("stand").状态("death");

    /// <summary>A green blast-race card: a blast if a coconut is there, then one more coconut up to three; nothing is planted.</summary>
    public 卡牌作用 响应_卡牌作用(I种植格子 格子, I种植卡牌 卡牌, Data_单位主属性? 卡牌单位)
    {
        if (卡牌单位 is not { 种族_燃爆: true } || !卡牌.绿卡) return 卡牌作用.无;
        if (椰子 >= 1) 椰子爆炸();
        if (椰子 < 椰子上限) 椰子 += 1;
        return 卡牌作用.收下;
    }

    /// <summary>A hit from a blast unit of its own camp deals nothing and feeds a coconut, up to three.</summary>
    public float 响应_受击前(in 伤害信息 hit, Data_单位主属性? 攻击者, float 伤害)
    {
        if (攻击者 is not { 种族_燃爆: true } a || Data_主属性 is not { } self || a.判断_阵营 != self.判断_阵营) return 伤害;
        if (椰子 < 椰子上限) 椰子 += 1;
        return 0;
    }

    /// <summary>
    /// One coconut blast: a coconut fewer, a shake, a sound, and every unit around of either camp in its row and the
    /// two beside it takes half (own row) or a quarter (rows beside) of the tree's damage as an explosion. The
    /// callers test that a coconut is left; the tree's state and health are not touched.
    /// </summary>
    public void 椰子爆炸()
    {
        椰子 -= 1;
        战局.镜头管理器?.震动(0.2f);
        随机音效(音效_死亡);
        if (Data_主属性 is not { } self) return;

        foreach (var unit in 战局.游戏管理器?.单位集_收集(self.判断_行, 0, 1, -1) ?? [])
        {
            if (!unit.Alive() || !判断_目标判断_椰子(unit)) continue;
            var f = unit.判断_行 == self.判断_行 ? 0.5f : 0.25f;
            输出.输出_伤害(GameObject, unit.GameObject, self.攻击_伤害值 * f * self.属性修正_伤害值, 爆炸, 物理, 范围伤害, false);
            输出.输出_状态(unit.GameObject, "受伤", 0.1f);
        }

        if (物体_爆炸 != null && Engine.Instantiate(物体_爆炸, Transform.Position + new Vector2(0, self.判断_高度)) is { } blast)
        {
            var s = self.属性修正_尺寸;
            blast.Transform.LocalScale = new Vector2(self.判断_当前方向 * s, s);
        }
    }

    /// <summary>Victim of a coconut blast: alive, not the tree, detectable, on the ground or in the air, within reach in x.</summary>
    public bool 判断_目标判断_椰子(Data_单位主属性 unit) => Data_主属性 is { } self && 受害判断.全体爆炸.判断(self, unit, 椰子范围);
}
