using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// The special-zombie frame: the walker frame (<see cref="行走单位行为"/>) with the fields every special zombie
/// shares and the few steps only they take. A class is its deltas: a <see cref="行为表"/> built from
/// <see cref="行为表.特殊僵尸"/> (stages, armour, judge, switch, clip speeds, gait, draw offset, and its
/// <see cref="特殊僵尸设置"/>), the states and events of its own, and a template. What the frame adds: the metal-hit
/// clang through the hit hook, a machine's debris at the class's heights, and helpers to shoot a straight
/// projectile and to hang a status marker on a target. How to write one: units/zombies_special/README.md.
/// </summary>
public abstract class 特殊僵尸行为 : 行走单位行为
{
    /// <summary>Worn armour falling off (the armour-looks stages).</summary>
    public Template? 掉落物_防具;

    /// <summary>A machine's debris at its breakdown, each from its height in <see cref="特殊僵尸设置.碎片高度"/>.</summary>
    public List<Template> 掉落物_碎片 = new();

    /// <summary>A machine breaking down.</summary>
    public List<string> 音效_死亡 = new();

    /// <summary>A melee, straight or lobbed hit on metal.</summary>
    public List<string> 音效_铁桶 = new();

    /// <summary>The heavy footstep "B".</summary>
    public List<string> 音效_脚步 = new();

    public List<string> 音效_咆哮 = new();
    public List<string> 音效_碾碎 = new();

    /// <summary>What the class shoots, hangs on its targets and shows.</summary>
    public Template? 物体_子弹;
    public Template? 物体_BUFF;
    public Template? 物体_特效;

    protected override 行为表 表 => 行为表.特殊僵尸;

    protected override Template? 防具掉落物 => 掉落物_防具;

    protected override List<string>? 机械死亡音效 => 音效_死亡;

    protected override List<string>? 脚步音效 => 音效_脚步;

    /// <summary>Each piece of debris falls from its own height (1 where the table gives none).</summary>
    protected override void 掉落机械碎片()
    {
        var heights = 表.特殊.碎片高度;
        for (var i = 0; i < 掉落物_碎片.Count; i++) 掉落(掉落物_碎片[i], i < heights.Count ? heights[i] : 1f);
    }

    /// <summary>The metal-hit reaction of the table; a class that reacts to hits as well calls this first.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        switch (表.特殊.金属受击)
        {
            case 金属受击.总是:
                受击音效(hit, 音效_铁桶, 仅防具: false);
                break;
            case 金属受击.防具:
                受击音效(hit, 音效_铁桶, 仅防具: true);
                break;
        }
    }

    /// <summary>
    /// Shoots <see cref="物体_子弹"/> along the facing (or against it with <paramref name="向后"/>): the unit's camp and
    /// row, <paramref name="伤害"/>, <paramref name="命中数"/> hits, <paramref name="速度"/>, drawn at
    /// <paramref name="高度"/>, appearing <paramref name="出膛"/> ahead. Null when no projectile could be made.
    /// </summary>
    protected Data_子弹主属性? 发射(float 伤害, float 命中数, float 速度, float 高度, float 出膛 = 子弹创建.出膛距离, bool 向后 = false)
    {
        var facing = 单位.判断_当前方向 > 0 ? 1f : -1f;
        return 子弹创建.直线(物体_子弹, 单位, 向后 ? -facing : facing, 伤害, 命中数, 速度, 高度, 出膛);
    }

    /// <summary>
    /// Sends <paramref name="状态"/> for <paramref name="时间"/> seconds to <paramref name="目标单位"/>, with a marker
    /// <typeparamref name="T"/> from <see cref="物体_BUFF"/> hovering at the target's height × size × the table's factor
    /// when none is on it yet.
    /// </summary>
    protected T? 附加状态<T>(Data_单位主属性 目标单位, string 状态, float 时间) where T : 状态标记, new() =>
        状态标记.附加<T>(物体_BUFF, 目标单位, 目标单位.判断_身高 * 目标单位.属性修正_尺寸 * 表.特殊.标记高度系数, 状态, 时间, GameObject);

    /// <summary>Shows <see cref="物体_特效"/> at the unit's position plus <paramref name="偏移"/> (mirrored with the facing).</summary>
    protected GameObject? 生成特效(Vector2 偏移 = default)
    {
        if (物体_特效 == null) return null;
        var facing = 单位.判断_当前方向 > 0 ? 1f : -1f;
        return Engine.Instantiate(物体_特效, Transform.Position + new Vector2(偏移.X * facing, 偏移.Y));
    }
}
