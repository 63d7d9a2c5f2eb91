using System.Numerics;
using Platform.Input;
using Platform.Scene;
using Platform.Tests.UI;
using Platform.UI;

namespace Platform.Tests.Input;

public class InputEdgesTests
{
    // Columns: the edges the window reported before a frame ("d" a press, "u" a release, of the pointer when
    // pointer is true, else of Space), whether it was held before them, then what the frame reads: pressed,
    // released, held, and how many edges wait for the next frame.
    [Theory]
    [InlineData(true, "du", false, true, true, false, 0)]   // a click within one frame counts once
    [InlineData(false, "du", false, true, true, false, 0)]  // so does a key tap
    [InlineData(true, "dudu", false, true, true, false, 2)] // a double click: the second waits a frame
    [InlineData(false, "dud", false, true, true, false, 1)]
    [InlineData(true, "ud", true, false, true, false, 1)]   // a release then a new press: the press waits
    [InlineData(false, "u", true, false, true, false, 0)]
    [InlineData(true, "d", false, true, false, true, 0)]
    [InlineData(false, "dd", false, true, false, true, 0)]  // a press already held adds nothing
    public void A_frame_takes_the_reported_edges_it_can_show_and_keeps_the_rest(
        bool pointer, string edges, bool heldBefore, bool pressed, bool released, bool held, int waiting)
    {
        var e = new Engine();
        var queue = new InputEdges();
        if (heldBefore)
        {
            Edge(queue, pointer, true);
            queue.ApplyTo(e.Input);
            e.Step(1 / 60f);
        }
        foreach (var c in edges) Edge(queue, pointer, c == 'd');

        queue.ApplyTo(e.Input);

        var input = e.Input;
        Assert.Equal(pressed, pointer ? input.PointerDown : input.KeyPressed(Key.Space));
        Assert.Equal(released, pointer ? input.PointerUp : input.KeyReleased(Key.Space));
        Assert.Equal(held, pointer ? input.PointerHeld : input.KeyHeld(Key.Space));
        Assert.Equal(waiting, queue.Pending);
    }

    [Fact]
    public void A_double_click_within_one_frame_clicks_a_button_on_two_frames()
    {
        var f = new UiFixture();
        var button = f.Add<Button>(f.At("B", 300, 360, 200, 100));
        var clicks = new List<int>();
        var frame = 0;
        button.OnClick.AddListener(() => clicks.Add(frame));
        var queue = new InputEdges();
        f.Engine.Input.MovePointer(new Vector2(300, 360));
        foreach (var down in new[] { true, false, true, false }) queue.AddPointer(down);

        for (var i = 0; i < 3; i++)
        {
            frame = i;
            queue.ApplyTo(f.Engine.Input);
            f.Engine.Step(1 / 60f);
        }

        Assert.Equal(2, clicks.Count);
        Assert.NotEqual(clicks[0], clicks[1]);
    }

    private static void Edge(InputEdges queue, bool pointer, bool down)
    {
        if (pointer) queue.AddPointer(down);
        else queue.AddKey(Key.Space, down);
    }
}
