namespace Platform.Audio;

/// <summary>A loaded clip: its name as the game writes it ("Sounds/Button"), its file and its length.</summary>
public sealed class AudioClip
{
    internal AudioClip(string name, string file, int handle, float length)
    {
        Name = name;
        File = file;
        Handle = handle;
        Length = length;
    }

    public string Name { get; }
    public string File { get; }
    /// <summary>Seconds of one play-through.</summary>
    public float Length { get; }
    internal int Handle { get; }

    public override string ToString() => Name;
}
