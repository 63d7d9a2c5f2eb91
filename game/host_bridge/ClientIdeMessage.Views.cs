using Platform.Logging;
using Platform.Scene;

namespace Game.HostBridge;

// Host messages that act on views (native ads, operate events, the privacy gate). The views register a handler here;
// without one the message is logged and has no effect.
public sealed partial class ClientIdeMessage
{
    private readonly Dictionary<string, Action<string>> _viewHandlers = new(StringComparer.Ordinal);

    /// <summary>Lets a view take one of the view messages; a later registration replaces an earlier one.</summary>
    public void SetViewHandler(string message, Action<string>? handler)
    {
        if (handler == null) _viewHandlers.Remove(message);
        else _viewHandlers[message] = handler;
    }

    /// <summary>Removes the handler of a view that goes away, unless another view has taken the message since.</summary>
    public void ClearViewHandler(string message, Action<string> handler)
    {
        if (_viewHandlers.TryGetValue(message, out var current) && current == handler) _viewHandlers.Remove(message);
    }

    /// <summary>True while a view takes <paramref name="message"/>.</summary>
    public bool HasViewHandler(string message) => _viewHandlers.ContainsKey(message);

    private void ToView(string message, string argument)
    {
        if (_viewHandlers.TryGetValue(message, out var handler)) Guarded(message, () => handler(argument ?? ""));
        else Log.Info($"host: {message}('{Log.Quote(argument)}') with no view loaded to take it; ignored");
    }

    [ByName]
    public void abMask(string text) => ToView(nameof(abMask), text);
    [ByName]
    public void callAcceptOperate(string type) => ToView(nameof(callAcceptOperate), type);
    [ByName]
    public void callNaviteData(string json) => ToView(nameof(callNaviteData), json);
    [ByName]
    public void callIconNaviteData(string json) => ToView(nameof(callIconNaviteData), json);
    [ByName]
    public void hideNavite() => ToView(nameof(hideNavite), "");
    [ByName]
    public void hideIconNavite() => ToView(nameof(hideIconNavite), "");
    [ByName]
    public void IconSetActive(string show) => ToView(nameof(IconSetActive), show);
    [ByName]
    public void callSHowPP(string text) => ToView(nameof(callSHowPP), text);
}
