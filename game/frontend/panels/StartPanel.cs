using Game.HostBridge;

namespace Game.Frontend;

/// <summary>
/// The start screen: the host's start picture and a loading bar, then the main menu, but not while the privacy
/// consent is still being asked: the gate holds what lies behind it.
/// </summary>
public sealed class StartPanel : 加载条面板
{
    protected override string 无图片日志 => "未获得开始页面图片";
    protected override int 图片序号 => 1;

    public override void ShowPanel()
    {
        GameObject.SetActive(true);
        AdShow.AdHome();
    }

    public override void Init()
    {
        AdShow.AdLoad();
        重置();
        请求图片();
        开始加载(whiteBackground: false, () => StartRoutine(同意后进入()));
    }

    /// <summary>The consent view is up and unanswered: the start screen holds until the player has answered.</summary>
    public bool 等待同意 => !VPrivacyPolicy.已经同意()
        && Engine.FindComponents<VPrivacyPolicy>().Any(v => !v.首场景 && v.view is { ActiveInHierarchy: true });

    private System.Collections.IEnumerator 同意后进入()
    {
        while (等待同意) yield return null;
        GoMain();
    }

    public void GoMain()
    {
        Engine.Scenes.Load(菜单场景名.主菜单);
        UIManager.instance.HidePanel<StartPanel>();
        AdShow.AdLoadEnd();
    }
}
