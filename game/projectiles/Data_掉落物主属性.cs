using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Logging;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// A shed piece (an arm, a head, a cone): thrown up and sideways with a spin, it falls to its ground line, bounces
/// twice, fades and goes, or splashes and goes at once when it lands on a water lane. The record is both the data and
/// the motion; drops take no part in the battle. The creator writes <see cref="Y落点"/>, <see cref="尺寸"/> and the
/// picture's local position and scale before the first frame.
/// </summary>
public sealed class Data_掉落物主属性 : Component
{
    public const float 重力 = 16f;
    public const float 阻尼 = 3f;
    public const float 寿命消耗 = 1.5f;

    /// <summary>The child carrying the piece's picture; it rises, falls and spins inside the drop.</summary>
    public Transform? 图像;

    /// <summary>The shedding unit's size: scales the motion and the rest height.</summary>
    public float 尺寸 = 1f;

    /// <summary>World y of the ground line the piece falls to.</summary>
    public float Y落点;

    /// <summary>Vertical speed of the picture before size.</summary>
    public float Y速度;

    /// <summary>The picture rests at <see cref="Y落点"/> + this × size.</summary>
    public float Y厚度;

    /// <summary>Horizontal speed of the whole drop before size.</summary>
    public float X速度;

    /// <summary>Spin of the picture in degrees per second.</summary>
    public float R速度;

    /// <summary>Remaining life: 3 at creation, 1.5 less per second of game time; the piece fades below 1.</summary>
    public float 生命周期 = 3f;

    public int 落地次数;

    protected override void Start()
    {
        var r = Engine.VisualRandom;
        Y速度 = r.Range(3f, 5f);
        X速度 = r.Range(-4f, 4f);
        R速度 = r.Range(-1f, 1f) > 0 ? r.Range(200, 400) : -r.Range(200, 400);
        if (图像 == null) Log.Warning($"{GameObject}: a drop without its picture (图像); it only fades out");
    }

    protected override void Update()
    {
        var dt = 战局.引擎帧时间;
        var gdt = 战局.帧时间;

        // Drawn by its ground line, not by the flying picture.
        图像_排序(绘制层序.按高度(Transform.Position.Y) + 100);
        Transform.Position += new Vector2(X速度 * 尺寸 * gdt, 0);
        if (图像 != null)
        {
            图像.Position += new Vector2(0, Y速度 * 尺寸 * gdt);
            图像.Rotation += R速度 * gdt;
        }
        Y速度 -= 重力 * gdt;
        // The drift and the spin die away on frame time: a paused battle does not keep a piece spinning.
        var keep = 1f - MathF.Min(1f, 阻尼 * dt);
        X速度 *= keep;
        R速度 *= keep;

        生命周期 -= 寿命消耗 * gdt;
        if (生命周期 <= 1) 图像_透明度(Math.Clamp(生命周期, 0f, 1f));
        if (生命周期 <= 0) Engine.Destroy(GameObject);

        if (图像 == null) return;
        var rest = Y落点 + Y厚度 * 尺寸;
        var p = 图像.Position;
        if (p.Y >= rest) return;
        图像.Position = new Vector2(p.X, rest);
        if (落在水上())
        {
            溅起水花(战局.游戏管理器);
            Engine.Destroy(GameObject);
            return;
        }
        if (落地次数 == 0) Y速度 = 3f;
        else if (落地次数 == 1) Y速度 = 1.5f;
        落地次数++;
    }

    /// <summary>
    /// The query stands at the drop's own position (its ground line), not at the flying picture; a resting piece asks
    /// every frame, so only the lanes are looked at, not every collider of the crowd.
    /// </summary>
    private bool 落在水上() => Engine.Physics.AnyWithTagAt(Transform.Position, Data_水路判断.水路标签);

    private void 溅起水花(Mannger_游戏管理器? gm)
    {
        if (gm == null) return;
        if (gm.音效_水花.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(gm.音效_水花));
        if (gm.特效_水花 != null && Engine.Instantiate(gm.特效_水花, Transform.Position + new Vector2(0, -0.25f)) is { } splash)
            splash.Transform.LocalScale = new Vector2(0.6f * 尺寸, 0.6f * 尺寸);
    }

    private List<SpriteRenderer>? _图像渲染;

    /// <summary>
    /// The picture's sprite and those of its parts (a head with eyes, a cone with its stripe): they sort and fade as one,
    /// and at one order the parts draw in front of the picture in their creation order.
    /// </summary>
    private List<SpriteRenderer> 图像渲染 =>
        _图像渲染 ??= 图像 != null ? 图像.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) : new();

    private void 图像_排序(int order)
    {
        foreach (var sprite in 图像渲染) sprite.SortingOrder = order;
    }

    /// <summary>White with the given alpha, as the fade asks.</summary>
    private void 图像_透明度(float alpha)
    {
        foreach (var sprite in 图像渲染) sprite.Color = new Color(1, 1, 1, alpha);
    }
}
