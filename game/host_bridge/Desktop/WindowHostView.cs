using Platform.Logging;
using Platform.Rendering;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.HostBridge.Desktop;

/// <summary>
/// What the desktop host shows in the window, drawn with the UI widgets on a persistent canvas above every other:
/// the rewarded-video overlay ("UI/HostVideoOverlay") and a toast ("UI/HostToast"), one at a time: a new toast
/// replaces the one showing. A toast sits as low as it can clear of the buttons beneath and of the screen's
/// keep-out band (a battle's lawn rows, where it would hide the zombies). Without the templates a video counts as
/// skipped and a toast is only logged.
/// </summary>
public sealed class WindowHostView : IDesktopHostView
{
    public const string OverlayTemplate = "UI/HostVideoOverlay";
    public const string ToastTemplate = "UI/HostToast";
    public const int SortOrder = 1000;
    public const float ToastBottom = 80f;
    /// <summary>The lowest a toast goes, in canvas units from the bottom, when its usual place is taken.</summary>
    public const float ToastMargin = 8f;

    /// <summary>
    /// The band of the screen (pixels) no toast should cover, or null: the game answers with a battle's lawn rows.
    /// Set once by the game; a view may be given its own.
    /// </summary>
    public static Func<Engine, RectF?> DefaultKeepOut { get; set; } = static _ => null;

    public Func<Engine, RectF?> KeepOut { get; set; } = DefaultKeepOut;

    private readonly Engine _engine;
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
        // A quick run of refusals ("not enough sun", "still cooling down") shows the last one, never a pile.
        if (_toast.Alive() && !_toast!.GameObject.IsDestroyRequested) _engine.Destroy(_toast.GameObject);
        _toast = toast;
        toast.Show(text);
        if (toast.GetComponent<RectLayout>() is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { Y = 空处(toast) };
    }

    /// <summary>The toast showing, if any.</summary>
    public HostToast? Toast => _toast.Alive() && !_toast!.GameObject.IsDestroyRequested ? _toast : null;

    /// <summary>Canvas units the toast climbs at a time while it looks for a clear place.</summary>
    public const float ToastStep = 20f;

    // The bottom (canvas units) at which the toast covers neither a button of another canvas nor the keep-out band:
    // ToastBottom and up, then below it. With no clear place, the one that covers least of the band, then fewest
    // buttons.
    private float 空处(HostToast toast)
    {
        _engine.Ui.Raycast(_engine, System.Numerics.Vector2.Zero); // lays the screen out as it stands, scales too
        var height = toast.Height;
        var canvas = Canvas.GameObject.GetComponent<Canvas>();
        var scale = canvas?.Scale ?? 1f;
        var screen = _engine.ScreenSize;
        var width = (toast.GetComponent<RectLayout>()?.SizeDelta.X ?? 0f) * scale;
        var buttons = new List<RectF>();
        foreach (var el in _engine.Ui.Tree.Elements)
            if (el.Canvas != canvas && el.GameObject.GetComponent<Selectable>() is { } s && s.IsInteractable() && el.GameObject.ActiveInHierarchy)
                buttons.Add(el.ScreenBounds);
        var keepOut = KeepOut(_engine);
        var best = ToastBottom;
        var bestCost = (float.MaxValue, int.MaxValue);
        foreach (var bottom in 候选(height, scale, screen.Y))
        {
            var rect = new RectF((screen.X - width) / 2, screen.Y - (bottom + height) * scale, width, height * scale);
            var band = keepOut is { } k ? Math.Max(0, Math.Min(rect.Bottom, k.Bottom) - Math.Max(rect.Y, k.Y)) : 0;
            var covered = buttons.Count(b => b.X < rect.Right && rect.X < b.Right && b.Y < rect.Bottom && rect.Y < b.Bottom);
            if (band <= 0 && covered == 0) return bottom;
            if (band < bestCost.Item1 || (band == bestCost.Item1 && covered < bestCost.Item2)) (best, bestCost) = (bottom, (band, covered));
        }
        return best;
    }

    private static IEnumerable<float> 候选(float height, float scale, float screenHeight)
    {
        var top = screenHeight / Math.Max(scale, 1e-3f) - height - ToastMargin;
        for (var bottom = ToastBottom; bottom <= top; bottom += ToastStep) yield return bottom;
        // The topmost place, which the steps may have passed by.
        if (top > ToastBottom) yield return top;
        for (var bottom = ToastBottom - ToastStep; bottom >= ToastMargin; bottom -= ToastStep) yield return bottom;
        if (ToastMargin < ToastBottom) yield return ToastMargin;
    }

    private HostToast? _toast;
}
