using Platform.Scene;

namespace Game.HostBridge;

/// <summary>Asks the host for the icon ad on its first frame; the icon ad view fills itself when the host sends its data.</summary>
public sealed class AdShowNotBtnView : Component
{
    protected override void Start() => ClientIdeSystem.Control("showIconNavtive", "0_100");
}
