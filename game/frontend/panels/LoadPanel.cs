using Game.HostBridge;

namespace Game.Frontend;

/// <summary>The loading screen of the two loading scenes: a loading bar, then the scene script's next step.</summary>
public sealed class LoadPanel : 加载条面板
{
    protected override string 无图片日志 => "未获得加载页面图片";
    protected override int 图片序号 => 2;

    public override void ShowPanel()
    {
        GameObject.SetActive(true);
        重置();
    }

    public override void Init() { }

    /// <summary>Runs the bar, then <paramref name="action"/> (skipped when empty), closes itself and cues the end of loading.</summary>
    public void GoMain(Action? action)
    {
        AdShow.AdLoad();
        请求图片();
        开始加载(whiteBackground: true, () =>
        {
            action?.Invoke();
            UIManager.instance.HidePanel<LoadPanel>();
            AdShow.AdLoadEnd();
        });
    }
}
