using System.Numerics;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.Frontend;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.HostBridge;

/// <summary>The window's host view, made from the game's own templates, driven by the pointer as a player would.</summary>
public sealed class WindowHostViewTests
{
    private static (HostFixture, WindowHostView) Window()
    {
        var f = new HostFixture(new DesktopHostOptions { VideoSeconds = 0.5f });
        f.Engine.Templates = GameSetup.OpenAssets()!.Templates;
        var view = new WindowHostView(f.Engine);
        f.Host.View = view;
        return (f, view);
    }

    private static void Tap(HostFixture f, GameObject target)
    {
        f.Engine.Ui.Raycast(f.Engine, Vector2.Zero);
        Assert.True(f.Engine.Ui.TryGetElement(target, out var el));
        var at = el.ScreenBounds.Center;
        f.Engine.Input.SetPointer(at, true);
        f.Step();
        f.Engine.Input.SetPointer(at, false);
        f.Step();
    }

    private static GameObject Find(Transform root, string path) => root.FindPath(path)?.GameObject ?? throw new InvalidOperationException(path);

    // columns: language, button tapped, its caption, the video's answer, the overlay's reward line for "Coins"
    [Theory]
    [InlineData(Language.Chinese, "Watch", "观看", true, "奖励：500 金币")]
    [InlineData(Language.English, "Watch", "Watch", true, "Reward: 500 coins")]
    [InlineData(Language.Chinese, "Skip", "跳过", false, "奖励：500 金币")]
    [InlineData(Language.English, "Skip", "Skip", false, "Reward: 500 coins")]
    public void The_video_overlay_speaks_the_language_and_answers_with_the_button_tapped(Language language, string button, string caption, bool answer, string reward)
    {
        var (f, view) = Window();
        LanguageManager.mLanguage = language;
        var heard = new List<bool>();
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, heard.Add);
        var overlay = Assert.Single(view.Canvas.Children).GameObject;
        Assert.Equal("Coins", overlay.GetComponent<VideoOverlay>()!.Place);
        Assert.Equal(reward, Find(overlay.Transform, "Box/Place").GetComponent<Label>()!.Text);
        f.Step(30); // the box has popped in
        var target = Find(overlay.Transform, "Box/" + button);
        Assert.Equal(caption, target.GetComponentInChildren<Label>()!.Text);

        Tap(f, target);
        Assert.False(overlay.Alive());
        f.Settle();
        Assert.Equal(new[] { answer }, heard);
    }

    [Fact]
    public void An_overlay_torn_down_without_a_choice_counts_as_skipped_and_the_next_video_still_opens()
    {
        var (f, view) = Window();
        var heard = new List<bool>();
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, heard.Add);
        f.Engine.Destroy(view.Canvas.GameObject);
        f.Settle();
        Assert.Equal(new[] { false }, heard);

        ClientIdeSystem.Control("ADShowVideo", "Brawns", true, heard.Add);
        Assert.Equal("Brawns", Assert.Single(view.Canvas.Children).GameObject.GetComponent<VideoOverlay>()!.Place);
    }

    [Fact]
    public void A_new_toast_replaces_the_one_showing_and_it_fades_away_on_real_time()
    {
        var (f, view) = Window();
        LanguageManager.mLanguage = Language.English;
        AdShow.AdAlert("获得奖励失败!", "Failed to receive reward!");
        f.Step(5);
        AdShow.AdAlert("网络错误", "Network error");
        AdShow.AdAlert("阳光不够", "Not enough sun");
        f.Engine.Clock.Scale = 0f; // a paused battle still sees its toasts come and go
        f.Step(15);
        var toast = Assert.Single(view.Canvas.Children).GameObject.GetComponent<HostToast>()!;
        Assert.Equal("Not enough sun", toast.text!.Text);
        Assert.Same(toast, view.Toast);

        f.Step((int)((HostToast.Seconds + 0.6f) * 60));
        Assert.Empty(view.Canvas.Children);
        Assert.Null(view.Toast);
    }

    // columns: the bottom of a button in the middle of a 1280x720 window (canvas units from the bottom, none: no
    // button), whether the toasts stay at their usual place
    [Theory]
    [InlineData(null, true)]
    [InlineData(60f, false)]   // a button where the toasts would sit
    [InlineData(400f, true)]   // one well above them
    public void Toasts_stand_clear_of_the_buttons_beneath(float? buttonBottom, bool usual)
    {
        var (f, view) = Window();
        RectF? button = null;
        if (buttonBottom is { } bottom)
        {
            var canvas = f.Engine.CreateObject("Menu");
            canvas.AddComponent<Canvas>();
            var go = f.Engine.CreateObject("Button", canvas.Transform);
            var rect = go.AddComponent<RectLayout>();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0f);
            rect.SizeDelta = new Vector2(300, 80);
            rect.AnchoredPosition = new Vector2(0, bottom);
            go.AddComponent<Image>();
            go.AddComponent<Button>();
            f.Engine.Ui.Raycast(f.Engine, Vector2.Zero);
            Assert.True(f.Engine.Ui.TryGetElement(go, out var el));
            button = el.ScreenBounds;
        }

        AdShow.AdAlert("网络错误", "Network error");
        AdShow.AdAlert("获得奖励失败!", "Failed to receive reward!");
        f.Step(20);

        foreach (var child in view.Canvas.Children)
        {
            Assert.True(f.Engine.Ui.TryGetElement(child.GameObject, out var toast));
            if (button is { } b)
                Assert.False(b.X < toast.ScreenBounds.Right && toast.ScreenBounds.X < b.Right && b.Y < toast.ScreenBounds.Bottom && toast.ScreenBounds.Y < b.Bottom);
        }
        var newest = view.Canvas.GetChild(view.Canvas.ChildCount - 1).GameObject.GetComponent<RectLayout>()!;
        Assert.Equal(usual, newest.AnchoredPosition.Y == WindowHostView.ToastBottom);
    }

    [Fact]
    public void Without_its_templates_the_view_skips_the_video_and_keeps_running()
    {
        var (f, view) = Window();
        f.Engine.Templates = null;
        var heard = new List<bool>();
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, heard.Add);
        AdShow.AdAlert("提示", "Notice");
        f.Settle();
        Assert.Equal(new[] { false }, heard);
        Assert.Empty(view.Canvas.Children);
    }

    // columns: the window's size
    [Theory]
    [InlineData(900, 600)]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    public void In_a_battle_a_toast_hides_no_lawn_row(int width, int height)
    {
        var f = new FlowFixture(host: new DesktopHostOptions { OperateSeconds = 0 });
        f.Engine.ScreenSize = new Vector2(width, height);
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.OpenLevel(1);
        f.BeginBattle();
        var view = new WindowHostView(f.Engine);
        f.Host.View = view;
        LanguageManager.mLanguage = Language.English;
        AdShow.AdAlert("阳光不够", "Not enough sun: this card costs 100");
        f.Run(0.3f);

        // The rows' band, from the field's own geometry through the battle camera.
        var camera = Camera.Main(f.Engine)!;
        var gm = global::Game.Core.战局.游戏管理器!;
        var rowsTop = camera.WorldToScreen(new Vector2(0, global::Game.Core.战场布局.行中心Y(1) + global::Game.Core.战场布局.格子尺寸 / 2)).Y;
        var rowsBottom = camera.WorldToScreen(new Vector2(0, global::Game.Core.战场布局.行中心Y(gm.最大行数) - global::Game.Core.战场布局.格子尺寸 / 2)).Y;
        Assert.True(f.Engine.Ui.TryGetElement(view.Toast!.GameObject, out var el));
        var toast = el.ScreenBounds;
        Assert.True(toast.Bottom <= rowsTop + 0.5f || toast.Y >= rowsBottom - 0.5f,
            $"the toast ({toast.Y:0}..{toast.Bottom:0}) lies over the rows ({rowsTop:0}..{rowsBottom:0})");
        Assert.True(toast.Y >= 0 && toast.Bottom <= height, $"the toast ({toast.Y:0}..{toast.Bottom:0}) is off the window");
    }
}
