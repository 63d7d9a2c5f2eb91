using Game.Core;

namespace Game.Units.Common;

// Swimming, for the walkers whose table has 游泳 set. The water lane's trigger marks the record 判断_在水中; the
// first act of every animation step compares it with the walker's own 下水状态: going in plays the dive "xs" (with
// its sound), coming out the climb "ql"; neither moves nor bites until its clip's end event. In the water the state
// machine drives the "_xs" group of the table's 游泳: it bites as on land and walks in strokes that glide to a halt.
public abstract partial class 行走单位行为
{
    public const string 入水态 = "xs", 出水态 = "ql";

    /// <summary>The splash of going into the water.</summary>
    public List<string> 音效_下水 = new();

    /// <summary>The swimmer counts itself in the water; it follows the record's flag at each animation step.</summary>
    public bool 下水状态;

    /// <summary>The state <paramref name="land"/> (its death, for one) as it is where the walker is now.</summary>
    protected string 态(string land) => 下水状态 ? land + 水中后缀 : land;

    private const string 水中后缀 = "_xs";

    // The last water state and its land twin: the clip speed asks every frame, and a slice is a new string each time.
    private string? _末水中态, _末陆地态;

    /// <summary>A water state's land twin, and the dive and the climb as stands; every other state as it is.</summary>
    protected string? 陆地态(string? state)
    {
        if (表.游泳 == null || state == null) return state;
        if (!state.EndsWith(水中后缀, StringComparison.Ordinal)) return state;
        if (state != _末水中态) (_末水中态, _末陆地态) = (state, state[..^水中后缀.Length]);
        return _末陆地态;
    }

    protected override void 行动_动画更新()
    {
        if (表.游泳 != null) 行动_水中检测();
        base.行动_动画更新();
    }

    private void 行动_水中检测()
    {
        var u = 单位;
        if (下水状态 && !u.判断_在水中)
        {
            u.状态机_状态 = 出水态;
            下水状态 = false;
        }
        else if (!下水状态 && u.判断_在水中)
        {
            u.状态机_状态 = 入水态;
            下水状态 = true;
            随机音效(音效_下水);
        }
    }

    protected override float? 定义_动画速度(string state)
    {
        if (表.游泳 == null) return base.定义_动画速度(state);
        // The water states play at their land twins' speeds; the dive and the climb at the stand's.
        var land = state is 入水态 or 出水态 ? "stand" : 陆地态(state)!;
        return base.定义_动画速度(land);
    }

    /// <summary>Each land state's water twin.</summary>
    private void 定义_游泳需求(骨架需求 n)
    {
        var t = 表.行走;
        n.状态("stand_xs");
        if (t.使用步态) n.状态任一("walk_xs", t.步态表.Where(g => g.Value > 0).Select(g => g.Key));
        else n.状态("walk_xs");
        n.状态("attack_xs");
    }

    /// <summary>The dive stands in the water and the climb on land at their clips' ends; it bites and dies in the water too.</summary>
    private void 定义_游泳事件(帧事件表 t)
    {
        t.事件(帧事件.入水结束, static (行走单位行为 b) => b.单位.状态机_状态 = "stand_xs").于(入水态);
        t.事件(帧事件.出水结束, static (行走单位行为 b) => b.行动_站立()).于(出水态);
        if (表.行走.咬合上限 != null && 表.游泳!.水中啃食) t.项(帧事件.攻击).于("attack_xs");
        t.项(帧事件.死亡).于("death_xs");
        t.项(帧事件.倒地).于("death_xs");
    }
}
