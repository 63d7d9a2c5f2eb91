/*
 * Checks how answers find their requests. Channel and picture requests wait in queues on the
 * receiver, and each answer goes to the oldest; a video request is different, as a newer one
 * replaces the callback of the one before. Tests send requests through ClientIdeSystem.Control,
 * script or post the answers, and settle the fixture so they are delivered. Scripts are used one
 * per command, so they must be set before the requests they belong to.
 */
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Scene;

namespace Game.Tests.HostBridge;

public class HostQueueTests
{
    [Fact]
    public void Channel_answers_go_to_the_oldest_request_one_each()
    {
        var f = new HostFixture();
        var heard = new List<string>();
        f.Host.Script("onChannelInfo", HostReply.Raw("callChannel", """{"channelName":"oppo"}"""));
        // Without these two entries the host would answer requests 2 and 3 by itself, and nothing
        // would be left waiting.
        f.Host.Script("onChannelInfo", HostReply.NoAnswer);
        f.Host.Script("onChannelInfo", HostReply.NoAnswer);
        for (var i = 1; i <= 3; i++)
        {
            // The callbacks run after the loop, when the shared i is already 4, so each needs its
            // own copy.
            var n = i;
            ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) => heard.Add($"{n}:{c.initChannel}"));
        }
        f.Settle();
        Assert.Equal(new[] { "1:oppo" }, heard);
        // Settle ends although two requests still wait: it watches what the host and the port have
        // left to send, not the receiver's queue.
        Assert.Equal(2, f.Receiver.ActionCh.Count);

        // An empty answer carries no new settings but still uses up the oldest request, which
        // hears the stored oppo.
        f.Post("callChannel", "");
        f.Step(2);
        Assert.Equal(new[] { "1:oppo", "2:oppo" }, heard);
        f.Post("callChannel", """{"channelName":"vivo"}""");
        f.Step(2);
        Assert.Equal(new[] { "1:oppo", "2:oppo", "3:vivo" }, heard);
    }

    [Fact]
    public void An_answer_without_a_request_still_stores_the_settings()
    {
        var f = new HostFixture();
        // No request is waiting, so only the stored values can show that this message was handled.
        f.Post("callChannel", """{"showSideCard":true,"safeSize":12}""");
        f.Step(2);
        Assert.True(f.Receiver.showSideCard);
        ChannelObj? got = null;
        f.Host.Script("onChannelInfo", HostReply.Raw("callChannel", ""));
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) => got = c);
        f.Settle();
        // The scripted answer was empty, so 12 can only come from the settings stored before.
        Assert.Equal(12, got!.safeSize);
    }

    [Fact]
    public void Answers_never_arrive_inside_the_request_and_keep_their_order()
    {
        var f = new HostFixture();
        var order = new List<string>();
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj _) => order.Add("channel"));
        ClientIdeSystem.Control("CustomizeImg", "1", (HostPicture? _) => order.Add("picture"));
        ClientIdeSystem.Control("YinSiZhengCeVal", (string _) => order.Add("privacy"));
        Assert.Empty(order);
        f.Step();
        // One frame is still too early: an answer needs more than the step right after its
        // request.
        Assert.Empty(order);
        f.Settle();
        Assert.Equal(new[] { "channel", "picture", "privacy" }, order);
        // The first entry was sent by the receiver while the fixture was being built.
        Assert.Equal(new[] { "onReady", "onChannelInfo", "CustomizeImg", "YinSiZhengCeVal" }, f.Host.Commands.Select(c => c.Method));
    }

    [Fact]
    public void A_callback_that_throws_does_not_block_the_answers_behind_it()
    {
        var f = new HostFixture();
        var heard = new List<int>();
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj _) => throw new InvalidOperationException("boom"));
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj _) => heard.Add(2));
        ClientIdeSystem.Control("CustomizeImg", "1", (HostPicture? _) => throw new InvalidOperationException("boom"));
        ClientIdeSystem.Control("CustomizeImg", "1", (HostPicture? _) => heard.Add(4));
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, _ => throw new InvalidOperationException("boom"));
        // The first video must be finished before the next is requested, or the second request
        // would replace it and the throwing callback would not run.
        f.Settle();
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, ok => heard.Add(ok ? 6 : -6));
        f.Settle();
        // 6 and not -6: the second video was answered with success, so the exception before it did
        // not disturb its result.
        Assert.Equal(new[] { 2, 4, 6 }, heard);
        Assert.Empty(f.Receiver.ActionCh);
        Assert.Empty(f.Receiver.ActionIMG);
    }

    [Fact]
    public void An_empty_success_is_no_answer_and_a_later_failure_answers_false()
    {
        var f = new HostFixture();
        var heard = new List<bool>();
        f.Host.Script("TestADShowVideo", HostReply.NoAnswer);
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, heard.Add);
        // An empty callMsg does not count as success and leaves the request open, so the callFail
        // below can still answer it.
        f.Post("callMsg", "");
        f.Step(2);
        Assert.Empty(heard);
        f.Post("callFail", "x");
        f.Step(2);
        Assert.Equal(new[] { false }, heard);
        // The request was closed by the failure, so a success that comes later pays nothing.
        f.Post("callMsg", "late");
        f.Step(2);
        Assert.Equal(new[] { false }, heard);
    }

    [Fact]
    public void The_test_flag_prefixes_the_command_and_the_answer_reaches_the_callback()
    {
        var f = new HostFixture();
        var heard = new List<string>();
        ClientIdeSystem.Control("ADShowVideo", "FreeSun", true, ok => heard.Add("test:" + ok));
        // Settled before the second request, which would otherwise replace this one.
        f.Settle();
        // Without the bool argument before the callback the command goes out under its plain name,
        // and the same kind of answer reaches it.
        ClientIdeSystem.Control("ADShowVideo", "Random props", (bool ok) => heard.Add("plain:" + ok));
        f.Settle();
        Assert.Equal(new[] { "test:True", "plain:True" }, heard);
        Assert.Equal(new[] { "FreeSun" }, f.CommandsNamed("TestADShowVideo"));
        Assert.Equal(new[] { "Random props" }, f.CommandsNamed("ADShowVideo"));
    }

    [Fact]
    public void A_bool_callback_on_another_command_is_never_called()
    {
        var f = new HostFixture();
        var called = false;
        ClientIdeSystem.Control("ADShowNative", "101", (bool _) => called = true);
        // A success message would reach any waiting video callback, so silence shows that Control
        // did not register this one.
        f.Post("callMsg", "ok");
        f.Settle();
        Assert.False(called);
        Assert.Equal(new[] { "101" }, f.CommandsNamed("ADShowNative"));
    }

    [Fact]
    public void A_replaced_video_request_hears_nothing_and_its_answer_does_not_reach_the_newer_one()
    {
        var f = new HostFixture();
        var heard = new List<string>();
        // The first reply belongs to the replaced request and the second to the newer one. Their
        // results differ so that a mix-up shows.
        f.Host.Script("TestADShowVideo", HostReply.Success);
        f.Host.Script("TestADShowVideo", HostReply.Failure);
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, ok => heard.Add("first:" + ok));
        ClientIdeSystem.Control("ADShowVideo", "Brawns", true, ok => heard.Add("second:" + ok));
        f.Settle();
        // The host answered the first request with success; that must not reward the second.
        Assert.Equal(new[] { "second:False" }, heard);
        // A replaced request still counts as pending until its own answer has come; that is how
        // the first success is kept from the second callback. Both answers are in, so the count is
        // back at 0.
        Assert.Equal(0, f.Receiver.PendingVideos);
    }

    [Fact]
    public void A_video_reward_answered_after_a_scene_load_still_reaches_its_callback()
    {
        var f = new HostFixture(new DesktopHostOptions { VideoSeconds = 0.5f });
        var sun = 0;
        ClientIdeSystem.Control("ADShowVideo", "FreeSun", true, ok => { if (ok) sun += 200; });
        // The scene changes while the video is still running, so the reward comes after the scene
        // that asked for it is gone.
        f.Engine.Scenes.Load("MainScene");
        f.Settle();
        Assert.Equal(200, sun);

        f.Engine.Scenes.LoadImmediately("Battle");
        ClientIdeSystem.Control("ADShowVideo", "FreeSun", true, ok => { if (ok) sun += 200; });
        // Ten frames are about 0.17 s of the 0.5 s video. If the first answer were paid again, the
        // sum would already be 400 here.
        f.Step(10);
        Assert.Equal(200, sun);
        f.Settle();
        Assert.Equal(400, sun); // once each: the first answer is not paid again
    }

    [Fact]
    public void Without_a_receiver_a_request_is_not_sent()
    {
        var f = new HostFixture();
        f.Engine.Destroy(f.Receiver.GameObject);
        // One frame for the removal to take effect before the count is taken.
        f.Step();
        var before = f.Host.Commands.Count;
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj _) => { });
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, _ => { });
        // Neither command went out, because an answer would have no receiver to come back to.
        Assert.Equal(before, f.Host.Commands.Count);
    }

    [Fact]
    public void A_second_receiver_removes_itself()
    {
        var f = new HostFixture();
        var second = HostBridgeSetup.CreateReceiver(f.Engine);
        // The second receiver gives way within this frame. It must neither take over Instance nor
        // send an onReady of its own.
        f.Step();
        Assert.False(second.GameObject.Alive());
        Assert.Same(f.Receiver, ClientIdeMessage.Instance);
        Assert.Single(f.CommandsNamed("onReady"));
    }
}
