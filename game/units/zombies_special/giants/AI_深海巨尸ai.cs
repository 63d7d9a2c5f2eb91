using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The deep-sea giant: a giant that wades the water lanes. In water its smash also raises a wave along the lane (a
/// fifth of the smash), its steps and its fall splash, and when it falls it sinks at once.
/// </summary>
public sealed class AI_深海巨尸ai : 巨尸行为
{
    public const float 水浪伤害系数 = 0.2f, 水浪速度 = 9f, 水浪寿命 = 1f;

    public List<string> 音效_水花 = new();

    protected override void 砸击()
    {
        var u = 单位;
        if (!u.判断_在水中)
        {
            base.砸击();
            return;
        }
        var facing = u.判断_当前方向;
        // The wave (物体_子弹) rolls along the lane from one ahead.
        if (发射(u.攻击_伤害值 * 水浪伤害系数 * u.属性修正_伤害值, 1, 水浪速度, 0f) is { } wave) wave.生命周期 = 水浪寿命;
        随机音效(音效_水花);
        水花(new Vector2(facing * 1.5f, -0.25f), u.属性修正_尺寸);
        砸击命中();
    }

    /// <summary>In the water its steps and its fall splash instead; on land they are the giant's.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        var step = t.处理之(帧事件.脚步);
        var fall = t.处理之(帧事件.倒地);
        t.事件(帧事件.脚步, (AI_深海巨尸ai b) =>
        {
            if (!b.单位.判断_在水中)
            {
                step?.Invoke(b);
                return;
            }
            b.随机音效(b.音效_水花);
            var u = b.单位;
            b.水花(new Vector2(u.判断_当前方向 * 0.25f, -0.25f), 0.75f * u.属性修正_尺寸);
        });
        t.事件(帧事件.倒地, (AI_深海巨尸ai b) =>
        {
            if (!b.单位.判断_在水中)
            {
                fall?.Invoke(b);
                return;
            }
            b.随机音效(b.音效_水花);
            // It sinks where it falls; without a splash to show it, the death clip plays out.
            if (b.水花(new Vector2(0, -0.25f), 1.5f * b.单位.属性修正_尺寸)) b.Engine.Destroy(b.GameObject);
        });
    }

    /// <summary>The game manager's splash at the giant's position plus <paramref name="offset"/>; false without one.</summary>
    private bool 水花(Vector2 offset, float scale)
    {
        if (游戏管理器?.特效_水花 is not { } template) return false;
        var splash = Engine.Instantiate(template, Transform.Position + offset);
        if (splash != null) splash.Transform.LocalScale = new Vector2(scale, scale);
        return true;
    }
}
