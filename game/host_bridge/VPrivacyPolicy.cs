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
/// there only closes the view, since the game is open already.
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

    /// <summary>Refusal: the host ends the application.</summary>
    [ByName]
    public void onExit() => ClientIdeSystem.Control("ADShowQuit");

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
        if (engine.FindComponents<VPrivacyPolicy>(includeInactive: true).Any(v => !v.首场景)) return;
        var go = engine.Instantiate(模板);
        var overlay = go?.GetComponent<VPrivacyPolicy>();
        if (overlay == null)
        {
            Log.Error($"privacy: no consent view {模板}; consent not asked");
            if (go != null) engine.Destroy(go);
            return;
        }
        overlay.首场景 = false;
        engine.MakePersistent(go!);
        // Shown now rather than at its Start, a frame later: the request comes on the first frame, and so does the view.
        overlay.view?.SetActive(true);
        overlay.适配画布();
    }

    /// <summary>The first scene's gate while it has not opened the game yet.</summary>
    private static VPrivacyPolicy? 未开门的门(Engine engine)
        => engine.FindComponents<VPrivacyPolicy>(includeInactive: true).FirstOrDefault(v => v.首场景 && !v._opened);
}
