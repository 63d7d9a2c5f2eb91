using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The scorpion grass's toxin, a status of its own (<see cref="扩展状态"/>): a toxin that tints its carrier green
/// while it runs, and a carrier that dies with it bursts. The burst sounds, leaves its cloud, poisons every living
/// creature of the carrier's camp on the ground or low in the air within 5 in x on its row and the rows beside it
/// (5 s of the toxin, with its marker for one not poisoned yet, and 50 poison damage), and removes the carrier.
/// </summary>
public sealed class 毒蝎草毒素 : 扩展状态
{
    public const string 名 = "毒蝎草毒素";

    /// <summary>Seconds of toxin the burst gives, and the poison damage it deals before resistances.</summary>
    public const float 爆炸持续 = 5f, 爆炸伤害 = 50f;

    private const float 毒素范围 = 5f;

    private static readonly 受害判断 毒素受害者 = new(碰撞掩码.地面低矮低空)
    {
        阵营 = 阵营判断.友方, 含自身 = true, 仅生物 = true, 相邻行 = true,
    };

    private static 毒蝎草毒素? _种类;

    public 毒蝎草毒素() : base(名)
    {
    }

    /// <summary>The table's instance, whose timer every unit keeps.</summary>
    public static 毒蝎草毒素 种类 => _种类 ??= 扩展状态表.种类<毒蝎草毒素>();

    public override bool 毒素 => true;

    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.染色(0.5f, 1, 0.5f);
        if (单位.生命值_当前值 <= 单位.生命值_临界值) 爆裂(单位);
    }

    /// <summary>Target test of the burst: a living, detectable creature of the carrier's camp on the ground or low in the air, near in x and row.</summary>
    public static bool 判断_目标判断(Data_单位主属性 carrier, Data_单位主属性 unit) => 毒素受害者.判断(carrier, unit, 毒素范围);

    private void 爆裂(Data_单位主属性 carrier)
    {
        输出.输出_音效("Smoke"); // the ninja's smoke bomb
        carrier.Engine.Instantiate("tx_特效_毒蝎草毒素爆炸", carrier.Transform.Position);

        foreach (var unit in 战局.游戏管理器?.单位集_收集(carrier.判断_行, 0, 1, -1) ?? [])
        {
            if (!unit.Alive() || !判断_目标判断(carrier, unit)) continue;
            状态标记.附加<TX_毒蝎草Buff>("tx_特效_毒蝎草Buff", unit, unit.判断_身高 * unit.属性修正_尺寸, 名, 爆炸持续);
            unit.生命值_当前值 -= 爆炸伤害 * unit.状态_毒液抗性 * unit.属性修正_毒液抗性;
        }
        // Once per carrier: the first frame runs the status step twice, and the carrier is gone at the frame's end.
        carrier.设置状态计时(this, 0);
        carrier.Engine.Destroy(carrier.GameObject);
    }
}
