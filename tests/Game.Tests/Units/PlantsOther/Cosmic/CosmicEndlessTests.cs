/*
 * Places six cosmic plants with known energies in an endless battle, saves and loads the next
 * stage, then checks that each plant returns with its energy and the looks that follow from it.
 * The field table drives both the placing and the checking.
 */
using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Tests.Endless;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The cosmic family in an endless run: saved with a won stage and rebuilt in the next with the energy each held.</summary>
public class CosmicEndlessTests
{
    [Fact]
    public void A_saved_field_of_cosmic_plants_comes_back_with_each_ones_energy_lamps_and_crush_guard()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        // Columns: template, column, row, energy.
        (string Kind, int Col, int Row, int Energy)[] field =
        [
            ("obj_宇宙苹果", 2, 2, 2), ("obj_宇宙坚果", 4, 2, 1), ("obj_宇宙苹果", 2, 4, 0), ("obj_宇宙坚果", 4, 4, 3),
            ("obj_宇宙西瓜", 2, 3, 2), ("obj_宇宙榛子炮", 3, 3, 6),
        ];
        // Energy is set before the first step, so the plants' first frame already sees it.
        foreach (var (kind, col, row, energy) in field)
            run.Engine.Instantiate(kind, new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row)))!.GetComponent<Data_单位主属性>()!.宇宙能量_当前值 = energy;
        run.Step();
        EndlessStage.SaveAndLoadNext(run);
        run.Step();
        run.Step();

        // The units are looked up afresh, as the next stage rebuilds them.
        var units = run.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive() && u.宇宙能量_上限值 > 0).ToList();
        foreach (var (kind, col, row, energy) in field)
        {
            // Kind and row alone identify a plant, so the table must not repeat a kind within a
            // row.
            var u = Assert.Single(units, u => "obj_" + u.标签 == kind && FieldView.RowOf(u.Transform.Position.Y) == row);
            Assert.Equal(energy, u.宇宙能量_当前值);
            var arm = u.Data_Arm!;
            // Only the apple's lamp is computed from energy; other expectations are fixed for the
            // table's values, such as index 5 for energy 6.
            switch (kind)
            {
                case "obj_宇宙坚果": Assert.Equal((true, 1), (u.特性_免疫碾压秒杀, arm.GetDisplayIndex("灯1"))); break;
                case "obj_宇宙西瓜": Assert.Equal((1, 0), (arm.GetDisplayIndex("灯11"), arm.GetDisplayIndex("灯"))); break;
                case "obj_宇宙榛子炮": Assert.Equal(5, arm.GetDisplayIndex("能量槽1")); break;
                default: Assert.Equal(energy >= 2 ? 1 : 0, arm.GetDisplayIndex("指示灯2")); break;
            }
        }
    }
}
