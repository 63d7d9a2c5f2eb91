/*
 * Checks the tween helpers of UI components: layout position, image, canvas group, slider and
 * label. A table of cases prepares a widget, starts its one-second tween and returns a reader that
 * turns the driven value into text, so one theory can test them all half-way and at the end.
 * Further tests cover slider listeners, the text of a counter, and a widget destroyed in
 * mid-tween. Widget supplies a fresh engine, canvas and laid-out object each time, so no state
 * passes between cases.
 */
using System.Globalization;
using System.Numerics;
using Platform.Mathx;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Platform.Tests.Tween;

public class UiTweenTests
{
    /// <summary>A widget on a canvas, its tween started (linear, 1 s), and how to read what it drives.</summary>
    private delegate (TweenBase Tween, Func<string> Read) Case(GameObject widget);

    /// <summary>
    /// Rounding to three decimals hides float noise, and the invariant culture keeps the point as
    /// decimal mark, so results can be compared as text.
    /// </summary>
    private static string N(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// The entries are functions, not ready tweens, so nothing is started until a test passes in
    /// its own widget; the keys must match the names in the theory's data.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["anchored position"] = go =>
        {
            var rect = go.GetComponent<RectLayout>()!;
            return (rect.TweenAnchoredPosition(new Vector2(100, -40), 1f), () => $"{N(rect.AnchoredPosition.X)},{N(rect.AnchoredPosition.Y)}");
        },
        ["anchored y"] = go =>
        {
            var rect = go.GetComponent<RectLayout>()!;
            // A nonzero X shows that the tween of Y leaves the other axis alone.
            rect.AnchoredPosition = new Vector2(30, 0);
            return (rect.TweenAnchoredPositionY(200, 1f), () => $"{N(rect.AnchoredPosition.X)},{N(rect.AnchoredPosition.Y)}");
        },
        ["image alpha"] = go =>
        {
            var image = go.AddComponent<Image>();
            // Three different channels make it visible if fading the alpha were to disturb the
            // colour.
            image.Color = new Color(1, 0.5f, 0);
            return (image.TweenAlpha(0, 1f), () => $"{N(image.Color.R)},{N(image.Color.G)},{N(image.Color.B)},{N(image.Color.A)}");
        },
        ["group alpha"] = go =>
        {
            var group = go.AddComponent<CanvasGroup>();
            group.Alpha = 0;
            return (group.TweenAlpha(1, 1f), () => N(group.Alpha));
        },
        ["image fill"] = go =>
        {
            var image = go.AddComponent<Image>();
            image.FillMethod = ImageFillMethod.Radial;
            return (image.TweenFill(0, 1f), () => N(image.FillAmount));
        },
        ["slider value"] = go =>
        {
            var slider = go.AddComponent<Slider>();
            // The maximum is raised before the value, so that both the start of 2 and the target
            // of 8 lie within range; half-way between them is 5.
            slider.MaxValue = 10;
            slider.Value = 2;
            return (slider.TweenValue(8, 1f), () => N(slider.Value));
        },
        ["label counter"] = go =>
        {
            var label = go.AddComponent<Label>();
            return (label.TweenCounter(0, 100, 1f, n => $"{n} 金币"), () => label.Text);
        },
    };

    private static (Engine, GameObject) Widget()
    {
        var e = new Engine();
        var canvas = e.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        // The widget is parented to the canvas before it gets its RectLayout.
        var go = e.CreateObject("widget", canvas.Transform);
        go.AddComponent<RectLayout>();
        return (e, go);
    }

    // columns: case, what it shows half-way, what it shows at the end
    [Theory]
    [InlineData("anchored position", "50,-20", "100,-40")]
    [InlineData("anchored y", "30,100", "30,200")]
    [InlineData("image alpha", "1,0.5,0,0.5", "1,0.5,0,0")]
    [InlineData("group alpha", "0.5", "1")]
    [InlineData("image fill", "0.5", "0")]
    [InlineData("slider value", "5", "8")]
    [InlineData("label counter", "50 金币", "100 金币")]
    public void A_widget_tween_drives_its_value_half_way_and_to_the_end(string name, string half, string end)
    {
        var (e, go) = Widget();
        var (tween, read) = Cases[name](go);
        // The tween has already been started by the case, but no frame has run yet, so the linear
        // curve applies from the first step.
        tween.SetEase(Ease.Linear);
        TweenClock.Run(e, 0.5f);
        Assert.Equal(half, read());
        // Runs to 1.1 s, two frames past the end, so the value must also stay on its target after
        // completion.
        TweenClock.Run(e, 0.6f);
        Assert.Equal(end, read());
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Slider_listeners_hear_the_tween_and_a_counter_writes_only_whole_numbers()
    {
        var (e, go) = Widget();
        var slider = go.AddComponent<Slider>();
        slider.MaxValue = 10;
        var heard = new List<float>();
        // Added before the tween starts, so the listener can hear it from its first change.
        slider.OnValueChanged.AddListener(heard.Add);
        slider.TweenValue(10, 1f);
        var label = e.CreateObject("count", go.Transform).AddComponent<Label>();
        var texts = new List<string>();
        // Seven over 1 s in 20 frames: most frames fall between two whole numbers.
        label.TweenCounter(3, 10, 1f).SetEase(Ease.Linear).OnUpdate(() => texts.Add(label.Text));
        TweenClock.Run(e, 1.1f);

        Assert.Equal(10f, heard[^1]);
        // Reaching the target alone would give a single call; ten or more show that values on the
        // way are heard too.
        Assert.True(heard.Count >= 10);
        // int.Parse throws on a fraction, so this line checks for whole numbers as well as for the
        // range.
        Assert.All(texts, t => Assert.InRange(int.Parse(t, CultureInfo.InvariantCulture), 3, 10));
        Assert.Equal("10", texts[^1]);
    }

    [Fact]
    public void A_destroyed_widget_stops_its_tween_without_completing_it()
    {
        var (e, go) = Widget();
        var group = go.AddComponent<CanvasGroup>();
        var completed = false;
        group.TweenAlpha(0, 1f).OnComplete(() => completed = true);
        TweenClock.Run(e, 0.3f);
        e.Destroy(go);
        // The tween had 0.7 s left when its widget went, so this second would have completed it if
        // it still ran.
        TweenClock.Run(e, 1f);
        Assert.False(completed);
        Assert.Equal(0, e.Tweens.Count);
    }
}
