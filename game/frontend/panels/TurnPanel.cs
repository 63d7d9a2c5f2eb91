using System.Collections;
using System.Globalization;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.Time;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The lucky wheel of eight 45-degree sectors: a spin for coins, or five spins for a rewarded video. The wheel turns
/// four seconds and stops with the drawn sector k under the pointer, at rotation 45 × (k − 1) whatever it started
/// at; its prize is granted then and announced with the reward pop-up. The buttons wait until the pop-up has been
/// acknowledged.
/// </summary>
public sealed class TurnPanel : BasePanel
{
    public const string 视频位置 = "Draws";
    public const int 扇区数 = 8;
    public const float 转动秒数 = 4f;
    public const int 视频次数 = 5;

    /// <summary>Prize of sector k at index k − 1: (pop-up kind, amount).</summary>
    public static readonly (int Kind, int Amount)[] 奖品 =
    [
        (TipsPanel.金币, 100), (TipsPanel.体力, 1), (TipsPanel.金币, 200), (TipsPanel.体力, 2),
        (TipsPanel.金币, 300), (TipsPanel.体力, 3), (TipsPanel.金币, 400), (TipsPanel.体力, 4),
    ];

    public GameObject? turnTable;
    public Button? adDrawBtn;
    public Button? coinDrawBtn;
    public Button? closeBtn;
    public Label? price;
    public int drawPrice = 500;
    public Sequence? sequence;
    /// <summary>Sector of the last spin, 1 to 8.</summary>
    public int dwId;
    /// <summary>The last prize has been acknowledged.</summary>
    public bool Drawflag;

    /// <summary>A spin runs, or its prize waits to be acknowledged.</summary>
    public bool 转动中 { get; private set; }

    // Spins of a watched video still to come; the buttons stay off between them.
    private int _余下连抽;

    public override void Init()
    {
        if (price != null) price.Text = "X" + drawPrice.ToString(CultureInfo.InvariantCulture);
        面板按钮.连接(adDrawBtn, AdPlayTurn);
        面板按钮.连接(coinDrawBtn, PlayTurn);
        面板按钮.连接(closeBtn, () => UIManager.instance.HidePanel<TurnPanel>());
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        AdShow.AdInGame();
    }

    public override void HidePanel(Action? cellBack)
    {
        base.HidePanel(cellBack);
        AdShow.AdHome();
    }

    /// <summary>One spin for <see cref="drawPrice"/> coins; too few coins open the coin offer instead.</summary>
    public void PlayTurn()
    {
        if (转动中) return;
        var store = BrawnManager.instance;
        if (store.Coins < drawPrice)
        {
            UIManager.instance.ShowPanel<GetCoinsPanel>();
            return;
        }
        store.DelCoins(drawPrice);
        MainPanel.刷新金币();
        Drawflag = false;
        PlayDraw();
    }

    /// <summary>Five spins in a row for a watched rewarded video.</summary>
    public void AdPlayTurn()
    {
        if (转动中) return;
        奖励视频.请求(视频位置, () =>
        {
            if (this.Alive()) StartRoutine(PlayFiveDraw());
            else Log.Warning("wheel: the video was answered after the wheel had closed; no spins");
        }, () => AdShow.AdAlert("抽奖失败!", "Lottery failed!"));
    }

    private IEnumerator PlayFiveDraw()
    {
        // A coin spin begun while the video played finishes first; its prize is not cut short.
        yield return Wait.Until(() => !转动中);
        for (var count = 视频次数; count > 0; count--)
        {
            _余下连抽 = count - 1;
            Drawflag = false;
            PlayDraw();
            yield return Wait.Until(() => Drawflag);
        }
        Log.Debug("结束抽奖");
    }

    /// <summary>A sector from 1 to 8, each as likely as the others.</summary>
    public static int 抽扇区(RandomSource random) => random.Range(1, 扇区数 + 1);

    public void PlayDraw()
    {
        转动中 = true;
        Drawflag = false;
        设按钮(false);
        sequence?.Kill();
        sequence = null;
        var turns = Engine.Random.Range(4, 6);
        dwId = 抽扇区(Engine.Random);
        if (turnTable == null)
        {
            Log.Warning("wheel: no wheel to turn; the prize is given at once");
            OnTurnFinished();
            return;
        }
        var wheel = turnTable.Transform;
        // Whole turns already made are dropped, so the angle stays small however often the wheel turns.
        var z = ((wheel.Rotation % 360f) + 360f) % 360f;
        wheel.Rotation = z;
        var angle = turns * 360f + 360f - 45f * (dwId - 1) + z;
        sequence = Tweens.Sequence(this)
            .Append(wheel.TweenRotationBy(-angle, 转动秒数).OnUpdate(OnTurnUpdate))
            .SetEase(Ease.InOutCubic)
            .OnComplete(OnTurnFinished);
    }

    public void OnTurnUpdate() => Drawflag = false;

    public void OnTurnFinished()
    {
        sequence = null;
        Log.Debug("奖牌ID:" + dwId);
        var (kind, amount) = 奖品[Math.Clamp(dwId, 1, 扇区数) - 1];
        var store = BrawnManager.instance;
        if (kind == TipsPanel.体力) store.AddBrawns(amount);
        else store.AddCoins(amount);
        TipsPanel.宣布(kind, amount, 领奖后);
    }

    private void 领奖后()
    {
        MainPanel.刷新金币();
        if (!this.Alive()) return;
        Drawflag = true;
        if (_余下连抽 > 0) return;
        转动中 = false;
        设按钮(true);
    }

    private void 设按钮(bool usable)
    {
        foreach (var b in (Button?[])[adDrawBtn, coinDrawBtn, closeBtn])
            if (b != null) b.Interactable = usable;
    }

    public void ClearTween()
    {
        sequence?.Kill();
        sequence = null;
    }
}
