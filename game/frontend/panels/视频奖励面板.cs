using Platform.UI;

namespace Game.Frontend;

/// <summary>An offer of a reward for a watched rewarded video: close, or watch.</summary>
public abstract class 视频奖励面板 : 菜单对话框
{
    public Button? noBtn;
    public Button? freeBtn;

    public override void Init()
    {
        面板按钮.连接(noBtn, 关闭);
        面板按钮.连接(freeBtn, 领取);
    }

    protected abstract void 关闭();

    /// <summary>Asks for the video; the reward comes only with a watched one.</summary>
    protected abstract void 领取();
}
