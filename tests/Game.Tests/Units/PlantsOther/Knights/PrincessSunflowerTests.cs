/*
 * Drives the princess by sending her attack event directly, so a pulse lands at a known moment,
 * then reads the stacks, timers and rage on bare ally records around her. Her own search for a
 * target is tested apart from whom the pulse reaches, because the two use different conditions.
 * The last test lets her die by health alone and checks who is enraged.
 */
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The princess sunflower: her stacks by the princesses on the field, whom she blesses, and the knights' rage at her fall.</summary>
public class PrincessSunflowerTests
{
    private static (FieldFixture F, Data_单位主属性 Princess, AI_公主向日葵ai Ai) Princess()
    {
        var f = new FieldFixture();
        var p = f.Spawn("obj_公主向日葵", 3, 0);
        f.Step();
        p.攻击_间隔 = p.攻击_间隔上限;
        return (f, p, p.GetComponent<AI_公主向日葵ai>()!);
    }

    /// <summary>
    /// The defaults describe a planted knight; each test switches off one flag at a time. Initial
    /// and current damage start equal at 40, so any bonus shows as a change from 40.
    /// </summary>
    private static Data_单位主属性 Knight(FieldFixture f, float x, int row, bool knight = true, bool melee = false, bool planted = true)
        => f.Record(x, 战场布局.行站位Y(row), row: row, camp: 1, set: u =>
        {
            u.种族_骑士 = knight;
            u.判断_近战 = melee;
            u.种植判断_普通 = planted;
            u.攻击_初始伤害值 = u.攻击_伤害值 = 40;
        });

    [Theory]
    // Columns: more princesses of her camp on the field, of the other camp, the knights' stacks after her pulse.
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 3)]
    [InlineData(3, 0, 3)]
    public void Every_princess_on_the_field_adds_a_stack_up_to_three_and_each_stack_strengthens_a_knight(int ours, int theirs, int stacks)
    {
        // She counts herself, so the stacks are 1 + ours + theirs, capped at 3: the row (3, 0)
        // would give 4. The extra princesses are records with only her tag, and either camp adds
        // to the count.
        var (f, princess, ai) = Princess();
        for (var i = 0; i < ours + theirs; i++)
            f.Record(-6 + i, 战场布局.行站位Y(1), row: 1, camp: i < ours ? 1 : 2, set: u => u.标签 = AI_公主向日葵ai.标签名);
        var knight = Knight(f, 8, row: 5);
        var melee = Knight(f, -8, row: 1, knight: false, melee: true);

        ai.响应_帧事件(帧事件.攻击);
        f.Step();

        Assert.Equal((float)stacks, knight.状态_公主向日葵状态);
        Assert.Equal((float)stacks, melee.状态_公主向日葵状态);
        // With three stacks the damage is 40 * 2.05 = 82 and the damage multiplier 0.75^3, about
        // 0.42.
        Assert.Equal(40f * (1 + 0.35f * stacks), knight.攻击_伤害值, 0.01f);
        Assert.Equal(MathF.Pow(0.75f, stacks), knight.状态_伤害抗性, 0.001f);
        // Only knights take less damage.
        Assert.Equal(1f, melee.状态_伤害抗性, 0.001f);
    }

    [Fact]
    public void She_pulses_for_a_planted_knight_or_melee_ally_but_her_pulse_reaches_an_unplanted_one_too()
    {
        // Neither ally gives her a target: one is melee but unplanted, the other planted but
        // neither knight nor melee.
        var (f, princess, ai) = Princess();
        var unplanted = Knight(f, 2, row: 2, knight: false, melee: true, planted: false);
        var plain = Knight(f, 2, row: 4, knight: false);
        f.Step(7);
        Assert.Null(princess.判断_当前目标);

        var knight = Knight(f, -3, row: 5);
        f.Step(7);
        Assert.Same(knight, princess.判断_当前目标);
        ai.响应_帧事件(帧事件.攻击);
        f.Step();

        // The tolerance allows for the frame that has already run off the ten seconds.
        Assert.Equal(10f, unplanted.状态_公主向日葵状态时间, 0.05f);
        Assert.Equal(0f, plain.状态_公主向日葵状态时间);
        Assert.Equal(1f, unplanted.状态_公主向日葵状态);
    }

    [Theory]
    // Columns: shovelled, the ally is a knight (not only melee), the rage it gets.
    [InlineData(false, true, 8f)]
    [InlineData(true, true, 0f)]
    [InlineData(false, false, 0f)]
    public void Killed_not_shovelled_she_sends_the_knights_in_reach_into_a_rage(bool shovelled, bool knight, float rage)
    {
        var (f, princess, _) = Princess();
        var ally = Knight(f, 4, row: 1, knight: knight, melee: !knight);

        // The flag has to be set before the frames that handle her death, since it decides whether
        // the knights rage. A melee ally that is no knight gets her pulse but not the rage.
        princess.铲除 = shovelled;
        princess.生命值_当前值 = 0;
        f.Step(2);

        Assert.False(princess.GameObject.Alive());
        Assert.Equal(rage, ally.状态_骑士狂暴, 0.05f);
    }
}
