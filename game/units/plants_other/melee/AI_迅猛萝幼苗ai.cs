using Game.Core;

namespace Game.Units.PlantsOther;

/// <summary>The raptor seedling: its pack is the raptors near it, in its row and the rows beside, within 4 along x.</summary>
public sealed class AI_迅猛萝幼苗ai : 迅猛萝行为
{
    public const float 群距 = 4f;

    protected override int 查找行数 => 3;

    protected override int 查找行(int 本行, int k) => k switch { 0 => 本行, 1 => 本行 + 1, _ => 本行 - 1 };

    protected override void 写入数群(Data_单位主属性 u, int count) => u.状态_迅猛萝幼苗BUFF = count;

    public override bool 判断_目标判断_迅猛萝(Data_单位主属性 data)
    {
        var u = 单位;
        return base.判断_目标判断_迅猛萝(data)
            && MathF.Abs(data.Transform.Position.X - u.Transform.Position.X) - data.判断_厚度 <= 群距
            && Math.Abs(data.判断_行 - u.判断_行) < 2;
    }
}
