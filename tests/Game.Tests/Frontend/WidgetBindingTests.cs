/*
 * Checks that components which take a decision from the language, the channel answer, the screen
 * size or the save also write it to real widgets. Most tests build a small object tree on a
 * HostFixture, let it settle or step, and read the widget back; the wave limiter needs only a bare
 * engine with a settings store. Components find their widgets on the same object, on a child or
 * through a field, so the tree must be complete before the frames run.
 */
using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.HostBridge;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>The language, channel and screen components put what they decide on the widgets beside them.</summary>
public sealed class WidgetBindingTests
{
    [Fact]
    public void Language_components_write_their_label_and_image_and_follow_a_scene_load()
    {
        var f = new HostFixture();
        LanguageManager.mLanguage = Language.English;
        f.Engine.CreateObject("LanguageManager").AddComponent<LanguageManager>();
        var textObject = f.Engine.CreateObject("title");
        // Kept inactive while the texts are filled in, so the component first becomes active with
        // both in place.
        textObject.SetActive(false);
        var label = textObject.AddComponent<Label>();
        var text = textObject.AddComponent<LanguageTextComponent>();
        text.ChineseText = "开始*游戏";
        text.EnglishText = "Start";
        textObject.SetActive(true);
        var image = f.Engine.CreateObject("logo").AddComponent<Image>();
        var picture = image.GameObject.AddComponent<LanguageImageComponent>();
        picture.ChineseSprite = "UI/标题";
        picture.EnglishSprite = "UI/title";
        // Both objects have to outlive the scene load below, or there would be nothing left to
        // follow it.
        f.Engine.MakePersistent(textObject);
        f.Engine.MakePersistent(image.GameObject);
        // The picture was added to an active object before its sprites were set, so its image
        // stays empty until the scene load refreshes it.
        Assert.Equal(("Start", null), (label.Text, image.Sprite));

        LanguageManager.mLanguage = Language.Chinese;
        f.Engine.Scenes.Load("MainScene");
        f.Step();
        // The star in the Chinese text is written to the label as a line break.
        Assert.Equal(("开始\n游戏", "UI/标题"), (label.Text, image.Sprite));
    }

    [Fact]
    public void The_mail_line_and_the_screen_inset_reach_their_widgets_even_when_the_line_is_hidden()
    {
        var f = new HostFixture(new DesktopHostOptions { ChannelJson = """{"showMail":false,"mail":"help@x.org","safeSize":40}""" });
        LanguageManager.mLanguage = Language.Chinese;
        var canvas = f.Engine.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        var view = f.Engine.CreateObject("view", canvas.Transform).AddComponent<AdShowView>();
        view.emailText = f.Engine.CreateObject("mail", view.Transform);
        var mail = f.Engine.CreateObject("text", view.emailText.Transform).AddComponent<Label>();
        var adapt = f.Engine.CreateObject("adapt", canvas.Transform).AddComponent<AdaptScreen>();
        var form = f.Engine.CreateObject("form", adapt.Transform).AddComponent<RectLayout>();
        form.Stretch();
        adapt.formTransForm = form;
        f.Settle();

        Assert.False(view.emailText.ActiveSelf);
        // The label sits under the hidden mail object and must get its text all the same.
        Assert.Equal("客服邮箱:help@x.org", mail.Text);
        // A safeSize of 40 moves the left edge in by 40 and the right edge by -40; top and bottom
        // stay at 0.
        Assert.Equal((new Vector2(40, 0), new Vector2(-40, 0)), (form.OffsetMin, form.OffsetMax));
    }

    [Fact]
    public void A_screen_fit_sets_the_match_of_every_canvas()
    {
        var f = new HostFixture();
        var canvases = new[] { f.Engine.CreateObject("a").AddComponent<Canvas>(), f.Engine.CreateObject("b").AddComponent<Canvas>() };
        f.Post("AdjustCanvasScalers", "1080_2400");
        // The posted size takes effect in the frames after the post, not during it. With the
        // smaller number first the match is 0, with the larger first it is 1.
        f.Step(2);
        Assert.All(canvases, c => Assert.Equal(0f, c.MatchWidthOrHeight));
        f.Post("AdjustCanvasScalers", "2400_1080");
        f.Step(2);
        Assert.All(canvases, c => Assert.Equal(1f, c.MatchWidthOrHeight));
    }

    // columns: saved best wave (null: absent), saved current wave (null: absent), button clickable after a frame
    [Theory]
    [InlineData(25, 5, true)]
    [InlineData(20, 2, true)]
    [InlineData(25, 1, false)]
    [InlineData(25, null, false)]
    [InlineData(19, 5, false)]
    [InlineData(null, 5, false)]
    [InlineData(25, 20, false)]
    [InlineData(25, 30, false)]
    public void The_wave_advance_button_opens_once_its_wave_was_reached_before(int? best, int? current, bool clickable)
    {
        var e = new Engine { Settings = new SettingsStore() };
        if (best is { } b) e.Settings.SetInt(无尽存档.最大波数键, b);
        if (current is { } c) e.Settings.SetInt(无尽存档.当前波数键, c);
        var button = e.CreateObject("advance").AddComponent<Button>();
        // Starts unclickable, so a clickable button can only be the limiter's doing.
        button.Interactable = false;
        var limiter = button.GameObject.AddComponent<Data_前进波数限制>();
        limiter.波数 = 20;
        limiter.按钮 = button;
        e.Step(1 / 60f);
        // With 波数 at 20, a best wave of 20 and a current wave of 2 open the button. A best of 19
        // does not, nor does a current wave of 1, or of 20 and above, nor a missing key.
        Assert.Equal(clickable, button.Interactable);

        e.Settings.SetInt(无尽存档.当前波数键, 1); // it never closes the button again
        e.Step(1 / 60f);
        // A current wave of 1 would not open the button, yet an opened one stays open, and one
        // that was closed stays closed.
        Assert.Equal(clickable, button.Interactable);
    }
}
