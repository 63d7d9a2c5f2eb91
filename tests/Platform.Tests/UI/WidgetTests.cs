/*
 * Drives each widget as a player would, with pointer, wheel and keyboard input fed through real
 * engine frames, then checks the widget's state and the events it raised. UiFixture supplies the
 * engine, the canvas and the placement in screen pixels, so the expected values follow from plain
 * pixel arithmetic. The label tests draw into a recording painter with fixed character widths,
 * which makes line breaks and text positions exact. Each test builds its own fixture and shares
 * nothing with the others.
 */
using System.Numerics;
using Platform.Input;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;

namespace Platform.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void A_slider_follows_the_press_and_the_drag_within_its_range()
    {
        var f = new UiFixture();
        var go = f.At("Volume", 640, 360, 400, 40);
        var fill = f.Add<RectLayout>(f.Engine.CreateObject("Fill", go.Transform));
        var slider = f.Add<Slider>(go);
        slider.Value = 50;      // layout data may set the value before the range
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        // The 50 set earlier now reads as the new maximum. The listener was added after that, so
        // the list holds only changes made by the pointer.
        Assert.Equal(10, slider.Value);

        // The slider is 400 wide and centred on 640, so its left edge is at 440. A press 30% along
        // gives 3 on the 0 to 10 range, and the drag to 90% gives 9.
        f.Frame(440 + 400 * 0.3f, 360, true);
        f.Frame(440 + 400 * 0.9f, 365, true);
        f.Frame(440 + 400 * 0.9f, 365, false);
        f.Engine.Step(1 / 60f);

        // Exactly two entries: neither the release at the same point nor the idle frame may report
        // the value again.
        Assert.Equal(new[] { 3f, 9f }, seen);
        Assert.Equal(0.9f, fill.AnchorMax.X, 3);
        Assert.Equal(0f, fill.AnchorMin.X);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_check_mark_only_while_on()
    {
        var f = new UiFixture();
        var go = f.At("Day", 640, 360, 60, 60);
        var toggle = f.Add<Toggle>(go);
        // The mark is a child lying over the toggle's centre, so while it is shown, a tap there
        // must still flip the toggle beneath it.
        var mark = f.At("Checkmark", 640, 360, 40, 40, go);
        f.Add<Image>(mark);
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        f.Tap(640, 360);
        Assert.True(toggle.IsOn);
        Assert.True(mark.ActiveSelf);
        f.Tap(640, 360);
        Assert.False(toggle.IsOn);
        Assert.False(mark.ActiveSelf);
        toggle.Interactable = false;
        f.Tap(640, 360);

        // The tap on the non-interactable toggle adds no third entry.
        Assert.Equal(new[] { true, false }, seen);
    }

    [Fact]
    public void A_dropdown_list_opens_over_everything_picks_an_option_and_swallows_a_press_outside_it()
    {
        var f = new UiFixture();
        var go = f.At("Camp", 640, 200, 200, 50);
        var dropdown = f.Add<Dropdown>(go);
        dropdown.Options = new List<string> { "植物", "僵尸" };
        var beneath = f.Add<Button>(f.At("Beneath", 640, 300, 200, 50)); // under the open list's second option
        var elsewhere = f.Add<Button>(f.At("Elsewhere", 640, 600, 200, 50));
        var clicks = 0;
        beneath.OnClick.AddListener(() => clicks++);
        elsewhere.OnClick.AddListener(() => clicks++);
        var seen = new List<int>();
        dropdown.OnValueChanged.AddListener(seen.Add);

        f.Tap(640, 200);
        Assert.True(dropdown.IsOpen);
        f.Tap(640, 300); // the list below the dropdown: 225-275 first option, 275-325 second
        Assert.False(dropdown.IsOpen);
        // The tap at 300 also lies within the Beneath button, which spans 275 to 325. The option
        // must win, and the click count checked further down shows that the button got nothing.
        Assert.Equal(1, dropdown.Value);
        Assert.Equal("僵尸", dropdown.Caption);

        f.Tap(640, 200);
        // This tap lands on the Elsewhere button while the list is open, so it may only close the
        // list.
        f.Tap(640, 600);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, clicks);
        // With the list closed the same tap does click, which proves that the open list blocked it
        // before and not a misplaced button.
        f.Tap(640, 600);
        Assert.Equal(1, clicks);
        Assert.Equal(new[] { 1 }, seen);
    }

    [Fact]
    public void An_input_field_takes_the_characters_its_content_type_allows_until_return()
    {
        var f = new UiFixture();
        var field = f.Add<InputField>(f.At("Health", 640, 360, 300, 50));
        field.ContentType = InputContentType.IntegerNumber;
        field.CharacterLimit = 4;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        f.Tap(640, 360);
        Assert.True(field.IsFocused);
        f.Engine.Input.AddTypedText("12a-3");
        f.Engine.Step(1 / 60f);
        // The letter and the minus sign after the digits are dropped, while the 3 behind them is
        // still accepted.
        Assert.Equal("123", field.Text);
        f.Engine.Input.AddTypedText("456");
        f.Engine.Step(1 / 60f);
        // Three characters are already there and the limit is 4, so only the first of the three
        // typed fits.
        Assert.Equal("1234", field.Text);
        f.Engine.Input.SetKey(Key.Backspace, true);
        f.Engine.Step(1 / 60f);
        // Backspace has done its work in the frame before, leaving 123. It is let go so that the
        // next frame brings only Return.
        f.Engine.Input.SetKey(Key.Backspace, false);
        f.Engine.Input.SetKey(Key.Return, true);
        f.Engine.Step(1 / 60f);

        Assert.Equal("123", field.Text);
        Assert.Equal(123f, field.Number());
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "123" }, ended);
        // The text has three of its four characters, so there is room for the 9; only the lost
        // focus keeps it out.
        f.Engine.Input.AddTypedText("9");
        f.Engine.Step(1 / 60f);
        Assert.Equal("123", field.Text);
    }

    [Fact]
    public void Dragging_a_scroll_view_scrolls_it_instead_of_clicking_the_button_pressed_inside()
    {
        var f = new UiFixture();
        var view = f.At("View", 640, 360, 300, 200);
        var scroll = f.Add<ScrollView>(view);
        var content = f.At("Content", 640, 360, 300, 600, view);
        var button = f.Add<Button>(f.At("Item", 640, 300, 200, 50, content));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The content moves up 50 pixels with the pointer, so the button is still under it at the
        // release. No click may follow, because the press turned into a drag.
        f.Tap(new Vector2(640, 300), new Vector2(640, 250), via: new Vector2(640, 250));
        Assert.Equal(0, clicks);
        // The content is 600 high in a view of 200, which leaves 400 to scroll. The position runs
        // from 1 at the top to 0 at the bottom, so 50 pixels give 0.875.
        Assert.Equal(1f - 50f / 400f, scroll.VerticalNormalizedPosition, 3);

        f.Engine.Input.AddScroll(-1);
        f.Engine.Input.SetPointer(new Vector2(640, 360), false);
        f.Engine.Step(1 / 60f);
        // One wheel notch downwards adds 40 pixels to the 50 already dragged, giving 0.775.
        Assert.Equal(1f - 90f / 400f, scroll.VerticalNormalizedPosition, 3);

        // A drag of 1300 pixels goes far beyond the 310 that remain, so the content must stop at
        // its end, offset by the full 400.
        f.Tap(new Vector2(640, 400), new Vector2(640, -900), via: new Vector2(640, -900));
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        Assert.Equal(400f, content.GetComponent<RectLayout>()!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_label_wraps_and_aligns_inside_its_rectangle_at_the_window_scale()
    {
        var f = new UiFixture();
        f.Engine.ScreenSize = new Vector2(1920, 1080);
        var label = f.Add<Label>(f.At("Rule", 640, 360, 200, 100));
        label.Text = "一大波僵尸正在接近";
        label.FontSize = 20;
        label.Alignment = TextAlign.Right;
        label.VerticalAlignment = VerticalAlign.Bottom;
        var painter = new FixedWidthPainter { ScreenSize = f.Engine.ScreenSize };

        f.Engine.Step(1 / 60f);
        f.Engine.Ui.Draw(f.Engine, painter);

        // At scale 1.5 the box is 300 x 150 pixels from (810, 465); 30-pixel lines of 15-pixel characters hold 20 each.
        var t = Assert.Single(painter.Texts);
        Assert.Equal("一大波僵尸正在接近", t.Text);
        Assert.Equal(30f, t.Size);
        // Right and bottom alignment put the nine characters at x 1110 - 135 = 975 and the line's
        // top at y 615 - 30 = 585.
        Assert.Equal(new Vector2(810 + 300 - 9 * 15, 465 + 150 - 30), t.At);

        label.Text = "一大波僵尸正在接近一大波僵尸正在接近一大波僵尸";
        painter.Texts.Clear();
        f.Engine.Ui.Draw(f.Engine, painter);
        // The 23 characters break after the twentieth, leaving three for the second line.
        Assert.Equal(new[] { "一大波僵尸正在接近一大波僵尸正在接近一大", "波僵尸" }, painter.Texts.Select(x => x.Text));
        // Bottom alignment applies to the whole block, so a second line pushes the first up by 30
        // pixels, to 555.
        Assert.Equal(465 + 150 - 60, painter.Texts[0].At.Y);
    }

    [Fact]
    public void A_label_wraps_again_when_the_font_changes_under_the_same_text()
    {
        var f = new UiFixture();
        var label = f.Add<Label>(f.At("Rule", 640, 360, 200, 100));
        label.Text = "一大波僵尸正在接近";
        label.FontSize = 20;
        // An early font measures the characters it lacks as narrow stand-ins; the full one has them at full width.
        var painter = new FixedWidthPainter { ScreenSize = f.Engine.ScreenSize, CharacterWidth = 0.25f };
        f.Engine.Step(1 / 60f);
        f.Engine.Ui.Draw(f.Engine, painter);
        // At a quarter of the font size each character is 5 pixels wide, so all nine take 45 of
        // the 200 available.
        Assert.Single(painter.Texts);

        painter.CharacterWidth = 2f;
        // Text, size and box stay the same, so the version is what tells the label that its
        // measured lines are out of date. Characters are now 40 pixels wide and only five fit on a
        // line.
        painter.FontVersion++;
        painter.Texts.Clear();
        f.Engine.Ui.Draw(f.Engine, painter);
        Assert.True(painter.Texts.Count > 1, "the label kept the lines measured with the earlier font");
    }
}
