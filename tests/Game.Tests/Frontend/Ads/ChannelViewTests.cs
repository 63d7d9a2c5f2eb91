/*
 * Starts the main menu on a desktop host with a hand-written channel record and checks what its
 * flags change on screen. Each test builds the record as JSON, lets the menu settle, then reads
 * the active state or offsets of the views; where a flag brings a button, it is also tapped and
 * the command that reaches the host is counted.
 */
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.Frontend.Menus;
using Platform.UI;

namespace Game.Tests.Frontend.Ads;

/// <summary>The views the channel drives, where they stand in the menus: what each channel flag changes on screen.</summary>
public sealed class ChannelViewTests
{
    private static MenuFixture Menu(string channel) => new(host: new DesktopHostOptions { VideoSeconds = 0, OperateSeconds = 0, ChannelJson = channel });

    /// <summary>
    /// A bool put straight into a string reads "True" or "False", which JSON does not accept. In
    /// the records below only doubled braces are holes; single ones are the JSON's own.
    /// </summary>
    private static string Flags(bool on) => on ? "true" : "false";

    // columns: the channel's ad-icon flag, its side-bar flag
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_ad_icon_and_side_bar_flags_show_their_places_on_the_main_menu(bool adIcon, bool sideBar)
    {
        var f = Menu($$"""{"ysclBtn":true,"showAdIcon":{{Flags(adIcon)}},"showSideCard":{{Flags(sideBar)}}}""");
        f.Settle();
        // Inactive objects are included because a cleared flag switches the object off, and Single
        // would then throw instead of letting the states be compared.
        var icon = f.Flow.Engine.FindComponents<ADCanvasIconInfo>(includeInactive: true).Single();
        var side = f.Menu.GetComponentsInChildren<AdShowSideBar>(includeInactive: true).Single();
        Assert.Equal((adIcon, sideBar), (icon.GameObject.ActiveSelf, side.GameObject.ActiveSelf));
        // Only the row with the side bar on has an entry to tap.
        if (!sideBar) return;

        // The entry's button is bound by name and opens the side-bar offer, whose OK asks the host for the card.
        f.Tap(side.GetComponent<Button>());
        // The offer needs time to open before its OK can be tapped.
        f.Run(0.8f);
        Assert.True(f.Flow.Shown<SidebarPanel>());
        f.Tap(f.Flow.Panel<SidebarPanel>().okBtm);
        Assert.Single(f.Commands("onShowSideCardView"));
    }

    [Fact]
    public void The_desktop_channel_keeps_the_icon_ads_place_and_has_no_side_bar()
    {
        var f = new MenuFixture();
        f.Settle();
        // No channel record is passed here, so this is the state the fixture's own host gives.
        Assert.True(f.Flow.Engine.FindComponents<ADCanvasIconInfo>().Single().GameObject.ActiveSelf);
        Assert.False(f.Menu.GetComponentsInChildren<AdShowSideBar>(includeInactive: true).Single().GameObject.ActiveSelf);
    }

    // columns: the channel's privacy flag, its more-games flag, its logout flag
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void The_settings_show_the_channels_privacy_more_games_and_logout_buttons_and_bind_them_by_name(bool privacy, bool more, bool logout)
    {
        // The mail is on in both rows, hence the constant true in the comparison below.
        var f = Menu($$"""{"ysclBtn":{{Flags(privacy)}},"moreGames":{{Flags(more)}},"showLogout":{{Flags(logout)}},"showMail":true,"mail":"help@x.org"}""");
        var settings = f.Open<SettingPanel>();
        f.Settle();
        var view = settings.GetComponent<AdShowView>()!;
        Assert.Equal((privacy, more, logout, true), (view.policyButton!.ActiveSelf, view.moreButton!.ActiveSelf, view.resButton!.ActiveSelf, view.emailText!.ActiveSelf));
        // Only the end is compared, so the label may put words before the address.
        Assert.EndsWith("help@x.org", view.emailText.GetComponent<Label>()!.Text);
        foreach (var (button, command) in new[] { (view.policyButton, "YinSiZhengCe"), (view.moreButton, "ADShowMoreExciting") })
        {
            // A hidden button cannot be tapped; the first row reaches the privacy command, the
            // second the more-games one.
            if (!button.ActiveSelf) continue;
            f.Flow.Tap(button);
            Assert.Single(f.Commands(command));
        }
    }

    [Fact]
    public void The_safe_area_insets_both_ad_views()
    {
        var f = Menu("""{"ysclBtn":true,"showAdIcon":true,"safeSize":40}""");
        f.Settle();
        var full = f.Flow.Engine.FindComponents<ADCanvasInfo>().Single();
        var icon = f.Flow.Engine.FindComponents<ADCanvasIconInfo>().Single();
        // A safe size of 40 moves the left edge by 40 and the right edge by -40, so the form loses
        // 80 in width and nothing in height.
        foreach (var form in new[] { full.NativeAd!.GetComponent<RectLayout>()!, icon.Icon_NativeGroup!.GetComponent<RectLayout>()! })
            Assert.Equal((new System.Numerics.Vector2(40, 0), new System.Numerics.Vector2(-40, 0)), (form.OffsetMin, form.OffsetMax));
    }
}
