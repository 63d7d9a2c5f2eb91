using System.Numerics;
using Game.Core;
using Platform.Physics;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// What the plunging shots share (the mech's gun shell and missile): they fly in from high up and lose height as
/// they go, so they can hit only a unit whose body spans their height at that moment, and they end on the ground
/// where their fall takes them. A shot high over a unit passes it by; its body is looked for under the shot in every
/// step, not only when the shot first reaches it.
/// </summary>
public abstract class 落弹行为 : 直线子弹行为
{
    /// <summary>The shortest flight a shooter plans a fall for: an aim point under the muzzle falls in that time, not in none.</summary>
    public const float 最短飞行时间 = 0.02f;

    /// <summary>How far above a unit's head the shot still hits it.</summary>
    protected abstract float 高度余量 { get; }

    protected override bool 可命中类型(单位_碰撞类型 类型) => 类型 is not (单位_碰撞类型.地底 or 单位_碰撞类型.无);

    /// <summary>
    /// The height speed that brings a shot from <paramref name="起始高度"/> to <paramref name="目标高度"/> over
    /// <paramref name="距离"/> at <paramref name="速度"/>. An aim point at the muzzle, or a shot that does not move,
    /// gets the shortest flight instead of a division by nothing.
    /// </summary>
    public static float 高度速度(float 起始高度, float 目标高度, float 距离, float 速度)
    {
        var time = 速度 > 0 && float.IsFinite(距离) ? 距离 / 速度 : 0f;
        return -(起始高度 - 目标高度) / MathF.Max(time, 最短飞行时间);
    }

    /// <summary>The height window: from the unit's feet to its head plus the shot's margin.</summary>
    public bool 高度内(Data_单位主属性 data)
    {
        var h = 记录.判断_高度;
        return data.判断_高度 <= h && h <= data.判断_高度 + data.判断_身高 * data.属性修正_尺寸 + 高度余量;
    }

    public override bool 判断_目标判断(Data_单位主属性 data) => base.判断_目标判断(data) && 高度内(data);

    /// <summary>The fall of a step; at the ground the shot is spent there. Then the units under it are looked for.</summary>
    protected override void 行动_飞行后()
    {
        var r = 记录;
        r.判断_高度 += r.移动_高度速度 * 战局.物理步时间;
        if (r.判断_高度 <= 0)
        {
            r.判断_高度 = 0;
            r.生命值_当前值 = 0;
            return;
        }
        行动_下方命中();
    }

    private readonly List<Collider> _重叠 = new();

    /// <summary>The first unit under the shot whose body now reaches its height takes the hit.</summary>
    private void 行动_下方命中()
    {
        var col = 记录.Data_Col;
        if (!col.Alive()) return;
        var (min, max) = col!.Bounds;
        _重叠.Clear();
        Engine.Physics.OverlapBox((min + max) / 2f, max - min, _重叠);
        foreach (var other in _重叠)
        {
            if (!记录.飞行中) return;
            if (other.GameObject.GetComponent<Data_单位主属性>() is { } unit && 判断_目标判断(unit)) 行动_命中(unit);
        }
    }

    /// <summary>Turns the picture so its up points from (shot + its height) to <paramref name="目标点"/>, then a quarter turn on.</summary>
    public void 朝向(Vector2 目标点)
    {
        var r = 记录;
        if (!r.Data_Arm.Alive()) return;
        var from = Transform.Position + new Vector2(0, r.判断_高度);
        var d = 目标点 - from;
        if (d.LengthSquared() < 1e-8f) return;
        // The angle of the up axis (0 when d points up), counter-clockwise, plus the quarter turn.
        var up = MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI;
        r.Data_Arm!.Transform.LocalRotation = up + 90f;
    }
}
