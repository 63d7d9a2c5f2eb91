using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Scene;

namespace Game.Tests.Frontend;

/// <summary>One name for one thing: a menu button says what the scene it opens calls itself, in either language.</summary>
public class MenuNamesTests
{
    // Columns: interface language, the challenge menu's button (by its object name).
    [Theory]
    [MemberData(nameof(ChallengeMenuFixture.Buttons), MemberType = typeof(ChallengeMenuFixture))]
    public void A_challenge_menu_button_names_its_battle_as_the_battles_title_does(Language language, string button)
    {
        var f = ChallengeMenuFixture.Open(language);
        var target = ChallengeMenuFixture.Button(f, button);
        var label = target.GetComponentInChildren<Platform.UI.Label>()!.Text;

        f.Tap(target);
        f.RunUntil(() => 战局.UI管理器 is { UI_关卡名称: not null }, 6, "the battle");
        f.Run(0.2f);

        Assert.Equal(战局.UI管理器!.UI_关卡名称!.Text, label);
    }

    // Columns: the menu a mode chooser's button opens; its heading (the menu's first text) is one of the chooser's buttons.
    [Theory]
    [InlineData("MenuEndlessMode")]
    [InlineData("MenuChallengeMode")]
    public void The_mode_choosers_button_names_the_menu_it_opens_as_its_heading_does(string menu)
    {
        var chooser = Texts(GameAssetsRaw("templates/UI/LevelPanel.json"));
        var heading = Texts(GameAssetsRaw($"scenes/{menu}.json"))[0];
        Assert.Contains(heading, chooser);
    }

    private static string GameAssetsRaw(string path) => File.ReadAllText(Path.Combine(Root.Value, path));

    private static readonly Lazy<string> Root = new(() => global::Game.GameSetup.OpenAssets()!.Root);

    // Every (Chinese, English) text pair of a file, in file order.
    private static List<(string, string)> Texts(string json)
        => System.Text.RegularExpressions.Regex.Matches(json, "\"ChineseText\": \"([^\"]*)\", \"EnglishText\": \"([^\"]*)\"")
            .Select(m => (m.Groups[1].Value, m.Groups[2].Value)).ToList();
}
