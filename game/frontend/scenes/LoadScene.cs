using Platform.Logging;
using Platform.Scene;
using Platform.Settings;
using Time = Platform.Time.Time;

namespace Game.Frontend;

/// <summary>
/// The loading scene before a battle: normal speed, the leftover panels closed, the loading bar, then the battle.
/// The battle is the one the result and pause panels asked to replay, else the one the battle-scene table gives.
/// A battle that has no scene yet, or no battle at all, leads back to the main menu instead of leaving the player
/// on the empty loading scene.
/// </summary>
public sealed class LoadScene : Component
{
    public const string 场景名 = "LoadScene";

    /// <summary>The battle scene to load instead of the table's choice, once; set by <see cref="打开"/>. Kept by the engine, across its scene loads.</summary>
    public static string? 重玩场景
    {
        get => Engine.HasCurrent ? Engine.Current.Owned.Get<重玩记录>()?.场景 : null;
        set
        {
            if (Engine.HasCurrent) Engine.Current.Owned.GetOrAdd(() => new 重玩记录()).场景 = value;
        }
    }

    private sealed class 重玩记录
    {
        public string? 场景;
    }

    /// <summary>
    /// Plays the running battle again through the loading scene. The table would pick a different battle for one
    /// that a menu handler loaded directly, so the scene itself is remembered.
    /// </summary>
    public static void 重玩当前战斗() => 打开(Engine.Current.Scenes.ActiveName);

    /// <summary>
    /// Opens a battle scene that the table does not choose (the two-player match) the way every battle opens: through
    /// the loading scene, which closes the menu's panels first; loaded directly, they would stay over the battle.
    /// </summary>
    public static void 打开(string scene)
    {
        重玩场景 = scene;
        Engine.Current.Scenes.Load(场景名);
    }

    protected override void Start()
    {
        var replay = 重玩场景;
        重玩场景 = null;
        加载(this, () => 打开战斗(Engine, replay), home: false);
    }

    /// <summary>
    /// The steps both loading scenes share: normal speed, panels closed, the loading bar with the texts of where the
    /// player goes, then <paramref name="next"/>.
    /// </summary>
    internal static void 加载(Component script, Action next, bool home)
    {
        Time.Scale = 1;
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
