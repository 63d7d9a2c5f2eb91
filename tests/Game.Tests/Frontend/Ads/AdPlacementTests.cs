using System.Numerics;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;
using Platform.Input;
using Platform.Scene;
using Platform.UI;
using static Game.Tests.Frontend.Ads.AdFixture;

namespace Game.Tests.Frontend.Ads;

/// <summary>
/// When and where the host's ads may be up: over the bare main menu alone, in the game's language, closed by Escape,
/// never taking a press meant for the menu and never covering one of its buttons.
/// </summary>
public sealed class AdPlacementTests
{
    private static BasePanel OpenOver(MenuFixture f, string panel) => panel switch
    {
        nameof(TipsPanel) => Announce(f),
        nameof(GunShopPanel) => f.Open<GunShopPanel>(),
        _ => f.Open(panel),
    };

    private static TipsPanel Announce(MenuFixture f)
    {
        TipsPanel.宣布(1, 100, null);
        f.Run(0.8f);
        return f.Flow.Panel<TipsPanel>();
    }

    // columns: the panel up when the ad comes (the reward pop-up, the shop, a dialog that closes over another)
    [Theory]
    [InlineData(nameof(TipsPanel))]
    [InlineData(nameof(GunShopPanel))]
    [InlineData(nameof(SettingPanel))]
    [InlineData(nameof(SignPanel))]
    public void The_full_ad_opens_only_over_the_bare_main_menu(string panel)
    {
        using var f = new AdFixture();
        var over = OpenOver(f.Menu, panel);
        f.Send("callNaviteData", Ad(5, null));
        Assert.False(f.Full.显示中, $"the ad opened over {panel}");
        Assert.Empty(f.Reports("reportAdShow"));

        UIManager.instance.HidePanel(over);
        f.Menu.Run(0.8f);
        f.Send("callNaviteData", Ad(5, null, id: "ad-2"));
        Assert.True(f.Full.显示中);
        Assert.Equal(["ad-2"], f.Reports("reportAdShow"));
    }

    [Fact]
    public void A_home_cue_at_a_dialogs_close_over_a_dialog_still_open_brings_no_ad()
    {
        using var f = new AdFixture(adSeconds: 0);
        f.Menu.Settle();
        f.Full.onNativeClose(); // the ad the menu's own home cue brought
        var shop = f.Menu.Open<GunShopPanel>();
        Announce(f.Menu);
        f.Menu.Acknowledge();
        AdShow.AdHome(); // as a dialog closing over the shop sends it
        f.Menu.Settle();
        Assert.False(f.Full.显示中);
        Assert.Single(f.Reports("reportAdShow"));
        Assert.True(f.Menu.Flow.Shown<GunShopPanel>() && shop.Alive());
    }

    [Fact]
    public void A_panel_opening_under_the_ad_closes_it_and_says_so_to_the_host()
    {
        using var f = new AdFixture();
        f.Send("callNaviteData", Ad(5, null));
        UIManager.instance.ShowPanel<SettingPanel>();
        f.Menu.Run(0.1f);
        Assert.False(f.Full.显示中);
        Assert.Equal(["ad-1"], f.Reports("reportAdclose"));
    }

    [Fact]
    public void Escape_closes_the_ad_and_leaves_the_menu_as_it_was()
    {
        using var f = new AdFixture();
        f.Send("callNaviteData", Ad(5, null));
        f.Look();
        f.Menu.Flow.Engine.Input.SetKey(Key.Escape, true);
        f.Menu.Run(FlowFixture.Frame);
        f.Menu.Flow.Engine.Input.SetKey(Key.Escape, false);
        f.Menu.Run(0.5f);
        Assert.False(f.Full.显示中);
        Assert.Equal(["ad-1"], f.Reports("reportAdclose"));
        Assert.True(广告时机.主菜单空闲(f.Menu.Flow.Engine));
    }

    // columns: seconds between the ad's arrival and the press on the nine-cell button under the card, whether the
    // press is the menu's (a player who has looked at the ad presses on the ad)
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    [InlineData(1f, false)]
    public void A_press_made_as_the_ad_appears_belongs_to_the_menu(float after, bool menus)
    {
        using var f = new AdFixture();
        var nine = f.Menu.Menu.girdBtn!.GameObject;
        f.Menu.Flow.Engine.Ui.Raycast(f.Menu.Flow.Engine, Vector2.Zero);
        Assert.True(f.Menu.Flow.Engine.Ui.TryGetElement(nine, out var el));
        f.Send("callNaviteData", Ad(5, null));
        if (after > 0) f.Menu.Run(after);
        f.Menu.Flow.TapAt(el.ScreenBounds.Center);
        f.Menu.Run(0.8f);
        Assert.Equal(menus, f.Menu.Flow.Shown<GirdPanel>());
        Assert.Equal(!menus, f.Full.显示中);
    }

    [Fact]
    public void A_tap_beside_the_card_reaches_the_menu_button_there()
    {
        using var f = new AdFixture();
        f.Send("callNaviteData", Ad(5, null));
        f.Look();
        f.Menu.Tap(f.Menu.Menu.signBtn);
        f.Menu.Run(0.8f);
        Assert.True(f.Menu.Flow.Shown<SignPanel>());
        Assert.False(f.Full.显示中);
    }

    // columns: the game's language, whether the host's shipped ads come in Chinese
    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.Chinese, true)]
    public void The_hosts_ads_speak_the_games_language(Language language, bool chinese)
    {
        using var f = new AdFixture(adSeconds: 0);
        f.Menu.Settle();
        LanguageManager.mLanguage = language;
        try
        {
            // The next home cue brings the next ad, in the language of that moment.
            f.Full.onNativeClose();
            AdShow.AdHome();
            f.Menu.Settle();
            f.WaitPictures();
            Assert.True(f.Full.显示中);
            var texts = new[] { f.Full.版面!.AdTitle!.Text, f.Full.版面.AdBtnText!.Text };
            Assert.All(texts, t => Assert.Equal(chinese, t.Any(c => c >= 0x4e00 && c <= 0x9fff)));
        }
        finally { LanguageManager.mLanguage = Language.English; }
    }

    public static TheoryData<int, int> Screens => new() { { 900, 600 }, { 1280, 720 }, { 1600, 900 } };

    // columns: the window's width and height
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_shipped_icon_ad_is_seen_and_covers_no_menu_button(int width, int height)
    {
        using var f = new AdFixture(adSeconds: 0, screen: new Vector2(width, height));
        f.Menu.Settle();
        f.WaitPictures();
        f.Full.onNativeClose();
        f.Menu.Run(0.1f);
        var icon = f.Icon;
        Assert.True(icon.可见, $"the icon is out of sight at {width}x{height}");
        var at = icon.Icon_miniAD!.ScreenRect;
        Assert.True(at.X >= 0 && at.Y >= 0 && at.Right <= width && at.Bottom <= height, $"the icon leaves the window: {at}");
        foreach (var b in f.Menu.Menu.GetComponentsInChildren<Button>())
        {
            if (!b.IsActiveAndEnabled) continue;
            var r = b.GetComponent<RectLayout>()!.ScreenRect;
            Assert.False(r.X < at.Right && at.X < r.Right && r.Y < at.Bottom && at.Y < r.Bottom, $"the icon covers {b.GameObject} at {width}x{height}");
        }
    }

    [Fact]
    public void The_icon_ad_keeps_out_of_sight_over_a_dialog_and_where_it_would_cover_a_button()
    {
        using var f = new AdFixture(screen: new Vector2(1600, 900));
        f.Send("callIconNaviteData", Ad(2, [Shipped], id: "icon-1", icon: new { type = 2, horizontal = "right", vertical = "top", vertical_num = 110 }));
        var icon = f.Icon;
        Assert.True(icon.可见);
        var settings = f.Menu.Open<SettingPanel>();
        Assert.False(icon.可见);
        Assert.Equal(0f, icon.GetComponent<CanvasGroup>()!.Alpha);
        UIManager.instance.HidePanel(settings);
        f.Menu.Run(0.8f);
        Assert.True(icon.可见);

        // At the bottom right it would lie over the box draw's label: it stays out of sight and the tap is the button's.
        f.Send("callIconNaviteData", Ad(2, [Shipped], id: "icon-2", icon: new { type = 2, horizontal = "right", vertical = "bottom", horizontal_num = 24, vertical_num = 24 }));
        Assert.False(icon.可见);
        f.Menu.Tap(f.Menu.Menu.drawBtn);
        f.Menu.Run(0.8f);
        Assert.True(f.Menu.Flow.Shown<DrawPanel>());
    }

    private sealed class StandInPlayer : Platform.Scene.Component, I广告视频
    {
        public int Plays;
        public void 播放() => Plays++;
    }

    [Fact]
    public void Func_starts_the_player_on_the_video_slot_and_without_one_says_so()
    {
        using var f = new AdFixture();
        Platform.Logging.Log.ClearMemory();
        f.Full.Func();
        Assert.True(Platform.Logging.Log.Contains("no player"));
        var player = f.Full.版面!.Advideo!.GameObject.AddComponent<StandInPlayer>();
        f.Full.Func();
        Assert.Equal(1, player.Plays);
    }
}
