/*
 * Checks how input set on the engine reads back within a frame, after a step, and in world
 * coordinates. Input is set directly on the engine's state, and Engine.Step is what ends a frame
 * and clears presses, releases and typed text.
 */
using System.Numerics;
using Platform.Input;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void Presses_releases_and_typed_text_last_one_frame_while_held_keys_stay()
    {
        var e = new Engine();
        var input = e.Input;
        input.SetKey(Key.Space, true);
        input.SetKey(Key.Left, true);
        // The backspace character is dropped from the typed text, leaving "a中".
        input.AddTypedText("a\b中");
        input.SetPointer(new Vector2(10, 20), true);

        Assert.True(input.KeyPressed(Key.Space));
        Assert.True(input.PointerDown);
        Assert.Equal("a中", input.TypedText);

        e.Step(1 / 60f);
        // The release is set after the step, since stepping again would clear it before it could
        // be read.
        input.SetKey(Key.Left, false);
        Assert.False(input.KeyPressed(Key.Space));
        Assert.True(input.KeyHeld(Key.Space));
        Assert.True(input.KeyReleased(Key.Left));
        Assert.False(input.PointerDown);
        Assert.True(input.PointerHeld);
        Assert.Equal("", input.TypedText);

        e.Step(1 / 60f);
        input.SetPointer(new Vector2(10, 20), false);
        Assert.False(input.KeyReleased(Key.Left));
        Assert.True(input.PointerUp);
    }

    // Columns: camera position x, y, screen point x, y, expected world x, y (orthographic size 7.5 over 720 pixels).
    [Theory]
    [InlineData(0, 0, 640, 360, 0, 0)]
    [InlineData(2, 1, 640, 360, 2, 1)]
    [InlineData(0, 0, 1280, 0, 13.3333, 7.5)]
    [InlineData(0, 0, 0, 720, -13.3333, -7.5)]
    public void The_pointer_reaches_the_world_through_the_main_camera(float cx, float cy, float sx, float sy, float wx, float wy)
    {
        // Size 7.5 is half the view height, so 360 pixels cover 7.5 units, or 48 pixels a unit.
        // Screen x 1280 is 640 right of centre, giving 640 / 48 = 13.3333; screen y 0 is the top
        // and gives +7.5, as y flips.
        var e = new Engine();
        var cam = e.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        cam.AddComponent<Camera>();
        cam.Position = new Vector2(cx, cy);

        e.Input.SetPointer(new Vector2(sx, sy), false);

        Assert.Equal(wx, e.Input.PointerWorld.X, 3);
        Assert.Equal(wy, e.Input.PointerWorld.Y, 3);
    }

    [Fact]
    public void Without_a_camera_the_world_position_is_the_screen_position()
    {
        var e = new Engine();
        e.Input.SetPointer(new Vector2(12, 34), false);
        Assert.Equal(new Vector2(12, 34), e.Input.PointerWorld);
    }
}
