using Game.Core;
using Game.Frontend;

namespace Game.Tests.Frontend;

/// <summary>The zombies a level brings for the first time: named in the chooser's line-up, announced with their first wave.</summary>
public class NewZombieNoticeTests
{
    private static 新僵尸提示 Notice(FlowFixture f) => f.Panel<GamePanel>().GetComponentInChildren<新僵尸提示>()!;

    // columns: the level, the kinds it brings for the first time with the wave that first sends each ("" for none)
    [Theory]
    [InlineData(1, "obj_普通僵尸@1")]
    [InlineData(2, "obj_路障僵尸@3")]
    [InlineData(13, "obj_撑杆僵尸@2 obj_矿工僵尸@6")]
    public void A_level_brings_for_the_first_time_only_what_no_earlier_level_sent(int level, string kinds)
    {
        var f = new FlowFixture();
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        f.OpenLevel(level);
        f.Run(0.5f);

        Assert.Equal(kinds, string.Join(" ", Notice(f).新僵尸.Select(n => n.模板.Path + "@" + n.首波)));
    }

    [Fact]
    public void The_line_up_names_a_new_kind_and_shows_any_kind_s_almanac_text_under_the_pointer()
    {
        var f = new FlowFixture();
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        LanguageManager.mLanguage = Game.HostBridge.Language.English;
        f.OpenLevel(13);
        f.Run(0.5f);
        var notice = Notice(f);

        Assert.True(notice.新僵尸.All(n => n.条目 != null), "a new kind without an almanac entry");
        var named = notice.阵容.Where(z => z.名字 != null).Select(z => z.名字!.Text).ToList();
        Assert.Equal(["New: Pole Zombie", "New: Miner Zombie"], named.Order().Reverse());
        var basic = notice.阵容.Single(z => z.人物.GameObject.Name == "普通僵尸");
        Assert.Null(basic.名字);

        f.Engine.Input.SetPointer(f.Engine.Ui.TryGetElement(basic.框.GameObject, out var el) ? el.ScreenBounds.Center : default, false);
        f.Run(0.1f);
        Assert.StartsWith("Zombie\n", notice.说明?.Text, StringComparison.Ordinal);
    }

    // Columns: the battle scene, its level, the kinds its line-up marks as new ("" to read them from the level's waves).
    [Theory]
    [InlineData("场景_关卡_前院白天", "关卡2", "路障僵尸")]
    [InlineData("场景_关卡_郊外黑夜本末倒置", "关卡本末倒置", "")]
    [InlineData("场景_关卡_郊外白天", "关卡郊外白天", "")]
    public void The_line_up_marks_each_new_kind_under_its_feet_covering_no_figure(string scene, string level, string marked)
    {
        var f = new FlowFixture();
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        f.Settings.SetString(Mannger_UI管理器.关卡键, level);
        f.Open(scene);
        f.Run(0.5f);
        var notice = Notice(f);
        var cam = Platform.Rendering.Camera.Main(f.Engine)!;
        f.Engine.Ui.Raycast(f.Engine, System.Numerics.Vector2.Zero);

        var news = notice.新僵尸.Select(n => n.模板.Path["obj_".Length..]).ToList();
        Assert.NotEmpty(news);
        if (marked.Length > 0) Assert.Equal(marked.Split(' '), news);
        var tagged = notice.阵容.Where(z => z.名字 != null).ToList();
        Assert.Equal(notice.阵容.Where(z => news.Contains(z.人物.GameObject.Name)).Select(z => z.人物.GameObject.Name).Order(), tagged.Select(z => z.人物.GameObject.Name).Order());
        foreach (var (人物, _, 名字) in tagged)
        {
            Assert.True(f.Engine.Ui.TryGetElement(名字!.Transform.Parent!.GameObject, out var plate));
            // Screen y grows downwards: the plate's top lies below the feet it names, so it covers no hat above them.
            Assert.True(plate.ScreenBounds.Y >= cam.WorldToScreen(人物.Position).Y - 1, $"{人物.GameObject.Name}'s mark covers its figure");
        }
    }

    [Fact]
    public void The_first_wave_with_a_new_kind_shows_its_notice_which_takes_no_press_and_goes()
    {
        var f = new FlowFixture();
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        LanguageManager.mLanguage = Game.HostBridge.Language.English;
        f.OpenLevel(2);
        f.BeginBattle();
        var notice = Notice(f);
        var spawner = 战局.UI管理器!.UI_刷怪器!;
        spawner.波数 = 2;
        f.Run(0.2f);
        Assert.Null(notice.提示);

        spawner.波数 = 3; // the cone zombie's first wave
        f.Run(0.2f);

        var shown = Assert.IsType<Platform.UI.RectLayout>(notice.提示);
        Assert.Contains("Cone Zombie", shown.GetComponentInChildren<Platform.UI.Label>()!.Text, StringComparison.Ordinal);
        Assert.True(f.Engine.Ui.TryGetElement(shown.GameObject, out var el));
        for (var hit = f.Engine.Ui.Raycast(f.Engine, el.ScreenBounds.Center)?.Transform; hit != null; hit = hit.Parent)
            Assert.NotEqual(shown.Transform, hit); // presses go through to the battle
        Assert.Equal(1f, 战局.游戏速度);
        f.Run(新僵尸提示.提示秒数);
        Assert.Null(notice.提示);
    }
}
