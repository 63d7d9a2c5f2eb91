/*
 * Checks what the AdShow and ClientIdeSystem calls send to the host, and how views react to the
 * channel answer. Command tests go through Sent, which makes a fixture, runs one call and returns
 * the method and argument pairs recorded since. Channel tests give the fixture a JSON answer,
 * start the call or build the views, and then settle, since nothing is decided until the answer
 * arrives. The language belongs to the current engine, so it is set after the fixture has been
 * made.
 */
using Game.Frontend;
using Game.HostBridge;

namespace Game.Tests.HostBridge;

public class AdShowTests
{
    /// <summary>
    /// Runs the cue against a new fixture and returns its commands in sending order. The cue must
    /// do its own set-up inside the delegate, because the engine it acts on does not exist before
    /// this call.
    /// </summary>
    private static List<(string, string)> Sent(Action cue)
    {
        var f = new HostFixture();
        // Commands sent while the fixture was being built are counted here and skipped below, so
        // just the cue's own remain.
        var before = f.Host.Commands.Count;
        cue();
        return f.Host.Commands.Skip(before).Select(c => (c.Method, c.Argument)).ToList();
    }

    /// <summary>
    /// Each name is looked up by reflection, and nameof keeps it in step with a rename. A command
    /// without an argument ends in a bare bar, as in "ADShowQuit|". AdPause is the one cue here
    /// that sends two commands, and their order is checked.
    /// </summary>
    public static TheoryData<string, string[]> Cues => new()
    {
        // cue name, expected commands as "method|argument"
        { nameof(AdShow.AdCom), ["ADShowNative|101"] },
        { nameof(AdShow.AdLoad), ["ADShowNative|102"] },
        { nameof(AdShow.AdWin), ["TestADShowNative|103"] },
        { nameof(AdShow.AdLost), ["TestADShowNative|104"] },
        { nameof(AdShow.AdLevelChoose), ["ADShowNative|105"] },
        { nameof(AdShow.AdHome), ["ADShowNative|106"] },
        { nameof(AdShow.AdInGame), ["ADShowNative|108"] },
        { nameof(AdShow.AdLoadEnd), ["ADShowNative|144"] },
        { nameof(AdShow.AdPause), ["ADShowNative|101", "TestADInterstitial|"] },
        { nameof(AdShow.AdQuit), ["ADShowQuit|"] },
        { nameof(AdShow.AdLogout), ["onLogout|"] },
        { nameof(AdShow.AdYscl), ["YinSiZhengCe|"] },
        { nameof(AdShow.AdMore), ["ADShowMoreExciting|"] },
        { nameof(AdShow.AdSideBar), ["onShowSideCardView|"] },
        { nameof(AdShow.AdVibShort), ["onVibrateShort|"] },
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void Each_cue_sends_its_commands_in_order(string cue, string[] expected)
    {
        // The cue must be public, static, free of parameters and without overloads: the lookup
        // goes by name alone, and Invoke passes neither an object nor arguments.
        var sent = Sent(() => typeof(AdShow).GetMethod(cue)!.Invoke(null, null));
        Assert.Equal(expected, sent.Select(s => s.Item1 + "|" + s.Item2));
    }

    // columns: language, expected alert text
    [Theory]
    [InlineData(Language.Chinese, "网络错误")]
    [InlineData(Language.English, "Network error")]
    public void Alerts_and_texts_follow_the_language_at_the_moment_of_the_call(Language language, string expected)
    {
        // The language belongs to the engine the fixture makes; it is set there, just before the call.
        Assert.Equal(new[] { ("ADShowAlert", expected) }, Sent(() =>
        {
            LanguageManager.mLanguage = language;
            AdShow.AdAlert("网络错误", "Network error");
        }));
        // The fixture made inside Sent is still the current engine, so its language also decides
        // this text.
        Assert.Equal(expected, AdShow.AdFanYi("网络错误", "Network error"));
    }

    // columns: audio code, text, flag, parameter sent, method sent
    [Theory]
    [InlineData(1, "bgm", false, "PlayMusic", "bgm_false_0_0")]
    [InlineData(8, "", true, "PauseSound", "_true_0_0")]
    public void Audio_commands_name_the_method_and_join_the_values(int code, string text, bool flag, string method, string parameter)
        => Assert.Equal(new[] { (method, parameter) }, Sent(() => ClientIdeSystem.Control(code, text, flag)));

    /// <summary>
    /// The flag passed is false, yet "true" is sent once times are given. The values join as hit,
    /// true, 1.5 and 0.25, with a point as the decimal sign and no padding zeros.
    /// </summary>
    [Fact]
    public void Audio_commands_with_times_always_send_true_and_plain_decimals()
        => Assert.Equal(new[] { ("PlaySound", "hit_true_1.5_0.25") }, Sent(() => ClientIdeSystem.Control(2, "hit", false, 1.5f, 0.25f)));

    // columns: start, end, whole days
    [Theory]
    [InlineData("2023-12-31T23:59:00", "2024-01-01T00:01:00", 1)]
    [InlineData("2024-01-01T00:01:00", "2023-12-31T23:59:00", -1)]
    [InlineData("2024-03-01T00:00:00", "2024-03-01T23:59:59", 0)]
    [InlineData("2024-02-28T12:00:00", "2024-03-01T01:00:00", 2)]
    public void Day_difference_counts_calendar_days(string start, string end, int days)
        => Assert.Equal(days, AdShow.AdDayDiff(DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture), DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture)));

    // columns: showExit in the channel answer, expected branch
    [Theory]
    [InlineData(true, "confirm")]
    [InlineData(false, "exit")]
    public void The_quit_decision_follows_the_channel(bool showExit, string expected)
    {
        // The bool is spelled out by hand because C# would print "True", which is not valid JSON.
        // The doubled dollar sign makes single braces plain text and triple ones a brace around a
        // value.
        var f = new HostFixture(new Game.HostBridge.Desktop.DesktopHostOptions { ChannelJson = $$"""{"showExit":{{(showExit ? "true" : "false")}}}""" });
        var ran = new List<string>();
        AdShow.AdQuitFrom(() => ran.Add("confirm"), () => ran.Add("exit"));
        // Neither branch may run at the call itself; the choice waits for the channel answer that
        // Settle delivers.
        Assert.Empty(ran);
        f.Settle();
        Assert.Equal(new[] { expected }, ran);
    }

    [Fact]
    public void Channel_views_show_what_the_channel_allows_and_set_the_mail_line_even_when_hidden()
    {
        var f = new HostFixture(new Game.HostBridge.Desktop.DesktopHostOptions
        {
            ChannelJson = """{"ysclBtn":true,"moreGames":false,"showLogout":true,"showMail":false,"mail":"help@x.org","showAdIcon":false,"showSideCard":true,"safeSize":40}""",
        });
        // The language is put back in the finally block, so a failed check cannot leave English
        // behind for later code.
        var saved = LanguageManager.mLanguage;
        LanguageManager.mLanguage = Language.English;
        try
        {
            var view = f.Engine.CreateObject("view").AddComponent<AdShowView>();
            view.policyButton = f.Engine.CreateObject("policy");
            view.moreButton = f.Engine.CreateObject("more");
            view.resButton = f.Engine.CreateObject("logout");
            view.emailText = f.Engine.CreateObject("mail");
            var icons = new[] { f.Engine.CreateObject("icon1").AddComponent<AdShowIcon>(), f.Engine.CreateObject("icon2").AddComponent<AdShowIcon>() };
            var side = f.Engine.CreateObject("side").AddComponent<AdShowSideBar>();
            var hiddenSide = f.Engine.CreateObject("side2").AddComponent<AdShowSideBar>();
            // Hidden before the answer arrives, although showSideCard is true, to show that the
            // answer does not switch it on.
            hiddenSide.GameObject.SetActive(false);
            var adapt = f.Engine.CreateObject("form").AddComponent<AdaptScreen>();
            // Delivers the channel answer; the fields and objects above must be in place by now.
            f.Settle();

            // The order is policy, more games, logout, mail, matching ysclBtn, moreGames,
            // showLogout and showMail in the JSON.
            Assert.Equal((true, false, true, false), (view.policyButton.ActiveSelf, view.moreButton.ActiveSelf, view.resButton.ActiveSelf, view.emailText.ActiveSelf));
            // The line is built in the current language even though showMail is false and its
            // object is hidden.
            Assert.Equal("Email:help@x.org", view.EmailLine);
            // There are two icons, so a view that reached only the first would fail here.
            Assert.All(icons, i => Assert.False(i.GameObject.ActiveSelf));
            Assert.True(side.GameObject.ActiveSelf);
            Assert.False(hiddenSide.GameObject.ActiveSelf); // inactive entries are not visited
            Assert.Equal(40, adapt.width);
        }
        finally { LanguageManager.mLanguage = saved; }
    }

    [Fact]
    public void The_icon_ad_view_asks_for_the_icon_ad_on_its_first_frame()
    {
        var f = new HostFixture();
        f.Engine.CreateObject("icon").AddComponent<AdShowNotBtnView>();
        // Creating the component sends nothing; the request belongs to its first frame.
        Assert.Empty(f.CommandsNamed("showIconNavtive"));
        f.Step();
        Assert.Equal(new[] { "0_100" }, f.CommandsNamed("showIconNavtive"));
    }
}
