using Game.Core;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// What the two operate events' panels share: they pause the game while open (through the battle's own pause), show
/// their close button after a few real seconds, and end with a rewarded video. The panel stays open until the video
/// answers; meanwhile its close button is shown, and closing it forfeits the prize, so a host that never answers
/// only leaves a panel the player can close. The event ends with its last panel: the panel itself, or the prize
/// pop-up a watched video brings, under which the game stays paused until the prize is acknowledged. Its end
/// destroys the event objects that opened the panel, each only if it still carries the event's tag. Leaving the
/// scene ends the event too, taking down whichever of its panels still shows.
/// </summary>
public abstract class 活动面板 : BasePanel
{
    public Button? closeBtn;
    /// <summary>Shown while the video is awaited.</summary>
    public GameObject? 等待提示;
    public int btnMax = 5;
    public int closeBtnTime = 5;

    private readonly List<GameObject> _事件对象 = new();
    private float _开着秒;
    private bool _关闭钮已现;
    // A video answer counts only for the showing that asked for it.
    private int _场次;
    // The pause dialog was up when the event came: closing the event leaves the game paused under it.
    private bool _暂停框下;
    // A watched video hands the event's end over to the prize pop-up.
    private bool _交给奖品;

    // A watched video's prize pop-up keeps the game paused: the panel must still go away under it.
    protected override bool 淡出用真实时间 => true;

    /// <summary>The tag of this event's objects.</summary>
    protected abstract string 事件标签 { get; }

    /// <summary>The place of this event's rewarded video.</summary>
    protected abstract string 视频位置 { get; }

    /// <summary>A video was asked for and has not answered.</summary>
    public bool 等待视频 { get; private set; }

    /// <summary>Real seconds since the panel was shown.</summary>
    public float 开着秒 => _开着秒;

    protected abstract void 关闭自己();

    /// <summary>Per frame, on real time, while no video is awaited.</summary>
    protected virtual void 每帧(float 真实秒) { }

    /// <summary>When the panel starts to hide.</summary>
    protected virtual void 关闭时() { }

    /// <summary>Shows the panel of type T for an event object; an object without its panel is removed again.</summary>
    public static void 打开<T>(GameObject eventObject) where T : 活动面板
    {
        var panel = UIManager.instance.ShowPanel<T>();
        if (panel == null)
        {
            Log.Error($"events: no panel {typeof(T).Name}; the event {eventObject} is dropped");
            eventObject.Engine.Destroy(eventObject);
            return;
        }
        panel._事件对象.Add(eventObject);
        if (eventObject.GetComponent<活动对象>() is { } o) o.离场时 = () => UIManager.instance.HidePanel(panel);
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        _开着秒 = 0;
        _关闭钮已现 = false;
        等待视频 = false;
        _场次++;
        if (等待提示 != null) 等待提示.SetActive(false);
        _暂停框下 = UIManager.instance.panelDic.TryGetValue(nameof(PausePanel), out var pause)
            && pause.Alive() && pause.GameObject.ActiveInHierarchy && !pause.IsHiding;
        if (closeBtn != null)
        {
            closeBtn.GameObject.SetActive(true);
            closeBtn.Transform.LocalScale = System.Numerics.Vector2.Zero;
        }
        战局.暂停();
    }

    public override void HidePanel(Action? cellBack)
    {
        base.HidePanel(cellBack);
        _场次++;
        等待视频 = false;
        关闭时();
        var 收尾 = new 活动收尾(Engine, _事件对象.ToList(), 事件标签, _暂停框下);
        _事件对象.Clear();
        if (_交给奖品) 收尾.待领奖();
        else 收尾.结束();
        _交给奖品 = false;
    }

    protected override void Update()
    {
        if (IsHiding) return;
        var dt = 战局.真实帧时间;
        _开着秒 += dt;
        if (!_关闭钮已现 && _开着秒 >= closeBtnTime) 显示关闭钮();
        if (!等待视频) 每帧(dt);
    }

    /// <summary>Shows the close button now, if it is not shown yet: the event has said its last word.</summary>
    protected void 露出关闭钮()
    {
        if (!_关闭钮已现) 显示关闭钮();
    }

    private void 显示关闭钮()
    {
        _关闭钮已现 = true;
        closeBtn?.Transform.TweenScale(1f, fadeTime).SetEase(Ease.OutBounce).SetUpdate(true);
    }

    /// <summary>The close button's handler.</summary>
    protected void 点关闭()
    {
        if (等待视频) Log.Info($"events: {视频位置} closed before its video answered; nothing granted");
        关闭自己();
    }

    /// <summary>Asks for the event's video; a watched one grants a prize, and either answer closes the panel.</summary>
    protected void 请求视频()
    {
        等待视频 = true;
        if (等待提示 != null) 等待提示.SetActive(true);
        if (!_关闭钮已现) 显示关闭钮();
        var 场次 = _场次;
        ClientIdeSystem.Control(ClientIde.Video, 视频位置, (bool watched) => 视频回答(场次, watched));
    }

    private void 视频回答(int 场次, bool watched)
    {
        if (!this.Alive() || 场次 != _场次 || !等待视频)
        {
            Log.Info($"events: a {视频位置} video answer came after its panel closed; nothing granted");
            return;
        }
        if (!watched)
        {
            关闭自己();
            return;
        }
        Log.Debug("获得道具");
        _交给奖品 = true;
        关闭自己();
    }

    /// <summary>The end of one event, once its panel has closed: now, or when its prize pop-up is acknowledged.</summary>
    private sealed class 活动收尾(Engine engine, List<GameObject> 对象, string 标签, bool 暂停框下)
    {
        // What this prize's pop-up runs when acknowledged: it tells this prize's showing from another's.
        private Action? _领取;
        private bool _已结束;

        /// <summary>Grants the prize; the event ends when its pop-up is acknowledged, or with the scene.</summary>
        public void 待领奖()
        {
            _领取 = () =>
            {
                MainPanel.刷新金币();
                结束();
            };
            活动奖品.发放(engine.Random, _领取);
            if (_已结束) return; // no pop-up to wait for
            foreach (var go in 对象)
                if (go.Alive() && go.GetComponent<活动对象>() is { } o) o.离场时 = 离场;
        }

        // The prize is saved already; only its pop-up goes, without running what its acknowledgement would.
        private void 离场()
        {
            _已结束 = true;
            if (_领取 != null) TipsPanel.撤回(_领取);
        }

        public void 结束()
        {
            if (_已结束) return;
            _已结束 = true;
            foreach (var go in 对象)
            {
                if (!go.Alive()) continue;
                if (go.GetComponent<活动对象>() is { } o) o.离场时 = null;
                if (go.Tag == 标签) engine.Destroy(go);
                else Log.Warning($"events: {go} no longer carries the tag {标签}; left in place");
            }
            if (!暂停框下) 战局.继续(战斗出口.战斗进行中());
        }
    }

    protected static void 点音() => BKMusic.instance?.PlaySound("Sounds/FDBtn");
}
