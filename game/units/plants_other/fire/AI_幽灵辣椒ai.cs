using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Audio;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The ghost pepper: once charged it winds up, then burns its row on both sides with shadow fire at every beat of its
/// looping clip, slowing and marking what it burns. Each burn costs souls from a store of ten, and an empty store
/// kills it; a living enemy burnt down to its critical health is consumed, and its soul flies back to refill the
/// store. The fewer souls, the faster and deeper it flickers.
/// </summary>
public sealed class AI_幽灵辣椒ai : 攻击植物行为, I灵魂容器, I蓄力存档
{
    public const float 灵魂上限 = 10f, 每次消耗 = 0.18f;
    public const string 灼烧 = "幽灵辣椒攻击";

    /// <summary>The burn marker hung on what it burns.</summary>
    public Template? 物体_子弹;

    /// <summary>The soul a consumed enemy sets free.</summary>
    public Template? 物体_灵魂;

    /// <summary>Shown where an enemy is consumed.</summary>
    public Template? 物体_特效;

    public List<string> 音效_攻击 = new(), 音效_灵魂 = new(), 音效_开始攻击 = new(), 音效_结束攻击 = new();

    /// <summary>The clip that loops while it burns.</summary>
    public string 音效_持续攻击 = "";

    /// <summary>The soul store.</summary>
    public float 灵魂 { get; set; } = 灵魂上限;

    /// <summary>The soul store, kept by an endless save; a saved store beyond 0 to 10 is brought inside.</summary>
    float I蓄力存档.蓄力
    {
        get => 灵魂;
        set => 灵魂 = Math.Clamp(value, 0f, 灵魂上限);
    }

    /// <summary>The flicker's opacity and its direction.</summary>
    public float 透明度 = 1f, 透明速率 = -1f;

    /// <summary>The looping burn sound, made on the first frame.</summary>
    public AudioSource? 持续攻击;

    public Data_单位主属性? 灵魂宿主 => Data_主属性.Alive() ? Data_主属性 : null;

    private static readonly 行为表 幽灵辣椒表 = 行为表.射手 with
    {
        阶段 = 伤害阶段表.死亡动画,
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            ["redy_attack"] = 状态类别.攻击, ["redy_stand"] = 状态类别.攻击, ["death"] = 状态类别.待机,
        },
    };

    protected override 行为表 表 => 幽灵辣椒表;

    protected override void Start()
    {
        持续攻击 = GameObject.AddComponent<AudioSource>();
        持续攻击.Clip = 音效_持续攻击.Length > 0 ? 输出.音效路径(音效_持续攻击) : "";
        持续攻击.Loop = true;
        base.Start();
    }

    protected override void 行动_生命值检测()
    {
        if (持续攻击 != null) 持续攻击.Volume = 输出.音效音量();
        var u = 单位;
        if (u.生命值_当前值 > 0) return;
        if (u.铲除) Engine.Destroy(GameObject);
        else
        {
            u.状态机_状态 = "death";
            持续攻击?.Stop();
        }
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_闪烁();
        行动_目标维护();
        var state = u.状态机_状态;
        u.判断_当前方向 = 目标 is { } target ? (target.Transform.Position.X >= Transform.Position.X ? 1 : -1) : u.判断_前进方向;
        if (!u.特征_无法攻击 && u.生命值_当前值 > 0 && state == "stand") 状态改变_攻击();
        行动_攻击蓄力();
        if (u.状态机_状态 != "attack") return;
        if (u.特征_无法攻击) 停止("stand");
        if (目标 == null) 行动_目标集判断();
        if (目标 == null) 停止("redy_stand");
    }

    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || u.攻击_间隔 < u.攻击_间隔上限 || u.状态机_状态 is "attack" or "redy_attack") return;
        状态机_当前动画 = "";
        u.状态机_状态 = "redy_attack";
    }

    /// <summary>Alive, of the other camp, on the ground or low in the air, within reach in the plane, in its row: undetectable ones burn too.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (Data_主属性 is not { } u || !data.Alive() || data == u) return false;
        return data.生命值_当前值 > 0 && data.判断_阵营 != u.判断_阵营 && 碰撞掩码.地面低矮低空.包含(data.判断_碰撞类型)
               && Vector2.Distance(data.Transform.Position, Transform.Position) <= u.攻击_范围 * u.属性修正_尺寸
               && u.判断_行 != 0 && data.判断_行 == u.判断_行;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.移除(帧事件.攻击结束);
        t.事件(帧事件.攻击, static (AI_幽灵辣椒ai b) => b.行动_灼烧()).于("attack");
        t.事件(火焰家族.攻击音效, static (AI_幽灵辣椒ai b) => b.随机音效(b.音效_开始攻击)).于("redy_attack");
        t.事件(火焰家族.准备攻击, static (AI_幽灵辣椒ai b) =>
        {
            b.单位.状态机_状态 = "attack";
            b.持续攻击?.Stop();
            b.持续攻击?.Play();
        }).于("redy_attack");
        t.事件(火焰家族.准备站立, static (AI_幽灵辣椒ai b) => b.行动_站立()).于("redy_stand");
        t.事件(火焰家族.站立音效, static (AI_幽灵辣椒ai b) => b.随机音效(b.音效_结束攻击)).于("redy_stand");
        t.事件(帧事件.倒地, static (AI_幽灵辣椒ai b) => b.随机音效(b.音效_结束攻击)).于("death");
    }

    protected override void 定义_状态机需求(骨架需求 n) =>
        n.状态("stand").状态("redy_attack").状态("attack").状态("redy_stand").状态("death");

    private void 停止(string state)
    {
        状态机_当前动画 = "";
        单位.状态机_状态 = state;
        持续攻击?.Stop();
    }

    /// <summary>Full opacity with a full store; below it a pulse between limits that sink, and quicken, as the store runs low.</summary>
    private void 行动_闪烁()
    {
        if (灵魂 >= 灵魂上限) 透明度 = 1f;
        else
        {
            透明度 += MathF.Abs(灵魂 - 灵魂上限) * 0.5f * 透明速率 * 游戏帧时间;
            var (low, high) = 灵魂 > 3 ? (0.4f, 1f) : (0.2f, 0.5f);
            if (透明度 < low) (透明度, 透明速率) = (low, 1f);
            else if (透明度 > high) (透明度, 透明速率) = (high, -1f);
        }
        单位.状态_透明度 = 透明度;
    }

    /// <summary>One burn of the row: each enemy the judge admits takes shadow fire, is consumed at its critical health, and is marked and slowed.</summary>
    private void 行动_灼烧()
    {
        随机音效(音效_攻击);
        区域打击(火焰家族.本行, 判断_目标判断, 烧);
        灵魂 -= 每次消耗;
        if (灵魂 <= 0) 单位.生命值_当前值 = 0;
    }

    private void 烧(Data_单位主属性 victim)
    {
        输出.输出_伤害(GameObject, victim.GameObject, 单位.攻击_伤害值 * 单位.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.暗影, 伤害_弹药类型.范围伤害, false);
        受伤闪烁(victim);
        if (victim.生命值_当前值 <= victim.生命值_临界值 && victim.判断_生物) 吞噬(victim);
        状态标记.附加<TX_幽灵辣椒攻击Buff>(物体_子弹, victim, victim.判断_身高 * victim.属性修正_尺寸, 灼烧, 1f, GameObject);
    }

    /// <summary>The enemy's body goes at once, without its death or drops, and its soul sets out for this pepper.</summary>
    private void 吞噬(Data_单位主属性 victim)
    {
        随机音效(音效_灵魂);
        var at = victim.Transform.Position + new Vector2(0, victim.判断_高度 + 0.5f);
        if (物体_灵魂 != null && Engine.Instantiate(物体_灵魂, at)?.GetComponent<TX_幽灵辣椒灵魂>() is { } soul)
        {
            soul.目标 = this;
            soul.行动_飞行();
            soul.强度 = victim.判断_体型 switch { <= 0 => 0.5f, 1 => 1f, _ => 2f };
        }
        if (物体_特效 != null) Engine.Instantiate(物体_特效, at);
        Engine.Destroy(victim.GameObject);
    }
}
