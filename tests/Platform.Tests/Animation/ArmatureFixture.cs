/*
 * Gives the animation tests a real engine whose armature library reads from a dictionary, so a
 * test can add or change a file without touching the disk. A test fills Files, calls Make for a
 * playing armature, advances the engine with Run and compares Events.
 */
using System.Text;
using Platform.Animation;
using Platform.Scene;

namespace Platform.Tests.Animation;

/// <summary>An engine whose armatures come from files held in memory, and a log of the events one armature raises.</summary>
internal sealed class ArmatureFixture
{
    // A one-bone armature: "loop0" (1 s, loops) raises A at 0.25 and B at its end; "twice0" (0.5 s, twice) raises E at 0.
    public const string Test = """
    {
      "bones": [ { "name": "root" }, { "name": "arm", "parent": "root", "y": 1 }, { "name": "tip", "parent": "arm", "x": 1 } ],
      "slots": [
        { "name": "hand", "bone": "arm", "z": 1, "color": "#ffffff80", "displays": [
          { "shape": "circle", "radius": 0.5, "fill": "#ffffff" },
          { "shape": "box", "size": [1, 1], "fill": "#00ff00" }
        ] },
        { "name": "body", "bone": "root", "z": 0, "displays": [ { "shape": "box", "size": [1, 2], "fill": "#0000ff" } ] }
      ],
      "clips": {
        "loop0": { "duration": 1.0, "playCount": 0,
          "bones": { "arm": [ { "t": 0, "rot": 0 }, { "t": 1.0, "rot": 90 } ] },
          "slots": { "hand": [ { "t": 0, "display": 0 }, { "t": 0.5, "display": 1 } ] },
          "events": [ { "t": 0.25, "name": "A" }, { "t": 1.0, "name": "B" } ] },
        "twice0": { "duration": 0.5, "playCount": 2, "events": [ { "t": 0, "name": "E" } ] },
        "other0": { "duration": 1.0, "playCount": 0, "slots": { "hand": [ { "t": 0, "display": 0 } ] } }
      }
    }
    """;

    /// <summary>
    /// Keys carry the extension, as in "big.json", while armature names do not. The library's
    /// reader looks in here when called, so files may be added after construction but must be
    /// present before an armature that uses them is made.
    /// </summary>
    public readonly Dictionary<string, string> Files = new(StringComparer.Ordinal) { ["test.json"] = Test };
    public readonly List<string> Events = new();
    public readonly Engine Engine = new();

    public ArmatureFixture() => Engine.Armatures.Library = new ArmatureLibrary(f => Files.TryGetValue(f, out var s) ? Encoding.UTF8.GetBytes(s) : null);

    public Armature Make(string name = "test", string? clip = "loop0", bool listen = true)
    {
        var arm = Engine.CreateObject(name).AddComponent<Armature>();
        arm.ArmatureName = name;
        // Listeners go on before Play, so nothing raised from the clip's start is missed. Pass
        // listen: false to keep Events for a test's own listeners.
        if (listen)
        {
            arm.AddEventListener(ArmatureEvent.FrameEvent, Record);
            arm.AddEventListener(ArmatureEvent.Complete, Record);
        }
        if (clip != null) arm.Play(clip);
        return arm;
    }

    /// <summary>
    /// Completion gets a prefix to set it apart from frame events: a full run of "twice0" logs "E E
    /// complete:twice0".
    /// </summary>
    public void Record(string type, ArmatureEvent e) => Events.Add(type == ArmatureEvent.Complete ? $"complete:{e.Name}" : e.Name);

    public void Run(int frames, float delta = 0.1f)
    {
        for (var i = 0; i < frames; i++) Engine.Step(delta);
    }
}
