namespace Game.Projectiles;

/// <summary>The melon shell: the plain lobbed burst and splash.</summary>
public sealed class BAI_西瓜投手子弹ai : 投掷子弹行为;
