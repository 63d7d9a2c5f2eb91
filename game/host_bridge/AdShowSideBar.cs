using Platform.Scene;

namespace Game.HostBridge;

/// <summary>The side-bar entry the channel may hide. Each answer visits every entry that is active at that moment.</summary>
public sealed class AdShowSideBar : Component
{
    protected override void Start() => ClientIdeSystem.Control("onChannelInfo", (Action<ChannelObj>)OnChannel);

    private static void OnChannel(ChannelObj c)
    {
        if (!Engine.HasCurrent) return;
        foreach (var entry in Engine.Current.FindComponents<AdShowSideBar>()) entry.ChengeShow(c.showSideCard);
    }

    public void ChengeShow(bool show) => GameObject.SetActive(show);
}
