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
    // The fullest the bar came since it was last empty: a bar that drains back says how far it got.
    private float _本轮最高;

    private static readonly (string 说明中, string 说明英, string 按钮中, string 按钮英)[] 样子 =
    [
        ("连续点击助力打开福袋!", "Quick click to help open the lucky bag!", "打开福袋", "OPEN"),
        ("连续点击助力打开礼盒!", "Quick click to help open the gift box!", "打开礼盒", "OPEN"),
        ("连续点击给气球充气领取道具!", "Quick click to inflate the balloon and get items!", "充 气", "INFLATE"),
        ("连续点击摇一摇抽取神秘道具!", "Quick click to shake out a mystery item!", "摇一摇", "SHAKE"),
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
        _本轮最高 = 0;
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
        if (btnNum <= 0 && _本轮最高 > 0) 说回落();
        刷新进度();
    }

    // Taps too slow for the drain: say how far the bar got and what fills it, in place of the opening text.
    private void 说回落()
    {
        var p = (int)MathF.Round(100 * Math.Clamp(_本轮最高 / Math.Max(1, btnMax), 0, 1));
        _本轮最高 = 0;
        if (fdContext != null)
            fdContext.Text = AdShow.AdFanYi($"进度条到了 {p}% 又回落了：它会自己变空，要连续快点 {btnMax} 下!",
                $"The bar got to {p}% and drained away: it empties by itself, so tap {btnMax} times quickly!");
    }

    /// <summary>One tap; a full bar asks for the video.</summary>
    public void onBtn()
    {
        if (等待视频 || IsHiding) return;
        btnNum += 1;
        _本轮最高 = Math.Max(_本轮最高, btnNum);
        AdShow.AdVibShort();
        点音();
        刷新进度();
        if (btnNum < btnMax) return;
        btnNum = 0;
        _本轮最高 = 0;
        if (fdSlider != null) fdSlider.FillAmount = 1;
        if (openBtn != null) openBtn.Interactable = false;
        请求视频();
    }

    private void 刷新进度()
    {
        if (fdSlider != null && !等待视频) fdSlider.FillAmount = Math.Clamp(btnNum / Math.Max(1, btnMax), 0, 1);
    }
}
