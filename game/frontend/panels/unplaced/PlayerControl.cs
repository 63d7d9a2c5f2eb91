using System.Numerics;
using Game.Core;
using Platform.Input;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// A walking character steered by the keys (W/S or Up/Down forward and back, A/D or Left/Right sideways). On the frame
/// the left Shift key goes down it moves <see cref="run"/> times as fast; on every other frame at its walking speed.
/// The field is flat, so the character keeps its height.
/// </summary>
public sealed class PlayerControl : Component
{
    public float walk = 1f;
    public float run = 1.5f;
    public float speed = 10f;
    public Vector2 dir;

    protected override void Start() => walk = speed;

    private static float Axis(Key plus, Key plus2, Key minus, Key minus2)
        => (Input.KeyHeld(plus) || Input.KeyHeld(plus2) ? 1f : 0f) - (Input.KeyHeld(minus) || Input.KeyHeld(minus2) ? 1f : 0f);

    protected override void Update()
    {
        var v = Axis(Key.W, Key.Up, Key.S, Key.Down);
        var h = Axis(Key.D, Key.Right, Key.A, Key.Left);
        speed = Input.KeyPressed(Key.LeftShift) ? speed * run : walk;
        var t = Transform;
        var turn = t.Rotation * MathF.PI / 180f;
        var right = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        var forward = new Vector2(-right.Y, right.X);
        dir = forward * v + right * h;
        t.Position += dir * speed * 战局.引擎帧时间;
    }
}
