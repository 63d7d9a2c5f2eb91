using Platform.Mathx;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// The sandbox panel: read every frame in sandbox mode into the manager's sandbox values, which grid cells apply to
/// every unit they plant; and its pause and reset buttons. The HUD manager owns one; the panel's widgets and the
/// values stay the manager's fields, where the scene's template and the cells reach them.
/// </summary>
public sealed class 沙盒面板
{
    private static readonly Color 暂停中颜色 = new(0.75f, 0.75f, 0.75f);

    private readonly Mannger_UI管理器 _ui;

    public 沙盒面板(Mannger_UI管理器 ui) => _ui = ui;

    public void 读取()
    {
        var ui = _ui;
        if (ui.沙盒数据栏_阵营 != null) ui.沙盒数据_阵营 = ui.沙盒数据栏_阵营.Value == 0 ? 1 : 2;
        if (ui.沙盒数据栏_方向 != null) ui.沙盒数据_方向 = ui.沙盒数据栏_方向.Value == 0 ? 1 : -1;
        读数(ui.沙盒数据栏_生命值, ref ui.沙盒数据_生命值, 1f);
        读数(ui.沙盒数据栏_临界值, ref ui.沙盒数据_临界值, 1f);
        读数(ui.沙盒数据栏_防具值, ref ui.沙盒数据_防具值, 1f);
        读数(ui.沙盒数据栏_攻击力, ref ui.沙盒数据_攻击力, 1f);
        读数(ui.沙盒数据栏_移动速度, ref ui.沙盒数据_移动速度, 1f);
        读数(ui.沙盒数据栏_移动动画, ref ui.沙盒数据_移动动画, 100f);
        读数(ui.沙盒数据栏_攻击动画, ref ui.沙盒数据_攻击动画, 100f);
        读数(ui.沙盒数据栏_攻击范围, ref ui.沙盒数据_攻击范围, 1f);
        读数(ui.沙盒数据栏_尺寸, ref ui.沙盒数据_尺寸, 100f);
        if (ui.沙盒数据栏_无法移动 != null) ui.沙盒数据_无法移动 = ui.沙盒数据栏_无法移动.IsOn;
        if (ui.沙盒数据栏_无法攻击 != null) ui.沙盒数据_无法攻击 = ui.沙盒数据栏_无法攻击.IsOn;
        if (ui.沙盒数据栏_植物叠加 != null) ui.沙盒数据_植物叠加 = ui.沙盒数据栏_植物叠加.IsOn;
        if (ui.沙盒数据栏_无敌 != null) ui.沙盒数据_无敌 = ui.沙盒数据栏_无敌.IsOn;
        if (ui.沙盒数据栏_白天 != null && 战局.游戏管理器 is { } gm) gm.游戏属性_白天 = ui.沙盒数据栏_白天.IsOn;
        if (ui.沙盒数据栏_暂停 != null) ui.沙盒数据栏_暂停.Color = 战局.游戏速度 > 0 ? Color.White : 暂停中颜色;
    }

    /// <summary>
    /// The field's number in the invariant culture, divided by <paramref name="单位"/> (a percentage field gives 100);
    /// an empty field, or one whose text is not a number, leaves the value as it was.
    /// </summary>
    private static void 读数(InputField? field, ref float value, float 单位)
    {
        if (field?.Number() is { } n) value = n / 单位;
    }

    /// <summary>The pause button: stops a running battle, runs a stopped one at speed 1.</summary>
    public static void 暂停() => 战局.游戏速度 = 战局.游戏速度 == 0 ? 1 : 0;

    /// <summary>The reset button: the scene again, fresh.</summary>
    public void 初始化() => _ui.Engine.Scenes.Load(_ui.Engine.Scenes.ActiveName);
}
