using Game.Core;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>The almanac scene's script: the main menu with the almanac open over it, so closing it leaves the menu.</summary>
public sealed class 图鉴场景 : Component
{
    public const string 场景名 = 菜单场景名.图鉴;

    protected override void Start()
    {
        战局.时钟复位();
        UIManager.instance.ShowPanel<MainPanel>();
        UIManager.instance.ShowPanel<图鉴面板>();
    }
}
