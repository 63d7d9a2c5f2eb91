/*
 * Checks the message port between host and game without the game's receiver. Setup installs a port
 * on a bare engine and registers an Echo object for two method names; posted messages wait in the
 * port until the engine steps. Echo notes the frame in which each one arrives, which makes delay
 * and order visible. Call goes the other way, from the game to an INativeHost.
 */
using Platform.Host;
using Platform.Scene;

namespace Game.Tests.HostBridge;

public class HostPortTests
{
    private sealed class Echo : Component
    {
        public readonly List<string> Heard = new();
        public HostPort? Port;

        [ByName]
        public void ping(string arg)
        {
            Heard.Add($"{Engine.Clock.FrameCount}:{arg}");
            // Posts from inside a delivery, to show that the new message waits for the next frame.
            if (arg == "again") Port!.Post(GameObject.Name, "ping", "later");
        }

        [ByName] public void boom(string arg) => throw new InvalidOperationException(arg);
    }

    private static (Engine, HostPort, Echo) Setup()
    {
        var e = new Engine();
        var port = HostPort.Install(e);
        var echo = e.CreateObject("echo").AddComponent<Echo>();
        echo.Port = port;
        // Only these two names are let through to the object; a public member that is not listed
        // stays out of reach.
        port.Listen(echo.GameObject, ["ping", "boom"]);
        return (e, port, echo);
    }

    [Fact]
    public void Messages_arrive_on_a_later_frame_in_posting_order()
    {
        var (e, port, echo) = Setup();
        e.Step(1 / 60f);                  // frame 1
        port.Post("echo", "ping", "a");
        port.Post("echo", "boom", "x");   // throws in its receiver
        port.Post("echo", "ping", "again");
        port.Post("echo", "ping", "b");
        Assert.Empty(echo.Heard);
        e.Step(1 / 60f);                  // frame 2
        // The message that threw between "a" and "again" did not stop those behind it, and "later"
        // is not yet among them.
        Assert.Equal(new[] { "2:a", "2:again", "2:b" }, echo.Heard);
        e.Step(1 / 60f);
        Assert.Equal(new[] { "2:a", "2:again", "2:b", "3:later" }, echo.Heard);
    }

    // columns: receiver name, method
    [Theory]
    [InlineData("nobody", "ping")]
    [InlineData("echo", "Heard")]
    [InlineData("echo", "Awake")]
    public void Messages_to_unknown_receivers_or_methods_are_dropped(string receiver, string method)
    {
        var (e, port, echo) = Setup();
        port.Post(receiver, method, "x");
        e.Step(1 / 60f);
        Assert.Empty(echo.Heard);
        // The message is gone, not kept for another try.
        Assert.Equal(0, port.Pending);
    }

    [Fact]
    public void Without_a_host_a_command_is_dropped_and_a_failing_host_does_not_reach_the_game()
    {
        var (_, port, _) = Setup();
        // No host is set yet, so the command goes nowhere and the call simply returns.
        port.Call("onReady", "");
        port.Host = new ThrowingHost();
        // There is nothing to assert: the host's exception would fail the test if the port let it
        // through.
        port.Call("onReady", "");
    }

    private sealed class ThrowingHost : INativeHost
    {
        public void Receive(string method, string argument) => throw new InvalidOperationException("host down");
    }
}
