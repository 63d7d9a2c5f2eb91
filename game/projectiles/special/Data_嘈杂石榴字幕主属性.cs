using System.Numerics;
using Game.Core;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// A caption the noisy pomegranate shouts: the whole caption drifts sideways while its text (on the child
/// <see cref="图像"/>) jumps, lands on the ground line, bounces twice and then rests there, fading out within about
/// a second. Only a look: it touches nothing, and its randomness is the visual kind, so play never depends on it.
/// </summary>
public sealed class Data_嘈杂石榴字幕主属性 : Component
{
    public const float 重力 = 16f, 寿命衰减 = 1.5f, 缓停速率 = 3f;

    /// <summary>The upward speeds of the first and the second bounce, times the size; the third landing rests.</summary>
    public const float 首弹速度 = 3f, 次弹速度 = 1.5f;

    /// <summary>The child that carries the text and bounces.</summary>
    public Transform? 图像;

    /// <summary>The text's renderer on <see cref="图像"/> (found there when the template does not link it).</summary>
    public TextRenderer? 文字;

    /// <summary>Size factor of the shouting plant: it scales both speeds and the ground offset.</summary>
    public float 尺寸;

    /// <summary>World y of the ground line.</summary>
    public float Y落点;

    public float Y速度;

    /// <summary>Height of the ground line above <see cref="Y落点"/>, times the size.</summary>
    public float Y厚度;

    public float X速度;

    /// <summary>Eased towards 0 with the sideways speed.</summary>
    public float R速度;

    /// <summary>Life left; once at 1 or less it is the text's opacity too.</summary>
    public float 生命周期 = 1.5f;

    public int 落地次数;

    protected override void Start()
    {
        文字 ??= 图像?.GameObject.GetComponent<TextRenderer>();
        Y速度 = Engine.VisualRandom.Range(4f, 6f);
        X速度 = Engine.VisualRandom.Range(-4f, 4f);
    }

    protected override void Update()
    {
        var g = 战局.游戏速度;
        var dt = 战局.引擎帧时间;
        if (文字 != null) 文字.SortingOrder = 绘制层序.按高度(Transform.Position.Y) + 100;

        Transform.Position += new Vector2(X速度 * 尺寸 * dt * g, 0);
        if (图像 != null) 图像.Position += new Vector2(0, Y速度 * 尺寸 * dt * g);
        Y速度 -= 重力 * dt * g;
        var ease = MathF.Min(1f, 缓停速率 * dt);
        X速度 += (0 - X速度) * ease;
        R速度 += (0 - R速度) * ease;

        生命周期 -= 寿命衰减 * dt * g;
        if (生命周期 <= 1 && 文字 != null) 文字.Color = 文字.Color.WithAlpha(MathF.Max(生命周期, 0f));
        if (生命周期 <= 0)
        {
            Engine.Destroy(GameObject);
            return;
        }
        行动_落地();
    }

    /// <summary>Below the ground line the text is put back on it; the first two landings bounce it up again, lower each time.</summary>
    private void 行动_落地()
    {
        if (图像 == null) return;
        var ground = Y落点 + Y厚度 * 尺寸;
        var p = 图像.Position;
        if (p.Y >= ground) return;
        图像.Position = new Vector2(p.X, ground);
        落地次数++;
        if (落地次数 == 1) Y速度 = 首弹速度;
        else if (落地次数 == 2) Y速度 = 次弹速度;
    }
}
