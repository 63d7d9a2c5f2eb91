using Game.Autoplay;
using Game.Core;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Endless;

/// <summary>The step between two endless stages, as a won stage and the endless handlers take it.</summary>
internal static class EndlessStage
{
    /// <summary>
    /// Saves the field as a won stage does, lets <paramref name="edit"/> change the saved keys, and loads the stage of
    /// the saved wave until its battle stands.
    /// </summary>
    public static void SaveAndLoadNext(BattleRun run, Action<SettingsStore>? edit = null)
    {
        var hud = 战局.UI管理器!;
        hud.无尽保存数据();
        var s = run.Engine.Settings;
        edit?.Invoke(s);
        s.SetString("关卡", 无尽阶段表.阶段(s.GetInt(无尽存档.当前波数键, 1)));
        run.Engine.Scenes.Load(无尽阶段表.场景);
        Assert.True(run.RunUntil(() => 战局.UI管理器 is { } h && h != hud && h.Alive(), 10), "the next stage never loaded");
    }
}
