using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>A projectile's lifetime counts game time; at 0 it ends as if spent.</summary>
public class PeaLifetimeTests
{
    [Theory]
    // Columns: lifetime written by the shooter, game speed, frame seconds after which the pea is spent (-1: never).
    [InlineData(0.5, 1, 0.5)]
    [InlineData(0.6, 2, 0.3)]
    [InlineData(0.5, 0, -1)]
    [InlineData(-1, 1, -1)]
    [InlineData(0, 1, -1)]
    public void A_pea_with_a_lifetime_stops_and_ends_when_it_runs_out(float lifetime, float speed, float spentAfter)
    {
        var f = new ProjectileFixture();
        f.Game.游戏属性_游戏速度 = speed;
        var pea = f.Pea(0, set: r => r.生命周期 = lifetime);
        var r = pea.Data_主属性!;
        var frames = spentAfter < 0 ? 100 : (int)MathF.Round(spentAfter / ProjectileFixture.Frame);

        f.Step(frames - 1);
        Assert.Equal(1, r.生命值_当前值);

        if (spentAfter < 0)
        {
            f.Step(100);
            Assert.Equal(1, r.生命值_当前值);
            return;
        }
        // Float steps may land the end one frame either side of the exact time.
        f.Step(2);
        Assert.Equal(0, r.生命值_当前值);
        var x = pea.Transform.Position.X;
        f.Step();
        Assert.False(pea.GameObject.Alive());
        Assert.Equal(x, pea.Transform.Position.X);
    }
}
