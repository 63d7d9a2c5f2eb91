using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.Frontend;
using Platform.Rendering;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Tests.Core;

/// <summary>
/// The battle test scene from the game's assets, played through the pointer as a player would: it sets itself up
/// from the test level's templates; two cards are chosen and start sends the waves; a card and a cell plant; sky sun is
/// collected; speed, pause, defeat and victory work.
/// </summary>
public sealed class BattleSceneTests
{
    private const float Frame = 1f / 60f;

    private sealed class Battle : BattleFixtureBase
    {
        public Battle(Vector2? screen = null) : base(11)
        {
            if (screen is { } size) Engine.ScreenSize = size;
            Engine.Settings = new SettingsStore();
            GameAssets.Install(Engine);
            HostBridgeSetup.InstallDesktopHost(Engine, new AutoHostView(), new DesktopHostOptions { VideoSeconds = 0 });
            Engine.Scenes.LoadImmediately("测试_战斗");
            Step();
        }

        public float Speed => Game.游戏属性_游戏速度;

        public Vector2 ScreenOf(Vector2 world) => Camera.Main(Engine)!.WorldToScreen(world);

        public Vector2 ScreenOf(string widget)
        {
            Assert.True(Engine.Ui.TryGetElement(Engine.FindByName(widget)!, out var el), widget + " is not laid out");
            return el.ScreenBounds.Center;
        }

        /// <summary>A press and release at a screen point, one frame each.</summary>
        public void Tap(Vector2 screen)
        {
            Engine.Input.SetPointer(screen, true);
            Step();
            Engine.Input.SetPointer(screen, false);
            Step();
        }

        public List<Data_单位主属性> Units(string tag)
            => Engine.FindComponents<Data_单位主属性>().Where(u => u.标签 == tag).ToList();

        public Vector2 ScreenOf(GameObject widget)
        {
            Assert.True(Engine.Ui.TryGetElement(widget, out var el), widget.Name + " is not laid out");
            return el.ScreenBounds.Center;
        }

        /// <summary>Both cards chosen in the chooser, then start: the battle has begun once the start delay is over.</summary>
        public void Begin()
        {
            Tap(ScreenOf("植物卡"));
            Tap(ScreenOf("坚果卡"));
            Tap(ScreenOf("开始"));
            Seconds(2);
            Assert.True(Hud.开始战斗);
        }

        public bool Shown<T>() where T : BasePanel
            => UIManager.instance.panelDic.TryGetValue(typeof(T).Name, out var p) && p.Alive() && p.GameObject.ActiveSelf;

        public void RemoveMowers()
        {
            foreach (var mower in Engine.FindComponents<Wj_割草机>()) Engine.Destroy(mower.GameObject);
            Step();
        }
    }

    [Fact]
    public void The_scene_sets_itself_up_from_the_test_level()
    {
        var b = new Battle();
        var hud = b.Hud;
        Assert.Equal("测试", Settings.GetString("关卡"));
        Assert.Equal("测试", hud.UI_关卡名称!.Text);
        Assert.Equal(2, hud.UI_卡牌框集.Count);
        Assert.All(hud.UI_卡牌框集, c => Assert.True(c.模式_被选卡框));
        Assert.Equal(2, hud.UI_僵尸预览!.GetChild(0).ChildCount);
        var spawner = hud.UI_刷怪器!;
        Assert.Equal((3, "obj_普通僵尸", "obj_路障僵尸"), (spawner.最大波数, spawner.敌人1!.Path, spawner.敌人2!.Path));
        Assert.Equal(new[] { 1, 2, 4 }, spawner.数量1);
        Assert.NotNull(UIManager.instance.GetPanel<GamePanel>());
    }

    [Fact]
    public void The_player_plants_collects_sky_sun_speeds_up_pauses_and_loses()
    {
        LanguageManager.mLanguage = Language.Chinese;
        var b = new Battle();
        var hud = b.Hud;
        b.Begin();

        // A card of the bar, then a cell: a pea shooter stands in row 1, column 2, paid for.
        b.Tap(b.ScreenOf(hud.UI_卡牌框集[0].GameObject));
        Assert.Same(hud.UI_卡牌框集[0], hud.全局_当前选择卡槽);
        b.Tap(b.ScreenOf(new Vector2(-7.5f, 4.5f)));
        var plant = Assert.Single(b.Units("豌豆射手"));
        Assert.Equal(new Vector2(-7.5f, 4f), plant.Position);
        Assert.Equal(50, hud.资源_阳光);

        // The first sky sun, collected by moving the pointer over it while it falls.
        b.Seconds(15.5f);
        var sun = Assert.Single(b.Engine.FindComponents<Data_阳光>());
        b.Seconds(8);
        b.Engine.Input.SetPointer(b.ScreenOf(sun.Position), false);
        b.Step(2);
        Assert.Equal(75, hud.资源_阳光);

        // Speed 2 and back; pause stops both clocks, resume runs at 1.
        b.Tap(b.ScreenOf("加速"));
        Assert.Equal(2f, b.Speed);
        b.Tap(b.ScreenOf("加速"));
        Assert.Equal(1f, b.Speed);
        b.Tap(b.ScreenOf("暂停"));
        Assert.Equal((0f, 0f), (b.Speed, Platform.Time.Time.Scale));
        b.Step(30);
        b.Tap(b.ScreenOf("继续"));
        Assert.Equal((1f, 1f), (b.Speed, Platform.Time.Time.Scale));

        // Left alone at speed 2 and without mowers, a zombie of the waves reaches the house: the battle is lost, once,
        // and stays stopped.
        b.RemoveMowers();
        b.Tap(b.ScreenOf("加速"));
        for (var i = 0; i < 120 && !hud.游戏结束; i++) b.Seconds(1);
        Assert.True(hud.游戏结束);
        Assert.Equal(0f, b.Speed);
        b.Step(30);
        Assert.NotNull(UIManager.instance.GetPanel<LostPanel>());
        b.Tap(b.ScreenOf("加速"));
        Assert.Equal(0f, b.Speed);
    }

    [Fact]
    public void Pea_shooters_and_mowers_hold_every_row_through_the_three_waves_and_win()
    {
        var b = new Battle();
        var hud = b.Hud;
        b.Begin();
        var spawner = hud.UI_刷怪器!;
        var timer = spawner.时间;
        hud.开启刷怪器();
        Assert.Equal(timer, spawner.时间);
        Assert.Equal(1, b.Engine.FindByName("旗帜")!.Transform.ChildCount);

        foreach (var y in new[] { 4f, 1.5f, -1f, -3.5f, -6f })
            foreach (var x in new[] { -10f, -7.5f })
                b.Engine.Instantiate("obj_豌豆射手", new Vector2(x, y));
        b.Tap(b.ScreenOf("加速"));
        for (var i = 0; i < 240 && !hud.游戏结束; i++) b.Seconds(1);

        Assert.True(hud.游戏结束);
        Assert.Equal((true, false), (b.Shown<WinPanel>(), b.Shown<LostPanel>()));
        Assert.Equal(3, spawner.波数);
        Assert.False(spawner.出兵状态判定());
        Assert.DoesNotContain(b.Engine.FindComponents<Data_单位主属性>(), u => u.判断_阵营 == 2);
        Assert.True(b.Engine.FindByName("进度条")!.ActiveSelf);
    }

    [Fact]
    public void Where_the_window_keeps_layers_the_lawn_is_kept_once_and_what_moves_is_drawn_over_it()
    {
        var b = new Battle();
        b.Begin();
        b.Engine.Instantiate("obj_豌豆射手", new Vector2(-10f, 4f));
        b.Engine.Instantiate("obj_普通僵尸", new Vector2(8f, 4f));
        var painter = new RecordingPainter(b.Engine.ScreenSize) { KeepsLayers = true };
        var kept = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            b.Step();
            painter.Clear();
            FrameRenderer.Draw(b.Engine, painter);
            var calls = painter.Calls.Select(c => c.Kind).ToList();
            if (calls.Contains(nameof(IPainter.BeginKeptLayer))) kept++;
            // The picture goes under the field's units, never over them.
            var shown = calls.IndexOf(nameof(IPainter.DrawKeptLayer));
            Assert.True(shown >= 0 && shown < calls.Count - 1, $"frame {frame}: the kept picture is not under the rest");
        }
        // A cell or strip whose look changed every frame would draw the picture anew each time, dearer than none.
        Assert.Equal(1, kept);
        Assert.Contains(b.Engine.FindComponents<Data_单位主属性>(), u => u.判断_阵营 == 2);
    }

    [Fact]
    public void A_zombie_planted_in_sandbox_mode_with_size_and_speed_0_stays_finite()
    {
        var b = new Battle();
        var hud = b.Hud;
        b.Begin();
        hud.沙盒模式 = true;
        InputField Field() => b.Engine.CreateObject("输入").AddComponent<InputField>();
        hud.沙盒数据栏_尺寸 = Field();
        hud.沙盒数据栏_移动速度 = Field();
        hud.沙盒数据栏_移动动画 = Field();
        var card = hud.UI_卡牌框集[1];
        card.资源_单位 = new Platform.Assets.Template("obj_普通僵尸");
        b.Step();

        // Choosing the card fills the fields from its unit; the player then types zeros over them.
        card.点击();
        Assert.Equal("100", hud.沙盒数据栏_尺寸.Text);
        hud.沙盒数据栏_尺寸.Text = hud.沙盒数据栏_移动速度.Text = hud.沙盒数据栏_移动动画.Text = "0";
        b.Step();
        b.Tap(b.ScreenOf(new Vector2(0, -0.5f)));
        b.Seconds(2);

        var zombie = Assert.Single(b.Units("普通僵尸"), u => u.Position.X < 1);
        Assert.Equal((0f, 0f, 0f), (zombie.属性修正_尺寸, zombie.移动_移动速度, zombie.状态_移动动画));
        var box = zombie.GetComponent<Platform.Physics.BoxCollider>()!;
        Assert.True(float.IsFinite(zombie.Position.X) && float.IsFinite(zombie.Position.Y));
        Assert.True(float.IsFinite(box.Size.Y) && float.IsFinite(box.Offset.Y));
    }
    // Columns: the interface language, the three opening words as the screen shows them.
    [Theory]
    [InlineData(Language.Chinese, "准备...", "安放...", "植物!")]
    [InlineData(Language.English, "Ready...", "Set...", "Plant!")]
    public void Start_throws_the_three_opening_words_on_the_middle_of_the_lawn_in_the_interface_language(Language language, string ready, string set, string plant)
    {
        var b = new Battle();
        LanguageManager.mLanguage = language; // after the scene's language manager took the system's
        b.Tap(b.ScreenOf("植物卡"));
        b.Tap(b.ScreenOf("坚果卡"));
        b.Tap(b.ScreenOf("开始"));

        var middle = b.ScreenOf(new Vector2(0, -0.5f));
        var shown = new List<string>();
        for (var frame = 0; frame < 90; frame++)
        {
            b.Step();
            var painter = new RecordingPainter(b.Engine.ScreenSize);
            FrameRenderer.Draw(b.Engine, painter);
            foreach (var word in new[] { ready, set, plant })
            {
                // A subtitle's text is its last call: the fill over its shadow and outline, drawn from its left.
                var fill = painter.Calls.LastOrDefault(c => c.Text == word);
                if (fill == null) continue;
                if (!shown.Contains(word)) shown.Add(word);
                // Once shrunk in, it shakes on the middle of the lawn.
                if (b.Engine.FindComponents<Data_字幕>().Any(x => x.Transform.LocalScale.X > Data_字幕.最终尺寸)) continue;
                Assert.Equal(middle.X, fill.Points[0].X + painter.MeasureText(word, fill.Width).X / 2f, 6f);
                Assert.Equal(middle.Y, fill.Points[0].Y + fill.Width / 2f, 6f);
            }
        }
        Assert.Equal(new[] { ready, set, plant }, shown);
    }
    // Columns: screen width and height.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1080)]
    public void Once_the_battle_runs_no_hud_or_panel_widget_covers_the_lawn_or_its_mowers(int width, int height)
    {
        var b = new Battle(new Vector2(width, height));
        b.Begin();

        // The lawn from the mower strip's left edge to the last column, top row (with the heads and hats its units
        // raise above it) to bottom row, in screen pixels.
        Assert.Equal((战场布局.镜头半高, 战场布局.镜头中心Y), (Platform.Rendering.Camera.Main(b.Engine)!.OrthographicSize, Platform.Rendering.Camera.Main(b.Engine)!.Transform.Position.Y));
        var topLeft = b.ScreenOf(new Vector2(-13.35f, 战场布局.行中心Y(1) + 战场布局.格子尺寸 / 2 + 战场布局.第一行上方余量));
        var bottomRight = b.ScreenOf(new Vector2(11.25f, -6.75f));
        b.Engine.Ui.Raycast(b.Engine, Vector2.Zero); // lays the canvases out now
        var covering = new List<string>();
        foreach (var el in b.Engine.Ui.Tree.Elements)
        {
            var go = el.GameObject;
            // The wave bar's flags may stand up into the bottom row's edge, as flags on a bar do.
            if (go.Transform.Parent?.GameObject.Name == "旗帜" || !go.Components.Any(c => c is IUiDrawable && c.Enabled) || el.Alpha <= 0) continue;
            var r = el.ScreenBounds;
            if (r.Right > topLeft.X + 1 && r.X < bottomRight.X - 1 && r.Bottom > topLeft.Y + 1 && r.Y < bottomRight.Y - 1) covering.Add($"{go.Name} {r}");
        }
        Assert.True(covering.Count == 0, string.Join("; ", covering));
    }
}
