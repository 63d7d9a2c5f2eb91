using System.Numerics;
using Game.Core;
using Platform.Animation;
using Platform.Assets;
using Platform.Logging;
using Platform.Physics;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// What every straight projectile shares: it flies in the physics steps along its record's direction, stretches its
/// collider over the path since the last step (so a fast one cannot skip a thin unit), hits the first enemy it
/// touches and, once spent, plays its death clip where it stands. A class gives its clips, its hit and what it does
/// after a touch; <see cref="BAI_豌豆射手子弹ai"/> is the reference.
/// </summary>
public abstract class 直线子弹行为 : Component, I骨架契约
{
    /// <summary>The record on the same object (found there when the template does not link it).</summary>
    public Data_子弹主属性? Data_主属性;

    /// <summary>Hit sounds; one picked at random per hit.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The death clip has started.</summary>
    public bool 命中;

    /// <summary>The sorting order the last physics step set.</summary>
    public int 当前层序 { get; private set; }

    protected virtual string 飞行动画 => "zd_stand";
    protected virtual string 死亡动画 => "zd_death";
    protected virtual float 死亡动画速度 => 1.5f;
    /// <summary>The death clip plays at a random turn about the view axis.</summary>
    protected virtual bool 死亡旋转 => true;
    /// <summary>A spent projectile that leaves at once, with no death clip.</summary>
    protected virtual bool 耗尽即移除 => false;
    /// <summary>The collision classes a touch may hit.</summary>
    protected virtual bool 可命中类型(单位_碰撞类型 类型) => 类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低空;
    protected virtual 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.钝伤;
    protected virtual 伤害_属性类型 命中属性类型 => 伤害_属性类型.物理;

    /// <summary>Draw order in front of the units at the same height.</summary>
    public const int 层偏移 = 100;

    private bool _已移除;
    private 排序目标 _排序;

    protected Data_子弹主属性 记录 => Data_主属性!;

    protected override void Awake() => Data_主属性 ??= GetComponent<Data_子弹主属性>();

    protected override void Start()
    {
        Data_主属性 ??= GetComponent<Data_子弹主属性>();
        if (Data_主属性 == null)
        {
            Log.Error($"{this}: no projectile record on the object; it is removed");
            移除();
            return;
        }
        // The sweep starts from the record's first-frame values, whichever component stands first on the object.
        Data_主属性.初始化();
        骨架调用.尝试播放(Data_主属性.Data_Arm, 飞行动画);
        行动_物理步();
        骨架调用.监听帧事件(Data_主属性.Data_Arm, 响应_骨架事件);
        骨架需求.首次检查(this, Data_主属性.Data_Arm);
    }

    protected override void FixedUpdate()
    {
        if (Data_主属性 != null) 行动_物理步();
    }

    /// <summary>One physics step: armature height, draw order, flight, sweep, and the death clip once spent.</summary>
    protected void 行动_物理步()
    {
        if (_已移除) return;
        var r = 记录;
        r.骨架就位();
        当前层序 = 绘制层序.按高度(Transform.Position.Y) + 层偏移;
        _排序.设置(r.Data_Arm, 当前层序);

        // A shot spent by the step before its move still makes that move (a wave leaving the water).
        var flying = r.飞行中;
        if (flying) 行动_飞行前();
        if (flying) Transform.Position += r.移动_方向 * (r.移动_移动速度 * 战局.物理步时间);
        if (r.飞行中) 行动_飞行后();

        行动_扫掠碰撞箱();

        if (!r.飞行中 && !命中) 行动_死亡();
    }

    /// <summary>Before the move of a step in flight: a class steers or tests its ground here.</summary>
    protected virtual void 行动_飞行前()
    {
    }

    /// <summary>After the move of a step that leaves the shot in flight: a class changes its height here.</summary>
    protected virtual void 行动_飞行后()
    {
    }

    /// <summary>Armour still up that stops piercing shots, or a body that does.</summary>
    public static bool 阻挡穿透(Data_单位主属性 unit) =>
        (unit.防具_当前值 > 0 && !string.IsNullOrEmpty(unit.防具_名称) && unit.防具_特性_穿透抵挡) || unit.特性_穿透抵挡;

    /// <summary>
    /// Stretches the collider back over the path since the last step. The path is measured in world units and laid
    /// out in the object's own units, so a projectile drawn at another size still covers exactly its path.
    /// </summary>
    private void 行动_扫掠碰撞箱()
    {
        var r = 记录;
        var x = Transform.Position.X;
        var col = r.Data_Col;
        if (col.Alive())
        {
            var scale = MathF.Abs(Transform.LossyScale.X);
            var d = MathF.Abs(x - r.碰撞_碰撞箱上位置);
            var local = scale > 1e-6f ? d / scale : d;
            col!.Size = new Vector2(local + r.碰撞_碰撞箱厚度, col.Size.Y);
            col.Offset = new Vector2(-local / 2f, col.Offset.Y);
        }
        r.碰撞_碰撞箱上位置 = x;
    }

    /// <summary>Spent: the death clip plays once, faster and at a random turn; its "DEATH" event removes the projectile.</summary>
    private void 行动_死亡()
    {
        命中 = true;
        if (耗尽即移除)
        {
            移除();
            return;
        }
        行动_死亡开始();
        var arm = 记录.Data_Arm;
        // Without an armature or a death clip nothing would ever raise "DEATH": the projectile goes at once.
        if (!骨架调用.尝试播放(arm, 死亡动画))
        {
            移除();
            return;
        }
        骨架调用.时间缩放(arm, 死亡动画速度);
        if (死亡旋转) arm!.Transform.LocalRotation = Engine.VisualRandom.Range(0f, 360f);
    }

    /// <summary>The moment the shot is spent, before its death clip: a class sounds its burst here.</summary>
    protected virtual void 行动_死亡开始()
    {
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Data_主属性 == null || _已移除 || !记录.飞行中) return;
        var unit = other.GameObject.GetComponent<Data_单位主属性>();
        if (unit == null) return;
        if (判断_目标判断(unit)) 行动_命中(unit);
        行动_命中后(unit);
    }

    /// <summary>The hit test: a living, bullet-detectable unit of the other camp, of a class the projectile hits (by default on the ground or low in the air). No row test.</summary>
    public virtual bool 判断_目标判断(Data_单位主属性 data) =>
        data.Alive() && data.生命值_当前值 > 0 && data.判断_阵营 != 记录.判断_阵营 && !data.特性_无法被子弹检测
        && 可命中类型(data.判断_碰撞类型);

    /// <summary>The igniter test: a living, bullet-detectable unit of the own camp, on the ground or low in the air, that ignites peas.</summary>
    public bool 判断_目标判断_火焰附着(Data_单位主属性 data) =>
        data.Alive() && data.生命值_当前值 > 0 && data.判断_阵营 == 记录.判断_阵营 && !data.特性_无法被子弹检测
        && data.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低空 && data.特性_点燃豌豆;

    /// <summary>One hit: a hit is spent, the damage and the hit flash reach the unit, a hit sound plays.</summary>
    protected virtual void 行动_命中(Data_单位主属性 unit)
    {
        记录.生命值_当前值 -= 1;
        行动_伤害(unit);
        行动_受伤与音效(unit);
    }

    /// <summary>The damage a direct hit sends.</summary>
    protected virtual void 行动_伤害(Data_单位主属性 unit) =>
        输出.输出_伤害(GameObject, unit.GameObject, 记录.攻击_伤害值, 命中攻击类型, 命中属性类型, 伤害_弹药类型.直线弹药, false);

    /// <summary>The hit flash on the unit and one hit sound.</summary>
    protected void 行动_受伤与音效(Data_单位主属性 unit)
    {
        输出.输出_状态(unit.GameObject, "受伤", 0.1f);
        if (音效_攻击.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_攻击));
    }

    /// <summary>A chilled unit is thawed at once.</summary>
    protected static void 解冻(Data_单位主属性 unit)
    {
        if (unit.状态_冰冻 > 0) unit.状态_冰冻 = 0;
    }

    /// <summary>After the hit test of a touch, whether it hit or not (the pea's conversion at an igniter).</summary>
    protected virtual void 行动_命中后(Data_单位主属性 unit)
    {
    }

    /// <summary>
    /// Turns this projectile into one of <paramref name="模板"/> at its place: the new one carries on its camp,
    /// damage, row, hits, flight and sweep, at this one's scale; this one is spent and leaves at once.
    /// </summary>
    protected Data_子弹主属性? 转换(Template? 模板)
    {
        if (模板 == null)
        {
            Log.Warning($"{this}: no template to turn into; the projectile flies on");
            return null;
        }
        var next = Engine.Instantiate(模板, Transform.Position);
        var record = next?.GetComponent<Data_子弹主属性>();
        if (record == null)
        {
            Log.Warning($"{this}: '{模板}' made no projectile; the projectile flies on");
            if (next != null) Engine.Destroy(next);
            return null;
        }
        记录.复制飞行属性(record);
        // Drawn once before its first frame: at its height already, not on the ground line.
        record.骨架就位();
        next!.Transform.LocalScale = Transform.LocalScale;
        记录.生命值_当前值 = 0;
        移除();
        return record;
    }

    /// <summary>Gone now: hidden and out of the physics at once, destroyed at the end of the frame.</summary>
    protected void 移除()
    {
        _已移除 = true;
        GameObject.SetActive(false);
        Engine.Destroy(GameObject);
    }

    /// <summary>The armature's listener: every frame event reaches <see cref="响应_帧事件"/> by its name.</summary>
    private void 响应_骨架事件(string type, ArmatureEvent e) => 响应_帧事件(e.Name);

    /// <summary>A frame event of the armature by name: "DEATH" removes the projectile.</summary>
    public virtual void 响应_帧事件(string 名称)
    {
        if (名称 == 帧事件.死亡) Engine.Destroy(GameObject);
    }

    public Armature? 契约骨架 => Data_主属性?.Data_Arm;

    /// <summary>The flight clip, and the death clip whose "DEATH" removes the spent projectile.</summary>
    public virtual 骨架需求 骨架需求 => new 骨架需求().片段之(飞行动画).片段之(死亡动画, 帧事件.死亡);
}
