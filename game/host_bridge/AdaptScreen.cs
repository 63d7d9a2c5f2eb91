using Platform.Scene;

namespace Game.HostBridge;

/// <summary>Insets its form from the left and right screen edges by the channel's safe-area size (landscape).</summary>
public sealed class AdaptScreen : Component
{
    /// <summary>The last inset applied, in canvas units.</summary>
    public int width;

    /// <summary>Raised with the inset when the channel answers; the form's rectangle applies it (upper-right (−s, 0), lower-left (s, 0)).</summary>
    public event Action<int>? InsetChanged;

    protected override void Start() => ClientIdeSystem.Control("onChannelInfo", (Action<ChannelObj>)OnChannel);

    private void OnChannel(ChannelObj c)
    {
        if (!this.Alive()) return;
        width = c.safeSize;
        InsetChanged?.Invoke(width);
    }
}
