namespace Game.Frontend;

/// <summary>The panels that the mode-menu and loading scenes close when they start (panels outlive scene loads).</summary>
internal static class 场景面板
{
    public static void 关闭战斗与菜单面板()
    {
        var ui = UIManager.instance;
        ui.HidePanel<LevelPanel>();
        ui.HidePanel<SelectLevelPanel>();
        ui.HidePanel<EndlessWinPanel>();
        ui.HidePanel<WinPanel>();
        ui.HidePanel<LostPanel>();
        ui.HidePanel<PausePanel>();
        ui.HidePanel<MainPanel>();
        ui.HidePanel<GamePanel>();
    }
}
