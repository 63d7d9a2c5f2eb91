using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The battle a result or pause panel asked to play again, or the endless run's battle: the loading scene loads it, once, instead of the
/// battle-scene table's choice. Kept by the engine, across its scene loads.
/// </summary>
public static class 重玩记录
{
    public static string? 场景
    {
        get => Engine.HasCurrent ? Engine.Current.Owned.Get<记录>()?.场景 : null;
        set
        {
            if (Engine.HasCurrent) Engine.Current.Owned.GetOrAdd(() => new 记录()).场景 = value;
        }
    }

    private sealed class 记录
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
        场景 = scene;
        Engine.Current.Scenes.Load(菜单场景名.加载);
    }
}
