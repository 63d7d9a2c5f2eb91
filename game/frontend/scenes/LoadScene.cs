using Game.Core;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;

namespace Game.Frontend;

/// <summary>
/// The loading scene before a battle: normal speed, the leftover panels closed, the loading bar, then the battle.
/// The battle is the one the result and pause panels asked to replay (<see cref="重玩记录"/>), else the one the battle-scene table gives.
/// A battle that has no scene yet, or no battle at all, leads back to the main menu instead of leaving the player
/// on the empty loading scene.
/// </summary>
public sealed class LoadScene : Component
{
    public const string 场景名 = 菜单场景名.加载;

    protected override void Start()
    {
        var replay = 重玩记录.场景;
        重玩记录.场景 = null;
        加载(this, () => 打开战斗(Engine, replay), home: false);
    }

    /// <summary>
    /// The steps both loading scenes share: normal speed, panels closed, the loading bar with the texts of where the
    /// player goes, then <paramref name="next"/>.
    /// </summary>
    internal static void 加载(Component script, Action next, bool home)
    {
        战局.时钟复位();
        场景面板.关闭战斗与菜单面板();
        var ui = UIManager.instance;
        ui.ShowPanel<LoadPanel>();
        var panel = ui.GetPanel<LoadPanel>();
        panel?.显示文字(home);
        if (panel != null) panel.GoMain(next);
        else
        {
            Log.Error($"{script.GetType().Name}: no loading panel; going on at once");
            next();
        }
    }

    private static void 打开战斗(Engine engine, string? replay)
    {
        var store = BrawnManager.instance;
        var scene = replay ?? 战斗场景表.选择(store.tempModeId, store.tempLevelId, Settings.GetString(Data_主界面UI.关卡键, ""));
        if (scene == null)
        {
            Log.Warning($"loading: no battle for mode {store.tempModeId}, level {store.tempLevelId}; back to the main menu");
            engine.Scenes.Load(MenuScene.场景名);
        }
        else if (!engine.Scenes.Exists(scene))
        {
            Log.Info($"loading: the battle scene {scene} is not part of the game yet; back to the main menu");
            战斗场景表.未开放提示();
            engine.Scenes.Load(MenuScene.场景名);
        }
        else engine.Scenes.Load(scene);
    }
}
