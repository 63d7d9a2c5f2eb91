using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The brain vendor, the zombie camp's producer in PvP: a structure with the tombstone's looks and fragments that
/// charges for its period of game time, plays its drop clip and, on the clip's "ATTACK", drops one brain worth 25,
/// which lands by itself and pays camp 2 whatever the vendor's camp. The battle rule that plants make no sun stops
/// the charge; in sandbox mode the charge fills but no brain comes.
/// </summary>
public sealed class AI_脑子商贩ai : 石碑行为
{
    public const string 外观槽 = "商店";

    public const int 脑子值 = 25;

    /// <summary>Where the brain leaves, above the vendor's position.</summary>
    public static readonly Vector2 出生偏移 = new(0, 1.2f);

    /// <summary>The brain pickup template (a <see cref="Data_脑子"/>).</summary>
    public Template? 物体_子弹;

    /// <summary>Sounds of a brain drop, one per drop.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 商贩表 = 行为表.被动 with { 有状态机 = true };

    protected override 行为表 表 => 商贩表;

    protected override string 外观槽名 => 外观槽;

    protected override void 行动_状态机() => 生产循环.状态机(单位, this, static b => b.状态改变_攻击(), static b => b.行动_攻击蓄力());

    /// <summary>Charged and not in sandbox mode: the drop clip starts (the frame after the charge got there).</summary>
    public void 状态改变_攻击()
    {
        if (生产循环.可产出(单位)) 单位.状态机_状态 = "attack";
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_脑子商贩ai b) => b.行动_产出()).于("attack");
        t.项(帧事件.攻击结束).于("attack");
    }

    /// <summary>The charge restarts at the drop, so each period counts from the last brain.</summary>
    private void 行动_产出()
    {
        单位.攻击_间隔 = 0;
        随机音效(音效_攻击);
        阳光产出.创建(物体_子弹, 单位, 出生偏移, 脑子值, 1.2f);
    }
}
