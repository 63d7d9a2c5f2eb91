/*
 * Checks which component methods can be reached by name through SendMessage and Invoke: those
 * marked ByName and overrides of them. Receiver offers marked and unmarked methods that write to
 * its own Heard list, and Derived overrides a marked one. Each test sends names to components and
 * then compares Heard, so a call that was wrongly let through shows up as an extra entry.
 */
using Platform.Logging;
using Platform.Scene;

namespace Platform.Tests.Scene;

/// <summary>Only methods marked to be called by name are reachable by name: helpers with one argument stay private to code.</summary>
public class MessageTableTests
{
    private class Receiver : Component
    {
        public readonly List<string> Heard = new();
        [ByName] public virtual void Marked(string arg) => Heard.Add("marked:" + arg);
        public void Helper(string arg) => Heard.Add("helper:" + arg);
        [ByName] public void Tick() => Heard.Add("tick");
        public void Untagged() => Heard.Add("untagged");
    }

    private sealed class Derived : Receiver
    {
        // The override carries no mark of its own; it keeps the base's.
        public override void Marked(string arg) => Heard.Add("derived:" + arg);
    }

    [Fact]
    public void Messages_reach_marked_methods_and_overrides_of_them_only()
    {
        var e = new Engine();
        var r = e.CreateObject("r").AddComponent<Receiver>();
        var d = e.CreateObject("d").AddComponent<Derived>();
        foreach (var c in new Receiver[] { r, d })
        {
            c.SendMessage("Marked", "a");
            c.SendMessage("Helper", "b");
        }
        Assert.Equal(new[] { "marked:a" }, r.Heard);
        Assert.Equal(new[] { "derived:a" }, d.Heard);
        // Inherited Tick is listed, and the overridden Marked appears once; sorting keeps the
        // check independent of the table's order.
        Assert.Equal(new[] { "Marked", "Tick" }, MessageTable.For(typeof(Derived)).Names.Order());
    }

    [Fact]
    public void A_delayed_call_to_an_unmarked_method_is_logged_and_never_runs()
    {
        Log.ClearMemory();
        var e = new Engine();
        var r = e.CreateObject("r").AddComponent<Receiver>();
        r.Invoke("Untagged", 0);
        r.Invoke("Tick", 0);
        // Delayed calls need frames to run in, so stepping past their zero delay shows that
        // Untagged was refused and is not merely still waiting.
        for (var i = 0; i < 3; i++) e.Step(1 / 60f);
        Assert.Equal(new[] { "tick" }, r.Heard);
        Assert.True(Log.Contains("Untagged exists but is not marked", LogLevel.Warning));
    }
}
