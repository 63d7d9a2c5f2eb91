using Platform.Logging;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.HostBridge.Desktop;

/// <summary>
/// What the desktop host shows in the window, drawn with the UI widgets on a persistent canvas above every other:
/// the rewarded-video overlay ("UI/HostVideoOverlay") and toasts stacked at the bottom ("UI/HostToast"). Without
/// the templates a video counts as skipped and a toast is only logged.
/// </summary>
public sealed class WindowHostView : IDesktopHostView
{
    public const string OverlayTemplate = "UI/HostVideoOverlay";
    public const string ToastTemplate = "UI/HostToast";
    public const int SortOrder = 1000;
    public const int MaxToasts = 4;
    public const float ToastBottom = 80f;
    public const float ToastGap = 12f;

    private readonly Engine _engine;
    private readonly List<HostToast> _toasts = new();
    private Transform? _canvas;

    public WindowHostView(Engine engine) => _engine = engine;

    /// <summary>The view's canvas, made on first use and kept through scene loads.</summary>
    public Transform Canvas
    {
        get
        {
            if (_canvas != null && _canvas.GameObject.Alive()) return _canvas;
            var go = _engine.CreateObject("HostView");
            go.AddComponent<Canvas>().SortOrder = SortOrder;
            _engine.MakePersistent(go);
            _canvas = go.Transform;
            return _canvas;
        }
    }

    public void ShowVideoOverlay(string place, Action<bool> decided)
    {
        var go = _engine.Instantiate(OverlayTemplate, null, Canvas);
        var overlay = go?.GetComponent<VideoOverlay>();
        if (overlay == null)
        {
            Log.Error($"desktop host: no video overlay ({OverlayTemplate}); the video for {place} counts as skipped");
            _engine.Destroy(go);
            decided(false);
            return;
        }
        overlay.Open(place, decided);
    }

    public void ShowToast(string text)
    {
        Log.Info("toast: " + text);
        var go = _engine.Instantiate(ToastTemplate, null, Canvas);
        var toast = go?.GetComponent<HostToast>();
        if (toast == null)
        {
            Log.Error($"desktop host: no toast template ({ToastTemplate})");
            _engine.Destroy(go);
            return;
        }
        toast.Show(text);
        _toasts.RemoveAll(t => !t.Alive() || t.GameObject.IsDestroyRequested);
        if (_toasts.Count >= MaxToasts)
        {
            _toasts[0].Dismiss();
            _toasts.RemoveAt(0);
        }
        // The newest sits at the bottom; the older ones move up above it. The whole stack stands clear of the buttons
        // of the screen beneath, as low as it can.
        var y = 最低空处(toast);
        if (toast.GetComponent<RectLayout>() is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
        y += toast.Height + ToastGap;
        for (var i = _toasts.Count - 1; i >= 0; i--)
        {
            var older = _toasts[i];
            if (older.GetComponent<RectLayout>() is { } r)
            {
                Tweens.Kill(r);
                r.TweenAnchoredPositionY(y, 0.2f).SetUpdate(true);
            }
            y += older.Height + ToastGap;
        }
        _toasts.Add(toast);
    }

    /// <summary>Canvas units the stack climbs at a time while it looks for a place clear of buttons.</summary>
    public const float ToastStep = 20f;

    // The lowest bottom, from ToastBottom up, at which the newest toast and the older ones above it cover no
    // button of another canvas; ToastBottom when no height is clear.
    private float 最低空处(HostToast newest)
    {
        var height = newest.Height;
        foreach (var t in _toasts) height += t.Height + ToastGap;
        var canvas = Canvas.GameObject.GetComponent<Canvas>();
        var scale = canvas?.Scale ?? 1f;
        var screen = _engine.ScreenSize;
        var width = (newest.GetComponent<RectLayout>()?.SizeDelta.X ?? 0f) * scale;
        _engine.Ui.Raycast(_engine, System.Numerics.Vector2.Zero); // lays the screen out as it stands
        var buttons = new List<global::Platform.Rendering.RectF>();
        foreach (var el in _engine.Ui.Tree.Elements)
            if (el.Canvas != canvas && el.GameObject.GetComponent<Selectable>() is { } s && s.IsInteractable() && el.GameObject.ActiveInHierarchy)
                buttons.Add(el.ScreenBounds);
        for (var bottom = ToastBottom; (bottom + height) * scale <= screen.Y; bottom += ToastStep)
        {
            var rect = new global::Platform.Rendering.RectF((screen.X - width) / 2, screen.Y - (bottom + height) * scale, width, height * scale);
            if (!buttons.Exists(b => b.X < rect.Right && rect.X < b.Right && b.Y < rect.Bottom && rect.Y < b.Bottom)) return bottom;
        }
        return ToastBottom;
    }
}
