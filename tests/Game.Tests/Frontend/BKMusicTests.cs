/*
 * Exercises the music and sound player on a headless engine, with clip names resolved to one
 * silent two-second WAV. The constructor prepares the audio resolver and settings first and adds
 * the player component last, so each test begins with what the component does on creation. Tests
 * call the player directly, move time on with Run or a single Step, and find one-shot and voice
 * sounds through their shared tag. Volumes are read and written through the BrawnManager
 * singleton, which works on the same engine's settings.
 */
using Game.Frontend;
using Platform.Audio;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Frontend;

public sealed class BKMusicTests : IDisposable
{
    private readonly Engine _engine = new();
    private readonly BKMusic _player;
    private readonly DirectoryInfo _sounds = Directory.CreateTempSubdirectory("bkmusic");

    public BKMusicTests()
    {
        // Every clip is a silent WAV of two seconds, so lengths and "is playing" do not hang on the game's assets.
        var wav = Path.Combine(_sounds.FullName, "clip.wav");
        File.WriteAllBytes(wav, SilentWav(2f));
        _engine.Audio.ResolveFile = _ => wav;
        _engine.Settings = new SettingsStore();
        _engine.Settings.SetFloat("GameMusicValue", 0f); // the last run ended muted
        _engine.Settings.SetFloat("GameSoundValue", 0f);
        // Added only after zero volumes are stored, so the full volume that the first test sees
        // must come from the component's own start-up and not from a default.
        _player = _engine.CreateObject("BKMusic").AddComponent<BKMusic>();
    }

    public void Dispose() => _sounds.Delete(recursive: true);

    /// <summary>
    /// Builds the WAV in memory: a 44-byte header, then zeroed 16-bit mono samples. Two seconds
    /// give 16000 samples, so 32000 data bytes and a RIFF size of 32036.
    /// </summary>
    private static byte[] SilentWav(float seconds)
    {
        const int rate = 8000;
        var data = (int)(rate * seconds) * 2;
        var w = new BinaryWriter(new MemoryStream());
        w.Write("RIFF"u8); w.Write(36 + data); w.Write("WAVE"u8);
        // The short casts matter: BinaryWriter picks the field width from the argument type, and
        // channels, block size and bit depth take two bytes each.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(data); w.Write(new byte[data]);
        return ((MemoryStream)w.BaseStream).ToArray();
    }

    private void Run(float seconds)
    {
        // The small tolerance keeps float rounding from adding a frame: 0.9 seconds should take 54
        // steps, even if their sum ends a hair below 0.9.
        for (var t = 0f; t < seconds - 1e-4f; t += 1 / 60f) _engine.Step(1 / 60f);
    }

    private List<GameObject> TempSounds() => _engine.FindWithTag(BKMusic.TempTag, includeInactive: true);

    [Fact]
    public void Every_launch_starts_at_full_volume()
    {
        Assert.Equal((1f, 1f), (BrawnManager.instance.MusicValue, BrawnManager.instance.SoundValue));
        Assert.Same(_player, BKMusic.instance);
        Assert.True(_player.GameObject.Persistent);
    }

    [Fact]
    public void Muting_silences_the_app_and_unmuting_restores_full_volume()
    {
        _player.PlaySound("Sounds/Button");
        _player.StopSounds();
        Assert.Equal((0f, 0f, 0f), (BrawnManager.instance.MusicValue, BrawnManager.instance.SoundValue, _engine.Audio.ListenerVolume));
        _engine.Step(1 / 60f);
        Assert.Empty(TempSounds());

        _player.OpenSounds();
        Assert.Equal((1f, 1f, 1f), (BrawnManager.instance.MusicValue, BrawnManager.instance.SoundValue, _engine.Audio.ListenerVolume));
    }

    [Fact]
    public void Music_plays_at_the_saved_music_volume_unmuted()
    {
        BrawnManager.instance.MusicValue = 0.4f;
        // Muted beforehand, so that the unmuted source below proves PlayMusic clears the flag.
        _player.bgmSource!.Mute = true;
        _player.PlayMusic("Sounds/BGM");
        var s = _player.bgmSource;
        Assert.Equal(("Sounds/BGM", 0.4f, false, true, true), (s.Clip, s.Volume, s.Mute, s.IsPlaying, s.Loop));
    }

    [Fact]
    public void A_one_shot_sound_is_cut_off_after_one_second()
    {
        BrawnManager.instance.SoundValue = 0.5f;
        _player.PlaySound("Sounds/Win");
        var go = Assert.Single(TempSounds());
        var source = go.GetComponent<AudioSource>()!;
        Assert.Equal((BKMusic.TempName, "Sounds/Win", 0.5f, true), (go.Name, source.Clip, source.Volume, source.IsPlaying));
        Run(0.9f);
        Assert.True(source.IsPlaying);
        // This reaches 1.05 seconds, past the one-second limit but well before the clip's natural
        // end at two.
        Run(0.15f);
        Assert.False(go.Alive());
        Assert.False(source.IsPlaying); // the two-second clip was cut off
    }

    [Fact]
    public void Clearing_the_voices_cuts_off_button_sounds_too()
    {
        _player.PlaySound("Sounds/Button");
        var source = Assert.Single(TempSounds()).GetComponent<AudioSource>()!;
        _player.ClaerVoice();
        // Playback must stop within the call; the object itself may last until the next frame.
        Assert.False(source.IsPlaying);
        _engine.Step(1 / 60f);
        Assert.Empty(TempSounds());
    }

    [Fact]
    public void The_voice_chain_plays_line_after_line()
    {
        _player.talkVoiceRes = ["v1", "v2", "v3", "v4", "v5"];
        _player.PlayVoice();
        var first = Assert.Single(TempSounds());
        // The fifth name is left out on purpose: with five lines, the opening one is drawn from
        // the first four.
        Assert.Contains(first.GetComponent<AudioSource>()!.Clip, new[] { "Sounds/v1", "Sounds/v2", "Sounds/v3", "Sounds/v4" });
        Run(2.05f);
        Assert.Equal(2, TempSounds().Count);     // the next line started; the finished one goes a second later
        // At about 3.1 seconds the first object is gone, while the second line, begun at about
        // two, still plays.
        Run(1.05f);
        Assert.False(first.Alive());
        Assert.Single(TempSounds());
    }

    [Fact]
    public void A_short_voice_list_is_drawn_from_whole_and_never_past_its_end()
    {
        _player.talkVoiceRes = ["only"];
        for (var i = 0; i < 20; i++) _player.PlayVoice();
        Assert.All(TempSounds(), go => Assert.Equal("Sounds/only", go.GetComponent<AudioSource>()!.Clip));
    }

    [Fact]
    public void After_muting_and_unmuting_no_voice_line_sounds()
    {
        _player.talkVoiceRes = ["v1", "v2", "v3", "v4"];
        _player.StopSounds();
        _player.OpenSounds();
        _player.PlayVoice();
        // Holds whether PlayVoice makes a silent object or none, as Assert.All accepts an empty
        // list.
        Assert.All(TempSounds(), go => Assert.False(go.GetComponent<AudioSource>()!.IsPlaying));
        _engine.Step(1 / 60f);
        Assert.Empty(TempSounds());
    }

    [Fact]
    public void A_second_player_removes_itself()
    {
        var second = _engine.CreateObject("BKMusic2").AddComponent<BKMusic>();
        // Gives the engine a frame to carry out the removal.
        _engine.Step(1 / 60f);
        Assert.False(second.GameObject.Alive());
        Assert.Same(_player, BKMusic.instance);
    }
}
