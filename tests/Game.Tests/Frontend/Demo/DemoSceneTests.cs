/*
 * Loads the demo scene and follows one panel through its life: it appears and counts to 150, is
 * closed and reopened by the toggle button, and finally asks for a video. Assets and the desktop
 * host are installed before the scene loads. The nested Run and Tap share the engine, and the
 * steps depend on each other's order.
 */
using System.Numerics;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Frontend;

/// <summary>The panel demo scene from the game's assets, run headless and clicked through like a player would.</summary>
public class DemoSceneTests
{
    [Fact]
    public void The_demo_panel_pops_in_and_its_buttons_hide_show_and_ask_for_a_video()
    {
        var e = new Engine { Settings = new SettingsStore() };
        GameSetup.OpenAssets()!.Install(e);
        var view = new AutoHostView();
        HostBridgeSetup.InstallDesktopHost(e, view, new DesktopHostOptions());
        e.Scenes.LoadImmediately("演示_面板");
        void Run(float seconds) { for (var i = 0; i < (int)(seconds * 60); i++) e.Step(1 / 60f); }
        void Tap(string path)
        {
            e.Ui.Raycast(e, Vector2.Zero);
            Assert.True(e.Ui.TryGetElement(e.FindByName("场景画布")!.Transform.FindPath(path)!.GameObject, out var el));
            // Press and release each get a frame, so the input sees two separate changes.
            e.Input.SetPointer(el.ScreenBounds.Center, true);
            e.Step(1 / 60f);
            e.Input.SetPointer(el.ScreenBounds.Center, false);
            e.Step(1 / 60f);
        }

        Run(1f);
        var panel = Assert.IsType<演示面板>(UIManager.instance.panelDic[nameof(演示面板)]);
        Assert.Equal(1f, panel.panelCanvasGroup.Alpha);
        Run(1f);
        Assert.Equal("150", panel.计数!.Text);

        Tap("底栏/切换");
        Run(0.7f);
        Assert.False(panel.GameObject.Alive());
        Tap("底栏/切换");
        Run(0.5f);
        // Looked up again, because the first panel object was destroyed on closing.
        Assert.True(UIManager.instance.panelDic[nameof(演示面板)].GameObject.ActiveSelf);

        Tap("底栏/视频");
        Run(1.5f);
        Assert.Equal(new[] { "Coins" }, view.Overlays);
        Assert.Single(view.Toasts);
    }
}
