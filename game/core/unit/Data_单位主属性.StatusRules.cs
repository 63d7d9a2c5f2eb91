using System.Numerics;
using Platform.Mathx;
using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

// Status rules: the status message sets a timer; every frame the evaluation rebuilds the modifiers from scratch and
// runs the rows of the status table (扩展状态表), which count the timers down in game time and let each running
// status act and pull the tint.
public sealed partial class Data_单位主属性
{
    /// <summary>Every name a status message may carry (<see cref="扩展状态表"/>); any other name changes nothing.</summary>
    public static IEnumerable<string> 可用状态名
    {
        get
        {
            foreach (var kind in 扩展状态表.全部)
                if (kind.按消息) yield return kind.名称;
        }
    }

    // The timers of the statuses without a record field, by their 序号; made at the first one set.
    private float[]? _扩展计时;

    /// <summary>The unit's value of a status: its record field, or its own timer (0 while never set).</summary>
    public float 状态计时(扩展状态 kind)
    {
        if (kind.引用 is { } field) return field(this);
        var timers = _扩展计时;
        return timers != null && (uint)kind.序号 < (uint)timers.Length ? timers[kind.序号] : 0f;
    }

    /// <summary>Writes the unit's value of a status, as a behaviour writes a status field of the record.</summary>
    public void 设置状态计时(扩展状态 kind, float seconds)
    {
        if (kind.引用 is { } field) field(this) = seconds;
        else 扩展计时(kind) = seconds;
    }

    /// <summary>The unit's own timer of a status without a record field, made at the first one asked for.</summary>
    private ref float 扩展计时(扩展状态 kind)
    {
        if (kind.序号 < 0) throw new ArgumentException($"the status '{kind.名称}' is not in the table", nameof(kind));
        var count = Math.Max(扩展状态表.全部.Count, kind.序号 + 1);
        if (_扩展计时 == null || _扩展计时.Length <= kind.序号) Array.Resize(ref _扩展计时, count);
        return ref _扩展计时[kind.序号];
    }

    /// <summary>Some toxin runs.</summary>
    private bool 毒素运行()
    {
        foreach (var kind in 扩展状态表.毒素)
            if (状态计时(kind) > 0) return true;
        return false;
    }

    /// <summary>Status message: raises the named timer to the seconds when they are more than it holds.</summary>
    [ByName]
    public void 事件响应_状态(消息包<状态信息> 包)
    {
        var (name, seconds, giver) = 包.值;
        if (!消息参数.有效(包.值, this)) return;
        // A hit-proxy part passes its statuses on to the unit it belongs to, and still takes them itself.
        if (替受伤害_判定点.Alive()) 输出.输出_状态(替受伤害_判定点!.GameObject, name, seconds, giver);
        if (特性_非实体单位 && name != "受伤") return;
        if (扩展状态表.查找(name) is { 按消息: true } kind) 延长(kind, 包.值);
    }

    private void 延长(扩展状态 kind, in 状态信息 status)
    {
        var timer = 状态计时(kind);
        if (status.时间 <= timer) return;
        战局.观察者?.响应_状态(status, this, status.时间 - MathF.Max(timer, 0));
        设置状态计时(kind, status.时间);
    }

    /// <summary>The per-frame status evaluation: collider fit, reset, base values, then every row of the status table in its order.</summary>
    public void 定义_状态定义()
    {
        适配碰撞体();

        攻击_伤害值 = 攻击_初始伤害值;
        属性修正_受到伤害 = 1;
        属性修正_伤害值 = 1;
        属性修正_全局速度 = 1;
        状态_伤害抗性 = 状态_爆炸抗性 = 状态_火焰抗性 = 状态_物理抗性 = 状态_魔法抗性 = 1;
        状态_穿刺抗性 = 状态_切割抗性 = 状态_钝击抗性 = 状态_毒液抗性 = 状态_防具物理抗性 = 1;
        状态_免疫碾压秒杀 = false;
        特性_无法被单位检测 = 特性_无法被子弹检测 = false;
        颜色_透明度 = 状态_透明度;
        颜色_当前颜色 = Color.White;

        特征_无法移动 = 状态_无法移动;
        特征_无法攻击 = 状态_无法攻击;
        属性修正_移动速度 = 状态_移动动画;
        属性修正_攻击速度 = 状态_攻击动画;

        扩展状态表.步(this, 游戏帧时间);
    }

    /// <summary>Eases the shown tint towards this frame's tint on engine frame time (the game speed does not hold it) and applies it.</summary>
    public void 定义_颜色定义()
    {
        if (!Data_Arm.Alive()) return;
        var c = Color.Lerp(颜色_显示颜色, 颜色_当前颜色, 战局.引擎帧时间 * 10);
        颜色_显示颜色 = c.WithAlpha(颜色_透明度);
        颜色_写入骨架();
    }

    /// <summary>Where the shown tint (its alpha included) reaches the armature's parts.</summary>
    private void 颜色_写入骨架() => Data_Arm!.Tint = 颜色_显示颜色;

    /// <summary>Pulls this frame's tint half way to (r, g, b), as every running status does in its turn.</summary>
    public void 染色(float r, float g, float b) => 颜色_当前颜色 = Color.Lerp(颜色_当前颜色, new Color(r, g, b), 0.5f);

    /// <summary>Hides the unit from unit targeting and from projectiles for this frame.</summary>
    public void 隐身() => 特性_无法被单位检测 = 特性_无法被子弹检测 = true;

    /// <summary>Keeps the box collider's height at 属性修正_Y碰撞体 in the scaled object.</summary>
    private void 适配碰撞体()
    {
        // The box is looked for once, not every frame; again only once it is gone.
        if (!_碰撞盒.Alive()) _碰撞盒 = GetComponent<BoxCollider>();
        var box = _碰撞盒;
        if (box == null || 属性修正_尺寸 == 0) return;
        box.Offset = new Vector2(box.Offset.X, 属性修正_Y碰撞体 * 0.5f / 属性修正_尺寸);
        box.Size = new Vector2(box.Size.X, 属性修正_Y碰撞体 / 属性修正_尺寸);
    }

    private BoxCollider? _碰撞盒;
}
