namespace Game.Projectiles;

/// <summary>The magic rose's petal, and the lotus pod's seed: a plain magic shot, spent at its first hit.</summary>
public sealed class BAI_魔法玫瑰子弹ai : 魔法子弹行为
{
}
