using Game.Autoplay;
using Game.Frontend;
using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>The whole road of a new player, tapped through the real scenes and panels.</summary>
public class NewcomerFlowTests
{
    private const string 关卡1场景 = 战斗场景表.前院白天;

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_newcomer_passes_the_gate_wins_level_one_and_finds_level_two_open()
    {
        var f = new FlowFixture();
        f.Launch();
        Assert.Equal("PrivacyScene", f.Scene);
        f.Run(FlowFixture.Frame);
        Assert.Equal("StartScene", f.Scene); // the gate opens the start scene on its first frame

        // The desktop host asks for consent once the game is up; the view comes over the start screen.
        VPrivacyPolicy? consent = null;
        f.RunUntil(() => (consent = f.Engine.FindComponents<VPrivacyPolicy>().FirstOrDefault(v => !v.首场景)) != null, 1, "the consent view");
        f.Run(0.1f);
        f.Tap(consent!.Transform.FindPath("视图/框/同意")!.GameObject);
        Assert.Equal(VPrivacyPolicy.已同意, f.Settings.GetString(VPrivacyPolicy.同意键));
        Assert.False(consent.Alive());

        f.RunUntil(() => f.Scene == "MainScene", 6, "the main menu");
        var levels = PickLevels(f);
        Assert.False(levels.levelButtons[1].GetComponent<Button>()!.Interactable);
        f.Tap(levels.levelButtons[0]);

        f.RunUntil(() => f.Scene == 关卡1场景, 6, "the battle of level 1");
        Assert.Equal(("关卡1", 1, 1), (f.Settings.GetString("关卡"), BrawnManager.instance.tempModeId, BrawnManager.instance.tempLevelId));
        // The level itself, played through the pointer: the cards, start, sun, planting, to the win panel.
        f.RunUntil(() => f.Shown<WinPanel>(), 600, "victory in level 1", new ScriptedPlayer());
        f.Run(1f);
        var win = f.Panel<WinPanel>();
        Assert.Equal(2, BrawnManager.instance.Levels);

        f.Tap(win.homeBtn!);
        f.RunUntil(() => f.Scene == "MainScene", 6, "the way home");
        levels = PickLevels(f);
        Assert.True(levels.levelButtons[1].GetComponent<Button>()!.Interactable);
        Assert.False(levels.levelButtons[1].Transform.GetChild(SelectLevelPanel.锁子物体).GameObject.ActiveSelf);
        Assert.False(levels.levelButtons[2].GetComponent<Button>()!.Interactable);
        Assert.Equal(2, f.Settings.GetInt("QuorvaleLevels"));
    }

    /// <summary>From the main menu: play, then the numbered levels; the picker once its tiles have popped in.</summary>
    private static SelectLevelPanel PickLevels(FlowFixture f)
    {
        f.Run(1f);
        f.Tap(f.Panel<MainPanel>().playBtn!);
        f.Run(0.8f);
        f.Tap(f.Find(f.Panel<LevelPanel>(), "Form/框/冒险"));
        f.Run(0.8f);
        return f.Panel<SelectLevelPanel>();
    }
}
