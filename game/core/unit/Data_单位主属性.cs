using System.Numerics;
using Platform.Assets;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The unit record: the data every plant, zombie and obstacle carries, one per unit, beside its one behaviour.
/// Behaviours, projectiles and the battle core read and write its fields; hits and statuses reach it only through
/// the dispatcher <see cref="输出"/>. It runs its own maintenance every frame (toxin flag, pharaoh floor, knockback,
/// energy cap, the challenge's death rules, the status evaluation and tint, drowning) and pays camp rewards, calls
/// its components' death hooks and wakes revenge mushrooms when its object is destroyed. Its components change what
/// it does through the hooks of game/core/unit (a hit before it is taken, a hit taken, a death, a tap, a card on its
/// cell); what each status does is a row of <see cref="扩展状态表"/>, most of them registered by the unit families.
/// Deciding death is the behaviour's: the record removes its object only when the unit drowns or is swallowed, when a
/// status removes it (the scorpion toxin's burst) or when a challenge's rules replace it.
/// </summary>
public sealed partial class Data_单位主属性 : Component
{
    public const string 单位标签 = "单位";

    // The first frame runs the per-frame step twice (once from the first-frame hook, once from the engine), so each
    // step that creates objects and removes the unit is held to one run per unit.
    private bool _倒下已交挑战;
    private bool _已溺水;

    private static Mannger_游戏管理器? 游戏管理器 => 战局.游戏管理器;
    private static I单位界面? UI管理器 => 战局.单位界面;

    /// <summary>Seconds of game time in this frame: frame time times the game speed (1 without a game manager).</summary>
    private static float 游戏帧时间 => 战局.帧时间;

    protected override void Start()
    {
        if (!无尽创建) 初始位置 = Transform.Position;
        游戏管理器?.Obj总单位集.Add(this);
        攻击_初始伤害值 = 攻击_伤害值;
        行动_登上水承载();
        行动_每帧();
    }

    protected override void Update() => 行动_每帧();

    protected override void LateUpdate()
    {
        无尽创建 = false;
        if (状态_被吞噬 > 0) Engine.Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        // A scene load takes every unit down at once: that is no kill, so it pays nothing and wakes no one.
        if (Engine.IsUnloadingScene) return;
        // Every reader of the list passes over gone units; without them it stays as long as the field, not the battle.
        游戏管理器?.Obj总单位集.Remove(this);
        行动_阵营奖励();
        通知毁灭();
        行动_唤醒复仇菇();
    }

    /// <summary>The record's own per-frame maintenance, in its fixed order.</summary>
    private void 行动_每帧()
    {
        状态_中毒 = 毒素运行();
        if (生命保底() && 状态机_状态 == "death") 状态机_状态 = "stand";
        行动_击退();
        if (宇宙能量_当前值 > 宇宙能量_上限值) 宇宙能量_当前值 = 宇宙能量_上限值;
        行动_死亡规则();
        定义_状态定义();
        定义_颜色定义();
        行动_溺水();
    }

    /// <summary>Every running status that holds a floor under health holds it; true when one held the unit.</summary>
    private bool 生命保底()
    {
        var held = false;
        foreach (var kind in 扩展状态表.保底) held |= kind.保底(this);
        return held;
    }

    private void 行动_击退()
    {
        if (击退_击退距离 <= 0) return;
        var dt = 游戏帧时间;
        Transform.Position += new Vector2(击退_击退方向 * 击退_击退距离 * dt, 0);
        击退_击退距离 = MathF.Max(0, 击退_击退距离 - 8 * dt);
    }

    /// <summary>A dead unit is offered to the challenge's rules, until they take it.</summary>
    private void 行动_死亡规则()
    {
        if (生命值_当前值 > 0) return;
        if (_倒下已交挑战 || 战局.挑战规则 is not { } rules) return;
        _倒下已交挑战 = rules.单位倒下(this);
    }

    private void 行动_溺水()
    {
        if (_已溺水 || 特性_非实体单位 || 特性_可下水 || !判断_在水中) return;
        if (判断_碰撞类型 is 单位_碰撞类型.低空 or 单位_碰撞类型.飞行 or 单位_碰撞类型.无) return;
        _已溺水 = true;
        var gm = 游戏管理器;
        if (gm != null)
        {
            if (gm.音效_水花.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(gm.音效_水花));
            if (gm.特效_水花 != null && Engine.Instantiate(gm.特效_水花, Transform.Position) is { } splash)
            {
                var s = 0.5f + 0.2f * 判断_体型;
                splash.Transform.LocalScale = new Vector2(s, s);
            }
        }
        Engine.Destroy(GameObject);
    }

    /// <summary>A ground, low or flat unit created on a water base stands on it.</summary>
    private void 行动_登上水承载()
    {
        if (判断_碰撞类型 >= 单位_碰撞类型.地底) return;
        foreach (var collider in Engine.Physics.OverlapPoint(Transform.Position))
        {
            if (collider.GameObject.Tag != 单位标签) continue;
            var baseUnit = collider.GameObject.GetComponent<Data_单位主属性>();
            if (baseUnit == null || baseUnit == this || !baseUnit.底座_水承载) continue;
            baseUnit.承载单位.Add(this);
            特性_可下水 = true;
            判断_高度 = baseUnit.判断_身高;
            return;
        }
    }

    private void 行动_阵营奖励()
    {
        if (判断_占据格子) UI管理器?.占格单位毁灭(判断_阵营);
    }

    /// <summary>
    /// Every death hook of the object, in component order. Components destroyed before the record in this same
    /// destruction are asked too: the whole object is going, and a hook must not depend on where the record stands.
    /// </summary>
    private void 通知毁灭()
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is I毁灭响应 hook) hook.响应_毁灭(this);
    }

    /// <summary>A destroyed mushroom tells every unit of its row that listens (the revenge mushrooms fire), whatever its camp.</summary>
    private void 行动_唤醒复仇菇()
    {
        if (!种族_蘑菇 || 游戏管理器?.单位集_获取(判断_行) is not { } row) return;
        foreach (var unit in row.ToArray())
        {
            if (unit.Alive()) unit.GetComponent<I同行蘑菇毁灭响应>()?.响应_同行蘑菇毁灭();
        }
    }
}
