using Platform.Scene;

namespace Game.HostBridge;

/// <summary>
/// An object the channel may hide. Each one asks the channel on its first frame; each answer visits every active
/// object of the same kind, so one that an answer hid is not found by later answers until its scene loads again.
/// </summary>
public abstract class ChannelToggle : Component
{
    /// <summary>Whether the channel lets this kind of object show.</summary>
    protected abstract bool Allowed(ChannelObj c);

    protected override void Start()
    {
        var kind = GetType();
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) =>
        {
            if (!Engine.HasCurrent) return;
            foreach (var t in Engine.Current.FindComponents<ChannelToggle>())
                if (t.GetType() == kind) t.ChengeShow(t.Allowed(c));
        });
    }

    public void ChengeShow(bool show) => GameObject.SetActive(show);
}
