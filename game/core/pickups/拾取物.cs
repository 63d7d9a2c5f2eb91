using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// A pickup on the field, sun or brain. It falls slowly from the sky and waits to be touched, or pops out of a
/// producer, jumps, falls and collects itself on landing; it fades out when its lifetime runs down. Collected, it
/// pays its camp at once and flies to that camp's counter on the HUD (on real time, so also while paused).
/// </summary>
public abstract class 拾取物 : Component
{
    /// <summary>Object tag of sun and brain pickups, which the pointer collects.</summary>
    public const string 阳光标签 = "阳光";

    /// <summary>Lifetime units lost per second of game time.</summary>
    public const float 寿命衰减 = 0.3f;

    /// <summary>Downward acceleration of a popped pickup.</summary>
    public const float 重力 = 20f;

    /// <summary>Turn of the glow in degrees per second of game time.</summary>
    public const float 光芒转速 = -50f;

    /// <summary>How far the glow swells and shrinks, and the seconds of one pulse (looks only).</summary>
    public const float 脉动幅度 = 0.08f;
    public const float 脉动周期 = 1.2f;

    /// <summary>Rate of the flight to the counter, per second of real time.</summary>
    public const float 飞行速率 = 3f;

    /// <summary>Distance to the counter at which a flying pickup is gone.</summary>
    public const float 到达距离 = 1f;

    /// <summary>Collected.</summary>
    public bool 拾取状态;

    /// <summary>Value added to the counter.</summary>
    public int 阳光值;

    /// <summary>Size factor; it also multiplies the velocity.</summary>
    public float 尺寸;

    public float X速度;
    public float Y速度;

    /// <summary>Landing height (world y).</summary>
    public float Y落点;

    /// <summary>Lifetime units; at 1 and below the pickup fades, at 0 it is gone.</summary>
    public float 生命周期 = 4f;

    /// <summary>Falls from the sky: no jump, no gravity, and waits on the ground to be touched.</summary>
    public bool 从天而降;

    /// <summary>Which camp's counter it pays: 1 for camp 1's, 2 for camp 2's.</summary>
    protected abstract int 收款阵营 { get; }

    /// <summary>Pickup sounds, one at random.</summary>
    public List<string> 音效_拾取 = new();

    /// <summary>The turning glow.</summary>
    public SpriteRenderer? 光芒;

    /// <summary>The core picture.</summary>
    public SpriteRenderer? 阳光内核;

    private float _脉动;

    // A sky pickup's lifetime runs once it has landed; from its drop height it would otherwise fade in mid-air.
    private bool _已落地;

    private static Mannger_UI管理器? UI管理器 => 战局.UI管理器;

    private static float 游戏速度 => 战局.游戏速度;

    protected override void Start()
    {
        if (从天而降) Y速度 = -1;
        else
        {
            X速度 = Engine.Random.Range(-3, 3);
            Y速度 = 8;
        }
    }

    /// <summary>Collects the pickup: the first call pays its camp and plays a pickup sound; later calls do nothing.</summary>
    public void 拾取阳光()
    {
        if (拾取状态) return;
        拾取状态 = true;
        if (UI管理器 is { } ui)
        {
            if (收款阵营 == 1) ui.资源_阳光 += 阳光值;
            else ui.资源_阳光2 += 阳光值;
        }
        输出.输出_音效(Engine.VisualRandom.Pick(音效_拾取));
    }

    protected override void Update()
    {
        var dt = 战局.引擎帧时间;
        var gt = 战局.帧时间;
        if (光芒 != null)
        {
            光芒.Transform.LocalRotation += 光芒转速 * gt;
            _脉动 = (_脉动 + gt / 脉动周期) % 1f;
            var s = 1f + 脉动幅度 * MathF.Sin(_脉动 * 2 * MathF.PI);
            光芒.Transform.LocalScale = new Vector2(s, s);
        }

        if (拾取状态)
        {
            行动_飞向计数();
            return;
        }

        var p = Transform.Position;
        p.X += X速度 * 尺寸 * gt;
        p.Y += Y速度 * 尺寸 * gt;
        if (p.Y < Y落点)
        {
            p.Y = Y落点;
            _已落地 = true;
        }
        Transform.Position = p;
        if (_已落地 && !从天而降) 拾取阳光();

        if (!从天而降)
        {
            Y速度 -= 重力 * gt;
            X速度 = Mathf.Lerp(X速度, 0, 2 * dt);
        }

        if (从天而降 && !_已落地) return;
        生命周期 -= 寿命衰减 * gt;
        if (生命周期 <= 1) 设置透明度(Math.Max(生命周期, 0));
        if (生命周期 <= 0) Engine.Destroy(GameObject);
    }

    /// <summary>Moves towards the camp's counter and is gone when near it; waits in place while there is no counter to fly to.</summary>
    private void 行动_飞向计数()
    {
        if (UI管理器 is not { } ui || 计数世界点(ui) is not { } target) return;
        var p = Vector2.Lerp(Transform.Position, target, Math.Min(战局.真实帧时间 * 飞行速率, 1f));
        Transform.Position = p;
        if (Vector2.Distance(p, target) <= 到达距离) Engine.Destroy(GameObject);
    }

    /// <summary>The world point under the centre of the camp's sun counter, through the main camera; null without one.</summary>
    public Vector2? 计数世界点(Mannger_UI管理器 ui)
    {
        var label = 收款阵营 == 1 ? ui.UI_阳光框 : ui.UI_阳光框2;
        if (!label.Alive() || Camera.Main(Engine) is not { } camera) return null;
        if (!Engine.Ui.TryGetElement(label!.GameObject, out UiElement el)) return null;
        return camera.ScreenToWorld(el.ScreenBounds.Center);
    }

    private void 设置透明度(float a)
    {
        if (阳光内核 != null) 阳光内核.Alpha = a;
        if (光芒 != null) 光芒.Alpha = a;
    }
}
