using Game.Core;

namespace Game.Frontend;

/// <summary>The meta-game the battle reads, as the current engine's store of saved progress holds it.</summary>
internal sealed class 存档局外进度 : I局外进度
{
    public int 已解锁卡牌框 => BrawnManager.instance.Cards;
}
