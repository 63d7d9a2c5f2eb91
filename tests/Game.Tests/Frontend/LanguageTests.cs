/*
 * Checks how the run's language is chosen and how it reaches texts and pictures. The choice is
 * tested by passing cultures and override values straight to LanguageManager. The component tests
 * build a small engine with NewEngine, set the static LanguageManager.mLanguage and read Shown.
 * Since that language is shared by the whole process, a test sets it before it creates the text
 * that is to show it.
 */
using System.Globalization;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.HostBridge;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Frontend;

public sealed class LanguageTests
{
    // columns: system culture, language of the run
    [Theory]
    [InlineData("zh-TW", Language.Chinese)]
    [InlineData("zh-Hans", Language.Chinese)]
    [InlineData("zh-CN", Language.Chinese)]
    [InlineData("ja-JP", Language.English)]
    [InlineData("en-US", Language.English)]
    [InlineData("", Language.English)]
    public void The_language_follows_the_system_language(string culture, Language expected)
        => Assert.Equal(expected, LanguageManager.FromCulture(CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// Scene A is loaded at once, which leaves B as a real scene change for the test that needs
    /// one.
    /// </summary>
    private static Engine NewEngine()
    {
        var e = new Engine();
        e.Settings = new SettingsStore();
        e.Scenes.Source = new TestScenes("A", "B");
        e.Scenes.LoadImmediately("A");
        return e;
    }

    private static LanguageTextComponent Text(Engine e, string chinese, string english, bool active = true)
    {
        var go = e.CreateObject("text");
        // The text picks its variant when it is enabled, so the object stays inactive until both
        // variants are assigned. With active: false it is never enabled and Shown keeps its
        // initial value.
        go.SetActive(false);
        var t = go.AddComponent<LanguageTextComponent>();
        t.ChineseText = chinese;
        t.EnglishText = english;
        go.SetActive(active);
        return t;
    }

    // columns: language, Chinese variant, English variant, text shown
    [Theory]
    [InlineData(Language.Chinese, "加载", "Load", "加载中")]
    [InlineData(Language.English, "加载", "Load", "Load")]
    [InlineData(Language.Chinese, "对", "OK", "确定")]
    [InlineData(Language.Chinese, "加载吧", "x", "加载吧")]
    [InlineData(Language.English, "x", "Hello*World", "Hello\nWorld")]
    [InlineData(Language.Chinese, "你好\\n世界", "x", "你好\n世界")]
    public void A_text_shows_its_variant_of_the_language_when_enabled(Language language, string chinese, string english, string shown)
    {
        var e = NewEngine();
        LanguageManager.mLanguage = language;
        // The rows pin the rewriting too: "加载" and "对" are replaced only as whole texts, since
        // "加载吧" stays as it is, while "*" and a written-out backslash-n both become line breaks.
        Assert.Equal(shown, Text(e, chinese, english).Shown);
    }

    [Fact]
    public void A_scene_load_puts_the_language_on_every_text_and_picture_active_or_not()
    {
        var e = NewEngine();
        LanguageManager.mLanguage = Language.English;
        e.CreateObject("LanguageManager").AddComponent<LanguageManager>();
        var hidden = Text(e, "开始", "Start", active: false);
        var image = e.CreateObject("image").AddComponent<LanguageImageComponent>();
        image.ChineseSprite = "UI/开始";
        image.EnglishSprite = "UI/start";
        // Both objects must outlive the change to scene B, or there would be nothing left to read
        // afterwards.
        e.MakePersistent(hidden.GameObject);
        e.MakePersistent(image.GameObject);
        Assert.Equal("", image.Shown); // pictures have no step of their own on enabling

        // The language changes only after the objects exist, and neither is enabled again, so the
        // scene load alone can bring them the Chinese variants.
        LanguageManager.mLanguage = Language.Chinese;
        e.Scenes.Load("B");
        e.Step(1 / 60f);
        Assert.Equal(("开始", "UI/开始"), (hidden.Shown, image.Shown));
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        var e = NewEngine();
        var first = e.CreateObject("LanguageManager").AddComponent<LanguageManager>();
        var second = e.CreateObject("LanguageManager").AddComponent<LanguageManager>();
        // The surplus manager is looked for only after a frame has run, which gives its removal
        // time to take effect.
        e.Step(1 / 60f);
        Assert.True(first.GameObject.Alive());
        Assert.False(second.GameObject.Alive());
        Assert.True(LanguageManager.isLoad);
    }

    // columns: override value, language
    [Theory]
    [InlineData("zh_CN", Language.Chinese)]
    [InlineData("ZH", Language.Chinese)]
    [InlineData("en", Language.English)]
    [InlineData("fr-FR", Language.English)]
    public void The_override_variable_sets_the_language(string value, Language expected)
    {
        // Against a Chinese system and an English one alike: the override wins over either.
        Assert.Equal(expected, LanguageManager.SystemLanguage(value, CultureInfo.GetCultureInfo("zh-CN")));
        // "fr-FR" is neither language, yet it gives English even against the Chinese system: a
        // value that is set is not passed over for being unfamiliar.
        Assert.Equal(expected, LanguageManager.SystemLanguage(value, CultureInfo.GetCultureInfo("en-US")));
    }
}
