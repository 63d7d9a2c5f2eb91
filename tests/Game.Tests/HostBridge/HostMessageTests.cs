/*
 * Posts host messages of each kind, well formed and broken, and checks the receiver's reaction:
 * pictures, channel settings, bundle paths and screen sizes. PictureRequest and FitFixture prepare
 * the two larger groups. The picture tests script the reply before the request goes out, while the
 * fitting tests post a size as "width_height" and step two frames before they read the camera. A
 * broken message must leave the state usable and, where a request waits, still answer it.
 */
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Logging;
using Platform.Rendering;

namespace Game.Tests.HostBridge;

/// <summary>Host messages are outside input: whatever they hold, they are logged and handled, never a crash.</summary>
public class HostMessageTests
{
    // A 3 x 2 PNG file.
    private const string Png = "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAIAAAASFvFNAAAAEElEQVR4nGP4z8AAQQxwFgBB0gX7h/C5SAAAAABJRU5ErkJggg==";

    /// <summary>
    /// Sends one picture request, scripts its answer and returns what the callback got. The
    /// receiver's picture list is replaced by two known names, so index 1 means UI/start, 2 means
    /// UI/load, and 3 is out of range.
    /// </summary>
    private static (HostFixture F, List<HostPicture?> Got) PictureRequest(string answer)
    {
        var f = new HostFixture();
        f.Receiver.customizeImgArr = ["UI/start", "UI/load"];
        var got = new List<HostPicture?>();
        f.Host.Script("CustomizeImg", HostReply.Raw("callImgArr", answer));
        ClientIdeSystem.Control("CustomizeImg", 1, (HostPicture? p) => got.Add(p));
        f.Settle();
        return (f, got);
    }

    [Fact]
    public void A_picture_answer_without_data_gives_the_built_in_picture_of_its_index()
    {
        // Index 2 with nothing after the separator: indexes count from 1, so this is the second
        // name in the list.
        var (_, got) = PictureRequest("2_VEK_");
        Assert.Equal("UI/load", Assert.Single(got)!.Resource);
    }

    [Fact]
    public void A_picture_answer_with_image_data_gives_that_image_centred()
    {
        var (_, got) = PictureRequest("1_VEK_" + Png);
        var p = Assert.Single(got)!;
        Assert.Equal((3, 2, 0.5f, 0.5f), (p.Width, p.Height, p.Pivot.X, p.Pivot.Y));
        // Data holds the bytes of the image file as sent, not decoded pixels.
        Assert.Equal(Convert.FromBase64String(Png), p.Data);
    }

    // columns: picture answer that cannot give a picture
    [Theory]
    [InlineData("2")]                                // no separator
    [InlineData("x_VEK_")]                           // index is no number
    [InlineData("3_VEK_")]                           // no built-in picture 3
    [InlineData("0_VEK_")]                           // pictures count from 1
    [InlineData("-5_VEK_")]
    [InlineData("1_VEK_@@not base64@@")]
    [InlineData("1_VEK_aGVsbG8gd29ybGQ=")]           // base64 of text, not of an image
    [InlineData("1_VEK_iVBORw0KGgoAAAANSUhEUgAAAAAAAAACCAIAAAAAAAAA")] // a PNG header of width 0
    public void An_unreadable_picture_answer_gives_the_oldest_request_an_empty_picture(string answer)
    {
        Log.ClearMemory();
        var (f, got) = PictureRequest(answer);
        // Exactly one entry, and it is null: the caller is told there is no picture instead of
        // being left waiting.
        Assert.Null(Assert.Single(got));
        Assert.Empty(f.Receiver.ActionIMG);
        Assert.True(Log.Contains("host:", LogLevel.Error));
    }

    [Fact]
    public void Unreadable_channel_JSON_keeps_the_stored_values_and_still_answers_in_order()
    {
        var f = new HostFixture();
        // Sent with no request waiting, only to store known values. The two frames deliver it
        // before the requests below go out.
        f.Post("callChannel", """{"channelName":"oppo","safeSize":8}""");
        f.Step(2);
        var got = new List<ChannelObj>();
        f.Host.Script("onChannelInfo", HostReply.Raw("callChannel", "{not json"));
        f.Host.Script("onChannelInfo", HostReply.Raw("callChannel", """{"channelName":"vivo"}"""));
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) => got.Add(c));
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) => got.Add(c));
        f.Settle();
        // The unreadable answer hands out the stored oppo and 8. The readable one has no safeSize
        // and gives 0, so a new answer replaces the settings as a whole and does not merge. Both
        // objects are read after the last answer, so each callback must have received its own.
        Assert.Equal(new[] { (Channel.oppo, 8), (Channel.vivo, 0) }, got.Select(c => (c.initChannel, c.safeSize)));
    }

    // columns: host message name, argument
    [Theory]
    [InlineData("Awake", "")]                 // a component hook is no host message
    [InlineData("RegisterVideo", "x")]
    [InlineData("nothing", "x")]
    [InlineData("callYSVal", "")]
    [InlineData("callNaviteData", "{}")]      // no view registered
    [InlineData("hideNavite", "")]
    public void Unknown_or_odd_messages_change_nothing(string method, string argument)
    {
        var f = new HostFixture();
        var paths = new List<List<string>>();
        // Set directly, with no request, to catch a message that wrongly ends up in the
        // bundle-path handler.
        f.Receiver.ActionAb = paths.Add;
        f.Post(method, argument);
        f.Step(2);
        Assert.Empty(paths);
        Assert.Same(f.Receiver, ClientIdeMessage.Instance);
        // The fixture's start already sent one onReady. A second would mean that the posted
        // "Awake" had run the component hook again.
        Assert.Single(f.CommandsNamed("onReady"));
    }

    [Fact]
    public void Bundle_paths_arrive_as_one_JSON_array()
    {
        var f = new HostFixture();
        List<string>? got = null;
        ClientIdeSystem.Control("onAbPath", (List<string> p) => got = p);
        f.Post("callAbPath", """["a/b","c"]""");
        f.Settle();
        Assert.Equal(new[] { "a/b", "c" }, got);
    }

    /// <summary>
    /// Gives the receiver a reference size and the engine a camera of size 5, the base from which
    /// the expected sizes are worked out.
    /// </summary>
    private static (HostFixture F, Camera Camera) FitFixture(int refWidth, int refHeight)
    {
        var f = new HostFixture();
        f.Receiver.width = refWidth;
        f.Receiver.height = refHeight;
        var camera = f.Engine.CreateObject("cam").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.ReferenceAspect = 0; // it leaves fitting the width to the receiver
        // This field is static and keeps its value between tests, so it is set afresh here.
        ClientIdeMessage.OldorthographicSize = 5f;
        return (f, camera);
    }

    [Fact]
    public void The_scene_the_receiver_comes_with_is_fitted_on_its_first_frame()
    {
        var f = new HostFixture(screen: new System.Numerics.Vector2(1024, 768));
        // No size is posted: the single step in the fixture's constructor has to do the fitting. 0
        // means the canvas is matched by width.
        Assert.Equal(0f, f.Receiver.CanvasMatch);
    }

    [Fact]
    public void A_camera_that_keeps_its_own_aspect_is_not_widened_again_on_a_narrow_screen()
    {
        var (f, camera) = FitFixture(1920, 1080);
        // 1024 by 768 is 1.33, narrower than the reference 1.78. The receiver would widen 5 to
        // about 6.67, but a camera with its own reference aspect must be left at 5.
        camera.ReferenceAspect = 16f / 9f;
        f.Post("AdjustCanvasScalers", "1024_768");
        f.Step(2);
        Assert.Equal(5f, camera.OrthographicSize);
        Assert.Equal(0f, f.Receiver.CanvasMatch);
    }

    [Fact]
    public void A_narrow_screen_widens_the_view_and_matches_the_canvas_by_width()
    {
        var (f, camera) = FitFixture(1920, 1080);
        f.Post("AdjustCanvasScalers", "1080_2400");
        f.Step(2);
        // The reference aspect 1.778 over the screen's 0.45 is 3.951, so size 5 becomes about
        // 19.75 and the full reference width stays in view.
        Assert.Equal(5f * (1920f / 1080f) / (1080f / 2400f), camera.OrthographicSize, 3);
        Assert.Equal(0f, f.Receiver.CanvasMatch);

        f.Post("AdjustCanvasScalers", "2400_1080");
        f.Step(2);
        // Fitting starts from the stored size 5, not from the widened 19.75, so repeated size
        // messages do not add up. The screen is now wider than the reference, and the canvas is
        // matched by height.
        Assert.Equal(5f, camera.OrthographicSize);
        Assert.Equal(1f, f.Receiver.CanvasMatch);
    }

    // columns: screen size argument, reference width, reference height
    [Theory]
    [InlineData("0_0", 1920, 1080)]
    [InlineData("1080_0", 1920, 1080)]
    [InlineData("1080", 1920, 1080)]
    [InlineData("a_b", 1920, 1080)]
    [InlineData("-1080_2400", 1920, 1080)]
    [InlineData("1080_2400_3", 1920, 1080)]
    [InlineData("1080_2400", 0, 0)]
    public void A_size_that_cannot_be_fitted_is_ignored(string size, int refWidth, int refHeight)
    {
        // The last case has a good screen size but a zero reference. Float division by zero gives
        // infinity or NaN and no exception, so such a size must be refused before it reaches the
        // camera.
        var (f, camera) = FitFixture(refWidth, refHeight);
        f.Post("AdjustCanvasScalers", size);
        f.Step(2);
        Assert.Equal(5f, camera.OrthographicSize);
        Assert.True(float.IsFinite(camera.OrthographicSize));
    }

    [Fact]
    public void A_scene_load_captures_the_camera_size_before_fitting()
    {
        var f = new HostFixture();
        // Zero stands for no size captured yet.
        ClientIdeMessage.OldorthographicSize = 0;
        var camera = f.Engine.CreateObject("cam").AddComponent<Camera>();
        camera.OrthographicSize = 6f;
        // The camera must outlive the scene change, or there would be none to capture from after
        // the load.
        f.Engine.MakePersistent(camera.GameObject);
        f.Engine.Scenes.Load("MainScene");
        f.Step();
        Assert.Equal(6f, ClientIdeMessage.OldorthographicSize);
        Assert.Equal(6f, camera.OrthographicSize);
    }

    [Fact]
    public void A_fit_before_any_captured_size_starts_from_the_camera_and_not_from_zero()
    {
        var (f, camera) = FitFixture(1920, 1080);
        ClientIdeMessage.OldorthographicSize = 0;
        f.Post("AdjustCanvasScalers", "2400_1080");
        f.Step(2);
        // Starting from the stored 0 would leave a view of size 0; the camera's own 5 is used
        // instead.
        Assert.Equal(5f, camera.OrthographicSize);
    }

    [Fact]
    public void Every_host_message_the_port_lets_through_has_a_handler()
    {
        var table = Platform.Scene.MessageTable.For(typeof(ClientIdeMessage));
        // Ties the list of allowed names to the receiver's methods: renaming or removing a handler
        // without changing the list fails here, with the message name as the failure text.
        Assert.All(ClientIdeMessage.HostMessages, m => Assert.True(table.Has(m), m));
    }
}
