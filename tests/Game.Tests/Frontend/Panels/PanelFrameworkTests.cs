/*
 * Exercises the life of a panel under UIManager: creation, pop-in, input blocking, hiding,
 * reopening and removal, plus button feedback and the safe area. Each test builds a PanelFixture,
 * whose templates are small written data files, and steps the engine in frames of a sixtieth of a
 * second, so the animation checks depend on how much time has been run before them. UIManager's
 * panelDic and canvas tie the calls together: a second show or get finds the registered panel, and
 * a finished hide takes it out again.
 */
using System.Numerics;
using Game.Frontend;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend;

public class PanelFrameworkTests
{
    [Fact]
    public void Show_pops_the_panel_in_under_the_canvas_and_showing_again_runs_no_second_init()
    {
        var f = new PanelFixture();
        var panel = f.Ui.ShowPanel<CountingPanel>()!;
        Assert.Same(f.Ui.Canvas, panel.Transform.Parent);
        // Read before any frame has run: both fades start from zero as soon as ShowPanel returns.
        Assert.Equal((0f, 0f), (panel.canvasGroup.Alpha, panel.panelCanvasGroup.Alpha));

        f.Run(0.1f);
        Assert.True(PanelFixture.Form(panel).Transform.LocalScale.X > 1.3f); // popping up towards 1.5
        f.Run(0.3f);
        Assert.Equal(Vector2.One, PanelFixture.Form(panel).Transform.LocalScale);
        Assert.Equal((1f, 1f), (panel.canvasGroup.Alpha, panel.panelCanvasGroup.Alpha));
        Assert.Equal(1, panel.Inits);

        // Emptied so that the entry looked for below can only come from the second show.
        Log.ClearMemory();
        var again = f.Ui.ShowPanel<CountingPanel>();
        Assert.Same(panel, again);
        Assert.True(Log.Contains("显示"));
        Assert.Equal(0f, panel.panelCanvasGroup.Alpha); // the fade-in starts over
        f.Run(0.5f);
        Assert.Equal(1, panel.Inits);
        // A second instance would appear here as another child of the canvas.
        Assert.Single(f.Ui.Canvas.Children);

        f.Engine.Scenes.Load("MainScene"); // the canvas, and the panels on it, outlive scene loads
        f.Run(0.1f);
        Assert.True(panel.GameObject.Alive());
    }

    // columns: seconds after the panel opened at which a press and release come on its button, whether it clicks
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, true)]
    public void A_panel_takes_no_press_for_its_first_half_second_and_lets_none_through(float after, bool clicks)
    {
        var f = new PanelFixture();
        // Added to the canvas before the panel and larger than the panel's 200 by 80 button, so a
        // press that got past the panel would be counted here.
        var behind = f.Engine.CreateObject("Behind", f.Ui.Canvas);
        behind.AddComponent<RectLayout>().SizeDelta = new Vector2(400, 200);
        var behindClicks = 0;
        behind.AddComponent<Button>().OnClick.AddListener(() => behindClicks++);
        var panel = f.Ui.ShowPanel<CountingPanel>()!;
        var okClicks = 0;
        PanelFixture.Button(panel).GetComponent<Button>()!.OnClick.AddListener(() => okClicks++);
        f.Run(after);

        var centre = f.Engine.ScreenSize / 2;
        // Press and release fall in separate frames because a click needs both. In the 0.4 row
        // both come at about 0.4 seconds, still inside the blocked half second; in the 0.6 row
        // both come after it.
        f.Engine.Input.SetPointer(centre, true);
        f.Engine.Step(PanelFixture.Frame);
        f.Engine.Input.SetPointer(centre, false);
        f.Engine.Step(PanelFixture.Frame);

        // The second count is zero in each row: a press the panel ignores is swallowed, not handed
        // to the button behind.
        Assert.Equal((clicks ? 1 : 0, 0), (okClicks, behindClicks));
    }

    [Fact]
    public void Hide_slides_the_form_out_then_destroys_and_unregisters_the_panel_once()
    {
        var f = new PanelFixture();
        var panel = f.Ui.ShowPanel<CountingPanel>()!;
        f.Run(0.5f);
        f.Ui.HidePanel<CountingPanel>();
        f.Run(0.2f);
        f.Ui.HidePanel<CountingPanel>(); // already under way: no effect
        Assert.True(f.Ui.panelDic.ContainsKey(nameof(CountingPanel)));
        Assert.True(PanelFixture.Form(panel).AnchoredPosition.Y < -900f); // out-quint: most of the way at once

        // Brings the time since the first hide to 0.55 seconds, enough for the panel to be
        // destroyed. The single log entry below shows that the repeated call did not queue a
        // second removal.
        f.Run(0.35f);
        Assert.False(panel.GameObject.Alive());
        Assert.False(f.Ui.panelDic.ContainsKey(nameof(CountingPanel)));
        Assert.Equal(1, Log.Entries().Count(e => e.Message == "删除面板"));

        // The old panel has left panelDic, so this show has to build a new instance, with its own
        // Init count.
        var fresh = f.Ui.ShowPanel<CountingPanel>()!;
        f.Run(0.1f);
        Assert.NotSame(panel, fresh);
        Assert.Equal(1, fresh.Inits);
    }

    [Fact]
    public void Showing_a_panel_while_it_fades_out_keeps_it_open()
    {
        var f = new PanelFixture();
        var panel = f.Ui.ShowPanel<CountingPanel>()!;
        f.Run(0.5f);
        f.Ui.HidePanel<CountingPanel>();
        // Far enough in for the hide to be under way, but short of the time at which it destroys
        // the panel.
        f.Run(0.3f);
        Assert.True(panel.IsHiding);
        Assert.Same(panel, f.Ui.ShowPanel<CountingPanel>());
        // Runs well past the moment the earlier hide would have finished, so a close that was
        // still pending would have taken the panel away by now.
        f.Run(1f);

        Assert.True(panel.GameObject.Alive() && panel.GameObject.ActiveSelf);
        Assert.Same(panel, f.Ui.panelDic[nameof(CountingPanel)]);
        Assert.Equal((1f, 1f), (panel.canvasGroup.Alpha, panel.panelCanvasGroup.Alpha));
        // The hide had already moved and shrunk the form, so reopening must restore its scale and
        // position as well as the alphas.
        Assert.Equal((Vector2.One, Vector2.Zero), (PanelFixture.Form(panel).Transform.LocalScale, PanelFixture.Form(panel).AnchoredPosition));
        Assert.Equal(1, panel.Inits);

        f.Ui.HidePanel<CountingPanel>(); // and it can still be hidden for good
        f.Run(0.6f);
        Assert.False(panel.GameObject.Alive());
    }

    [Fact]
    public void A_panel_got_without_showing_waits_inactive_and_runs_init_once_shown()
    {
        var f = new PanelFixture();
        // GetPanel creates and registers the panel but leaves it inactive. Init therefore waits
        // for the first show, and a repeated get returns the same instance.
        var panel = f.Ui.GetPanel<CountingPanel>()!;
        f.Run(0.2f);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(0, panel.Inits);
        Assert.Same(panel, f.Ui.GetPanel<CountingPanel>());

        Assert.Same(panel, f.Ui.ShowPanel<CountingPanel>());
        f.Run(0.2f);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(1, panel.Inits);
    }

    [Fact]
    public void A_hide_while_time_stands_still_moves_the_form_but_waits_to_fade_and_close()
    {
        var f = new PanelFixture();
        var panel = f.Ui.ShowPanel<CountingPanel>()!;
        var closed = 0;
        f.Run(0.5f);
        // Stops scaled time only; frames still step by real time. The form's slide and shrink run
        // on real time and finish, while the fade and the closing callback follow the scaled clock
        // and wait.
        f.Engine.Clock.Scale = 0f;
        panel.HidePanel(() => closed++);
        f.Run(0.6f);
        Assert.Equal((Vector2.Zero, BasePanel.SlideOutY), (PanelFixture.Form(panel).Transform.LocalScale, PanelFixture.Form(panel).AnchoredPosition.Y));
        Assert.Equal((1f, 1f), (panel.canvasGroup.Alpha, panel.panelCanvasGroup.Alpha));
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(0, closed);

        // Once scaled time moves again the fade completes, the panel is deactivated and the
        // callback runs a single time.
        f.Engine.Clock.Scale = 1f;
        f.Run(0.6f);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(1, closed);
    }

    // columns: panel class pops its buttons, button scale just after the first frame, has press feedback at once
    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 0f)]
    public void Listed_buttons_pop_in_only_when_asked_and_then_get_press_feedback(bool pops, float firstScale)
    {
        var f = new PanelFixture();
        BasePanel panel = pops ? f.Ui.ShowPanel<PoppingPanel>()! : f.Ui.ShowPanel<CountingPanel>()!;
        var button = PanelFixture.Button(panel);
        // A step of zero seconds runs the frame's work without advancing any animation, so the
        // starting scale can be read exactly: 0 for a popping button, the template's 0.9
        // otherwise.
        f.Engine.Step(0); // the first frame: Init, then the buttons
        Assert.Equal(firstScale, button.Transform.LocalScale.X, 3);
        f.Run(0.5f);
        // Halfway through the pop-in there is no press feedback yet, as both would set the
        // button's scale.
        Assert.Null(button.GetComponent<ButtonAnime>());
        f.Run(0.6f); // past the default second of the pop-in
        // The pop-in ends at full size, not at the template's 0.9; a button that does not pop
        // keeps its 0.9 and gets no feedback component.
        Assert.Equal(pops ? 1f : 0.9f, button.Transform.LocalScale.X, 3);
        Assert.Equal(pops, button.GetComponent<ButtonAnime>() != null);
    }

    // columns: the channel's safe-area size, expected left offset, expected right offset
    [Theory]
    [InlineData(40, 40f, -40f)]
    [InlineData(0, 0f, 0f)]
    public void The_safe_area_insets_the_form_from_both_side_edges(int safeSize, float left, float right)
    {
        var f = new PanelFixture(safeSize);
        var panel = f.Ui.ShowPanel<CountingPanel>()!;
        // The safe-area size comes in the host's channel answer, so the form's offsets are right
        // only after that answer has been handled.
        f.Host.Settle();
        Assert.Equal(safeSize, panel.width);
        var form = PanelFixture.Form(panel);
        Assert.Equal((new Vector2(left, 0), new Vector2(right, 0)), (form.OffsetMin, form.OffsetMax));
        // Both sides lose the inset: with 40 the form is 1280 - 80 = 1200 wide.
        Assert.Equal(1280f - 2 * safeSize, form.Size.X, 3);
    }

    [Fact]
    public void A_missing_template_shows_nothing_and_hiding_an_unknown_class_does_nothing()
    {
        var f = new PanelFixture();
        // Replaces the fixture's templates with a store on a folder that holds none, before the
        // first show needs the canvas.
        f.Engine.Templates = new Platform.Assets.TemplateStore(Path.Combine(Path.GetTempPath(), "quorvale-no-panels"), GameSetup.CreateComponentTypes());
        Log.ClearMemory();
        Assert.Null(f.Ui.ShowPanel<CountingPanel>());
        Assert.True(Log.Contains("UI/Canvas", LogLevel.Error)); // the bare stand-in canvas is logged
        f.Ui.HidePanel<PoppingPanel>();
        f.Run(0.1f);
        Assert.Empty(f.Ui.panelDic);
    }

    [Fact]
    public void Press_feedback_swells_under_the_pointer_and_the_advert_button_rocks_back_and_forth()
    {
        var f = new PanelFixture();
        var button = PanelFixture.Button(f.Ui.ShowPanel<PoppingPanel>()!);
        f.Run(1.1f); // the button has popped in and got its feedback

        f.Engine.Input.SetPointer(new Vector2(640, 360), false); // over the button in the middle of the screen
        f.Run(0.3f);
        Assert.Equal(1.15f, button.Transform.LocalScale.X, 3);
        f.Engine.Input.SetPointer(new Vector2(20, 20), false);
        f.Run(0.3f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);

        // The advert button rocks on real time, a full swing a second.
        f.Engine.Clock.Scale = 0f;
        var rocking = f.Engine.CreateObject("advert").AddComponent<AdBtnAnime>();
        f.Run(1f);
        // A precision of 0 compares whole degrees, which absorbs the rounding of sixty summed
        // frames.
        Assert.Equal(20f, rocking.Transform.Rotation, 0);
        f.Run(1f);
        Assert.Equal(0f, rocking.Transform.Rotation, 0);
    }
}
