using Platform.Host;
using Platform.Logging;
using Platform.Scene;

namespace Game.HostBridge;

/// <summary>
/// The one persistent receiver of the host's messages. Requests that expect an answer leave their callback here
/// before the command is sent; answers are matched to them by kind and order, oldest first. Every callback runs
/// inside a guard: one that throws is logged and is already off its queue, so it cannot block the answers behind it.
/// </summary>
public sealed partial class ClientIdeMessage : Component
{
    /// <summary>Name of the receiver's scene object, by which the host addresses it.</summary>
    public const string ObjectName = "ClientIdeMessage";

    /// <summary>Every message the host may send; anything else is dropped by the port.</summary>
    public static readonly IReadOnlyList<string> HostMessages =
    [
        "callMsg", "callFail", "callChannel", "callImgArr", "callYSVal", "callAbPath", "abMask", "callAcceptOperate",
        "callNaviteData", "callIconNaviteData", "hideNavite", "hideIconNavite", "IconSetActive", "callSHowPP",
        "AdjustCanvasScalers",
    ];

    private Action<string>? _sceneLoadedHandler;

    /// <summary>The receiver in charge in the current engine, or null; it and its queues belong to that engine.</summary>
    public static ClientIdeMessage? Instance
        => Engine.HasCurrent && Engine.Current.Owned.Get<ClientIdeMessage>() is { } live && live.Alive() ? live : null;

    /// <summary>Waiting picture requests, oldest first.</summary>
    public List<Action<HostPicture?>> ActionIMG = new();
    /// <summary>Waiting channel requests, oldest first.</summary>
    public List<Action<ChannelObj>> ActionCh = new();
    /// <summary>The one waiting privacy-text request.</summary>
    public Action<string>? ActionString;
    /// <summary>The one waiting bundle-path request.</summary>
    public Action<List<string>>? ActionAb;

    /// <summary>
    /// Resource names of the built-in pictures used when the host sends none; picture n is element n − 1: the start
    /// screen's, the loading screen's and the main menu's.
    /// </summary>
    public List<string> customizeImgArr = ["主机/开始", "主机/加载", "主机/主菜单"];

    /// <summary>Reference resolution of the game's screens.</summary>
    public int width = 1280;
    public int height = 720;

    /// <summary>The main camera's size captured at the last scene load, kept by the current engine's receiver (0 without one).</summary>
    public static float OldorthographicSize
    {
        get => Instance?._oldOrthographicSize ?? 0f;
        set
        {
            if (Instance is { } receiver) receiver._oldOrthographicSize = value;
        }
    }

    private float _oldOrthographicSize;

    protected override void Awake()
    {
        var current = Instance;
        if (current != null && current != this)
        {
            Log.Debug("销毁自身");
            Engine.Destroy(GameObject);
            return;
        }
        Log.Debug("赋值自身instance");
        Engine.Owned.Set(this);
        Engine.MakePersistent(GameObject);
        ResetChannel();
        var port = HostPort.Of(Engine);
        if (port == null) Log.Warning("host: no host port in this engine; the receiver hears nothing");
        port?.Listen(GameObject, HostMessages);
        ClientIdeSystem.ClientCell("onReady", "");
    }

    protected override void Start()
    {
        if (Engine.Owned.Get<ClientIdeMessage>() != this) return;
        _sceneLoadedHandler = OnSceneLoaded;
        Engine.Scenes.Loaded += _sceneLoadedHandler;
        // The scene the receiver came with was loaded before it listened: fit it too, so its canvases (and the
        // panels' canvas, which takes the receiver's match) scale alike from the first frame.
        OnSceneLoaded("");
    }

    protected override void Update()
    {
        if (Engine.Owned.Get<ClientIdeMessage>() == this) TimeOutChannelRequests();
    }

    protected override void OnDestroy()
    {
        if (_sceneLoadedHandler != null) Engine.Scenes.Loaded -= _sceneLoadedHandler;
        Engine.Owned.Release(this);
    }

    /// <summary>Nothing calls it; the host protocol names it.</summary>
    public void OnScreenResize(int width, int height) => Log.Debug($"Window resized to: {width}x{height}");

    private static void Guarded(string what, Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Error($"host: {what} callback threw: {e}"); }
    }
}
