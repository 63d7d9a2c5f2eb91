namespace Platform.Animation;

/// <summary>
/// What an armature tells its listeners: a frame event by name, or that a clip has completed. A value, so that the
/// many frame events of a battle (steps, bites, shots) allocate nothing.
/// </summary>
public readonly struct ArmatureEvent
{
    /// <summary>Type of the named events keyed in clips.</summary>
    public const string FrameEvent = "frameEvent";
    /// <summary>Type raised once when a clip with a play count has played its last pass; the name is the clip's.</summary>
    public const string Complete = "complete";

    internal ArmatureEvent(string type, string name, Armature armature, string clip, float time)
    {
        Type = type;
        Name = name;
        Armature = armature;
        Clip = clip;
        Time = time;
    }

    public string Type { get; }
    public string Name { get; }
    public Armature Armature { get; }
    public string Clip { get; }
    /// <summary>The event's time in its clip.</summary>
    public float Time { get; }
}
