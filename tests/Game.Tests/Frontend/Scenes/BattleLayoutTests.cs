using System.Numerics;
using Game.Core;
using Game.Frontend;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend.Scenes;

/// <summary>
/// A battle's field at the window sizes a player may choose: the house and its mowers in the window, the lawn right
/// under the HUD as at the reference size, and in the sandbox no cell under the side panel.
/// </summary>
public sealed class BattleLayoutTests
{
    private const float 格半宽 = 1.25f;

    private sealed class Field
    {
        public readonly FlowFixture Flow = new();
        public readonly Vector2 Screen;

        public Field(string scene, int width, int height)
        {
            Screen = new Vector2(width, height);
            Flow.Engine.ScreenSize = Screen;
            if (scene != 沙盒场景.场景名) Flow.Settings.SetString(Mannger_UI管理器.关卡键, "关卡1");
            Flow.Open(scene);
            Flow.Run(0.3f);
        }

        public Camera Camera => Camera.Main(Flow.Engine)!;

        /// <summary>The lawn's cells in screen pixels (y down).</summary>
        public RectF Lawn()
        {
            var cells = Flow.Engine.FindWithTag("地图格子");
            Assert.NotEmpty(cells);
            float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
            foreach (var c in cells)
            {
                var p = c.Transform.Position;
                var a = Camera.WorldToScreen(p + new Vector2(-格半宽, 格半宽), Screen);
                var z = Camera.WorldToScreen(p + new Vector2(格半宽, -格半宽), Screen);
                (l, t, r, b) = (MathF.Min(l, a.X), MathF.Min(t, a.Y), MathF.Max(r, z.X), MathF.Max(b, z.Y));
            }
            return new RectF(l, t, r - l, b - t);
        }

        public RectF Bounds(string name)
        {
            var go = Flow.Engine.FindByName(name)!;
            Flow.Engine.Ui.Raycast(Flow.Engine, Vector2.Zero);
            Assert.True(Flow.Engine.Ui.TryGetElement(go, out var el), $"{name} is not laid out");
            return el.ScreenBounds;
        }

        public float CanvasScale => Flow.Engine.FindByName("战斗界面")!.GetComponentInParent<Canvas>()!.Scale;
    }

    public static TheoryData<string, int, int> Sizes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "场景_关卡_前院白天", 沙盒场景.场景名 })
            foreach (var (w, h) in new[] { (900, 600), (1280, 720), (1600, 900), (1024, 768) })
                data.Add(scene, w, h);
        return data;
    }

    // Columns: the scene, the window's width and height.
    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_house_and_mowers_are_in_the_window_and_the_lawn_sits_under_the_HUD_as_at_the_reference_size(string scene, int width, int height)
    {
        var reference = new Field(scene, 1280, 720);
        var gap = (reference.Lawn().Y - reference.Bounds("铲子").Bottom) / reference.CanvasScale;
        var f = new Field(scene, width, height);
        var lawn = f.Lawn();

        var house = f.Flow.Engine.FindByName("房屋墙")!.Transform.Position;
        Assert.InRange(f.Camera.WorldToScreen(house, f.Screen).X, 0, width);
        foreach (var mower in f.Flow.Engine.FindComponents<Wj_割草机>())
            Assert.InRange(f.Camera.WorldToScreen(mower.Transform.Position, f.Screen).X, 0, width);
        Assert.True(lawn.X > 0 && lawn.Right < width, $"the lawn {lawn} leaves the window");
        // The band between the HUD and the lawn is the reference's, scaled with the canvas: no wider on a narrow window.
        var band = (lawn.Y - f.Bounds("铲子").Bottom) / f.CanvasScale;
        Assert.InRange(band, gap - 2, gap + 2);
        Assert.True(lawn.Bottom <= height, $"the lawn {lawn} runs below the window");
        if (scene == 沙盒场景.场景名)
        {
            Assert.True(lawn.Y >= f.Bounds("筛选栏").Bottom, "the filter bar covers the top row");
            Assert.True(lawn.Right <= f.Bounds("沙盒面板").X, "the sandbox panel covers a column");
        }
    }
}
