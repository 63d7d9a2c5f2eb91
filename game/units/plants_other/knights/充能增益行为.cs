using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The charged ally buffers: a plant that charges like an attacker, but whose reason to attack is an ally in reach
/// that lacks its status (or has at most a second of it left), and whose attack is a pulse on the attack clip's
/// "ATTACK": every ally in reach of the pulse gets the status, and a marker (<typeparamref name="T"/>) when it had
/// none. A member states its rows, whom it favours and what its pulse does beside the status.
/// </summary>
public abstract class 充能增益行为<T> : 攻击植物行为 where T : 状态标记, new()
{
    /// <summary>A status with more seconds left than this is no reason to pulse.</summary>
    public const float 续期阈值 = 1f;

    private static readonly 行为表 增益表 = 行为表.射手 with { 扫描 = 扫描方式.自定 };

    /// <summary>The marker hung on an ally the pulse finds without the status.</summary>
    public Template? 物体_BUFF;

    // The pulse's candidates, gathered anew at each pulse into the same list.
    private readonly List<Data_单位主属性> _候选 = new();

    protected override 行为表 表 => 增益表;

    /// <summary>The status the pulse sends, and for how many seconds.</summary>
    protected abstract string 状态名 { get; }

    protected abstract float 状态时长 { get; }

    /// <summary>The ally's timer of that status, which its marker watches too.</summary>
    protected static float 状态计时(Data_单位主属性 ally) => 样本.监视值(ally);

    private static readonly T 样本 = new();

    /// <summary>Whether an ally already holding the status is no reason to pulse until it runs low.</summary>
    protected virtual bool 续期才脉冲 => true;

    /// <summary>The first row the lists are taken from and the offsets from it, for the scan and for the pulse.</summary>
    protected virtual int 基准行 => 单位.判断_行;

    protected abstract ReadOnlySpan<int> 扫描行 { get; }

    protected abstract ReadOnlySpan<int> 脉冲行 { get; }

    /// <summary>The largest row distance an ally may stand at, for the scan's judge and for the pulse's.</summary>
    protected abstract int 行距(bool 脉冲);

    /// <summary>The member's own test of the ally (its placement class, its sex, its race).</summary>
    protected abstract bool 判断_受益(Data_单位主属性 ally, bool 脉冲);

    /// <summary>The target judge: an ally in reach that needs the status.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) => 可受益(data, false);

    /// <summary>The pulse judge: every ally in reach, whatever its timer, but no incorporeal one.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data) => 可受益(data, true);

    private bool 可受益(Data_单位主属性 data, bool 脉冲)
    {
        if (Data_主属性 is not { } u || !data.Alive() || data == u) return false;
        if (data.生命值_当前值 <= 0 || data.判断_阵营 != u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (脉冲 ? data.特性_非实体单位 : 续期才脉冲 && 状态计时(data) > 续期阈值) return false;
        if (MathF.Abs(data.Transform.Position.X - u.Transform.Position.X) > u.攻击_范围 * u.属性修正_尺寸) return false;
        return Math.Abs(data.判断_行 - u.判断_行) <= 行距(脉冲) && 判断_受益(data, 脉冲);
    }

    /// <summary>The charged scan: the first ally of the scan's rows that needs the status becomes the target.</summary>
    public override void 行动_目标集判断()
    {
        if (Data_主属性 is not { } u || u.攻击_间隔 < u.攻击_间隔上限 || 游戏管理器 is not { } gm) return;
        var rows = 扫描行;
        for (var k = 0; k < rows.Length; k++)
        {
            if (gm.单位集_获取(基准行 + rows[k]) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
                if (list[i].Alive() && 判断_目标判断(list[i]))
                {
                    u.判断_当前目标 = list[i];
                    return;
                }
        }
    }

    /// <summary>The pulse: the charge restarts, and every ally of the pulse's rows in reach is given the status.</summary>
    private void 行动_脉冲()
    {
        重置攻击计时();
        if (游戏管理器 is not { } gm) return;
        gm.单位集_收集(_候选, 基准行, 脉冲行);
        脉冲开始(_候选);
        for (var i = 0; i < _候选.Count; i++)
        {
            var ally = _候选[i];
            if (!ally.Alive() || !判断_目标判断_范围(ally)) continue;
            施加前(ally);
            状态标记.附加<T>(物体_BUFF, ally, ally.判断_身高 * ally.属性修正_尺寸, 状态名, 状态时长, GameObject);
            施加后(ally);
        }
    }

    /// <summary>Before the pulse goes out, with all its candidates (the princess counts her sisters).</summary>
    protected virtual void 脉冲开始(List<Data_单位主属性> 候选) { }

    /// <summary>What the pulse does to an ally before its status (the cotton's heal).</summary>
    protected virtual void 施加前(Data_单位主属性 ally) { }

    /// <summary>What the pulse does to an ally after its status (the princess's stacks).</summary>
    protected virtual void 施加后(Data_单位主属性 ally) { }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (充能增益行为<T> b) => b.行动_脉冲()).于("attack");
    }
}
