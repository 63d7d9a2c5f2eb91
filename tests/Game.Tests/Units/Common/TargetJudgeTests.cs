using Game.Core;
using Game.Units.Common;
using static Game.Core.单位_碰撞类型;

namespace Game.Tests.Units;

/// <summary>The judge families: masks, ahead and behind with thickness, detectability, camps, ranges, rows and the nearer test.</summary>
public class TargetJudgeTests
{
    private static 目标判断族 Family(string name) => name switch
    {
        "直线射手" => 目标判断族.直线射手,
        "双向射手" => 目标判断族.直线射手 with { 方向 = 方向判断.无 },
        "行走者" => 目标判断族.行走者,
        "近战植物" => 目标判断族.近战植物,
        "巨人" => 目标判断族.巨人,
        "范围爆炸" => 目标判断族.范围爆炸,
        "地面陷阱" => 目标判断族.地面陷阱,
        "辅助" => 目标判断族.直线射手 with { 阵营 = 阵营判断.友方 },
        "临界" => 目标判断族.行走者 with { 存活 = 存活判断.临界值 },
        _ => throw new ArgumentException(name),
    };

    // The judging unit stands at (0, 0) on row 3 with 攻击_范围 4 (1 for walkers and traps) and the given size.
    // Columns: family, facing, size, candidate dx, dy, thickness, collision class, same camp, undetectable, row, health, expected.
    [Theory]
    [InlineData("直线射手", 1, 1, 0, 0, 0, 地面, false, false, 3, 100, true)]      // level with the shooter counts as ahead
    [InlineData("直线射手", -1, 1, 0, 0, 0, 地面, false, false, 3, 100, true)]     // both ways
    [InlineData("直线射手", 1, 1, -0.01f, 0, 0.5f, 地面, false, false, 3, 100, false)] // behind: no slack for shooters
    [InlineData("直线射手", -1, 1, 0.01f, 0, 0, 地面, false, false, 3, 100, false)]
    [InlineData("直线射手", 1, 1, 4, 0, 0, 地面, false, false, 3, 100, true)]      // exactly at range
    [InlineData("直线射手", 1, 1, 4.2f, 0, 0.5f, 地面, false, false, 3, 100, false)] // thickness does not reach for shooters
    [InlineData("直线射手", 1, 1, 3, 3, 0, 地面, false, false, 3, 100, false)]     // straight-line distance 4.24
    [InlineData("直线射手", 1, 1.15f, 4.59f, 0, 0, 地面, false, false, 3, 100, true)] // size 1.15 reaches 4.6
    [InlineData("直线射手", 1, 1.15f, 4.62f, 0, 0, 地面, false, false, 3, 100, false)]
    [InlineData("直线射手", 1, 1, 2, 0, 0, 低矮, false, false, 3, 100, true)]
    [InlineData("直线射手", 1, 1, 2, 0, 0, 低空, false, false, 3, 100, true)]
    [InlineData("直线射手", 1, 1, 2, 0, 0, 飞行, false, false, 3, 100, false)]    // fliers are the lobbers'
    [InlineData("直线射手", 1, 1, 2, 0, 0, 伏地, false, false, 3, 100, false)]
    [InlineData("直线射手", 1, 1, 2, 0, 0, 地底, false, false, 3, 100, false)]
    [InlineData("直线射手", 1, 1, 2, 0, 0, 地面, true, false, 3, 100, false)]     // own camp
    [InlineData("直线射手", 1, 1, 2, 0, 0, 地面, false, true, 3, 100, false)]     // hidden
    [InlineData("直线射手", 1, 1, 2, 0, 0, 地面, false, false, 2, 100, false)]    // other row
    [InlineData("直线射手", 1, 1, 2, 0, 0, 地面, false, false, 3, 0, false)]      // dead
    [InlineData("双向射手", 1, 1, -2, 0, 0, 地面, false, false, 3, 100, true)]    // the split pod sees behind
    [InlineData("辅助", 1, 1, 2, 0, 0, 地面, true, false, 3, 100, true)]          // support plants want their own camp
    [InlineData("辅助", 1, 1, 2, 0, 0, 地面, false, false, 3, 100, false)]
    [InlineData("行走者", -1, 1, 0.3f, 0, 0.5f, 地面, false, false, 3, 100, true)]  // behind by less than its thickness
    [InlineData("行走者", -1, 1, 0.6f, 0, 0.5f, 地面, false, false, 3, 100, false)]
    [InlineData("行走者", 1, 1, -0.3f, 0, 0.5f, 地面, false, false, 3, 100, true)]
    [InlineData("行走者", 0, 1, -0.5f, 0, 0.3f, 地面, false, false, 3, 100, true)]   // facing 0 counts as facing left
    [InlineData("行走者", 0, 1, 0.5f, 0, 0.3f, 地面, false, false, 3, 100, false)]
    [InlineData("行走者", -1, 1, -1.5f, 0, 0.5f, 地面, false, false, 3, 100, true)]  // exactly at reach after thickness
    [InlineData("行走者", -1, 1, -1.6f, 0, 0.5f, 地面, false, false, 3, 100, false)]
    [InlineData("行走者", 1, 1, 1.2f, 1, 0.5f, 地面, false, false, 3, 100, false)]  // planar 1.56 - 0.5 is out of reach
    [InlineData("近战植物", 1, 1, 1.2f, 1, 0.5f, 地面, false, false, 3, 100, true)] // |dx| 1.2 - 0.5 is in
    [InlineData("近战植物", 1, 1, -0.1f, 0, 0.5f, 地面, false, false, 3, 100, false)] // melee plants have no slack
    [InlineData("行走者", -1, 1, -0.5f, 0, 0, 伏地, false, false, 3, 100, false)]
    [InlineData("巨人", -1, 1, -0.5f, 0, 0, 伏地, false, false, 3, 100, true)]     // giants crush prone units
    [InlineData("巨人", -1, 1, -0.5f, 0, 0, 飞行, false, false, 3, 100, false)]
    [InlineData("临界", -1, 1, -0.5f, 0, 0, 地面, false, false, 3, 40, false)]     // at its critical value 40
    [InlineData("临界", -1, 1, -0.5f, 0, 0, 地面, false, false, 3, 41, true)]
    [InlineData("范围爆炸", 1, 4, -3, 0, 0.5f, 飞行, false, false, 1, 100, true)]   // both sides, any row the caller walks
    [InlineData("范围爆炸", 1, 4, -3, 0, 0.5f, 地底, false, false, 3, 100, false)]
    [InlineData("范围爆炸", 1, 1, 4.4f, 9, 0.5f, 地面, false, false, 3, 100, true)] // |dx| only
    [InlineData("地面陷阱", 1, 1, -1.2f, 0, 0.3f, 低矮, false, false, 3, 100, true)]
    [InlineData("地面陷阱", 1, 1, 0.5f, 0, 0.3f, 低空, false, false, 3, 100, false)] // traps miss what hovers
    public void A_candidate_passes_its_family_judge(string family, int facing, float size, float dx, float dy, float thickness,
        单位_碰撞类型 kind, bool sameCamp, bool undetectable, int row, float health, bool expected)
    {
        var f = new FieldFixture(rows: false);
        var judge = Family(family);
        var self = f.Record(0, 0, camp: 1, set: u =>
        {
            u.判断_当前方向 = facing;
            u.属性修正_尺寸 = size;
            u.攻击_范围 = family is "行走者" or "近战植物" or "巨人" or "临界" or "地面陷阱" ? 1 : 4;
        });
        var candidate = f.Record(dx, dy, row, camp: sameCamp ? 1 : 2, set: u =>
        {
            u.判断_厚度 = thickness;
            u.判断_碰撞类型 = kind;
            u.特性_无法被单位检测 = undetectable;
            u.生命值_当前值 = health;
            u.生命值_临界值 = 40;
        });
        Assert.Equal(expected, judge.判断(self, candidate));
    }

    // A walker facing left holds a target; a second candidate comes. Columns: the target's and the candidate's
    // distance in front of it (both of thickness 0.2), whether the candidate may take the target's place.
    [Theory]
    [InlineData(0.8f, 0.5f, true)]  // strictly nearer replaces
    [InlineData(1.0f, 1.0f, false)] // equally near keeps the old target
    [InlineData(0.5f, 0.8f, false)]
    public void A_walker_takes_a_new_target_only_when_it_is_strictly_nearer(float held, float offered, bool expected)
    {
        var f = new FieldFixture(rows: false);
        var self = f.Record(0, 0, camp: 2, set: u => u.攻击_范围 = 2);
        var current = f.Record(-held, 0, camp: 1, set: u => u.判断_厚度 = 0.2f);
        var candidate = f.Record(-offered, 0, camp: 1, set: u => u.判断_厚度 = 0.2f);
        self.判断_当前目标 = current;
        Assert.Equal(expected, 目标判断族.行走者.判断(self, candidate));
        Assert.True(目标判断族.行走者.判断(self, current)); // the held target itself still passes
    }

    [Fact]
    public void A_gone_target_does_not_hold_off_a_candidate_and_a_gone_candidate_never_passes()
    {
        var f = new FieldFixture(rows: false);
        var self = f.Record(0, 0, camp: 2, set: u => u.攻击_范围 = 2);
        var gone = f.Record(-0.1f, 0, camp: 1);
        var candidate = f.Record(-1, 0, camp: 1);
        self.判断_当前目标 = gone;
        f.Engine.Destroy(gone.GameObject);
        f.Step();
        Assert.True(目标判断族.行走者.判断(self, candidate));
        Assert.False(目标判断族.行走者.判断(self, gone));
    }

    [Fact]
    public void A_unit_on_no_row_judges_no_one_in_its_row()
    {
        var f = new FieldFixture(rows: false);
        var self = f.Record(0, 0, row: 0, camp: 1, set: u => u.攻击_范围 = 4);
        var candidate = f.Record(1, 0, row: 0, camp: 2);
        Assert.False(目标判断族.直线射手.判断(self, candidate));
    }

    private static 受害判断 Victims(string name) => name switch
    {
        "全体爆炸" => 受害判断.全体爆炸,
        "不含蘑菇" => 受害判断.全体爆炸 with { 不含蘑菇 = true },
        "毒素" => new 受害判断(碰撞掩码.地面低矮低空) { 阵营 = 阵营判断.友方, 含自身 = true, 仅生物 = true, 相邻行 = true },
        _ => throw new ArgumentException(name),
    };

    // The effect's unit stands at (0, 0) on row 3, camp 1; its reach is 4. Columns: victim test, the candidate's dx,
    // thickness, collision class, same camp, mushroom, creature, row, health, expected.
    [Theory]
    [InlineData("全体爆炸", -4.4f, 0.5f, 飞行, false, false, true, 1, 100, true)]  // both sides, any row, thickness reaches
    [InlineData("全体爆炸", 4.6f, 0.5f, 地面, false, false, true, 3, 100, false)]
    [InlineData("全体爆炸", 1, 0, 地面, true, false, true, 3, 100, true)]          // own camp too
    [InlineData("全体爆炸", 1, 0, 地底, false, false, true, 3, 100, false)]
    [InlineData("全体爆炸", 1, 0, 地面, false, false, true, 3, 0, false)]          // dead
    [InlineData("不含蘑菇", 1, 0, 地面, false, true, true, 3, 100, false)]
    [InlineData("不含蘑菇", 1, 0, 地面, false, false, true, 3, 100, true)]
    [InlineData("毒素", 1, 0, 地面, false, false, true, 3, 100, false)]           // the burst spares the other camp
    [InlineData("毒素", 1, 0, 地面, true, false, false, 3, 100, false)]           // and what is not a creature
    [InlineData("毒素", 1, 0, 伏地, true, false, true, 3, 100, false)]
    [InlineData("毒素", 1, 0, 地面, true, false, true, 4, 100, true)]             // the next row
    [InlineData("毒素", 1, 0, 地面, true, false, true, 5, 100, false)]
    public void A_unit_passes_an_area_effects_victim_test(string test, float dx, float thickness, 单位_碰撞类型 kind,
        bool sameCamp, bool mushroom, bool creature, int row, float health, bool expected)
    {
        var f = new FieldFixture(rows: false);
        var self = f.Record(0, 0, camp: 1);
        var candidate = f.Record(dx, 0, row, camp: sameCamp ? 1 : 2, set: u =>
        {
            u.判断_厚度 = thickness;
            u.判断_碰撞类型 = kind;
            u.种族_蘑菇 = mushroom;
            u.判断_生物 = creature;
            u.生命值_当前值 = health;
        });
        Assert.Equal(expected, Victims(test).判断(self, candidate, 4));
    }

    [Fact]
    public void An_effect_hits_its_own_unit_only_when_its_test_says_so()
    {
        var f = new FieldFixture(rows: false);
        var self = f.Record(0, 0, camp: 1, set: u => u.判断_生物 = true);
        Assert.False(Victims("全体爆炸").判断(self, self, 4));
        Assert.True(Victims("毒素").判断(self, self, 4));
    }
}
