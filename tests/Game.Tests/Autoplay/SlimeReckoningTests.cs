using Game.Autoplay;
using Game.Core;
using Game.Tests.Units;

namespace Game.Tests.Autoplay;

/// <summary>How the scripted player reckons a slime zombie: every full body it will still come back with counts.</summary>
public sealed class SlimeReckoningTests
{
    // Columns: melt-downs so far, melted now, bodies the player must still break (the one standing included).
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(1, false, 2)]
    [InlineData(2, false, 1)]
    [InlineData(1, true, 2)]  // lying as a puddle after its first melt-down: two bodies to come
    [InlineData(3, true, 0)]  // its last melt-down or a fire death: nothing comes back
    public void A_slime_counts_as_every_body_it_has_left(int stage, bool melted, int bodies)
    {
        var (_, z) = FieldFixture.With("obj_史莱姆僵尸", 10);
        z.生命值_临界状态 = stage;
        if (melted) z.生命值_当前值 = 0;
        var body = (z.生命值_上限值 - z.生命值_临界值) / FieldView.OrdinaryToughness;
        Assert.Equal(bodies * body, FieldView.Toughness(z), 3);
    }
}
