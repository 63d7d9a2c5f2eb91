/*
 * Checks how a hit is split between armour and health, and which unit it finally lands on. Each
 * test builds its own BattleFixture, places a target and an attacker, calls 输出.输出_伤害 or the
 * armour-only 输出.输出_防具伤害, and compares the points left. The two large tables give one row per
 * rule, with the Armour helper and Bare as target set-ups. The later tests cover substitutes and
 * proxies, before-hit hooks, the health floor of a status, and the bite kills that unlock cards.
 */
using Game.Core;
using Game.Projectiles;
using Platform.Assets;
using Platform.Scene;
using static Game.Core.伤害_属性类型;
using static Game.Core.伤害_弹药类型;
using static Game.Core.伤害_攻击类型;

namespace Game.Tests.Core;

public class DamageRuleTests
{
    /// <summary>One hit on a zombie at x 0 facing left (health 100); the attacker stands in front (x -5) or behind (x +5).</summary>
    public sealed record Case(string Name, 伤害_攻击类型 Kind, 伤害_属性类型 Element, 伤害_弹药类型 Delivery, bool Pierce,
        float Damage, bool Behind, bool DoubleShot, Action<Data_单位主属性> Target, float Armour, float Health)
    {
        /// <summary>
        /// Gives a row its readable name instead of the record's printed list of values, so a
        /// failing case can be found in the table.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Builds a set-up action for a target with full armour. The name is part of it because an
    /// ordinary hit treats armour without a name as absent. The extra action runs last, so a case
    /// can overrule what was set here, such as blanking the name again.
    /// </summary>
    private static Action<Data_单位主属性> Armour(float points, Action<Data_单位主属性>? more = null) => u =>
    {
        u.防具_名称 = "路障";
        u.防具_上限值 = u.防具_当前值 = points;
        more?.Invoke(u);
    };

    /// <summary>
    /// Changes nothing: the unit keeps the fixture's defaults, or just the armour when it is passed
    /// through the Armour helper.
    /// </summary>
    private static readonly Action<Data_单位主属性> Bare = _ => { };

    // Columns: name, kind, element, delivery, armour-piercing, damage, from behind, double-resistance shot,
    // target set-up, armour left, health left.
    public static TheoryData<Case> Cases => new()
    {
        new("bare body takes the hit", 钝伤, 物理, 直线弹药, false, 30, false, false, Bare, 0, 70),
        new("armour takes all it can hold", 钝伤, 物理, 直线弹药, false, 30, false, false, Armour(50), 20, 100),
        new("the rest of a breaking hit falls on the body", 钝伤, 物理, 直线弹药, false, 30, false, false, Armour(20), 0, 90),
        new("absorbing armour swallows the rest", 钝伤, 物理, 直线弹药, false, 30, false, false, Armour(20, u => u.防具_特性_吸收多余伤害 = true), 0, 100),
        new("armour-piercing skips the armour", 钝伤, 物理, 直线弹药, true, 30, false, false, Armour(20), 20, 70),
        new("unnamed armour is no armour", 钝伤, 物理, 直线弹药, false, 30, false, false, u => u.防具_当前值 = 20, 20, 70),
        new("a shield hit from behind goes to the body", 钝伤, 物理, 直线弹药, false, 30, true, false, Armour(50, u => u.防具_特性_仅前端保护 = true), 50, 70),
        new("a shield takes a hit from the front", 钝伤, 物理, 直线弹药, false, 30, false, false, Armour(50, u => u.防具_特性_仅前端保护 = true), 20, 100),
        new("a shield meets a lobbed hit from behind", 钝伤, 物理, 投掷弹药, false, 30, true, false, Armour(50, u => u.防具_特性_仅前端保护 = true), 20, 100),
        new("a shield meets area damage from behind", 爆炸, 物理, 范围伤害, false, 30, true, false, Armour(50, u => u.防具_特性_仅前端保护 = true), 20, 100),
        new("a shield bite from behind goes to the body", 切割, 物理, 啃食近战, false, 30, true, false, Armour(50, u => u.防具_特性_仅前端保护 = true), 50, 70),
        new("behind the shield the front physical factor is skipped", 钝伤, 物理, 直线弹药, false, 30, true, false, Armour(50, u => { u.防具_特性_仅前端保护 = true; u.属性修正_正面物理抗性 = 0.5f; }), 50, 70),
        new("front physical factor from the front", 钝伤, 物理, 直线弹药, false, 30, false, false, u => u.属性修正_正面物理抗性 = 0.5f, 0, 85),
        new("front physical factor spared from behind", 钝伤, 物理, 直线弹药, false, 30, true, false, u => u.属性修正_正面物理抗性 = 0.5f, 0, 70),
        new("front physical factor ignores other elements", 钝伤, 火焰, 直线弹药, false, 30, false, false, u => u.属性修正_正面物理抗性 = 0.5f, 0, 70),
        new("a double-resistance shot meets the body factor twice", 钝伤, 物理, 直线弹药, false, 40, false, true, u => u.属性修正_钝击抗性 = 0.5f, 0, 90),
        new("a double-resistance shot meets the armour factor twice", 钝伤, 物理, 直线弹药, false, 40, false, true, Armour(100, u => u.防具_修正_钝击抗性 = 0.5f), 90, 100),
        new("bite meets cut and melee factors", 切割, 物理, 啃食近战, false, 40, false, false, u => { u.属性修正_切割抗性 = 0.5f; u.属性修正_近战抗性 = 0.5f; }, 0, 90),
        new("ordinary melee meets the melee factor", 钝伤, 能量, 常规近战, false, 40, false, false, u => u.属性修正_近战抗性 = 0.25f, 0, 90),
        new("a shot ignores the melee factor", 钝伤, 能量, 直线弹药, false, 40, false, false, u => u.属性修正_近战抗性 = 0.25f, 0, 60),
        new("piercing factor", 刺穿, 能量, 直线弹药, false, 40, false, false, u => u.属性修正_穿刺抗性 = 0.5f, 0, 80),
        new("explosion factor", 爆炸, 物理, 范围伤害, false, 40, false, false, u => u.属性修正_爆炸抗性 = 0, 0, 100),
        new("elemental kind factor", 元素, 能量, 特殊弹药, false, 40, false, false, u => u.属性修正_元素抗性 = 0.5f, 0, 80),
        new("body physical factor", 钝伤, 物理, 直线弹药, false, 40, false, false, u => u.属性修正_物理抗性 = 0.5f, 0, 80),
        new("body fire factor", 钝伤, 火焰, 直线弹药, false, 20, false, false, u => u.属性修正_火焰抗性 = 2, 0, 60),
        new("body venom factor", 钝伤, 毒液, 直线弹药, false, 20, false, false, u => u.属性修正_毒液抗性 = 0.5f, 0, 90),
        new("sound, lightning, shadow and energy pass unchanged", 钝伤, 音波, 直线弹药, false, 20, false, false, u => { u.属性修正_物理抗性 = 0; u.属性修正_火焰抗性 = 0; u.属性修正_毒液抗性 = 0; }, 0, 80),
        new("armour fire factor in a hit", 钝伤, 火焰, 直线弹药, false, 40, false, false, Armour(100, u => u.防具_修正_火焰抗性 = 0.5f), 80, 100),
        new("armour physical factor in a hit", 钝伤, 物理, 直线弹药, false, 40, false, false, Armour(100, u => u.防具_修正_物理抗性 = 0.25f), 90, 100),
        new("armour cutting factor in a hit", 切割, 能量, 啃食近战, false, 40, false, false, Armour(100, u => u.防具_修正_切割抗性 = 0.5f), 80, 100),
        new("the rest after armour meets the body factors", 钝伤, 物理, 直线弹药, false, 40, false, false, Armour(20, u => u.属性修正_钝击抗性 = 0.5f), 0, 90),
        new("damage-taken factor scales the whole hit", 钝伤, 物理, 直线弹药, false, 20, false, false, u => u.属性修正_受到伤害 = 2, 0, 60),
        new("status damage factor scales the whole hit", 钝伤, 物理, 直线弹药, false, 20, false, false, u => u.状态_伤害抗性 = 0.5f, 0, 90),
        new("invulnerable takes nothing", 钝伤, 物理, 直线弹药, false, 40, false, false, Armour(20, u => u.特征_无敌 = true), 20, 100),
        new("immune to damage takes nothing", 钝伤, 物理, 直线弹药, true, 40, false, false, u => u.状态_免疫伤害 = true, 0, 100),
        new("blunt status factor on the body", 钝伤, 能量, 直线弹药, false, 20, false, false, u => u.状态_钝击抗性 = 2, 0, 60),
    };

    /// <summary>
    /// Worked rows: 30 on armour of 20 leaves 10 for the body, so health is 90. With a blunt factor
    /// of 0.5 on the body, 40 on armour of 20 leaves 20, which is halved to 10 and again gives 90.
    /// A double-resistance shot of 40 meets a factor of 0.5 twice, 40 x 0.5 x 0.5 = 10, taken from
    /// armour or body, whichever carries the factor.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hit_leaves_the_armour_and_health_of_its_case(Case c)
    {
        var f = new BattleFixture();
        var target = f.Unit(set: c.Target);
        // The target at x 0 faces left, so -5 is in front of it and 5 behind it.
        var attacker = f.Attacker(c.Behind ? 5 : -5);
        // The double resistance is a trait of the attacking object's bullet component and not an
        // argument of the hit, so it has to be attached before the call.
        if (c.DoubleShot) attacker.AddComponent<Data_子弹主属性>().特性_双倍抗性 = true;

        输出.输出_伤害(attacker, target.GameObject, c.Damage, c.Kind, c.Element, c.Delivery, c.Pierce);

        // Factors are multiplied as floats, so both values are compared to three decimals.
        Assert.Equal(c.Armour, target.防具_当前值, 3);
        Assert.Equal(c.Health, target.生命值_当前值, 3);
    }

    // A front shield (50) on a zombie at x 0 (health 100) hit by a 30 shot; an attacker level with it is behind it.
    // columns: the zombie's facing, the attacker's x, armour left, health left
    [Theory]
    [InlineData(-1, -5f, 20f, 100f)]
    [InlineData(-1, 0f, 50f, 70f)]
    [InlineData(-1, 5f, 50f, 70f)]
    [InlineData(1, 5f, 20f, 100f)]
    [InlineData(1, 0f, 50f, 70f)]
    [InlineData(1, -5f, 50f, 70f)]
    public void A_shield_guards_only_its_front_and_an_attacker_level_with_the_zombie_is_behind_it(int facing, float x, float armour, float health)
    {
        var f = new BattleFixture();
        var target = f.Unit(set: u =>
        {
            // Armour returns an action, which is run on the unit at once; the inner action adds
            // the front-only trait.
            Armour(50, v => v.防具_特性_仅前端保护 = true)(u);
            u.判断_当前方向 = facing;
        });

        输出.输出_伤害(f.Attacker(x), target.GameObject, 30, 钝伤, 物理, 直线弹药, false);

        // The whole 30 goes to one side: 50 - 30 = 20 armour with full health, or 100 - 30 = 70
        // health with full armour. Comparing the pair also rules out a split between them.
        Assert.Equal((armour, health), (target.防具_当前值, target.生命值_当前值));
    }

    /// <summary>Armour-only hits; the target has 20 armour and 100 health.</summary>
    public sealed record ArmourCase(string Name, 伤害_攻击类型 Kind, 伤害_属性类型 Element, float Damage, bool DoubleShot,
        Action<Data_单位主属性> Target, float Armour)
    {
        public override string ToString() => Name;
    }

    // Columns: name, kind, element, damage, double-resistance shot, target set-up, armour left (health stays 100).
    public static TheoryData<ArmourCase> ArmourCases => new()
    {
        new("armour may fall below 0", 钝伤, 物理, 50, false, Bare, -30),
        new("no armour name is needed", 钝伤, 物理, 5, false, u => u.防具_名称 = "", 15),
        new("cutting meets only the armour's own factor", 切割, 能量, 10, false, u => { u.防具_修正_切割抗性 = 0.5f; u.状态_切割抗性 = 4; }, 15),
        new("piercing meets only the armour's own factor", 刺穿, 能量, 10, false, u => { u.防具_修正_穿刺抗性 = 0.5f; u.状态_穿刺抗性 = 4; }, 15),
        new("fire meets only the status factor", 钝伤, 火焰, 10, false, u => { u.防具_修正_火焰抗性 = 0; u.状态_火焰抗性 = 0.5f; }, 15),
        new("blunt meets armour and status factors", 钝伤, 能量, 10, false, u => { u.防具_修正_钝击抗性 = 0.5f; u.状态_钝击抗性 = 0.5f; }, 17.5f),
        new("physical meets the armour-physical status factor", 钝伤, 物理, 10, false, u => u.状态_防具物理抗性 = 2, 0),
        new("a double-resistance shot meets the factors twice", 爆炸, 能量, 40, true, u => u.防具_修正_爆炸抗性 = 0.5f, 10),
        new("damage-taken factors apply", 钝伤, 能量, 10, false, u => u.状态_伤害抗性 = 0.5f, 15),
        new("invulnerable armour keeps its points", 钝伤, 物理, 50, false, u => u.特征_无敌 = true, 20),
    };

    /// <summary>
    /// Worked rows: blunt 10 x 0.5 x 0.5 = 2.5 leaves 17.5 of the 20 points, and an explosion of 40
    /// halved twice takes 10. A hit of 50 leaves -30: the armour is not stopped at 0 and nothing
    /// passes to the body. Rows with a status factor of 4 would lose 20 instead of 5 if that factor
    /// were applied.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArmourCases))]
    public void An_armour_only_hit_touches_only_the_armour(ArmourCase c)
    {
        var f = new BattleFixture();
        // The case's own action runs after the armour is set, which is how a row can take the
        // armour's name away again.
        var target = f.Unit(set: Armour(20, c.Target));
        var attacker = f.Attacker(-5);
        if (c.DoubleShot) attacker.AddComponent<Data_子弹主属性>().特性_双倍抗性 = true;

        输出.输出_防具伤害(attacker, target.GameObject, c.Damage, c.Kind, c.Element, 直线弹药);

        Assert.Equal(c.Armour, target.防具_当前值, 3);
        Assert.Equal(100, target.生命值_当前值);
    }

    [Theory]
    // Columns: attacker camp, armour points, health left, armour left (the target is camp 2 and ignores friendly fire).
    [InlineData(2, 0, 100, 0)]
    [InlineData(2, 20, 100, 20)]
    [InlineData(1, 0, 70, 0)]
    [InlineData(1, 20, 90, 0)]
    public void A_unit_that_ignores_friendly_fire_takes_nothing_from_its_own_camp(int attackerCamp, float armour, float health, float armourLeft)
    {
        var f = new BattleFixture();
        var target = f.Unit(set: u =>
        {
            u.特性_不受友方伤害 = true;
            // With 0 points the unit keeps the fixture's default of no armour, so the hit meets
            // the bare body.
            if (armour > 0) Armour(armour)(u);
        });

        输出.输出_伤害(f.Attacker(-5, attackerCamp), target.GameObject, 30, 钝伤, 物理, 直线弹药, false);
        // This call deals 0, so the expected numbers come from the hit above: from camp 1 against
        // 20 armour, 10 of the 30 reach the body and leave 90.
        输出.输出_防具伤害(f.Attacker(-5, attackerCamp), target.GameObject, 0, 钝伤, 物理, 直线弹药);

        Assert.Equal(health, target.生命值_当前值);
        Assert.Equal(armourLeft, target.防具_当前值);
    }

    [Fact]
    public void A_hit_goes_to_the_substitute_and_else_to_the_proxy_owner()
    {
        var f = new BattleFixture();
        var guard = f.Unit(x: -2);
        var owner = f.Unit(x: 3);
        // Both links are set on the one part, so the first hit shows which takes precedence: the
        // substitute does.
        var part = f.Unit(set: u => { u.替受伤害 = guard; u.替受伤害_判定点 = owner; });
        var attacker = f.Attacker(-5);

        输出.输出_伤害(attacker, part.GameObject, 30, 钝伤, 物理, 直线弹药, false);
        Assert.Equal((100f, 70f, 100f), (part.生命值_当前值, guard.生命值_当前值, owner.生命值_当前值));

        // With the substitute gone the same hit passes to the proxy owner. Attacker and frame are
        // unchanged, yet the hit counts, because the first one landed on a different unit.
        part.替受伤害 = null;
        输出.输出_伤害(attacker, part.GameObject, 30, 钝伤, 物理, 直线弹药, false);
        Assert.Equal((100f, 70f, 70f), (part.生命值_当前值, guard.生命值_当前值, owner.生命值_当前值));
    }

    // columns: proxies of the unit the one blast reaches, whether it reaches the unit itself as well
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void One_source_hits_a_unit_through_its_proxies_once_a_frame(int proxies, bool direct)
    {
        var f = new BattleFixture();
        var owner = f.Unit(x: 3);
        var parts = new List<Data_单位主属性>();
        // All the parts name the same owner, so a blast that touches several of them would reach
        // the owner several times.
        for (var i = 0; i < proxies; i++) parts.Add(f.Unit(set: u => u.替受伤害_判定点 = owner));
        var bomb = f.Attacker(-5);

        if (direct) 输出.输出_伤害(bomb, owner.GameObject, 30, 钝伤, 物理, 直线弹药, false);
        foreach (var part in parts) 输出.输出_伤害(bomb, part.GameObject, 30, 钝伤, 物理, 直线弹药, false);
        // Up to three calls were made in this frame, and the owner has lost 30 just once.
        Assert.Equal(70f, owner.生命值_当前值);

        // another source in the same frame and the same source in the next frame are hits of their own
        输出.输出_伤害(f.Attacker(-4), parts[0].GameObject, 30, 钝伤, 物理, 直线弹药, false);
        // Moves on to the next frame, after which the same bomb may hurt the owner again.
        f.Step();
        输出.输出_伤害(bomb, parts[^1].GameObject, 30, 钝伤, 物理, 直线弹药, false);
        // 100 less three accepted hits of 30: the blast, the other attacker and the bomb's hit in
        // the new frame.
        Assert.Equal(10f, owner.生命值_当前值);
        Assert.All(parts, p => Assert.Equal(100f, p.生命值_当前值));
    }

    [Fact]
    public void A_hit_on_a_unit_whose_substitutes_are_gone_lands_on_the_unit()
    {
        var f = new BattleFixture();
        var guard = f.Unit(x: -2);
        // Both links name the same guard, so its destruction takes away the substitute and the
        // proxy owner together.
        var part = f.Unit(set: u => { u.替受伤害 = guard; u.替受伤害_判定点 = guard; });
        f.Engine.Destroy(guard.GameObject);
        // Lets a frame pass so that the destruction has gone through before the hit is dealt.
        f.Step();

        输出.输出_伤害(f.Attacker(-5), part.GameObject, 30, 钝伤, 物理, 直线弹药, false);

        Assert.Equal(70, part.生命值_当前值);
    }

    [Fact]
    public void Substitutes_that_point_at_each_other_drop_the_hit_instead_of_looping()
    {
        var f = new BattleFixture();
        var a = f.Unit();
        var b = f.Unit(set: u => u.替受伤害 = a);
        // The circle can only be closed here, since b did not exist yet when a was made.
        a.替受伤害 = b;

        输出.输出_伤害(f.Attacker(-5), a.GameObject, 30, 钝伤, 物理, 直线弹药, false);

        Assert.Equal((100f, 100f), (a.生命值_当前值, b.生命值_当前值));
        // The dropped hit must leave a trace in the log, so that a faulty set-up can be noticed.
        Assert.True(Platform.Logging.Log.Contains("loop"));
    }

    /// <summary>A test unit's before-hit hook: it notes what it was handed and passes on a share of it.</summary>
    private sealed class Shield : Component, I受击前响应
    {
        /// <summary>
        /// Part of the incoming damage that is passed on: 1 leaves the hit as it is and 0 swallows
        /// it.
        /// </summary>
        public float Share = 0.5f;
        /// <summary>
        /// Calls in the order they came, each with the damage as it stood on arrival, before this
        /// hook's own share was applied.
        /// </summary>
        public readonly List<(float Damage, Data_单位主属性? Attacker)> Seen = new();

        public float 响应_受击前(in 伤害信息 hit, Data_单位主属性? 攻击者, float 伤害)
        {
            Seen.Add((伤害, 攻击者));
            return 伤害 * Share;
        }
    }

    [Fact]
    public void Before_hit_hooks_change_the_damage_in_component_order_after_the_damage_factors_and_before_armour()
    {
        var f = new BattleFixture();
        // The hit of 30 is doubled by the damage-taken factor, so the first hook sees 60 and
        // passes on 30; the second sees 30 and passes on 0. The armour staying at 100 shows that
        // it comes after the hooks.
        var u = f.Unit(set: Armour(100, u => u.属性修正_受到伤害 = 2));
        var first = u.GameObject.AddComponent<Shield>();
        var second = u.GameObject.AddComponent<Shield>();
        second.Share = 0;
        var attacker = f.Attacker(-5);

        输出.输出_伤害(attacker, u.GameObject, 30, 钝伤, 物理, 直线弹药, false);

        Assert.Equal((100f, 100f), (u.防具_当前值, u.生命值_当前值));
        Assert.Equal(new[] { (60f, attacker.GetComponent<Data_单位主属性>()) }, first.Seen);
        Assert.Equal(new[] { (30f, attacker.GetComponent<Data_单位主属性>()) }, second.Seen);

        second.Share = 1;
        // Armour-piercing this time, so the armour cannot hide the result: 30 x 2 x 0.5 x 1 = 30
        // falls on health. Without an attacker the hooks still run and are handed null.
        输出.输出_伤害(null, u.GameObject, 30, 钝伤, 物理, 直线弹药, true);
        Assert.Equal(70f, u.生命值_当前值);
        Assert.Null(second.Seen[^1].Attacker);
    }

    [Theory]
    // Columns: critical value, health held at.
    [InlineData(0, -50)]
    [InlineData(1, 1)]
    public void The_pharaoh_buff_holds_health_at_one_only_with_a_critical_value(float critical, float health)
    {
        var f = new BattleFixture();
        // The buff is active in both rows, so the critical value alone decides: 100 - 150 stays at
        // -50, or health is held at 1.
        var u = f.Unit(set: u => { u.生命值_临界值 = critical; u.状态_法老王BUFF = 5; });
        输出.输出_伤害(f.Attacker(-5), u.GameObject, 150, 钝伤, 物理, 直线弹药, false);
        Assert.Equal(health, u.生命值_当前值);
    }

    /// <summary>
    /// Makes a card whose price field serves as the kill counter while it is locked. When that
    /// reaches the number of kills needed, the card opens, its price becomes 300 and its second
    /// image is shown.
    /// </summary>
    private static Data_卡槽 Card(BattleFixture f, string unit, bool locked, int price, int kills = 20)
    {
        var card = f.Engine.CreateObject("card").AddComponent<Data_卡槽>();
        card.资源_单位 = new Template(unit);
        card.无法使用 = locked;
        card.资源_初始价格 = price;
        card.解锁_啃食击杀 = kills;
        card.解锁价格 = 300;
        card.资源_图像 = "locked";
        card.资源_图像2 = "open";
        return card;
    }

    [Fact]
    public void A_bite_kill_counts_on_the_locked_cards_of_the_other_camp_that_bite_kills_open_once_per_unit()
    {
        var f = new BattleFixture();
        var banana = Card(f, "obj_霸王蕉", true, 18);
        // A kill requirement of 0 marks a card that bite kills do not open, so its price must stay
        // at 18.
        var other = Card(f, "obj_豌豆射手", true, 18, kills: 0);
        var ownCampBanana = Card(f, "obj_霸王蕉", true, 18);
        f.Hud.UI_卡牌框集.AddRange(new[] { banana, other });
        // The second card list belongs to the side whose kills do not count here; the same plant
        // as the first card shows that the list decides and not the unit.
        f.Hud.UI_卡牌框集2.Add(ownCampBanana);
        var attacker = f.Attacker(-5);

        var zombie = f.Unit(set: u => u.生命值_当前值 = 10);
        输出.输出_伤害(attacker, zombie.GameObject, 50, 切割, 物理, 啃食近战, false);
        // Bites the unit that the first bite already killed; the counter goes from 18 to 19 and
        // not to 20.
        输出.输出_伤害(attacker, zombie.GameObject, 50, 切割, 物理, 啃食近战, false);
        Assert.Equal((19, true, "locked"), (banana.资源_初始价格, banana.无法使用, banana.资源_图像));

        var shotZombie = f.Unit(set: u => u.生命值_当前值 = 10);
        // This hit also takes the unit below 0 health, but as a shot it must leave the counter at
        // 19.
        输出.输出_伤害(attacker, shotZombie.GameObject, 50, 钝伤, 物理, 直线弹药, false);
        Assert.Equal(19, banana.资源_初始价格);

        var second = f.Unit(set: u => u.生命值_当前值 = 10);
        输出.输出_伤害(attacker, second.GameObject, 50, 切割, 物理, 啃食近战, false);

        // The second counted kill brings 19 to the required 20, so the counter gives way to the
        // real price and the card opens.
        Assert.Equal((300, false, "open"), (banana.资源_初始价格, banana.无法使用, banana.资源_图像));
        Assert.Equal(18, other.资源_初始价格);
        Assert.Equal(18, ownCampBanana.资源_初始价格);
        // The bitten units are marked dead at once, which goes with being counted once; the shot
        // unit has no health left either, but its mark is not set at this point.
        Assert.True(zombie.判断_已死亡 && second.判断_已死亡 && !shotZombie.判断_已死亡);
    }

}
