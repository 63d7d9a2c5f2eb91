using Platform.Scene;

namespace Game.HostBridge;

/// <summary>An advertising icon the channel may hide. Each answer visits every icon that is active at that moment.</summary>
public sealed class AdShowIcon : Component
{
    protected override void Start() => ClientIdeSystem.Control("onChannelInfo", (Action<ChannelObj>)OnChannel);

    private static void OnChannel(ChannelObj c)
    {
        if (!Engine.HasCurrent) return;
        foreach (var icon in Engine.Current.FindComponents<AdShowIcon>()) icon.ChengeShow(c.showAdIcon);
    }

    public void ChengeShow(bool show) => GameObject.SetActive(show);
}
