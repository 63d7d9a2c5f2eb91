using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsRanged;

namespace Game.Tests.Units;

/// <summary>
/// The flame-emperor flower aimed by hand: the press on it, the dragged mark, the release that strikes or calls the
/// aim off, and its aura over its row. Without a camera the pointer's world point is its screen point.
/// </summary>
public class FlameEmperorTests
{
    private sealed class Flower
    {
        public readonly FieldFixture F = new();
        public readonly Data_单位主属性 Unit;
        public readonly AI_焰皇花ai B;

        public Flower(bool strikeArea = true)
        {
            if (strikeArea) F.Engine.Instantiate("战场/打击范围", new Vector2(0, -0.5f));
            Unit = F.Spawn("obj_焰皇花", 3, -5);
            F.Step();
            B = Unit.GetComponent<AI_焰皇花ai>()!;
        }

        public Vector2 At => Unit.Transform.Position;

        public void Pointer(Vector2 at, bool held)
        {
            F.Engine.Input.SetPointer(at, held);
            F.Step();
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            Pointer(from, true);
            Pointer(to, false);
        }

        public List<Data_子弹主属性> Fields => F.Named("焰皇花火场").Select(o => o.GetComponent<Data_子弹主属性>()!).ToList();
    }

    [Fact]
    public void A_press_on_the_charged_flower_shows_its_mark_which_follows_the_pointer_and_the_release_leaves_a_flame_field_there()
    {
        var w = new Flower();
        Assert.Equal("stand", w.Unit.状态机_状态);
        w.Pointer(w.At + new Vector2(0.5f, 0.5f), true);
        Assert.Equal("redy", w.Unit.状态机_状态);
        Assert.True(w.B.标记!.ActiveSelf);
        var spot = new Vector2(4, 战场布局.行站位Y(2));
        w.Pointer(spot - Vector2.UnitX, true);
        Assert.Equal(spot - Vector2.UnitX, w.B.标记.Transform.Position);

        w.Pointer(spot, false);

        Assert.Equal("attack", w.Unit.状态机_状态);
        Assert.False(w.B.标记.ActiveSelf);
        var field = Assert.Single(w.Fields);
        Assert.Equal(spot.X, field.Transform.Position.X, 1);
        Assert.Equal((1, 40f, 0.75f, "焰皇花"), (field.判断_阵营, field.攻击_伤害值, field.移动_移动速度, field.来源标签));
        Assert.InRange(field.生命周期, 9.9f, 10f);
        Assert.True(w.Unit.攻击_间隔 < 0.1f, "the strike did not spend the charge");

        // Recharged while the field still burns, it cannot aim again; once the field is gone it stands.
        w.Unit.攻击_间隔 = w.Unit.攻击_间隔上限;
        w.Drag(w.At, spot);
        Assert.Single(w.Fields);
        w.F.Seconds(13);
        Assert.Equal("stand", w.Unit.状态机_状态);
    }

    public enum Miss { PressTooFar, NoStrikeArea, GameStopped }

    [Theory]
    [InlineData(Miss.PressTooFar)]
    [InlineData(Miss.NoStrikeArea)]
    [InlineData(Miss.GameStopped)]
    public void A_press_off_the_flower_starts_nothing_and_a_release_it_cannot_strike_on_calls_the_aim_off_with_the_charge_kept(Miss miss)
    {
        var w = new Flower(strikeArea: miss != Miss.NoStrikeArea);
        var press = miss == Miss.PressTooFar ? w.At + new Vector2(1.1f, 0) : w.At;

        w.Pointer(press, true);
        if (miss == Miss.GameStopped) w.F.Game.游戏属性_游戏速度 = 0;
        w.Pointer(new Vector2(4, 战场布局.行站位Y(3)), false);

        Assert.Empty(w.Fields);
        Assert.Equal("stand", w.Unit.状态机_状态);
        Assert.False(w.B.标记!.ActiveSelf);
        Assert.True(w.B.已蓄力);
    }

    [Fact]
    public void While_a_card_is_selected_it_neither_starts_an_aim_nor_moves_or_releases_one_begun_before()
    {
        var w = new Flower();
        var hud = w.F.Engine.CreateObject("HUD").AddComponent<Mannger_UI管理器>();
        var card = w.F.Engine.CreateObject("卡槽").AddComponent<Data_卡槽>();
        w.F.Step();
        var spot = new Vector2(4, 战场布局.行站位Y(3));

        hud.全局_当前选择卡槽 = card;
        w.Pointer(w.At, true);
        Assert.Equal("stand", w.Unit.状态机_状态);
        Assert.False(w.B.标记!.ActiveSelf);

        // Pressed before the card was chosen: the mark stays put and the release is not taken while it is chosen.
        hud.全局_当前选择卡槽 = null;
        w.Pointer(w.At, false);
        w.Pointer(w.At, true);
        Assert.Equal("redy", w.Unit.状态机_状态);
        var markAt = w.B.标记.Transform.Position;
        hud.全局_当前选择卡槽 = card;
        w.Pointer(spot, true);
        w.Pointer(spot, false);
        Assert.Equal(("redy", markAt), (w.Unit.状态机_状态, w.B.标记.Transform.Position));
        Assert.Empty(w.Fields);
        Assert.True(w.B.已蓄力);
    }

    // Columns: the unit's row (the flower stands on row 3), its distance from the flower, its camp, fire race,
    // hidden (a creeping imp), damage taken over two aura periods (20 each).
    [Theory]
    [InlineData(3, 1.2f, 2, false, false, 40)]
    [InlineData(3, -1.2f, 1, false, false, 40)]
    [InlineData(3, 1.2f, 2, true, false, 0)]
    [InlineData(3, 1.2f, 2, false, true, 0)]
    [InlineData(3, 1.5f, 2, false, false, 0)]
    [InlineData(2, 0f, 2, false, false, 0)]
    public void Its_aura_scorches_what_stands_close_in_its_row_friend_or_foe_but_not_the_fire_race(int row, float dx, int camp, bool fire,
        bool hidden, float taken)
    {
        var w = new Flower();
        var other = w.F.Record(w.At.X + dx, 战场布局.行站位Y(row), row, camp, u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.判断_厚度 = 0.3f;
            u.种族_火属性 = fire;
            u.状态_潜行 = hidden ? 1 : 0;
        });

        w.F.Seconds(2.05f);

        Assert.Equal(1000 - taken, other.生命值_当前值);
        Assert.Equal(w.Unit.生命值_上限值, w.Unit.生命值_当前值);
    }
}
