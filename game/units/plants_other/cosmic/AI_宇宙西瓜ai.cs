using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsRanged;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic melon: a lobber whose shell blasts its landing row and stuns. Its first shell is free; after each it
/// waits ("stand_tz") until it has one energy to spend on a reload ("tz"), so energy is its ammunition. It throws
/// only at what walks or crawls, never at a zombie already beaten down to its critical health. Three lamps show the
/// energy it holds.
/// </summary>
public sealed class AI_宇宙西瓜ai : 投手植物行为
{
    public const string 待装态 = "stand_tz", 装填态 = "tz";

    /// <summary>Launch height of the shell, per unit of size.</summary>
    public const float 宇宙出手高度 = 2.5f;

    /// <summary>Loaded: an attack starts only then; the reload clip's end sets it.</summary>
    public bool 填装状态 = true;


    private static readonly 目标判断族 西瓜判断 = 投手判断 with { 掩码 = 碰撞掩码.地面低矮 };

    private static readonly 行为表 西瓜表 = 行为表.射手 with
    {
        扫描 = 扫描方式.自定,
        攻击抖动 = 0.2f,
        判断族 = 西瓜判断,
        额外状态类别 = new Dictionary<string, 状态类别> { [待装态] = 状态类别.待机, [装填态] = 状态类别.待机 },
    };

    private readonly 宇宙指示灯 _灯 = new(["灯1", "灯11", "灯"]);

    protected override 行为表 表 => 西瓜表;

    protected override 目标判断族 可及族 => 西瓜判断;

    protected override void 行动_生命值检测()
    {
        _灯.显示(骨架, 单位.宇宙能量_当前值);
        base.行动_生命值检测();
    }

    /// <summary>The lobber's judge, less a zombie at or below its critical health.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) => data.生命值_当前值 > data.生命值_临界值 && base.判断_目标判断(data);

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var u = 单位;
        // A throw barred after its shell left (a beam, sand) drops it back to "stand" empty: it waits to reload
        // like any other spent melon, or it would never throw again.
        if (u.状态机_状态 == "stand" && !填装状态) u.状态机_状态 = 待装态;
        if (u.状态机_状态 == 待装态 && 宇宙能量.花费(u)) u.状态机_状态 = 装填态;
    }

    /// <summary>Only a loaded melon starts an attack.</summary>
    public override void 状态改变_攻击()
    {
        if (填装状态) base.状态改变_攻击();
    }

    /// <summary>The shell leaves from where the melon stands; the melon waits empty for its reload.</summary>
    protected override void 行动_投掷()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        var aim = 目标 is { } t ? t.Transform.Position.X : Transform.Position.X + 无目标距离 * u.判断_当前方向;
        投出(物体_子弹, aim, 0f, 宇宙出手高度);
        填装状态 = false;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击结束, static (AI_宇宙西瓜ai b) => b.单位.状态机_状态 = 待装态).于("attack");
        t.事件(帧事件.填装结束, static (AI_宇宙西瓜ai b) =>
        {
            b.填装状态 = true;
            b.行动_站立();
        }).于(装填态);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        foreach (var slot in _灯.槽位) n.槽位之(slot, 1);
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态(待装态).状态(装填态);
    }
}
