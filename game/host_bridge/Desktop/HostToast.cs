using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.HostBridge.Desktop;

/// <summary>A short message over the window: fades in, stays a moment, fades out and goes, on real time.</summary>
public sealed class HostToast : Component
{
    public const float Seconds = 2.2f;
    public const float LineHeight = 34f;
    public const float Padding = 24f;

    public Label? text;

    private CanvasGroup? _group;

    /// <summary>The toast's height in canvas units, sized to its text.</summary>
    public float Height => GetComponent<RectLayout>()?.SizeDelta.Y ?? 0f;

    internal void Show(string message)
    {
        var rect = GetComponent<RectLayout>();
        if (text != null)
        {
            text.Text = message;
            if (rect != null) rect.SizeDelta = rect.SizeDelta with { Y = Padding + LineHeight * Lines(message, rect.SizeDelta.X - Padding * 2, text.FontSize) };
        }
        _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        _group.BlocksRaycasts = false;
        _group.Alpha = 0;
        _group.TweenAlpha(1, 0.2f).SetUpdate(true);
        _group.TweenAlpha(0, 0.4f).SetDelay(Seconds).SetUpdate(true).OnComplete(() => Engine.Destroy(GameObject));
    }

    // Lines the wrapped text will take, estimated without a painter: ideographs are a full em wide, the rest about half.
    private static int Lines(string message, float width, float fontSize)
    {
        var lines = 0;
        foreach (var line in message.Split('\n'))
        {
            var em = 0f;
            foreach (var ch in line) em += ch >= 0x2E80 ? 1f : 0.5f;
            lines += Math.Max(1, (int)MathF.Ceiling(em * fontSize / MathF.Max(width, fontSize)));
        }
        return lines;
    }
}
