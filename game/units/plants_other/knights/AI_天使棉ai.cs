using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The angel cotton: once a charge, while any ally stands in reach on its row, it heals the hurt ones by a fixed 300
/// (never past their maximum) and softens physical hits on all of them for 8 s. It draws over the plants it tends.
/// </summary>
public sealed class AI_天使棉ai : 充能增益行为<TX_天使棉Buff>
{
    /// <summary>Health a pulse gives back to a hurt ally; no modifier scales it.</summary>
    public const float 治疗量 = 300f;

    private static readonly int[] 本行 = [0];

    private static readonly 行为表 天使棉表 = 行为表.射手 with { 扫描 = 扫描方式.自定, 层偏移 = 10 };

    /// <summary>The effect shown on a healed ally.</summary>
    public Template? 物体_治疗;

    /// <summary>One of these plays per healed ally.</summary>
    public List<string> 音效_治疗 = new();

    protected override 行为表 表 => 天使棉表;

    protected override string 状态名 => "天使棉BUFF";

    protected override float 状态时长 => 8f;

    protected override bool 续期才脉冲 => false;

    protected override ReadOnlySpan<int> 扫描行 => 本行;

    protected override ReadOnlySpan<int> 脉冲行 => 本行;

    protected override int 行距(bool 脉冲) => 0;

    protected override bool 判断_受益(Data_单位主属性 ally, bool 脉冲) => true;

    protected override void 施加前(Data_单位主属性 ally)
    {
        if (ally.生命值_当前值 >= ally.生命值_上限值) return;
        ally.治疗(治疗量, GameObject);
        if (物体_治疗 != null) Engine.Instantiate(物体_治疗, ally.Transform.Position);
        随机音效(音效_治疗);
    }
}
