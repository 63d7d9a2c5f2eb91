namespace Game.Projectiles;

/// <summary>The hazel cannon's small shell: a burst over its own row, within 2 across.</summary>
public sealed class BAI_宇宙榛子炮子弹ai : 榛子炮弹行为
{
    protected override float 爆炸范围 => 2f;
    protected override bool 三行 => false;
}
