using System.Collections;
using System.Globalization;
using System.Numerics;
using Platform.Logging;
using Platform.Scene;
using Platform.Tween;

namespace Game.Frontend;

/// <summary>
/// The ring of the box draw: a highlight that runs from where it stopped to the end of the ring, two whole laps, then
/// on to the box chosen by weighted chance, a tenth of a second a box; the prize comes when it stops.
/// </summary>
public sealed class goLuckyDraw : Component
{
    public const string 权重 = "30-30-26-10-1-1-1-1";
    public const float 每步秒 = 0.1f;
    /// <summary>The highlight sits this far below a box's centre.</summary>
    public const float 下移 = 8f;

    public DrawPanel? panel;
    public GameObject? transparentBox;
    public List<Transform> boxList = new();
    public Transform? chooseBox;
    public bool isRotate;
    /// <summary>The box where the last draw stopped.</summary>
    public int index;
    public int num;
    public List<int> AA = new();

    private Routine? _ring;
    private TweenBase? _step;
    // The box of the running draw; its prize is still owed.
    private int _待发 = -1;

    protected override void Start()
    {
        num = DrawPanel.GetDrawCount();
        transparentBox?.SetActive(false);
    }

    public void StartLuckyDraw()
    {
        num = DrawPanel.GetDrawCount();
        if (num <= 0)
        {
            panel?.AddDrawCount();
            return;
        }
        if (isRotate) return;
        if (boxList.Count == 0)
        {
            Log.Warning("box draw: no boxes on the ring; nothing drawn");
            return;
        }
        Log.Debug("开始抽奖");
        isRotate = true;
        AA = 解析权重(权重);
        var r = Math.Min(RandomNum(AA, 100), boxList.Count - 1);
        Log.Debug("抽奖:" + r);
        chooseBox = boxList[r];
        transparentBox?.SetActive(true);
        _待发 = r;
        _ring = StartRoutine(Move(r));
        num = Math.Max(0, num - 1);
        Log.Debug("次数" + num);
        DrawPanel.存次数(num);
        panel?.InitDrawCount();
    }

    public static List<int> 解析权重(string text)
    {
        var weights = new List<int>();
        foreach (var part in text.Split('-'))
            weights.Add(int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var w) ? w : 0);
        return weights;
    }

    /// <summary>An index drawn by <paramref name="rate"/> out of <paramref name="total"/>.</summary>
    public static int RandomNum(List<int> rate, int total) => 按点数(rate, Engine.Current.Random.Range(1, total + 1));

    /// <summary>The first index whose running sum of weights exceeds <paramref name="u"/>; 0 when none does.</summary>
    public static int 按点数(List<int> rate, int u)
    {
        var sum = 0;
        for (var i = 0; i < rate.Count; i++)
        {
            sum += rate[i];
            if (sum > u) return i;
        }
        return 0;
    }

    private Vector2 落点(int box) => boxList[box].LocalPosition - new Vector2(0, 下移);

    private IEnumerator Move(int chosen)
    {
        Log.Debug("抽奖动画");
        var last = boxList.Count - 1;
        for (var b = Math.Clamp(index, 0, last); b <= last; b++) yield return 一步(b);
        index = chosen;
        for (var lap = 0; lap < 2; lap++)
            for (var b = 0; b <= last; b++) yield return 一步(b);
        // The approach: on round the ring again until the highlight stands on the chosen box.
        if (chosen != last)
            for (var b = 0; b <= chosen; b++) yield return 一步(b);
        _ring = null;
        停下();
    }

    private Wait 一步(int box)
    {
        _step?.Kill();
        if (transparentBox != null) _step = transparentBox.Transform.TweenLocalPosition(落点(box), 每步秒).SetUpdate(true);
        return Wait.RealSeconds(每步秒);
    }

    /// <summary>Ends a running draw at once: the highlight on the chosen box and the prize granted.</summary>
    public void 立即停下()
    {
        if (_待发 < 0) return;
        StopRoutine(_ring);
        _ring = null;
        _step?.Kill();
        if (transparentBox != null) transparentBox.Transform.LocalPosition = 落点(_待发);
        停下();
    }

    private void 停下(bool announce = true)
    {
        var prize = _待发;
        _待发 = -1;
        isRotate = false;
        if (prize < 0) return;
        panel?.InitDrawCount();
        panel?.GetRewardDraw(prize, announce);
    }

    protected override void OnDestroy()
    {
        // Gone with its scene while the ring ran: the spent draw still pays, without a pop-up for a screen that left.
        if (_待发 >= 0) 停下(announce: false);
    }
}
