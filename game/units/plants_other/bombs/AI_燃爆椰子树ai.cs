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
/// the blasts at each look and its death blast come with the tree itself. A blast unit of its own camp does it no harm.
/// </summary>
public sealed class AI_燃爆椰子树ai : 阻挡植物行为, I卡牌作用响应, I受击前响应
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

    protected override void 行动_外观()
    {
    }

    /// <summary>A green blast-race card: a blast if a coconut is there, then one more coconut up to three; nothing is planted.</summary>
    public 卡牌作用 响应_卡牌作用(Data_地图格子 格子, Data_卡槽 卡牌, Data_单位主属性? 卡牌单位)
    {
        if (卡牌单位 is not { 种族_燃爆: true } || !卡牌.绿卡) return 卡牌作用.无;
        if (椰子 >= 1) 椰子爆炸();
        if (椰子 < 椰子上限) 椰子 += 1;
        return 卡牌作用.收下;
    }

    /// <summary>A hit from a blast unit of its own camp deals nothing.</summary>
    public float 响应_受击前(in 伤害信息 hit, Data_单位主属性? 攻击者, float 伤害) =>
        攻击者 is { 种族_燃爆: true } a && Data_主属性 is { } self && a.判断_阵营 == self.判断_阵营 ? 0 : 伤害;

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
