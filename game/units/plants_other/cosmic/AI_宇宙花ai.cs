using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic flower: a charged relay whose attack gives 1 energy to the first cosmic ally ahead of it in its row
/// that is not full. A full charge pays the gift; with the charge not full, the flower may pay it with 1 energy of its
/// own instead, so a charged-up flower gives faster than its charge. Its outer glow shows while it holds energy.
/// </summary>
public sealed class AI_宇宙花ai : 攻击植物行为
{
    private const string 光芒槽 = "外光芒1";

    /// <summary>The look over the receiver.</summary>
    public Template? 物体_特效;

    /// <summary>The gift's sounds, one at random.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The current attack is paid with the flower's own energy.</summary>
    public bool 能量状态;

    private static readonly 行为表 花表 = 行为表.射手 with { 扫描 = 扫描方式.自定 };

    private int _光芒 = -2;

    protected override 行为表 表 => 花表;

    protected override void 行动_生命值检测()
    {
        var glow = 单位.宇宙能量_当前值 > 0 ? 0 : -1;
        if (glow != _光芒) 骨架_槽位(光芒槽, _光芒 = glow, null);
        base.行动_生命值检测();
    }

    private bool 满蓄 => 单位.攻击_间隔 >= 单位.攻击_间隔上限;

    /// <summary>While charged or holding energy: the first ally of its row that passes becomes the target; none keeps the last.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || (!满蓄 && u.宇宙能量_当前值 <= 0) || u.判断_行 == 0) return;
        if (游戏管理器?.单位集_获取(u.判断_行) is not { } row) return;
        for (var i = 0; i < row.Count; i++)
        {
            var candidate = row[i];
            if (!candidate.Alive() || !判断_目标判断(candidate)) continue;
            u.判断_当前目标 = candidate;
            return;
        }
    }

    /// <summary>The receiver test: a detectable cosmic ally of its row ahead within range, not itself, not full.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = 单位;
        if (data == u || data.特性_无法被单位检测 || !宇宙能量.可接收(data, u.判断_阵营) || data.判断_行 != u.判断_行) return false;
        var dx = data.Transform.Position.X - Transform.Position.X;
        if (u.判断_当前方向 > 0 ? dx < 0 : dx > 0) return false;
        return Vector2.Distance(data.Transform.Position, Transform.Position) <= u.攻击_范围 * u.属性修正_尺寸;
    }

    /// <summary>With a target: paid by a full charge, else by its own energy, else not at all.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null) return;
        bool byEnergy;
        if (满蓄) byEnergy = false;
        else if (u.宇宙能量_当前值 > 0) byEnergy = true;
        else return;
        if (u.状态机_状态 == "attack") return;
        能量状态 = byEnergy;
        状态机_当前动画 = "";
        u.状态机_状态 = "attack";
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_宇宙花ai b) => b.行动_赠予()).于("attack");
        t.事件(帧事件.施法攻击结束, static (AI_宇宙花ai b) => b.行动_站立());
    }

    /// <summary>The gift, if the target still has room: paid as the attack was chosen, the effect over it, +1 energy.</summary>
    private void 行动_赠予()
    {
        var u = 单位;
        if (目标 is not { } target || target.宇宙能量_当前值 >= target.宇宙能量_上限值) return;
        if (能量状态)
        {
            宇宙能量.花费(u);
            能量状态 = false;
        }
        else u.攻击_间隔 = 0;
        随机音效(音效_攻击);
        if (物体_特效 != null) Engine.Instantiate(物体_特效, target.Transform.Position + new Vector2(0, target.判断_高度 + 1));
        target.宇宙能量_赠予(1, GameObject);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(光芒槽, 0);
    }
}
