using System.Numerics;
using Game.HostBridge;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The random-props event: one of four looks and a bar the player fills by tapping against a drain of one tap per
/// real second; a full bar asks for the video.
/// </summary>
public sealed class FDPanel : 活动面板
{
    /// <summary>The four looks: lucky bag, gift box, balloon, shaker; the first child of each is its picture.</summary>
    public List<GameObject> FdTypeObj = new();
    public Button? openBtn;
    public Label? fdBtnText;
    public Label? fdContext;
    /// <summary>The progress bar, filled 0 to 1.</summary>
    public Image? fdSlider;
    public float btnNum;
    public int fdIndex;

    public const float 每次消退 = 0.1f;
    public const float 消退间隔 = 0.1f;

    private float _消退计时;

    private static readonly (string 说明中, string 说明英, string 按钮中, string 按钮英)[] 样子 =
    [
        ("连续点击助力打开福袋!", "Quick click to help open the lucky bag!", "打开福袋", "OPEN"),
        ("连续点击助力打开礼盒!", "Quickly click to help open the treasure chest!", "打开礼盒", "OPEN"),
        ("连续点击给气球充气领取道具!", "Quickly inflate the balloon to get items!", "充 气", "OPEN"),
        ("连续点击摇一摇抽取神秘道具!", "Quickly click to get items!", "摇一摇", "OPEN"),
    ];

    protected override string 事件标签 => "FD";
    protected override string 视频位置 => VOperate.RP;

    /// <summary>The fill shown: taps over taps needed.</summary>
    public float 进度 => fdSlider?.FillAmount ?? Math.Clamp(btnNum / Math.Max(1, btnMax), 0, 1);

    public override void ShowPanel()
    {
        base.ShowPanel();
        foreach (var look in FdTypeObj)
            if (look.Alive()) look.SetActive(false);
        fdIndex = Engine.Random.Range(0, 样子.Length);
        btnNum = 0;
        _消退计时 = 0;
        刷新进度();
        if (openBtn != null) openBtn.Interactable = true;
        if (fdIndex < FdTypeObj.Count) 活动动画.弹出摇摆(FdTypeObj[fdIndex]);
        var (说明中, 说明英, 按钮中, 按钮英) = 样子[fdIndex];
        if (fdContext != null) fdContext.Text = AdShow.AdFanYi(说明中, 说明英);
        if (fdBtnText != null) fdBtnText.Text = AdShow.AdFanYi(按钮中, 按钮英);
    }

    public override void Init()
    {
        btnMax = Engine.Random.Range(3, 8);
        面板按钮.连接(closeBtn, 点关闭);
        openBtn?.OnClick.AddListener(onBtn);
    }

    protected override void 关闭自己() => UIManager.instance.HidePanel<FDPanel>();

    protected override void 每帧(float 真实秒)
    {
        _消退计时 += 真实秒;
        while (_消退计时 >= 消退间隔)
        {
            _消退计时 -= 消退间隔;
            btnNum = Math.Max(0, btnNum - 每次消退);
        }
        刷新进度();
    }

    /// <summary>One tap; a full bar asks for the video.</summary>
    public void onBtn()
    {
        if (等待视频 || IsHiding) return;
        btnNum += 1;
        AdShow.AdVibShort();
        点音();
        刷新进度();
        if (btnNum < btnMax) return;
        btnNum = 0;
        if (fdSlider != null) fdSlider.FillAmount = 1;
        if (openBtn != null) openBtn.Interactable = false;
        请求视频();
    }

    private void 刷新进度()
    {
        if (fdSlider != null && !等待视频) fdSlider.FillAmount = Math.Clamp(btnNum / Math.Max(1, btnMax), 0, 1);
    }
}
