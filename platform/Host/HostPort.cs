using Platform.Logging;
using Platform.Scene;

namespace Platform.Host;

/// <summary>
/// The text bridge between the game and its native host. Outgoing: <see cref="Call"/> hands a command (a method
/// name and one string) to the host. Incoming: the host <see cref="Post"/>s messages by object and method name;
/// they are queued and delivered in posting order, never inside the call that posted them: a message posted during
/// frame N reaches its receiver on frame N + 1 or later. Only objects that <see cref="Listen"/> get messages, and
/// only for the methods they list, since the host is outside input and must not reach arbitrary methods.
/// A receiver that throws is logged; the messages behind it are still delivered.
/// </summary>
public sealed class HostPort : IFrameSystem
{
    private readonly List<(HostMessage Message, long PostedFrame)> _queue = new();
    private readonly List<(GameObject Receiver, HashSet<string> Methods)> _listeners = new();
    private readonly Engine _engine;

    public HostPort(Engine engine) => _engine = engine;

    /// <summary>The native host; without one, commands are logged and dropped.</summary>
    public INativeHost? Host { get; set; }

    /// <summary>Messages waiting for delivery.</summary>
    public int Pending => _queue.Count;

    /// <summary>The port added to this engine, if any.</summary>
    public static HostPort? Of(Engine engine) => engine.GetSystem<HostPort>();

    /// <summary>Adds a port to the engine's input phase (once); returns the engine's port.</summary>
    public static HostPort Install(Engine engine)
    {
        var port = Of(engine);
        if (port != null) return port;
        port = new HostPort(engine);
        engine.AddSystem(FramePhase.Input, port);
        return port;
    }

    /// <summary>Game to host: calls the host's method by name with one string. Nothing comes back here.</summary>
    public void Call(string method, string argument)
    {
        if (Host == null)
        {
            Log.Warning($"host: no native host; command {Log.Quote(method)}({Log.Quote(argument)}) dropped");
            return;
        }
        try { Host.Receive(method, argument ?? ""); }
        catch (Exception e) { Log.Error($"host: command {Log.Quote(method)} failed in the host: {e}"); }
    }

    /// <summary>Host to game: queues a message for the object named <paramref name="receiver"/>.</summary>
    public void Post(string receiver, string method, string argument)
        => _queue.Add((new HostMessage(receiver ?? "", method ?? "", argument ?? ""), _engine.Clock.FrameCount));

    /// <summary>Lets <paramref name="receiver"/> take these host messages (by its object name).</summary>
    public void Listen(GameObject receiver, IEnumerable<string> methods)
    {
        _listeners.RemoveAll(l => l.Receiver == receiver || !l.Receiver.Alive());
        _listeners.Add((receiver, new HashSet<string>(methods, StringComparer.Ordinal)));
    }

    public void Run(Engine engine)
    {
        // Only what was posted before this frame; messages posted now (by a receiver, say) wait for the next one.
        var frame = engine.Clock.FrameCount;
        var ready = 0;
        while (ready < _queue.Count && _queue[ready].PostedFrame < frame) ready++;
        if (ready == 0) return;
        var batch = _queue.GetRange(0, ready);
        _queue.RemoveRange(0, ready);
        foreach (var (message, _) in batch) Deliver(message);
    }

    private void Deliver(HostMessage m)
    {
        GameObject? target = null;
        HashSet<string>? methods = null;
        foreach (var (go, ms) in _listeners)
        {
            if (go.Alive() && go.Name == m.Receiver) { target = go; methods = ms; break; }
        }
        if (target == null)
        {
            Log.Warning($"host: no receiver '{Log.Quote(m.Receiver)}' for {Log.Quote(m.Method)}; message dropped");
            return;
        }
        if (!methods!.Contains(m.Method))
        {
            Log.Warning($"host: '{Log.Quote(m.Receiver)}' takes no message '{Log.Quote(m.Method)}'; message dropped");
            return;
        }
        try { target.SendMessage(m.Method, m.Argument); }
        catch (Exception e) { Log.Error($"host: {m.Receiver}.{m.Method} threw: {e}"); }
    }
}
