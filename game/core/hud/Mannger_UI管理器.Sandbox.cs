using Platform.Mathx;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

// The sandbox panel: read every frame in sandbox mode; grid cells apply the values to every unit they plant.
public sealed partial class Mannger_UI管理器
{
    public Dropdown? 沙盒数据栏_阵营;
    public Dropdown? 沙盒数据栏_方向;

    /// <summary>Picture of the sandbox pause button: greyed while the battle is stopped.</summary>
    public Image? 沙盒数据栏_暂停;

    public Toggle? 沙盒数据栏_无法移动;
    public Toggle? 沙盒数据栏_无法攻击;
    public Toggle? 沙盒数据栏_植物叠加;
    public Toggle? 沙盒数据栏_无敌;

    /// <summary>Written straight into the game manager's day flag every frame.</summary>
    public Toggle? 沙盒数据栏_白天;

    private static readonly Color 暂停中颜色 = new(0.75f, 0.75f, 0.75f);

    private void 沙盒读取()
    {
        if (沙盒数据栏_阵营 != null) 沙盒数据_阵营 = 沙盒数据栏_阵营.Value == 0 ? 1 : 2;
        if (沙盒数据栏_方向 != null) 沙盒数据_方向 = 沙盒数据栏_方向.Value == 0 ? 1 : -1;
        读数(沙盒数据栏_生命值, ref 沙盒数据_生命值, 1f);
        读数(沙盒数据栏_临界值, ref 沙盒数据_临界值, 1f);
        读数(沙盒数据栏_防具值, ref 沙盒数据_防具值, 1f);
        读数(沙盒数据栏_攻击力, ref 沙盒数据_攻击力, 1f);
        读数(沙盒数据栏_移动速度, ref 沙盒数据_移动速度, 1f);
        读数(沙盒数据栏_移动动画, ref 沙盒数据_移动动画, 100f);
        读数(沙盒数据栏_攻击动画, ref 沙盒数据_攻击动画, 100f);
        读数(沙盒数据栏_攻击范围, ref 沙盒数据_攻击范围, 1f);
        读数(沙盒数据栏_尺寸, ref 沙盒数据_尺寸, 100f);
        if (沙盒数据栏_无法移动 != null) 沙盒数据_无法移动 = 沙盒数据栏_无法移动.IsOn;
        if (沙盒数据栏_无法攻击 != null) 沙盒数据_无法攻击 = 沙盒数据栏_无法攻击.IsOn;
        if (沙盒数据栏_植物叠加 != null) 沙盒数据_植物叠加 = 沙盒数据栏_植物叠加.IsOn;
        if (沙盒数据栏_无敌 != null) 沙盒数据_无敌 = 沙盒数据栏_无敌.IsOn;
        if (沙盒数据栏_白天 != null && 游戏管理器 is { } gm) gm.游戏属性_白天 = 沙盒数据栏_白天.IsOn;
        if (沙盒数据栏_暂停 != null) 沙盒数据栏_暂停.Color = 游戏速度 > 0 ? Color.White : 暂停中颜色;
    }

    /// <summary>
    /// The field's number in the invariant culture, divided by <paramref name="单位"/> (a percentage field gives 100);
    /// an empty field, or one whose text is not a number, leaves the value as it was.
    /// </summary>
    private static void 读数(InputField? field, ref float value, float 单位)
    {
        if (field?.Number() is { } n) value = n / 单位;
    }

    /// <summary>Sandbox pause button: stops a running battle, runs a stopped one at speed 1.</summary>
    [ByName]
    public void 沙盒按钮_暂停() => 游戏速度 = 游戏速度 == 0 ? 1 : 0;

    /// <summary>Sandbox reset button: the scene again, fresh.</summary>
    [ByName]
    public void 沙盒按钮_初始化() => Engine.Scenes.Load(Engine.Scenes.ActiveName);
}
