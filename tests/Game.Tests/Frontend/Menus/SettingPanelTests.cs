/*
 * Checks the settings panel against saved volumes and against a channel description that each
 * dialog test hands to the desktop host as JSON. Channel builds that JSON and With starts a
 * fixture on it. What depends on the channel arrives as a host answer, so the tests call Settle
 * between the press or opening and the assertion. Commands sent to the host show whether a quit or
 * logout really went out.
 */
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;

namespace Game.Tests.Frontend.Menus;

/// <summary>The settings with its audio switch, and the quit and logout dialogs the channel allows.</summary>
public sealed class SettingPanelTests
{
    /// <summary>
    /// The doubled dollar sign keeps single braces as literal JSON and makes double braces the
    /// insertions. The mail is inserted unescaped, so it must not contain quotes or backslashes.
    /// </summary>
    private static string Channel(bool showExit = true, bool showLogout = false, bool showMail = false, string mail = "")
        => $$"""{"showExit":{{B(showExit)}},"showLogout":{{B(showLogout)}},"showMail":{{B(showMail)}},"mail":"{{mail}}"}""";

    /// <summary>
    /// A bool formats as "True" or "False" in C#, while JSON accepts lower case only.
    /// </summary>
    private static string B(bool b) => b ? "true" : "false";

    /// <summary>
    /// Passing host options replaces the fixture's defaults, so VideoSeconds = 0 has to be repeated
    /// here.
    /// </summary>
    private static MenuFixture With(string channel) => new(host: new DesktopHostOptions { ChannelJson = channel, VideoSeconds = 0 });

    /// <summary>
    /// Requires one face visible and the other hidden, so a row showing both or neither fails.
    /// ActiveSelf ignores whether the parent panel is shown.
    /// </summary>
    private static bool On(Platform.UI.Button? onFace, Platform.UI.Button? offFace) =>
        onFace!.GameObject.ActiveSelf && !offFace!.GameObject.ActiveSelf;

    // columns: saved music volume, saved sound volume, switch shows on, indicator shows on
    [Theory]
    [InlineData(1f, 1f, true, true)]
    [InlineData(0.5f, 0f, true, false)]
    [InlineData(0f, 0.25f, false, true)]
    public void The_faces_show_the_saved_volumes_and_only_exactly_0_is_off(float music, float sound, bool musicOn, bool soundOn)
    {
        var f = new MenuFixture();
        // The volumes are stored before the panel opens, so its first display has to come from
        // them. With 0.5 and 0 the music face is on and the sound face is off.
        f.Store.MusicValue = music;
        f.Store.SoundValue = sound;
        var p = f.Open<SettingPanel>();
        Assert.Equal((musicOn, !musicOn), (p.musicOpenBtn!.GameObject.ActiveSelf, p.musicCloseBtn!.GameObject.ActiveSelf));
        Assert.Equal((soundOn, !soundOn), (p.soundOpenBtn!.GameObject.ActiveSelf, p.soundCloseBtn!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_audio_switch_silences_the_music_and_every_sound_and_brings_them_back()
    {
        var f = new MenuFixture();
        // Starts a looping voice, which is looked for again after the switch is turned back on.
        BKMusic.instance!.PlayMusic("Sounds/BGM");
        var p = f.Open<SettingPanel>();
        f.Tap(p.musicOpenBtn);
        Assert.Equal((0f, 0f, 0f), (f.Store.MusicValue, f.Store.SoundValue, f.Flow.Engine.Audio.ListenerVolume));
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((0f, 0f), (f.Settings.GetFloat("GameMusicValue", -1), f.Settings.GetFloat("GameSoundValue", -1)));
        Assert.All(f.Speaker.Playing(), v => Assert.Equal(0f, v.Volume));
        Assert.True(On(p.musicCloseBtn, p.musicOpenBtn));
        Assert.True(On(p.soundCloseBtn, p.soundOpenBtn)); // the sound row says so at once, not at the next opening

        f.Tap(p.musicCloseBtn);
        Assert.Equal((1f, 1f, 1f), (f.Store.MusicValue, f.Store.SoundValue, f.Flow.Engine.Audio.ListenerVolume));
        // Filtering on Loop picks the music out, because short sounds such as a button press may
        // be playing too.
        Assert.Equal(1f, Assert.Single(f.Speaker.Playing(), v => v.Loop).Volume); // the music plays on, heard again
        Assert.True(On(p.musicOpenBtn, p.musicCloseBtn));
        Assert.True(On(p.soundOpenBtn, p.soundCloseBtn));

        // The sound row only tells: a press on it changes nothing.
        f.Tap(p.soundOpenBtn);
        Assert.Equal((1f, 1f), (f.Store.MusicValue, f.Store.SoundValue));
        Assert.True(On(p.soundOpenBtn, p.soundCloseBtn) && On(p.musicOpenBtn, p.musicCloseBtn));
    }

    [Fact]
    public void Quitting_asks_first_only_where_the_channel_wants_it()
    {
        var f = With(Channel(showExit: true));
        var p = f.Open<SettingPanel>();
        f.Tap(p.exitBtn);
        // The press only asks the channel; the dialog appears once the answer has been taken.
        f.Settle();
        Assert.True(f.Flow.Shown<ExitPanel>());
        f.Run(0.5f);
        f.Tap(f.Flow.Panel<ExitPanel>().noBtn);
        f.Run(0.7f);
        Assert.False(f.Flow.Shown<ExitPanel>());
        // Declining must leave no quit command behind, not merely close the dialog.
        Assert.Empty(f.Commands("ADShowQuit"));

        // The channel is fixed when the host is created, so the other case needs a second fixture.
        var g = With(Channel(showExit: false));
        g.Tap(g.Open<SettingPanel>().exitBtn);
        g.Settle();
        Assert.Single(g.Commands("ADShowQuit"));
        Assert.False(g.Flow.Shown<ExitPanel>());
    }

    [Fact]
    public void Confirming_the_quit_sends_it_once_even_for_a_second_press_while_the_channel_is_asked()
    {
        var f = With(Channel(showExit: false));
        var p = f.Open<SettingPanel>();
        // Click is called twice with no frames run in between, so the second press comes before
        // the channel's answer is handled.
        p.exitBtn!.Click();
        p.exitBtn.Click();
        f.Settle();
        Assert.Single(f.Commands("ADShowQuit"));
    }

    // columns: language when the answer comes, channel shows logout, shows mail, mail, e-mail line
    [Theory]
    [InlineData(Language.Chinese, true, true, "help@quorvale.test", "客服邮箱:help@quorvale.test")]
    [InlineData(Language.English, false, true, "help@quorvale.test", "Email:help@quorvale.test")]
    [InlineData(Language.English, true, false, "", "Email:")]
    public void The_channel_decides_the_logout_button_and_the_e_mail_line(Language language, bool logout, bool mail, string address, string line)
    {
        var f = With(Channel(showLogout: logout, showMail: mail, mail: address));
        // Set before opening, because the e-mail line is written in the language current when the
        // answer comes. The line is filled even where it stays hidden: an empty address gives
        // "Email:" alone.
        LanguageManager.mLanguage = language;
        var p = f.Open<SettingPanel>();
        f.Settle();
        Assert.Equal((logout, mail, line), (p.logoutBtn!.GameObject.ActiveSelf, p.email!.GameObject.ActiveSelf, p.email.Text));
    }

    [Fact]
    public void Logging_out_is_sent_to_the_host_and_the_dialog_stays_until_cancelled()
    {
        var f = With(Channel(showLogout: true));
        var p = f.Open<SettingPanel>();
        // The logout button is shown by the channel's answer, so it can't be tapped before this.
        f.Settle();
        f.Tap(p.logoutBtn);
        f.Run(0.8f);
        var dialog = f.Flow.Panel<LogoutPanel>();
        f.Tap(dialog.yesBtn);
        // The same wait is enough for the dialog to close after the cancel below, so still being
        // shown here means that confirming did not close it.
        f.Run(0.7f);
        Assert.Single(f.Commands("onLogout"));
        Assert.True(f.Flow.Shown<LogoutPanel>());
        f.Tap(dialog.noBtn);
        f.Run(0.7f);
        Assert.False(f.Flow.Shown<LogoutPanel>());
    }
}
