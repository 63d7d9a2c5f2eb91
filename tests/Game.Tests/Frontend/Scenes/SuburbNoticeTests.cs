using Game.Core;
using Game.Frontend;
using Game.HostBridge;

namespace Game.Tests.Frontend.Scenes;

/// <summary>Each suburb says on its first frame what is special about it, under the battle's own title.</summary>
public sealed class SuburbNoticeTests
{
    public static TheoryData<string, Language> Suburbs()
    {
        var data = new TheoryData<string, Language>();
        foreach (var scene in new[] { "场景_关卡_郊外白天", "场景_关卡_郊外黑夜", "场景_关卡_郊外黑夜本末倒置" })
            foreach (var language in new[] { Language.Chinese, Language.English })
                data.Add(scene, language);
        return data;
    }

    // Columns: the suburb's scene, the interface language.
    [Theory]
    [MemberData(nameof(Suburbs))]
    public void A_suburb_shows_its_rule_under_its_title_on_its_first_frame(string scene, Language language)
    {
        var f = new FlowFixture();
        // The scene's language manager reads the language as it loads; the second load opens in the one set here.
        f.Open(scene);
        LanguageManager.mLanguage = language;
        f.Open(scene);
        f.Run(FlowFixture.Frame);

        var notice = Assert.Single(f.Engine.FindComponents<开场说明>());
        var shown = f.Ui.GetPanel<MsgPanel>()!.message!.Text;
        Assert.True(f.Ui.IsLive<MsgPanel>());
        Assert.Equal(language == Language.Chinese ? notice.说明 : notice.说明_英文, shown);
        var title = 战局.UI管理器!.UI_关卡名称!.Text;
        Assert.StartsWith((language == Language.Chinese ? "【" : "[") + title + (language == Language.Chinese ? "】" : "]"), shown, StringComparison.Ordinal);
    }
}
