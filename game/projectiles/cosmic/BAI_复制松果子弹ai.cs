namespace Game.Projectiles;

/// <summary>The copy pinecone's shot: one energy hit on the first enemy it touches, as the cosmic apple's.</summary>
public sealed class BAI_复制松果子弹ai : 能量子弹行为
{
}
