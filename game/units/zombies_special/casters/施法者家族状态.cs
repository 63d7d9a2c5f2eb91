using Game.Core;

namespace Game.Units.ZombiesSpecial;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The pharaoh's blessing: half again as fast, and a blessed unit with a critical value of 1 or more is held at 1 health.</summary>
public sealed class 法老王状态() : 扩展状态("法老王BUFF", 60, nameof(Data_单位主属性.状态_法老王BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.属性修正_全局速度 *= 1.5f;

    public override bool 保底(Data_单位主属性 单位)
    {
        if (单位.生命值_当前值 >= 1 || 单位.生命值_临界值 < 1 || 单位.状态_法老王BUFF <= 0) return false;
        单位.生命值_当前值 = 1;
        return true;
    }
}

/// <summary>The haunting ghost's hold: half speed.</summary>
public sealed class 闹鬼幽灵状态() : 扩展状态("闹鬼幽灵", 120, nameof(Data_单位主属性.状态_闹鬼幽灵))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.属性修正_全局速度 *= 0.5f;
}

/// <summary>The ninja's vanish, held by the ninja: hidden, faint and half again as fast.</summary>
public sealed class 忍者隐身状态() : 扩展状态("忍者隐身", 290, nameof(Data_单位主属性.状态_忍者隐身), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.隐身();
        单位.颜色_透明度 *= 0.5f;
        单位.属性修正_全局速度 *= 1.5f;
    }
}

/// <summary>The supernova's daze: the unit stops.</summary>
public sealed class 超新星晕眩状态() : 扩展状态("超新星晕眩", 320, nameof(Data_单位主属性.状态_超新星晕眩))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_全局速度 *= 0;
        单位.染色(0.5f, 0.2f, 0.2f);
    }
}

/// <summary>The dark knight's guard: physical damage halved.</summary>
public sealed class 黑暗骑士守护状态() : 扩展状态("黑暗骑士守护", 360, nameof(Data_单位主属性.状态_黑暗骑士守护))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_物理抗性 *= 0.5f;
        单位.染色(0.75f, 0.75f, 0.75f);
    }
}
