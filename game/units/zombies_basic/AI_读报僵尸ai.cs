namespace Game.Units.ZombiesBasic;

/// <summary>The newspaper zombie: slow behind its paper, and in its rage it walks six and bites eight times as fast.</summary>
public sealed class AI_读报僵尸ai : 报纸僵尸行为
{
    protected override float 狂暴行走倍率 => 6f;

    protected override float 狂暴啃食倍率 => 8f;
}
