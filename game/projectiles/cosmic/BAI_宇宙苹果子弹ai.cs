namespace Game.Projectiles;

/// <summary>The cosmic apple's normal shot: one energy hit on the first enemy it touches.</summary>
public sealed class BAI_宇宙苹果子弹ai : 能量子弹行为
{
}
