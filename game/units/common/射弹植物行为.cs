using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Assets;

namespace Game.Units.Common;

/// <summary>
/// The root of every straight shooter: the charged attack, and on the attack clip's "ATTACK" one shot along the
/// facing. What the shot is and how it leaves are named fields of the template (the shot, its speed, the height it
/// flies at, how far ahead it appears, its hits, its lifetime, the muzzle bone); interval and range are the record's.
/// A class adds only what its plant does beyond that.
/// </summary>
public abstract class 射弹植物行为 : 攻击植物行为
{
    /// <summary>How far from where the shot appears the muzzle may stand at the event.</summary>
    public const float 枪口容差 = 0.1f;

    /// <summary>The shot.</summary>
    public Template? 物体_子弹;

    /// <summary>Firing sounds, one at random per shot.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>How fast the shot flies.</summary>
    public float 射弹_速度 = 12f;

    /// <summary>How high above the ground the shot's picture flies.</summary>
    public float 射弹_高度 = 1.2f;

    /// <summary>How far ahead of the plant the shot appears.</summary>
    public float 射弹_出膛距离 = 子弹创建.出膛距离;

    /// <summary>How many enemies one shot hits before it is spent.</summary>
    public float 射弹_命中数 = 1f;

    /// <summary>Whether the plant's damage modifier (its statuses) reaches the shot.</summary>
    public bool 射弹_伤害修正 = true;

    /// <summary>Game seconds the shot flies before it is spent; 0 for no limit.</summary>
    public float 射弹_寿命;

    /// <summary>The bone where the shot appears at "ATTACK"; empty when the armature need not place one.</summary>
    public string 枪口骨骼 = "muzzle";

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (射弹植物行为 b) => b.行动_射击()).于("attack");
    }

    /// <summary>The shot of "ATTACK": the timer restarts by the table's jitter, a sound plays, one shot leaves along the facing.</summary>
    protected virtual void 行动_射击()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        射出(单位.判断_当前方向);
    }

    /// <summary>One shot along <paramref name="方向"/> (+1 or -1), filled from the template's fields.</summary>
    protected Data_子弹主属性? 射出(float 方向)
    {
        var u = 单位;
        var damage = 射弹_伤害修正 ? u.攻击_伤害值 * u.属性修正_伤害值 : u.攻击_伤害值;
        var shot = 子弹创建.直线(物体_子弹, u, 方向, damage, 射弹_命中数, 射弹_速度, 射弹_高度, 射弹_出膛距离);
        if (shot != null && 射弹_寿命 > 0) shot.生命周期 = 射弹_寿命;
        return shot;
    }

    /// <summary>The muzzle where the shot appears at its event: ahead by its distance, at its height above the armature.</summary>
    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        定义_枪口需求(n);
    }

    /// <summary>Where the muzzle must stand at the shot's event; a plant that fires from other events states its own.</summary>
    protected virtual void 定义_枪口需求(骨架需求 n)
    {
        if (枪口骨骼.Length == 0) return;
        var lift = Data_主属性?.判断_高度 ?? 0f;
        n.骨骼位置之(枪口骨骼, 骨架需求.片段名("attack"), 帧事件.攻击, new Vector2(射弹_出膛距离, 射弹_高度 - lift), 枪口容差);
    }
}
