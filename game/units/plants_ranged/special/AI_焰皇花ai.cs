using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Physics;
using Platform.Scene;
using PointerInput = Platform.Input.Input;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The flame-emperor flower, the plant the player aims by hand: once charged, a press on it starts the aim, its mark
/// follows the pointer, and the release over the battle's strike area leaves a flame field there that burns for ten
/// seconds; a release anywhere else, or while a card is chosen or the game stands still, calls the aim off. Apart
/// from that its aura scorches every unit close around it in its own row at a fixed period, friend or foe, sparing
/// the fire race.
/// </summary>
public sealed class AI_焰皇花ai : 单位行为, I蓄力存档
{
    /// <summary>The collision layer of the battle scene's strike area.</summary>
    public const string 打击范围层 = "场景范围";

    /// <summary>A press within this distance of the flower starts the aim.</summary>
    public const float 按下距离 = 1f;

    public const float 光环伤害 = 20f, 火场寿命 = 10f, 火场速度 = 0.75f;

    /// <summary>The flame field a strike leaves.</summary>
    public Template? 物体_子弹;

    /// <summary>One clip at random per strike.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The field of the last strike; the flower burns ("attack") while it exists.</summary>
    public GameObject? 子弹;

    /// <summary>The aim mark, shown only while aiming.</summary>
    public GameObject? 标记;

    /// <summary>An aim is under way.</summary>
    public bool 攻击状态;

    /// <summary>Where the last strike landed.</summary>
    public Vector2 攻击位置;

    /// <summary>The aura's timer, counting up to <see cref="攻击间隔_上限2"/>.</summary>
    public float 攻击间隔2;

    /// <summary>The aura's period.</summary>
    public float 攻击间隔_上限2 = 1f;

    private static readonly 行为表 焰皇花表 = 行为表.被动 with
    {
        有状态机 = true,
        动画时定朝向 = false,
        额外状态类别 = new Dictionary<string, 状态类别> { ["cd"] = 状态类别.待机, ["redy"] = 状态类别.待机 },
    };

    private readonly List<Collider> _命中区 = new(4);

    protected override 行为表 表 => 焰皇花表;

    /// <summary>The strike's charge, which a reload keeps: the record's attack timer.</summary>
    public float 蓄力
    {
        get => Data_主属性?.攻击_间隔 ?? 0;
        set
        {
            if (Data_主属性 != null) Data_主属性.攻击_间隔 = value;
        }
    }

    /// <summary>Charged: the strike may be aimed.</summary>
    public bool 已蓄力 => 单位.攻击_间隔 >= 单位.攻击_间隔上限;

    protected override void Start()
    {
        base.Start();
        if (标记 != null) 标记.SetActive(false);
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        if (已蓄力 && u.状态机_状态 != "attack" && !已选卡) 行动_瞄准输入();
        u.判断_当前方向 = u.判断_前进方向;
        var step = 游戏速度 * u.属性修正_攻击速度 * 战局.引擎帧时间 * u.属性修正_全局速度;
        if (u.攻击_间隔 < u.攻击_间隔上限) u.攻击_间隔 += step;
        if (攻击间隔2 < 攻击间隔_上限2) 攻击间隔2 += step;
        if (攻击间隔2 >= 攻击间隔_上限2)
        {
            攻击间隔2 = 0;
            行动_光环();
        }
        switch (u.状态机_状态)
        {
            case "stand" when !已蓄力:
                u.状态机_状态 = "cd";
                break;
            case "cd" when 已蓄力:
                u.状态机_状态 = "stand";
                break;
            case "attack" when u.特征_无法攻击 || !子弹.Alive():
                状态机_当前动画 = "";
                u.状态机_状态 = "stand";
                break;
        }
    }

    private static bool 已选卡 => 战局.UI管理器?.全局_当前选择卡槽.Alive() == true;

    /// <summary>The press on the flower starts the aim; the mark follows a held pointer; the release strikes or calls it off.</summary>
    private void 行动_瞄准输入()
    {
        var u = 单位;
        var canAct = u.属性修正_全局速度 * u.属性修正_攻击速度 > 0;
        var pointer = PointerInput.PointerWorld;
        if (PointerInput.PointerDown && canAct && Vector2.Distance(Transform.Position, pointer) < 按下距离)
        {
            攻击状态 = true;
            u.状态机_状态 = "redy";
            if (标记 != null) 标记.SetActive(true);
        }
        if (!攻击状态) return;
        if (PointerInput.PointerHeld && 标记 != null) 标记.Transform.Position = pointer;
        // A frozen or stunned flower holds its aim until a release it can act on.
        if (!PointerInput.PointerUp || !canAct) return;
        if (标记 != null) 标记.Transform.Position = pointer;
        if (!已选卡 && 游戏速度 > 0 && 在打击范围(pointer)) 行动_打击(pointer);
        else 取消瞄准();
    }

    /// <summary>Whether the point lies on the battle's strike area; a scene without one lets no strike land (logged once).</summary>
    private bool 在打击范围(Vector2 point)
    {
        var layer = Engine.Physics.Matrix.LayerOf(打击范围层);
        if (layer >= 0 && Engine.Physics.OverlapPoint(point, _命中区, 1 << layer) > 0)
        {
            _命中区.Clear();
            return true;
        }
        if (!_已警告) Log.Warning($"{this}: no strike area (layer {打击范围层}) under {point}; the strike is called off");
        _已警告 = true;
        return false;
    }

    private bool _已警告;

    private void 取消瞄准()
    {
        if (标记 != null) 标记.SetActive(false);
        攻击状态 = false;
        单位.状态机_状态 = "stand";
    }

    /// <summary>The strike: the flower burns and recharges, and a flame field takes its camp, damage and facing where the mark was.</summary>
    public void 行动_打击(Vector2 at)
    {
        var u = 单位;
        攻击位置 = at;
        if (标记 != null) 标记.SetActive(false);
        攻击状态 = false;
        u.状态机_状态 = "attack";
        u.攻击_间隔 = 0;
        随机音效(音效_攻击);
        if (物体_子弹 == null || Engine.Instantiate(物体_子弹, at) is not { } go) return;
        子弹 = go;
        if (go.GetComponent<Data_子弹主属性>() is not { } r) return;
        r.生命周期 = 火场寿命;
        r.判断_阵营 = u.判断_阵营;
        r.来源标签 = u.标签;
        r.生命值_上限值 = r.生命值_当前值 = 1;
        r.攻击_伤害值 = u.攻击_伤害值 * u.属性修正_伤害值;
        r.移动_方向 = new Vector2(u.判断_当前方向, 0);
        r.移动_移动速度 = 火场速度;
        r.碰撞_碰撞箱上位置 = at.X;
        var size = u.属性修正_尺寸;
        go.Transform.LocalScale = new Vector2(u.判断_当前方向 * size, size);
    }

    /// <summary>The aura: every unit of its row close enough, of either camp, takes the scorch through armour.</summary>
    private void 行动_光环()
    {
        if (单位.判断_行 == 0 || 游戏管理器?.单位集_获取(单位.判断_行) is not { } list) return;
        for (var i = 0; i < list.Count; i++)
        {
            var unit = list[i];
            if (!unit.Alive() || !判断_目标判断_范围伤害(unit)) continue;
            输出.输出_伤害(GameObject, unit.GameObject, 光环伤害, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, true);
            受伤闪烁(unit);
        }
    }

    /// <summary>The aura's judge: a living, detectable unit on or near the ground, not of the fire race, within the flower's size plus its thickness.</summary>
    public bool 判断_目标判断_范围伤害(Data_单位主属性 data)
    {
        if (data.生命值_当前值 <= 0 || data.种族_火属性 || data.特性_无法被单位检测) return false;
        if (data.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空)) return false;
        return Vector2.Distance(Transform.Position, data.Transform.Position) - data.判断_厚度 <= 单位.属性修正_尺寸;
    }

    /// <summary>Only the death clip's end has a use: every other event, "ATTACK" included, does nothing.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.移除(帧事件.攻击结束);
    }

    protected override void 定义_状态机需求(骨架需求 n) => n.状态("stand").状态("cd").状态("redy").状态("attack");
}
