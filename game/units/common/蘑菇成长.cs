using Game.Core;

namespace Game.Units.Common;

/// <summary>
/// How the mushrooms that grow with awake time grow: every 180 s of awake game time (scaled by the unit's speeds)
/// the growth clip plays, at most twice; its growth event starts the next period and eases the unit to 1.3 times its
/// size, and its end stands the unit up tall (a ground unit). A behaviour keeps one and calls it from its steps.
/// </summary>
public sealed class 蘑菇成长
{
    public const float 周期 = 180f;
    public const float 倍率 = 1.3f;
    public const float 速率 = 2f;
    public const int 上限 = 2;
    public const string 事件 = "CZ";
    public const string 结束事件 = "CZ_END";

    /// <summary>Growths done: 0 to <see cref="上限"/>.</summary>
    public int 层数;

    /// <summary>The size the current growth eases towards.</summary>
    public float 体型;

    /// <summary>True from the first growth on: the easing runs.</summary>
    public bool 开始;

    /// <summary>Awake game time left before the next growth may start.</summary>
    public float 时间 = 周期;

    /// <summary>A standing unit whose time is up grows, unless it has grown its last.</summary>
    public bool 该长了 => 层数 < 上限 && 时间 <= 0;

    /// <summary>One awake frame: the time to the next growth runs down.</summary>
    public void 计时(Data_单位主属性 u)
    {
        if (时间 > 0) 时间 -= 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_移动速度;
    }

    /// <summary>One frame of the growth clip: the size eases towards the growth's.</summary>
    public void 缓长(Data_单位主属性 u)
    {
        if (开始 && u.属性修正_尺寸 < 体型) u.属性修正_尺寸 = MathF.Min(体型, u.属性修正_尺寸 + 速率 * 战局.帧时间);
    }

    /// <summary>
    /// The state step a growing mushroom shares after its charge: standing, it starts growing once its time is up;
    /// attacking, it stands again when it can no longer attack (true then, for the behaviour's own part); growing,
    /// its size eases.
    /// </summary>
    public bool 状态步(Data_单位主属性 u)
    {
        switch (u.状态机_状态)
        {
            case "stand":
                if (该长了) u.状态机_状态 = "cz";
                break;
            case "attack":
                if (!u.特征_无法攻击) break;
                u.状态机_状态 = "stand";
                return true;
            case "cz":
                缓长(u);
                break;
        }
        return false;
    }

    /// <summary>The clip's growth event: one growth more, and the next period starts.</summary>
    public void 长大(Data_单位主属性 u)
    {
        层数++;
        时间 = 周期;
        开始 = true;
        体型 = 倍率 * u.属性修正_尺寸;
    }

    /// <summary>
    /// The growth clip's two events in the behaviour class's table: the growth of the behaviour's own
    /// <paramref name="成长之"/>, then <paramref name="长了"/> (the behaviour's own part: a sound, a stronger shot); the
    /// end stands the unit up. The record is there whenever an event is dispatched.
    /// </summary>
    public static void 定义_帧事件<T>(帧事件表 t, Func<T, 蘑菇成长> 成长之, Action<T> 长了) where T : 单位行为
    {
        t.事件(事件, (T b) =>
        {
            成长之(b).长大(b.Data_主属性!);
            长了(b);
        }).于("cz");
        t.事件(结束事件, static (T b) => 结束(b.Data_主属性!)).于("cz");
    }

    /// <summary>The clip's end: the unit stands again, tall now.</summary>
    public static void 结束(Data_单位主属性 u)
    {
        u.状态机_状态 = "stand";
        u.判断_碰撞类型 = 单位_碰撞类型.地面;
    }
}
