using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Animation;
using Platform.Physics;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The snake grass: a melee plant of one to three heads that bites the nearest enemy just ahead in its row, twice per
/// bite (a cut and a poison), both growing with its heads; a further snake-grass card adds a head. Killed, it flees to
/// a free cell three units behind with full health, or else loses a head and comes back whole; with one head left and
/// nowhere to go it dies.
/// </summary>
public sealed class AI_蛇草ai : 攻击植物行为, I卡牌作用响应
{
    /// <summary>Slots of the second and of the third head; the first head is always shown.</summary>
    public static readonly string[] 第二头槽 = { "左眼1", "右眼1", "头部1", "舌头1", "身体1" };
    public static readonly string[] 第三头槽 = { "左眼11", "右眼11", "头部11", "舌头11", "身体11" };

    public const int 最多头数 = 3;

    /// <summary>How far behind it the cell it flees to lies.</summary>
    public const float 逃跑距离 = 3f;

    public const string 逃跑 = "spell";

    public List<string> 音效_攻击 = new();
    public List<string> 音效_逃跑 = new();

    private static readonly 行为表 蛇草表 = 行为表.射手 with
    {
        扫描 = 扫描方式.最近,
        蓄力门 = false,
        判断族 = 目标判断族.近战植物,
        额外状态类别 = new Dictionary<string, 状态类别> { [逃跑] = 状态类别.待机 },
    };

    protected override 行为表 表 => 蛇草表;

    // Reused by the flight's point queries.
    private readonly List<Collider> _重叠 = new();

    protected override void Start()
    {
        base.Start();
        if (Data_主属性 != null) 头改变();
    }

    /// <summary>A card of its own kind adds a head, up to three, instead of planting; at three the card is refused.</summary>
    public 卡牌作用 响应_卡牌作用(I种植格子 格子, I种植卡牌 卡牌, Data_单位主属性? 卡牌单位)
    {
        var u = 单位;
        if (卡牌单位?.标签 != u.标签 || u.状态_蛇草头 >= 最多头数) return 卡牌作用.无;
        u.状态_蛇草头 += 1;
        头改变();
        return 卡牌作用.收下;
    }

    /// <summary>
    /// Shows as many heads as the record's <c>状态_蛇草头</c> counts (1 to 3); any other count changes nothing. A hidden
    /// head's slots are frozen so no clip shows them again; a shown head's slots go back to the clips.
    /// </summary>
    public void 头改变()
    {
        var heads = Data_主属性?.状态_蛇草头 ?? 0;
        if (heads is < 1 or > 最多头数) return;
        var arm = (Data_主属性?.Data_Arm as Armature) ?? GetComponent<Armature>();
        if (arm == null) return;
        显示(arm, 第二头槽, heads >= 2);
        显示(arm, 第三头槽, heads >= 3);
    }

    private static void 显示(Armature arm, string[] slots, bool shown)
    {
        foreach (var slot in slots)
        {
            arm.SetDisplayIndex(slot, shown ? 0 : -1);
            arm.SetDisplayController(slot, shown ? null : "null");
        }
    }

    /// <summary>"ATTACK": the charge restarts; the target takes a cut and a poison bite, each the damage times the heads.</summary>
    private void 行动_双咬()
    {
        重置攻击计时();
        if (目标 is not { } t) return;
        var u = 单位;
        随机音效(音效_攻击);
        var d = u.攻击_伤害值 * u.属性修正_伤害值 * u.状态_蛇草头;
        输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.啃食近战, false);
        受伤闪烁(t);
    }

    /// <summary>A hit that left it at 0 health: it flees if it can, else a head goes and it is whole again.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        var u = 单位;
        if (u.生命值_当前值 > 0) return;
        if (尝试逃跑()) return;
        if (u.状态_蛇草头 < 2) return;
        u.状态_蛇草头 -= 1;
        头改变();
        u.生命值_当前值 = u.生命值_上限值;
    }

    /// <summary>
    /// The flight to the cell three units behind, unless there is none, a normal plant holds it or it is water with no
    /// base to stand on. It lands at the
    /// height of what it lands on: a water base's back (which then carries it), or the ground, and the base it left
    /// carries it no more.
    /// </summary>
    private bool 尝试逃跑()
    {
        var u = 单位;
        var here = Transform.Position;
        if (Data_地图格子.格子于(Engine, here - new Vector2(逃跑距离 * u.判断_前进方向, 0), _重叠) is not { } cell) return false;
        _重叠.Clear();
        Engine.Physics.OverlapPoint(cell.Transform.Position - new Vector2(0, Data_地图格子.锚点下移), _重叠);
        Data_单位主属性? water = null;
        for (var i = 0; i < _重叠.Count; i++)
        {
            var go = _重叠[i].GameObject;
            if (go.Tag != Data_单位主属性.单位标签 || go.GetComponent<Data_单位主属性>() is not { } other || other == u) continue;
            if (other.判断_占据格子 && other.种植判断_普通) return false;
            if (other.底座_水承载) water = other;
        }
        // A pool cell with no base under it would drown the grass that fled to save itself.
        if (water == null && !cell.格子类型_地面可放置) return false;
        离开底座();
        if (water != null)
        {
            u.特性_可下水 = true;
            u.判断_高度 = water.判断_身高;
            if (!water.承载单位.Contains(u)) water.承载单位.Add(u);
        }
        else
        {
            u.特性_可下水 = false;
            u.判断_高度 = 0;
        }
        Transform.Position = new Vector2(cell.Transform.Position.X, here.Y);
        u.生命值_当前值 = u.生命值_上限值;
        u.判断_当前目标 = null;
        状态机_当前动画 = "";
        u.状态机_状态 = 逃跑;
        随机音效(音效_逃跑);
        return true;
    }

    // The lily it stood on must not sink it where it stands now.
    private void 离开底座()
    {
        if (游戏管理器 is not { } gm) return;
        var u = 单位;
        foreach (var unit in gm.Obj总单位集)
            if (unit.Alive() && unit.底座_水承载) unit.承载单位.Remove(u);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_蛇草ai b) => b.行动_双咬()).于("attack");
        t.事件(帧事件.攻击结束, static (AI_蛇草ai b) =>
        {
            if (b.单位.状态机_状态 == "attack") b.行动_站立();
        }).于("attack");
        t.事件(帧事件.施法结束, static (AI_蛇草ai b) => b.行动_站立()).于(逃跑);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        foreach (var slot in 第二头槽) n.槽位之(slot, 0);
        foreach (var slot in 第三头槽) n.槽位之(slot, 0);
    }
}
