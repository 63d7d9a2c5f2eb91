/*
 * Proves that a panel described purely in JSON works without wiring code. The test writes the
 * template into an asset folder, installs a store over that folder into an engine, instantiates
 * the panel and taps its button through pointer input. The button's handler name and integer must
 * then reach the menu component on the parent object. The same folder is finally scanned for the
 * characters its captions need.
 */
using Platform.Assets;
using Platform.Scene;
using Platform.Tests.Assets;
using Platform.Text;
using Platform.UI;

namespace Platform.Tests.UI;

public class UiTemplateTests : IDisposable
{
    /// <summary>A panel that takes the level its buttons name.</summary>
    private sealed class LevelMenu : Component
    {
        public readonly List<int> Picked = new();
        [ByName] public void GetClickLevelID(int level) => Picked.Add(level);
    }

    private const string Panel = """
        {
          "components": [{ "type": "Canvas" }],
          "children": [
            { "name": "Form",
              "components": [
                { "type": "RectLayout", "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] },
                { "type": "CanvasGroup", "Alpha": 0.5 },
                { "type": "LevelMenu" }
              ],
              "children": [
                { "name": "Level3", "position": [-200, 0],
                  "components": [
                    { "type": "RectLayout", "SizeDelta": [160, 80] },
                    { "type": "Image", "Color": "#00000000" },
                    { "type": "Button", "Handler": "GetClickLevelID", "IntArgument": 3 }
                  ],
                  "children": [{ "name": "Caption", "components": [{ "type": "Label", "Text": "第三关", "Alignment": "Center" }] }]
                }
              ]
            }
          ]
        }
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test and disposes it afterwards, so no
    /// templates carry over between tests.
    /// </summary>
    private readonly AssetFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_panel_from_layout_data_binds_its_button_without_code_and_its_texts_reach_the_font()
    {
        _folder.Template("UI/LevelPanel", Panel);
        var types = new ComponentTypes();
        // The JSON refers to LevelMenu only by name, so the type is registered before the panel is
        // instantiated.
        types.Add(typeof(LevelMenu));
        var engine = new Engine();
        new AssetStore(_folder.Root, types).Install(engine);
        var panel = engine.Instantiate("UI/LevelPanel");
        Assert.NotNull(panel);

        // The invisible button sits 200 units left of the centre; a tap there reaches the panel's handler.
        engine.Input.SetPointer(new System.Numerics.Vector2(440, 360), true);
        // Press and release each get their own step, because a click is a change of pointer state
        // between frames.
        engine.Step(1 / 60f);
        engine.Input.SetPointer(new System.Numerics.Vector2(440, 360), false);
        engine.Step(1 / 60f);

        Assert.Equal(new[] { 3 }, panel!.Transform.Find("Form")!.GameObject.GetComponent<LevelMenu>()!.Picked);
        var glyphs = new GlyphCollector();
        glyphs.AddJsonFolder(_folder.Root);
        Assert.True(glyphs.Contains('第') && glyphs.Contains('关'));
    }
}
