/*
 * Checks what the null audio device reports as sources are started, muted, stopped, disabled and
 * destroyed. Setup writes two silent clips of known length and points the engine's clip lookup at
 * them, and Source attaches a source for one of them to a new object. The tests then step the
 * engine by 0.05 s a frame and compare the source's own state with the device's list of playing
 * sounds.
 */
using Platform.Audio;
using Platform.Scene;

namespace Platform.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The caller owns the returned TestWav and must dispose it, which deletes the temporary folder
    /// the clips are read from.
    /// </summary>
    private static (Engine Engine, NullAudioDevice Device, TestWav Wav) Setup()
    {
        var wav = new TestWav();
        wav.Write("Half", 1, 22050, 16, 11025);   // 0.5 s
        wav.Write("Music", 1, 22050, 16, 22050);  // 1 s
        var e = new Engine();
        e.Audio.ResolveFile = wav.Resolve;
        return (e, (NullAudioDevice)e.Audio.Device, wav);
    }

    private static AudioSource Source(Engine e, string clip, bool loop = false)
    {
        var s = e.CreateObject("sound").AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        return s;
    }

    [Fact]
    public void Source_volume_listener_volume_and_mute_set_what_is_heard()
    {
        var (e, device, wav) = Setup();
        using var _ = wav;
        var music = Source(e, "Sounds/Music", loop: true);
        music.Volume = 0.5f;
        music.Play();
        e.Audio.ListenerVolume = 0.5f;
        Assert.Equal(0.25f, Assert.Single(device.Playing()).Volume, 1e-6f);

        music.Mute = true; // silent but still playing, as a muted channel is
        Assert.True(music.IsPlaying);
        Assert.Equal(0f, device.Playing()[0].Volume);
        music.Mute = false;
        // The volume is capped at 1, so 1 × 0.5 from the listener is heard as 0.5, not 1.5.
        music.Volume = 3f;
        Assert.Equal(0.5f, device.Playing()[0].Volume, 1e-6f);
        // NaN and negative volumes are both stored as 0.
        music.Volume = float.NaN;
        e.Audio.ListenerVolume = -1f;
        Assert.Equal((0f, 0f), (music.Volume, e.Audio.ListenerVolume));
    }

    [Fact]
    public void A_one_shot_plays_for_its_clip_length_on_real_time_and_a_loop_until_stopped()
    {
        var (e, device, wav) = Setup();
        using var _ = wav;
        var shot = Source(e, "Sounds/Half");
        var copy = Source(e, "Sounds/Half");
        var music = Source(e, "Sounds/Music", loop: true);
        e.Step(0.05f);
        shot.Play();
        copy.Play();
        music.Play();
        e.Clock.Scale = 0f; // sound does not pause with the game

        // Nine steps make 0.45 s of the 0.5 s clip; the tenth, below, reaches its end.
        for (var i = 0; i < 9; i++) e.Step(0.05f);
        Assert.True(shot.IsPlaying && copy.IsPlaying);
        Assert.Equal(3, device.Playing().Count); // copies of one clip overlap
        e.Step(0.05f);
        Assert.False(shot.IsPlaying || copy.IsPlaying);

        // Three seconds is three lengths of the 1 s clip, so only looping keeps it playing.
        for (var i = 0; i < 60; i++) e.Step(0.05f);
        Assert.True(music.IsPlaying);
        music.Stop();
        Assert.False(music.IsPlaying);
        Assert.Empty(device.Playing());
    }

    [Fact]
    public void Play_restarts_and_disabling_or_destroying_the_source_stops_it()
    {
        var (e, device, wav) = Setup();
        using var _ = wav;
        var shot = Source(e, "Sounds/Half");
        shot.Play();
        for (var i = 0; i < 6; i++) e.Step(0.05f);
        shot.Play(); // from the beginning again: a full 0.5 s from here
        // 0.3 s before the restart plus 0.45 s after is past 0.5 s, so a Play that did not rewind
        // would fail here.
        for (var i = 0; i < 9; i++) e.Step(0.05f);
        Assert.True(shot.IsPlaying);
        Assert.Single(device.Playing());

        shot.Enabled = false;
        Assert.False(shot.IsPlaying);
        shot.Enabled = true;
        shot.PlayOnAwake = true;
        shot.Enabled = false;
        shot.Enabled = true; // enabling a play-on-awake source starts it
        Assert.True(shot.IsPlaying);

        e.Destroy(shot.GameObject);
        e.Step(0.05f);
        Assert.Empty(device.Playing());
    }
}
