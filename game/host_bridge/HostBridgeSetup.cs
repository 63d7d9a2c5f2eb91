using Game.HostBridge.Desktop;
using Platform.Host;
using Platform.Scene;

namespace Game.HostBridge;

/// <summary>Connects an engine to the desktop host: the host port in the input phase, and the host behind it.</summary>
public static class HostBridgeSetup
{
    public static DesktopHost InstallDesktopHost(Engine engine, IDesktopHostView? view = null, DesktopHostOptions? options = null)
    {
        var port = HostPort.Install(engine);
        var host = new DesktopHost(engine, port, options ?? DesktopHostOptions.Load(DesktopHostOptions.DefaultPath()), view ?? new AutoHostView());
        engine.AddSystem(FramePhase.Input, host);
        port.Host = host;
        return host;
    }

    /// <summary>The persistent receiver of host messages, as the first scene places it.</summary>
    public static ClientIdeMessage CreateReceiver(Engine engine)
        => engine.CreateObject(ClientIdeMessage.ObjectName).AddComponent<ClientIdeMessage>();
}
