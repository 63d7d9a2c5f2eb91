namespace Game.HostBridge;

/// <summary>The side-bar entry, shown when the channel has a side bar.</summary>
public sealed class AdShowSideBar : ChannelToggle
{
    protected override bool Allowed(ChannelObj c) => c.showSideCard;
}
