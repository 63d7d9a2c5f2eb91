using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.HostBridge;

/// <summary>An engine with in-memory settings, the host port, the desktop host (headless view) and the receiver.</summary>
internal sealed class HostFixture : BattleFixtureBase
{
    public readonly DesktopHost Host;
    public readonly AutoHostView View = new();
    public readonly ClientIdeMessage Receiver;

    public HostFixture(DesktopHostOptions? options = null, System.Numerics.Vector2? screen = null)
    {
        if (screen is { } size) Engine.ScreenSize = size;
        Engine.Settings = new SettingsStore();
        Engine.Scenes.Source = new TestScenes("Gate", "Start", "MainScene", "LoadScene", "Battle");
        Engine.Scenes.LoadImmediately("Battle");
        Host = HostBridgeSetup.InstallDesktopHost(Engine, View, options ?? new DesktopHostOptions());
        Receiver = HostBridgeSetup.CreateReceiver(Engine);
        Step();
    }

    /// <summary>Frames until the host has nothing left to post and the port nothing to deliver (bounded).</summary>
    public void Settle(int maxFrames = 600)
    {
        var port = Platform.Host.HostPort.Of(Engine)!;
        Step(); // first frames send their requests
        for (var i = 0; i < maxFrames && (Host.PendingAnswers > 0 || port.Pending > 0); i++) Step();
        Step();
    }

    /// <summary>A message from the host, as the native side would post it.</summary>
    public void Post(string method, string argument) => Platform.Host.HostPort.Of(Engine)!.Post(ClientIdeMessage.ObjectName, method, argument);

    public List<string> CommandsNamed(string method) => Host.Commands.Where(c => c.Method == method).Select(c => c.Argument).ToList();
}
