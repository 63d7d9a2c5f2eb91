using Game.Core;

namespace Game.Units.PlantsOther;

/// <summary>The raptor hunter: its pack is every raptor of its camp on the field.</summary>
public sealed class AI_迅猛萝猎手ai : 迅猛萝行为
{
    private const int 行数 = 6;

    protected override int 查找行数 => 行数;

    protected override int 查找行(int 本行, int k) => k + 1;

    protected override void 写入数群(Data_单位主属性 u, int count) => u.状态_迅猛萝猎手BUFF = count;
}
