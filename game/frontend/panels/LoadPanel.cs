using Game.HostBridge;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The loading screen of the two loading scenes: a loading bar, then the scene script's next step; its title and tip
/// fit where the player goes (a battle or home).
/// </summary>
public sealed class LoadPanel : 加载条面板
{
    protected override string 无图片日志 => "未获得加载页面图片";
    protected override int 图片序号 => 2;

    public override void ShowPanel()
    {
        GameObject.SetActive(true);
        重置();
    }

    /// <summary>The battle's title and tip ("Here come the zombies!"), and the way home's.</summary>
    public GameObject[] battleTexts = [];
    public GameObject[] homeTexts = [];

    public override void Init() { }

    /// <summary>Goes at once, like it came: a loading screen sliding out would show over the scene it opened.</summary>
    public override void HidePanel(Action? cellBack)
    {
        GameObject.SetActive(false);
        base.HidePanel(cellBack);
    }

    /// <summary>The texts of the way home, or of a battle's approach.</summary>
    public void 显示文字(bool home)
    {
        foreach (var t in battleTexts)
            if (t.Alive()) t.SetActive(!home);
        foreach (var t in homeTexts)
            if (t.Alive()) t.SetActive(home);
    }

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
