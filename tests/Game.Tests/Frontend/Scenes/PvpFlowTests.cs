using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Input;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>
/// The two-player scene as a player meets it through the front end: its rules on the first frame, the pointer that
/// plays camp 1's cards only, and a way on from the winner's banner.
/// </summary>
public class PvpFlowTests
{
    private const string 场景 = "场景_双人对战";

    private static FlowFixture Open(Language language = Language.English)
    {
        var f = new FlowFixture(standIns: false);
        f.Open(场景);
        LanguageManager.mLanguage = language;
        f.Run(0.2f);
        return f;
    }

    private static Mannger_UI管理器 Hud => 战局.UI管理器!;

    /// <summary>Both camps take their choosers' first six cards and the match starts, the notice put away.</summary>
    private static FlowFixture Started()
    {
        var f = Open();
        f.Ui.HidePanel<MsgPanel>();
        foreach (var chooser in new[] { Hud.UI_选择卡牌框, Hud.UI_选择卡牌框2 })
            foreach (var card in Mannger_UI管理器.栏中卡牌(chooser).Take(6)) card.点击();
        Hud.PVP.开始();
        f.Run(0.2f);
        return f;
    }

    private static void Escape(FlowFixture f)
    {
        f.Engine.Input.SetKey(Key.Escape, true);
        f.Run(FlowFixture.Frame);
        f.Engine.Input.SetKey(Key.Escape, false);
        f.Run(FlowFixture.Frame);
    }

    // Columns: interface language, a word of the camps' key lines and of the flag rule in that language.
    [Theory]
    [InlineData(Language.Chinese, "僵尸方", "三面旗帜")]
    [InlineData(Language.English, "Zombies:", "three flags")]
    public void The_match_tells_its_rules_and_each_camps_keys_on_its_first_frame(Language language, string camp2, string flags)
    {
        var f = Open(language);

        var notice = Assert.Single(f.Engine.FindComponents<开场说明>());
        var text = f.Ui.GetPanel<MsgPanel>()!.message!.Text;
        Assert.Equal(language == Language.Chinese ? notice.说明 : notice.说明_英文, text);
        Assert.Contains(camp2, text, StringComparison.Ordinal);
        Assert.Contains(flags, text, StringComparison.Ordinal);
        // Every key either camp plays with is named.
        foreach (var key in new[] { "Q", "E", "W A S D", "[", "]", "Return" })
            Assert.Contains(key, notice.说明_英文, StringComparison.Ordinal);
    }

    [Fact]
    public void Players_who_start_with_the_keys_alone_never_play_beneath_the_notice()
    {
        var f = Open();
        Assert.True(f.Ui.IsLive<MsgPanel>());

        Hud.PVP.开始();
        f.Run(0.6f);

        Assert.False(f.Ui.IsLive<MsgPanel>());
    }

    [Fact]
    public void A_notice_the_players_closed_leaves_no_message_panel_behind_when_the_match_starts()
    {
        var f = Open();
        f.Ui.HidePanel<MsgPanel>();
        f.Run(0.6f);
        Assert.False(f.Ui.IsLive<MsgPanel>());

        Hud.PVP.开始();
        f.Run(0.2f);

        // A live message panel would be a notice to the scripted player, which waits for its OK for good.
        Assert.False(f.Ui.IsLive<MsgPanel>());
    }

    [Fact]
    public void Escape_over_the_winners_banner_opens_the_pause_panel_whose_resume_leaves_the_match_decided()
    {
        var f = Started();
        Hud.阵营2分数 = PVP对局.失败旗数;
        f.Run(0.2f);
        Assert.Equal(1, Hud.PVP胜方);
        Assert.True(Hud.UI_阵营1胜利!.ActiveSelf);

        Escape(f);
        Assert.True(f.Shown<PausePanel>());
        Escape(f);
        f.Run(0.6f);
        Assert.False(f.Shown<PausePanel>());
        Assert.Equal(0f, 战局.游戏管理器!.游戏属性_游戏速度);
        Assert.Equal(1, Hud.PVP胜方);
        // The banner says how to go on.
        Assert.Contains(Hud.UI_阵营1胜利.GetComponentsInChildren<Label>(), l => l.Text.Contains("Esc", StringComparison.Ordinal));
    }

    // Columns: the camp whose battle card the pointer taps, whether that card is then the camp's current card, toasts shown.
    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(2, false, 1)]
    public void The_pointer_plays_camp_1s_battle_cards_and_tells_camp_2_its_keys(int camp, bool selected, int toasts)
    {
        var f = Started();
        var before = f.View.Toasts.Count;

        var card = (camp == 1 ? Hud.UI_卡牌框集 : Hud.UI_卡牌框集2)[1];
        card.GetComponent<Button>()!.Click();
        f.Run(0.1f);

        Assert.Equal(selected, (camp == 1 ? Hud.全局_当前选择卡槽 : Hud.全局_当前选择卡槽2) == card);
        Assert.Equal(toasts, f.View.Toasts.Count - before);
    }
}
