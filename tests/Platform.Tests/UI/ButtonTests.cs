using System.Numerics;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Platform.Tests.UI;

public class ButtonTests
{
    /// <summary>Records the pointer events of its object and what the battle would see in its Update.</summary>
    private sealed class Recorder : Component, IPointerHoverHandler, IPointerPressHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerEnter(PointerEvent e) => Events.Add("enter");
        public void OnPointerExit(PointerEvent e) => Events.Add("exit");
        public void OnPointerDown(PointerEvent e) => Events.Add("down");
        public void OnPointerUp(PointerEvent e) => Events.Add("up");
        protected override void Update() { if (Engine.Input.PointerOverUi) Events.Add("update-sees-ui"); }
    }

    /// <summary>A panel-like receiver of bound button handlers.</summary>
    private sealed class Menu : Component
    {
        public readonly List<object?> Calls = new();
        [ByName] public void OnLevel(int level) => Calls.Add(level);
        [ByName] public void OnChallenge(string name) => Calls.Add(name);
        [ByName] public void OnClose() => Calls.Add("closed");
    }

    private static readonly Vector2 OnA = new(300, 360), OnB = new(900, 360), Empty = new(600, 650);

    // Columns: where the press goes down, where it stops on the way (or none), where it comes up, clicks of button A.
    public static TheoryData<Vector2, Vector2?, Vector2, int> Gestures => new()
    {
        { OnA, null, OnA, 1 },
        { OnA, null, OnB, 0 },     // came up over another button
        { OnA, null, Empty, 0 },
        { Empty, null, OnA, 0 },   // went down elsewhere
        { OnB, null, OnA, 0 },
        { OnA, Empty, OnA, 1 },    // left and came back before letting go
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_click_needs_the_press_to_go_down_and_come_up_on_the_same_button(Vector2 down, Vector2? via, Vector2 up, int clicks)
    {
        var f = new UiFixture();
        var a = f.Add<Button>(f.At("A", 300, 360, 200, 100));
        var b = f.Add<Button>(f.At("B", 900, 360, 200, 100));
        int countA = 0, countB = 0;
        a.OnClick.AddListener(() => countA++);
        b.OnClick.AddListener(() => countB++);

        f.Tap(down, up, via);

        Assert.Equal(clicks, countA);
        Assert.Equal(down == OnB && up == OnB ? 1 : 0, countB);
    }

    // A press is never dropped because its widget moved or shrank under a pointer that stayed put (a card sliding
    // to its place, a panel popping in, a button's own press squash); a pointer that moved away still cancels.
    // Columns: where the pointer goes down (the button spans 200 to 400), the button's scale and its offset in pixels
    // while the pointer is held, where the pointer comes up, clicks.
    [Theory]
    [InlineData(380f, 0.5f, 0f, 380f, 1)]
    [InlineData(300f, 1f, 400f, 300f, 1)]
    [InlineData(300f, 1f, 400f, 1000f, 0)]
    public void A_button_that_moves_or_shrinks_under_a_still_pointer_still_takes_its_click(float downX, float scale, float offset, float upX, int clicks)
    {
        var f = new UiFixture();
        var go = f.At("A", 300, 360, 200, 100);
        var a = f.Add<Button>(go);
        var count = 0;
        a.OnClick.AddListener(() => count++);

        f.Frame(downX, 360, true);
        go.Transform.LocalScale = new Vector2(scale);
        go.Transform.LocalPosition += new Vector2(offset, 0);
        f.Frame(downX, 360, true);
        f.Frame(upX, 360, false);

        Assert.Equal(clicks, count);
    }

    // Columns: the button's own interactable flag, the enclosing group's interactable flag, clicks.
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_that_is_not_interactable_ignores_clicks_but_still_takes_the_tap(bool own, bool group, int clicks)
    {
        var f = new UiFixture();
        var panel = f.At("Panel", 640, 360, 600, 400);
        f.Add<CanvasGroup>(panel).Interactable = group;
        var go = f.At("Button", 640, 360, 200, 100, panel);
        f.Add<Image>(go);
        var button = f.Add<Button>(go);
        button.Interactable = own;
        var recorder = f.Add<Recorder>(go);
        var count = 0;
        button.OnClick.AddListener(() => count++);

        f.Tap(640, 360);

        Assert.Equal(clicks, count);
        Assert.Equal(own && group, button.IsInteractable());
        Assert.Contains("update-sees-ui", recorder.Events);
    }

    [Fact]
    public void Pointer_events_reach_the_button_through_its_caption_in_order_and_the_battle_sees_the_ui_took_the_tap()
    {
        var f = new UiFixture();
        var go = f.At("Button", 640, 360, 200, 100);
        f.Add<Image>(go);
        var button = f.Add<Button>(go);
        var recorder = f.Add<Recorder>(go);
        var caption = f.At("Caption", 640, 360, 200, 100, go);
        f.Add<Label>(caption).Text = "开始";
        f.Add<Image>(caption).Color = Platform.Mathx.Color.Clear; // a hit on the caption bubbles up to the button
        button.OnClick.AddListener(() => recorder.Events.Add("click"));

        f.Frame(100, 100, false);
        f.Tap(640, 360);
        f.Frame(100, 100, false);

        Assert.Equal(new[] { "enter", "down", "update-sees-ui", "up", "click", "update-sees-ui", "exit" }, recorder.Events);
    }

    [Fact]
    public void A_press_on_empty_screen_is_left_to_the_battle()
    {
        var f = new UiFixture();
        var recorder = f.Add<Recorder>(f.At("Button", 640, 360, 200, 100));
        f.Add<Button>(recorder.GameObject);

        f.Tap(100, 100);

        Assert.DoesNotContain("update-sees-ui", recorder.Events);
    }

    [Fact]
    public void Layout_data_binds_buttons_to_named_handlers_of_the_nearest_object_that_has_them()
    {
        var f = new UiFixture();
        var panel = f.At("Panel", 640, 360, 1000, 600);
        var menu = f.Add<Menu>(panel);
        var level = f.Add<Button>(f.At("Level7", 300, 360, 100, 100, f.At("Page", 640, 360, 1000, 600, panel)));
        level.Handler = "OnLevel";
        level.IntArgument = 7;
        var challenge = f.Add<Button>(f.At("Gold", 500, 360, 100, 100, panel));
        challenge.Handler = "OnChallenge";
        challenge.StringArgument = "黄金时间";
        var close = f.Add<Button>(f.At("Close", 700, 360, 100, 100, panel));
        close.Handler = "OnClose";
        close.IntArgument = 3; // a handler without a parameter is called bare

        var elsewhere = f.Engine.CreateObject("Elsewhere");
        var remote = elsewhere.AddComponent<Menu>();
        var targeted = f.Add<Button>(f.At("Targeted", 900, 360, 100, 100, panel));
        targeted.Handler = "OnLevel";
        targeted.IntArgument = 2;
        targeted.Target = elsewhere;

        var stray = f.Add<Button>(f.At("Stray", 640, 650, 100, 50));
        stray.Handler = "NoSuchHandler";

        f.Tap(300, 360);
        f.Tap(500, 360);
        f.Tap(700, 360);
        f.Tap(900, 360);
        Log.ClearMemory();
        f.Tap(640, 650);

        Assert.Equal(new object?[] { 7, "黄金时间", "closed" }, menu.Calls);
        Assert.Equal(new object?[] { 2 }, remote.Calls);
        Assert.True(Log.Contains("NoSuchHandler", LogLevel.Warning));
    }
}
