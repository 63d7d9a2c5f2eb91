using System.Collections.Concurrent;
using Game.Core;
using Platform.Scene;

namespace Game.Units.Common;

// The armature's frame events, through a table shared by every unit of a class.
public abstract partial class 单位行为
{
    // One table per behaviour class and table of values, made by the first of its units and shared by all: a unit's
    // first frame then costs a lookup, not a table of handlers of its own.
    private static readonly ConcurrentDictionary<(Type, 行为表), 帧事件表> 共享帧事件 = new(new 类与表相等());

    private 帧事件表? _帧事件;

    /// <summary>A frame event of the armature by name (also how tests and tools raise one): its table's handler, if any.</summary>
    public void 响应_帧事件(string 名称)
    {
        if (Data_主属性 != null) (_帧事件 ??= 帧事件表之()).分派(名称, this);
    }

    /// <summary>The table this unit's events go through, shared with every unit of its class and table of values.</summary>
    public 帧事件表 帧事件表之() => 共享帧事件.GetOrAdd((GetType(), 表), static (_, unit) => unit.新帧事件表(), this);

    private 帧事件表 新帧事件表()
    {
        var t = new 帧事件表();
        定义_帧事件(t);
        return t;
    }

    /// <summary>
    /// The class's frame events, each once with its handler and the clips that raise it; its armature needs read the
    /// same table. A class adds its own (an entry for an event the base handles takes the base's place) after the base's.
    /// The table is made once for every unit of the class, so it may read only <see cref="表"/>, and a handler acts on
    /// the behaviour it is handed (a static lambda on the class's own type), never on this one.
    /// The shape's: the attack clip's end stands, the death clip's end removes the object.
    /// </summary>
    protected virtual void 定义_帧事件(帧事件表 t)
    {
        t.事件(帧事件.攻击结束, static (单位行为 b) => b.行动_站立());
        var death = t.事件(帧事件.死亡, static (单位行为 b) => b.行动_移除());
        if (表.阶段.方式 is not (阶段方式.立即移除 or 阶段方式.无)) death.于("death");
    }

    /// <summary>Back to "stand" (the end of a clip played once).</summary>
    protected void 行动_站立() => 单位.状态机_状态 = "stand";

    /// <summary>Removes the object at the end of the frame.</summary>
    protected void 行动_移除() => Engine.Destroy(GameObject);
}
