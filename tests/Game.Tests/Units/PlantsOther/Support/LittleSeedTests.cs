/*
 * Checks which cards a seed may turn into and what happens between the start of its attack and the
 * plant that replaces it. Field builds a HUD with a card bar, which is where the seed's AI looks
 * for its candidates. The growth tests shorten the charge limit so that the attack starts within
 * the simulated time.
 */
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The little seed: the cards it may grow into, its summon, and that nothing stops it once its attack begins.</summary>
public class LittleSeedTests
{
    /// <summary>A field with a battle HUD whose camp-1 bar holds the given cards.</summary>
    private static (FieldFixture, Transform Bar) Field(params (string Card, Action<Data_卡槽>? Set)[] cards)
    {
        var f = new FieldFixture();
        var hud = f.Engine.CreateObject("战斗界面").AddComponent<Mannger_UI管理器>();
        var bar = f.Engine.CreateObject("卡牌框").Transform;
        hud.UI_卡牌框 = bar;
        foreach (var (card, set) in cards)
        {
            var go = f.Engine.Instantiate(card, null, bar)!;
            set?.Invoke(go.GetComponent<Data_卡槽>()!);
        }
        return (f, bar);
    }

    /// <summary>
    /// The price limit is inclusive: 300 qualifies and 301 does not. The last two rows are cheap,
    /// usable and green, so they fail on the kind of card alone.
    /// </summary>
    [Theory]
    // Columns: card, price, unusable, green, qualifies.
    [InlineData("卡牌/豌豆射手", 100, false, true, true)]
    [InlineData("卡牌/豌豆射手", 300, false, true, true)]
    [InlineData("卡牌/豌豆射手", 301, false, true, false)]
    [InlineData("卡牌/豌豆射手", 100, true, true, false)]
    [InlineData("卡牌/豌豆射手", 100, false, false, false)]
    [InlineData("卡牌/小种子", 75, false, true, false)]
    [InlineData("卡牌/铲子卡", 0, false, true, false)]
    public void A_seed_grows_only_into_a_cheap_usable_green_card_of_an_ordinary_plant_that_is_not_a_seed(string card, int price,
        bool unusable, bool green, bool qualifies)
    {
        void Set(Data_卡槽 c)
        {
            // The initial and the current price are set alike, so a row means the same whichever
            // of them the rule reads.
            c.资源_初始价格 = c.资源_价格 = price;
            c.无法使用 = unusable;
            c.绿卡 = green;
        }
        var (f, _) = Field((card, Set));
        f.Step();

        Assert.Equal(qualifies ? 1 : 0, AI_小种子ai.候选卡牌(1).Count);
    }

    [Fact]
    public void Once_charged_the_seed_cannot_be_hit_or_killed_and_grows_into_a_plant_of_its_camp_and_facing_for_free()
    {
        var (f, _) = Field(("卡牌/豌豆射手", null));
        var seed = f.Spawn("obj_小种子", 3, 0, u =>
        {
            // A charge of 0.5 s is over by the 0.7 s mark, so the seed is caught already
            // attacking. Collision class 无 is what keeps hits off it.
            u.攻击_间隔上限 = 0.5f;
            u.判断_前进方向 = -1;
        });
        f.Seconds(0.7f);
        Assert.Equal(("attack", 单位_碰撞类型.无), (seed.状态机_状态, seed.判断_碰撞类型));

        // Zero health would kill a waiting seed, as the next test shows. Here the attack must
        // still run to its end, and the plant found afterwards proves that it did.
        seed.生命值_当前值 = 0;
        f.Seconds(2);

        Assert.False(seed.GameObject.Alive());
        var grown = Assert.Single(f.Named("obj_豌豆射手")).GetComponent<Data_单位主属性>()!;
        // The facing of -1 was set on the seed, so finding it on the plant shows that it was
        // handed over and is not a default.
        Assert.Equal((1, -1f, seed.Transform.Position), (grown.判断_阵营, grown.判断_前进方向, grown.Transform.Position));
        var card = f.Engine.FindComponent<Data_卡槽>()!;
        // Growing must leave the price of the card in the bar as it was.
        Assert.Equal(100, card.资源_价格);
    }

    [Fact]
    public void An_uncharged_seed_dies_at_zero_health_and_a_bar_with_nothing_to_grow_into_leaves_no_plant()
    {
        // A price of 400 is over the limit of 300, so the bar offers no candidate.
        var (f, _) = Field(("卡牌/豌豆射手", c => c.资源_初始价格 = c.资源_价格 = 400));
        var weak = f.Spawn("obj_小种子", 3, 0);
        // This seed finishes its 0.3 s charge well within the 2 s, so it disappears by its attack,
        // while the other dies of its zero health.
        var charged = f.Spawn("obj_小种子", 2, 0, u => u.攻击_间隔上限 = 0.3f);
        f.Step();
        weak.生命值_当前值 = 0;
        f.Seconds(2);

        Assert.False(weak.GameObject.Alive());
        Assert.False(charged.GameObject.Alive());
        Assert.Empty(f.Named("obj_豌豆射手"));
    }
}
