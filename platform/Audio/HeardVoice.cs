namespace Platform.Audio;

/// <summary>A voice of the silent device as it would sound: its file, whether it loops, its volume with the listener's.</summary>
public readonly record struct HeardVoice(int Voice, string File, bool Loop, float Volume);
