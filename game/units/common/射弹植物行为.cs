using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Assets;

namespace Game.Units.Common;

/// <summary>
/// The straight shooters beside the pea shooter (the spray and revenge mushrooms, the frog, the two cannons): the
/// charged attack, and on the attack clip's "ATTACK" one shot along the facing, filled by the table's shot settings.
/// A class whose muzzle the armature must place names its bone.
/// </summary>
public abstract class 射弹植物行为 : 攻击植物行为
{
    /// <summary>How far from where the shot appears the muzzle may stand at the event.</summary>
    public const float 枪口容差 = 0.1f;

    /// <summary>The shot.</summary>
    public Template? 物体_子弹;

    /// <summary>Firing sounds, one at random per shot.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The bone where the shot appears at "ATTACK"; null when the armature need not place one.</summary>
    protected virtual string? 枪口骨骼 => null;

    protected override void 行动_帧事件(string 名称)
    {
        if (名称 == 帧事件.攻击) 行动_发射();
        else base.行动_帧事件(名称);
    }

    /// <summary>The shot: the timer restarts by the table's jitter, a sound plays, the projectile leaves along the facing.</summary>
    protected virtual void 行动_发射()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        var s = 表.射弹;
        var damage = s.伤害修正 ? u.攻击_伤害值 * u.属性修正_伤害值 : u.攻击_伤害值;
        var shot = 子弹创建.直线(物体_子弹, u, u.判断_当前方向, damage, s.命中数, s.速度, s.高度, s.出膛距离);
        if (shot != null && s.寿命 > 0) shot.生命周期 = s.寿命;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        if (枪口骨骼 is not { } bone) return;
        var s = 表.射弹;
        var lift = Data_主属性?.判断_高度 ?? 0f;
        n.骨骼位置之(bone, 骨架需求.片段名("attack"), 帧事件.攻击, new Vector2(s.出膛距离, s.高度 - lift), 枪口容差);
    }
}
