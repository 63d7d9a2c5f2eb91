namespace Game.HostBridge;

/// <summary>An advertising icon, shown when the channel allows one.</summary>
public sealed class AdShowIcon : ChannelToggle
{
    protected override bool Allowed(ChannelObj c) => c.showAdIcon;
}
