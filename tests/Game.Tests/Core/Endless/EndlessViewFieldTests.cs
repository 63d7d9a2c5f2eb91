using Game.Core;
using Game.Frontend;
using Game.Tests.Frontend;

namespace Game.Tests.Endless;

/// <summary>
/// Looking at the field from the endless chooser (its "view field" button or the ∞ button) before the cards are
/// confirmed begins nothing: no wave, no sky sun, no win and no save, however long the player looks.
/// </summary>
public sealed class EndlessViewFieldTests
{
    // columns: the chooser's button that hides it, a pause and resume while it is hidden
    [Theory]
    [InlineData("收起", false)]
    [InlineData("查看", false)]
    [InlineData("收起", true)]
    public void Viewing_the_field_before_the_start_begins_no_battle(string button, bool pause)
    {
        var f = new FlowFixture();
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        f.Open(战斗场景表.无尽模式);
        f.Run(0.5f);
        var hud = 战局.UI管理器!;
        f.Tap(f.Engine.FindByName(button)!);
        Assert.False(hud.UI_总选卡框!.GameObject.ActiveInHierarchy);
        if (pause)
        {
            f.Ui.ShowPanel<PausePanel>();
            f.Run(0.5f);
            f.Tap(f.Panel<PausePanel>().resumeBtn!);
        }

        f.Run(150);

        Assert.False(hud.开始战斗);
        Assert.Empty(f.Engine.FindComponents<Data_阳光>());
        Assert.DoesNotContain(f.Engine.FindComponents<Data_单位主属性>(), u => u.判断_阵营 == 2 && !u.判断_障碍物);
        Assert.False(f.Ui.IsLive<EndlessWinPanel>());
        Assert.Equal(0, f.Settings.GetInt(无尽存档.存档键, 0));

        // Back in the chooser through the ∞ button, the cards confirmed: the battle begins at its speed.
        f.Tap(f.Engine.FindByName("查看")!);
        f.BeginBattle();
        f.Run(0.5f);
        Assert.Equal(1f, 战局.游戏速度);
    }

    [Fact]
    public void The_locked_banana_card_reads_dark_and_says_how_many_bite_kills_open_it()
    {
        var f = new FlowFixture();
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        f.Settings.SetString("关卡", "无尽_二阶段1");
        LanguageManager.mLanguage = Game.HostBridge.Language.English;
        f.Open(战斗场景表.无尽模式);
        f.Run(0.5f);
        f.BeginBattle();
        f.Run(0.5f);
        var card = 战局.UI管理器!.UI_卡牌框集.Single(c => c.单位标签 == "霸王蕉");
        Assert.True(card.无法使用);

        f.Tap(card);
        f.Run(1f); // the refusal's red flash fades

        Assert.True(card.UI_图像框!.Color.R < 0.5f);
        Assert.Equal(["This card is locked: 20 more bite kills open it"], f.Commands("ADShowAlert"));
        Assert.Null(战局.UI管理器!.全局_当前选择卡槽);
    }
}
