using Game.Core;
using Game.Frontend;

namespace Game.Tests.Frontend;

/// <summary>The challenge battles: reached from the challenge menu, their own waves and rule, and where they lead once decided.</summary>
public class ChallengeTests
{
    // Columns: challenge menu button, battle scene, waves of its table, its rules.
    [Theory]
    [InlineData("黄金时间", "GameGoldTime", 10, typeof(黄金时间规则))]
    [InlineData("蘑菇派对", "GameMushParty", 10, typeof(蘑菇派对规则))]
    [InlineData("病毒性扩散", "场景_挑战_病毒性扩散", 8, typeof(病毒性扩散规则))]
    public void The_challenge_menu_opens_the_challenge_with_its_own_waves_whatever_level_was_played_last(string button, string scene,
        int waves, Type rules)
    {
        var f = new FlowFixture(standIns: false);
        f.Settings.SetString("关卡", "关卡3");
        f.Open("MenuChallengeMode");
        f.Run(0.3f);
        f.Tap(f.Engine.FindByName("挑战菜单")!.Transform.FindPath("框/" + button)!.GameObject);
        f.RunUntil(() => f.Scene == scene, 6, "the challenge");
        f.Run(0.2f);

        Assert.Equal((rules, waves), (战局.挑战规则?.GetType(), f.Engine.FindComponent<Data_刷怪器>()!.最大波数));
        Assert.StartsWith("【", f.Ui.GetPanel<MsgPanel>()!.message!.Text);
    }

    // Columns: battle scene, the win panel's "next" (else the lose panel's restart).
    [Theory]
    [InlineData("GameGoldTime", true)]
    [InlineData("GameGoldTime", false)]
    [InlineData("GameMushParty", true)]
    [InlineData("场景_挑战_病毒性扩散", true)]
    [InlineData("场景_挑战_病毒性扩散", false)]
    public void Next_and_restart_after_a_challenge_play_it_again_and_a_win_opens_no_numbered_level(string scene, bool won)
    {
        var f = new FlowFixture(standIns: false);
        f.Settings.SetInt("QuorvaleLevels", 3);
        BrawnManager.instance.tempModeId = 3;
        f.Open(scene);
        f.Run(0.2f);
        if (won) f.WinBattle();
        else f.LoseBattle();
        f.Run(0.8f);
        f.Tap(won ? f.Panel<WinPanel>().nextBtn! : f.Panel<LostPanel>().restartBtn!);
        f.RunUntil(() => f.Scene == "LoadScene", 2, "the loading scene");
        f.RunUntil(() => f.Scene == scene, 6, "the battle again");

        Assert.Equal(scene, f.Scene);
        Assert.NotNull(f.Engine.FindComponent<Data_刷怪器>());
        Assert.Equal(3, f.Settings.GetInt("QuorvaleLevels"));
    }
}
