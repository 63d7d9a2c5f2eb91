using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The pole zombie: runs with its pole at three times its pace and vaults the first ground plant that comes within
/// half as far again as its bite, flying while it vaults. A plant too tall to be vaulted (特性_跨越阻挡) stops it in
/// front of itself and takes the pole away. Without the pole (after the vault, or once it ran to the base line) it is
/// an ordinary biting walker in its "_ty" states.
/// </summary>
public sealed class AI_撑杆僵尸ai : 特殊僵尸行为
{
    /// <summary>Still holding the pole.</summary>
    public bool 撑杆模式 = true;

    public List<string> 音效_撑杆跳 = new();

    public const string 撑杆跳 = "ty", 起跳音效事件 = "TY_SOUND", 落地事件 = "TY";
    public const float 奔跑倍率 = 3f, 撑杆跳倍率 = 10f, 阻挡间距 = 0.5f;

    private static readonly string[] 撑杆槽位 = { "撑杆", "撑杆1" };

    private static readonly 状态组 无杆 = new("stand_ty", "walk_ty", "attack_ty");

    private static readonly 行为表 撑杆表 = 行为表.特殊僵尸 with
    {
        // The sweatband is a slot of its own on the head, so it goes with the head.
        阶段 = 伤害阶段表.特殊肢体 with { 胳膊高度 = 1.05f, 头部高度 = 2.8f, 额外头部槽 = new[] { "发带" } },
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            ["stand_ty"] = 状态类别.待机, [撑杆跳] = 状态类别.行走, ["walk_ty"] = 状态类别.行走, ["attack_ty"] = 状态类别.攻击,
        },
    };

    /// <summary>The vault's judge: ground and low plants only, strictly ahead, half as far again as the bite, first in the list.</summary>
    private static readonly 目标判断族 撑杆判断 =
        new(碰撞掩码.地面低矮, 方向判断.严格, 距离量度.平面, true, 行判断.同行, false) { 范围倍率 = 1.5f };

    protected override 行为表 表 => 撑杆表;

    protected override 状态组 当前状态组 => 撑杆模式 ? 状态组.标准 : 无杆;

    protected override bool 可发起攻击(string? state) => state is "stand" or "stand_ty" or "walk" or "walk_ty";

    protected override bool 可发起移动(string? state) => state is "stand" or "stand_ty";

    protected override bool 保持步态(string? state) => state is "walk" or "walk_ty" or 撑杆跳;

    protected override void 行动_生命值检测()
    {
        base.行动_生命值检测();
        if (单位.生命值_当前值 <= 0) 隐藏撑杆();
    }

    /// <summary>With the pole the first plant in the vault's reach is taken; without it the frame's nearest scan.</summary>
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || !撑杆模式)
        {
            base.行动_目标集判断();
            return;
        }
        if (u.判断_行 == 0 || 游戏管理器?.单位集_获取(u.判断_行) is not { } list) return;
        foreach (var candidate in list)
        {
            if (!candidate.Alive() || !判断_目标判断_撑杆模式(candidate)) continue;
            u.判断_当前目标 = candidate;
            return;
        }
    }

    /// <summary>
    /// Before the vault a target in the vault's reach is kept, so the vault starts half as far again as the bite
    /// reaches; in the air and without the pole the ordinary judge decides.
    /// </summary>
    protected override bool 判断_维持目标(Data_单位主属性 data) =>
        撑杆模式 && 单位.状态机_状态 != 撑杆跳 ? 判断_目标判断_撑杆模式(data) : 判断_目标判断(data);

    public bool 判断_目标判断_撑杆模式(Data_单位主属性 data) => Data_主属性 != null && 撑杆判断.判断(Data_主属性, data);

    public override void 状态改变_攻击()
    {
        if (目标 == null) return;
        var u = 单位;
        if (撑杆模式)
        {
            u.状态机_状态 = 撑杆跳;
            u.判断_碰撞类型 = 单位_碰撞类型.飞行;
        }
        else u.状态机_状态 = 无杆.攻击;
    }

    /// <summary>The run: three times the pace, not stopped by a ban on attacking; at the base line the pole is given up.</summary>
    protected override void 行动_行走态(状态组 g)
    {
        if (!撑杆模式)
        {
            base.行动_行走态(g);
            return;
        }
        var u = 单位;
        var x = Transform.Position.X;
        var gm = 游戏管理器;
        if (gm != null && (u.判断_前进方向 >= 0 ? x > gm.地图右底线 : x < gm.地图左底线))
        {
            u.状态机_状态 = "stand";
            撑杆模式 = false;
        }
        else if (u.特征_无法移动) u.状态机_状态 = "stand";
        else 行动_行走(奔跑倍率);
    }

    /// <summary>The vault: ten times the pace; a plant that may not be vaulted stops it just in front and keeps the pole.</summary>
    protected override void 行动_类状态(string? state)
    {
        if (state != 撑杆跳) return;
        行动_行走(撑杆跳倍率);
        if (目标 is not { 特性_跨越阻挡: true } wall) return;
        var u = 单位;
        var x = Transform.Position.X;
        var wx = wall.Transform.Position.X;
        var t = wall.判断_厚度;
        float? stop = u.判断_当前方向 > 0 ? (x > wx - t ? wx - (t + 阻挡间距) : null) : (x < wx + t ? wx + t + 阻挡间距 : null);
        if (stop is not { } sx) return;
        Transform.Position = new Vector2(sx, Transform.Position.Y);
        隐藏撑杆();
        撑杆模式 = false;
        u.状态机_状态 = "stand";
        u.判断_碰撞类型 = 单位_碰撞类型.地面;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(落地事件, static (AI_撑杆僵尸ai b) =>
        {
            b.撑杆模式 = false;
            b.单位.判断_当前目标 = null;
            b.单位.状态机_状态 = 无杆.待机;
            b.单位.判断_碰撞类型 = 单位_碰撞类型.地面;
        }).于(撑杆跳);
        t.事件(起跳音效事件, static (AI_撑杆僵尸ai b) => b.随机音效(b.音效_撑杆跳)).于(撑杆跳);
        // It bites only without its pole, so the bite's clip is that state's alone.
        var bite = t.处理之(帧事件.攻击);
        t.移除(帧事件.攻击);
        if (bite != null) t.事件(帧事件.攻击, bite).于("attack_ty");
    }

    private void 隐藏撑杆()
    {
        foreach (var slot in 撑杆槽位) 骨架_槽位(slot, -1, "null");
    }

    /// <summary>Runs and vaults with the pole, then stands, walks and bites without it; no plain "attack" clip.</summary>
    protected override void 定义_状态机需求(骨架需求 n)
    {
        var gait = 表.行走.步态表.Where(g => g.Value > 0).Select(g => g.Key).ToArray();
        n.状态("stand").状态任一("walk", gait).状态(撑杆跳);
        n.状态("stand_ty").状态任一("walk_ty", gait).状态("attack_ty");
        foreach (var slot in 撑杆槽位) n.槽位之(slot, -1);
    }
}
