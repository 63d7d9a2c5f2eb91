using Game.Core;
using Platform.Audio;
using Platform.Scene;

namespace Game.Tests.Core;

public class DispatcherTests
{
    /// <summary>A behaviour that reacts to hits, as many unit behaviours do.</summary>
    private sealed class HitListener : Component, I受击响应
    {
        public readonly List<(伤害信息 Hit, float HealthSeen)> Heard = new();
        public void 响应_受击(in 伤害信息 hit) => Heard.Add((hit, GetComponent<Data_单位主属性>()!.生命值_当前值));
    }

    [Theory]
    // Columns: whether the listening behaviour stands before the record on the object.
    [InlineData(false)]
    [InlineData(true)]
    public void The_record_applies_a_hit_before_any_behaviour_hears_it_whatever_their_order(bool listenerFirst)
    {
        var f = new BattleFixture();
        var go = f.Engine.CreateObject("unit");
        var first = listenerFirst ? go.AddComponent<HitListener>() : null;
        var u = go.AddComponent<Data_单位主属性>();
        u.生命值_上限值 = u.生命值_当前值 = 100;
        var last = go.AddComponent<HitListener>();
        var attacker = f.Attacker(-5);

        输出.输出_伤害(attacker, go, 30, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, true);
        输出.输出_防具伤害(attacker, go, 5, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);

        // Only the hit reaches the hooks, typed as it was sent, with the health it left; the armour-only hit does not.
        var expected = (new 伤害信息(30, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, true, attacker), 70f);
        foreach (var listener in new[] { first, last }.OfType<HitListener>())
            Assert.Equal(expected, Assert.Single(listener.Heard));
        Assert.Equal(-5, u.防具_当前值);
    }

    [Fact]
    public void A_hit_passed_on_to_a_substitute_reaches_each_object_with_its_own_values()
    {
        // The guarded unit hands its hit on while its own message is still being handled: each record and hook must
        // see the hit meant for it, not one the nested send wrote over.
        var f = new BattleFixture();
        var guard = f.Unit(name: "guard");
        var guarded = f.Unit(name: "guarded", set: u => u.替受伤害 = guard);
        var heardByGuarded = guarded.GameObject.AddComponent<HitListener>();
        var heardByGuard = guard.GameObject.AddComponent<HitListener>();
        var attacker = f.Attacker(-5);

        输出.输出_伤害(attacker, guarded.GameObject, 30, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);

        Assert.Equal((100f, 70f), (guarded.生命值_当前值, guard.生命值_当前值));
        Assert.Equal(30f, Assert.Single(heardByGuarded.Heard).Hit.伤害值);
        Assert.Equal(伤害_弹药类型.常规近战, Assert.Single(heardByGuard.Heard).Hit.弹药类型);
    }

    [Fact]
    public void Messages_to_a_missing_or_gone_target_are_dropped()
    {
        var f = new BattleFixture();
        var u = f.Unit();
        f.Engine.Destroy(u.GameObject);
        f.Step();
        输出.输出_伤害(null, u.GameObject, 30, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        输出.输出_状态(null, "冰冻", 1);
        Assert.Equal(100, u.生命值_当前值);
    }

    private static List<AudioSource> Playing(BattleFixture f, string clip) =>
        f.Engine.FindWithTag(输出.音效标签).Select(o => o.GetComponent<AudioSource>()!)
            .Where(s => s.IsPlaying && s.Clip == 输出.音效路径(clip)).ToList();

    [Fact]
    public void At_most_eight_copies_of_one_clip_sound_together()
    {
        var f = new BattleFixture();
        for (var i = 0; i < 9; i++) 输出.输出_音效("啃食");
        输出.输出_音效("爆炸");
        f.Step();

        Assert.Equal(8, Playing(f, "啃食").Count);
        Assert.Single(Playing(f, "爆炸"));

        // The copies end with their clip, on real time, even with the game stopped; then the clip sounds again.
        f.Game.游戏属性_游戏速度 = 0;
        f.Step((int)(BattleFixture.ClipSeconds * 60) - 3);
        Assert.Equal(9, f.Engine.FindWithTag(输出.音效标签).Count);
        f.Step(5);
        Assert.Empty(f.Engine.FindWithTag(输出.音效标签));
        输出.输出_音效("啃食");
        Assert.Single(Playing(f, "啃食"));
    }

    [Fact]
    public void An_ended_sound_object_is_reused_and_one_gone_with_its_scene_is_not()
    {
        var f = new BattleFixture();
        输出.输出_音效("啃食");
        var first = f.Engine.FindWithTag(输出.音效标签).Single();
        f.Step((int)(BattleFixture.ClipSeconds * 60) + 2);
        Assert.Empty(f.Engine.FindWithTag(输出.音效标签));

        // The next sound, of another clip, plays on the idle object: its clip, name and tag are the new sound's.
        输出.输出_音效("爆炸");
        var again = Assert.Single(Playing(f, "爆炸"));
        Assert.Same(first, again.GameObject);
        Assert.Equal("音效_爆炸", first.Name);

        // Two at once: the second gets an object of its own.
        输出.输出_音效("爆炸");
        Assert.Equal(2, Playing(f, "爆炸").Count);

        // An idle object destroyed meanwhile is never handed out again.
        f.Step((int)(BattleFixture.ClipSeconds * 60) + 2);
        foreach (var go in f.Engine.FindWithTag(音效池.空闲标签, includeInactive: true)) f.Engine.Destroy(go);
        f.Step();
        输出.输出_音效("种植");
        var fresh = Assert.Single(Playing(f, "种植"));
        Assert.True(fresh.GameObject.IsAlive);
        Assert.NotSame(first, fresh.GameObject);
    }

    [Theory]
    // Columns: stored effects volume (null: never stored), volume played.
    [InlineData(null, 1)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1)]
    public void Sounds_play_at_the_saved_effects_volume(float? stored, float volume)
    {
        var f = new BattleFixture();
        if (stored is { } v) Platform.Settings.Settings.SetFloat("音效量", v);
        输出.输出_音效("种植");
        Assert.Equal(volume, f.Engine.FindWithTag(输出.音效标签).Single().GetComponent<AudioSource>()!.Volume);
    }

    [Theory]
    // Columns: clip as a sender names it (a bare name, or a path as template data holds it), clip played.
    [InlineData("种植", "Sounds/种植")]
    [InlineData("Sounds/种植", "Sounds/种植")]
    public void A_clip_is_played_from_the_sounds_folder(string clip, string played)
    {
        var f = new BattleFixture();
        输出.输出_音效(clip);
        Assert.Equal(played, f.Engine.FindWithTag(输出.音效标签).Single().GetComponent<AudioSource>()!.Clip);
    }

    [Fact]
    public void A_missing_clip_plays_nothing()
    {
        var f = new BattleFixture();
        输出.输出_音效(null);
        输出.输出_音效("");
        Assert.Empty(f.Engine.FindWithTag(输出.音效标签));
    }
}
