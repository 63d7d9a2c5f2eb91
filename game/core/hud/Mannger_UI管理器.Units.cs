namespace Game.Core;

// What the unit record reads of the HUD and tells it, through the record's narrow view of it.
public sealed partial class Mannger_UI管理器 : I单位界面
{
    bool I单位界面.状态_冰冻易伤 => 状态_冰冻易伤;

    void I单位界面.占格单位毁灭(int 阵营) => PVP.大锅奖励(阵营);
}
