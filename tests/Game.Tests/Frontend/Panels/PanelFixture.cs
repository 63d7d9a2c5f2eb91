using Game.Frontend;
using Game.HostBridge.Desktop;
using Game.Tests.HostBridge;
using Platform.Assets;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>A panel that counts its Init calls.</summary>
public sealed class CountingPanel : BasePanel
{
    public int Inits;
    public override void Init() => Inits++;
}

/// <summary>A panel whose listed button pops in.</summary>
public sealed class PoppingPanel : BasePanel
{
    public override void Init() { }
}

/// <summary>
/// The host fixture (desktop host and receiver, so panels get their channel answer) with panel templates written as
/// data files: a canvas, and per panel class a stretched panel holding a stretched form with one button.
/// </summary>
internal sealed class PanelFixture
{
    public const float Frame = 1f / 60f;

    public readonly HostFixture Host;

    public PanelFixture(int safeSize = 0)
    {
        Host = new HostFixture(new DesktopHostOptions { ChannelJson = $$"""{"safeSize":{{safeSize}}}""" });
        Engine.Templates = Templates.Value;
    }

    public Engine Engine => Host.Engine;
    public UIManager Ui => UIManager.instance;

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Engine.Step(Frame);
    }

    public static RectLayout Form(BasePanel p) => p.formTransForm!;
    public static GameObject Button(BasePanel p) => p.buttons[0];

    private const string Stretch = """{ "type": "RectLayout", "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] }""";

    private static string Panel(string type, bool popButtons) => $$"""
        {
          "components": [
            {{Stretch}},
            { "type": "{{type}}", "formTransForm": { "ref": "Form" }, "buttons": [{ "ref": "Form/Ok" }],
              "OpenButtnAnime": {{(popButtons ? "true" : "false")}} }
          ],
          "children": [
            { "name": "Form", "components": [{{Stretch}}],
              "children": [
                { "name": "Ok", "scale": [0.9, 0.9],
                  "components": [{ "type": "RectLayout", "SizeDelta": [200, 80] }, { "type": "Image" }, { "type": "Button" }] }
              ] }
          ]
        }
        """;

    private static readonly Lazy<TemplateStore> Templates = new(() =>
    {
        var types = GameSetup.CreateComponentTypes();
        types.Add(typeof(CountingPanel));
        types.Add(typeof(PoppingPanel));
        return BattleFixtureBase.WrittenTemplates("panel", new Dictionary<string, string>
        {
            ["UI/Canvas"] = """{ "components": [{ "type": "Canvas" }] }""",
            ["UI/CountingPanel"] = Panel(nameof(CountingPanel), false),
            ["UI/PoppingPanel"] = Panel(nameof(PoppingPanel), true),
        }, types);
    });
}
