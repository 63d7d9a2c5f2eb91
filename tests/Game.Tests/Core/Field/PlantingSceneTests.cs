using System.Numerics;
using Game.Core;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The planting test scene played with the pointer: choose, plant, cool down, shovel, collect sun, plant again.</summary>
public class PlantingSceneTests
{
    private sealed class Play : BattleFixtureBase
    {
        public Play() : base(11)
        {
            GameAssets.Install(Engine);
            Engine.Scenes.LoadImmediately("测试_种植");
            Step();
        }

        public Data_卡槽 Card(string name) => Engine.FindByName(name)!.GetComponent<Data_卡槽>()!;

        public void TapScreen(Vector2 screen)
        {
            Engine.Input.SetPointer(screen, held: true);
            Step();
            Engine.Input.SetPointer(screen, held: false);
            Step();
        }

        public void TapCard(string name)
        {
            Assert.True(Engine.Ui.TryGetElement(Engine.FindByName(name)!, out var el));
            TapScreen(el.ScreenBounds.Center);
        }

        public void TapWorld(Vector2 world) => TapScreen(Camera.Main(Engine)!.WorldToScreen(world));

        /// <summary>One frame as the window delivers it: the reported presses and releases first, then where the mouse is.</summary>
        public void WindowFrame(Platform.Input.InputEdges edges, Vector2 world)
        {
            edges.ApplyTo(Engine.Input);
            Engine.Input.MovePointer(Camera.Main(Engine)!.WorldToScreen(world));
            Step();
        }

        public List<Data_单位主属性> Plants() =>
            Engine.FindComponents<Data_单位主属性>().Where(u => u.标签 == "豌豆射手").ToList();
    }

    [Fact]
    public void A_card_plants_for_its_price_cools_down_the_shovel_removes_it_and_collected_sun_pays_the_next()
    {
        var p = new Play();
        Assert.Equal(150, p.Hud.资源_阳光);

        p.TapCard("豌豆卡");
        Assert.Same(p.Card("豌豆卡"), p.Hud.全局_当前选择卡槽);
        p.TapWorld(new Vector2(0, -0.2f));

        var plant = Assert.Single(p.Plants());
        Assert.Equal(new Vector2(0, -1), plant.Transform.Position);
        Assert.Equal(50, p.Hud.资源_阳光);
        Assert.Null(p.Hud.全局_当前选择卡槽);
        var card = p.Card("豌豆卡");
        Assert.False(card.冷却完毕);
        Assert.True(card.冷却遮罩() > 0.9f);

        // Cooling down, the card refuses a tap.
        p.TapCard("豌豆卡");
        Assert.Null(p.Hud.全局_当前选择卡槽);

        p.TapCard("铲子");
        p.TapWorld(new Vector2(0.5f, 0.3f));
        // Off the lawn: the HUD manager collects any sun that passes under the pointer.
        p.Engine.Input.SetPointer(Vector2.Zero, held: false);
        p.Seconds(0.1f);
        Assert.Empty(p.Plants());
        Assert.Equal(50, p.Hud.资源_阳光);

        // The sky sun lands, and the pointer passing over a landed sun collects it; it flies to the counter and is gone.
        p.Seconds(14);
        var landed = p.Engine.FindComponents<Data_阳光>().Where(s => !s.拾取状态 && s.Transform.Position.Y == s.Y落点).Take(2).ToList();
        Assert.Equal(2, landed.Count);
        foreach (var sun in landed)
        {
            p.Engine.Input.SetPointer(Camera.Main(p.Engine)!.WorldToScreen(sun.Transform.Position), held: false);
            p.Seconds(1 / 60f);
            Assert.True(sun.拾取状态);
        }
        Assert.Equal(100, p.Hud.资源_阳光);
        p.Seconds(2);
        Assert.All(landed, s => Assert.False(s.GameObject.Alive()));
        Assert.Equal("100", p.Hud.UI_阳光框!.Text);
        Assert.True(card.冷却完毕);

        p.TapCard("豌豆卡");
        p.TapWorld(new Vector2(-5, 2.3f));
        Assert.Single(p.Plants());
        Assert.Equal(0, p.Hud.资源_阳光);
    }

    [Theory]
    // Columns: sun, the picture tint's green (its highest), the plant's green still outweighs its red.
    [InlineData(150, 1f, true)]
    [InlineData(50, 0.72f, false)]
    public void A_card_draws_its_units_picture_inside_itself_and_tints_it_when_the_sun_is_short(int sun, float grey, bool greenest)
    {
        var p = new Play();
        p.Hud.资源_阳光 = sun;
        p.Seconds(1 / 60f);
        var painter = new RecordingPainter();

        p.Engine.Ui.Draw(p.Engine, painter);

        Assert.True(p.Engine.Ui.TryGetElement(p.Engine.FindByName("豌豆卡")!, out var card));
        var shapes = painter.Calls.Where(c => c.Kind == nameof(IPainter.FillPolygon) && c.Points.All(pt => card.ScreenBounds.Contains(pt))).ToList();
        Assert.True(shapes.Count >= 5);
        Assert.Contains(shapes, c => c.Color.G > 0.5f * grey && (!greenest || c.Color.G > c.Color.R) && MathF.Abs(c.Color.A - 1) < 1e-3f);
        Assert.All(shapes, c => Assert.True(c.Color.G <= grey + 1e-3f));
    }

    [Fact]
    public void A_tap_on_a_lying_sun_collects_it_and_plants_nothing_under_it_whatever_card_is_held()
    {
        var p = new Play();
        p.Seconds(14);
        var sun = p.Engine.FindComponents<Data_阳光>().First(s => !s.拾取状态 && s.Transform.Position.Y == s.Y落点);
        p.Engine.Input.SetPointer(Vector2.Zero, held: false);
        p.TapCard("豌豆卡");
        Assert.Same(p.Card("豌豆卡"), p.Hud.全局_当前选择卡槽);

        p.TapWorld(sun.Transform.Position);

        Assert.True(sun.拾取状态);
        Assert.Empty(p.Plants());
        Assert.Same(p.Card("豌豆卡"), p.Hud.全局_当前选择卡槽);
    }

    // columns: frames at 60 per second between the pointer reaching the sun and the click, cells between the click and
    // the spot where the sun lay, a plant comes up under the click
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(12, 0, false)]
    [InlineData(12, 1, true)]
    [InlineData(45, 0, true)]
    public void A_click_just_after_the_pointer_collected_a_sun_belongs_to_the_sun_on_its_spot_only(int wait, int away, bool planted)
    {
        var p = new Play();
        p.Seconds(14);
        var sun = p.Engine.FindComponents<Data_阳光>().First(s => !s.拾取状态 && s.Transform.Position.Y == s.Y落点);
        var spot = sun.Transform.Position;
        p.Engine.Input.SetPointer(Vector2.Zero, held: false);
        p.TapCard("豌豆卡");
        var edges = new Platform.Input.InputEdges();

        // The mouse comes onto the sun from a cell and a half to its side over a few frames; the sun goes on the way.
        var side = spot.X > 0 ? -1 : 1;
        var from = spot + new Vector2(side * 战场布局.格子尺寸 * 1.5f, 0);
        for (var i = 1; i <= 6; i++) p.WindowFrame(edges, Vector2.Lerp(from, spot, i / 6f));
        Assert.True(sun.拾取状态);
        var click = spot + new Vector2(side * 战场布局.格子尺寸 * away, 0);
        for (var i = 0; i < wait; i++) p.WindowFrame(edges, click);
        // A quick click: the press and the release reach the game between two frames.
        edges.AddPointer(true);
        edges.AddPointer(false);
        for (var i = 0; i < 3; i++) p.WindowFrame(edges, click);

        Assert.Equal(planted, p.Plants().Count == 1);
        Assert.Equal(planted, p.Hud.全局_当前选择卡槽 == null);
    }
}
