using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The chooser's start and the subtitles: flags, the delayed calls by name, the begin, the warnings.</summary>
public class SpawnerStartTests
{
    private static Transform Bar(SpawnerFixture s)
    {
        var bar = s.F.Engine.CreateObject("旗帜框").Transform;
        s.Spawner.UI_进度条框 = bar;
        s.Spawner.物体_旗帜 = new Template("旗帜");
        return bar;
    }

    // Columns: waves of the level, huge-wave flags; the x of each flag laid, first child first.
    [Theory]
    [InlineData(4, new[] { false, true, false, true }, new[] { -150f, 0f })]
    [InlineData(2, new[] { true, false }, new[] { 0f })]
    [InlineData(0, new[] { true }, new float[0])]
    public void Start_lays_a_flag_per_huge_wave_along_the_bar_and_a_second_press_does_nothing(int waves, bool[] huge, float[] xs)
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new int[waves], first: 30, huge: huge));
        var bar = Bar(s);
        s.Spawner.初始出兵时间 = 7;
        s.F.Hud.开启刷怪器();
        s.F.Seconds(0.5f);
        s.F.Hud.开启刷怪器();

        Assert.Equal(xs, bar.Children.Select(c => c.LocalPosition.X));
        Assert.All(bar.Children, c => Assert.True(float.IsFinite(c.LocalPosition.Y)));
        // The countdown was set once, by the first press.
        Assert.Equal(waves > 0 ? 6.5f : 7f, s.Spawner.时间, 2);
    }

    [Fact]
    public void Start_hides_the_chooser_shows_three_subtitles_and_begins_the_battle_after_its_delay()
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new[] { 1 }, first: 30));
        var chooser = s.F.Engine.CreateObject("选卡");
        s.F.Hud.UI_总选卡框 = chooser.Transform;
        s.Spawner.图像_字幕_准备 = "准备";
        s.Spawner.图像_字幕_安放 = "安放";
        s.Spawner.图像_字幕_植物 = "植物";
        var shown = new List<string?>();
        s.F.Hud.开启刷怪器();
        for (var i = 0; i < 120; i++)
        {
            s.F.Step();
            foreach (var sub in s.F.Engine.FindComponents<Data_字幕>())
                if (!shown.Contains(sub.图像)) shown.Add(sub.图像);
            if (i == 90) Assert.False(s.F.Hud.开始战斗);
        }

        Assert.False(chooser.ActiveSelf);
        Assert.Equal(new[] { "准备", "安放", "植物" }, shown);
        Assert.True(s.F.Hud.开始战斗);
    }

    // Columns: game speed; engine seconds from the huge-wave subtitle to the final-wave subtitle.
    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(2f, 8f)]
    public void The_huge_wave_subtitle_comes_three_seconds_before_its_wave_and_the_final_one_after_four_times_the_speed(
        float speed, float gap)
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new[] { 1, 1, 1 }, first: 2, between: new[] { 10f, 10f },
            huge: new[] { false, false, true }, final: new[] { false, false, true }));
        s.Spawner.图像_字幕_一大波僵尸正在接近 = "一大波";
        s.Spawner.图像_字幕_最后一波 = "最后一波";
        战局.游戏速度 = speed;
        var shown = new List<(string? picture, int wave, float left, float at)>();
        var clock = 0f;
        for (var i = 0; i < 60 * 40; i++)
        {
            s.F.Step();
            clock += HudFixture.Frame;
            foreach (var sub in s.F.Engine.FindComponents<Data_字幕>())
                if (!shown.Exists(x => x.picture == sub.图像)) shown.Add((sub.图像, s.Spawner.波数, s.Spawner.时间, clock));
        }

        Assert.Equal(new[] { "一大波", "最后一波" }, shown.Select(x => x.picture));
        // The warning comes while wave 2 is the current one, with at most 3 s left to wave 3.
        Assert.Equal(2, shown[0].wave);
        Assert.InRange(shown[0].left, 3f - speed * HudFixture.Frame, 3f);
        Assert.InRange(shown[1].at - shown[0].at, gap - 0.05f, gap + 0.05f);
        Assert.True(s.F.Engine.FindComponents<Data_字幕>().All(x => !x.警告音 || x.图像 == "一大波"));
    }

}
