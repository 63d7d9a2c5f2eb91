namespace Game.Projectiles;

/// <summary>The hazel cannon's big shell: a burst over its row and the rows beside it, within 4.5 across.</summary>
public sealed class BAI_宇宙榛子炮大子弹ai : 榛子炮弹行为
{
    protected override string 飞行动画 => "dzd_stand";
    protected override string 死亡动画 => "dzd_death";
    protected override float 爆炸范围 => 4.5f;
    protected override bool 三行 => true;
}
