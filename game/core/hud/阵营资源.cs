namespace Game.Core;

/// <summary>
/// A camp's sun counter and current card on the HUD and mode manager. Camps 1 and 2 each have their own; any other
/// camp has neither, so it can pay for nothing and select nothing.
/// </summary>
public static class 阵营资源
{
    /// <summary>The camp's sun; false for a camp other than 1 or 2.</summary>
    public static bool 阳光(Mannger_UI管理器 ui, int 阵营, out int 阳光)
    {
        阳光 = 阵营 switch { 1 => ui.资源_阳光, 2 => ui.资源_阳光2, _ => 0 };
        return 阵营 is 1 or 2;
    }

    /// <summary>The camp can pay the price.</summary>
    public static bool 付得起(Mannger_UI管理器 ui, int 阵营, int 价格) => 阳光(ui, 阵营, out var sun) && sun >= 价格;

    /// <summary>Takes the price from the camp's sun (nothing for another camp).</summary>
    public static void 支付(Mannger_UI管理器 ui, int 阵营, int 价格)
    {
        if (阵营 == 1) ui.资源_阳光 -= 价格;
        else if (阵营 == 2) ui.资源_阳光2 -= 价格;
    }

    /// <summary>The card camp 1 holds when <paramref name="阵营"/> is 1, otherwise the one camp 2 holds.</summary>
    public static Data_卡槽? 当前卡槽(Mannger_UI管理器 ui, int 阵营) => 阵营 == 1 ? ui.全局_当前选择卡槽 : ui.全局_当前选择卡槽2;

    public static void 设置当前卡槽(Mannger_UI管理器 ui, int 阵营, Data_卡槽? 卡槽)
    {
        if (阵营 == 1) ui.全局_当前选择卡槽 = 卡槽;
        else ui.全局_当前选择卡槽2 = 卡槽;
    }
}
