using System.Numerics;
using Platform.Scene;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>The UI is laid out again after a change to something the layout reads, and only then.</summary>
public class LayoutChangeTests
{
    /// <summary>
    /// A panel with a picture, a hidden child, a slider and a group; a world object beside the canvas, and a switched-off
    /// object with a second canvas below it.
    /// </summary>
    private sealed class Scene
    {
        public readonly UiFixture F = new();
        public readonly GameObject Panel, Item, Hidden, World, Asleep;
        public readonly Slider Slider;

        public Scene()
        {
            Panel = F.At("panel", 640, 360, 600, 400);
            Panel.AddComponent<CanvasGroup>();
            Panel.AddComponent<Image>();
            Item = F.At("item", 500, 300, 100, 100, Panel);
            Item.AddComponent<Image>();
            Hidden = F.At("hidden", 700, 300, 100, 100, Panel);
            Hidden.SetActive(false);
            var slider = F.At("slider", 640, 500, 300, 40, Panel);
            Slider = slider.AddComponent<Slider>();
            F.At("Fill", 640, 500, 300, 40, slider);
            World = F.Engine.CreateObject("zombie");
            Asleep = F.Engine.CreateObject("asleep");
            F.Engine.CreateObject("second canvas", Asleep.Transform).AddComponent<Canvas>();
            Asleep.SetActive(false);
            Settle();
        }

        public long Layouts => F.Engine.Ui.Tree.Layouts;

        public void Settle()
        {
            for (var i = 0; i < 3; i++) F.Frame(0, 0, false);
        }

        public RectLayout Rect(GameObject go) => go.GetComponent<RectLayout>()!;
    }

    // Columns: the change made between two frames, whether the second frame lays the UI out again.
    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false },
        { "an element set where it already is", false },
        { "a world object moves", false },
        { "a world object gets a component", false },
        { "a world object is switched off", false },
        { "an element is switched off", true },
        { "an object with a canvas below it is switched on", true },
        { "an element moves", true },
        { "an element is scaled", true },
        { "an element is turned", true },
        { "an element is resized", true },
        { "an element's anchors move", true },
        { "a group fades", true },
        { "a picture stops taking the pointer", true },
        { "a picture is switched off", true },
        { "a hidden child is shown", true },
        { "a child is added", true },
        { "an element is destroyed", true },
        { "children change order", true },
        { "a slider's value changes", true },
        { "a second canvas comes", true },
        { "the canvas sorts elsewhere", true },
        { "the window is resized", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_lays_out_again_only_after_a_change_the_layout_reads(string change, bool laysOut)
    {
        var s = new Scene();
        var before = s.Layouts;
        Make(s, change);
        // Two frames: a destroy takes effect at the end of the first.
        s.F.Frame(0, 0, false);
        s.F.Frame(0, 0, false);
        Assert.Equal(laysOut, s.Layouts > before);
    }

    private static void Make(Scene s, string change)
    {
        switch (change)
        {
            case "an element set where it already is": s.Rect(s.Item).AnchoredPosition = s.Rect(s.Item).AnchoredPosition; break;
            case "a world object moves": s.World.Transform.LocalPosition += new Vector2(1, 0); break;
            case "a world object gets a component": s.World.AddComponent<RectLayout>(); break;
            case "a world object is switched off": s.World.SetActive(false); break;
            case "an element is switched off": s.Item.SetActive(false); break;
            case "an object with a canvas below it is switched on": s.Asleep.SetActive(true); break;
            case "an element moves": s.Rect(s.Item).AnchoredPosition += new Vector2(5, 0); break;
            case "an element is scaled": s.Item.Transform.LocalScale = new Vector2(2, 2); break;
            case "an element is turned": s.Item.Transform.LocalRotation = 30; break;
            case "an element is resized": s.Rect(s.Item).SizeDelta = new Vector2(50, 50); break;
            case "an element's anchors move": s.Rect(s.Item).AnchorMin = Vector2.Zero; break;
            case "a group fades": s.Panel.GetComponent<CanvasGroup>()!.Alpha = 0.5f; break;
            case "a picture stops taking the pointer": s.Item.GetComponent<Image>()!.RaycastTarget = false; break;
            case "a picture is switched off": s.Item.GetComponent<Image>()!.Enabled = false; break;
            case "a hidden child is shown": s.Hidden.SetActive(true); break;
            case "a child is added": s.F.At("new", 600, 300, 10, 10, s.Panel); break;
            case "an element is destroyed": s.F.Engine.Destroy(s.Item); break;
            case "children change order": s.Item.Transform.SetAsLastSibling(); break;
            case "a slider's value changes": s.Slider.Value = 0.5f; break;
            case "a second canvas comes": s.F.Engine.CreateObject("overlay").AddComponent<Canvas>(); break;
            case "the canvas sorts elsewhere": s.F.Canvas.GetComponent<Canvas>()!.SortOrder = 3; break;
            case "the window is resized": s.F.Engine.ScreenSize = new Vector2(1600, 900); break;
        }
    }

    // Columns: the change made between two frames, whether only the changed objects' subtrees are laid out again
    // (the rest stands; a subtree under a widget's layout hook, as the slider's fill, goes whole). Either way the
    // elements must come out as a whole layout of the same tree gives them.
    [Theory]
    [InlineData("an element moves", true)]
    [InlineData("an element is scaled", true)]
    [InlineData("an element is turned", true)]
    [InlineData("an element is resized", true)]
    [InlineData("a group fades", true)]
    [InlineData("a picture stops taking the pointer", true)]
    [InlineData("a slider's value changes", false)]
    [InlineData("a hidden child is shown", false)]
    [InlineData("a child is added", false)]
    [InlineData("an element is destroyed", false)]
    [InlineData("children change order", false)]
    public void A_layout_of_the_changed_subtrees_alone_gives_what_a_whole_layout_gives(string change, bool subtreesOnly)
    {
        var s = new Scene();
        var tree = s.F.Engine.Ui.Tree;
        var whole = tree.WholeLayouts;
        Make(s, change);
        s.F.Frame(0, 0, false);
        s.F.Frame(0, 0, false);
        Assert.Equal(subtreesOnly, tree.WholeLayouts == whole);
        var laidOut = Described(tree);

        s.F.Engine.Ui.MarkLayoutChanged();
        s.F.Frame(0, 0, false);
        Assert.Equal(laidOut, Described(tree));
    }

    private static string Described(UiTree tree) => string.Join("\n", tree.Elements.Select(e =>
        $"{e.GameObject.Name} {e.ToScreen} {e.Size} {e.Pivot} a{e.Alpha} i{e.Interactable} b{e.BlocksRaycasts} r{e.IsRaycastTarget} {e.Clip} {e.SubtreeEnd}"));

    [Fact]
    public void A_hidden_element_is_kept_out_of_the_layout_and_shows_again_where_it_stands_then()
    {
        var s = new Scene();
        var ui = s.F.Engine.Ui;
        Assert.True(ui.TryGetElement(s.Item, out var shown));

        s.Item.SetActive(false);
        s.F.Frame(0, 0, false);
        Assert.False(ui.TryGetElement(s.Item, out _));
        Assert.Equal("panel", s.F.HitName(500, 300));
        // Out of the layout, its changes lay nothing out until it shows again.
        var layouts = s.Layouts;
        s.Rect(s.Item).AnchoredPosition += new Vector2(0, 200);
        s.F.Frame(0, 0, false);
        Assert.Equal(layouts, s.Layouts);

        s.Item.SetActive(true);
        s.F.Frame(0, 0, false);
        Assert.Equal("item", s.F.HitName(500, 100));
        Assert.True(ui.TryGetElement(s.Item, out var again));
        Assert.Same(shown, again);
    }

    [Fact]
    public void An_element_kept_out_of_sight_goes_with_its_object()
    {
        var s = new Scene();
        var tree = s.F.Engine.Ui.Tree;
        s.Item.SetActive(false);
        s.F.Frame(0, 0, false);
        var held = tree.Held;

        s.F.Engine.Destroy(s.Item);
        // Layouts go on (a group fading) while nothing else joins or leaves them: the kept element still goes.
        var group = s.Panel.GetComponent<CanvasGroup>()!;
        for (var i = 0; i < 70; i++)
        {
            group.Alpha = i % 2 == 0 ? 0.5f : 1f;
            s.F.Frame(0, 0, false);
        }
        Assert.Equal(held - 1, tree.Held);
    }

    [Fact]
    public void The_layout_after_a_change_is_the_new_one_and_then_it_rests()
    {
        var s = new Scene();
        Assert.Equal("item", s.F.HitName(500, 300));

        s.Rect(s.Item).AnchoredPosition += new Vector2(0, 200); // 200 canvas units up: screen y 100
        s.F.Frame(0, 0, false);
        Assert.Equal("item", s.F.HitName(500, 100));
        Assert.Equal("panel", s.F.HitName(500, 300));

        // A hidden element does not take the pointer; shown, it does at once.
        Assert.Equal("panel", s.F.HitName(700, 300));
        s.Hidden.AddComponent<Image>();
        s.Hidden.SetActive(true);
        Assert.Equal("hidden", s.F.HitName(700, 300));

        // With nothing more changing, frames lay nothing out (the slider's hook writes its fill once and settles).
        s.Settle();
        var rested = s.Layouts;
        s.Settle();
        Assert.Equal(rested, s.Layouts);
    }
}
