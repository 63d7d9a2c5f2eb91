namespace Game.HostBridge;

/// <summary>The names of the host's operate events; the same texts are the places of the events' rewarded videos.</summary>
public static class VOperate
{
    public const string LBR = "Lucky bag rain";
    public const string RP = "Random props";
}
