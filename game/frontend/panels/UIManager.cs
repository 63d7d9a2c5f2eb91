using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The panel registry: at most one live panel per class, made from the template "UI/" + the class name under the
/// persistent panel canvas "UI/Canvas" (the last child draws on top). A panel stays registered while it fades out and
/// leaves the registry when the fade-out has destroyed it. The canvas belongs to the engine it was made in; a new
/// engine (a test, a restart) gets a canvas and an empty registry of its own.
/// </summary>
public sealed class UIManager
{
    public const string CanvasPath = "UI/Canvas";

    /// <summary>The registry of the current engine; each engine (a test, a run) has its own.</summary>
    public static UIManager instance => Engine.Current.Owned.GetOrAdd(() => new UIManager());

    public Transform? canvasTrans;
    public readonly Dictionary<string, BasePanel> panelDic = new();

    private UIManager() { }

    /// <summary>The panel canvas of the current engine, made on first use.</summary>
    public Transform Canvas
    {
        get
        {
            var engine = Engine.Current;
            if (canvasTrans != null && canvasTrans.GameObject.Alive() && canvasTrans.GameObject.Engine == engine) return canvasTrans;
            panelDic.Clear();
            var go = engine.Instantiate(CanvasPath);
            if (go == null)
            {
                Log.Error($"panels: no template {CanvasPath}; a bare canvas stands in");
                go = engine.CreateObject("Canvas");
                go.AddComponent<Canvas>();
            }
            engine.MakePersistent(go);
            go.AddComponent<返回键处理>();
            // A canvas made after the last screen fit takes the receiver's current match.
            if (ClientIdeMessage.Instance is { } receiver && go.GetComponent<Canvas>() is { } canvas) canvas.MatchWidthOrHeight = receiver.CanvasMatch;
            canvasTrans = go.Transform;
            return canvasTrans;
        }
    }

    private static string NameOf<T>() where T : BasePanel => typeof(T).Name;

    /// <summary>The live panel of class T, creating it if needed, after its <see cref="BasePanel.ShowPanel"/>; null (logged) without a template.</summary>
    public T? ShowPanel<T>() where T : BasePanel
    {
        var name = NameOf<T>();
        var panel = Live<T>(name);
        if (panel != null)
        {
            Log.Debug("显示");
            // Showing wins over a fade-out under way, even for a panel whose own show does not fade in.
            panel.CancelHide();
        }
        else panel = Create<T>(name);
        panel?.ShowPanel();
        return panel;
    }

    /// <summary>The live panel of class T without showing it; a new one is made inactive (its Init waits until it is shown).</summary>
    public T? GetPanel<T>() where T : BasePanel
    {
        var name = NameOf<T>();
        var panel = Live<T>(name);
        if (panel != null) return panel;
        panel = Create<T>(name);
        panel?.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>Starts hiding the live panel of class T; it is destroyed and unregistered when its fade-out ends.</summary>
    public void HidePanel<T>() where T : BasePanel
    {
        if (Live<T>(NameOf<T>()) is { } panel) HidePanel(panel);
    }

    /// <summary>As <see cref="HidePanel{T}"/>, for a panel known by its object.</summary>
    public void HidePanel(BasePanel panel)
    {
        var name = panel.GetType().Name;
        if (!panel.Alive() || panel.IsHiding) return;
        panel.HidePanel(() =>
        {
            Log.Debug("删除面板");
            panel.Engine.Destroy(panel.GameObject);
            if (panelDic.TryGetValue(name, out var current) && current == panel) panelDic.Remove(name);
        });
    }

    /// <summary>A panel of class T is registered and alive (shown, hidden by GetPanel, or fading out).</summary>
    public bool IsLive<T>() where T : BasePanel => Live<T>(NameOf<T>()) != null;

    /// <summary>The registered panel of that name, if it is alive and of this engine.</summary>
    private T? Live<T>(string name) where T : BasePanel
    {
        _ = Canvas; // a new engine starts with an empty registry
        if (!panelDic.TryGetValue(name, out var panel)) return null;
        if (panel.Alive() && !panel.GameObject.IsDestroyRequested && panel is T t) return t;
        panelDic.Remove(name);
        return null;
    }

    private T? Create<T>(string name) where T : BasePanel
    {
        var canvas = Canvas;
        var go = canvas.GameObject.Engine.Instantiate("UI/" + name, null, canvas);
        if (go == null) return null;
        go.Transform.SetAsLastSibling();
        var panel = go.GetComponent<T>();
        if (panel == null)
        {
            Log.Error($"panels: template UI/{name} has no {name} component; not shown");
            canvas.GameObject.Engine.Destroy(go);
            return null;
        }
        panelDic[name] = panel;
        return panel;
    }
}
