namespace Game.Units.ZombiesSpecial;

/// <summary>The ordinary giant: the giants' smash and nothing more.</summary>
public sealed class AI_普通巨尸ai : 巨尸行为
{
}
