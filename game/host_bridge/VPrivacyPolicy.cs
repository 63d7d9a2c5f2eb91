using Platform.Input;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.HostBridge;

/// <summary>
/// The privacy gate of the first scene: it fits its canvas to the screen and opens the start scene (build index 1)
/// at once; the player's consent is asked only when the host requests it ("callSHowPP"), and kept in the saved
/// settings. A request that comes after the gate has opened the game (it always does: the gate opens it at its Start,
/// before the first frame's host messages) shows the same consent view over the running game, from the template of the gate; accepting
/// there only closes the view, since the game is open already. Declining asks first: the game cannot start without
/// consent, so the player chooses between quitting and going back. The same template also serves as a reader of the
/// policy alone (<see cref="打开阅读"/>), for the menu's privacy button on a host with no policy page of its own.
/// Escape closes the reader and the decline question; the consent itself waits for an answer.
/// </summary>
public sealed class VPrivacyPolicy : Component
{
    public const string 同意键 = "Agree to the privacy policy";
    public const string 已同意 = "Agreed";
    public const string 跳过 = "jump";
    public const string 模板 = "UI/VPrivacyPolicy";
    public const int 开始场景序号 = 1;

    /// <summary>The consent view with its buttons.</summary>
    public GameObject? view;

    /// <summary>The box that asks for consent, with its read, decline and accept buttons.</summary>
    public GameObject? 同意框;

    /// <summary>The question a decline opens: the game needs consent to start; quit, or go back.</summary>
    public GameObject? 拒绝框;

    /// <summary>The policy's scrolling text view.</summary>
    public VPPDetails? 详情;

    /// <summary>Opened to read the policy alone: no consent is asked, and closing the text closes the whole view.</summary>
    public bool 只读;

    // The frame whose Escape this view took, so the menu's own Escape leaves that frame alone.
    private long _返回键帧 = -1;

    /// <summary>True for the gate of the first scene; false for the consent view shown over the running game.</summary>
    public bool 首场景 = true;

    private bool _opened;

    public static bool 已经同意() => Settings.GetString(同意键, "") == 已同意;

    protected override void Start()
    {
        ClientIdeMessage.Instance?.SetViewHandler(nameof(ClientIdeMessage.callSHowPP), 收到请求);
        view?.SetActive(!首场景);
        适配画布();
        if (首场景) openGame();
    }

    private void 适配画布()
    {
        if (GetComponent<Canvas>() is not { } canvas) return;
        var screen = Engine.ScreenSize;
        var landscape = screen.X > screen.Y;
        canvas.ReferenceResolution = landscape ? new(1024, 576) : new(576, 1024);
        canvas.MatchWidthOrHeight = landscape ? 1f : 0f;
    }

    /// <summary>The gate opens the start scene; the view over the running game just closes.</summary>
    public void openGame()
    {
        _opened = true;
        if (首场景) Engine.Scenes.Load(开始场景序号);
        else Engine.Destroy(GameObject);
    }

    public void showPPScene()
    {
        if (已经同意()) openGame();
        else view?.SetActive(true);
    }

    /// <summary>The host's privacy-policy page.</summary>
    [ByName]
    public void showPP() => ClientIdeSystem.Control("YinSiZhengCe");

    /// <summary>Refusal, confirmed: the host ends the application.</summary>
    [ByName]
    public void onExit() => ClientIdeSystem.Control("ADShowQuit");

    /// <summary>The decline button: says that the game needs consent to start, and offers to quit or go back.</summary>
    [ByName]
    public void 询问拒绝()
    {
        if (拒绝框 == null)
        {
            Log.Warning("privacy: the consent view has no decline question; declining quits at once");
            onExit();
            return;
        }
        同意框?.SetActive(false);
        拒绝框.SetActive(true);
    }

    /// <summary>Back from the decline question to the consent.</summary>
    [ByName]
    public void 返回同意()
    {
        拒绝框?.SetActive(false);
        同意框?.SetActive(true);
    }

    protected override void Update()
    {
        if (view is not { ActiveInHierarchy: true } || !Engine.Input.KeyPressed(Key.Escape)) return;
        _返回键帧 = Engine.Clock.FrameCount;
        if (拒绝框 is { ActiveSelf: true }) 返回同意();
        else if (详情?.View is { ActiveSelf: true }) 详情.hide();
    }

    /// <summary>
    /// A privacy view stands open, or took this frame's Escape: the Escape is its own, not the menu's or the battle's
    /// beneath it.
    /// </summary>
    public static bool 占着返回键(Engine engine)
    {
        foreach (var v in engine.FindComponents<VPrivacyPolicy>())
            if (v.view is { ActiveInHierarchy: true } || v._返回键帧 == engine.Clock.FrameCount) return true;
        return false;
    }

    /// <summary>Called when the policy's text view closes; a view opened only to read the policy goes with it.</summary>
    public void 详情已关()
    {
        if (只读) Engine.Destroy(GameObject);
    }

    /// <summary>
    /// Opens the whole policy the game ships, over whatever is shown, with no consent asked; an open consent view shows
    /// it in its own text view instead. False (logged) when the template cannot be made.
    /// </summary>
    public static bool 打开阅读(Engine engine)
    {
        var reader = engine.FindComponents<VPrivacyPolicy>().FirstOrDefault(v => !v.首场景) ?? 新视图(engine, 只读: true);
        if (reader?.view == null) return false;
        reader.view.SetActive(true);
        reader.view.SendMessage("显示全文");
        return true;
    }

    /// <summary>A view over the running game, made from the template and kept through scene loads; null (logged) without it.</summary>
    private static VPrivacyPolicy? 新视图(Engine engine, bool 只读)
    {
        var go = engine.Instantiate(模板);
        var overlay = go?.GetComponent<VPrivacyPolicy>();
        if (overlay == null)
        {
            Log.Error($"privacy: no consent view {模板}; the policy is not shown");
            if (go != null) engine.Destroy(go);
            return null;
        }
        overlay.首场景 = false;
        overlay.只读 = 只读;
        engine.MakePersistent(go!);
        // Shown now rather than at its Start, a frame later: a request comes on the first frame, and so does the view.
        overlay.view?.SetActive(true);
        if (只读) overlay.同意框?.SetActive(false);
        overlay.适配画布();
        return overlay;
    }

    /// <summary>Consent, flushed at once so it survives a kill right after the tap.</summary>
    [ByName]
    public void onEnter()
    {
        Settings.SetString(同意键, 已同意);
        Settings.Save();
        openGame();
    }

    /// <summary>The host's "callSHowPP": "jump" opens the game, anything else asks for consent unless it is given.</summary>
    private static void 收到请求(string text)
    {
        var engine = Engine.Current;
        var gate = 未开门的门(engine);
        if (gate != null)
        {
            if (text == 跳过) gate.openGame();
            else gate.showPPScene();
            return;
        }
        if (text == 跳过 || 已经同意()) return;
        if (engine.FindComponents<VPrivacyPolicy>(includeInactive: true).Any(v => !v.首场景 && !v.只读)) return;
        新视图(engine, 只读: false);
    }

    /// <summary>The first scene's gate while it has not opened the game yet.</summary>
    private static VPrivacyPolicy? 未开门的门(Engine engine)
        => engine.FindComponents<VPrivacyPolicy>(includeInactive: true).FirstOrDefault(v => v.首场景 && !v._opened);
}
