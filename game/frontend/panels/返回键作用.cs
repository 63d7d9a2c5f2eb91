namespace Game.Frontend;

/// <summary>What the Escape key does while a panel is the top one.</summary>
public enum 返回键作用
{
    /// <summary>A dialog or offer: Escape closes it as its close button would.</summary>
    关闭,

    /// <summary>A backdrop (the main menu, the in-battle panel): Escape looks past it, to a battle beneath.</summary>
    透过,

    /// <summary>A screen the player must answer or wait out (a result, the loading bar): Escape does nothing.</summary>
    忽略,
}
