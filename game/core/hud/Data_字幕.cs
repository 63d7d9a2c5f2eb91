using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The big subtitle the spawner throws on the screen: it shrinks in from the scale its creator gave it, shakes in
/// place once it has shrunk to 1.5 (sounding its warning once, when asked), and fades out during its last unit of
/// life. It runs on frame time, so it also plays while the battle is stopped.
/// </summary>
public sealed class Data_字幕 : Component
{
    public const float 最终尺寸 = 1.5f;

    public List<string> 音效_警告音 = new();

    /// <summary>The picture to show.</summary>
    public string? 图像;

    /// <summary>The renderer that shows it.</summary>
    public SpriteRenderer? 字幕;

    /// <summary>Life; falls by 6 a second.</summary>
    public float 生命周期 = 2f;

    /// <summary>World position on the first frame: the centre of the shaking.</summary>
    public Vector2 初始位置;

    /// <summary>Play one warning sound when it has shrunk to size.</summary>
    public bool 警告音;

    /// <summary>Shrinking speed, rising by 4 a second.</summary>
    public float 加速度;

    protected override void Start()
    {
        初始位置 = Transform.Position;
        if (字幕 != null) 字幕.Picture = 图像;
    }

    protected override void Update()
    {
        var dt = 战局.引擎帧时间;
        加速度 += dt * 4;
        Transform.LocalScale -= Vector2.One * (dt * 10 * 加速度);
        if (Transform.LocalScale.X < 最终尺寸)
        {
            Transform.LocalScale = new Vector2(最终尺寸, 最终尺寸);
            var shake = Engine.VisualRandom;
            Transform.Position = 初始位置 + new Vector2(shake.Range(-0.05f, 0.05f), shake.Range(-0.05f, 0.05f));
            if (警告音)
            {
                警告音 = false;
                输出.输出_音效(Engine.VisualRandom.Pick(音效_警告音));
            }
        }
        生命周期 -= dt * 6;
        if (生命周期 <= 1 && 字幕 != null) 字幕.Alpha = Math.Max(0, 生命周期);
        if (生命周期 <= 0) Engine.Destroy(GameObject);
    }
}
