using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The lucky-bag rain: a wobbling bag with an open button, then the rain form, where bags fall for twenty real
/// seconds; enough bags tapped ask for the video.
/// </summary>
public sealed class FDYPanel : 活动面板
{
    public RainAnime? rainAnime;
    public GameObject? fdItem;
    public Button? openBtn;
    public Button? formBtn;
    public GameObject? OpenForm;
    public GameObject? FDYForm;
    public int btnNum;

    protected override string 事件标签 => "FDY";
    protected override string 视频位置 => VOperate.LBR;

    public override void ShowPanel()
    {
        base.ShowPanel();
        if (fdItem != null) 活动动画.弹出摇摆(fdItem);
    }

    public override void Init()
    {
        btnMax = Engine.Random.Range(3, 8);
        OpenForm?.SetActive(true);
        FDYForm?.SetActive(false);
        面板按钮.连接(closeBtn, 点关闭);
        面板按钮.连接(openBtn, 开始下雨);
        面板按钮.连接(formBtn, 开始下雨);
    }

    private void 开始下雨()
    {
        if (等待视频 || IsHiding) return;
        OpenForm?.SetActive(false);
        FDYForm?.SetActive(true);
        rainAnime?.开始(this);
    }

    protected override void 关闭自己() => UIManager.instance.HidePanel<FDYPanel>();

    // Every ending stops the rain, the close button's too: no bag is left falling over the game.
    protected override void 关闭时() => rainAnime?.ClearBtn();

    /// <summary>One bag tapped; enough of them ask for the video.</summary>
    public void OnBtnClick()
    {
        if (等待视频 || IsHiding) return;
        btnNum += 1;
        Log.Debug("福袋雨:" + btnNum);
        AdShow.AdVibShort();
        点音();
        if (btnNum < btnMax) return;
        btnNum = 0;
        rainAnime?.ClearBtn();
        请求视频();
    }

    /// <summary>The countdown has run out before enough taps: the event ends without a video.</summary>
    internal void 雨停了()
    {
        Log.Debug("红包雨结束");
        if (!等待视频) 关闭自己();
    }
}
