using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// Takes the host's "callAcceptOperate" in the scenes that carry it: each accepted event name makes one copy of the
/// event's object under this one, whose own component opens the event. Names are compared exactly.
/// </summary>
public sealed class VOperateFunction : Component
{
    /// <summary>Template of the lucky-bag-rain event object.</summary>
    public string LBR = "活动/福袋雨";
    /// <summary>Template of the random-props event object.</summary>
    public string RP = "活动/随机道具";

    private readonly 视图消息接收 _接收 = new();

    protected override void Start() => _接收.接上((nameof(ClientIdeMessage.callAcceptOperate), AcceptOperate));

    protected override void OnDestroy() => _接收.断开();

    public void AcceptOperate(string type)
    {
        Log.Debug("接收到类型" + type + ",请求显示");
        if (type == VOperate.LBR)
        {
            Log.Debug("福袋雨事件处理");
            创建(LBR);
        }
        else if (type == VOperate.RP)
        {
            Log.Debug("随机道具事件处理");
            创建(RP);
        }
    }

    private void 创建(string template)
    {
        if (string.IsNullOrEmpty(template)) return;
        var go = Engine.Instantiate(template, null, Transform);
        if (go == null) Log.Error($"events: no event template {template}");
        else go.SetActive(true);
    }
}
