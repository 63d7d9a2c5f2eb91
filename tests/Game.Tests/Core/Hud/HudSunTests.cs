/*
 * Checks how sun enters the battle and reaches the counter: a sky-sun timer that runs in game
 * time, a cap applied before the counter text is written, and pickup by a hovering pointer. The
 * tests build a HudFixture, set fields on its Hud or Game, advance it with Seconds or Step, then
 * read the HUD totals and the pickups.
 */
using System.Numerics;
using Game.Core;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>Sky sun, the sun cap and the counter, and sun collected by the pointer passing over it.</summary>
public class HudSunTests
{
    private static List<Data_阳光> Suns(HudFixture f) => f.Engine.FindComponents<Data_阳光>();

    // Columns: game speed, game seconds at which the first sun has fallen (frame time × speed reaches 15).
    [Theory]
    [InlineData(1f, 15f)]
    [InlineData(2f, 7.5f)]
    public void The_first_sky_sun_falls_after_15_game_seconds_before_the_battle_has_begun(float speed, float seconds)
    {
        var f = new HudFixture(x => x.Game.游戏属性_游戏速度 = speed).Start();
        Assert.False(f.Hud.开始战斗);
        // Stops 0.1 s short of the expected moment: at speed 2 that is 7.4 s, or 14.8 game
        // seconds, still under 15. The loop below then goes frame by frame and stops as soon as a
        // sun exists.
        f.Seconds(seconds - 0.1f);
        Assert.Empty(Suns(f));
        for (var i = 0; i < 12 && Suns(f).Count == 0; i++) f.Step();

        // Seen in the frame that made it, before its own first frame moves it.
        var sun = Assert.Single(Suns(f));
        Assert.Equal((true, 25, 1f, 1), (sun.从天而降, sun.阳光值, sun.尺寸, sun.阵营));
        Assert.InRange(sun.Y落点, -5f, 4f);
        Assert.InRange(sun.Position.X, -10f, 8f);
        Assert.Equal(14f, sun.Position.Y, 3);
        Assert.Equal(new Vector2(1.2f, 1.2f), sun.Transform.LocalScale);
        // The timer counts up and starts again near zero after a drop; a timer left at its limit
        // would drop a sun every frame.
        Assert.True(f.Hud.阳光降落_冷却 < 0.3f);
    }

    [Fact]
    public void A_stopped_battle_drops_no_sun_and_a_shorter_limit_drops_more()
    {
        var f = new HudFixture(x =>
        {
            x.Game.游戏属性_游戏速度 = 0;
            x.Hud.阳光降落_冷却上限 = 2;
        }).Start();
        f.Seconds(20);
        Assert.Empty(Suns(f));
        f.Game.游戏属性_游戏速度 = 1;
        // With the limit at 2, suns fall at about 2, 4 and 6 s, and 0.05 s is slack for frame
        // rounding. A fourth sun would mean that the 20 stopped seconds had been counted.
        f.Seconds(6.05f);
        Assert.Equal(3, Suns(f).Count);
    }

    // Columns: camp-1 sun, camp-2 sun; what the counter shows after one frame.
    [Theory]
    [InlineData(9975, 9976, "9975")]
    [InlineData(12000, 50, "9975")]
    [InlineData(150, 0, "150")]
    public void Sun_above_9975_is_capped_before_the_counter_shows_it(int sun, int sun2, string shown)
    {
        var f = new HudFixture().Start();
        f.Hud.资源_阳光 = sun;
        f.Hud.资源_阳光2 = sun2;
        f.Step();
        Assert.Equal(shown, f.Hud.UI_阳光框!.Text);
        Assert.True(f.Hud.资源_阳光2 <= 9975);
    }

    [Fact]
    public void Sun_and_brains_under_the_pointer_are_collected_without_a_press_and_only_with_a_counter()
    {
        var f = new HudFixture().Start();
        T Pickup<T>(string tag, Vector2 at) where T : 拾取物, new()
        {
            var go = f.Engine.CreateObject(tag);
            go.Tag = tag;
            go.Position = at;
            go.AddComponent<BoxCollider>();
            var p = go.AddComponent<T>();
            p.阳光值 = 25;
            p.Y落点 = -10;
            return p;
        }
        // Three pickups share one spot, so the tag alone decides which of them is collected. The
        // brain carries the sun tag too, and its 25 goes to camp 2's total.
        var sun = Pickup<Data_阳光>("阳光", new Vector2(3, 3));
        sun.阵营 = 1;
        var brain = Pickup<Data_脑子>("阳光", new Vector2(3, 3));
        var untagged = Pickup<Data_阳光>("单位", new Vector2(3, 3));
        var far = Pickup<Data_阳光>("阳光", new Vector2(-3, 3));
        var later = Pickup<Data_阳光>("阳光", new Vector2(6, 3));

        f.Engine.Input.SetPointer(new Vector2(3, 3), held: false);
        f.Step(2);
        Assert.Equal((true, true, false, false), (sun.拾取状态, brain.拾取状态, untagged.拾取状态, far.拾取状态));
        Assert.Equal((25, 25), (f.Hud.资源_阳光, f.Hud.资源_阳光2));

        // The last pickup lay away from the first pointer position, so it is still uncollected
        // when the counter is removed.
        f.Hud.UI_阳光框 = null;
        f.Engine.Input.SetPointer(new Vector2(6, 3), held: false);
        f.Step();
        Assert.False(later.拾取状态);
    }
}
