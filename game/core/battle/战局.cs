using Platform.Scene;
using Time = Platform.Time.Time;

// The one home of the game's frame time: the raw engine delta is banned everywhere else in the game.
#pragma warning disable RS0030

namespace Game.Core;

/// <summary>
/// The battle of the current engine: its live managers (null outside a battle, or once a manager is gone) and its
/// time. Game time is frame time times the game speed; everything that counts battle seconds reads it here, so a
/// pause (speed 0) or fast play (speed 2) reaches every timer alike. It is also the one writer of the engine's
/// global time scale: the pause stops both clocks, and scenes set the engine clock going again through it. The
/// managers belong to the engine that made them, so battles in two engines never see each other's.
/// </summary>
public static class 战局
{
    public static Mannger_游戏管理器? 游戏管理器 => 活的(Owned?.Get<Mannger_游戏管理器>());
    public static Mannger_UI管理器? UI管理器 => 活的(Owned?.Get<Mannger_UI管理器>());

    /// <summary>The HUD as the unit record sees it.</summary>
    public static I单位界面? 单位界面 => UI管理器;
    public static Mannger_镜头管理器? 镜头管理器 => 活的(Owned?.Get<Mannger_镜头管理器>());

    /// <summary>The scene's challenge rules; null in any other battle.</summary>
    public static 挑战规则? 挑战规则 => 活的(Owned?.Get<挑战规则>());

    /// <summary>0 stopped, 1 normal, 2 fast; 1 while the scene has no game manager (a setting without one is dropped).</summary>
    public static float 游戏速度
    {
        get => Engine.CurrentOrNull is { } engine ? 速度(engine) : 1f;
        set
        {
            if (游戏管理器 is { } gm) gm.游戏属性_游戏速度 = value;
        }
    }

    /// <summary>
    /// The pause: the engine clock stands still with the battle, so delayed calls, scaled routines and physics wait
    /// too (a pause dialog's own motion runs on real time).
    /// </summary>
    public static void 暂停()
    {
        Time.Scale = 0;
        游戏速度 = 0;
    }

    /// <summary>
    /// Ends the pause: the engine clock runs again, and the battle at speed 1 only when <paramref name="战斗继续"/>
    /// (one not begun yet is started by the battle itself, one won or lost stays stopped).
    /// </summary>
    public static void 继续(bool 战斗继续)
    {
        Time.Scale = 1;
        if (战斗继续) 游戏速度 = 1;
    }

    /// <summary>The engine clock at its normal pace: every scene starts so, whatever the one before it left stopped.</summary>
    public static void 时钟复位() => Time.Scale = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float 帧时间
    {
        get
        {
            // Read many times a frame by every unit: the engine is looked up once, not once for each factor.
            var engine = Engine.Current;
            return engine.Clock.Delta * 速度(engine);
        }
    }

    private static float 速度(Engine engine) => 活的(engine.Owned.Get<Mannger_游戏管理器>()) is { } gm ? gm.游戏属性_游戏速度 : 1f;

    /// <summary>Seconds of game time in one physics step.</summary>
    public static float 物理步时间
    {
        get
        {
            var engine = Engine.Current;
            return engine.Clock.FixedDelta * 速度(engine);
        }
    }

    /// <summary>
    /// Seconds of engine time in this frame, which the game speed does not scale: for what must go on in a pause
    /// (eases of the HUD, subtitles, colour fades) and for the scan stagger, which runs on engine time.
    /// </summary>
    public static float 引擎帧时间 => Time.Delta;

    /// <summary>Seconds of real time in this frame, which no time scale touches (the camera settling in a pause).</summary>
    public static float 真实帧时间 => Time.UnscaledDelta;

    /// <summary>The observer of the current engine's battle; null in play.</summary>
    public static I战斗观察者? 观察者 => Owned?.Get<I战斗观察者>();

    /// <summary>Sets (or, with null, removes) the observer of <paramref name="engine"/>'s battles.</summary>
    public static void 观察(Engine engine, I战斗观察者? observer) => engine.Owned.Set(observer);

    /// <summary>Registers a manager as its engine's live one; called from the manager's creation hook.</summary>
    internal static void 登记<T>(T manager) where T : Component => manager.Engine.Owned.Set(manager);

    /// <summary>Forgets a manager that is destroyed, unless a newer one took its place.</summary>
    internal static void 注销<T>(T manager) where T : Component => manager.Engine.Owned.Release(manager);

    private static EngineOwned? Owned => Engine.CurrentOrNull?.Owned;

    private static T? 活的<T>(T? c) where T : Component => c.Alive() ? c : null;
}
