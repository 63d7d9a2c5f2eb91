using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The lucky-bag rain: a wobbling bag with an open button and how many bags to catch, then the rain form, where bags
/// fall for twenty real seconds under a count of those caught; enough bags tapped ask for the video. A rain that
/// stops short says how many were caught of how many, and the panel waits for its close button.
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
    /// <summary>The opening text: how many bags to catch, in how long.</summary>
    public Label? 开场说明;
    /// <summary>Bags caught over bags needed, while the rain falls.</summary>
    public Label? 计数;
    /// <summary>What came of a rain that stopped short, and what to do; shown in the box in place of its opening.</summary>
    public Label? 结果;
    public GameObject? 开场组;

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
        结果?.GameObject.SetActive(false);
        开场组?.SetActive(true);
        var 秒 = rainAnime?.time ?? 0;
        if (开场说明 != null)
            开场说明.Text = AdShow.AdFanYi($"福袋从天而降：{秒} 秒内接住 {btnMax} 个就能领奖!", $"Lucky bags are falling: catch {btnMax} in {秒} seconds to win a prize!");
        面板按钮.连接(closeBtn, 点关闭);
        面板按钮.连接(openBtn, 开始下雨);
        面板按钮.连接(formBtn, 开始下雨);
    }

    private void 开始下雨()
    {
        if (等待视频 || IsHiding) return;
        OpenForm?.SetActive(false);
        FDYForm?.SetActive(true);
        刷新计数();
        rainAnime?.开始(this);
    }

    private void 刷新计数()
    {
        if (计数 != null) 计数.Text = AdShow.AdFanYi($"接住 {btnNum} / {btnMax}", $"Caught {btnNum} / {btnMax}");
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
        刷新计数();
        if (btnNum < btnMax) return;
        btnNum = 0;
        rainAnime?.ClearBtn();
        请求视频();
    }

    /// <summary>
    /// The countdown has run out before enough taps: no video. The panel says what was caught and leaves the player
    /// its close button, instead of vanishing without a word.
    /// </summary>
    internal void 雨停了()
    {
        Log.Debug("红包雨结束");
        if (等待视频) return;
        FDYForm?.SetActive(false);
        开场组?.SetActive(false);
        OpenForm?.SetActive(true);
        if (结果 != null)
        {
            结果.Text = AdShow.AdFanYi($"福袋雨停了：接住了 {btnNum} 个，需要 {btnMax} 个。下次点快一点！点右上角的 X 关闭。",
                $"The rain is over: you caught {btnNum} of the {btnMax} bags needed. Be quicker next time! Press X to close.");
            结果.GameObject.SetActive(true);
        }
        露出关闭钮();
    }
}
