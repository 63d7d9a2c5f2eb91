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
    /// <summary>Whether the battle begins on its first frame; the test sets it before, for its own engine.</summary>
    public static bool 开局即开战
    {
        get => Engine.Current.Owned.Get<不开战>() == null;
        set => Engine.Current.Owned.Set(value ? null : new 不开战());
    }

    private sealed class 不开战;

    protected override void Awake() => UIManager.instance.ShowPanel<GamePanel>();

    protected override void Start()
    {
        if (战局.UI管理器 is { } hud) hud.开始战斗 = 开局即开战;
    }

    private static float 速度
    {
        get => 战局.游戏管理器?.游戏属性_游戏速度 ?? 0;
        set => 战局.游戏管理器!.游戏属性_游戏速度 = value;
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
        战局.UI管理器!.游戏结束 = true;
        UIManager.instance.ShowPanel<LostPanel>();
    }
}
