using System.Numerics;
using Game.Core;
using Platform.Animation;
using Platform.Physics;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The projectile record on every projectile object. The shooter writes it right after creating the object, before
/// its first frame; the projectile behaviour flies and hits by it, and the damage rules read it from the attacker object.
/// </summary>
public sealed class Data_子弹主属性 : Component, I双倍抗性
{
    /// <summary>The projectile's armature (its looks).</summary>
    public Armature? Data_Arm;

    /// <summary>The object's box collider, taken on the first frame.</summary>
    public BoxCollider? Data_Col;

    /// <summary>Picture of the projectile kind (the mortar shows its current ammunition by it).</summary>
    public string? 图标;

    /// <summary>The object's x at the previous physics step: where the swept collider starts.</summary>
    public float 碰撞_碰撞箱上位置;

    /// <summary>The collider's width as built in the template.</summary>
    public float 碰撞_碰撞箱厚度;

    /// <summary>Lifetime in seconds of game time; -1 (and 0) never run out.</summary>
    public float 生命周期 = -1f;

    /// <summary>Hits at creation.</summary>
    public float 生命值_上限值;

    /// <summary>Hits left; spent at 0 or below.</summary>
    public float 生命值_当前值;

    /// <summary>Unit direction of flight; (±1, 0) for straight projectiles.</summary>
    public Vector2 移动_方向;

    /// <summary>World units per second of game time.</summary>
    public float 移动_移动速度;

    /// <summary>Vertical speed of a lobbed shell.</summary>
    public float 移动_高度速度;

    /// <summary>Damage of one hit.</summary>
    public float 攻击_伤害值;

    /// <summary>Aimed target of a lobbed or homing projectile.</summary>
    public Data_单位主属性? 判断_当前目标;

    /// <summary>Facing of a lobbed shell.</summary>
    public float 判断_当前方向;

    /// <summary>Height of the armature above the object's position.</summary>
    public float 判断_高度;

    /// <summary>Random speed factor of a lobbed shell.</summary>
    public float 判断_速度倍率;

    /// <summary>Camp of the shooter: 1 plants, 2 zombies.</summary>
    public int 判断_阵营;

    /// <summary>Row of the shooter (1 to 6).</summary>
    public int 判断_行;

    /// <summary>The kind (<c>标签</c>) of the unit that launched it: what it does counts for that kind.</summary>
    public string? 来源标签;

    /// <summary>Every resistance the hit meets, on armour and body, applies twice.</summary>
    public bool 特性_双倍抗性;

    bool I双倍抗性.双倍抗性 => 特性_双倍抗性;

    private bool _已初始化;

    /// <summary>Alive: hits left.</summary>
    public bool 飞行中 => 生命值_当前值 > 0;

    protected override void Start() => 初始化();

    /// <summary>
    /// The record's first-frame step: take the collider, its width and the start of the sweep. Runs once; the
    /// projectile behaviour calls it before its own first physics step, whichever of the two starts first.
    /// </summary>
    public void 初始化()
    {
        if (_已初始化) return;
        _已初始化 = true;
        Data_Col = GetComponent<BoxCollider>();
        if (Data_Col == null) return;
        碰撞_碰撞箱厚度 = Data_Col.Size.X;
        碰撞_碰撞箱上位置 = Transform.Position.X;
    }

    protected override void Update()
    {
        if (生命周期 <= 0) return;
        生命周期 -= 战局.帧时间;
        if (生命周期 <= 0) 生命值_当前值 = 0;
    }

    /// <summary>Lifts the armature (on its child) to 判断_高度 above the object's ground line.</summary>
    public void 骨架就位()
    {
        if (Data_Arm.Alive() && Data_Arm!.GameObject != GameObject) Data_Arm.Transform.LocalPosition = new Vector2(0, 判断_高度);
    }

    /// <summary>Copies what a projectile hands on when it turns into another: camp, damage, row, hits, flight and sweep start.</summary>
    public void 复制飞行属性(Data_子弹主属性 to)
    {
        to.判断_阵营 = 判断_阵营;
        to.攻击_伤害值 = 攻击_伤害值;
        to.判断_行 = 判断_行;
        to.来源标签 = 来源标签;
        to.生命值_上限值 = 生命值_上限值;
        to.生命值_当前值 = 生命值_当前值;
        to.移动_方向 = 移动_方向;
        to.移动_移动速度 = 移动_移动速度;
        to.判断_高度 = 判断_高度;
        to.碰撞_碰撞箱上位置 = 碰撞_碰撞箱上位置;
    }
}
