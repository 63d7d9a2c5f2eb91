namespace Game.Projectiles;

/// <summary>The magic rose's big shot: the rose gives it triple damage and a faster flight; its clips are the big ones.</summary>
public sealed class BAI_魔法玫瑰大子弹ai : 魔法子弹行为
{
    protected override string 飞行动画 => "dzd_stand";
    protected override string 死亡动画 => "dzd_death";
}
