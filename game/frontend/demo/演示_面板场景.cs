using Game.HostBridge;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>The demo scene's buttons: show or hide the demo panel, and ask the host for a rewarded video.</summary>
public sealed class 演示_面板场景 : Component
{
    protected override void Start() => UIManager.instance.ShowPanel<演示面板>();

    [ByName]
    public void 切换面板()
    {
        var ui = UIManager.instance;
        if (ui.panelDic.TryGetValue(nameof(演示面板), out var panel) && panel.Alive() && panel.GameObject.ActiveSelf && !panel.IsHiding)
            ui.HidePanel<演示面板>();
        else ui.ShowPanel<演示面板>();
    }

    [ByName]
    public void 看视频() => ClientIdeSystem.Control("ADShowVideo", "Coins", true, (bool watched) =>
    {
        if (watched) AdShow.AdAlert("视频看完了：奖励已送达！", "Video watched: reward delivered!");
        else AdShow.AdAlert("没有看完视频，没有奖励", "Video not finished: no reward");
    });
}
