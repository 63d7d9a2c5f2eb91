using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsRanged;
using Platform.Logging;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The melon mortar: its three scattered shells, their track, and the ammunition it takes and keeps.</summary>
public class MelonMortarTests
{
    public static TheoryData<float, float, float, float, float> Tracks => new()
    {
        // Columns: distance across to the aim (shell x - aim x), change up the field, time factor, expected speed,
        // expected y of the direction (x is the facing).
        { -10, 0, 1, 9.5f, 0 },
        { -10, 3, 1, 9.5f, 3 / 9.5f },
        { 4, -2.5f, 1.2f, 4 * 0.95f * 1.2f, 1.2f * -2.5f / (4 * 0.95f * 1.2f) },
        { 0, 3, 1, 0, 0 },
        { 0, -2.5f, 0.8f, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_shell_reaches_its_aim_across_and_up_in_one_flight_and_one_aimed_at_its_own_x_falls_straight(
        float across, float up, float k, float speed, float dirY)
    {
        var (v, dir) = 投手植物行为.轨迹(across, up, k, 1);

        Assert.Equal(speed, v, 4);
        Assert.Equal(new Vector2(1, dirY), dir);
        Assert.True(float.IsFinite(dir.Y));
    }

    [Fact]
    public void One_attack_fires_three_shells_each_to_the_aim_row_or_one_beside_it()
    {
        var l = new LobberFixture("obj_西瓜迫击炮");
        var target = l.Zombie(4, 8);

        l.Behaviour.行动_目标集判断();
        Assert.Same(target, l.Plant.判断_当前目标);
        l.Behaviour.响应_帧事件("ATTACK");

        var shells = l.Shells("bt_子弹_西瓜投手");
        Assert.Equal(3, shells.Count);
        Assert.All(shells, s =>
        {
            Assert.InRange(s.判断_行, 3, 5);
            Assert.Null(s.判断_当前目标);
            Assert.Equal(80, s.攻击_伤害值);
        });
        l.F.Seconds(2);
        Assert.Empty(l.Shells("bt_子弹_西瓜投手"));
    }

    [Theory]
    // Columns: the edge row the mortar and its target stand on, the row beside it that is still on the field.
    [InlineData(1, 2)]
    [InlineData(5, 4)]
    public void A_shell_whose_row_would_fall_off_the_field_comes_down_on_the_aim_row_instead(int edge, int inner)
    {
        var f = new FieldFixture();
        var mortar = f.Spawn("obj_西瓜迫击炮", edge, -5);
        f.Step();
        var target = f.Record(8, 战场布局.行站位Y(edge), edge, 2, u => u.判断_身高 = 1.6f);
        var b = mortar.GetComponent<AI_西瓜迫击炮ai>()!;
        var shells = new List<Data_子弹主属性>();
        for (var i = 0; i < 10; i++)
        {
            mortar.攻击_间隔 = mortar.攻击_间隔上限;
            b.行动_目标集判断();
            Assert.Same(target, mortar.判断_当前目标);
            b.响应_帧事件("ATTACK");
            shells.AddRange(f.Named("bt_子弹_西瓜投手").Select(o => o.GetComponent<Data_子弹主属性>()!).Except(shells));
        }

        Assert.Equal(10 * AI_西瓜迫击炮ai.每轮弹数, shells.Count);
        Assert.All(shells, s => Assert.True(s.判断_行 == edge || s.判断_行 == inner, $"row {s.判断_行}"));
        // Those kept on the aim row fly along it, not toward a row that is not there.
        Assert.All(shells.Where(s => s.判断_行 == edge), s => Assert.Equal(0, s.移动_方向.Y, 4));
        Assert.Contains(shells, s => s.判断_行 == edge);
    }

    public static TheoryData<string, string, float, bool> Ammunition => new()
    {
        // Columns: the kind handed to the mortar, the shell it then fires, the damage the endless restore gives it,
        // whether an error is logged.
        { "榴莲投手", "bt_子弹_榴莲投手", 40, false },
        { "冰西瓜投手", "bt_子弹_冰西瓜投手", 80, false },
        { "豌豆射手", "bt_子弹_西瓜投手", 80, true },
        { "不存在的投手", "bt_子弹_西瓜投手", 80, true },
    };

    [Theory]
    [MemberData(nameof(Ammunition))]
    public void The_endless_save_restores_the_mortar_s_ammunition_and_an_unknown_one_is_logged_and_skipped(
        string kind, string shell, float damage, bool logged)
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        run.Engine.Instantiate("obj_西瓜迫击炮", new Vector2(2.5f, -1f));
        run.Step();
        var hud = 战局.UI管理器!;
        hud.无尽保存数据();
        var s = run.Engine.Settings;
        var i = Enumerable.Range(0, s.GetInt("无尽存档_单位数")).First(n => s.GetString(无尽存档.键(无尽存档.种类键, n)) == "obj_西瓜迫击炮");
        s.SetString(无尽存档.键(无尽存档.弹药键, i), kind);

        Log.ClearMemory();
        // On to the next stage as a won one goes.
        run.Engine.Settings.SetString("关卡", 无尽阶段表.阶段(s.GetInt(无尽存档.当前波数键, 1)));
        run.Engine.Scenes.Load(无尽阶段表.场景);
        Assert.True(run.RunUntil(() => 战局.UI管理器 is { } h && h != hud && h.Alive(), 10));
        run.Step();

        var mortar = Assert.Single(run.Engine.FindComponents<AI_西瓜迫击炮ai>(), m => m.GameObject.Alive());
        var record = mortar.GetComponent<Data_单位主属性>()!;
        Assert.Equal((shell, damage), (mortar.物体_子弹?.Path, record.攻击_伤害值));
        Assert.Equal(logged, Log.Contains(kind, LogLevel.Error));
    }
}
