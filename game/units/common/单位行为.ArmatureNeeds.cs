using Game.Core;
using Platform.Animation;

namespace Game.Units.Common;

// What the armature must have for this behaviour (clips, events, slots), for the contract test.
public abstract partial class 单位行为
{
    public Armature? 契约骨架 => Data_主属性?.Data_Arm;

    public 骨架需求 骨架需求
    {
        get
        {
            var n = new 骨架需求();
            定义_骨架需求(n);
            帧事件表之().写入(n);
            return n;
        }
    }

    /// <summary>
    /// The clips of every state the table can enter and the slots its health step switches (the events come from the
    /// frame-event table). A class adds what its own steps ask.
    /// </summary>
    protected virtual void 定义_骨架需求(骨架需求 n)
    {
        var t = 表;
        if (t.初始状态 != null) n.状态(t.初始状态);
        if (t.白天睡眠) n.状态("sj");
        if (t.无尽时待机) n.状态("stand");
        foreach (var state in t.额外状态类别.Keys) n.状态(state);
        if (t.有状态机) 定义_状态机需求(n);
        if (t.防具 is { } armour) 需求_防具(n, armour);
    }

    /// <summary>The clips the family's state machine plays.</summary>
    protected virtual void 定义_状态机需求(骨架需求 n)
    {
    }

    /// <summary>Worn armour shows looks 1 and 2 on its slot (a single-look piece only its own) and hides it when spent.</summary>
    protected static void 需求_防具(骨架需求 n, 防具外观表 a) => n.槽位之(a.槽位, a.单一外观 ? 0 : 2);
}
