/*
 * Follows the privacy consent from launch to the main menu: when the question appears, what
 * accepting, declining and quitting do, and how the policy text is shown. Launch starts the game
 * at its gate, which moves on to the start scene, and a consent view appears there if the host
 * asks for one. Accepting stores a value under VPrivacyPolicy's consent key, and later launches
 * read that key to decide whether to ask. Several tests share the Asked helper, which stops with
 * the view open and unanswered.
 */
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Frontend;

public class PrivacyGateTests
{
    /// <summary>
    /// Skips the first scene's own gate, which carries the same component with 首场景 set, so a result
    /// means the view laid over the start scene. Inactive views are not found, and null means
    /// nobody is being asked.
    /// </summary>
    private static VPrivacyPolicy? ConsentView(FlowFixture f) => f.Engine.FindComponents<VPrivacyPolicy>().FirstOrDefault(v => !v.首场景);

    /// <summary>
    /// Reaches the buttons of the question box only; those of the decline box and the policy page
    /// lie under other paths and are looked up in full.
    /// </summary>
    private static GameObject Button(VPrivacyPolicy view, string name) => view.Transform.FindPath("视图/框/" + name)!.GameObject;

    [Fact]
    public void A_fresh_install_opens_the_start_scene_on_the_first_frame_without_a_view()
    {
        var f = new FlowFixture(host: new DesktopHostOptions { AskPrivacy = false });
        f.Launch();
        // Taken before the first frame, because the gate is destroyed with its scene when the
        // start scene opens.
        var gate = f.Engine.FindComponents<VPrivacyPolicy>(includeInactive: true).Single();
        f.Run(FlowFixture.Frame);
        Assert.Equal("StartScene", f.Scene);
        Assert.False(gate.Alive());
        f.Run(0.5f);
        Assert.Null(ConsentView(f));
    }

    [Fact]
    public void The_consent_view_asked_by_the_host_is_on_the_first_frame()
    {
        var f = new FlowFixture();
        f.Launch();
        f.Run(FlowFixture.Frame);
        // A missing view makes the whole chain null, which Assert.True rejects just as it does
        // false.
        Assert.True(ConsentView(f)?.view?.ActiveInHierarchy, "the first frame holds no consent view");
        Assert.Equal("StartScene", f.Scene);
    }

    [Fact]
    public void Consent_asked_by_the_host_is_saved_to_disk_and_never_asked_again()
    {
        // A folder of its own per run keeps parallel or repeated runs apart and lets the cleanup
        // delete it whole.
        var file = Path.Combine(Path.GetTempPath(), "quorvale-consent-" + Guid.NewGuid().ToString("N"), "settings.json");
        try
        {
            var f = new FlowFixture(new SettingsStore(file));
            f.Launch();
            f.RunUntil(() => ConsentView(f) != null, 1, "the consent view");
            f.Run(0.1f);
            var view = ConsentView(f)!;
            Assert.True(view.view!.ActiveInHierarchy);
            f.Tap(Button(view, "同意"));
            Assert.Null(ConsentView(f));
            Assert.Equal("StartScene", f.Scene); // the game was open already; accepting only closes the view
            // Reads through a new store, so the value must have reached the disk and not just the
            // first store's memory.
            Assert.Equal(VPrivacyPolicy.已同意, new SettingsStore(file).GetString(VPrivacyPolicy.同意键));

            // A second launch on the same file with the same host options, which asked the first
            // time; the saved consent alone makes the difference.
            var again = new FlowFixture(new SettingsStore(file));
            again.Launch();
            again.Run(0.5f);
            Assert.Null(ConsentView(again));
            Assert.Equal("StartScene", again.Scene);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }

    [Fact]
    public void The_start_screen_waits_behind_the_consent_view_until_the_player_accepts()
    {
        var f = new FlowFixture();
        f.Launch();
        f.RunUntil(() => ConsentView(f) != null, 1, "the consent view");
        f.Run(10f); // far longer than the start screen's loading bar
        Assert.Equal("StartScene", f.Scene);
        Assert.NotNull(ConsentView(f));

        f.Tap(Button(ConsentView(f)!, "同意"));
        f.RunUntil(() => f.Scene == "MainScene", 5, "the main menu after consent");
    }

    // columns: interface language, a line the full policy holds in it
    [Theory]
    [InlineData(Game.HostBridge.Language.English, "collects, keeps and sends no information")]
    [InlineData(Game.HostBridge.Language.Chinese, "不收集、不保存")]
    public void Full_page_shows_the_whole_policy_scrollable_in_the_interface_language_not_a_toast(Game.HostBridge.Language language, string line)
    {
        // The language is static and outlives the fixture, so it is put back in the finally block
        // even when an assertion fails.
        var saved = Game.Frontend.LanguageManager.mLanguage;
        try
        {
            var f = new FlowFixture();
            f.Launch();
            Game.Frontend.LanguageManager.mLanguage = language; // the run's manager reads the system's on the first scene
            f.RunUntil(() => ConsentView(f) != null, 1, "the consent view");
            f.Run(0.1f);
            var view = ConsentView(f)!;
            f.Tap(Button(view, "阅读"));
            f.Run(0.1f);
            var details = view.GetComponentInChildren<VPPDetails>(includeInactive: true)!;
            // Scrolled to the bottom first, so that the 1 expected below proves the full page goes
            // back to the top.
            details.scrollView!.VerticalNormalizedPosition = 0;
            f.Tap(view.Transform.FindPath("视图/详情/框/完整页面")!.GameObject);
            f.Run(0.1f);

            Assert.Contains(line, details.contetText!.Text);
            Assert.True(details.contetText.Text.Split('\n').Length > 10, "not the whole policy");
            Assert.Equal((true, 1f), (details.View!.ActiveSelf, details.scrollView.VerticalNormalizedPosition));
            // The full policy comes from the game itself: no request for it goes to the host.
            Assert.Empty(f.Commands("YinSiZhengCe"));
        }
        finally
        {
            Game.Frontend.LanguageManager.mLanguage = saved;
        }
    }

    /// <summary>
    /// One frame down and one frame up, so each call is a complete key stroke.
    /// </summary>
    private static void Escape(FlowFixture f)
    {
        f.Engine.Input.SetKey(Platform.Input.Key.Escape, true);
        f.Run(FlowFixture.Frame);
        f.Engine.Input.SetKey(Platform.Input.Key.Escape, false);
        f.Run(FlowFixture.Frame);
    }

    /// <summary>
    /// Returns a launched game with the consent view open; the extra tenth of a second lets the
    /// view settle before a test taps its buttons.
    /// </summary>
    private static FlowFixture Asked()
    {
        var f = new FlowFixture();
        f.Launch();
        f.RunUntil(() => ConsentView(f) != null, 1, "the consent view");
        f.Run(0.1f);
        return f;
    }

    // columns: how the player leaves the decline question (the back button or Escape)
    [Theory]
    [InlineData("返回")]
    [InlineData("Escape")]
    public void Declining_says_the_game_needs_consent_and_going_back_returns_to_the_question(string back)
    {
        var f = Asked();
        var view = ConsentView(f)!;
        f.Tap(Button(view, "不同意"));
        Assert.Empty(f.Commands("ADShowQuit"));
        Assert.False(f.Engine.QuitRequested);
        // The two boxes take turns: declining hides the question and shows the warning, and going
        // back swaps them again.
        Assert.Equal((false, true), (view.同意框!.ActiveSelf, view.拒绝框!.ActiveSelf));
        // Both stored texts are checked, whatever language is showing at the moment.
        var words = view.Transform.FindPath("视图/拒绝/说明")!.GameObject.GetComponent<Game.Frontend.LanguageTextComponent>()!;
        Assert.Contains("consent", words.EnglishText);
        Assert.Contains("同意", words.ChineseText);

        if (back == "Escape") Escape(f);
        else f.Tap(view.Transform.FindPath("视图/拒绝/返回")!.GameObject);
        Assert.Equal((true, false), (view.同意框.ActiveSelf, view.拒绝框.ActiveSelf));
        Assert.Empty(f.Commands("ADShowQuit"));

        // Accepting still opens the game.
        f.Tap(Button(view, "同意"));
        Assert.Equal(VPrivacyPolicy.已同意, f.Settings.GetString(VPrivacyPolicy.同意键));
    }

    [Fact]
    public void Quitting_from_the_decline_question_asks_the_host_to_quit_and_jump_asks_nothing()
    {
        var f = Asked();
        f.Tap(Button(ConsentView(f)!, "不同意"));
        f.Tap(ConsentView(f)!.Transform.FindPath("视图/拒绝/退出")!.GameObject);
        // Quitting shows up both as a command to the host and as the engine's quit flag, and it
        // saves no answer under the consent key.
        Assert.Single(f.Commands("ADShowQuit"));
        Assert.True(f.Engine.QuitRequested);
        Assert.False(f.Settings.HasKey(VPrivacyPolicy.同意键));

        var g = new FlowFixture(host: new DesktopHostOptions { AskPrivacy = false });
        g.Launch();
        g.Run(0.2f);
        // Plays the host's answer by posting the skip value to the game's message receiver, which
        // must open no view.
        Platform.Host.HostPort.Of(g.Engine)!.Post(ClientIdeMessage.ObjectName, "callSHowPP", VPrivacyPolicy.跳过);
        g.Run(0.2f);
        Assert.Null(ConsentView(g));
    }

    [Fact]
    public void Escape_closes_the_policy_text_but_leaves_the_consent_asked()
    {
        var f = Asked();
        var view = ConsentView(f)!;
        f.Tap(Button(view, "阅读"));
        f.Run(0.1f);
        Assert.True(view.详情!.View!.ActiveSelf);
        // The first stroke closes just the policy page; the question beneath it stays.
        Escape(f);
        Assert.False(view.详情.View.ActiveSelf);
        Assert.True(view.同意框!.ActiveInHierarchy);

        Escape(f); // the consent itself waits for an answer
        Assert.True(view.view!.ActiveInHierarchy && view.同意框.ActiveInHierarchy);
        Assert.Equal("StartScene", f.Scene);
        Assert.Empty(f.Commands("ADShowQuit"));
    }

    [Fact]
    public void The_gate_itself_asks_only_without_consent_and_opens_the_start_scene_on_accept()
    {
        var f = new FlowFixture(host: new DesktopHostOptions { AskPrivacy = false });
        // The calls below come before any frame, since the gate's first frame would open the start
        // scene and destroy the gate.
        f.Open("PrivacyScene"); // before its first frame: the gate has not opened the game yet
        var gate = f.Engine.FindComponents<VPrivacyPolicy>(includeInactive: true).Single();
        gate.showPPScene();
        Assert.True(gate.view!.ActiveSelf);
        gate.onEnter();
        Assert.Equal(VPrivacyPolicy.已同意, f.Settings.GetString(VPrivacyPolicy.同意键));
        f.Run(FlowFixture.Frame);
        Assert.Equal("StartScene", f.Scene);

        var g = new FlowFixture(host: new DesktopHostOptions { AskPrivacy = false });
        // Stored before the scene opens, so the gate finds consent already given.
        g.Settings.SetString(VPrivacyPolicy.同意键, VPrivacyPolicy.已同意);
        g.Open("PrivacyScene");
        var agreed = g.Engine.FindComponents<VPrivacyPolicy>(includeInactive: true).Single();
        agreed.showPPScene();
        Assert.False(agreed.view!.ActiveSelf);
        // No frame has run, so the scene change is only requested at this point: with consent
        // stored, the gate skips its view and asks for the next scene at once.
        Assert.True(g.Engine.Scenes.IsLoadPending);
    }

    // columns: the host's policy text answer (null: its own text), the text the view shows
    [Theory]
    [InlineData(null, "隐私政策：本游戏不收集任何个人信息。\nPrivacy policy: this game collects no personal data.")]
    [InlineData("-1", "earlier text")]
    public void The_policy_text_opens_scrolled_to_the_top(string? answer, string shown)
    {
        var f = new FlowFixture();
        f.Launch();
        f.RunUntil(() => ConsentView(f) != null, 1, "the consent view");
        f.Run(0.1f);
        var details = ConsentView(f)!.GetComponentInChildren<VPPDetails>(includeInactive: true)!;
        // Puts in known text and scrolls to the bottom, so that a replaced text, a kept text and a
        // reset scroll position can be told apart.
        details.contetText!.Text = "earlier text";
        details.scrollView!.VerticalNormalizedPosition = 0;
        // Scripted before the tap, because the tap is what asks the host for the text. With the
        // answer "-1" the view keeps the text it already holds.
        if (answer != null) f.Host.Script("YinSiZhengCeVal", HostReply.Raw("callYSVal", answer));
        f.Tap(Button(ConsentView(f)!, "阅读"));
        f.Run(0.1f);
        Assert.Equal((shown, true, 1f), (details.contetText.Text, details.View!.ActiveSelf, details.scrollView.VerticalNormalizedPosition));
        details.hide();
        Assert.False(details.View.ActiveSelf);
    }
}
