namespace Game.Core;

/// <summary>The meta-game as the battle sees it, lent by the front end at start.</summary>
public static class 局外
{
    /// <summary>Unfilled (a battle without the menu layer), nothing is unlocked.</summary>
    public static I局外进度? 进度 { get; set; }
}
