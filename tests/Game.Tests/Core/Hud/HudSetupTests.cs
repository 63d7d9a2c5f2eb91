using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Core;

/// <summary>The battle's set-up on the HUD manager's first frame: configuration, card frames, title, preview, wave table.</summary>
public class HudSetupTests
{
    /// <summary>Reads the spawner's wave count in its first per-frame step, which must come after the whole set-up.</summary>
    private sealed class 首帧探针 : Component
    {
        public int? 最大波数;
        protected override void Update() => 最大波数 ??= Engine.FindComponent<Data_刷怪器>()!.最大波数;
    }

    private static HudFixture Level(string level = HudFixture.关卡, Action<HudFixture>? build = null, bool config = true) => new(x =>
    {
        Settings.SetString("关卡", level);
        build?.Invoke(x);
    }, config: config);

    [Fact]
    public void The_first_frame_builds_camp_1_frames_then_the_level_then_camp_2_frames()
    {
        var f = Level(build: x =>
        {
            x.Engine.FindByName("刷怪器")!.AddComponent<首帧探针>();
        });
        f.Spawner.数量1.Add(99);
        f.Start();
        var hud = f.Hud;

        Assert.Same(f.Config, hud.gameScene);
        Assert.Equal(6, hud.UI_卡牌框集.Count);
        Assert.Equal(6, hud.UI_卡牌框集2.Count);
        Assert.All(hud.UI_卡牌框集, c =>
        {
            Assert.True(c.模式_被选卡框);
            Assert.Same(hud.UI_卡牌框, c.Transform.Parent);
            Assert.Equal(Vector2.One, c.Transform.LocalScale);
        });
        Assert.Equal(HudFixture.关卡, hud.UI_关卡名称!.Text);

        var preview = Assert.Single(hud.UI_僵尸预览!.Children);
        Assert.Equal((Vector2.Zero, new Vector2(0.8f, 0.8f)), (preview.LocalPosition, preview.LocalScale));

        // Camp-1 frames, the preview, camp-2 frames: in that order.
        var ids = hud.UI_卡牌框集.Select(c => c.GameObject.Id).Append(preview.GameObject.Id)
            .Concat(hud.UI_卡牌框集2.Select(c => c.GameObject.Id)).ToList();
        Assert.Equal(ids.Order(), ids);

        // The spawner's first step already sees the copied table.
        Assert.Equal(5, f.Engine.FindComponent<首帧探针>()!.最大波数);
    }

    [Fact]
    public void The_wave_table_is_copied_with_own_count_lists_and_shared_wave_lists()
    {
        var f = Level();
        f.Spawner.数量1.Add(99);
        f.Start();
        var s = f.Spawner;
        var level = f.Engine.ReadComponent<Data_刷怪器>("刷怪器_" + HudFixture.关卡)!;

        Assert.Equal("obj_测", s.敌人1!.Path);
        Assert.Equal("obj_测", s.敌人14!.Path);
        Assert.Equal("obj_测", s.二路敌人1!.Path);
        Assert.Null(s.敌人2);
        Assert.Equal(new[] { 99, 1, 3, 5, 7, 20 }, s.数量1);
        Assert.Equal(new[] { 4 }, s.三路数量9);
        // The spawner's own first step already counted one frame down from the copied 30.
        Assert.Equal((5, 18f, 30f - HudFixture.Frame), (s.最大波数, s.初始出兵时间, s.时间));
        Assert.Equal(new[] { 20f, 25, 30, 35 }, s.每波时间);
        Assert.Equal(new[] { false, false, true, false, true }, s.一大波攻势);
        Assert.Equal(new[] { false, false, false, false, true }, s.最后一波);
        Assert.Equal(42, 刷怪槽位.全部.Count);
        Assert.Equal(new[] { 24, 9, 9 }, 刷怪槽位.全部.GroupBy(x => x.路线).Select(g => g.Count()));
        Assert.Empty(level.数量2);
    }

    // Columns: frames per bar, camp-1 bar present, camp-2 bar present, PvP, level name;
    // camp-1 frames, camp-2 frames, title shown, preview and wave table taken from the level's templates.
    [Theory]
    [InlineData(6, true, true, false, HudFixture.关卡, 6, 6, HudFixture.关卡, true)]
    [InlineData(3, true, false, false, HudFixture.关卡, 3, 0, HudFixture.关卡, true)]
    [InlineData(0, true, true, false, HudFixture.关卡, 0, 0, "", false)]
    [InlineData(6, false, true, false, HudFixture.关卡, 0, 6, "", false)]
    [InlineData(6, true, true, true, HudFixture.关卡, 6, 6, "", false)]
    [InlineData(6, true, true, false, "", 6, 6, "", false)]
    [InlineData(6, true, true, false, "无此关", 6, 6, "无此关", false)]
    public void What_is_built_follows_the_frame_count_the_bars_the_mode_and_the_level(int count, bool bar1, bool bar2, bool pvp,
        string level, int frames1, int frames2, string title, bool built)
    {
        var f = Level(level, x =>
        {
            x.Hud.卡牌框数 = count;
            x.Hud.模式_PVP = pvp;
            if (!bar1) x.Hud.UI_卡牌框 = null;
            if (!bar2) x.Hud.UI_卡牌框2 = null;
        }).Start();
        var hud = f.Hud;

        Assert.Equal((frames1, frames2), (hud.UI_卡牌框集.Count, hud.UI_卡牌框集2.Count));
        Assert.Equal(title, hud.UI_关卡名称!.Text);
        Assert.Equal(built ? 1 : 0, hud.UI_僵尸预览!.ChildCount);
        // Without a copy the spawner keeps the scene's own table (and, with no waves, its countdown stands still);
        // with one, its first step has counted one frame down from the copied 30.
        Assert.Equal(built ? (5, 30f - HudFixture.Frame) : (0, 40f), (f.Spawner.最大波数, f.Spawner.时间));
    }

    // Columns: saved endless stage number, route-1 counts after the copy, route-2 counts after the copy.
    [Theory]
    [InlineData(0, new[] { 1, 3, 5, 7, 20 }, new[] { 10, 10, 10, 10, 10 })]
    [InlineData(5, new[] { 1, 4, 7, 10, 30 }, new[] { 10, 10, 10, 10, 10 })]
    public void An_endless_stage_scales_the_route_1_counts_by_its_number(int stage, int[] route1, int[] route2)
    {
        var f = Level(build: x =>
        {
            x.Config.EndlessMode = true;
            Settings.SetInt("无尽_当前波数", stage);
        }).Start();

        Assert.True(f.Hud.无尽模式);
        Assert.Equal(Mannger_UI管理器.关卡显示名("", true), f.Hud.UI_关卡名称!.Text);
        Assert.Equal(route1, f.Spawner.数量1);
        Assert.Equal(new[] { 2, 2, 2, 2, 2 }.Select(n => (int)(n * (1 + 0.1f * stage))), f.Spawner.数量14);
        Assert.Equal(route2, f.Spawner.二路数量1);
    }

    // Columns: saved loadout keys 1 to 3 (-1 empty); units of the camp-1 frames after the set-up, in order.
    [Theory]
    [InlineData(0, 2, -1, new[] { "卡0", "卡2" })]
    [InlineData(3, 1, 2, new[] { "卡1", "卡2", "卡3" })]
    [InlineData(-1, 2, 3, new string[0])]
    public void An_endless_stage_chooses_the_last_stage_s_cards_again_in_chooser_order(int k1, int k2, int k3, string[] chosen)
    {
        var f = Level(build: x =>
        {
            x.Config.EndlessMode = true;
            Settings.SetInt("无尽模式_卡槽1", k1);
            Settings.SetInt("无尽模式_卡槽2", k2);
            Settings.SetInt("无尽模式_卡槽3", k3);
            var chooser = x.Engine.CreateObject("可选卡牌");
            x.Hud.UI_选择卡牌框 = chooser.Transform;
            for (var i = 0; i < 4; i++)
            {
                var card = x.Engine.CreateObject("卡" + i, chooser.Transform).AddComponent<Data_卡槽>();
                card.模式_选卡框 = true;
                card.资源_单位 = new Template("卡" + i);
            }
        }).Start();
        Assert.Equal(chosen, f.Hud.UI_卡牌框集.Where(c => c.资源_单位 != null).Select(c => c.资源_单位!.Path));
    }

    [Fact]
    public void At_stage_3_the_single_precision_factor_makes_ten_thirteen()
    {
        var s = new Data_刷怪器();
        s.数量5.Add(10);
        无尽续关.关卡数量(1f + 0.1f * 3, s);
        Assert.Equal(new[] { 13 }, s.数量5);
    }

    [Fact]
    public void Without_a_configuration_the_battle_is_still_built_and_not_endless()
    {
        var f = Level(config: false).Start();
        Assert.Null(f.Hud.gameScene);
        Assert.False(f.Hud.无尽模式);
        Assert.Equal(6, f.Hud.UI_卡牌框集.Count);
        Assert.Equal(5, f.Spawner.最大波数);
    }

    // Columns: the saved level before the scene is made; the level the set-up plays with the scene's preset "测".
    [Theory]
    [InlineData("", HudFixture.关卡)]
    [InlineData("无此关", HudFixture.关卡)]
    [InlineData("测2", "测2")]
    public void A_scene_s_level_preset_yields_to_a_playable_saved_level(string saved, string played)
    {
        var f = new HudFixture(x =>
        {
            Settings.SetString("关卡", saved);
            x.Engine.Instantiate("关卡预设");
        }).Start();
        Assert.Equal(played, f.Hud.UI_关卡名称!.Text);
    }
}
