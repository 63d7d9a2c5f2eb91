using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The ice flower's bullet: it pierces and chills what it hits, and an already chilled unit does not use it up, so
/// one bullet runs through a line of chilled enemies. A hit that leaves a chilled unit at or below its critical
/// health shatters it: the unit is gone at once, and a frost burst chills and freezes solid every enemy close by in
/// the bullet's row and the two beside it.
/// </summary>
public sealed class BAI_冰花子弹ai : 直线子弹行为
{
    public const float 冰冻时间 = 5f, 爆破冰冻时间 = 8f, 爆破冻结时间 = 4f;

    /// <summary>How far along x, less a unit's thickness, the burst reaches.</summary>
    public const float 爆破范围 = 2.5f;

    private static readonly int[] 爆破行 = [0, 1, -1];

    /// <summary>The frost burst shown where a unit shatters.</summary>
    public Template? 物体_特效;

    /// <summary>The frozen-solid marker given to the units the burst freezes.</summary>
    public Template? 物体_BUFF;

    /// <summary>Played when a unit that was not chilled becomes so.</summary>
    public List<string> 音效_冰冻 = new();

    /// <summary>Played at a shatter.</summary>
    public List<string> 音效_冰霜爆破 = new();

    private readonly List<Data_单位主属性> _爆破目标 = new();

    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.刺穿;
    protected override float 死亡动画速度 => 1f;
    protected override bool 死亡旋转 => false;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var fromBehind = BAI_寒冰豌豆子弹ai.从背后(unit, Transform.Position.X);
        if (unit.状态_冰冻 <= 0) 记录.生命值_当前值 -= 1;
        行动_伤害(unit);
        行动_受伤与音效(unit);
        if (BAI_寒冰豌豆子弹ai.可冰冻(unit, fromBehind))
        {
            冰冻音效(unit);
            输出.输出_状态(unit.GameObject, "冰冻", 冰冻时间, GameObject);
        }
        if (unit.生命值_当前值 <= unit.生命值_临界值 && unit.状态_冰冻 > 0) 碎冰(unit);
    }

    /// <summary>The shatter: the burst's look and sound, the chill and freeze all round, and the unit gone at once.</summary>
    private void 碎冰(Data_单位主属性 unit)
    {
        if (物体_特效 != null) Engine.Instantiate(物体_特效, unit.Transform.Position + new Vector2(0, unit.判断_身高));
        if (音效_冰霜爆破.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_冰霜爆破));
        if (战局.游戏管理器 is { } gm)
        {
            gm.单位集_收集(_爆破目标, 记录.判断_行, 爆破行);
            foreach (var other in _爆破目标)
                if (other.Alive() && 判断_爆破目标(other)) 冻结(other);
            _爆破目标.Clear();
        }
        // Shattered, not killed in the usual way: no death clip, the record's own destruction steps still run.
        unit.生命值_当前值 = 0;
        Engine.Destroy(unit.GameObject);
    }

    /// <summary>A unit the burst reaches: a live enemy on or near the ground within reach of the bullet, not immune.</summary>
    public bool 判断_爆破目标(Data_单位主属性 data)
    {
        var r = 记录;
        if (data.生命值_当前值 <= 0 || data.判断_阵营 == r.判断_阵营 || data.特性_无法被子弹检测) return false;
        if (data.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空)) return false;
        if (data.特性_免疫冰冻 || data.特性_免疫负面效果) return false;
        if (Math.Abs(data.Transform.Position.X - Transform.Position.X) - data.判断_厚度 > 爆破范围) return false;
        return Math.Abs(data.判断_行 - r.判断_行) < 2;
    }

    private void 冻结(Data_单位主属性 unit)
    {
        冰冻音效(unit);
        // A marker only where none stands yet (the freeze timer says so); its height is the template's.
        状态标记.附加<TX_冻结Buff>(物体_BUFF, unit, 0f, null, 0f);
        输出.输出_状态(unit.GameObject, "冰冻", 爆破冰冻时间, GameObject);
        输出.输出_状态(unit.GameObject, "冻结", 爆破冻结时间, GameObject);
        输出.输出_状态(unit.GameObject, "受伤", 0.1f);
    }

    private void 冰冻音效(Data_单位主属性 unit)
    {
        if (unit.状态_冰冻 <= 0 && 音效_冰冻.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_冰冻));
    }
}
