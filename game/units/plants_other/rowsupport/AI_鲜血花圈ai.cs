using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The blood wreath: at every "ATTACK" of its idle clip it drives the planted allies of its row within reach into a
/// frenzy for 2.5 s (everything they do four times as fast, while they bleed 7.5 % of their health a second). The
/// homebody radish is never frenzied, nor a hidden or incorporeal ally.
/// </summary>
public sealed class AI_鲜血花圈ai : 行脉冲行为
{
    public const string 狂热 = "鲜血花圈";
    public const float 狂热时长 = 2.5f;

    protected override string 状态名 => 狂热;

    protected override float 状态时长 => 狂热时长;

    protected override bool 判断_受益(Data_单位主属性 ally) =>
        ally.种植判断_普通 && ally.标签 != 单位标签名.宅宅萝卜 && !ally.特性_无法被单位检测 && !ally.特性_非实体单位;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_鲜血花圈ai b) => b.行动_脉冲()).于("stand");
    }
}
