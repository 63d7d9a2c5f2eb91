using Game.HostBridge;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>A mask the host can only remove: hidden on its first frame, and hidden again by "abMask" whatever it says.</summary>
public sealed class VADMask : Component
{
    public GameObject? View;

    private readonly 视图消息接收 _接收 = new();

    protected override void Start()
    {
        View?.SetActive(false);
        _接收.接上((nameof(ClientIdeMessage.abMask), Show));
    }

    protected override void OnDestroy() => _接收.断开();

    public void Show(string val) => View?.SetActive(false);
}
