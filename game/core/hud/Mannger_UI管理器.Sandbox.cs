using Platform.Scene;
using Platform.UI;

namespace Game.Core;

// The sandbox panel's widgets and buttons; its reading is the 沙盒面板's the manager owns.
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

    /// <summary>The sandbox panel's reading and buttons.</summary>
    public 沙盒面板 沙盒 { get; }

    /// <summary>Sandbox pause button: stops a running battle, runs a stopped one at speed 1.</summary>
    [ByName]
    public void 沙盒按钮_暂停() => 沙盒面板.暂停();

    /// <summary>Sandbox reset button: the scene again, fresh.</summary>
    [ByName]
    public void 沙盒按钮_初始化() => 沙盒.初始化();
}
