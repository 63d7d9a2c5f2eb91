namespace Game.Core;

/// <summary>What the battle reads of the meta-game the menus own and save: what the player has unlocked.</summary>
public interface I局外进度
{
    /// <summary>Bonus card slots unlocked (by video), as saved; the battle keeps the count within its bonus slots.</summary>
    int 已解锁卡牌框 { get; }
}
