using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The copy pinecone: a straight shooter of energy shots that, as it enters ("redy", its "REDY" event), turns the
/// plain plants of its camp within reach on its row and the two beside it into copy pinecones. Each new pinecone
/// enters in turn and converts around itself, so the change spreads through every group of plain plants within
/// reach of one another. A pinecone rebuilt from the endless save starts standing and converts nothing, so loading
/// a save never changes the field.
/// </summary>
public sealed class AI_复制松果ai : 射弹植物行为
{
    public const string 标签 = "复制松果";
    public const string 入场 = "REDY", 入场结束 = "REDY_END";

    /// <summary>How far the conversion reaches, times the pinecone's size.</summary>
    public const float 变形范围 = 4f;

    /// <summary>The template every converted plant becomes; loaded by name like the game's other unit resources.</summary>
    public static readonly Template 变形模板 = new("obj_" + 标签);

    private static readonly 行为表 松果表 = 行为表.射手 with
    {
        初始状态 = "redy",
        无尽时待机 = true,
        额外状态类别 = new Dictionary<string, 状态类别> { ["redy"] = 状态类别.待机 },
    };

    // Reused by every conversion: the spreading may run through many pinecones in one frame.
    private static readonly List<Data_单位主属性> _候选 = new();

    protected override 行为表 表 => 松果表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(入场, static (AI_复制松果ai b) => b.行动_变形()).于("redy");
        t.事件(入场结束, static (AI_复制松果ai b) => b.行动_站立()).于("redy");
    }

    /// <summary>
    /// A plant this pinecone converts: alive, of its camp, of the plain placement class, not walking, not a pinecone
    /// already, detectable, and within reach.
    /// </summary>
    public bool 判断_目标判断_变形(Data_单位主属性 c)
    {
        var u = 单位;
        if (!c.Alive() || c == u || c.生命值_当前值 <= 0 || c.判断_阵营 != u.判断_阵营) return false;
        if (!c.种植判断_普通 || c.移动_移动速度 != 0f || c.标签 == 标签 || c.特性_无法被单位检测) return false;
        return System.Numerics.Vector2.Distance(c.Transform.Position, Transform.Position) <= 变形范围 * u.属性修正_尺寸;
    }

    /// <summary>The entry's conversion: a sound, then every qualifying plant of the three rows, in list order.</summary>
    public void 行动_变形()
    {
        var u = 单位;
        随机音效(音效_攻击);
        if (游戏管理器 is not { } gm) return;
        // Nested conversions run on their own frames, but clear first in case one ever ran inside this one.
        _候选.Clear();
        foreach (var row in (ReadOnlySpan<int>)[u.判断_行, u.判断_行 + 1, u.判断_行 - 1])
            if (gm.单位集_获取(row) is { } list)
                for (var i = 0; i < list.Count; i++)
                    _候选.Add(list[i]);
        for (var i = 0; i < _候选.Count; i++)
            if (判断_目标判断_变形(_候选[i])) 变形(_候选[i]);
        _候选.Clear();
    }

    private void 变形(Data_单位主属性 old)
    {
        var at = old.Transform.Position;
        var obj = Engine.Instantiate(变形模板, at);
        if (obj == null)
        {
            Log.Error($"{this}: template {变形模板} could not be created; the plant stays as it was");
            return;
        }
        if (obj.GetComponent<Data_单位主属性>() is { } created)
        {
            created.判断_阵营 = 单位.判断_阵营;
            created.判断_前进方向 = 单位.判断_前进方向;
        }
        old.生命值_当前值 = 0;
        Engine.Destroy(old.GameObject);
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态("redy");
    }
}
