using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The overlord banana: a walking plant that patrols its row, turning at the map's borders. Walking, it crushes small
/// ground enemies in front of it outright; larger, low-flying or crush-proof ones stop it and are bitten at each
/// strike of its attack clip. Tapped, it is held in place (the record's 状态_无法移动) and then bites whatever comes
/// within reach, small ones included.
/// </summary>
public sealed class AI_霸王蕉ai : 行走单位行为, I点击响应
{
    /// <summary>The bite reaches this much farther than the crush.</summary>
    public const float 咬合倍数 = 1.5f;

    /// <summary>Footsteps ("B") and the fall ("DEATH_SOUND").</summary>
    public List<string> 音效_脚步 = new();

    private static readonly 行为表 蕉表 = 行为表.行走者 with
    {
        扫描 = 扫描方式.自定,
        阶段 = 伤害阶段表.死亡动画,
        时间缩放 = 时间缩放表.标准 with { 行走 = new 随机范围(1f, 1.1f) },
        行走 = 行走设置.标准 with { 切换 = 攻击切换.重启, 咬合上限 = null, 打击型 = true, 步态表 = 行走设置.重型步态 },
    };

    protected override 行为表 表 => 蕉表;

    /// <summary>Each tap holds it in place or lets it walk again.</summary>
    public void 响应_点击(I点击界面 界面)
    {
        if (Data_主属性 is { } u) u.状态_无法移动 = !u.状态_无法移动;
    }

    /// <summary>Every 0.1 s: crushes what the walk runs over, then takes the nearest enemy it may bite.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || u.判断_行 == 0 || 游戏管理器?.单位集_获取(u.判断_行) is not { } list) return;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.Alive()) continue;
            if (u.状态机_状态 == "walk" && 判断_目标判断_碰撞(c)) c.生命值_当前值 = 0;
            if (判断_目标判断(c)) u.判断_当前目标 = c;
        }
    }

    /// <summary>Through its attack clip it keeps its target, so the clip's blow lands on what it started on.</summary>
    protected override bool 判断_维持目标(Data_单位主属性 data) => 单位.状态机_状态 == "attack" || 判断_目标判断(data);

    /// <summary>Small, ground-level and not crush-proof: what a walking banana runs over.</summary>
    private static bool 可碾压(Data_单位主属性 c)
        => c.判断_体型 <= 1 && !c.特性_免疫碾压秒杀 && !c.状态_免疫碾压秒杀 && c.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮;

    /// <summary>The bite judge; while the banana walks, what it would crush is no target.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (Data_主属性 is not { } u || !近身判断.可见敌人(u, data)) return false;
        var crushable = data.判断_体型 <= 1 && data.判断_碰撞类型 != 单位_碰撞类型.低空 && !data.特性_免疫碾压秒杀;
        if (crushable && !u.特征_无法移动) return false;
        if (!碰撞掩码.地面低矮低空.包含(data.判断_碰撞类型) || !近身判断.在前方(u, data)) return false;
        if (近身判断.距离(u, data) > u.攻击_范围 * 咬合倍数 * u.属性修正_尺寸) return false;
        return data.判断_行 == u.判断_行 && 近身判断.更近(u, data);
    }

    /// <summary>The crush judge: the plain reach, same row, nearer than a held target.</summary>
    public bool 判断_目标判断_碰撞(Data_单位主属性 c)
    {
        if (Data_主属性 is not { } u || !近身判断.可见敌人(u, c) || !可碾压(c) || !近身判断.在前方(u, c)) return false;
        if (近身判断.距离(u, c) > u.攻击_范围 * u.属性修正_尺寸) return false;
        return c.判断_行 == u.判断_行 && 近身判断.更近(u, c);
    }

    /// <summary>Turns back at the map's borders before facing and drawing.</summary>
    protected override void 行动_动画更新()
    {
        if (游戏管理器 is { } gm)
        {
            var x = Transform.Position.X;
            if (x < gm.地图左边界) 单位.判断_前进方向 = 1;
            else if (x > gm.地图右边界) 单位.判断_前进方向 = -1;
        }
        base.行动_动画更新();
    }

    /// <summary>Its blow lands on "ATTACK"; its steps and its fall sound alike.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_霸王蕉ai b) =>
        {
            b.随机音效(b.音效_攻击);
            if (b.目标 is not { } target) return;
            var u = b.单位;
            输出.输出_伤害(b.GameObject, target.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.切割, 伤害_属性类型.物理,
                伤害_弹药类型.啃食近战, false);
            输出.输出_状态(target.GameObject, "受伤", 0.1f);
        }).于("attack");
        t.事件(帧事件.脚步, static (AI_霸王蕉ai b) => b.随机音效(b.音效_脚步));
        t.事件(帧事件.倒地, static (AI_霸王蕉ai b) => b.随机音效(b.音效_脚步));
    }
}
