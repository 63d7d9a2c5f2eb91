using Game.Core;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>Game time as the projectiles, markers and effects count it: engine time times the battle's game speed.</summary>
internal static class 游戏时间
{
    /// <summary>The game speed of the live game manager; 1 in a scene without one.</summary>
    public static float 速度 => Mannger_游戏管理器.GetMannger.Alive() ? Mannger_游戏管理器.GetMannger!.游戏属性_游戏速度 : 1f;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float 帧时间 => Platform.Time.Time.Delta * 速度;

    /// <summary>Seconds of game time in one physics step.</summary>
    public static float 物理步时间 => Platform.Time.Time.FixedDelta * 速度;
}
