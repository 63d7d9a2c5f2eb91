/*
 * Checks how a Camera maps points between world and screen, how much of the world its view holds,
 * and which camera Camera.Main picks. Cameras are made on a bare Engine and asked directly,
 * without a step or a drawn frame.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Tests.Rendering;

public class CameraTests
{
    // Columns: camera x, y, half height, screen width, height. The last two rows are a narrow and a wide window.
    [Theory]
    [InlineData(0f, 0f, 7.5f, 1280f, 720f)]
    [InlineData(3.5f, -2f, 7.5f, 1280f, 720f)]
    [InlineData(-1f, 4f, 5f, 800f, 720f)]
    [InlineData(0f, 0f, 7.5f, 1920f, 600f)]
    public void Screen_and_world_points_map_both_ways_and_the_reference_view_always_fits(float x, float y, float size, float w, float h)
    {
        var engine = new Engine { ScreenSize = new Vector2(w, h) };
        var cam = engine.CreateObject("camera").AddComponent<Camera>();
        cam.Position = new Vector2(x, y);
        cam.OrthographicSize = size;

        foreach (var p in new[] { new Vector2(0, 0), new Vector2(-9.3f, 4.1f), new Vector2(12.5f, -5f) })
        {
            // Going to the screen and back must give the same point to three decimals, which
            // leaves room for float rounding.
            var back = cam.ScreenToWorld(cam.WorldToScreen(p));
            Assert.Equal(p.X, back.X, 3);
            Assert.Equal(p.Y, back.Y, 3);
        }
        var centre = cam.WorldToScreen(new Vector2(x, y));
        Assert.Equal(new Vector2(w / 2, h / 2), centre);
        var up = cam.WorldToScreen(new Vector2(x, y + 1));
        Assert.True(up.Y < centre.Y); // world y grows upwards, screen y downwards

        var (min, max) = cam.ViewBounds(engine.ScreenSize);
        Assert.True(max.Y - min.Y >= 2 * size - 1e-3f);
        // The view holds at least a 16:9 area of the given half height. For size 5 that is 10 high
        // and 17.78 wide, even in the 800 x 720 window, which is narrower than 16:9.
        Assert.True(max.X - min.X >= 2 * size * 16f / 9f - 1e-3f);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_tagged_MainCamera_else_the_first_enabled()
    {
        var engine = new Engine();
        var plain = engine.CreateObject("a").AddComponent<Camera>();
        Assert.Same(plain, Camera.Main(engine));
        var tagged = engine.CreateObject("b");
        tagged.Tag = "MainCamera";
        var main = tagged.AddComponent<Camera>();
        Assert.Same(main, Camera.Main(engine));
        main.Enabled = false;
        Assert.Same(plain, Camera.Main(engine));
        // A camera on an inactive object does not count, though its own Enabled is still true.
        plain.GameObject.SetActive(false);
        Assert.Null(Camera.Main(engine));
    }
}
