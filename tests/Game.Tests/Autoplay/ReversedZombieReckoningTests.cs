using Game.Autoplay;
using Game.Core;
using Game.Tests.Units;

namespace Game.Tests.Autoplay;

/// <summary>How the scripted player reckons the reversed night's zombies: a slime's bodies to come, a hot-dog imp's lunges.</summary>
public sealed class ReversedZombieReckoningTests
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

    [Fact]
    public void A_ramming_hot_dog_imp_comes_on_faster_than_it_walks()
    {
        var (_, z) = FieldFixture.With("obj_热狗小鬼", 10);
        var walking = FieldView.Speed(z);
        z.状态机_状态 = "attack";
        Assert.True(FieldView.Speed(z) > 2 * walking, $"ramming {FieldView.Speed(z)} against walking {walking}");
    }
}
