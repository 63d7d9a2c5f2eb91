/*
 * Feeds the full ad view records as the host would send them, and checks which layout group, texts
 * and pictures appear and which reports go back with the ad's id. Send posts a record and waits
 * until no picture is loading, so the checks see the final state; the test of a late picture posts
 * its first record without that wait. Tests that tap the ad call Look first, because just after it
 * appears a press still passes through to the menu.
 */
using Game.Frontend;
using Platform.Scene;
using Platform.UI;
using static Game.Tests.Frontend.Ads.AdFixture;

namespace Game.Tests.Frontend.Ads;

/// <summary>The full native ad view: what it shows for each layout and what it reports.</summary>
public sealed class NativeAdViewTests
{
    private static GameObject? Group(ADCanvasInfo view, string name) => name switch
    {
        "大图" => view.版面!.AdImageGroup,
        "小图" => view.版面!.AdSmallGroup,
        "三图" => view.版面!.AdThreeGroup,
        "视频" => view.版面!.AdVideoGroup,
        _ => null,
    };

    /// <summary>
    /// Each row checks all four groups, so a second group left on fails as surely as a missing one.
    /// </summary>
    private static readonly string[] Groups = ["大图", "小图", "三图", "视频"];

    // columns: creative type, first picture address (null: no list), shown and reported, the layout group shown ("" none)
    [Theory]
    [InlineData(105, null, true, "")]
    [InlineData(1, null, true, "")]
    [InlineData(2, "", false, "")]
    [InlineData(2, null, false, "")]
    [InlineData(102, Good, true, "大图")]
    [InlineData(7, "", true, "")]
    [InlineData(107, Good, true, "小图")]
    [InlineData(6, "", false, "")]
    [InlineData(109, Shipped, true, "视频")]
    [InlineData(8, null, false, "")]
    [InlineData(108, Good, true, "三图")]
    public void Each_layout_shows_its_group_or_nothing_when_its_picture_is_missing(int type, string? first, bool shown, string group)
    {
        using var f = new AdFixture();
        // Null sends no picture list at all, while an empty string sends a list with one empty
        // address; the rows cover both kinds of missing picture. Type 7 with an empty address is
        // still shown, with texts but no group, whereas types 2 and 6 are not shown.
        f.Send("callNaviteData", Ad(type, first == null ? null : [first]));
        var view = f.Full;
        Assert.Equal(shown, view.显示中);
        // An ad that is not shown must not be reported as shown.
        Assert.Equal(shown ? ["ad-1"] : [], f.Reports("reportAdShow"));
        foreach (var g in Groups) Assert.Equal(g == group, Group(view, g)!.ActiveSelf);
        if (shown) Assert.Equal(("标题", "来源", "去看看"), (view.版面!.AdTitle!.Text, view.版面.AdSourceText!.Text, view.版面.AdBtnText!.Text));
    }

    // columns: a host record that shows no ad
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"code\":200,\"adList\":[]}")]
    [InlineData("{\"code\":200}")]
    [InlineData("{\"code\":404,\"adList\":[{\"adId\":\"x\",\"creativeType\":5}]}")]
    [InlineData("{\"code\":\"two hundred\"}")]
    [InlineData("{\"code\":200,\"adList\":[null]}")]
    [InlineData("{\"code\":200,\"adList\":{\"adId\":\"x\"}}")]
    [InlineData("[1,2,3]")]
    public void A_record_without_an_ad_shows_nothing_and_reports_nothing(string json)
    {
        using var f = new AdFixture();
        // The record with code 404 does carry an ad, so it checks that the code alone can hold an
        // ad back; the others are empty, malformed or of the wrong shape.
        f.Send("callNaviteData", json);
        Assert.False(f.Full.显示中);
        Assert.Empty(f.Reports("reportAdShow"));
    }

    [Fact]
    public void More_pictures_than_slots_fill_the_slots_and_the_rest_are_dropped_and_a_failed_one_leaves_its_slot_empty()
    {
        using var f = new AdFixture();
        // Six addresses for three slots: slot 1 gets the failing one and slot 2 the shipped one.
        // The shipped picture is not asked of the server, so the group's picture, slot 0 and slot
        // 1 make the three requests counted below.
        string[] pictures = [Good, "https://ads.example/fails.png", Shipped, Good, Good, Good];
        f.Send("callNaviteData", Ad(8, pictures));
        var slots = f.Full.版面!.AdThreeImages;
        Assert.Equal(3, slots.Count);
        Assert.NotNull(f.Full.版面.AdThreeImage!.Sprite);
        // The failed picture keeps its place empty; the next one does not move up into it.
        Assert.Null(slots[1].Sprite);
        // A shipped picture's sprite is its address without the "asset:" prefix.
        Assert.Equal(Shipped["asset:".Length..], slots[2].Sprite);
        Assert.NotNull(slots[0].Sprite);
        // The group's own picture and slots 0 to 2; the other three addresses are never asked for.
        Assert.Equal(3, f.Server.Requests.Count);
        Assert.Equal(["ad-1"], f.Reports("reportAdShow"));
    }

    [Fact]
    public void A_picture_that_arrives_after_the_next_ad_is_dropped()
    {
        using var f = new AdFixture();
        // Post is used because Send would wait for this slow picture and the two ads would no
        // longer overlap.
        f.Menu.Post("callNaviteData", Ad(2, ["https://ads.example/slow.png"], id: "old"));
        // A short run lets the old ad start loading before the next one replaces it.
        f.Menu.Run(0.05f);
        // The new ad has no pictures, so a sprite found afterwards could only be the old ad's.
        f.Send("callNaviteData", Ad(5, null, id: "new"));
        Assert.Null(f.Full.版面!.AdImage!.Sprite);
        Assert.False(f.Full.版面.AdImageGroup!.ActiveSelf);
        Assert.Equal("new", f.Full.adId);
    }

    // columns: the button tapped, closeBgBtn of the ad, the reports expected (name:id)
    [Theory]
    [InlineData("按钮", false, "startDownload:ad-1")]
    [InlineData("关闭钮", false, "reportAdclose:ad-1")]
    [InlineData("背景", true, "reportAdClick:ad-1")]
    [InlineData("背景", false, "")]
    public void Taps_report_to_the_host_by_the_ad_id(string tapped, bool closeBgBtn, string expected)
    {
        using var f = new AdFixture();
        f.Send("callNaviteData", Ad(5, null, closeBgBtn: closeBgBtn));
        f.Look();
        var view = f.Full;
        var card = view.NativeAd!.Transform.FindPath("卡")!;
        // The background has no button to find by name, so a point beside the card is tapped. With
        // closeBgBtn false that tap sends none of the three reports and the ad stays up.
        if (tapped == "背景") f.Menu.Flow.TapAt(new System.Numerics.Vector2(40, 360));
        else f.Menu.Flow.Tap(card.FindPath(tapped)!.GameObject);
        // The three kinds of report are gathered together, so an extra report of another kind
        // fails the row as well.
        var reports = new[] { "reportAdClick", "reportAdclose", "startDownload" }.SelectMany(r => f.Reports(r).Select(id => r + ":" + id));
        Assert.Equal(expected == "" ? [] : [expected], reports);
        // Only the close button takes the ad down; a click or a download leaves it showing.
        Assert.Equal(tapped != "关闭钮", view.显示中);
    }

    [Fact]
    public void The_host_closing_the_ad_hides_it_without_a_report_and_the_close_button_is_invisible_but_live()
    {
        using var f = new AdFixture();
        f.Send("callNaviteData", Ad(5, null));
        var close = f.Full.版面!.AdCloseBtn!;
        // Alpha 0 makes the button invisible, while its size still follows the record's
        // closeBtnWidth and closeBtnHeight of 40, which leaves an area to tap.
        Assert.Equal(0f, close.GetComponent<Image>()!.Color.A);
        Assert.Equal(new System.Numerics.Vector2(40, 40), close.SizeDelta);
        f.Send("hideNavite", "");
        Assert.False(f.Full.显示中);
        // A close is reported when the player makes it; here the host asked for it and gets no
        // report back.
        Assert.Empty(f.Reports("reportAdclose"));
    }
}
