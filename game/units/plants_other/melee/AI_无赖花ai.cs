using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The rogue flower: strikes the nearest enemy ahead in its row, and fills a spell gauge as it charges (twice as
/// fast under the sprout's buff). Once the gauge is full, its next attack is one of three spells at random: sand in
/// the eyes ("沙子"), a shout that pushes back and stuns the small enemies ahead, or a heavy blow that knocks its
/// victim back.
/// </summary>
public sealed class AI_无赖花ai : 近战植物行为, I蓄力存档
{
    public const string 沙子态 = "spell1", 音波态 = "spell2", 重击态 = "spell3";
    public const string 沙子事件 = "SPELL1", 音波事件 = "SPELL2", 重击事件 = "SPELL3";

    /// <summary>How long sand blinds; how far the shout reaches beyond the reach, pushes and stuns; the heavy blow's factor and push.</summary>
    public const float 沙子时间 = 5f, 音波范围倍率 = 1.2f, 音波击退 = 3f, 音波眩晕 = 2f, 重击倍率 = 1.5f, 重击击退 = 5f;

    // Ahead (level counts), straight-line reach without thickness, own row; the nearer test is the class's own.
    private static readonly 目标判断族 目标族 = 目标判断族.直线射手 with { 取更近 = false };

    // The shout: the same, a fifth further; the size limit is the class's.
    private static readonly 目标判断族 音波族 = 目标族 with { 范围倍率 = 音波范围倍率 };

    private static readonly 行为表 无赖花表 = 行为表.近战植物 with
    {
        蓄力门 = true,
        判断族 = 目标族,
        近战 = 近战设置.标准 with { 攻击类型 = 伤害_攻击类型.钝伤, 弹药类型 = 伤害_弹药类型.常规近战 },
        攻击抖动 = null,
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            [沙子态] = 状态类别.攻击, [音波态] = 状态类别.攻击, [重击态] = 状态类别.攻击,
        },
    };

    /// <summary>The sand's sounds and the shout's, one at random.</summary>
    public List<string> 音效_沙子 = new(), 音效_音波 = new();

    /// <summary>The spell gauge, in seconds of charge: every attack and spell empties it.</summary>
    public float 技能_间隔;

    /// <summary>The gauge's full value.</summary>
    public float 技能_间隔上限 = 8f;

    protected override 行为表 表 => 无赖花表;

    /// <summary>The gauge, kept by the endless save; an edited value is brought inside empty..full.</summary>
    float I蓄力存档.蓄力
    {
        get => 技能_间隔;
        set => 技能_间隔 = Math.Clamp(value, 0, 技能_间隔上限);
    }

    public static bool 施法中(string? state) => state is 沙子态 or 音波态 or 重击态;

    /// <summary>The judge, then the nearer test along x, each unit less its thickness.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (Data_主属性 is not { } u || !目标族.判断(u, data)) return false;
        var current = u.判断_当前目标;
        if (!current.Alive() || current == data) return true;
        var x = u.Transform.Position.X;
        return MathF.Abs(data.Transform.Position.X - x) - data.判断_厚度 < MathF.Abs(current!.Transform.Position.X - x) - current.判断_厚度;
    }

    /// <summary>A unit the shout reaches: small, living, detectable, ahead, in its row, a fifth beyond the reach.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data) => data.判断_体型 <= 2 && 音波族.判断(单位, data);

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var u = 单位;
        if (技能_间隔 < 技能_间隔上限)
        {
            var d = 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度;
            技能_间隔 += u.状态_小弟芽BUFF > 0 ? 2 * d : d;
        }
    }

    /// <summary>A charged attack with a target: a spell at random once the gauge is full, else the plain blow.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || u.攻击_间隔 < u.攻击_间隔上限 || u.状态机_状态 == "attack" || 施法中(u.状态机_状态)) return;
        状态机_当前动画 = "";
        u.状态机_状态 = 技能_间隔 >= 技能_间隔上限
            ? Platform.Time.Rand.Range(1, 4) switch { 1 => 沙子态, 2 => 音波态, _ => 重击态 }
            : "attack";
    }

    private void 施法开始()
    {
        重置攻击计时();
        技能_间隔 = 0;
    }

    private void 行动_沙子()
    {
        施法开始();
        if (目标 is not { } target) return;
        随机音效(音效_沙子);
        受伤闪烁(target);
        输出.输出_状态(target.GameObject, "沙子", 沙子时间, GameObject);
    }

    private void 行动_音波()
    {
        施法开始();
        随机音效(音效_音波);
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器?.单位集_获取(u.判断_行) is not { } list) return;
        for (var i = 0; i < list.Count; i++)
        {
            var v = list[i];
            if (!v.Alive() || !判断_目标判断_范围(v) || v.移动_移动速度 <= 0 || v.特性_免疫负面效果) continue;
            击退(v, 音波击退);
            输出.输出_状态(v.GameObject, "眩晕", 音波眩晕, GameObject);
            受伤闪烁(v);
        }
    }

    private void 行动_重击()
    {
        施法开始();
        if (目标 is not { } target) return;
        随机音效(音效_攻击);
        var m = 表.近战;
        输出.输出_伤害(GameObject, target.GameObject, 近战伤害() * 重击倍率, m.攻击类型, m.属性类型, m.弹药类型, false);
        受伤闪烁(target);
        if (target.判断_体型 <= 2 && target.移动_移动速度 > 0 && !target.特性_免疫负面效果) 击退(target, 重击击退);
    }

    // A push already stronger is left as it is; the record carries the unit away along the flower's facing.
    private void 击退(Data_单位主属性 v, float distance)
    {
        if (v.击退_击退距离 >= distance) return;
        v.击退_击退距离 = distance;
        v.击退_击退方向 = 单位.判断_当前方向;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(沙子事件, static (AI_无赖花ai b) => b.行动_沙子()).于(沙子态);
        t.事件(音波事件, static (AI_无赖花ai b) => b.行动_音波()).于(音波态);
        t.事件(重击事件, static (AI_无赖花ai b) => b.行动_重击()).于(重击态);
        var end = t.事件(帧事件.施法结束, static (AI_无赖花ai b) => b.行动_站立());
        end.于(沙子态).于(音波态).于(重击态);
        t.事件(帧事件.醒来结束, static (AI_无赖花ai b) => b.行动_站立());
    }
}
