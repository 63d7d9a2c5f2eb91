using System.Numerics;
using Platform.Mathx;
using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

// Status rules: the status message sets a timer; every frame the evaluation rebuilds the modifiers from scratch,
// counts the timers down in game time and lets each active status act and pull the tint.
public sealed partial class Data_单位主属性
{
    private delegate ref float 状态字段(Data_单位主属性 u);

    // The names a status message may carry and the field each sets; any other name changes nothing.
    private static readonly Dictionary<string, 状态字段> 状态名表 = new(StringComparer.Ordinal)
    {
        ["钢地刺BUFF"] = u => ref u.状态_钢地刺BUFF,
        ["幽灵辣椒攻击"] = u => ref u.状态_幽灵辣椒攻击,
        ["电磁"] = u => ref u.状态_电磁,
        ["小弟芽BUFF"] = u => ref u.状态_小弟芽BUFF,
        ["法老王BUFF"] = u => ref u.状态_法老王BUFF,
        ["蝴蝶兰加速"] = u => ref u.状态_蝴蝶兰加速,
        ["豌豆田BUFF"] = u => ref u.状态_豌豆田BUFF,
        ["荆棘魔地刺休眠"] = u => ref u.状态_荆棘魔地刺休眠,
        ["美人樱BUFF"] = u => ref u.状态_美人樱BUFF,
        ["闹鬼幽灵"] = u => ref u.状态_闹鬼幽灵,
        ["双子向日葵BUFF"] = u => ref u.状态_双子向日葵BUFF,
        ["Z科技兴奋剂"] = u => ref u.状态_Z科技兴奋剂,
        ["史莱姆点燃"] = u => ref u.状态_史莱姆点燃,
        ["嘈杂石榴BUFF"] = u => ref u.状态_嘈杂石榴BUFF,
        ["恶魔坚果墙诅咒"] = u => ref u.状态_恶魔坚果墙诅咒,
        ["魔法柠檬BUFF"] = u => ref u.状态_魔法柠檬BUFF,
        ["油糊地衣油糊"] = u => ref u.状态_油糊地衣油糊,
        ["伤残"] = u => ref u.状态_伤残,
        ["荆棘剑龙BUFF"] = u => ref u.状态_荆棘剑龙BUFF,
        ["黏糊"] = u => ref u.状态_黏糊,
        ["Z射线"] = u => ref u.状态_Z射线,
        ["沙子"] = u => ref u.状态_沙子,
        ["全息花圈"] = u => ref u.状态_全息花圈,
        ["鲜血花圈"] = u => ref u.状态_鲜血花圈,
        ["蒲公英花粉"] = u => ref u.状态_蒲公英花粉,
        ["眩晕"] = u => ref u.状态_眩晕,
        ["超新星晕眩"] = u => ref u.状态_超新星晕眩,
        ["狙击豌豆瞄准标志"] = u => ref u.状态_狙击豌豆瞄准标志,
        ["黑暗骑士守护"] = u => ref u.状态_黑暗骑士守护,
        ["天使棉BUFF"] = u => ref u.状态_天使棉BUFF,
        ["豌豆教父BUFF"] = u => ref u.状态_豌豆教父BUFF,
        ["魅惑"] = u => ref u.状态_魅惑,
        ["Z护盾"] = u => ref u.状态_Z护盾,
        ["骑士狂暴"] = u => ref u.状态_骑士狂暴,
        ["国王菇BUFF"] = u => ref u.状态_国王菇BUFF,
        ["榴莲毒素"] = u => ref u.状态_榴莲毒素,
        ["毒樟木毒素"] = u => ref u.状态_毒樟木毒素,
        ["毒爆菇BUFF"] = u => ref u.状态_毒爆菇BUFF,
        ["受伤"] = u => ref u.状态_受伤,
        ["冰冻"] = u => ref u.状态_冰冻,
        ["冻结"] = u => ref u.状态_冻结,
        ["公主向日葵状态"] = u => ref u.状态_公主向日葵状态时间,
        ["魔法书叶状态"] = u => ref u.状态_魔法书叶状态时间,
    };

    /// <summary>The status names of the record's own table; a message may also carry one of <see cref="扩展状态表"/>.</summary>
    public static IEnumerable<string> 可用状态名 => 状态名表.Keys;

    // The timers of the extension statuses by their 序号; made at the first one set.
    private float[]? _扩展计时;

    /// <summary>The unit's timer of an extension status (0 while never set).</summary>
    public float 状态计时(扩展状态 kind)
    {
        var timers = _扩展计时;
        return timers != null && (uint)kind.序号 < (uint)timers.Length ? timers[kind.序号] : 0f;
    }

    /// <summary>Writes the unit's timer of an extension status, as a behaviour writes a status field of the record.</summary>
    public void 设置状态计时(扩展状态 kind, float seconds) => 扩展计时(kind) = seconds;

    private ref float 扩展计时(扩展状态 kind)
    {
        if (kind.序号 < 0) throw new ArgumentException($"the status '{kind.名称}' is not in the table", nameof(kind));
        var count = Math.Max(扩展状态表.全部.Count, kind.序号 + 1);
        if (_扩展计时 == null || _扩展计时.Length <= kind.序号) Array.Resize(ref _扩展计时, count);
        return ref _扩展计时[kind.序号];
    }

    /// <summary>Some extension toxin runs.</summary>
    private bool 扩展毒素()
    {
        var timers = _扩展计时;
        if (timers == null) return false;
        var kinds = 扩展状态表.全部;
        for (var i = 0; i < timers.Length && i < kinds.Count; i++)
            if (timers[i] > 0 && kinds[i].毒素) return true;
        return false;
    }

    /// <summary>Every extension status whose timer runs: counted down, then acting, in the table's order.</summary>
    private void 扩展状态作用(float dt)
    {
        var kinds = 扩展状态表.全部;
        // The array is read again at each step: a status acting may set another one, which can grow it.
        for (var i = 0; _扩展计时 is { } timers && i < timers.Length && i < kinds.Count; i++)
        {
            if (timers[i] <= 0) continue;
            timers[i] -= dt;
            kinds[i].作用(this, dt);
        }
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
        if (状态名表.TryGetValue(name, out var field)) 延长(ref field(this), 包.值);
        else if (扩展状态表.查找(name) is { } kind) 延长(ref 扩展计时(kind), 包.值);
    }

    private void 延长(ref float timer, in 状态信息 status)
    {
        if (status.时间 <= timer) return;
        战局.观察者?.响应_状态(status, this, status.时间 - MathF.Max(timer, 0));
        timer = status.时间;
    }

    /// <summary>The per-frame status evaluation: collider fit, reset, base values, then every status in its fixed order.</summary>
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

        var dt = 游戏帧时间;
        bool 计时(ref float t)
        {
            if (t <= 0) return false;
            t -= dt;
            return true;
        }

        if (计时(ref 状态_钢地刺BUFF))
        {
            // A resistance to piercing turns into the matching weakness.
            if (属性修正_穿刺抗性 > 0 && 属性修正_穿刺抗性 < 1) 状态_穿刺抗性 = 1 / 属性修正_穿刺抗性;
            if (防具_修正_穿刺抗性 > 0 && 防具_修正_穿刺抗性 < 1 && 防具_当前值 > 0 && !防具_特性_仅前端保护 && !防具_特性_仅局部保护)
                状态_穿刺抗性 = 1 / 防具_修正_穿刺抗性;
            染色(0.6f, 0.6f, 0);
        }
        if (状态_大蒜晕眩 > 0) 属性修正_全局速度 *= 0;
        if (计时(ref 状态_幽灵辣椒攻击) && !判断_Boss) 属性修正_全局速度 *= 0.8f;
        if (计时(ref 状态_电磁)) 属性修正_全局速度 *= 0;
        if (计时(ref 状态_小弟芽BUFF))
        {
            属性修正_全局速度 *= 1.25f;
            属性修正_伤害值 *= 1.25f;
        }
        if (计时(ref 状态_法老王BUFF)) 属性修正_全局速度 *= 1.5f;
        if (计时(ref 状态_蝴蝶兰加速))
        {
            属性修正_全局速度 *= 1.4f;
            染色(2, 0.5f, 0.5f);
        }
        if (计时(ref 状态_豌豆田BUFF)) 属性修正_攻击速度 *= 1.25f;
        if (计时(ref 状态_荆棘魔地刺休眠)) 染色(0.25f, 0.25f, 0.25f);
        if (状态_野虎草BUFF > 0)
        {
            属性修正_攻击速度 *= 1.5f;
            染色(2, 0.5f, 0.5f);
        }
        if (计时(ref 状态_美人樱BUFF))
        {
            if (判断_雄性) 状态_伤害抗性 *= 0.75f;
            if (判断_雌性) 属性修正_伤害值 *= 1.25f;
            if (种族_花朵) 属性修正_全局速度 *= 1.25f;
        }
        if (计时(ref 状态_闹鬼幽灵)) 属性修正_全局速度 *= 0.5f;
        if (计时(ref 状态_双子向日葵BUFF))
        {
            属性修正_全局速度 *= 1.35f;
            染色(2, 1, 0.5f);
        }
        if (计时(ref 状态_橄榄球巨尸狂暴))
        {
            属性修正_移动速度 *= 4;
            属性修正_攻击速度 *= 1.5f;
            染色(3, 0, 0);
        }
        if (计时(ref 状态_Z科技兴奋剂))
        {
            属性修正_全局速度 *= 1.5f;
            染色(3, 0, 0);
        }
        if (计时(ref 状态_史莱姆点燃)) 染色(2, 0, 0);
        if (计时(ref 状态_嘈杂石榴BUFF))
        {
            属性修正_移动速度 *= 2.5f;
            属性修正_攻击速度 *= 1.5f;
            状态_伤害抗性 *= 1.25f;
            染色(2, 0, 0);
        }
        if (计时(ref 状态_恶魔坚果墙诅咒))
        {
            状态_物理抗性 *= 2;
            染色(0.5f, 0, 0);
        }
        if (计时(ref 状态_魔法柠檬BUFF))
        {
            状态_魔法抗性 *= 1.75f;
            染色(0.5f, 0.5f, 0);
        }
        if (计时(ref 状态_油糊地衣油糊))
        {
            状态_爆炸抗性 *= 1.5f;
            状态_火焰抗性 *= 1.5f;
            属性修正_移动速度 *= 0.7f;
            染色(0.4f, 0.4f, 0);
        }
        if (计时(ref 状态_伤残))
        {
            状态_穿刺抗性 *= 1.25f;
            状态_切割抗性 *= 1.25f;
            属性修正_移动速度 *= 0.75f;
            染色(0.4f, 0.4f, 0);
        }
        if (计时(ref 状态_荆棘剑龙BUFF))
        {
            状态_穿刺抗性 *= 1.5f;
            染色(0.4f, 0.4f, 0);
        }
        if (状态_美须藤守护 > 0)
        {
            状态_免疫碾压秒杀 = true;
            状态_伤害抗性 *= 0.75f;
        }
        if (计时(ref 状态_黏糊))
        {
            属性修正_移动速度 *= 0.7f;
            染色(0.4f, 0.6f, 0);
        }
        if (计时(ref 状态_Z射线))
        {
            特征_无法移动 = 特征_无法攻击 = true;
            颜色_透明度 *= 0.5f;
            隐身();
        }
        if (计时(ref 状态_沙子))
        {
            特征_无法攻击 = true;
            属性修正_移动速度 *= 0.5f;
            染色(0.4f, 0.4f, 0);
        }
        if (计时(ref 状态_全息花圈))
        {
            颜色_透明度 *= 0.5f;
            隐身();
        }
        if (计时(ref 状态_鲜血花圈))
        {
            属性修正_全局速度 *= 4;
            生命值_当前值 -= 0.075f * 生命值_上限值 * dt;
            染色(1, 0.5f, 0.5f);
        }
        if (状态_忍者隐身 > 0)
        {
            隐身();
            颜色_透明度 *= 0.5f;
            属性修正_全局速度 *= 1.5f;
        }
        if (计时(ref 状态_蒲公英花粉)) 属性修正_全局速度 *= 0;
        if (计时(ref 状态_眩晕)) 属性修正_全局速度 *= 0;
        if (计时(ref 状态_超新星晕眩))
        {
            属性修正_全局速度 *= 0;
            染色(0.5f, 0.2f, 0.2f);
        }
        if (状态_潜行 > 0) 隐身();
        if (状态_贪食茄贡品 > 0) 染色(0.8f, 0.4f, 0.8f);
        计时(ref 状态_狙击豌豆瞄准标志);
        if (计时(ref 状态_黑暗骑士守护))
        {
            状态_物理抗性 *= 0.5f;
            染色(0.75f, 0.75f, 0.75f);
        }
        if (计时(ref 状态_天使棉BUFF))
        {
            状态_物理抗性 *= 0.7f;
            染色(1.25f, 1.25f, 1.25f);
        }
        if (状态_豌豆教父BUFF > 0) 染色(0.5f, 2, 0.5f);
        if (状态_魅惑 > 0)
        {
            属性修正_移动速度 *= 0.75f;
            属性修正_伤害值 *= 1.25f;
            染色(2, 0.5f, 2);
        }
        if (状态_胡萝卜角龙防御 > 0) 状态_伤害抗性 *= 0.75f;
        if (计时(ref 状态_周刊僵尸狂暴))
        {
            状态_伤害抗性 *= 0;
            染色(2, 0, 0);
        }
        if (计时(ref 状态_Z护盾)) 状态_伤害抗性 *= 0;
        if (计时(ref 状态_骑士狂暴))
        {
            属性修正_全局速度 *= 3;
            染色(2, 0, 0);
        }
        if (状态_吃了宅宅萝卜 > 0)
        {
            状态_伤害抗性 *= 0.5f;
            属性修正_全局速度 *= 2;
            属性修正_伤害值 *= 2;
            染色(2, 2, 0.5f);
        }
        if (计时(ref 状态_国王菇BUFF))
        {
            属性修正_伤害值 *= 1.3f;
            染色(2, 1, 0.5f);
        }
        if (状态_沉默苹果沉默 > 0)
        {
            特征_无法攻击 = true;
            染色(0.25f, 0.25f, 0.25f);
        }
        if (计时(ref 状态_宇宙坚果BUFF)) 状态_伤害抗性 *= 0;
        if (计时(ref 状态_榴莲毒素))
        {
            生命值_当前值 -= 35 * 属性修正_毒液抗性 * dt;
            染色(0.5f, 2, 0.5f);
        }
        if (计时(ref 状态_毒樟木毒素))
        {
            属性修正_移动速度 *= 0.75f;
            属性修正_伤害值 *= 0.75f;
            生命值_当前值 -= 10 * 属性修正_毒液抗性 * dt;
            状态_毒液抗性 *= 1.25f;
            染色(0.5f, 2, 0.5f);
        }
        if (计时(ref 状态_毒爆菇BUFF))
        {
            属性修正_移动速度 *= 0.75f;
            状态_毒液抗性 *= 2;
            染色(0.75f, 2, 0.75f);
        }
        if (计时(ref 状态_受伤)) 染色(5, 5, 5);
        // A freeze holds the chill: its time waits and only the freeze acts.
        if (状态_冰冻 > 0)
        {
            if (状态_冻结 <= 0)
            {
                状态_冰冻 -= dt;
                属性修正_全局速度 *= 0.5f;
                状态_钝击抗性 *= 1.2f;
                if (UI管理器?.状态_冰冻易伤 == true) 状态_伤害抗性 *= 1.5f;
            }
            染色(0, 0, 5);
        }
        if (计时(ref 状态_冻结))
        {
            属性修正_全局速度 *= 0;
            状态_钝击抗性 *= 2;
            染色(0, 0, 5);
        }

        扩展状态作用(dt);

        if (状态_公主向日葵状态时间 > 0) 状态_公主向日葵状态时间 -= dt;
        else 状态_公主向日葵状态 = 0;
        if (状态_魔法书叶状态时间 > 0) 状态_魔法书叶状态时间 -= dt;
        else 状态_魔法书叶状态 = 0;

        var princess = Math.Min(层数(状态_公主向日葵状态), 3);
        攻击_伤害值 += princess * 0.35f * 攻击_初始伤害值;
        // No stack gives a factor of exactly 1: the power is left out for the unit without one, nearly every unit.
        if (种族_骑士 && princess > 0) 状态_伤害抗性 *= MathF.Pow(0.75f, princess);
        攻击_伤害值 += 层数(状态_魔法书叶状态) * 0.25f * 攻击_初始伤害值;
        var knight = 层数(状态_骑士向日葵BUFF);
        攻击_伤害值 += knight * 0.25f * 攻击_初始伤害值;
        if (knight > 0) 状态_伤害抗性 *= MathF.Pow(0.8f, knight);
        if (层数(状态_胡萝卜角龙BUFF) is > 0 and var horns) 状态_物理抗性 *= MathF.Pow(0.8f, horns);
        攻击_伤害值 += 层数(状态_迅猛萝幼苗BUFF) * 0.25f * 攻击_初始伤害值;
        攻击_伤害值 += 层数(状态_迅猛萝猎手BUFF) * 0.25f * 攻击_初始伤害值;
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

    /// <summary>Every started unit of a stack count acts once: 0.5 gives one step, 2.1 three.</summary>
    private static int 层数(float count) => count > 0 ? (int)Math.Min(MathF.Ceiling(count), 100_000f) : 0;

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
