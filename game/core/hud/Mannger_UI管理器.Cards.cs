using Platform.Scene;
using Platform.UI;

namespace Game.Core;

// What cards, grid cells and pickups read and write on the HUD and mode manager: the modes, the camps' current cards,
// bars and counters, the sounds of planting and card picks, and the sandbox values a planted unit takes.
public sealed partial class Mannger_UI管理器
{
    /// <summary>Endless mode, copied from the scene configuration on the first frame.</summary>
    public bool 无尽模式;

    /// <summary>PvP mode: two camps plant on their own cells with their own sun.</summary>
    public bool 模式_PVP;

    /// <summary>Sandbox mode: planting keeps the sun and the current card, and units take the sandbox values.</summary>
    public bool 沙盒模式;

    /// <summary>The sun counters of camp 1 and camp 2; a collected pickup flies to its camp's one.</summary>
    public Label? UI_阳光框;
    public Label? UI_阳光框2;

    /// <summary>The card selected by camp 1 and by camp 2; the grid cells plant it.</summary>
    public Data_卡槽? 全局_当前选择卡槽;
    public Data_卡槽? 全局_当前选择卡槽2;

    /// <summary>The battle bars of camp 1 and camp 2; their children are the cards.</summary>
    public Transform? UI_卡牌框;
    public Transform? UI_卡牌框2;

    /// <summary>The card chooser's info picture and text of each camp, filled by card taps.</summary>
    public Image? UI_选卡信息图像;
    public Image? UI_选卡信息图像2;
    public Label? UI_选卡信息文字;
    public Label? UI_选卡信息文字2;

    /// <summary>Card frame pictures of basic (green) and upgrade (purple) cards.</summary>
    public string? 卡槽图像_绿卡;
    public string? 卡槽图像_紫卡;

    /// <summary>Planting, planting in water, shovel, refusal and card-pick sounds; one clip is drawn at random.</summary>
    public List<string> 音效_种植植物 = new();
    public List<string> 音效_种植植物_水中 = new();
    public List<string> 音效_铲子 = new();
    public List<string> 音效_错误 = new();
    public List<string> 音效_选取卡槽 = new();

    /// <summary>PvP: the camp has declared itself ready, and its card taps are refused.</summary>
    public bool 阵营1已准备;
    public bool 阵营2已准备;

    /// <summary>PvP perk: the camp's units planted on a base-line cell get 1.25 times their armour.</summary>
    public bool 阵营1准备充分;
    public bool 阵营2准备充分;

    /// <summary>PvP card cursors of camp 1 and camp 2 (each carries a <see cref="Data_PVP卡槽选择框"/>).</summary>
    public Transform? UI_PVP卡槽选择框1;
    public Transform? UI_PVP卡槽选择框2;

    /// <summary>Sandbox number inputs: a planted unit takes a value only when its input is not empty.</summary>
    public InputField? 沙盒数据栏_生命值;
    public InputField? 沙盒数据栏_临界值;
    public InputField? 沙盒数据栏_防具值;
    public InputField? 沙盒数据栏_攻击力;
    public InputField? 沙盒数据栏_移动速度;
    public InputField? 沙盒数据栏_移动动画;
    public InputField? 沙盒数据栏_攻击动画;
    public InputField? 沙盒数据栏_攻击范围;
    public InputField? 沙盒数据栏_尺寸;

    /// <summary>Sandbox values read from the panel every frame: camp (1 or 2) and direction (1 or -1) of a planted unit.</summary>
    public int 沙盒数据_阵营 = 1;
    public float 沙盒数据_方向 = 1f;

    public float 沙盒数据_生命值;
    public float 沙盒数据_临界值;
    public float 沙盒数据_防具值;
    public float 沙盒数据_攻击力;
    public float 沙盒数据_移动速度;

    /// <summary>Animation speeds and size as factors (the panel's percentages over 100).</summary>
    public float 沙盒数据_移动动画;
    public float 沙盒数据_攻击动画;
    public float 沙盒数据_攻击范围;
    public float 沙盒数据_尺寸;

    public bool 沙盒数据_无法移动;
    public bool 沙盒数据_无法攻击;

    /// <summary>Planting ignores an occupied cell.</summary>
    public bool 沙盒数据_植物叠加;

    public bool 沙盒数据_无敌;
}
