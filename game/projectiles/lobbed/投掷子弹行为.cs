using Game.Core;
using Platform.Physics;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// What the lobbed shells share: a gravity arc whose height lifts only the picture while the object slides along its
/// ground track, a burst on the unit it was aimed at (or on the first it touches near the ground, or where it lands),
/// the main hit, and a splash of <see cref="溅射比例"/> of the damage over its row and the two beside it. A unit that
/// blocks throws catches a shell and takes the whole hit with no splash. A kind adds its effect in
/// <see cref="行动_主目标效果"/> and <see cref="行动_溅射"/>; <see cref="BAI_西瓜投手子弹ai"/> is the plain melon.
/// </summary>
public abstract class 投掷子弹行为 : 直线子弹行为
{
    /// <summary>The pull that brings a shell launched at 30 − h0 back to the ground after one scaled second.</summary>
    public const float 重力 = 60f;

    /// <summary>Splash damage, as a share of the main hit.</summary>
    public const float 溅射比例 = 0.4f;

    /// <summary>How far, beyond a unit's thickness, the shell's burst reaches it.</summary>
    public const float 命中范围 = 1.5f;

    /// <summary>How far, beyond a unit's thickness, the splash reaches.</summary>
    public const float 溅射范围 = 2.5f;

    /// <summary>Below this height the shell looks again at every unit it already overlaps (once).</summary>
    public const float 重判定高度 = 0.3f;

    /// <summary>Degrees the picture turns per second of game time.</summary>
    public const float 旋转速度 = 600f;

    /// <summary>The collider has been re-armed near the ground.</summary>
    public bool 重判定;

    /// <summary>The burst was on a throw-blocking unit; no splash follows.</summary>
    public bool 投掷阻挡;

    protected override bool 死亡旋转 => false;
    protected override float 死亡动画速度 => 1f;
    protected override bool 可命中类型(单位_碰撞类型 类型) => 类型 is not (单位_碰撞类型.地底 or 单位_碰撞类型.无);

    /// <summary>Whether a unit of this class may be the aimed target at all (the ice melon lets fliers go).</summary>
    protected virtual bool 可瞄准类型(单位_碰撞类型 类型) => 可命中类型(类型);

    /// <summary>The collision judge: an enemy whose body spans the shell's height, within reach across.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (!base.判断_目标判断(data)) return false;
        var h = 记录.判断_高度;
        if (h < data.判断_高度 || h > data.判断_高度 + data.判断_身高 * data.属性修正_尺寸 + 1f) return false;
        return MathF.Abs(Transform.Position.X - data.Transform.Position.X) - data.判断_厚度 <= 命中范围;
    }

    /// <summary>The alive judge: an aimed target still worth following.</summary>
    public bool 判断_目标判断_存活(Data_单位主属性? data) =>
        data.Alive() && data!.生命值_当前值 > 0 && data.判断_阵营 != 记录.判断_阵营 && !data.特性_无法被子弹检测
        && 可瞄准类型(data.判断_碰撞类型);

    /// <summary>The splash judge: an enemy near the point of impact, at most one row away; the aimed target unless <paramref name="含主目标"/>.</summary>
    public bool 判断_目标判断_溅射(Data_单位主属性 data, bool 含主目标 = false)
    {
        var r = 记录;
        if (!含主目标 && data == r.判断_当前目标) return false;
        if (!data.Alive() || data.生命值_当前值 <= 0 || data.判断_阵营 == r.判断_阵营 || data.特性_无法被子弹检测) return false;
        if (!可溅射类型(data.判断_碰撞类型)) return false;
        if (Math.Abs(data.判断_行 - r.判断_行) >= 2) return false;
        return MathF.Abs(Transform.Position.X - data.Transform.Position.X) - data.判断_厚度 <= 溅射范围;
    }

    /// <summary>The collision classes the splash reaches.</summary>
    protected virtual bool 可溅射类型(单位_碰撞类型 类型) => 可命中类型(类型);

    /// <summary>The arc: height and fall, the aimed target, the re-arm near the ground or the landing, the spin.</summary>
    protected override void 行动_飞行前()
    {
        var r = 记录;
        var dt = 战局.物理步时间;
        弧线(r, 重力, dt);
        var target = r.判断_当前目标;
        if (target != null)
        {
            if (判断_目标判断(target)) r.生命值_当前值 = 0;
            else if (!判断_目标判断_存活(target)) r.判断_当前目标 = null;
        }
        if (!重判定 && r.判断_高度 <= 重判定高度)
        {
            重判定 = true;
            行动_重判定();
        }
        else if (r.判断_高度 <= 0)
        {
            r.判断_高度 = 0;
            r.生命值_当前值 = 0;
        }
        旋转(r, dt);
    }

    /// <summary>One step of an arc under <paramref name="g"/>: the height rises by the upward speed, which the pull takes from.</summary>
    public static void 弧线(Data_子弹主属性 r, float g, float dt)
    {
        var k = r.判断_速度倍率;
        r.判断_高度 += r.移动_高度速度 * dt * k;
        r.移动_高度速度 -= g * dt * k;
    }

    /// <summary>The picture's spin in flight, against the facing.</summary>
    public static void 旋转(Data_子弹主属性 r, float dt)
    {
        if (r.Data_Arm.Alive()) r.Data_Arm!.Transform.LocalRotation -= r.判断_当前方向 * 旋转速度 * dt;
    }

    private readonly List<Collider> _重叠 = new();

    /// <summary>Near the ground every unit the shell already overlaps counts as a fresh contact.</summary>
    private void 行动_重判定()
    {
        var col = 记录.Data_Col;
        if (!col.Alive()) return;
        var (min, max) = col!.Bounds;
        _重叠.Clear();
        Engine.Physics.OverlapBox((min + max) / 2f, max - min, _重叠);
        for (var i = 0; i < _重叠.Count && 记录.飞行中; i++)
            if (_重叠[i].GameObject.GetComponent<Data_单位主属性>() is { } unit && 判断_目标判断(unit)) 行动_命中(unit);
    }

    /// <summary>A contact: an aimed shell is caught only by a throw-blocking unit; an unaimed one by any. The burst is next step.</summary>
    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var r = 记录;
        if (r.判断_当前目标 != null && !unit.特性_投掷阻挡) return;
        r.判断_当前目标 = unit;
        if (unit.特性_投掷阻挡) 投掷阻挡 = true;
        r.生命值_当前值 = 0;
    }

    /// <summary>The burst: a sound, the main hit on the target it came down on, then the splash unless a blocker caught it.</summary>
    protected override void 行动_死亡开始()
    {
        if (音效_攻击.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_攻击));
        var target = 记录.判断_当前目标;
        if (target != null && 判断_目标判断(target))
        {
            if (target.特性_投掷阻挡) 投掷阻挡 = true;
            击打(target, 记录.攻击_伤害值, 伤害_弹药类型.投掷弹药);
            行动_主目标效果(target);
        }
        if (!投掷阻挡) 行动_溅射();
    }

    /// <summary>Blunt physical damage, through front-only armour onto the body as well, and the hit flash.</summary>
    protected void 击打(Data_单位主属性 unit, float 伤害, 伤害_弹药类型 方式)
    {
        var pierce = unit.防具_特性_仅前端保护;
        if (pierce) 输出.输出_防具伤害(GameObject, unit.GameObject, 伤害, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 方式);
        输出.输出_伤害(GameObject, unit.GameObject, 伤害, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 方式, pierce);
        输出.输出_状态(unit.GameObject, "受伤", 0.1f);
    }

    /// <summary>What the main hit adds after its damage (the ice melon's chill, the demon melon's curse).</summary>
    protected virtual void 行动_主目标效果(Data_单位主属性 unit)
    {
    }

    /// <summary>What each splash victim takes after its damage.</summary>
    protected virtual void 行动_溅射效果(Data_单位主属性 unit)
    {
    }

    private readonly List<Data_单位主属性> _溅射 = new();

    /// <summary>The rows around the point of impact, its own first, then below and above, each whole in its own order.</summary>
    protected List<Data_单位主属性> 溅射名单()
    {
        _溅射.Clear();
        var row = 记录.判断_行;
        if (战局.游戏管理器 is { } gm)
        {
            if (gm.单位集_获取(row) is { } a) _溅射.AddRange(a);
            if (gm.单位集_获取(row + 1) is { } b) _溅射.AddRange(b);
            if (gm.单位集_获取(row - 1) is { } c) _溅射.AddRange(c);
        }
        return _溅射;
    }

    /// <summary>The splash: each victim takes its share and the kind's effect; a throw-blocking victim ends it.</summary>
    protected virtual void 行动_溅射()
    {
        var list = 溅射名单();
        var d = 记录.攻击_伤害值 * 溅射比例;
        for (var i = 0; i < list.Count; i++)
        {
            var unit = list[i];
            if (!判断_目标判断_溅射(unit)) continue;
            击打(unit, d, 伤害_弹药类型.范围伤害);
            行动_溅射效果(unit);
            if (unit.特性_投掷阻挡) break;
        }
    }
}
