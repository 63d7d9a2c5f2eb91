/*
 * Drives one pickup frame by frame in a fresh fixture and checks its position, its lifetime and
 * the two camps' sun counts. Sixty steps make one second, and the expected numbers rest on that
 * rate. The helpers build the pickup before the first step, so its first frame already sees the
 * landing height, camp and fall mode the test chose.
 */
using System.Numerics;
using Game.Core;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Core;

/// <summary>Sun and brain pickups: the sky fall and the wait, the producer's jump, collection, payout and the flight to the counter.</summary>
public class SunTests
{
    /// <summary>
    /// The set callback runs last, so a test can override the worth of 25 or the size as well as
    /// add its own fields.
    /// </summary>
    private static T Pickup<T>(PlantingFixture f, Vector2 at, Action<T> set) where T : 拾取物, new()
    {
        var go = f.Engine.CreateObject("阳光");
        go.Tag = 拾取物.阳光标签;
        go.Position = at;
        var p = go.AddComponent<T>();
        p.阳光值 = 25;
        p.尺寸 = 1;
        set(p);
        return p;
    }

    /// <summary>
    /// The sun starts at height 5, so a landing of 5 puts it on the ground at once and leaves no
    /// fall to wait for.
    /// </summary>
    private static Data_阳光 SkySun(PlantingFixture f, float landing = 0) =>
        Pickup<Data_阳光>(f, new Vector2(2, 5), s => { s.从天而降 = true; s.Y落点 = landing; s.阵营 = 1; });

    /// <summary>A sun counter at the top left of a HUD canvas.</summary>
    private static Label Counter(PlantingFixture f)
    {
        // The anchor is the canvas's top left corner, so the offset (100, -40) lies right of it
        // and below it.
        var canvas = f.Engine.CreateObject("画布");
        canvas.AddComponent<Canvas>();
        var go = f.Engine.CreateObject("阳光框", canvas.Transform);
        var rl = go.AddComponent<RectLayout>();
        rl.AnchorMin = rl.AnchorMax = new Vector2(0, 1);
        rl.AnchoredPosition = new Vector2(100, -40);
        return go.AddComponent<Label>();
    }

    [Fact]
    public void A_sky_sun_falls_slowly_waits_where_it_lands_and_fades_away_untouched()
    {
        var f = new PlantingFixture();
        var sun = SkySun(f, landing: 0);

        f.Step(60 * 3);
        // Three seconds at one unit per second bring it from 5 down to 2.
        Assert.Equal(2f, sun.Transform.Position.Y, 0.05f);

        f.Step(60 * 3);
        Assert.Equal(new Vector2(2, 0), sun.Transform.Position);
        Assert.False(sun.拾取状态);

        // Landed after 5 s; it then lives 4 / 0.3 s, fading over the last 1 / 0.3 s.
        f.Step(60 * 9);
        // 15 s have passed, 10 of them on the ground: 4 - 10 * 0.3 leaves a lifetime of about 1,
        // where the fade begins.
        Assert.True(sun.GameObject.Alive());
        Assert.Equal(1f, sun.生命周期, 0.5f);
        f.Step(60 * 4);
        Assert.False(sun.GameObject.Alive());
        Assert.Equal(0, f.Hud.资源_阳光);
    }

    [Fact]
    public void A_sky_sun_fades_its_core_and_glow_in_its_last_lifetime_unit()
    {
        var f = new PlantingFixture();
        var sun = SkySun(f, landing: 5);
        sun.阳光内核 = f.Engine.CreateObject("内核", sun.Transform).AddComponent<Platform.Rendering.SpriteRenderer>();
        sun.光芒 = f.Engine.CreateObject("光芒", sun.Transform).AddComponent<Platform.Rendering.SpriteRenderer>();
        // Two seconds at 0.3 per second take 1.3 down to about 0.7, inside the last unit, where
        // alpha equals the lifetime left.
        sun.生命周期 = 1.3f;

        f.Step(60 * 2);

        Assert.Equal(sun.生命周期, sun.阳光内核.Alpha, 0.001f);
        Assert.Equal(sun.生命周期, sun.光芒.Alpha, 0.001f);
        Assert.True(sun.光芒.Transform.LocalRotation < -90);
    }

    [Fact]
    public void A_sun_popped_by_a_plant_jumps_falls_and_pays_its_camp_on_landing()
    {
        var f = new PlantingFixture();
        var sun = Pickup<Data_阳光>(f, new Vector2(0, 0), s => { s.Y落点 = -1; s.阵营 = 1; });

        // One step is enough to see the launch: upward at about 8, with a sideways speed between
        // -3 and 2.
        f.Step();
        Assert.Equal(8, sun.Y速度, 0.5f);
        Assert.InRange(sun.X速度, -3, 2);
        Assert.True(sun.Transform.Position.Y > 0);

        f.Step(60 * 2);
        // Nobody touches this sun; landing at -1 collects it, unlike a sky sun, which lies
        // waiting.
        Assert.True(sun.拾取状态);
        Assert.Equal(25, f.Hud.资源_阳光);
    }

    /// <summary>
    /// A sun whose camp is left at 0 pays camp 2. The camp column is not written to the brain,
    /// which pays camp 2 by itself.
    /// </summary>
    [Theory]
    // Columns: pickup kind, camp written by its creator, camp-1 sun after, camp-2 sun after.
    [InlineData("阳光", 1, 25, 0)]
    [InlineData("阳光", 2, 0, 25)]
    [InlineData("阳光", 0, 0, 25)]
    [InlineData("脑子", 1, 0, 25)]
    public void A_touched_pickup_pays_its_camp_once(string kind, int camp, int sun1, int sun2)
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = f.Hud.资源_阳光2 = 0;
        拾取物 p = kind == "阳光"
            ? Pickup<Data_阳光>(f, Vector2.Zero, s => { s.从天而降 = true; s.阵营 = camp; })
            : Pickup<Data_脑子>(f, Vector2.Zero, s => s.从天而降 = true);
        p.音效_拾取.Add("Sun");

        p.拾取阳光();
        // The second call must neither pay again nor start a second sound; the single sound object
        // below proves the latter.
        p.拾取阳光();

        Assert.Equal((sun1, sun2), (f.Hud.资源_阳光, f.Hud.资源_阳光2));
        Assert.Single(f.Engine.FindWithTag(输出.音效标签));
    }

    [Fact]
    public void A_collected_sun_flies_to_its_counter_on_real_time_even_while_paused_and_is_gone_there()
    {
        var f = new PlantingFixture();
        f.Hud.UI_阳光框 = Counter(f);
        var sun = SkySun(f, landing: -3);
        f.Step(60);
        // Speed 0 stops the battle's clock, so any movement after this must come from real time.
        f.Game.游戏属性_游戏速度 = 0;
        var start = sun.Transform.Position;

        sun.拾取阳光();
        f.Step();
        var target = sun.计数世界点(f.Hud)!.Value;
        // Both distances use the same target, so a shorter one after a single step means the
        // flight is heading for the counter.
        Assert.True(Vector2.Distance(sun.Transform.Position, target) < Vector2.Distance(start, target));

        f.Step(120);
        Assert.False(sun.GameObject.Alive());
        Assert.Equal(25, f.Hud.资源_阳光);
    }

    [Fact]
    public void A_paused_battle_freezes_the_fall_and_the_lifetime()
    {
        var f = new PlantingFixture();
        var sun = SkySun(f, landing: 5);
        f.Step(60);
        f.Game.游戏属性_游戏速度 = 0;
        var (at, life) = (sun.Transform.Position, sun.生命周期);

        // Ten seconds of running play would drain 3 units of lifetime, so equality here shows the
        // clock really stood still.
        f.Step(600);

        Assert.Equal((at, life), (sun.Transform.Position, sun.生命周期));
    }

    [Fact]
    public void A_collected_sun_without_a_counter_to_fly_to_waits_in_place()
    {
        var f = new PlantingFixture();
        var sun = SkySun(f, landing: 5);
        sun.拾取阳光();
        var at = sun.Transform.Position;

        // This test sets no counter, so the sun has no target; it must neither drift nor vanish
        // during these two seconds.
        f.Step(120);

        Assert.True(sun.GameObject.Alive());
        Assert.Equal(at, sun.Transform.Position);
    }
}
