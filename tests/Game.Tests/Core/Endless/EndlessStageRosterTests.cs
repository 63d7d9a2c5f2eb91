using Game.Core;
using Game.Tests.Frontend;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Endless;

/// <summary>The endless stage tables against the zombies of the scenes a player meets before the endless mode.</summary>
public class EndlessStageRosterTests
{
    // The scenes in the order a player meets them, each by the levels it holds.
    private static readonly string[][] 场景关卡 =
    [
        ["1", "2", "3", "4", "5", "6", "7"],
        ["8", "9", "10", "11", "12", "13"],
        ["14", "15", "16"],
        ["BOSS"],
        ["郊外白天"],
        ["郊外黑夜"],
        ["本末倒置"],
    ];

    private static List<string> 种类(Engine e, string table)
    {
        var spawner = e.ReadComponent<Data_刷怪器>("刷怪器_" + table)!;
        var kinds = new List<string>();
        foreach (var slot in 刷怪槽位.全部)
            if (slot.取敌人(spawner) is { } t && slot.取数量(spawner).Sum() > 0 && !kinds.Contains(t.Path)) kinds.Add(t.Path);
        return kinds;
    }

    [Fact]
    public void Each_stage_brings_the_kinds_of_the_scenes_before_it_in_rising_order_and_the_last_stages_every_kind()
    {
        var f = new FlowFixture();
        f.Open(无尽阶段表.场景);
        var dry = f.Engine.FindComponent<GameScene>()!.MonsterWaterPointConfig.Count == 0;
        bool swims(string kind) => f.Engine.ReadComponent<Data_单位主属性>(kind) is { 特性_可下水: true } or { 特性_天生可下水: true };

        // every kind the scenes send, with the scene that brings it first; a swimmer only when the endless field has water
        var roster = new List<(string Kind, int Scene)>();
        for (var s = 0; s < 场景关卡.Length; s++)
            foreach (var level in 场景关卡[s])
                foreach (var kind in 种类(f.Engine, "关卡" + level))
                    if (!roster.Exists(r => r.Kind == kind) && !(dry && swims(kind))) roster.Add((kind, s));
        Assert.True(dry, "the endless field is the dry front yard; a wet one would let the swimmers in");

        var before = new List<string>();
        foreach (var stage in 无尽阶段表.全部阶段)
        {
            var kinds = 种类(f.Engine, stage);
            foreach (var kind in kinds)
            {
                Assert.False(dry && swims(kind), $"{stage} sends the swimmer {kind} onto a field without water");
                Assert.True(roster.Exists(r => r.Kind == kind), $"{stage} sends {kind}, which no scene before it brings");
            }
            Assert.All(before, kind => Assert.Contains(kind, kinds));
            var latest = roster.Where(r => kinds.Contains(r.Kind)).Max(r => r.Scene);
            foreach (var (kind, scene) in roster)
                if (scene < latest) Assert.True(kinds.Contains(kind), $"{stage} brings scene {latest + 1}'s zombies without {kind} of scene {scene + 1}");
            if (stage.StartsWith("无尽_六阶段", StringComparison.Ordinal))
                Assert.Equal(roster.Select(r => r.Kind).Order(), kinds.Order());
            before = kinds;
        }
    }
}
