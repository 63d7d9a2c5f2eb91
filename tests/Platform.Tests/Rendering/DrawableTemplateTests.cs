/*
 * Checks that drawables written in a JSON template come to life with their settings and draw in
 * the right order. The test writes the template to a temporary asset folder, installs an
 * AssetStore and an armature library on an engine, instantiates the template, and reads the
 * painter's calls after one step.
 */
using System.Text;
using Platform.Animation;
using Platform.Assets;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;
using Platform.Tests.Animation;
using Platform.Tests.Assets;

namespace Platform.Tests.Rendering;

public class DrawableTemplateTests : IDisposable
{
    /// <summary>
    /// Inside the group the shadow has order -1, the armature none of its own and the text 1, so
    /// they draw in that order.
    /// </summary>
    private const string Unit = """
        {
          "components": [{ "type": "SortingGroup", "SortingOrder": 7 }],
          "children": [
            { "name": "影子", "components": [{ "type": "SpriteRenderer", "SortingOrder": -1,
                "Shape": { "Kind": "Polygon", "Points": [[0, 0], [1, 0], [0, 1]], "Outline": "#000000", "OutlineWidth": 0.1,
                           "Gradient": { "Top": "#ff0000", "Bottom": "#0000ff" } } }] },
            { "name": "Arm", "position": [0, 0.5], "components": [{ "type": "Armature", "ArmatureName": "test", "Tint": "#ffffff80", "TimeScale": 2 }] },
            { "name": "字", "components": [{ "type": "TextRenderer", "Text": "+25", "Size": 0.4, "SortingOrder": 1 }] }
          ]
        }
        """;

    private readonly AssetFolder _folder = new();

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so no test sees
    /// another's folder.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Sprites_shapes_armatures_and_world_text_are_written_in_templates_and_draw_in_their_group()
    {
        _folder.Template("单位", Unit);
        var engine = new Engine();
        // The store must be installed before Instantiate, which finds the template through it by
        // name.
        new AssetStore(_folder.Root, new ComponentTypes()).Install(engine);
        // Only "test.json" gives data, so the check for a placeholder below shows that the
        // template's name "test" led to that file.
        engine.Armatures.Library = new ArmatureLibrary(f => f == "test.json" ? Encoding.UTF8.GetBytes(ArmatureFixture.Test) : null);
        engine.CreateObject("camera").AddComponent<Camera>();
        var unit = engine.Instantiate("单位");
        Assert.NotNull(unit);

        var arm = unit!.GetComponentInChildren<Armature>()!;
        Assert.False(arm.Data.IsPlaceholder);
        arm.Play("loop0");
        engine.Step(0.1f);
        // A step of 0.1 at the template's TimeScale of 2 moves the animation on by 0.2.
        Assert.Equal(0.2f, arm.CurrentTime, 4);

        var painter = new RecordingPainter();
        FrameRenderer.Draw(engine, painter);
        var kinds = painter.Calls.Skip(1).Select(c => c.Kind).ToList(); // after the background
        // The shadow: its outline ring under its gradient; then the armature's body and hand; the text in front.
        Assert.Equal(new[] { "FillPolygon", "FillConvex", "FillPolygon", "FillPolygon", "Text" }, kinds);
        // Indices into Calls count the background as 0, so 1 is the shadow's outline and 3 the
        // armature's first part.
        Assert.Equal(Color.Black, painter.Calls[1].Color);
        Assert.Equal(128 / 255f, painter.Calls[3].Color.A, 3); // the armature's tint fades its parts
        Assert.Equal("+25", painter.Calls[^1].Text);
    }
}
