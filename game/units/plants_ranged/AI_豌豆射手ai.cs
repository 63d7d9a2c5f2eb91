using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The pea shooter, the reference straight shooter: waits for its charge, takes the first enemy of its row ahead
/// within range and, on its attack clip's "ATTACK", fires one pea along its facing.
/// </summary>
public sealed class AI_豌豆射手ai : 单位行为
{
    public const float 豌豆速度 = 12f;
    public const float 豌豆高度 = 1.2f;

    /// <summary>The pea.</summary>
    public Template? 物体_子弹;

    /// <summary>Firing sounds.</summary>
    public List<string> 音效_攻击 = new();

    public override void 响应_帧事件(string 名称)
    {
        if (名称 != "ATTACK" || Data_主属性 == null)
        {
            base.响应_帧事件(名称);
            return;
        }
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        // The pea carries the plant's own damage: damage-raising statuses do not reach it.
        子弹创建.直线(物体_子弹, u, u.判断_当前方向, u.攻击_伤害值, 1, 豌豆速度, 豌豆高度);
    }
}
