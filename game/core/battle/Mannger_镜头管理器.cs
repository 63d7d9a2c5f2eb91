using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The battle camera's manager: remembers the camera's rest position and shakes it straight up or down for heavy
/// impacts; the camera then eases back to rest on real frame time, so it settles even while the battle is paused.
/// </summary>
public sealed class Mannger_镜头管理器 : Component
{
    /// <summary>Ease-back rate per second of real time.</summary>
    public const float 回位速率 = 5f;

    /// <summary>Rest position (x, y and the camera's z), taken on the first frame.</summary>
    public Vector3 位置;

    protected override void Awake()
    {
        战局.登记(this);
        // The HUD stands at the top: a taller window shows more below the lawn, never a band between the two.
        if (GetComponent<Camera>() is { } camera) camera.KeepTop = true;
        // Also here, so a shake asked for before the first frame starts from where the camera stands.
        位置 = new Vector3(Transform.Position, Transform.Z);
    }

    protected override void Start() => 位置 = new Vector3(Transform.Position, Transform.Z);

    protected override void OnDestroy() => 战局.注销(this);

    protected override void Update()
    {
        var rest = 静止点;
        var p = Transform.Position;
        if (p == rest) return;
        var next = Vector2.Lerp(p, rest, MathF.Min(1f, 战局.真实帧时间 * 回位速率));
        // The ease never arrives by itself; a thousandth of a unit (well under a pixel) counts as there.
        if (Vector2.DistanceSquared(next, rest) < 1e-6f) next = rest;
        Transform.Position = next;
    }

    /// <summary>Shakes with amplitude <paramref name="a"/>: the camera jumps to rest moved by a up or down at random. Shakes do not add up.</summary>
    public void 震动(float a) => Transform.Position = 静止点 + 震动偏移(Engine.VisualRandom.Range(-1f, 1f), a);

    /// <summary>The offset for a draw <paramref name="r"/> in [-1, 1]: the unit vector of (0, r) times a, and none at r = 0, where that vector has no direction.</summary>
    public static Vector2 震动偏移(float r, float a)
    {
        if (r == 0 || !float.IsFinite(r) || !float.IsFinite(a)) return Vector2.Zero;
        return new Vector2(0, MathF.Sign(r) * a);
    }

    private Vector2 静止点 => new(位置.X, 位置.Y);
}
