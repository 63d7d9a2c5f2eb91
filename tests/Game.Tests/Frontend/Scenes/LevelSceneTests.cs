using Game.Core;
using Game.Frontend;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Tests.Frontend;

/// <summary>The battle scenes (the front yard by day and by night, the back yard), set up for each of their levels, as the level picker opens them.</summary>
public class LevelSceneTests
{
    public static TheoryData<int> Levels => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16 };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_brings_its_own_waves_and_zombies_and_the_preview_leaves_at_the_start(int level)
    {
        var f = new FlowFixture();
        SelectLevelPanel.选定关卡(level);
        f.Open(战斗场景表.选择(1, level, "")!);
        f.Run(0.2f);

        var table = f.Engine.ReadComponent<Data_刷怪器>("刷怪器_关卡" + level)!;
        var spawner = f.Engine.FindComponent<Data_刷怪器>()!;
        Assert.Equal(table.最大波数, spawner.最大波数);
        Assert.Equal(table.数量1, spawner.数量1);
        var preview = f.Engine.FindComponent<Data_僵尸预览>()!;
        Assert.True(preview.GameObject.ActiveInHierarchy);
        // every zombie kind the level sends stands in its preview
        var kinds = typeof(Data_刷怪器).GetFields().Count(field => field.Name.StartsWith("敌人", StringComparison.Ordinal) && field.GetValue(table) != null);
        Assert.Equal(kinds, preview.Transform.ChildCount);
        Assert.Equal(Mannger_UI管理器.关卡显示名("关卡" + level, false), 战局.UI管理器!.UI_关卡名称!.Text);

        f.BeginBattle();
        f.Run(0.1f);
        Assert.False(preview.GameObject.ActiveInHierarchy);
    }

    // columns: level, the obstacle standing on its lawn once the battle has begun, how many, the columns they keep to
    [Theory]
    [InlineData(4, "路障", 2, 7, 9)]
    [InlineData(9, "墓碑", 3, 6, 9)]
    public void A_level_stands_its_obstacles_on_the_right_of_the_lawn(int level, string obstacle, int count, int first, int last)
    {
        var f = new FlowFixture();
        SelectLevelPanel.选定关卡(level);
        f.Open(战斗场景表.选择(1, level, "")!);
        f.Run(0.2f);
        f.BeginBattle();
        f.Run(0.2f);

        var standing = f.Engine.FindComponents<Data_单位主属性>().Where(u => u.标签 == obstacle && !u.GameObject.IsDestroyRequested).ToList();
        Assert.Equal(count, standing.Count);
        Assert.All(standing, u => Assert.True(u.判断_障碍物, $"{obstacle} stands as no obstacle"));
        Assert.All(standing, u => Assert.InRange((int)MathF.Round((u.Transform.Position.X - 战场布局.第一列中心X) / 战场布局.格子尺寸) + 1, first, last));
    }

    // columns: level, a zombie that comes only over water, the wave it comes in (from 1)
    [Theory]
    [InlineData(16, "深海巨尸", 11)]
    public void A_swimming_giant_comes_in_its_wave_and_stands_in_the_preview(int level, string kind, int wave)
    {
        var f = new FlowFixture();
        var table = f.Engine.ReadComponent<Data_刷怪器>("刷怪器_关卡" + level)!;
        var counts = typeof(Data_刷怪器).GetFields().Where(field => field.Name.StartsWith("敌人", StringComparison.Ordinal))
            .Where(field => (field.GetValue(table) as Template)?.Path == 单位标签名.模板前缀 + kind)
            .Select(field => (List<int>)typeof(Data_刷怪器).GetField("数量" + field.Name["敌人".Length..])!.GetValue(table)!)
            .Single();
        Assert.Equal(wave, counts.FindIndex(n => n > 0) + 1);
        Assert.Equal(1, counts.Sum());
        Assert.True(f.Engine.ReadComponent<Data_单位主属性>(单位标签名.模板前缀 + kind)!.特性_可下水);

        SelectLevelPanel.选定关卡(level);
        f.Open(战斗场景表.选择(1, level, "")!);
        f.Run(0.2f);
        var preview = f.Engine.FindComponent<Data_僵尸预览>()!;
        Assert.Contains(kind, preview.GameObject.GetComponentsInChildren<Platform.Animation.Armature>().Select(a => a.ArmatureName));
    }

    // columns: the card is given back through its chooser card (true) or through its bar slot (false)
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_taken_out_of_the_bar_leaves_no_gap(bool throughChooser)
    {
        var f = new FlowFixture();
        f.OpenLevel(1);
        var hud = 战局.UI管理器!;
        var offered = hud.UI_选择卡牌框!.Children.Take(3).Select(c => c.GameObject.GetComponent<Data_卡槽>()!).ToList();
        foreach (var card in offered) f.Tap(card);

        f.Tap(throughChooser ? offered[0] : hud.UI_卡牌框集[0]);
        f.Run(0.05f);

        var inBar = hud.UI_卡牌框!.Children.Select(c => c.GameObject.GetComponent<Data_卡槽>()!.资源_单位).ToList();
        Assert.Equal([offered[1].资源_单位, offered[2].资源_单位], inBar.Take(2));
        Assert.All(inBar.Skip(2), Assert.Null);
        Assert.Equal(hud.UI_卡牌框.Children.Select(c => c.GameObject.GetComponent<Data_卡槽>()), hud.UI_卡牌框集);
        // the next card chosen goes right after them
        f.Tap(offered[0]);
        Assert.Same(offered[0].资源_单位, hud.UI_卡牌框集[2].资源_单位);
    }

    [Fact]
    public void No_zombie_and_no_sky_sun_come_while_the_player_is_still_choosing_cards()
    {
        var f = new FlowFixture();
        SelectLevelPanel.选定关卡(1);
        f.Open(战斗场景表.前院白天);
        var hud = 战局.UI管理器!;
        var sunAtOpen = hud.资源_阳光;
        f.Run(45f); // longer than the level's first countdown and three sky-sun periods
        Assert.Equal(0, f.Engine.FindComponent<Data_刷怪器>()!.波数);
        Assert.DoesNotContain(f.Engine.FindComponents<Data_单位主属性>(), u => u.判断_阵营 == 2);
        Assert.Empty(f.Engine.FindComponents<Data_阳光>());
        Assert.Equal(sunAtOpen, hud.资源_阳光);

        f.BeginBattle();
        f.RunUntil(() => f.Engine.FindComponents<Data_阳光>().Count > 0, hud.阳光降落_冷却上限 + 1f, "the first sky sun after the start");
        f.RunUntil(() => f.Engine.FindComponent<Data_刷怪器>()!.波数 == 1, 35f, "the first wave after the start");
    }
}
