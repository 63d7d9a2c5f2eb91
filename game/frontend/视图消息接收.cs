/*
 * Registers a view's handlers with the host receiver and remembers each pair, so that 断开 withdraws
 * just what 接上 registered.
 */
using Game.HostBridge;
using Platform.Logging;

namespace Game.Frontend;

/// <summary>The host messages a view takes while it lives; handed back when it goes.</summary>
internal sealed class 视图消息接收
{
    private readonly List<(string Message, Action<string> Handler)> _taken = new();

    public void 接上(params (string Message, Action<string> Handler)[] messages)
    {
        var receiver = ClientIdeMessage.Instance;
        if (receiver == null)
        {
            Log.Warning("views: no host receiver; the view hears nothing");
            return;
        }
        foreach (var (message, handler) in messages)
        {
            receiver.SetViewHandler(message, handler);
            // Recorded only once registered: without a receiver the list stays empty.
            _taken.Add((message, handler));
        }
    }

    public void 断开()
    {
        var receiver = ClientIdeMessage.Instance;
        // A receiver gone by now is skipped; the list is emptied regardless, so a repeated call
        // clears nothing.
        foreach (var (message, handler) in _taken) receiver?.ClearViewHandler(message, handler);
        _taken.Clear();
    }
}
