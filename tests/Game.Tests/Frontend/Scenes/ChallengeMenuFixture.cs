using Game.Frontend;
using Game.HostBridge;
using Platform.Scene;

namespace Game.Tests.Frontend;

/// <summary>The challenge menu opened in one interface language, and its six battle buttons by their object names.</summary>
internal static class ChallengeMenuFixture
{
    public static readonly string[] 按钮 = ["黄金时间", "蘑菇派对", "病毒性扩散", "郊外白天", "郊外黑夜", "本末倒置"];

    /// <summary>Every battle button in either language.</summary>
    public static TheoryData<Language, string> Buttons()
    {
        var data = new TheoryData<Language, string>();
        foreach (var language in new[] { Language.Chinese, Language.English })
            foreach (var button in 按钮)
                data.Add(language, button);
        return data;
    }

    /// <summary>The menu in <paramref name="language"/>, settled.</summary>
    public static FlowFixture Open(Language language)
    {
        var f = new FlowFixture(standIns: false);
        f.Open("MenuChallengeMode");
        // The menu's texts take the language as the scene loads.
        LanguageManager.mLanguage = language;
        f.Open("MenuChallengeMode");
        f.Run(0.3f);
        return f;
    }

    public static GameObject Button(FlowFixture f, string name)
        => f.Engine.FindByName("挑战菜单")!.Transform.FindPath("框/" + name)!.GameObject;
}
