using Game.Core;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The sandbox scene's script: the menu's panels closed, and the battle running from the first frame, since the
/// sandbox has no cards to choose and no waves to start it (the pause panel then resumes it as it does a battle).
/// Choosing a camp turns the direction to that camp's way across the lawn; the player may turn it back.
/// </summary>
public sealed class 沙盒场景 : Component
{
    public const string 场景名 = 菜单场景名.沙盒;

    protected override void Start()
    {
        战局.时钟复位();
        场景面板.关闭战斗与菜单面板();
        if (战局.UI管理器 is not { } ui) return;
        ui.开始战斗 = true;
        if (ui.沙盒数据栏_阵营 is { } camp && ui.沙盒数据栏_方向 is { } direction)
            camp.OnValueChanged.AddListener(v => direction.Value = v == 0 ? 0 : 1);
    }
}
