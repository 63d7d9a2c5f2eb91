using Game.Autoplay;
using Game.Core;
using Game.Frontend;
using Game.Tests.Frontend;
using Platform.UI;

namespace Game.Tests.Endless;

/// <summary>An endless run as a player makes it: opened by the unlock offer, two stages won, left, and continued.</summary>
public sealed class EndlessRunTests
{
    private const string 无尽菜单 = "MenuEndlessMode";

    /// <summary>From the main menu to the endless menu, through the mode chooser.</summary>
    private static void ToEndlessMenu(FlowFixture f, bool unlockFirst = false)
    {
        f.RunUntil(() => f.Scene == "MainScene", 6, "the main menu");
        f.Run(1f);
        f.Tap(f.Panel<MainPanel>().playBtn!);
        f.Run(0.8f);
        var chooser = f.Panel<LevelPanel>();
        var endless = f.Find(chooser, "Form/框/无尽");
        if (unlockFirst)
        {
            Assert.False(endless.GetComponent<Button>()!.Interactable);
            f.Tap(f.Find(chooser, "Form/框/解锁"));
            f.Run(0.8f);
            f.Tap(f.Panel<UnlockModePanel>().unLockBtn!);
            f.RunUntil(() => endless.GetComponent<Button>()!.Interactable, 5, "the modes to open");
            f.Run(0.8f);
        }
        f.Tap(endless);
        f.RunUntil(() => f.Scene == 无尽菜单, 2, "the endless menu");
        f.Run(0.5f);
    }

    private static void Tap(FlowFixture f, string path) => f.Tap(f.Engine.FindByName("无尽菜单")!.Transform.FindPath(path)!.GameObject);

    /// <summary>The stage's battle, played by the scripted player to its win panel; the field as the win left it.</summary>
    private static List<无尽场地单位> WinStage(FlowFixture f, string stage)
    {
        f.RunUntil(() => f.Scene == 战斗场景表.无尽模式 && 战局.UI管理器 != null, 6, "the endless battle");
        Assert.Equal(stage, f.Settings.GetString("关卡"));
        f.RunUntil(() => f.Shown<EndlessWinPanel>(), 900, "victory in " + stage, new ScriptedPlayer());
        return 无尽场地单位.Field(f.Engine);
    }

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_run_opened_from_the_menu_wins_two_stages_and_continues_on_the_same_field()
    {
        var f = new FlowFixture();
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.Open("MainScene");
        ToEndlessMenu(f, unlockFirst: true);
        Assert.False(f.Engine.FindByName("无尽菜单")!.Transform.FindPath("框/继续游戏")!.GameObject.GetComponent<Button>()!.Interactable);
        Tap(f, "框/新游戏");

        WinStage(f, "无尽_一阶段1");
        f.Run(1f);
        f.Tap(f.Panel<EndlessWinPanel>().continueBtn!);
        var saved = WinStage(f, "无尽_二阶段1");
        Assert.Contains(saved, u => u.阵营 == 1);
        Assert.Equal((3, 3), (f.Settings.GetInt("无尽_当前波数"), f.Settings.GetInt("无尽_存档波数")));
        var sun = 战局.UI管理器!.资源_阳光;

        f.Run(1f);
        f.Tap(f.Panel<EndlessWinPanel>().homeBtn!);
        ToEndlessMenu(f);
        Tap(f, "框/继续游戏");
        f.RunUntil(() => f.Scene == 战斗场景表.无尽模式 && 战局.UI管理器 != null, 6, "the continued battle");
        // The set-up's frame with the clock held, so the field is seen as restored, before a headless zombie bleeds.
        f.Engine.Clock.Scale = 0;
        f.Run(FlowFixture.Frame);

        Assert.Equal("无尽_二阶段2", f.Settings.GetString("关卡"));
        Assert.Equal(sun, 战局.UI管理器!.资源_阳光);
        Assert.Equal(saved, 无尽场地单位.Field(f.Engine));
    }
}
