/*
 * Checks the static senders of 输出 by what they leave in a BattleFixture: health and armour on a
 * unit's record, calls on its behaviours, or tagged sound objects in the engine. Each test builds
 * its fixture before sending, because the senders take no fixture and must reach the battle
 * through shared state. Sound tests then step the engine to let clips run out, and read the
 * results back by tag.
 */
using Game.Core;
using Platform.Audio;
using Platform.Scene;

namespace Game.Tests.Core;

public class DispatcherTests
{
    /// <summary>A behaviour that reacts to hits, as many unit behaviours do.</summary>
    private sealed class HitListener : Component
    {
        public readonly List<(object[] Args, float HealthSeen)> Heard = new();
        /// <summary>
        /// Reads the health during the call, so the entry shows whether the record had already
        /// taken the damage.
        /// </summary>
        public void 事件响应_伤害(object[] A) => Heard.Add((A, GetComponent<Data_单位主属性>()!.生命值_当前值));
    }

    [Fact]
    public void A_hit_reaches_the_record_first_and_then_every_behaviour_with_the_same_array()
    {
        var f = new BattleFixture();
        var u = f.Unit();
        var listener = u.GameObject.AddComponent<HitListener>();
        var attacker = f.Attacker(-5);

        输出.输出_伤害(attacker, u.GameObject, 30, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, true);
        输出.输出_防具伤害(attacker, u.GameObject, 5, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);

        // Two sends were made, so a single entry also proves that the armour-only one never calls
        // this handler.
        var (args, seen) = Assert.Single(listener.Heard);
        Assert.Equal(new object[] { 30f, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, true, attacker }, args);
        // 100 health less the 30 of the hit; 100 here would mean the behaviour heard it before the
        // record applied it.
        Assert.Equal(70, seen);
        Assert.Equal(-5, u.防具_当前值);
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
        // The reference outlives the destroyed object, so its health can still be read; the send
        // to null only has to return without throwing.
        Assert.Equal(100, u.生命值_当前值);
    }

    /// <summary>
    /// Sources hold the full path, so a bare "啃食" is compared as "Sounds/啃食".
    /// </summary>
    private static List<AudioSource> Playing(BattleFixture f, string clip) =>
        f.Engine.FindWithTag(输出.音效标签).Select(o => o.GetComponent<AudioSource>()!)
            .Where(s => s.IsPlaying && s.Clip == 输出.音效路径(clip)).ToList();

    [Fact]
    public void At_most_eight_copies_of_one_clip_sound_together()
    {
        var f = new BattleFixture();
        // One send over the cap; the other clip sent next shows that the cap counts per clip.
        for (var i = 0; i < 9; i++) 输出.输出_音效("啃食");
        输出.输出_音效("爆炸");
        f.Step();

        Assert.Equal(8, Playing(f, "啃食").Count);
        Assert.Single(Playing(f, "爆炸"));

        // The copies end with their clip, on real time, even with the game stopped; then the clip sounds again.
        f.Game.游戏属性_游戏速度 = 0;
        // With the step above, this stops two frames short of the clip's length at 60 frames a
        // second; the five steps below go past it.
        f.Step((int)(BattleFixture.ClipSeconds * 60) - 3);
        Assert.Equal(9, f.Engine.FindWithTag(输出.音效标签).Count);
        f.Step(5);
        Assert.Empty(f.Engine.FindWithTag(输出.音效标签));
        输出.输出_音效("啃食");
        Assert.Single(Playing(f, "啃食"));
    }

    [Theory]
    // Columns: stored effects volume (null: never stored), volume played.
    [InlineData(null, 1)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1)]
    public void Sounds_play_at_the_saved_effects_volume(float? stored, float volume)
    {
        var f = new BattleFixture();
        // A null row writes nothing, which leaves the key absent and tests the default.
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
