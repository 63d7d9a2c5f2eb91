using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The corn dog: bites the nearest zombie ahead of it in its row and, when its row offers none, leaps to a row beside
/// its home row where one is in reach, and home again once idle away from it. It builds its kennel on its home cell
/// on its first frame; dog and kennel share one life. During a leap it is in no row and neither scans nor keeps a
/// target.
/// </summary>
public sealed class AI_玉米狗ai : 近战植物行为
{
    public const string 跳跃 = "jump", 起跳 = "JUMP1", 落下 = "JUMP0", 落地 = "JUMP_END";

    /// <summary>How fast the dog travels up or down a leap, in world units a second.</summary>
    public const float 跳跃速度 = 20f;

    private static readonly 行为表 玉米狗表 = 行为表.近战植物 with
    {
        判断族 = 目标判断族.行走者 with { 存活 = 存活判断.临界值 },
        近战 = 近战设置.标准,
        额外状态类别 = new Dictionary<string, 状态类别> { [跳跃] = 状态类别.待机 },
    };

    // The leap's judge: the bite's, measured in x alone, in any row beside the home row (the caller walks those).
    private static readonly 目标判断族 跳跃判断族 = 目标判断族.行走者 with { 存活 = 存活判断.临界值, 量度 = 距离量度.横向, 行 = 行判断.无, 取更近 = false };

    // Overlaps taken at a landing and a leap search, kept so neither allocates.
    private readonly List<Collider> _重叠 = new();

    /// <summary>The kennel, built on the first frame.</summary>
    public Template? 物体_空格;

    /// <summary>Where the current leap ends.</summary>
    public Vector2 跳跃位置;

    /// <summary>The home row: the first row the dog is in; 0 until then.</summary>
    public int 初始行;

    /// <summary>1 in the air, 0 otherwise; set by the leap clip's events.</summary>
    public float 跳跃速率;

    /// <summary>The kennel built on the first frame (null once it is gone).</summary>
    public GameObject? 狗窝 { get; private set; }

    protected override 行为表 表 => 玉米狗表;

    protected override void Start()
    {
        var u = Data_主属性 ??= GetComponent<Data_单位主属性>();
        // Rebuilt from the endless save, even one made in mid-leap, the dog starts at its home.
        if (u is { 无尽创建: true }) Transform.Position = u.初始位置;
        base.Start();
        if (u == null) return;
        u.初始位置 = Transform.Position;
        if (物体_空格 == null || Engine.Instantiate(物体_空格, Transform.Position) is not { } kennel) return;
        狗窝 = kennel;
        if (kennel.GetComponent<AI_玉米狗窝ai>() is { } k) k.主人 = GameObject;
        if (kennel.GetComponent<Data_单位主属性>() is { } record) record.判断_阵营 = u.判断_阵营;
    }

    /// <summary>An enemy worth a leap: the bite's judge measured in x alone, at most one row from home.</summary>
    public bool 判断_目标判断_跳跃(Data_单位主属性 data)
        => Data_主属性 is { } u && Math.Abs(data.判断_行 - 初始行) <= 1 && 跳跃判断族.判断(u, data);

    /// <summary>The nearest enemy ahead in its row; without one a leap beside the home row, or home.</summary>
    public override void 行动_目标集判断()
    {
        if (Data_主属性 is not { } u || u.判断_行 == 0 || 初始行 == 0 || 游戏管理器 is not { } gm) return;
        base.行动_目标集判断();
        if (目标 == null && u.状态机_状态 != 跳跃 && 找跳跃格(gm) is { } cell) 开始跳跃(cell);
        if (目标 == null && u.状态机_状态 == "stand" && Transform.Position.Y != u.初始位置.Y) 开始跳跃(u.初始位置);
    }

    // The cell under (own x, the first leap candidate's y) in row home + 1, then home − 1; none when that candidate
    // stands over no cell.
    private Vector2? 找跳跃格(Mannger_游戏管理器 gm)
    {
        for (var k = 0; k < 2; k++)
        {
            if (gm.单位集_获取(k == 0 ? 初始行 + 1 : 初始行 - 1) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (!c.Alive() || !判断_目标判断_跳跃(c)) continue;
                _重叠.Clear();
                Engine.Physics.OverlapPoint(new Vector2(Transform.Position.X, c.Transform.Position.Y), _重叠);
                for (var j = 0; j < _重叠.Count; j++)
                    if (_重叠[j].GameObject.Tag == Data_地图格子.格子标签) return _重叠[j].GameObject.Transform.Position + new Vector2(0, -0.5f);
                return null;
            }
        }
        return null;
    }

    private void 开始跳跃(Vector2 to)
    {
        跳跃位置 = to;
        状态机_当前动画 = "";
        单位.状态机_状态 = 跳跃;
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        if (初始行 == 0 && u.判断_行 != 0) 初始行 = u.判断_行;
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        行动_攻击蓄力();
        switch (u.状态机_状态)
        {
            case 跳跃:
                行动_跳跃();
                break;
            case "attack" when u.特征_无法攻击:
                状态机_当前动画 = "";
                u.状态机_状态 = "stand";
                break;
        }
    }

    /// <summary>
    /// In the air the dog travels straight up or down to the leap's height and lands there, on the layer the row
    /// triggers register. A leap that starts at that height lands at once: a step that neither moves nor crosses
    /// would leave the dog in no row for good.
    /// </summary>
    private void 行动_跳跃()
    {
        var u = 单位;
        if (u.判断_行 != 0 || 跳跃速率 <= 0) return;
        var p = Transform.Position;
        var step = 跳跃速度 * 跳跃速率 * u.属性修正_移动速度 * u.属性修正_全局速度 * 游戏帧时间;
        var dy = 跳跃位置.Y - p.Y;
        if (MathF.Abs(dy) > step)
        {
            Transform.Position = p with { Y = p.Y + MathF.Sign(dy) * step };
            return;
        }
        Transform.Position = 跳跃位置;
        跳跃速率 = 0;
        GameObject.Layer = Mannger_游戏管理器.层_待登记;
    }

    /// <summary>Take-off: off the row's list, flying.</summary>
    private void 行动_起跳()
    {
        var u = 单位;
        if (u.状态机_状态 != 跳跃 || u.判断_行 == 0) return;
        游戏管理器?.单位集_删除(u.判断_行, u);
        u.判断_行 = 0;
        u.判断_当前目标 = null;
        u.判断_碰撞类型 = 单位_碰撞类型.飞行;
        跳跃速率 = 1;
    }

    /// <summary>Landed: on the ground, and on a water carrier's back where one stands under it.</summary>
    private void 行动_落地()
    {
        var u = 单位;
        if (u.状态机_状态 != 跳跃) return;
        u.状态机_状态 = "stand";
        u.判断_碰撞类型 = 单位_碰撞类型.地面;
        _重叠.Clear();
        Engine.Physics.OverlapPoint(Transform.Position, _重叠);
        for (var i = 0; i < _重叠.Count; i++)
        {
            var go = _重叠[i].GameObject;
            if (go.Tag != Data_单位主属性.单位标签 || go.GetComponent<Data_单位主属性>() is not { 底座_水承载: true } carrier || carrier == u) continue;
            if (!carrier.承载单位.Contains(u)) carrier.承载单位.Add(u);
            u.判断_高度 = carrier.判断_身高;
            u.特性_可下水 = true;
            return;
        }
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击结束, static (AI_玉米狗ai b) =>
        {
            if (b.单位.状态机_状态 == "attack") b.行动_站立();
        });
        t.事件(起跳, static (AI_玉米狗ai b) => b.行动_起跳()).于(跳跃);
        t.事件(落下, static (AI_玉米狗ai b) => b.跳跃速率 = 0).于(跳跃);
        t.事件(落地, static (AI_玉米狗ai b) => b.行动_落地()).于(跳跃);
    }
}
