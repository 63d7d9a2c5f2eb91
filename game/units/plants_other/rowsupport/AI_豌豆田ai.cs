using Game.Core;

namespace Game.Units.PlantsOther;

/// <summary>
/// The pea field: at every "ATTACK" of its idle clip the peas of its row within reach, of any placement class, shoot
/// a quarter faster for 3 s. While no pea stands in its reach it lies a little wider (its thickness 0.25), so the
/// zombies' reach finds it earlier; with a pea in reach it lies flat.
/// </summary>
public sealed class AI_豌豆田ai : 行脉冲行为
{
    public const string 增益 = "豌豆田BUFF";
    public const float 增益时长 = 3f, 空田厚度 = 0.25f;

    protected override string 状态名 => 增益;

    protected override float 状态时长 => 增益时长;

    protected override bool 判断_受益(Data_单位主属性 ally) => ally.种族_豌豆 && !ally.特性_无法被单位检测 && !ally.特性_非实体单位;

    private void 行动_增益() => 单位.判断_厚度 = 行动_脉冲() > 0 ? 0f : 空田厚度;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_豌豆田ai b) => b.行动_增益()).于("stand");
    }
}
