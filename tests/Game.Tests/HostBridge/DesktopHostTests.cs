/*
 * Exercises the desktop host from the game's side: tests send commands through
 * ClientIdeSystem.Control, step frames through HostFixture, then check what the callbacks heard
 * and what the view was asked to show. Answers come back over later frames, so a test must step or
 * settle before it reads a result. The fixture's own view decides an overlay from WatchVideos,
 * while HeldView leaves it open until the test calls Decide. The last tests need no running host:
 * they compare reward texts with the game's own and load an options file.
 */
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Logging;

namespace Game.Tests.HostBridge;

public class DesktopHostTests
{
    // columns: overlay choice (true Watch), video succeeds setting, expected answer
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_video_is_answered_by_the_overlay_choice_after_the_video_time(bool watch, bool succeeds, bool expected)
    {
        var f = new HostFixture(new DesktopHostOptions { VideoSeconds = 1f, VideoSucceeds = succeeds });
        f.View.WatchVideos = watch;
        var heard = new List<bool>();
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, heard.Add);
        Assert.Equal(new[] { "Coins" }, f.View.Overlays);
        // Only a watched video has a playing time to wait out. A refusal has none, so silence
        // after 50 frames is not demanded of it.
        if (watch)
        {
            f.Step(50); // 0.83 s: the video still plays
            Assert.Empty(heard);
        }
        f.Settle();
        // The whole list is compared, so a second answer to the same request would fail as well as
        // a wrong one.
        Assert.Equal(new[] { expected }, heard);
    }

    [Fact]
    public void Overlays_come_one_at_a_time_in_request_order()
    {
        var f = new HostFixture();
        var view = new HeldView();
        // The held view leaves the first overlay undecided, which is what makes the second request
        // wait.
        f.Host.View = view;
        ClientIdeSystem.Control("ADShowVideo", "Coins", true, (bool _) => { });
        ClientIdeSystem.Control("ADShowVideo", "Brawns", true, (bool _) => { });
        Assert.Equal(new[] { "Coins" }, view.Shown);
        view.Decide(false);
        // No frame is stepped after the decision: the next overlay opens inside the Decide call
        // itself.
        Assert.Equal(new[] { "Coins", "Brawns" }, view.Shown);
    }

    // columns: a scene load while the overlay is open (the callback outlives it, so the reward is paid either way)
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_holds_the_game_time_from_its_overlay_to_its_answer(bool sceneLoad)
    {
        // Half a second is 30 frames, so the 10 frames stepped after the decision end while the
        // video still plays.
        var f = new HostFixture(new DesktopHostOptions { VideoSeconds = 0.5f });
        var view = new HeldView();
        f.Host.View = view;
        // Starts from a known running clock, so that both the stop at 0 and the return to 1 can be
        // seen.
        f.Engine.Clock.Scale = 1;
        var heard = new List<bool>();
        ClientIdeSystem.Control("ADShowVideo", "FreeSun", true, heard.Add);
        f.Step(10);
        Assert.Equal(0, f.Engine.Clock.Scale); // the player decides while the battle stands still
        // The load falls between the overlay and the decision. The hold on the clock has to
        // survive it, since the scale is expected to be 0 after the load too.
        if (sceneLoad) f.Engine.Scenes.LoadImmediately("MainScene");
        view.Decide(true);
        f.Step(10);
        Assert.Equal(0, f.Engine.Clock.Scale); // the video plays
        // The video runs out although the game clock stands at scale 0, so its length must be
        // counted in unscaled time or it would not end.
        f.Settle();
        Assert.Equal(1, f.Engine.Clock.Scale);
        Assert.Equal(new[] { true }, heard);
    }

    [Fact]
    public void A_channel_request_made_before_a_scene_load_is_answered_after_it()
    {
        var f = new HostFixture();
        ChannelObj? got = null;
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) => got = c);
        // The request is still unanswered here, so the receiver and its waiting callback have to
        // outlive the old scene.
        f.Engine.Scenes.LoadImmediately("MainScene");
        f.Settle();
        Assert.Equal(Channel.other, got?.initChannel);
    }

    /// <summary>
    /// Keeps the decisions in the order the overlays were shown, and Decide answers the oldest.
    /// Calling Decide with no open overlay throws, because the queue is empty.
    /// </summary>
    private sealed class HeldView : IDesktopHostView
    {
        private readonly Queue<Action<bool>> _open = new();
        public List<string> Shown { get; } = new();
        public void ShowVideoOverlay(string place, Action<bool> decided) { Shown.Add(place); _open.Enqueue(decided); }
        public void ShowToast(string text) { }
        public void Decide(bool watch) => _open.Dequeue()(watch);
    }

    [Fact]
    public void Alerts_become_toasts_and_quit_closes_on_a_later_frame()
    {
        var f = new HostFixture();
        AdShow.AdAlert("获得奖励失败!", "Failed to receive reward!");
        Assert.Single(f.View.Toasts);
        AdShow.AdQuit();
        // Read before and after one step: a quit carried out inside the AdQuit call would already
        // fail here.
        Assert.False(f.Engine.QuitRequested);
        f.Step();
        Assert.True(f.Engine.QuitRequested);
    }

    [Fact]
    public void Scripted_answers_replace_the_host_s_own_for_one_command_each()
    {
        var f = new HostFixture();
        // Scripts are filed under the name the host receives, and the true argument of Control
        // turns ADShowVideo into TestADShowVideo. They are used up in order: "a" takes the
        // failure, "b" the empty message, and "c" finds none left and gets the host's normal
        // overlay.
        f.Host.Script("TestADShowVideo", HostReply.Failure);
        f.Host.Script("TestADShowVideo", HostReply.Raw("callMsg", ""));
        var heard = new List<bool>();
        ClientIdeSystem.Control("ADShowVideo", "a", true, heard.Add);
        f.Settle();
        ClientIdeSystem.Control("ADShowVideo", "b", true, heard.Add);
        f.Settle();
        Assert.Equal(new[] { false }, heard);  // an empty success is no answer: "b" still waits
        // A scripted answer skips the view, so neither "a" nor "b" opened an overlay.
        Assert.Empty(f.View.Overlays);
        // A callMsg with any text in it counts as success, so this one releases the waiting "b".
        f.Post("callMsg", "done");
        f.Step(2);
        Assert.Equal(new[] { false, true }, heard);
        ClientIdeSystem.Control("ADShowVideo", "c", true, heard.Add);
        f.Settle();
        Assert.Equal(new[] { false, true, true }, heard);
        Assert.Equal(new[] { "c" }, f.View.Overlays);
    }

    [Fact]
    public void The_host_answers_pictures_privacy_text_and_channel_like_a_phone()
    {
        var f = new HostFixture(new DesktopHostOptions { PrivacyText = "policy", ChannelJson = """{"channelName":"test"}""" });
        var got = new List<string>();
        ClientIdeSystem.Control("CustomizeImg", "1", (HostPicture? p) => got.Add(p?.Resource ?? "none"));
        ClientIdeSystem.Control("YinSiZhengCeVal", (string s) => got.Add(s));
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) => got.Add(c.initChannel.ToString()));
        f.Settle();
        Assert.Equal(new[] { "主机/开始", "policy", "test" }, got); // picture 1 is our own start-screen picture
    }

    // columns: the interface language
    [Theory]
    [InlineData(Game.HostBridge.Language.Chinese)]
    [InlineData(Game.HostBridge.Language.English)]
    public void The_card_slot_video_names_its_reward_as_the_toast_after_it_does(Game.HostBridge.Language language)
    {
        var engine = new Platform.Scene.Engine();
        // Describe takes no language argument, so the language has to be set before it is called.
        Game.Frontend.LanguageManager.mLanguage = language;
        var toast = language == Game.HostBridge.Language.Chinese ? Game.Frontend.GamePanel.解锁成功提示.Zh : Game.Frontend.GamePanel.解锁成功提示.En;
        Assert.Contains(VideoRewards.Describe("unLockCard"), toast, StringComparison.Ordinal);
        // Keeps the engine reachable until the texts have been compared; otherwise it could be
        // collected after its last use.
        GC.KeepAlive(engine);
    }

    // The stand-in's offer is written out for the host; it must name the sun the battle pays for the free-sun video.
    [Fact]
    public void The_free_sun_offer_names_the_sun_the_battle_gives()
        => Assert.Contains(Game.Core.Mannger_UI管理器.广告阳光.ToString(System.Globalization.CultureInfo.InvariantCulture), VideoRewards.Describe("FreeSun"), StringComparison.Ordinal);

    [Fact]
    public void The_options_file_sets_known_fields_and_names_the_rest()
    {
        var dir = Directory.CreateTempSubdirectory("host-options");
        try
        {
            var path = Path.Combine(dir.FullName, DesktopHostOptions.FileName);
            // Three good fields, one unknown name and one number where a text belongs, all in one
            // file, so that a bad field is seen not to spoil the good ones.
            File.WriteAllText(path, """{"videoSeconds":0.2,"videoSucceeds":false,"channel":{"showExit":false},"colour":"red","privacyText":7}""");
            // The log memory is static, so it is emptied first; the errors found below then come
            // from this load.
            Log.ClearMemory();
            var o = DesktopHostOptions.Load(path);
            // The channel object is kept as its JSON text, not as parsed values.
            Assert.Equal((0.2f, false, """{"showExit":false}"""), (o.VideoSeconds, o.VideoSucceeds, o.ChannelJson));
            // A value of the wrong type leaves the field at its default.
            Assert.Equal(new DesktopHostOptions().PrivacyText, o.PrivacyText);
            Assert.True(Log.Contains("unknown field 'colour'", LogLevel.Error));
            Assert.True(Log.Contains("field 'privacyText' has a bad value", LogLevel.Error));

            // A file that cannot be parsed and a file that does not exist both give the default
            // options, without an exception.
            File.WriteAllText(path, "{broken");
            Assert.Equal(DesktopHostOptions.DefaultChannel, DesktopHostOptions.Load(path).ChannelJson);
            Assert.True(DesktopHostOptions.Load(Path.Combine(dir.FullName, "absent.json")).VideoSucceeds);
        }
        finally { dir.Delete(recursive: true); }
    }
}
