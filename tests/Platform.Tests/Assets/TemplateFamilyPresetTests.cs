/*
 * Covers a base template that holds an entry for Walker, which is abstract and so cannot be
 * created itself. One test lets derived templates fill that entry with Runner and follows the
 * values through two levels of derivation; the other leaves it unfilled and checks the instance,
 * the log and the template check.
 */
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Tests.Assets;

/// <summary>A base template presets an ancestor component type; derived templates name the concrete descendant.</summary>
public class TemplateFamilyPresetTests : IDisposable
{
    /// <summary>
    /// Walker stands between two ordinary components so that a test can tell replacing it in place
    /// from adding at the end.
    /// </summary>
    private const string Body = """
        {
          "components": [
            { "type": "Sample", "Hp": 270 },
            { "type": "Walker", "Bite": 100, "Sounds": ["Bite"], "Drop": "arm" },
            { "type": "Links" }
          ]
        }
        """;

    private readonly AssetFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private (Engine Engine, AssetStore Store) Open() => _folder.OpenInstalled();

    [Fact]
    public void A_descendant_entry_takes_over_the_ancestor_entry_in_place_keeping_its_preset_values()
    {
        _folder.Template("身体", Body)
            .Template("快", """{ "base": "身体", "components": [{ "type": "Runner", "Pace": 2, "Drop": "helmet" }] }""")
            .Template("更快", """{ "base": "快", "components": [{ "type": "Runner", "Bite": 5 }] }""");
        var (engine, _) = Open();

        var fast = engine.Instantiate("快")!;
        var faster = engine.Instantiate("更快")!;

        // One walker, between the record and the links as the base placed it; not a second component added.
        Assert.Equal(new[] { typeof(Sample), typeof(Runner), typeof(Links) }, fast.Components.Select(c => c.GetType()));
        var r = fast.GetComponent<Runner>()!;
        // Bite and Sounds come from the Walker entry, Drop is overridden by the Runner entry, and
        // Pace is new with it.
        Assert.Equal((100, "Bite", "helmet", 2f), (r.Bite, r.Sounds.Single(), r.Drop, r.Pace));
        // A further derived entry of the same concrete type overrides that one again.
        var r2 = Assert.Single(faster.GetComponents<Runner>());
        // Only Bite is written at this level; helmet and 2 come from 快, one level down.
        Assert.Equal((5, "helmet", 2f), (r2.Bite, r2.Drop, r2.Pace));
    }

    [Fact]
    public void A_preset_no_derived_entry_fills_is_left_out_with_a_log_line_and_reported_where_it_is_placed()
    {
        _folder.Template("身体", Body)
            .Template("整机", """{ "children": [{ "template": "身体", "name": "体" }] }""");
        var (engine, store) = Open();
        Log.ClearMemory();

        var go = engine.Instantiate("身体")!;

        // The unfilled entry costs just that component: the object is still made with its other
        // two.
        Assert.Equal(new[] { typeof(Sample), typeof(Links) }, go.Components.Select(c => c.GetType()));
        Assert.True(Log.Contains("component 'Walker' is abstract", LogLevel.Error));
        // 整机 has no Walker entry of its own; the problem reaches its check through the child it
        // takes from 身体.
        Assert.Contains(store.Templates.Check("整机"), p => p.Contains("'Walker'", StringComparison.Ordinal) && p.Contains("abstract", StringComparison.Ordinal));
        Assert.Null(engine.ReadComponent<Walker>("身体"));
    }
}
