using Game.Core;
using Game.HostBridge;
using Game.HostBridge.Desktop;

namespace Game.Frontend;

/// <summary>
/// Connects the front end to the layers below it, which never name it: they read the language and the meta-game
/// through what they own, and the front end answers the battle's events with its panels.
/// </summary>
public static class FrontendSetup
{
    /// <summary>Once per run, before the first scene; a second call changes nothing.</summary>
    public static void Install()
    {
        界面语言.来源 = 当前语言;
        局外.进度 = 进度;
        战斗面板.接上();
        DesktopHost.ScheduledOperateWelcome = VOperateFunction.菜单可开始;
        WindowHostView.DefaultKeepOut = 草坪屏幕带.行带;
    }

    private static readonly 存档局外进度 进度 = new();

    private static Language 当前语言() => LanguageManager.mLanguage;
}
