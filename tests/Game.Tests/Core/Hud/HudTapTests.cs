/*
 * Checks what a tap does to special plants and what stops it. Plant builds a started battle with
 * one unit at the shared point At, adds the component that unit kind needs, and runs a frame; the
 * tests then press at At and read the unit's state. The state must be set through Plant's callback
 * or on the returned unit before the press, because a tap switches from whatever state it finds.
 */
using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>Taps on special plants: through the child collider tagged "点击碰撞", the unit record of its parent switches.</summary>
public class HudTapTests
{
    private static readonly Vector2 At = new(2, 1);

    /// <summary>
    /// The callback runs after the tap components are added and before the first frame, so its
    /// values are what that frame starts from. With tapChild false the unit lacks the collider that
    /// taps go through.
    /// </summary>
    private static (HudFixture F, Data_单位主属性 U) Plant(string tag, Action<Data_单位主属性>? set = null, bool tapChild = true)
    {
        var f = new HudFixture().Start();
        var u = f.Unit(tag, At, tapChild);
        if (tag == "胡萝卜角龙")
        {
            // The effect template and the sound are supplied here because the carrot test counts
            // one effect and one sound after its first tap.
            var carrot = u.GameObject.AddComponent<AI_胡萝卜角龙ai>();
            carrot.物体_状态切换 = new Template("特效_状态切换");
            carrot.音效_状态切换.Add("Plant");
        }
        if (tag == "美须藤") u.GameObject.AddComponent<AI_美须藤ai>();
        // Their tap hooks, as their templates carry them.
        if (tag == "霸王蕉") u.GameObject.AddComponent<AI_霸王蕉ai>();
        if (tag == "宇宙榛子炮") u.GameObject.AddComponent<宇宙榛子炮点击>();
        set?.Invoke(u);
        f.Step();
        return (f, u);
    }

    [Fact]
    public void Two_taps_send_the_carrot_triceratops_into_defence_and_back()
    {
        var (f, u) = Plant("胡萝卜角龙");
        // The HUD is moved away from the unit at (2, 1), so the effect's position shows that it
        // appears at the HUD and not at the plant.
        f.Engine.FindByName("HUD")!.Position = new Vector2(-4, 3);

        f.Press(At);
        Assert.Equal(("df", true, 1f), (u.状态机_状态, u.特性_免疫碾压秒杀, u.状态_胡萝卜角龙防御));
        var effect = Assert.Single(f.Engine.Objects, o => o.Alive() && o.Name == "特效_状态切换");
        Assert.Equal(new Vector2(-4, 3), effect.Position);
        Assert.Equal(1, f.Sounds());

        f.Press(At);
        Assert.Equal(("stand", false, 0f), (u.状态机_状态, u.特性_免疫碾压秒杀, u.状态_胡萝卜角龙防御));
        // The count covers living objects, so after the second tap there is still one effect, not
        // two.
        Assert.Single(f.Engine.Objects, o => o.Alive() && o.Name == "特效_状态切换");
    }

    // Columns: unit tag, its state, its cosmic energy; the state after one tap.
    [Theory]
    [InlineData("宇宙榛子炮", "stand", 1, "attack")]
    [InlineData("宇宙榛子炮", "stand", 0, "stand")]
    [InlineData("宇宙榛子炮", "attack", 3, "attack")]
    [InlineData("美须藤", "stand", 0, "spell")]
    [InlineData("美须藤", "spell", 0, "stand")]
    [InlineData("豌豆射手", "stand", 0, "stand")]
    public void A_tap_switches_the_state_by_the_unit_kind(string tag, string state, int energy, string after)
    {
        var (f, u) = Plant(tag, x =>
        {
            // The cannon needs energy to leave stand: 1 of 3 sends it to attack, 0 leaves it
            // standing. Once in attack, even a full 3 changes nothing. The pea shooter gets no tap
            // component and stays as it is.
            x.宇宙能量_上限值 = 3;
            x.宇宙能量_当前值 = energy;
            x.状态机_状态 = state;
        });
        f.Press(At);
        Assert.Equal(after, u.状态机_状态);
    }

    [Fact]
    public void Each_tap_holds_or_releases_the_overlord_banana()
    {
        var (f, u) = Plant("霸王蕉");
        f.Press(At);
        Assert.True(u.状态_无法移动);
        Assert.True(u.特征_无法移动);
        f.Press(At);
        Assert.False(u.状态_无法移动);
    }

    // Columns: the vine's clip when the tap lands; whether its guarded units are released.
    [Theory]
    [InlineData("spell", true)]
    [InlineData("stand", false)]
    public void Ending_a_guard_releases_only_the_units_this_vine_guards(string clip, bool released)
    {
        var (f, vine) = Plant("美须藤", v => v.状态机_状态 = "spell");
        // State and clip are separate values. The state is spell in both rows, and the tap ends it
        // in both; the clip alone decides whether the guarded units are let go.
        vine.GetComponent<AI_美须藤ai>()!.状态机_当前动画 = clip;
        var guarded = f.Unit("豌豆射手", new Vector2(-6, 1), tapChild: false);
        var other = f.Unit("坚果墙", new Vector2(-8, 1), tapChild: false);
        guarded.替受伤害 = vine;
        guarded.状态_美须藤守护 = 1;
        // This unit is guarded by a second vine, so it must keep its guard: release goes by which
        // vine 替受伤害 refers to, not by the guard value, which is 1 on both units.
        other.替受伤害 = f.Unit("美须藤", new Vector2(-10, 1), tapChild: false);
        other.状态_美须藤守护 = 1;

        f.Press(At);
        Assert.Equal("stand", vine.状态机_状态);
        Assert.Equal(released ? null : vine, guarded.替受伤害);
        Assert.Equal(released ? 0f : 1f, guarded.状态_美须藤守护);
        Assert.NotNull(other.替受伤害);
    }

    // Columns: camp 1 holds a card, game speed, the collider is a child tagged "点击碰撞", the pointer goes down on the
    // unit (rather than going down elsewhere and being dragged onto it).
    [Theory]
    [InlineData(true, 1f, true, true)]
    [InlineData(false, 0f, true, true)]
    [InlineData(false, 1f, false, true)]
    [InlineData(false, 1f, true, false)]
    public void A_tap_does_nothing_with_a_card_held_in_a_stopped_battle_off_the_tap_collider_or_without_a_press(bool card, float speed,
        bool tapChild, bool press)
    {
        var (f, u) = Plant("霸王蕉", tapChild: tapChild);
        if (card) f.Hud.全局_当前选择卡槽 = f.Hud.UI_卡牌框集[0];
        f.Game.游戏属性_游戏速度 = speed;
        if (press) f.Press(At);
        else
        {
            // The pointer goes down on empty ground and is still held when it reaches the unit, so
            // no new press begins there. A tap needs the press itself to land on the collider.
            f.Engine.Input.SetPointer(new Vector2(-12, -6), true);
            f.Step();
            f.Engine.Input.SetPointer(At, true);
            f.Step();
        }
        // Each row breaks exactly one of the four conditions, so the expected value is false in
        // all of them and a failure points to the condition that was ignored.
        Assert.Equal(!card && speed > 0 && tapChild && press, u.状态_无法移动);
    }
}
