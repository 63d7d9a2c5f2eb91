/*
 * Loads the endless field once, then reads each stage's spawner table and requires a spawn point
 * for every route its active slots use.
 */
using Game.Core;
using Game.Tests.Frontend;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Endless;

/// <summary>The endless stage tables against the endless field's spawn points: no stage sends a zombie by a route the field lacks.</summary>
public class EndlessStageRouteTests
{
    [Fact]
    public void Every_route_a_stage_sends_zombies_by_has_spawn_points_on_the_endless_field()
    {
        var f = new FlowFixture();
        f.Open(无尽阶段表.场景);
        var scene = f.Engine.FindComponent<GameScene>()!;
        // Any route other than 1 and 2 counts the third list, so a further route number needs its
        // own arm here.
        int Points(int route) => route switch
        {
            1 => scene.MonsterOnePointConfig.Count,
            2 => scene.MonsterTwoPointConfig.Count,
            _ => scene.MonsterThreePointConfig.Count,
        };
        foreach (var stage in 无尽阶段表.全部阶段)
        {
            var spawner = f.Engine.ReadComponent<Data_刷怪器>("刷怪器_" + stage)!;
            // A slot matters only with an enemy and a positive total: counts of 0, 0 and 2 need a
            // point, all zeros do not.
            foreach (var slot in 刷怪槽位.全部)
                if (slot.取敌人(spawner) != null && slot.取数量(spawner).Sum() > 0)
                    Assert.True(Points(slot.路线) > 0, $"{stage} sends {slot.名称} by route {slot.路线}, which the endless field has no spawn point for");
        }
    }
}
