using Platform.Host;
using Platform.Input;
using Platform.Logging;
using Platform.Scene;

namespace Game.HostBridge.Desktop;

/// <summary>
/// Stands in for the phone activity on the desktop: answers every command as a phone host would, never inside the
/// command's call (answers are posted on a later frame, oldest first; the privacy request at once, for the first
/// frame), and keeps the latest commands. A rewarded video
/// shows an overlay with Watch and Skip and holds the game's time, as a phone's video holds the whole game, until its
/// answer is sent; a watched one is answered after a short real-time wait. Tests script the answer of the next
/// command of a name with <see cref="Script"/>.
/// </summary>
public sealed class DesktopHost : INativeHost, IFrameSystem
{
    private readonly Engine _engine;
    private readonly HostPort _port;
    private readonly List<(double Due, string Method, string Argument, bool EndsVideo)> _answers = new();
    private readonly Dictionary<string, Queue<HostReply>> _scripts = new(StringComparer.Ordinal);
    private readonly Queue<string> _videoQueue = new();
    private readonly List<HostCommand> _commands = new();
    private bool _overlayOpen;
    private bool _quitPending;
    private int _videosUnanswered;
    // The frame on which a skip's answer reaches the game: the alert the game shows for it is said by the host instead.
    private long _skipDeliveryFrame = -1;
    private double _nextOperate = -1;
    private double _nextNativeAd;
    private DesktopAds? _ads;
    // An icon request that came before the first ad may be shown, answered when it may.
    private bool _iconWaiting;
    private int _operatesSent;
    private bool _operateWaiting;

    /// <summary>How many of the latest commands are kept.</summary>
    public const int CommandHistory = 256;

    public DesktopHost(Engine engine, HostPort port, DesktopHostOptions options, IDesktopHostView view)
    {
        _engine = engine;
        _port = port;
        Options = options;
        View = view;
    }

    public DesktopHostOptions Options { get; }
    public IDesktopHostView View { get; set; }

    /// <summary>The latest commands received (at most <see cref="CommandHistory"/>), oldest first.</summary>
    public IReadOnlyList<HostCommand> Commands => _commands;

    /// <summary>True while a video holds the game's time.</summary>
    public bool HoldsTime => _engine.Clock.Held;

    /// <summary>Answers waiting for their time.</summary>
    public int PendingAnswers => _answers.Count;

    /// <summary>The next command named <paramref name="command"/> gets this answer instead of the host's own.</summary>
    public void Script(string command, HostReply reply)
    {
        if (!_scripts.TryGetValue(command, out var q)) _scripts[command] = q = new Queue<HostReply>();
        q.Enqueue(reply);
    }

    public void Receive(string method, string argument)
    {
        if (_commands.Count >= CommandHistory) _commands.RemoveAt(0);
        _commands.Add(new HostCommand(method, argument, _engine.Clock.FrameCount));
        if (_scripts.TryGetValue(method, out var q) && q.Count > 0) Scripted(method, argument, q.Dequeue());
        else Answer(method, argument);
    }

    private static bool IsVideo(string method) => method is "ADShowVideo" or "TestADShowVideo";

    private void Answer(string method, string argument)
    {
        switch (method)
        {
            case "ADShowVideo" or "TestADShowVideo":
                _videoQueue.Enqueue(argument);
                _videosUnanswered++;
                _engine.Clock.Hold();
                OpenNextOverlay();
                break;
            case "onChannelInfo": Later("callChannel", Options.ChannelJson); break;
            case "CustomizeImg": Later("callImgArr", argument + "_VEK_"); break;
            case "YinSiZhengCeVal": Later("callYSVal", Options.PrivacyText); break;
            case "onAbPath": Later("callAbPath", "[]"); break;
            // The game's notice for a skipped video would call the player's own choice a failure; the host has said it.
            case "ADShowAlert": if (_engine.Clock.FrameCount != _skipDeliveryFrame) View.ShowToast(argument); break;
            // A phone host opens its policy page; the desktop has none, so it opens the policy the game ships.
            case "YinSiZhengCe": if (!VPrivacyPolicy.打开阅读(_engine)) View.ShowToast(Options.PrivacyText); break;
            case "onLogout": View.ShowToast(AdShow.AdFanYi("已退出登录", "Logged out")); break;
            case "ADShowQuit": _quitPending = true; break;
            // A phone host asks for the privacy consent once the game is up; the game skips the view once given. The
            // request goes to the port at once, so the port hands it over on the first frame and the view is on it.
            case "onReady": if (Options.AskPrivacy) _port.Post(ClientIdeMessage.ObjectName, "callSHowPP", "show"); break;
            // The home cue is where a phone host shows its full native ad; the desktop one, no more often than adSeconds.
            case "ADShowNative" when argument == "106": SendNativeAd(); break;
            case "showIconNavtive": _iconWaiting = true; break;
            case "reportAdClick" or "icon_reportAdClick" or "startDownload" or "icon_startDownload": View.ShowToast(AdShow.AdFanYi("广告：这是本游戏的玩法，去菜单里试试吧", "Ad: this is one of the game's own modes; try it from the menu")); break;
                // Interstitials, vibration, the side bar, more games: a desktop has none of them.
        }
    }

    private void Scripted(string method, string argument, HostReply reply)
    {
        switch (reply.Kind)
        {
            case HostReplyKind.None: return;
            case HostReplyKind.Raw: Later(reply.Method, reply.Argument); return;
        }
        var success = reply.Kind == HostReplyKind.Success;
        if (IsVideo(method)) Later(success ? "callMsg" : "callFail", success ? "ok" : "scripted failure");
        else if (method == "onChannelInfo") Later("callChannel", success ? Options.ChannelJson : "");
        else if (method == "YinSiZhengCeVal") Later("callYSVal", success ? Options.PrivacyText : "-1");
        else Answer(method, argument);
    }

    private void OpenNextOverlay()
    {
        if (_overlayOpen || _videoQueue.Count == 0) return;
        _overlayOpen = true;
        var place = _videoQueue.Dequeue();
        var decided = false;
        View.ShowVideoOverlay(place, watch =>
        {
            if (decided) return;
            decided = true;
            _overlayOpen = false;
            if (!watch)
            {
                View.ShowToast(VideoRewards.Skipped());
                Later("callFail", Skipped, endsVideo: true);
            }
            else if (Options.VideoSucceeds) Later("callMsg", "ok", Options.VideoSeconds, endsVideo: true);
            else Later("callFail", "video failed", Options.VideoSeconds, endsVideo: true);
            OpenNextOverlay();
        });
    }

    private const string Skipped = "skipped";

    private void Later(string method, string argument, float delaySeconds = 0, bool endsVideo = false)
        => _answers.Add((_engine.Clock.RealNow + Math.Max(0, delaySeconds), method, argument, endsVideo));

    private DesktopAds Ads => _ads ??= Options.Ads ?? DesktopAds.Shipped();

    private bool Windowed => View is WindowHostView;

    private float OperateSeconds => Options.OperateSeconds ?? (Windowed ? DesktopHostOptions.WindowOperateSeconds : 0);

    private float AdSeconds => Options.AdSeconds ?? (Windowed ? DesktopHostOptions.WindowAdSeconds : -1);

    private bool AdsAllowed => AdSeconds >= 0 && _engine.Clock.RealNow >= AdSeconds;

    private void SendNativeAd()
    {
        if (!AdsAllowed || _engine.Clock.RealNow < _nextNativeAd) return;
        if (Ads.NextNative() is not { } ad) return;
        _nextNativeAd = _engine.Clock.RealNow + AdSeconds;
        Later("callNaviteData", ad);
    }

    private void RunIconAd()
    {
        if (!_iconWaiting || !AdsAllowed) return;
        _iconWaiting = false;
        if (Ads.NextIcon() is { } ad) Later("callIconNaviteData", ad);
    }

    /// <summary>
    /// Whether the player stands where an event of the schedule may start (the game answers: on a menu, never in a
    /// battle, where a panel over the lawn costs the level). Set once by the game; the keys do not ask it.
    /// </summary>
    public static Func<Engine, bool> ScheduledOperateWelcome { get; set; } = static _ => true;

    /// <summary>A scheduled event is due and waits for <see cref="ScheduledOperateWelcome"/>.</summary>
    public bool OperateWaiting => _operateWaiting;

    /// <summary>Starts an operate event as a phone host would: "callAcceptOperate" with the event's name.</summary>
    public void SendOperate(string type)
    {
        Log.Info($"desktop host: operate event {type}");
        _port.Post(ClientIdeMessage.ObjectName, "callAcceptOperate", type);
    }

    // The events come on their keys, and by turns on the schedule when it is on (the first after one interval). A due
    // event waits until the game welcomes it; the next interval counts from when it was sent.
    private void RunOperates(Engine engine)
    {
        if (engine.Input.KeyPressed(Key.F7)) SendOperate(VOperate.RP);
        if (engine.Input.KeyPressed(Key.F8)) SendOperate(VOperate.LBR);
        if (OperateSeconds <= 0) return;
        if (_nextOperate < 0) _nextOperate = engine.Clock.RealNow + OperateSeconds;
        if (engine.Clock.RealNow < _nextOperate) return;
        if (!ScheduledOperateWelcome(engine))
        {
            if (!_operateWaiting) Log.Info("desktop host: an operate event is due; it waits until the player is on a menu");
            _operateWaiting = true;
            return;
        }
        _operateWaiting = false;
        _nextOperate = engine.Clock.RealNow + OperateSeconds;
        SendOperate(_operatesSent++ % 2 == 0 ? VOperate.RP : VOperate.LBR);
    }

    /// <summary>Posts the answers that are due, in the order they were made.</summary>
    public void Run(Engine engine)
    {
        RunOperates(engine);
        RunIconAd();
        for (var i = 0; i < _answers.Count;)
        {
            var (due, method, argument, endsVideo) = _answers[i];
            if (due > engine.Clock.RealNow) { i++; continue; }
            _answers.RemoveAt(i);
            _port.Post(ClientIdeMessage.ObjectName, method, argument);
            if (!endsVideo) continue;
            if (--_videosUnanswered <= 0)
            {
                _videosUnanswered = 0;
                _engine.Clock.Release();
            }
            // The port hands it over on the next frame.
            if (argument == Skipped) _skipDeliveryFrame = engine.Clock.FrameCount + 1;
        }
        if (_quitPending)
        {
            _quitPending = false;
            Log.Info("desktop host: quit");
            engine.Quit();
        }
    }
}
