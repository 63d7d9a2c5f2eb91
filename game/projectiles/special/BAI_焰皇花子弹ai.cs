using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The flame-emperor flower's flame field: a burning patch that creeps forward for its lifetime and scorches
/// everything of the other camp inside it twice a second, whatever its row, at full strength near its centre and at
/// half farther out. It never spends its hit: its trigger is switched on for one physics step per pulse, so each
/// pulse touches every unit inside once, and it ends only when the record's lifetime runs out.
/// </summary>
public sealed class BAI_焰皇花子弹ai : 直线子弹行为
{
    /// <summary>Within this distance of the centre a pulse burns at full strength; beyond it at half.</summary>
    public const float 全伤半径 = 2f;

    /// <summary>Game seconds since the last pulse.</summary>
    public float 攻击间隔;

    /// <summary>Game seconds between pulses.</summary>
    public float 攻击间隔_上限 = 0.5f;

    /// <summary>The current pulse has touched a unit.</summary>
    public bool 脉冲命中;

    /// <summary>The burning clip and the dying one run at half speed.</summary>
    public const float 动画速度 = 0.5f;

    protected override float 死亡动画速度 => 1f;
    protected override bool 死亡旋转 => false;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.火焰;

    protected override bool 可命中类型(单位_碰撞类型 类型) =>
        类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空 or 单位_碰撞类型.飞行;

    protected override void Start()
    {
        base.Start();
        if (Data_主属性 == null) return;
        // The first pulse comes one period after the field lands, not at once.
        开关(false);
    }

    protected override void FixedUpdate()
    {
        if (Data_主属性 == null) return;
        var dying = 命中;
        base.FixedUpdate();
        if (脉冲命中)
        {
            脉冲命中 = false;
            开关(false);
        }
        if (攻击间隔 >= 攻击间隔_上限)
        {
            攻击间隔 = 0;
            开关(true);
        }
        else
        {
            攻击间隔 += 战局.物理步时间;
            开关(false);
        }
        // The death clip's first step runs at its own speed, every later one at half.
        if (!(命中 && !dying)) 骨架调用.时间缩放(记录.Data_Arm, 动画速度);
    }

    private void 开关(bool on)
    {
        if (记录.Data_Col is { } col) col.Enabled = on;
    }

    /// <summary>One pulse on one unit: fire through front-only armour, the flinch, and any chill thawed. The hit is never spent.</summary>
    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var d = System.Numerics.Vector2.Distance(Transform.Position, unit.Transform.Position) <= 全伤半径
            ? 记录.攻击_伤害值
            : 0.5f * 记录.攻击_伤害值;
        var pierce = unit.防具_特性_仅前端保护;
        if (pierce) 输出.输出_防具伤害(GameObject, unit.GameObject, d, 命中攻击类型, 命中属性类型, 伤害_弹药类型.范围伤害);
        输出.输出_伤害(GameObject, unit.GameObject, d, 命中攻击类型, 命中属性类型, 伤害_弹药类型.范围伤害, pierce);
        输出.输出_状态(unit.GameObject, "受伤", 0.1f);
        解冻(unit);
        脉冲命中 = true;
    }
}
