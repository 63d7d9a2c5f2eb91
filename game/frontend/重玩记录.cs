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
    public static void 重玩当前战斗()
    {
        var engine = Engine.Current;
        场景 = engine.Scenes.ActiveName;
        engine.Scenes.Load(菜单场景名.加载);
    }
}
