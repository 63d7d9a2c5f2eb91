/*
 * Drives components one at a time, each added to a bare object in the fixture's engine, except the
 * side-bar offer, which is opened as a panel. The usual path is to add the component, fill its
 * public fields, run frames so that it acts on them, then read back widgets, positions or host
 * commands. The order matters: fields set after the frame that uses them would not be seen. The
 * loader tests hand over the package paths directly in place of a host answer.
 */
using System.Numerics;
using Game.Frontend;
using Game.Tests.Frontend.Menus;
using Platform.Input;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend.Unplaced;

/// <summary>The side-bar offer, the walking character, the pointer relay, the caption board and the package loader.</summary>
public sealed class UnplacedComponentTests
{
    // columns: button pressed, host asked to show the side bar
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_side_bar_offer_asks_the_host_only_on_ok_and_closes_either_way(bool ok, bool asked)
    {
        var f = new MenuFixture();
        var p = f.Open<SidebarPanel>();
        f.Tap(ok ? p.okBtm : p.closeBtn);
        // Gives the panel time to finish closing before it is checked; the request itself comes
        // from the tap.
        f.Run(0.7f);
        Assert.Equal(asked, f.Commands("onShowSideCardView").Count == 1);
        Assert.False(f.Flow.Shown<SidebarPanel>());
    }

    [Fact]
    public void Shift_speeds_the_walker_up_only_on_the_frame_it_goes_down()
    {
        var f = new MenuFixture();
        var engine = f.Flow.Engine;
        var go = engine.CreateObject("walker");
        var walker = go.AddComponent<PlayerControl>();
        // Gets the walker's first frame out of the way before any distance is measured.
        f.Run(FlowFixture.Frame);
        // Returns the x distance covered in exactly one frame, so keys must be set before the
        // call.
        float Step()
        {
            var x = go.Transform.Position.X;
            f.Run(FlowFixture.Frame);
            return go.Transform.Position.X - x;
        }
        engine.Input.SetKey(Key.D, true);
        var walking = Step();
        Assert.Equal(10f * FlowFixture.Frame, walking, 4);
        engine.Input.SetKey(Key.LeftShift, true);
        // The boost is 1.5 times and lasts one frame: 15 units a second here, then 10 again while
        // the key stays down.
        Assert.Equal(walking * 1.5f, Step(), 4);
        Assert.Equal(walking, Step(), 4); // still held
        // The boost must not be stored in speed, or each new press would build on the last.
        Assert.Equal(10f, walker.speed);
        // D is released so that the next frame tests W alone, which must raise y.
        engine.Input.SetKey(Key.D, false);
        engine.Input.SetKey(Key.W, true);
        var y = go.Transform.Position.Y;
        f.Run(FlowFixture.Frame);
        Assert.True(go.Transform.Position.Y > y);
    }

    [Fact]
    public void The_pointer_relay_runs_each_list_on_its_own_event()
    {
        var f = new MenuFixture();
        var relay = f.Flow.Engine.CreateObject("relay").AddComponent<GameButton>();
        var seen = new List<string>();
        relay.onPointerDown!.AddListener(() => seen.Add("down"));
        relay.onPointerUp!.AddListener(() => seen.Add("up"));
        relay.onPointerEnter!.AddListener(() => seen.Add("enter"));
        // The handlers are called directly, and nothing here depends on the event's contents, so
        // zeros and null will do.
        var e = new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero, null);
        relay.OnPointerEnter(e);
        relay.OnPointerDown(e);
        relay.OnPointerUp(e);
        relay.OnPointerExit(e);
        // With its list removed, the second pointer up must neither throw nor add an entry. The
        // exit above leaves no entry either, so three remain.
        relay.onPointerUp = null;
        relay.OnPointerUp(e);
        Assert.Equal(["enter", "down", "up"], seen);
    }

    [Fact]
    public void The_caption_board_shows_each_caption_after_its_number_and_sets_the_pictures()
    {
        var f = new MenuFixture();
        var go = f.Flow.Engine.CreateObject("board");
        var board = go.AddComponent<ImageManage>();
        // One label for each of the ten captions, added before the frame that writes them in list
        // order.
        for (var i = 0; i < 10; i++) board.texts.Add(f.Flow.Engine.CreateObject("t" + i).AddComponent<Label>());
        board.images.Add(f.Flow.Engine.CreateObject("i0").AddComponent<Image>());
        board.imageList.Add("奖励/金币");
        f.Run(FlowFixture.Frame);
        Assert.Equal(["随机汽车", "火箭筒", "随即飞机", "散弹枪", "手雷无限", "随机坦克", "双倍阳光", "冲锋枪", "手雷*10", "子弹无限"], board.texts.Select(t => t.Text));
        Assert.Equal("奖励/金币", board.images[0].Sprite);
        // A text without a leading number comes back unchanged.
        Assert.Equal("x", ImageManage.显示文字("x"));
    }

    // columns: path asked for, read
    [Theory]
    [InlineData("pictures/奖励/金币.json", true)]
    [InlineData("../README.md", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("pictures/none.json", false)]
    [InlineData("", false)]
    public void Picture_bytes_are_read_only_from_the_assets_folder(string path, bool read)
        => Assert.Equal(read, ImageManage.getImageByte(path) is { Length: > 0 });

    // columns: host paths (| between), scene to open, the scene opened (empty: none)
    [Theory]
    [InlineData("", "MainScene", "")]
    [InlineData("StartScene|scenes/MainScene.json", "MainScene", "MainScene")]
    [InlineData("|StartScene", "MainScene", "MainScene")]
    [InlineData("StartScene|../../etc/passwd", "MainScene", "")]
    [InlineData("scenes/../secret.json", "MainScene", "")]
    [InlineData("/tmp/evil.bundle", "MainScene", "")]
    [InlineData("StartScene", "NoSuchScene", "")]
    public void The_package_loader_loads_only_known_scenes(string paths, string scene, string opened)
    {
        var f = new MenuFixture();
        var loader = f.Flow.Engine.CreateObject("loader").AddComponent<LoadFromFileExample>();
        loader.sceneName = scene;
        f.Settle();
        // The loader asks the host for the paths by itself, once, before any are handed over.
        Assert.Single(f.Commands("onAbPath"));
        // Splitting "" would give a list with one empty path, so the empty case passes an empty
        // list instead. "|StartScene" does contain an empty path, and the scene still opens.
        loader.收到路径(paths.Length == 0 ? [] : paths.Split('|').ToList());
        var loads = new List<string>();
        f.Flow.Engine.Scenes.Loaded += loads.Add;
        f.Run(1f);
        // The scene opened is sceneName, not one taken from the paths: "|StartScene" opens
        // MainScene. A path leading out of the folder stops the opening even when a good one
        // stands beside it.
        Assert.Equal(opened.Length == 0 ? [] : [opened], loads);
    }

    [Fact]
    public void The_loading_bar_fills_a_little_per_package_and_full_after_the_last()
    {
        var f = new MenuFixture();
        var loader = f.Flow.Engine.CreateObject("loader").AddComponent<LoadFromFileExample>();
        loader.sceneName = "NoSuchScene"; // the loader stays to be looked at
        var bar = loader.GameObject.AddComponent<Image>();
        bar.FillMethod = ImageFillMethod.Horizontal;
        loader.LodingImage = bar;
        f.Settle();
        // StartScene is listed twice, so three packages are counted, repeats included.
        loader.收到路径(["StartScene", "MainScene", "StartScene"]);
        f.Run(1.2f);
        Assert.Equal(1f, bar.FillAmount);
        // A full bar does not mean finished: no scene could be opened, so 已完成 stays false.
        Assert.False(loader.已完成);
    }
}
