using Game.Core;
using Game.Projectiles;
using Platform.Assets;
using Platform.Logging;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magnet-storm red berry: a one-shot plant that bursts in a magnetic storm at once. The storm takes every living,
/// moving, metal-carrying enemy within reach of its own row and both beside it off their rows and drags them into
/// itself, where they stand paralysed until it ends. The berry deals no damage.
/// </summary>
public sealed class AI_磁暴红莓ai : 炸弹行为
{
    public const float 震动幅度 = 0.2f;

    /// <summary>The storm; its object carries <see cref="TX_磁暴红莓电磁"/>.</summary>
    public Template? 物体_子弹;

    protected override void 行动_爆炸()
    {
        战局.镜头管理器?.震动(震动幅度);
        随机音效(音效_攻击);
        if (物体_子弹 == null)
        {
            Log.Warning($"{this}: no storm template is set; the berry bursts without one");
            return;
        }
        var storm = Engine.Instantiate(物体_子弹, Transform.Position)?.GetComponent<TX_磁暴红莓电磁>();
        if (storm == null) return;
        foreach (var unit in 爆炸候选(0, 1, -1))
            if (判断_目标判断(unit))
            {
                storm.Obj.Add(unit);
                吞噬.记作控制(this, unit, "电磁", 1f);
            }
    }

    /// <summary>The catch: alive, pullable and carrying metal.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) =>
        Data_主属性 != null && data.生命值_当前值 > 0 && 牵引判断.可牵引(单位, data) && 牵引判断.带金属(data);
}
