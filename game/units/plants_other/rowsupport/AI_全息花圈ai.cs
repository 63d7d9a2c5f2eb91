using Game.Core;
using Platform.Time;

namespace Game.Units.PlantsOther;

/// <summary>
/// The holographic wreath: every 0.25 s of engine time, whatever the game speed, it covers the planted allies of its
/// row within reach for 2 s (half seen, and neither units nor shots find them). An ally it already covers is renewed;
/// one hidden for another reason is left alone.
/// </summary>
public sealed class AI_全息花圈ai : 行脉冲行为
{
    public const string 掩护 = "全息花圈";
    public const float 掩护时长 = 2f, 脉冲周期 = 0.25f;

    /// <summary>Engine time after which the next pulse is due; 0 at first, so the first frame pulses.</summary>
    public double 间隔;

    protected override string 状态名 => 掩护;

    protected override float 状态时长 => 掩护时长;

    protected override bool 判断_受益(Data_单位主属性 ally) =>
        ally.种植判断_普通 && (!(ally.特性_无法被单位检测 || ally.特性_非实体单位) || ally.状态_全息花圈 > 0);

    /// <summary>Four pulses a second would drone: only an ally newly covered is heard.</summary>
    protected override bool 判断_有声(Data_单位主属性 ally) => ally.状态_全息花圈 <= 0;

    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        if (Time.Now <= 间隔) return;
        间隔 = Time.Now + 脉冲周期;
        行动_脉冲();
    }
}
