using Game.Core;

namespace Game.Frontend;

/// <summary>The golden hour: from the first huge wave on, no plant makes sun; only the sky's sun still falls.</summary>
public sealed class 黄金时间规则 : 挑战规则
{
    public override void 一大波来袭()
    {
        if (战局.游戏管理器 is { } gm) gm.游戏规则_植物不生产阳光 = true;
    }
}
