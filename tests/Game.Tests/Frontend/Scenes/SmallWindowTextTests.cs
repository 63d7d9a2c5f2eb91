using System.Numerics;
using Game.Core;
using Platform.Rendering;

namespace Game.Tests.Frontend.Scenes;

/// <summary>A small window shrinks the canvas; no text it draws may shrink below what can be read.</summary>
public sealed class SmallWindowTextTests
{
    // Columns: the scene (a battle opens on its chooser), the window's width and height.
    [Theory]
    [InlineData("场景_关卡_前院白天", 900, 600)]
    [InlineData("AlmanacScene", 900, 600)]
    [InlineData("场景_沙盒", 900, 600)]
    [InlineData("MenuChallengeMode", 900, 600)]
    [InlineData("AlmanacScene", 640, 480)]
    public void Every_text_is_drawn_at_least_the_smallest_size(string scene, int width, int height)
    {
        var f = new FlowFixture();
        f.Engine.ScreenSize = new Vector2(width, height);
        f.Settings.SetString(Mannger_UI管理器.关卡键, "关卡1");
        f.Open(scene);
        f.Run(0.5f);
        var painter = new RecordingPainter(f.Engine.ScreenSize);

        FrameRenderer.Draw(f.Engine, painter);

        var texts = painter.Calls.Where(c => c.Kind == nameof(RecordingPainter.Text)).ToList();
        Assert.NotEmpty(texts);
        var small = texts.Where(c => !PictureLettering.Value.Contains(c.Text!)).Where(c => c.Width < global::Game.GameSetup.最小字号 - 0.01f).Select(c => $"'{c.Text}' at {c.Width:0.0} px").ToList();
        Assert.True(small.Count == 0, string.Join(", ", small));
    }

    // A picture's lettering (the prizes on the wheel's icon) is part of the picture and scales with it.
    private static readonly Lazy<HashSet<string>> PictureLettering = new(() =>
    {
        var root = Path.Combine(global::Game.GameSetup.OpenAssets()!.Root, "pictures");
        var words = new HashSet<string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories))
            foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(file), "\"text\": \"([^\"]*)\""))
                words.Add(m.Groups[1].Value);
        return words;
    });
}
