using Platform.Animation;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Tests.Animation;

public class ArmatureClipTests
{
    // Columns: whether the armature is first swapped for a larger one (more bones and slots than the fade began with).
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cross_fade_runs_from_the_pose_it_left_to_the_new_clip(bool swapped)
    {
        var f = new ArmatureFixture();
        f.Files["big.json"] = ArmatureFixture.Test.Replace(
            """{ "name": "tip", "parent": "arm", "x": 1 } ],""", """{ "name": "tip", "parent": "arm", "x": 1 }, { "name": "extra", "parent": "root" } ],""");
        var arm = f.Make(listen: false);
        if (swapped)
        {
            arm.Play("other0", fadeIn: 0.5f);
            arm.ArmatureName = "big";
            arm.Play("loop0");
        }
        f.Run(5);
        var left = arm.GetBoneWorldPosition("tip");
        Assert.True(left.X < 0.95f, $"the arm has turned: {left}");

        // "other0" holds the arm at rest: the tip is half way back during the fade, and at rest once it is over.
        arm.Play("other0", fadeIn: 1f);
        f.Run(5);
        var mid = arm.GetBoneWorldPosition("tip");
        Assert.InRange(mid.X, left.X + 0.01f, 0.99f);
        f.Run(7);
        var rest = arm.GetBoneWorldPosition("tip");
        Assert.Equal(1f, rest.X, 3);
        Assert.Equal(1f, rest.Y, 3);
    }

    // Columns: frames before the cross-fade, frames after it. The bones are posed only when read: one armature read
    // every frame and its twin read only at the end, with a cross-fade begun unread between, must stand alike, to
    // the bit (the twin's fade starts from the pose of its last step, not from a stale or a newer one).
    [Theory]
    [InlineData(3, 4)]
    [InlineData(7, 1)]
    [InlineData(12, 0)]
    public void Bones_read_late_stand_where_bones_read_every_frame_stand(int before, int after)
    {
        var f = new ArmatureFixture();
        var watched = f.Make(listen: false);
        var unread = f.Make(listen: false);
        FramesReading(f, before, () => watched.GetBoneWorldPosition("tip"));
        watched.Play("other0", fadeIn: 0.5f);
        unread.Play("other0", fadeIn: 0.5f);
        FramesReading(f, after, () => watched.GetBoneWorldPosition("tip"));
        Assert.Equal(watched.GetBoneWorldPosition("tip"), unread.GetBoneWorldPosition("tip"));
        Assert.Equal(watched.GetBoneWorldPosition("arm"), unread.GetBoneWorldPosition("arm"));
    }

    /// <summary>Frames of 0.07 s, each followed by a read of the pose.</summary>
    private static void FramesReading<T>(ArmatureFixture f, int frames, Func<T> read)
    {
        for (var i = 0; i < frames; i++)
        {
            f.Run(1, 0.07f);
            _ = read();
        }
    }

    // A slot whose colour is keyed in both clips: "warm" runs red to yellow, "cool" holds blue, half transparent.
    private const string Keyed = """
    {
      "bones": [ { "name": "root" } ],
      "slots": [
        { "name": "lamp", "bone": "root", "color": "#ffffff", "displays": [ { "shape": "circle", "radius": 0.5, "fill": "#ffffff" } ] },
        { "name": "base", "bone": "root", "displays": [ { "shape": "box", "size": [1, 1], "fill": "#808080" } ] }
      ],
      "clips": {
        "warm": { "duration": 1.0, "playCount": 0, "slots": { "lamp": [ { "t": 0, "color": "#ff0000" }, { "t": 1.0, "color": "#ffff00" } ] } },
        "cool": { "duration": 1.0, "playCount": 0, "slots": { "lamp": [ { "t": 0, "color": "#0000ff80" } ] } }
      }
    }
    """;

    // Columns: frames before the cross-fade, frames after it. The slots' colours, like the bones, are worked out only
    // when read: an armature read every frame and its twin read only at the end must show the same colours.
    [Theory]
    [InlineData(3, 4)]
    [InlineData(7, 1)]
    [InlineData(12, 0)]
    public void Slot_colours_read_late_match_colours_read_every_frame(int before, int after)
    {
        var f = new ArmatureFixture();
        f.Files["keyed.json"] = Keyed;
        var watched = f.Make("keyed", "warm", listen: false);
        var unread = f.Make("keyed", "warm", listen: false);
        FramesReading(f, before, () => watched.Slots[0].Color);
        watched.Play("cool", fadeIn: 0.5f);
        unread.Play("cool", fadeIn: 0.5f);
        FramesReading(f, after, () => watched.Slots[0].Color);
        Assert.Equal(watched.Slots.Select(x => x.Color), unread.Slots.Select(x => x.Color));
        Assert.NotEqual(new Color(1, 0, 0), unread.Slots[0].Color); // the keys were applied at all
    }

    // Columns: time scale, frame seconds, frames, events raised in order. 2.5 clip seconds in every case, from
    // small steps to one step over two and a half loops; an event exactly on a frame boundary is raised once.
    [Theory]
    [InlineData(1f, 0.1f, 25, "A B A B A")]
    [InlineData(1f, 0.25f, 10, "A B A B A")]
    [InlineData(10f, 0.25f, 1, "A B A B A")]
    [InlineData(2f, 0.125f, 10, "A B A B A")]
    public void Frame_events_are_raised_once_per_pass_in_order_at_any_step(float timeScale, float delta, int frames, string expected)
    {
        var f = new ArmatureFixture();
        var arm = f.Make();
        arm.TimeScale = timeScale;
        f.Run(frames, delta);
        Assert.Equal(expected, string.Join(' ', f.Events));
        Assert.Equal("loop0", arm.CurrentClip);
        Assert.Equal(0.5f, arm.CurrentTime, 3);
        Assert.False(arm.IsComplete);
    }

    [Fact]
    public void A_play_count_ends_the_clip_once_on_its_last_pose_and_an_explicit_count_overrides_it()
    {
        var f = new ArmatureFixture();
        var arm = f.Make(clip: "twice0");
        f.Run(15);
        Assert.Equal("E E complete:twice0", string.Join(' ', f.Events));
        Assert.True(arm.IsComplete);
        Assert.False(arm.IsPlaying);
        Assert.Equal(0.5f, arm.CurrentTime);

        f.Events.Clear();
        arm.Play("twice0", playCount: 1);
        arm.TimeScale = 4;
        f.Run(1, 0.25f); // one frame spans two passes of the clip: the single pass and its completion
        Assert.Equal("E complete:twice0", string.Join(' ', f.Events));
    }

    [Fact]
    public void Playing_or_restarting_starts_the_clip_from_its_beginning()
    {
        var f = new ArmatureFixture();
        var arm = f.Make();
        f.Run(6); // 0.6 s: A has passed
        arm.Restart();
        Assert.Equal(0f, arm.CurrentTime);
        f.Run(3);
        arm.Play("loop0"); // the same clip again restarts it too
        f.Run(3);
        Assert.Equal("A A A", string.Join(' ', f.Events));
        Assert.Equal(0.3f, arm.CurrentTime, 4);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_clip_and_its_events_and_drawing_never_advances_it()
    {
        var f = new ArmatureFixture();
        var arm = f.Make();
        f.Run(2);
        arm.TimeScale = 0;
        f.Run(30);
        Assert.Empty(f.Events);
        Assert.Equal(0.2f, arm.CurrentTime, 4);

        f.Engine.CreateObject("camera").AddComponent<Camera>();
        var painter = new RecordingPainter();
        arm.TimeScale = 1;
        FrameRenderer.Draw(f.Engine, painter);
        FrameRenderer.Draw(f.Engine, painter);
        Assert.Equal(0.2f, arm.CurrentTime, 4);

        f.Engine.Clock.Scale = 0; // the global time scale stops clips as well
        f.Run(10);
        Assert.Empty(f.Events);
        f.Engine.Clock.Scale = 1;
        f.Run(1);
        Assert.Equal(new[] { "A" }, f.Events);
    }

    [Fact]
    public void A_listener_that_plays_another_clip_ends_the_old_clips_events_at_once()
    {
        var f = new ArmatureFixture();
        var arm = f.Make(listen: false);
        arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) =>
        {
            f.Events.Add(e.Name);
            if (e.Name == "A") arm.Play("other0");
        });
        arm.TimeScale = 4; // one frame reaches past B and the next loop's A
        f.Run(1, 0.25f);
        Assert.Equal(new[] { "A" }, f.Events);
        Assert.Equal("other0", arm.CurrentClip);
        Assert.Equal(0f, arm.CurrentTime);
    }

    [Fact]
    public void Armatures_raise_their_events_in_creation_order_and_one_listener_added_twice_hears_once()
    {
        var f = new ArmatureFixture();
        var first = f.Make("test", listen: false);
        var second = f.Make("test", listen: false);
        second.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => f.Events.Add("second:" + e.Name));
        first.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => f.Events.Add("first:" + e.Name));
        first.AddEventListener(ArmatureEvent.FrameEvent, f.Record);
        first.AddEventListener(ArmatureEvent.FrameEvent, f.Record);
        f.Run(3);
        Assert.Equal(new[] { "first:A", "A", "second:A" }, f.Events);
    }
}
