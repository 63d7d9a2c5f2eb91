using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The sunflower, the reference producer: it charges for its period of game time, plays its attack clip and, on the
/// clip's "ATTACK" event, pops out one sun worth 25 for its camp. No scan and no target. The battle rule that plants
/// make no sun stops the charge; in sandbox mode the charge fills but no sun comes.
/// </summary>
public class AI_向日葵ai : 攻击植物行为
{
    public const int 阳光值 = 25;

    /// <summary>Where the sun leaves, above the plant's position.</summary>
    public static readonly Vector2 出生偏移 = new(0, 1.2f);

    /// <summary>The sun pickup template (a <see cref="Data_阳光"/>).</summary>
    public Template? 物体_子弹;

    /// <summary>Sounds of the sun drop, one per drop.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 向日葵表 = 行为表.射手 with { 扫描 = 扫描方式.无, 攻击抖动 = null };

    protected override 行为表 表 => 向日葵表;

    public static bool 沙盒模式 => 战局.UI管理器?.沙盒模式 == true;

    /// <summary>Face forward, start the drop when charged, charge unless the rule forbids sun, leave "attack" when barred.</summary>
    protected override void 行动_状态机() => 生产循环.状态机(单位, this, static b => b.状态改变_攻击(), static b => b.行动_攻击蓄力());

    /// <summary>Charged and not in sandbox mode: the drop clip starts.</summary>
    public override void 状态改变_攻击()
    {
        if (生产循环.可产出(单位)) 单位.状态机_状态 = "attack";
    }

    /// <summary>The sun leaves on the drop clip's "ATTACK".</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_向日葵ai b) => b.行动_产出()).于("attack");
    }

    /// <summary>The charge restarts at the drop, so each period counts from the last sun.</summary>
    protected virtual void 行动_产出()
    {
        单位.攻击_间隔 = 0;
        随机音效(音效_攻击);
        阳光产出.创建(物体_子弹, 单位, 出生偏移, 阳光值, 1.2f);
    }
}
