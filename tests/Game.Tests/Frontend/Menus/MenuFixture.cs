using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Audio;
using Platform.Host;
using Platform.UI;

namespace Game.Tests.Frontend.Menus;

/// <summary>
/// The main menu of the game's own scene with the desktop host, its buttons popped in, a watched video answered at
/// once. Panels of the menu are opened by tapping as a player does, or straight through the registry.
/// </summary>
internal sealed class MenuFixture
{
    public static readonly DateTime Today = new(2026, 12, 18, 10, 30, 0);

    public readonly FlowFixture Flow;

    /// <param name="settings">A store read from a file, for a restart; its coins are kept when <paramref name="coins"/> is null.</param>
    /// <param name="screen">The window's size, when not the default.</param>
    public MenuFixture(int? coins = 0, DesktopHostOptions? host = null, Platform.Settings.SettingsStore? settings = null, System.Numerics.Vector2? screen = null)
    {
        Flow = new FlowFixture(settings, host: host ?? new DesktopHostOptions { VideoSeconds = 0 });
        if (screen is { } size) Flow.Engine.ScreenSize = size;
        Flow.Settings.SetInt("FirstQuorvaleValue", 1);
        if (coins is { } c) Flow.Settings.SetInt("QuorvaleCoins", c);
        Flow.Open("MainScene");
        Flow.Run(1f);
    }

    public MainPanel Menu => Flow.Panel<MainPanel>();
    public BrawnManager Store => BrawnManager.instance;
    public Platform.Settings.SettingsStore Settings => Flow.Settings;
    public AutoHostView View => Flow.View;
    public DesktopHost Host => Flow.Host;

    /// <summary>Opens a panel through the registry; <paramref name="before"/> runs before its first frame (its Init).</summary>
    /// <summary>A menu panel by its class name, the main menu as it stands; the almanac for any other name.</summary>
    public BasePanel Open(string panel) => panel switch
    {
        nameof(MainPanel) => Menu,
        nameof(LevelPanel) => Open<LevelPanel>(),
        nameof(SelectLevelPanel) => Open<SelectLevelPanel>(),
        nameof(SettingPanel) => Open<SettingPanel>(),
        nameof(SignPanel) => Open<SignPanel>(),
        nameof(TurnPanel) => Open<TurnPanel>(),
        nameof(GirdPanel) => Open<GirdPanel>(),
        nameof(GetCoinsPanel) => Open<GetCoinsPanel>(),
        nameof(BrawnPanel) => Open<BrawnPanel>(),
        nameof(UnlockModePanel) => Open<UnlockModePanel>(),
        nameof(UnlockPanel) => Open<UnlockPanel>(),
        _ => Open<图鉴面板>(),
    };

    public T Open<T>(Action<T>? before = null) where T : BasePanel
    {
        var panel = UIManager.instance.ShowPanel<T>();
        Assert.NotNull(panel);
        before?.Invoke(panel!);
        Flow.Run(0.8f);
        return panel!;
    }

    public void Run(float seconds) => Flow.Run(seconds);

    /// <summary>Frames until the host has posted every answer and the receiver has taken them.</summary>
    public void Settle()
    {
        var port = HostPort.Of(Flow.Engine)!;
        for (var i = 0; i < 300 && (Host.PendingAnswers > 0 || port.Pending > 0); i++) Flow.Run(FlowFixture.Frame);
        Flow.Run(0.1f);
    }

    public void Tap(Button? button)
    {
        Assert.NotNull(button);
        Flow.Tap(button!.GameObject);
    }

    /// <summary>The host answers the next video with nothing; the test posts the answers itself.</summary>
    public void HoldVideo() => Host.Script("TestADShowVideo", HostReply.NoAnswer);

    public void Post(string method, string argument = "ok") => HostPort.Of(Flow.Engine)!.Post(ClientIdeMessage.ObjectName, method, argument);

    /// <summary>Acknowledges the reward pop-up once its button has popped in, and lets it go.</summary>
    public void Acknowledge()
    {
        Run(0.6f);
        Assert.True(Flow.Shown<TipsPanel>(), "no reward pop-up is up");
        Tap(Flow.Panel<TipsPanel>().getBtn);
        Run(0.7f);
    }

    public List<string> Commands(string method) => Flow.Commands(method);

    /// <summary>The game's own alerts, in the order sent (the host may show notes of its own besides).</summary>
    public List<string> Alerts => Commands("ADShowAlert");

    public NullAudioDevice Speaker => (NullAudioDevice)Flow.Engine.Audio.Device;
}
