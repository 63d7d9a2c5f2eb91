/*
 * Runs one-shot effect components in a simulated game and checks when their objects disappear.
 * Each test builds its own ProjectileFixture, creates objects, and advances time in frames with
 * Step or StepUntil before looking at them. Most pair an object that must go with one that must
 * stay, so an effect that never ends and one that ends too early both fail.
 */
using System.Numerics;
using Game.Projectiles;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>One-shot effects: the animation effect, the doom glare, the shovel and the animation relay.</summary>
public class EffectTests
{
    [Fact]
    public void An_animation_effect_plays_where_it_stands_and_goes_on_its_death_event_and_one_without_it_stays()
    {
        var f = new ProjectileFixture();
        var puff = f.Asset("tx_特效_毒蝎草毒素爆炸", new Vector2(2, 0.5f));
        var silent = f.Engine.CreateObject("无动画").AddComponent<TX_动画特效>();

        f.Step();
        var effect = puff.GetComponent<TX_动画特效>()!;
        Assert.Equal("burst", effect.Data_Arm!.CurrentClip);
        Assert.Equal(-50 + 1000, puff.GetComponent<SortingGroup>()!.SortingOrder);

        var frames = f.StepUntil(() => !puff.Alive());
        // A frame of slack on either side of 30 keeps the test from resting on the exact frame of
        // the event.
        Assert.InRange(frames, 29, 31);
        Assert.Equal(new Vector2(2, 0.5f), puff.Transform.Position);
        f.Step(500);
        Assert.True(silent.GameObject.Alive());
    }

    [Theory]
    // Columns: game speed, frames of 0.02 s until the glare is gone (-1: it stays), its alpha after 25 frames.
    [InlineData(1, 100, 0.75)]
    [InlineData(2, 50, 0.5)]
    [InlineData(0, -1, 1)]
    public void The_doom_glare_fades_out_over_two_seconds_of_game_time(float speed, int gone, float alphaAt25)
    {
        var f = new ProjectileFixture();
        f.Game.游戏属性_游戏速度 = speed;
        var go = f.Engine.CreateObject("光芒");
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = new Platform.Mathx.Color(1, 0.9f, 0.6f);
        go.AddComponent<TX_毁灭菇光芒>().Data = sprite;
        f.Step();

        f.Step(24);
        // The step above plus these 24 make 25 frames, or 0.5 s. At speed 1 that is a quarter of
        // the two seconds, leaving 0.75; at speed 2 it is half, leaving 0.5.
        Assert.Equal(alphaAt25, sprite.Alpha, 3);
        Assert.Equal(0.9f, sprite.Color.G);
        if (gone < 0)
        {
            f.Step(500);
            Assert.True(go.Alive());
            return;
        }
        // StepUntil counts from here, so the 25 frames already run are added before comparing with
        // the total.
        Assert.InRange(f.StepUntil(() => !go.Alive()) + 25, gone - 1, gone + 1);
    }

    [Fact]
    public void The_shovel_goes_when_its_childs_clip_reports_its_end_through_the_relay_and_not_before()
    {
        var f = new ProjectileFixture();
        var shovel = f.Engine.CreateObject("铲子");
        shovel.AddComponent<BAI_铲子ai>();
        var child = f.Engine.CreateObject("动画", shovel.Transform);
        var relay = child.AddComponent<Data_子弹动画结束>();
        var bare = f.Engine.CreateObject("铲子_无中继");
        bare.AddComponent<BAI_铲子ai>();
        f.Engine.CreateObject("动画", bare.Transform);

        // The relay is called directly, with no clip playing: the start report must leave the
        // shovel alone, and only the end report removes it.
        relay.动画开始();
        f.Step();
        Assert.True(shovel.Alive());
        relay.动画结束();
        f.Step();
        Assert.False(shovel.Alive());
        // The second shovel's child has no relay, so nothing reports an end to it and it stays.
        Assert.True(bare.Alive());
    }
}
