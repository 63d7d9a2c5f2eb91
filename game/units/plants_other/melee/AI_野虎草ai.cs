using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The wild tiger-grass: claws every enemy in its reach over its own row and both rows beside, on the side it faces
/// (it turns to its target). Once charged after planting it claws back to back while it holds a target, so the claw
/// clip sets the pace; while the female allies near it outnumber the males its flag is set, which the record turns
/// into half again as fast clawing.
/// </summary>
public sealed class AI_野虎草ai : 近战植物行为
{
    /// <summary>The claw reaches a little past the target's reach; allies count within this many units (by size) in x.</summary>
    public const float 爪击倍率 = 1.1f, 同伴距离 = 4f;

    private static readonly 目标判断族 目标族 = 目标判断族.近战啃咬 with { 行 = 行判断.相邻行, 取更近 = false };

    // The claw: ahead with slack on the side it faces, a little further out.
    private static readonly 目标判断族 爪击族 = 目标族 with { 方向 = 方向判断.宽松, 范围倍率 = 爪击倍率 };

    private static readonly 行为表 野虎草表 = 行为表.近战植物 with
    {
        扫描 = 扫描方式.首个,
        扫描行 = 扫描行.三行,
        判断族 = 目标族,
        近战 = 近战设置.啃咬,
    };

    private static readonly int[] 三行 = [0, 1, -1];

    // The rows taken at a claw or a count, kept so neither allocates.
    private readonly List<Data_单位主属性> _三行 = new();

    protected override 行为表 表 => 野虎草表;

    /// <summary>The first enemy in reach over the three rows, then the count of the allies near it.</summary>
    public override void 行动_目标集判断()
    {
        base.行动_目标集判断();
        if (Data_主属性 is not { 判断_行: not 0 } u || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_三行, u.判断_行, 三行);
        int males = 0, females = 0;
        for (var i = 0; i < _三行.Count; i++)
        {
            var a = _三行[i];
            if (!a.Alive() || !判断_目标判断_雄性(a)) continue;
            if (a.判断_雄性) males++;
            if (a.判断_雌性) females++;
        }
        _三行.Clear();
        u.状态_野虎草BUFF = females > males ? 1 : 0;
    }

    /// <summary>An ally the count takes: living, detectable, material, not a base, within four units (by size) in x, one row away at most.</summary>
    public bool 判断_目标判断_雄性(Data_单位主属性 data)
    {
        var u = 单位;
        return data.生命值_当前值 > 0 && data != u && data.判断_阵营 == u.判断_阵营 && !data.特性_无法被单位检测 && !data.特性_非实体单位
            && !data.种植判断_底座 && MathF.Abs(data.Transform.Position.X - u.Transform.Position.X) <= 同伴距离 * u.属性修正_尺寸
            && Math.Abs(data.判断_行 - u.判断_行) < 2;
    }

    /// <summary>A unit the claw hits.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data) => 爪击族.判断(单位, data);

    /// <summary>
    /// The claw: every enemy in reach over the three rows, half again as hard on the small ones; a front-only shield
    /// takes the amount and the body takes it again past it. The charge stays full.
    /// </summary>
    protected override void 行动_近战攻击()
    {
        var u = 单位;
        随机音效(音效_攻击);
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        var m = 表.近战;
        gm.单位集_收集(_三行, u.判断_行, 三行);
        for (var i = 0; i < _三行.Count; i++)
        {
            var v = _三行[i];
            if (!v.Alive() || !判断_目标判断_范围(v)) continue;
            var amount = (v.判断_体型 < 2 ? 1.5f : 1f) * u.攻击_伤害值 * u.属性修正_伤害值;
            if (v.防具_特性_仅前端保护)
            {
                输出.输出_防具伤害(GameObject, v.GameObject, amount, m.攻击类型, m.属性类型, 伤害_弹药类型.常规近战);
                输出.输出_伤害(GameObject, v.GameObject, amount, m.攻击类型, m.属性类型, 伤害_弹药类型.常规近战, true);
            }
            else 输出.输出_伤害(GameObject, v.GameObject, amount, m.攻击类型, m.属性类型, 伤害_弹药类型.常规近战, false);
            受伤闪烁(v);
        }
        _三行.Clear();
    }
}
