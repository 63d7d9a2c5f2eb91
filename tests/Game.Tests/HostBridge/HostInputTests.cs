/*
 * Feeds the receiver and the desktop host with unreadable, huge, late and repeated input, either
 * scripted as the reply to a command or posted directly as a host message. Channel answers carry
 * no request number and are matched to waiting requests by order, so each test checks that a bad
 * or late one does not shift the answers behind it. Other tests check the limits on log text and
 * command history.
 */
using System.Globalization;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Logging;

namespace Game.Tests.HostBridge;

/// <summary>Odd, late, repeated or missing host input: every request still gets one answer and memory stays small.</summary>
public class HostInputTests
{
    // columns: the channel answer that cannot be read
    [Theory]
    [InlineData("{\"mail\":\"\\ud800\"}")]
    [InlineData("{\"channelName\":\"\\udc00oppo\",\"showExit\":true}")]
    [InlineData("{\"showExit\":")]
    [InlineData("[true]")]
    public void An_unreadable_channel_answer_still_answers_its_own_request_and_the_queue_stays_in_step(string bad)
    {
        var f = new HostFixture();
        var heard = new List<string>();
        f.Host.Script("onChannelInfo", HostReply.Raw("callChannel", bad));
        // A readable answer follows the bad one. If the bad one did not use up request 1, "vivo"
        // would go to request 1 and request 2 would be left waiting.
        f.Host.Script("onChannelInfo", HostReply.Raw("callChannel", """{"channelName":"vivo"}"""));
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) => heard.Add($"1:{c.initChannel}:{c.showExit}"));
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) => heard.Add($"2:{c.initChannel}"));
        f.Settle();
        // Nothing was stored before, so request 1 hears the initial values. In the case with
        // showExit true it still hears False: an unreadable answer is dropped whole, not applied
        // field by field.
        Assert.Equal(new[] { "1:Null:False", "2:vivo" }, heard);
        Assert.Empty(f.Receiver.ActionCh);
    }

    // columns: the bundle-path answer that cannot be read
    [Theory]
    [InlineData("[\"\\ud800\"]")]
    [InlineData("[1,2]")]
    [InlineData("not json")]
    public void An_unreadable_bundle_path_answer_answers_with_no_paths(string bad)
    {
        var f = new HostFixture();
        List<string>? got = null;
        ClientIdeSystem.Control("onAbPath", (List<string> p) => got = p);
        f.Post("callAbPath", bad);
        f.Settle();
        Assert.NotNull(got);
        // The callback gets an empty list and not null, so a caller can loop over it without a
        // check.
        Assert.Empty(got);
        Assert.Null(f.Receiver.ActionAb);
    }

    [Fact]
    public void Huge_host_texts_are_quoted_short_and_the_log_stays_bounded()
    {
        var f = new HostFixture();
        var huge = new string('9', 4_000_000);
        // Quoted in full, these would put 1.6 billion characters in the log.
        for (var i = 0; i < 400; i++) f.Post("AdjustCanvasScalers", huge);
        f.Post("callChannel", "{\"channelName\":\"" + huge + "\"}");
        f.Settle();
        Assert.True(Log.MemoryChars <= Log.MemoryCharCap, $"the log holds {Log.MemoryChars} characters");
        var lines = Log.Entries().Where(e => e.Message.Contains("screen size", StringComparison.Ordinal) || e.Message.StartsWith("channel:", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(lines);
        Assert.All(lines, e => Assert.True(e.Message.Length < 400, $"a line of {e.Message.Length} characters"));
    }

    [Fact]
    public void The_desktop_host_keeps_a_bounded_history_of_commands()
    {
        var f = new HostFixture();
        // Five times the limit is sent, numbered from 0. The count must stop at the limit and the
        // last entry must be the newest number, so the oldest entries are the ones dropped.
        for (var i = 0; i < 5 * DesktopHost.CommandHistory; i++) ClientIdeSystem.Control("ADShowNative", i);
        Assert.Equal(DesktopHost.CommandHistory, f.Host.Commands.Count);
        Assert.Equal((5 * DesktopHost.CommandHistory - 1).ToString(CultureInfo.InvariantCulture), f.Host.Commands[^1].Argument);
    }

    [Fact]
    public void A_channel_request_without_an_answer_times_out_to_the_defaults_and_its_late_answer_goes_to_no_one()
    {
        var f = new HostFixture();
        var heard = new List<string>();
        f.Host.Script("onChannelInfo", HostReply.NoAnswer);
        // AdQuitFrom asks the host for the channel settings and runs one of the two callbacks by
        // showExit: the first when true, the second when false.
        AdShow.AdQuitFrom(() => heard.Add("confirm"), () => heard.Add("exit at once"));
        f.Step(60);
        Assert.Empty(heard);
        // The timeout is in seconds at 60 frames each. The 60 frames already stepped come on top,
        // so the limit is surely passed.
        f.Step((int)(f.Receiver.channelTimeout * 60));
        Assert.Equal(new[] { "exit at once" }, heard); // showExit's default

        // The host wakes up: its late answer must not answer the next request, which gets its own.
        f.Post("callChannel", """{"showExit":false}""");
        f.Host.Script("onChannelInfo", HostReply.Raw("callChannel", """{"showExit":true}"""));
        f.Step();
        AdShow.AdQuitFrom(() => heard.Add("confirm"), () => heard.Add("exit at once"));
        f.Settle();
        // Had the late answer been taken for the second request, its showExit false would have
        // given "exit at once" again.
        Assert.Equal(new[] { "exit at once", "confirm" }, heard);
        Assert.Empty(f.Receiver.ActionCh);
    }

    [Fact]
    public void A_repeated_video_answer_grants_nothing_twice()
    {
        var f = new HostFixture();
        f.Host.Script("TestADShowVideo", HostReply.Raw("callMsg", "ok"));
        var coins = 0;
        // Adds instead of setting, so a reward paid twice would show as 1000.
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, ok => { if (ok) coins += 500; });
        f.Settle();
        // The request is already answered, so a second success and a following failure both find
        // no callback.
        f.Post("callMsg", "ok");
        f.Post("callFail", "again");
        f.Settle();
        Assert.Equal(500, coins);
    }
}
