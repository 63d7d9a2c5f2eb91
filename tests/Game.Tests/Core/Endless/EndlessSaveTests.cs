using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Endless;

/// <summary>The field of a won endless stage, saved under the endless keys and restored into the next stage.</summary>
public sealed class EndlessSaveTests
{
    private static BattleRun Stage()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        return run;
    }

    private static SettingsStore Saved(BattleRun run) => run.Engine.Settings;

    /// <summary>The stage of the current wave, loaded as the endless handlers load it, less the loading scene's bar.</summary>
    private static void NextStage(BattleRun run)
    {
        run.Engine.Settings.SetString("关卡", 无尽阶段表.阶段(run.Engine.Settings.GetInt(无尽存档.当前波数键, 1)));
        run.Engine.Scenes.Load(无尽阶段表.场景);
    }

    /// <summary>Saves the field as a won stage does and plays on into the next stage's first frames.</summary>
    private static void SaveAndGoOn(BattleRun run)
    {
        EndlessStage.SaveAndLoadNext(run);
        run.Step();
    }

    public static TheoryData<string> UnitTemplates()
    {
        var store = GameSetup.OpenAssets()!;
        var data = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(store.Root, "templates"), "obj_*.json").Order(StringComparer.Ordinal))
            data.Add(Path.GetFileNameWithoutExtension(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(UnitTemplates))]
    public void Every_unit_kind_survives_a_save_and_restore(string template)
    {
        var run = Stage();
        var go = run.Engine.Instantiate(template, new Vector2(2.5f, -1f))!;
        var u = go.GetComponent<Data_单位主属性>()!;
        run.Step();
        // Values a battle could leave, none of them the template's own.
        u.生命值_当前值 = MathF.Max(1, u.生命值_上限值 * 0.4f);
        u.防具_当前值 = u.防具_上限值 * 0.5f;
        u.宇宙能量_当前值 = Math.Min(2, u.宇宙能量_上限值);
        u.判断_前进方向 = -u.判断_前进方向;
        u.初始位置 = new Vector2(1.5f, -1f);
        u.状态_蛇草头 = 3;
        u.特性_使用咖啡豆 = true;
        u.状态_无法移动 = true;
        var before = 无尽场地单位.Of(u);

        SaveAndGoOn(run);

        var after = Assert.Single(无尽场地单位.Field(run.Engine), x => x.标签 == u.标签);
        Assert.Equal(ReturnsHome.Contains(u.标签) ? before with { 位置 = before.初始位置 } : before, after);
    }

    /// <summary>Units that, rebuilt, go back to the cell they were planted in (a squash or a corn dog saved in mid-leap).</summary>
    private static readonly string[] ReturnsHome = ["窝瓜", "玉米狗"];

    [Fact]
    public void The_two_buffs_come_back_with_their_stats_and_the_sun_with_them()
    {
        var run = Stage();
        var u = run.Engine.Instantiate("obj_豌豆射手", new Vector2(-5f, -1f))!.GetComponent<Data_单位主属性>()!;
        run.Step();
        var (damage, health, size) = (u.攻击_伤害值, u.生命值_上限值, u.属性修正_尺寸);
        u.状态_豌豆教父BUFF = 1;
        u.状态_贪食茄贡品 = 1;
        战局.UI管理器!.资源_阳光 = 325;

        SaveAndGoOn(run);

        var back = run.Engine.FindComponents<Data_单位主属性>().Single(x => x.标签 == "豌豆射手");
        Assert.Equal((damage + 20, health + 800, size * 1.15f), (back.攻击_伤害值, back.生命值_上限值, back.属性修正_尺寸));
        Assert.Equal(325, 战局.UI管理器!.资源_阳光);
    }

    // columns: the charge the flame-emperor flower had, whether the save keeps the charge key (a save from before
    // charges were kept has none), the charge it comes back with (its template's is full, 12)
    [Theory]
    [InlineData(7.5f, true, 7.5f)]
    [InlineData(0f, true, 0f)]
    [InlineData(7.5f, false, 12f)]
    public void A_strike_charge_comes_back_with_its_flower_and_a_save_without_it_leaves_the_flowers_own(float charge, bool kept, float back)
    {
        var run = Stage();
        var u = run.Engine.Instantiate("obj_焰皇花", new Vector2(-5f, -1f))!.GetComponent<Data_单位主属性>()!;
        run.Step();
        u.攻击_间隔 = charge;
        EndlessStage.SaveAndLoadNext(run, s =>
        {
            if (!kept)
                for (var i = 0; i < s.GetInt(无尽存档.单位数键); i++) s.DeleteKey(无尽存档.键(无尽存档.蓄力键, i));
        });
        run.Step();

        var restored = run.Engine.FindComponents<Data_单位主属性>().Single(x => x.标签 == "焰皇花");
        Assert.Equal(back, restored.攻击_间隔, 1);
        Assert.Equal(back >= restored.攻击_间隔上限 ? "stand" : "cd", WhenStepped(run, restored));
    }

    private static string? WhenStepped(BattleRun run, Data_单位主属性 u)
    {
        run.Step();
        return u.状态机_状态;
    }

    [Fact]
    public void Save_keys_hold_their_fixed_kinds_and_the_run_counters()
    {
        var run = Stage();
        run.Engine.Instantiate("obj_普通僵尸", new Vector2(8f, -1f));
        run.Engine.Instantiate("obj_向日葵", new Vector2(-10f, -1f));
        run.Step();
        var s = Saved(run);
        s.SetInt("无尽_最大波数", 5);
        战局.UI管理器!.无尽保存数据();

        Assert.Equal((1, 2, 2, 5), (s.GetInt("无尽存档"), s.GetInt("无尽_当前波数"), s.GetInt("无尽_存档波数"), s.GetInt("无尽_最大波数")));
        var count = s.GetInt("无尽存档_单位数", -1);
        var kinds = Enumerable.Range(0, count).Select(i => s.GetString("无尽存档_单位种类" + i, "?")).ToList();
        Assert.Equal(new[] { "obj_向日葵", "obj_普通僵尸" }, kinds.Where(k => k != "").Order(StringComparer.Ordinal));
        var zombie = kinds.IndexOf("obj_普通僵尸");
        Assert.Equal(2, s.GetInt("无尽存档_单位阵营" + zombie));
        Assert.Equal(8f, s.GetFloat("无尽存档_单位x" + zombie, float.NaN), 1);
        Assert.Equal(0, s.GetInt("无尽存档_状态_无法移动" + zombie, -1));
    }

    /// <summary>Edits a saved entry: sets one key of the single saved unit to a value of some kind.</summary>
    public enum Edit { UnknownKind, KindNotText, HealthAsText, CountHuge, CountNegative, PositionFar, CampOutside, SunAsFloat }

    // columns: the edit, whether the rest of the save still comes back (an unknown kind costs only that unit)
    [Theory]
    [InlineData(Edit.UnknownKind, true)]
    [InlineData(Edit.KindNotText, false)]
    [InlineData(Edit.HealthAsText, false)]
    [InlineData(Edit.CountHuge, false)]
    [InlineData(Edit.CountNegative, false)]
    [InlineData(Edit.PositionFar, false)]
    [InlineData(Edit.CampOutside, false)]
    [InlineData(Edit.SunAsFloat, false)]
    public void An_edited_save_is_logged_and_never_half_read(Edit edit, bool restRestored)
    {
        var run = Stage();
        run.Engine.Instantiate("obj_坚果墙", new Vector2(-5f, -1f));
        run.Engine.Instantiate("obj_向日葵", new Vector2(-10f, -1f));
        run.Step();
        战局.UI管理器!.资源_阳光 = 400;
        战局.UI管理器!.无尽保存数据();
        var s = Saved(run);
        var nut = Enumerable.Range(0, s.GetInt("无尽存档_单位数")).First(i => s.GetString("无尽存档_单位种类" + i) == "obj_坚果墙");
        switch (edit)
        {
            case Edit.UnknownKind: s.SetString("无尽存档_单位种类" + nut, "obj_不存在的植物"); break;
            case Edit.KindNotText: s.SetInt("无尽存档_单位种类" + nut, 3); break;
            case Edit.HealthAsText: s.SetString("无尽存档_单位生命值" + nut, "lots"); break;
            case Edit.CountHuge: s.SetInt("无尽存档_单位数", int.MaxValue); break;
            case Edit.CountNegative: s.SetInt("无尽存档_单位数", -4); break;
            case Edit.PositionFar: s.SetFloat("无尽存档_单位x" + nut, 1e9f); break;
            case Edit.CampOutside: s.SetInt("无尽存档_单位阵营" + nut, 7); break;
            case Edit.SunAsFloat: s.SetFloat("无尽存档_阳光", 400.5f); break;
        }

        Log.ClearMemory();
        var hud = 战局.UI管理器!;
        NextStage(run);
        Assert.True(run.RunUntil(() => 战局.UI管理器 is { } h && h != hud && h.Alive(), 10));
        run.Step();

        var kinds = 无尽场地单位.Field(run.Engine).Select(u => u.标签).ToList();
        Assert.Equal(restRestored ? new[] { "向日葵" } : [], kinds);
        Assert.Equal(restRestored ? 400 : 50, 战局.UI管理器!.资源_阳光);
        Assert.Equal(restRestored ? 1 : 0, s.GetInt("无尽存档")); // a broken run cannot be continued into again
        Assert.True(Log.Contains("endless save", LogLevel.Error), "no log line tells of the edited save");
    }

    // columns: "无尽存档" flag, saved wave, the wave that starts; whether the saved field comes back
    [Theory]
    [InlineData(1, 2, 2, true)]
    [InlineData(0, 2, 2, false)]  // lost run: the continue and advance buttons must not rebuild it
    [InlineData(1, 2, 5, false)]  // an advance to another wave: that field belongs elsewhere
    [InlineData(1, 1, 1, false)]  // the first stage restores nothing
    public void A_field_is_restored_only_into_the_wave_it_was_saved_for(int flag, int savedWave, int wave, bool restored)
    {
        var run = Stage();
        run.Engine.Instantiate("obj_坚果墙", new Vector2(-5f, -1f));
        run.Step();
        var hud = 战局.UI管理器!;
        hud.无尽保存数据();
        var s = Saved(run);
        s.SetInt("无尽存档", flag);
        s.SetInt("无尽_存档波数", savedWave);
        s.SetInt("无尽_当前波数", wave);
        NextStage(run);
        Assert.True(run.RunUntil(() => 战局.UI管理器 is { } h && h != hud && h.Alive(), 10));
        run.Step();

        Assert.Equal(restored, 无尽场地单位.Field(run.Engine).Any(u => u.标签 == "坚果墙"));
    }

    // columns: "无尽存档_霸王蕉"; the banana card in the bar is locked, its price (the kill count while locked)
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 300)]
    public void The_banana_card_waits_locked_in_the_bar_unless_the_run_earned_it(int earned, bool locked, int price)
    {
        var run = BattleRun.Open("无尽_二阶段1", scene: BattleRun.无尽模式);
        run.Engine.Settings.SetInt("无尽存档_霸王蕉", earned);
        run.Step();
        run.Step();
        var card = 战局.UI管理器!.UI_卡牌框集.Single(c => c.单位标签 == "霸王蕉");
        Assert.Equal((locked, price), (card.无法使用, card.资源_价格));
    }

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void With_sun_to_spare_the_scripted_player_sends_an_open_banana_down_a_busy_row_and_still_wins()
    {
        var player = new ScriptedPlayer();
        var run = BattleRun.Open("无尽_二阶段1", player, scene: BattleRun.无尽模式);
        run.Engine.Settings.SetInt("无尽存档_霸王蕉", 1);
        run.Step();
        战局.UI管理器!.资源_阳光 = 600; // what a long run carries over
        run.RunToEnd();
        Assert.True(run.Outcome == BattleOutcome.Victory, run.Result().ToString());
        Assert.True(player.Bought.GetValueOrDefault("霸王蕉") > 0, "the open banana card was never played");
    }
}
