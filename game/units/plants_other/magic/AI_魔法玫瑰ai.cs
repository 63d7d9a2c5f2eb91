using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic rose: a straight magic shooter that, one shot in four on average, fires its big shot instead, of three
/// times the damage and faster, from the same point along the same line.
/// </summary>
public sealed class AI_魔法玫瑰ai : 射弹植物行为
{
    /// <summary>The big shot's damage factor and speed.</summary>
    public const float 大子弹倍率 = 3f, 大子弹速度 = 15f;

    /// <summary>The big shot.</summary>
    public Template? 物体_大子弹;

    protected override void 行动_射击()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        if (Platform.Time.Rand.Range(0, 4) != 1)
        {
            射出(单位.判断_当前方向);
            return;
        }
        var u = 单位;
        Game.Projectiles.子弹创建.直线(物体_大子弹, u, u.判断_当前方向, 大子弹倍率 * u.攻击_伤害值 * u.属性修正_伤害值, 射弹_命中数,
            大子弹速度, 射弹_高度, 射弹_出膛距离);
    }
}
