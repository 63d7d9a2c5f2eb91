namespace Game.HostBridge;

/// <summary>The language of the run.</summary>
public enum Language
{
    English = 0,
    Chinese = 1,
}
