using System.Numerics;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The base of every panel: a template "UI/" + class name under the persistent panel canvas, which pops in when shown
/// and slides out when hidden. The form (<see cref="formTransForm"/>) is the part that moves; it stretches over the
/// panel so that the channel's safe-area inset can be applied to it. <see cref="Init"/> runs on the panel's first
/// active frame, once per panel object. Fade-in tweens run on real time (they play while a battle is paused); the
/// alpha fade of a hide, and with it the completion, runs on scaled time.
/// </summary>
public abstract class BasePanel : Component
{
    public const float SlideOutY = -1100f;

    /// <summary>
    /// Seconds of real time after a panel opens in which it swallows presses: a player still tapping what stood
    /// there a moment before (a video offer's button as the defeat panel comes up) must not press what replaced it.
    /// </summary>
    public const float 按压保护秒数 = HostBridge.Desktop.VideoOverlay.按压保护秒数;

    public bool OpenButtnAnime;
    /// <summary>Seconds of each listed button's pop-in.</summary>
    public float fadeTime = 1f;
    /// <summary>Kept for layout data; the code does not use it.</summary>
    public RectLayout? rectTransform;
    public RectLayout? formTransForm;
    public List<GameObject> buttons = new();
    /// <summary>The group of the panel's first child (the panel's own group when it has no child).</summary>
    public CanvasGroup canvasGroup = null!;
    public CanvasGroup panelCanvasGroup = null!;
    /// <summary>The last safe-area inset applied.</summary>
    public int width;
    public int hight;
    /// <summary>Called when the running fade-out completes.</summary>
    public Action? hideCellBack;

    private readonly List<TweenBase> _fades = new();

    /// <summary>A fade-out is under way: the panel is still registered but will be destroyed when it ends.</summary>
    public bool IsHiding { get; private set; }

    protected override void Awake()
    {
        panelCanvasGroup = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        if (Transform.ChildCount > 0)
        {
            var first = Transform.GetChild(0).GameObject;
            canvasGroup = first.GetComponent<CanvasGroup>() ?? first.AddComponent<CanvasGroup>();
        }
        else
        {
            Log.Warning($"panel {GameObject}: no first child for the inner group; the panel's own group is used");
            canvasGroup = panelCanvasGroup;
        }
        if (formTransForm == null) Log.Warning($"panel {GameObject}: no form; it fades without moving");
        ClientIdeSystem.Control("onChannelInfo", (Action<ChannelObj>)OnChannel);
    }

    private void OnChannel(ChannelObj c)
    {
        if (!this.Alive()) return;
        width = c.safeSize;
        AdaptScreen.Inset(formTransForm, width);
    }

    // Sealed: every panel starts the same way, Init first, then its buttons.
    protected sealed override void Start()
    {
        Init();
        ButtonsAnime();
    }

    /// <summary>Wires the panel's buttons and reads its state; once per panel object.</summary>
    public abstract void Init();

    public virtual void ShowPanel() => PanelFadeIn();

    /// <summary>What Escape does while this panel is the top one.</summary>
    public virtual 返回键作用 返回键 => 返回键作用.关闭;

    /// <summary>Escape on a panel that it closes: the panel's close button's own step.</summary>
    public virtual void 返回() => UIManager.instance.HidePanel(this);

    public virtual void HidePanel(Action? cellBack)
    {
        PanelFadeOut();
        hideCellBack = cellBack;
    }

    /// <summary>Stops a fade-out under way so it neither hides nor destroys the panel.</summary>
    public void CancelHide()
    {
        if (!IsHiding) return;
        StopFades();
        hideCellBack = null;
        IsHiding = false;
        CatchPointer(true);
    }

    // A closing panel lets the pointer through at once: a tap right after "Resume" belongs to what lies behind.
    private void CatchPointer(bool on)
    {
        panelCanvasGroup.BlocksRaycasts = on;
        canvasGroup.BlocksRaycasts = on;
    }

    public void PanelFadeIn()
    {
        StopFades();
        hideCellBack = null;
        IsHiding = false;
        CatchPointer(true);
        GameObject.SetActive(true);
        canvasGroup.Alpha = 0;
        panelCanvasGroup.Alpha = 0;
        _fades.Add(canvasGroup.TweenAlpha(1, 0.3f).SetUpdate(true));
        _fades.Add(panelCanvasGroup.TweenAlpha(1, 0.3f).SetUpdate(true));
        _fades.Add(panelCanvasGroup.HoldPresses(按压保护秒数));
        if (formTransForm == null) return;
        var form = formTransForm.Transform;
        form.LocalPosition = Vector2.Zero;
        // Pop up, squash, settle: 0.32 s.
        _fades.Add(Tweens.Sequence(this)
            .Append(form.TweenScale(1.5f, 0.1f))
            .Append(form.TweenScale(0.8f, 0.12f))
            .Append(form.TweenScale(1f, 0.1f))
            .SetUpdate(true));
    }

    public void PanelFadeOut()
    {
        StopFades();
        IsHiding = true;
        CatchPointer(false);
        canvasGroup.Alpha = 1;
        if (formTransForm != null)
        {
            var form = formTransForm.Transform;
            form.LocalPosition = Vector2.Zero;
            _fades.Add(formTransForm.TweenAnchoredPositionY(SlideOutY, 0.5f).SetEase(Ease.OutQuint).SetUpdate(true));
            form.LocalScale = Vector2.One;
            _fades.Add(form.TweenScale(0f, 0.3f).SetUpdate(true));
        }
        _fades.Add(Tweens.Sequence(this)
            .Append(canvasGroup.TweenAlpha(0, 0.5f))
            .Join(panelCanvasGroup.TweenAlpha(0, 0.5f).OnComplete(FadedOut))
            .SetUpdate(淡出用真实时间));
    }

    /// <summary>The hide's fade runs on real time: for a panel that closes while the game stays paused behind it.</summary>
    protected virtual bool 淡出用真实时间 => false;

    private void FadedOut()
    {
        IsHiding = false;
        GameObject.SetActive(false);
        var callback = hideCellBack;
        hideCellBack = null;
        callback?.Invoke();
    }

    private void StopFades()
    {
        foreach (var t in _fades) t.Kill();
        _fades.Clear();
        panelCanvasGroup.TakesPresses = true;
    }

    public void ButtonsAnime()
    {
        if (buttons.Count == 0 || !OpenButtnAnime) return;
        foreach (var b in buttons)
            if (b.Alive()) b.Transform.LocalScale = Vector2.Zero;
        foreach (var b in buttons)
        {
            if (!b.Alive()) continue;
            var button = b;
            // On real time, as the fade-in: a panel over a paused game must not keep its buttons at nothing.
            button.Transform.TweenScale(1f, fadeTime).SetEase(Ease.OutBounce).SetUpdate(true).OnComplete(() =>
            {
                if (button.GetComponent<ButtonAnime>() == null) button.AddComponent<ButtonAnime>();
            });
        }
    }
}
