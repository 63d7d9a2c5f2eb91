using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The supernova zombie: a biting walker whose charge fills in every state. Whenever it is full and the zombie is
/// above its critical health it stops and casts: the commonest kind of enemy on the whole field (ties to the kind
/// that reached the count first, rows 1 to 6 in list order) is stunned under "超新星晕眩" for 5 s, bosses spared.
/// It never bites a Z-tech flag.
/// </summary>
public sealed class AI_超新星僵尸ai : 特殊僵尸行为, I蓄力存档
{
    public const string 施法 = "spell", 施法事件 = "SPELL", 晕眩状态 = "超新星晕眩", 旗帜标签 = "Z科技旗帜";
    public const float 晕眩时间 = 5f;

    public List<string> 音效_施法 = new();

    private readonly List<Data_单位主属性> _全场 = new();

    /// <summary>The endless save keeps the charge toward the next cast, inside 0 and a full charge.</summary>
    float I蓄力存档.蓄力
    {
        get => 单位.攻击_间隔;
        set => 单位.攻击_间隔 = Math.Clamp(value, 0, 单位.攻击_间隔上限);
    }
    private readonly List<(string? 标签, int 数)> _计数 = new();

    private static readonly 行为表 超新星表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.肢体 with { 额外头部槽 = new[] { "头盔" } },
        行走 = 行走设置.标准 with { 蓄力 = true },
        额外状态类别 = new Dictionary<string, 状态类别> { [施法] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 超新星表;

    /// <summary>
    /// The frame's machine with the cast first: a full charge above the critical health turns any state to "spell",
    /// though in a frame that began standing or walking the switches may still replace it, so the cast is taken at
    /// most two frames late. A casting zombie neither walks nor bites.
    /// </summary>
    protected override void 行动_状态机()
    {
        var u = 单位;
        var g = 当前状态组;
        行动_目标维护();
        var s = u.状态机_状态;
        if (u.攻击_间隔 >= u.攻击_间隔上限 && u.生命值_当前值 > u.生命值_临界值) u.状态机_状态 = 施法;
        if (!u.特征_无法攻击 && 可发起攻击(s)) 状态改变_攻击();
        if (!u.特征_无法移动 && 可发起移动(s)) 状态改变_移动();
        if (!保持步态(s)) 移动速率 = 0;
        行动_攻击蓄力();
        行动_组状态(g, u.状态机_状态);
    }

    public override bool 判断_目标判断(Data_单位主属性 data) => data.标签 != 旗帜标签 && base.判断_目标判断(data);

    /// <summary>The cast: counts the living enemies by kind, then stuns every unit of the commonest kind but bosses.</summary>
    private void 行动_施法()
    {
        var u = 单位;
        随机音效(音效_施法);
        u.攻击_间隔 = 0;
        if (游戏管理器 is not { } gm) return;
        _全场.Clear();
        for (var row = 1; row <= 6; row++)
            if (gm.单位集_获取(row) is { } list)
                foreach (var unit in list)
                    if (unit.Alive()) _全场.Add(unit);
        var best = 最多种类(u.判断_阵营);
        if (best == null) return;
        foreach (var unit in _全场)
            if (unit.Alive() && unit.标签 == best && !unit.判断_Boss && unit.判断_阵营 != u.判断_阵营)
                输出.输出_状态(unit.GameObject, 晕眩状态, 晕眩时间, GameObject);
    }

    private string? 最多种类(int camp)
    {
        _计数.Clear();
        string? best = null;
        var bestCount = 0;
        foreach (var unit in _全场)
        {
            if (unit.判断_阵营 == camp || unit.生命值_当前值 <= 0) continue;
            var i = 0;
            while (i < _计数.Count && _计数[i].标签 != unit.标签) i++;
            if (i == _计数.Count)
            {
                _计数.Add((unit.标签, 1));
                if (bestCount == 0) (best, bestCount) = (unit.标签, 1);
                continue;
            }
            var n = _计数[i].数 + 1;
            _计数[i] = (unit.标签, n);
            if (n > bestCount) (best, bestCount) = (unit.标签, n);
        }
        return best;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(施法事件, static (AI_超新星僵尸ai b) => b.行动_施法()).于(施法);
        t.事件(帧事件.施法结束, static (AI_超新星僵尸ai b) => b.行动_站立()).于(施法);
    }
}
