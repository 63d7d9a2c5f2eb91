using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic hazel cannon: it never aims by itself. A tap fires it while it holds energy (its template's
/// <see cref="宇宙榛子炮点击"/>), and each shot empties all its energy into one shell whose damage is multiplied by
/// the energy spent: below four a small shell that bursts over its row, from four on a big one over three rows. Its
/// gauge shows the energy, up to five.
/// </summary>
public sealed class AI_宇宙榛子炮ai : 射弹植物行为
{
    /// <summary>The energy from which it fires the big shell; the shells' speeds; the gauge's top look.</summary>
    public const int 大炮能量 = 4, 能量槽上限 = 5;

    public const float 小炮速度 = 14f, 大炮速度 = 18f;

    public const string 能量槽 = "能量槽1";

    /// <summary>The big shell, and the sounds of its shot.</summary>
    public Template? 物体_子弹2;

    public List<string> 音效_攻击2 = new();

    private static readonly 行为表 榛子炮表 = 行为表.射手 with { 扫描 = 扫描方式.无, 攻击抖动 = null };

    private int _槽能量 = -1;

    protected override 行为表 表 => 榛子炮表;

    protected override void 行动_生命值检测()
    {
        var e = Math.Clamp(单位.宇宙能量_当前值, 0, 能量槽上限);
        if (e != _槽能量)
        {
            _槽能量 = e;
            骨架_槽位(能量槽, e, null);
        }
        base.行动_生命值检测();
    }

    /// <summary>It has no target: only the tap starts its attack.</summary>
    public override void 状态改变_攻击()
    {
    }

    /// <summary>The shot: all the energy into one shell, its damage times the energy; the charge is left alone.</summary>
    protected override void 行动_射击()
    {
        var u = 单位;
        var e = Math.Max(0, u.宇宙能量_当前值);
        var big = e >= 大炮能量;
        随机音效(big ? 音效_攻击2 : 音效_攻击);
        子弹创建.直线(big ? 物体_子弹2 : 物体_子弹, u, u.判断_当前方向, u.攻击_伤害值 * u.属性修正_伤害值 * e, 1f, big ? 大炮速度 : 小炮速度,
            射弹_高度, 射弹_出膛距离);
        u.宇宙能量_当前值 = 0;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(能量槽, 能量槽上限);
    }
}
