using Game.Core;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>The main-menu scene's script: normal speed and the main menu.</summary>
public sealed class MenuScene : Component
{
    public const string 场景名 = 菜单场景名.主菜单;

    protected override void Start()
    {
        战局.时钟复位();
        UIManager.instance.ShowPanel<MainPanel>();
    }
}
