using Game.Core;
using Game.Projectiles;

namespace Game.Tests.Units;

/// <summary>The melon shells with an effect of their own: the ice melon's chill, the demon melon's curse, the durian's toxin.</summary>
public class MelonShellKindTests
{
    public static TheoryData<bool, bool, bool, float, bool, bool> Chill => new()
    {
        // Columns: the unit is the aimed target (else a splash victim beside it), immune to chill, wears freeze-proof
        // armour, points left on that armour, the armour is a front shield, whether it is chilled.
        { true, false, false, 0, false, true },
        { false, false, false, 0, false, true },
        { true, true, false, 0, false, false },
        { true, false, true, 500, false, false },
        { false, false, true, 500, false, false },
        { true, false, true, 0, false, true },
        { true, false, true, 500, true, true },
    };

    [Theory]
    [MemberData(nameof(Chill))]
    public void The_ice_melon_chills_what_it_hits_unless_it_is_immune_or_a_freeze_proof_helmet_still_holds(
        bool aimed, bool immune, bool proof, float armour, bool front, bool chilled)
    {
        var l = new LobberFixture("obj_冰西瓜投手");
        void Wear(Data_单位主属性 u)
        {
            u.特性_免疫冰冻 = immune;
            u.防具_名称 = proof ? "铁桶" : "";
            u.防具_特性_免疫冰冻 = proof;
            u.防具_上限值 = u.防具_当前值 = armour;
            u.防具_特性_仅前端保护 = front;
        }
        var target = l.Zombie(3, 5, aimed ? Wear : null);
        var other = aimed ? target : l.Zombie(2, 5, Wear);

        l.Throw();

        Assert.Equal(chilled, other.状态_冰冻 > 0);
    }

    [Fact]
    public void The_ice_melon_lets_a_flying_target_go_and_its_splash_passes_under_fliers()
    {
        var l = new LobberFixture("obj_冰西瓜投手");
        var target = l.Zombie(3, 5);
        var flier = l.Zombie(2, 5, u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);
        var aimedFlier = l.Zombie(4, 5, u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);

        l.Throw();

        Assert.Equal((20f, 100f, 0f), (target.生命值_当前值, flier.生命值_当前值, flier.状态_冰冻));

        l.Plant.攻击_间隔 = l.Plant.攻击_间隔上限;
        l.Plant.判断_当前目标 = aimedFlier;
        l.Behaviour.响应_帧事件("ATTACK");
        var shell = Assert.Single(l.Shells("bt_子弹_冰西瓜投手"));
        l.F.Step();
        Assert.Null(shell.判断_当前目标);
    }

    [Fact]
    public void The_demon_melon_curses_its_target_longer_than_the_splash_and_marks_each_once()
    {
        var l = new LobberFixture("obj_恶魔西瓜投手");
        var target = l.Zombie(3, 5);
        var beside = l.Zombie(4, 5);
        var immune = l.Zombie(2, 5, u => u.特性_免疫负面效果 = true);

        l.Throw(1.5f);

        Assert.InRange(target.状态_恶魔坚果墙诅咒, 4f, 5f);
        Assert.InRange(beside.状态_恶魔坚果墙诅咒, 1f, 2f);
        Assert.Equal(2, l.F.Named("tx_特效_恶魔坚果墙诅咒Buff").Count);

        l.Plant.攻击_间隔 = l.Plant.攻击_间隔上限;
        l.Throw(1.5f);

        Assert.InRange(target.状态_恶魔坚果墙诅咒, 4f, 5f);
        Assert.Equal(2, l.F.Named("tx_特效_恶魔坚果墙诅咒Buff").Count);
        Assert.True(immune.生命值_当前值 < 100);
    }

    public static TheoryData<int, float, bool, bool, float, bool> Toxin => new()
    {
        // Columns: row, x of the unit (the target stands on row 3 at x = 5; row 3 at x = 5 is the target itself), a
        // living creature, immune to negative effects, the damage it takes of a 40 durian, whether it is poisoned.
        { 3, 5, true, false, 40, true },
        { 3, 5, false, false, 40, false },
        { 2, 5, true, false, 0, true },
        { 4, 6, true, false, 0, true },
        { 4, 6, true, true, 0, false },
        { 2, 5, false, false, 0, false },
        { 1, 5, true, false, 0, false },
    };

    [Theory]
    [MemberData(nameof(Toxin))]
    public void The_durian_strikes_its_target_and_poisons_the_living_around_it_without_splash_damage(
        int row, float x, bool living, bool immune, float taken, bool poisoned)
    {
        var l = new LobberFixture("obj_榴莲投手");
        void Set(Data_单位主属性 u)
        {
            u.判断_生物 = living;
            u.特性_免疫负面效果 = immune;
        }
        var isTarget = row == 3 && x == 5;
        var target = l.Zombie(3, 5, isTarget ? Set : null);
        var unit = isTarget ? target : l.Zombie(row, x, Set);

        l.Throw(1.5f);

        Assert.Equal(poisoned, unit.状态_榴莲毒素 > 0);
        var poison = unit.状态_榴莲毒素 > 0 ? (5 - unit.状态_榴莲毒素) * 35 : 0;
        Assert.Equal(100 - taken, unit.生命值_当前值 + poison, 0);
    }
    [Fact]
    public void The_durian_splash_poisons_its_own_target_again_when_the_blow_missed_it()
    {
        var l = new LobberFixture("obj_榴莲投手");
        var target = l.Zombie(3, 5);
        l.Behaviour.行动_目标集判断();
        l.Behaviour.响应_帧事件("ATTACK");
        // It steps out of the blow's reach (1.5 beyond its thickness) but not out of the splash's (2.5).
        target.Transform.Position = target.Transform.Position with { X = 5 + 投掷子弹行为.命中范围 + target.判断_厚度 + 0.5f };

        l.F.Seconds(1.5f);

        Assert.True(target.状态_榴莲毒素 > 0);
        var poison = (BAI_榴莲投手子弹ai.毒素时长 - target.状态_榴莲毒素) * 35;
        Assert.Equal(100, target.生命值_当前值 + poison, 0);
    }
}
