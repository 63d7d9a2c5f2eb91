using System.Collections;
using Game.HostBridge;
using Platform.Logging;
using Platform.Mathx;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// A full-screen panel with the host's background picture and a loading bar that fills in a fixed time (it measures
/// no real loading): one second's wait on real time, then the caption and the fill fade in while the bar goes to 0.6
/// and then to 1, each step <see cref="loadSpeed"/> seconds on the ordinary clock.
/// </summary>
public abstract class 加载条面板 : BasePanel
{
    public override 返回键作用 返回键 => 返回键作用.忽略;

    public Slider? slider;
    public Image? bgImg;
    public Image? fillImg;
    public Label? loadText;
    /// <summary>Seconds of each of the bar's two fill steps.</summary>
    public float loadSpeed = 1f;

    private Routine? _routine;

    /// <summary>Debug line when the host sends no picture.</summary>
    protected abstract string 无图片日志 { get; }

    /// <summary>Host picture index of this panel's background.</summary>
    protected abstract int 图片序号 { get; }

    /// <summary>Empty bar, hidden; black background; white fill and caption, both transparent.</summary>
    protected void 重置()
    {
        if (slider != null)
        {
            slider.Value = 0;
            slider.GameObject.SetActive(false);
        }
        if (bgImg != null) bgImg.Color = Color.Black;
        if (fillImg != null) fillImg.Color = Color.White.WithAlpha(0);
        if (loadText != null) loadText.Color = Color.White.WithAlpha(0);
    }

    protected void 请求图片() => ClientIdeSystem.Control("CustomizeImg", 图片序号, (HostPicture? p) => 收到图片(p));

    private void 收到图片(HostPicture? picture)
    {
        if (!this.Alive() || bgImg == null) return;
        if (主机图片.设为(bgImg, picture)) bgImg.Color = Color.White;
        else
        {
            Log.Debug(无图片日志);
            bgImg.Color = Color.Black;
        }
    }

    /// <summary>Runs the bar; <paramref name="done"/> is called when it is full.</summary>
    protected void 开始加载(bool whiteBackground, Action done)
    {
        StopRoutine(_routine);
        _routine = StartRoutine(SliderUpdate(whiteBackground, done));
    }

    private IEnumerator SliderUpdate(bool whiteBackground, Action done)
    {
        if (whiteBackground && bgImg != null) bgImg.Color = Color.White;
        slider?.GameObject.SetActive(true);
        yield return Wait.RealSeconds(1f);
        loadText?.TweenAlpha(1f, 1f).SetEase(Ease.OutCirc);
        var sequence = Tweens.Sequence(this);
        if (fillImg != null) sequence.Append(fillImg.TweenAlpha(1f, 1f).SetEase(Ease.OutCirc));
        else sequence.AppendInterval(1f);
        if (slider != null)
        {
            sequence.Append(slider.TweenValue(0.6f, loadSpeed));
            sequence.Append(slider.TweenValue(1f, loadSpeed));
        }
        else sequence.AppendInterval(loadSpeed * 2);
        sequence.OnComplete(done);
    }
}
