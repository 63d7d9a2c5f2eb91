using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// An offer that trades a rewarded video for progress: the unlock button asks the host for the video of
/// <see cref="视频位置"/> and <see cref="奖励"/> runs only when the host says it was watched. A failure keeps the panel
/// open so the offer can be repeated; the close button gives nothing.
/// </summary>
public abstract class 视频解锁面板(string 视频位置, (string Zh, string En) 成功, (string Zh, string En) 失败) : 菜单对话框
{
    public Button? unLockBtn;
    public Button? closeBtn;

    /// <summary>The progress the video buys, refreshed in the panel beneath.</summary>
    protected abstract void 奖励();

    public override void Init()
    {
        面板按钮.连接(closeBtn, 关闭);
        面板按钮.先响后连(unLockBtn, UnLockLevel);
    }

    protected abstract void 关闭();

    // The bridge hands each answer to the one request it answers, once, even after the player has left the menu.
    public void UnLockLevel() => ClientIdeSystem.Control("ADShowVideo", 视频位置, true, (bool ok) =>
    {
        if (!ok)
        {
            AdShow.AdAlert(失败.Zh, 失败.En);
            return;
        }
        奖励();
        关闭();
        AdShow.AdAlert(成功.Zh, 成功.En);
    });
}
