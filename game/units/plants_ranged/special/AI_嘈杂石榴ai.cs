using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The noisy pomegranate: a straight shooter of sonic shots that leave the din on what they hit, and with every shot
/// it shouts a caption picked at random from its texts (in the interface's language), which springs out of its head
/// and bounces on the ground by itself. With no texts it only shoots.
/// </summary>
public sealed class AI_嘈杂石榴ai : 射弹植物行为
{
    /// <summary>Scale of the caption's text, times the plant's size.</summary>
    public const float 字幕缩放 = 0.025f;

    /// <summary>How far above the plant's armature the caption starts, times its size.</summary>
    public const float 字幕高度 = 1.75f;

    /// <summary>The caption texts in Chinese.</summary>
    public List<string> 文字 = new();

    /// <summary>The same in English; where it is empty the Chinese ones are shown.</summary>
    public List<string> 文字_英文 = new();

    /// <summary>The caption template, carrying <see cref="Data_嘈杂石榴字幕主属性"/>.</summary>
    public Template? 字幕;

    private bool _已警告;

    protected override void 行动_射击()
    {
        base.行动_射击();
        行动_字幕();
    }

    /// <summary>One caption at the plant's feet, its text over the head; skipped (once logged) when no text or template is given.</summary>
    private void 行动_字幕()
    {
        var texts = HostBridge.界面语言.中文 || 文字_英文.Count == 0 ? 文字 : 文字_英文;
        if (texts.Count == 0 || 字幕 == null)
        {
            if (!_已警告) Log.Warning($"{this}: no caption text or template; it shoots without shouting");
            _已警告 = true;
            return;
        }
        var go = Engine.Instantiate(字幕, Transform.Position);
        if (go?.GetComponent<Data_嘈杂石榴字幕主属性>() is not { } caption)
        {
            if (go != null) Engine.Destroy(go);
            return;
        }
        var u = 单位;
        var s = u.属性修正_尺寸;
        if (caption.图像 is { } picture)
        {
            if (picture.GameObject.GetComponent<TextRenderer>() is { } text) text.Text = Engine.VisualRandom.Pick(texts)!;
            picture.LocalScale = new Vector2(字幕缩放 * s, 字幕缩放 * s);
            picture.LocalPosition = new Vector2(0, u.判断_高度 + 字幕高度 * s);
        }
        caption.Y落点 = Transform.Position.Y;
        caption.尺寸 = s;
    }
}
