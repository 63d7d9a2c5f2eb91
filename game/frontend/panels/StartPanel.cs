using Game.HostBridge;

namespace Game.Frontend;

/// <summary>The start screen: the host's start picture and a loading bar, then the main menu.</summary>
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
        开始加载(whiteBackground: false, GoMain);
    }

    public void GoMain()
    {
        Engine.Scenes.Load(MenuScene.场景名);
        UIManager.instance.HidePanel<StartPanel>();
        AdShow.AdLoadEnd();
    }
}
