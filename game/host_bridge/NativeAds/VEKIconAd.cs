namespace Game.HostBridge;

/// <summary>Where the icon ad sits and which form it takes.</summary>
public sealed class VEKIconAd
{
    /// <summary>2: the mini icon; anything else: the full icon ad.</summary>
    public int type;
    /// <summary>"left", "right", anything else the centre.</summary>
    public string? horizontal;
    /// <summary>"top", "bottom", anything else the middle.</summary>
    public string? vertical;
    public int horizontal_num;
    public int vertical_num;
}
