using Game.Core;
using Game.Frontend;
using Platform.Scene;

namespace Game.Tests.Frontend;

/// <summary>
/// The stand-in battle: it opens the in-battle panel as a battle scene does, begins at once (unless told not to) and
/// ends when a test calls its victory or defeat, each stopping the battle and opening its panel once.
/// </summary>
public sealed class 替身战斗 : Component
{
    /// <summary>Whether the battle begins on its first frame; the test sets it before.</summary>
    public static bool 开局即开战 = true;

    protected override void Awake() => UIManager.instance.ShowPanel<GamePanel>();

    protected override void Start()
    {
        if (Mannger_UI管理器.GetMannger is { } hud) hud.开始战斗 = 开局即开战;
    }

    private static float 速度
    {
        get => Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 0;
        set => Mannger_游戏管理器.GetMannger!.游戏属性_游戏速度 = value;
    }

    public void 胜利()
    {
        if (速度 <= 0) return;
        速度 = 0;
        UIManager.instance.ShowPanel<WinPanel>();
    }

    public void 游戏失败()
    {
        if (速度 <= 0) return;
        速度 = 0;
        Mannger_UI管理器.GetMannger!.游戏结束 = true;
        UIManager.instance.ShowPanel<LostPanel>();
    }
}
