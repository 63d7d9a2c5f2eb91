using Game.Core;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// Takes the host's "callAcceptOperate" in the scenes that carry it: each accepted event name makes one copy of the
/// event's object under this one, whose own component opens the event. Names are compared exactly. While an event
/// of a kind runs, another of that kind is ignored: a host that repeats itself cannot pile up event objects.
/// </summary>
public sealed class VOperateFunction : Component
{
    /// <summary>Template of the lucky-bag-rain event object.</summary>
    public string LBR = "活动/福袋雨";
    /// <summary>Template of the random-props event object.</summary>
    public string RP = "活动/随机道具";

    private readonly 视图消息接收 _接收 = new();
    private GameObject? _雨;
    private GameObject? _道具;

    protected override void Start()
    {
        _接收.接上((nameof(ClientIdeMessage.callAcceptOperate), AcceptOperate));
        Engine.Owned.Set(this);
    }

    protected override void OnDestroy()
    {
        _接收.断开();
        Engine.Owned.Release(this);
    }

    /// <summary>
    /// The host's schedule may start an event: a scene that takes events and holds no battle (the main menu). In a
    /// battle the event would cover the lawn while the zombies come; it waits for the next menu instead.
    /// </summary>
    public static bool 菜单可开始(Engine engine)
        => engine.Owned.Get<VOperateFunction>() is { } f && f.Alive() && !f.GameObject.IsDestroyRequested
            && !engine.Owned.Get<Mannger_游戏管理器>().Alive();

    public void AcceptOperate(string type)
    {
        Log.Debug("接收到类型" + type + ",请求显示");
        if (type == VOperate.LBR)
        {
            Log.Debug("福袋雨事件处理");
            创建(LBR, ref _雨);
        }
        else if (type == VOperate.RP)
        {
            Log.Debug("随机道具事件处理");
            创建(RP, ref _道具);
        }
    }

    private void 创建(string template, ref GameObject? running)
    {
        if (string.IsNullOrEmpty(template)) return;
        if (running.Alive() && !running!.IsDestroyRequested)
        {
            Log.Info($"events: {template} is already running; the host's second one ignored");
            return;
        }
        running = Engine.Instantiate(template, null, Transform);
        if (running == null) Log.Error($"events: no event template {template}");
        else running.SetActive(true);
    }
}
