/*
 * Plays the card in two settings and reads its effect from each unit's 状态_Z科技兴奋剂. The first test
 * builds a card by hand on a planting field and clicks it; the second picks the card from the PvP
 * zombie pool, after both players have chosen, and plays it for camp 2. Both check who is boosted
 * and what is paid.
 */
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Units;

/// <summary>The Z-tech stimulant's card rule, read from its template: an instant card that boosts the camp's small creatures.</summary>
public class StimulantCardTests
{
    [Theory]
    // Columns: sun, boosted (own small creatures), paid.
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void The_stimulant_boosts_the_camps_small_creatures_when_paid_for(int sun, bool boosted)
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = sun;
        // Body sizes 0 and 1 are boosted, while size 2, a non-creature and a unit of camp 2 are
        // left out.
        var small = f.OnField("小", u => { u.判断_阵营 = 1; u.判断_体型 = 0; });
        var normal = f.OnField("中", u => { u.判断_阵营 = 1; u.判断_体型 = 1; });
        var big = f.OnField("大", u => { u.判断_阵营 = 1; u.判断_体型 = 2; });
        var machine = f.OnField("机械", u => { u.判断_阵营 = 1; u.判断_生物 = false; });
        var enemy = f.OnField("敌", u => u.判断_阵营 = 2);
        // The cooldown starts full, which means ready; a paid play resets it to 0 and a refused
        // one leaves it at 20.
        var card = f.Card("Z科技兴奋剂", price: 100, set: c => { c.点击立即触发 = true; c.冷却_上限值 = 20; c.冷却_当前值 = 20; });

        card.点击();

        var expected = boosted ? 8f : 0f;
        Assert.Equal(new[] { expected, expected, 0f, 0f, 0f },
            new[] { small, normal, big, machine, enemy }.Select(u => u.状态_Z科技兴奋剂));
        Assert.Equal(boosted ? 0 : sun, f.Hud.资源_阳光);
        Assert.Equal(boosted ? 0f : 20f, card.冷却_当前值);
        Assert.Null(f.Hud.全局_当前选择卡槽);
    }
    [Fact]
    public void A_camp_2_player_takes_the_stimulant_from_the_match_pool_and_plays_it_for_brains()
    {
        var f = new PvpFixture();
        var pool = Data_卡池.读取(f.Engine, new Platform.Assets.Template("卡池/双人_僵尸"));
        var place = pool.FindIndex(t => t.Path == "卡牌/Z科技兴奋剂");
        Assert.True(place >= 0, "the stimulant is in no PvP zombie pool");
        f.Choose(1, 0, 1, 2, 3, 4, 5);
        f.Choose(2, 0, 1, 2, 3, 4, place);
        // The sixth pick, place, sits at child index 5 of the card frame.
        var card = f.CardCursor(2).卡槽框!.GetChild(5).GameObject.GetComponent<Data_卡槽>()!;
        Assert.Equal((2, true), (card.阵营, card.点击立即触发));
        // With income capped at 0 and the purse set to the exact price, a final balance of 0 shows
        // the payment.
        f.Hud.PVP僵尸收入_上限 = 0;
        f.Hud.资源_阳光2 = card.资源_价格;
        card.冷却_当前值 = card.冷却_上限值;
        var zombie = f.Engine.Instantiate("obj_普通僵尸", new System.Numerics.Vector2(战场布局.列中心X(8), 战场布局.行站位Y(3)))!.GetComponent<Data_单位主属性>()!;
        var plant = f.Engine.Instantiate("obj_豌豆射手", new System.Numerics.Vector2(战场布局.列中心X(1), 战场布局.行站位Y(3)))!.GetComponent<Data_单位主属性>()!;
        f.Step(2);

        f.Place(2, 5);

        Assert.True(zombie.状态_Z科技兴奋剂 > 0);
        Assert.Equal(0, plant.状态_Z科技兴奋剂);
        Assert.Equal(0, f.Hud.资源_阳光2);
    }
}
