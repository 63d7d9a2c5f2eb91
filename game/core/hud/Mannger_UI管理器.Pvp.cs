using Platform.Scene;
using Platform.UI;

namespace Game.Core;

// PvP mode's widgets, counters and buttons; its rules are the PVP对局's the manager owns.
public sealed partial class Mannger_UI管理器
{
    /// <summary>The PvP rules, fed from the manager's steps and buttons.</summary>
    public PVP对局 PVP { get; }

    /// <summary>Flags lost by camp 1 and by camp 2; each destroyed flag of the camp adds one.</summary>
    public int 分数;
    public int 阵营2分数;

    /// <summary>Each camp's flag display, shown when the match starts.</summary>
    public Transform? 分数框;
    public Transform? 阵营2分数框;

    /// <summary>Camp 1's kept-flag and lost-flag icons, first to third.</summary>
    public GameObject? 分数1;
    public GameObject? 分数2;
    public GameObject? 分数3;
    public GameObject? 失去分数1;
    public GameObject? 失去分数2;
    public GameObject? 失去分数3;

    /// <summary>Camp 2's kept-flag and lost-flag icons.</summary>
    public GameObject? 阵营2分数1;
    public GameObject? 阵营2分数2;
    public GameObject? 阵营2分数3;
    public GameObject? 阵营2失去分数1;
    public GameObject? 阵营2失去分数2;
    public GameObject? 阵营2失去分数3;

    /// <summary>The victory banners of camp 1 and camp 2.</summary>
    public GameObject? UI_阵营1胜利;
    public GameObject? UI_阵营2胜利;

    /// <summary>Each camp's hide button, gone once the match starts.</summary>
    public GameObject? 按钮_隐藏阵营1;
    public GameObject? 按钮_隐藏阵营2;

    /// <summary>Each camp's ready button text: it offers "准 备" until the camp is ready, then "取 消 准 备".</summary>
    public Label? UI_准备文字1;
    public Label? UI_准备文字2;

    /// <summary>The choosable cards inside camp 2's chooser (camp 1's is <see cref="UI_选择卡牌框"/>).</summary>
    public Transform? UI_选择卡牌框2;

    /// <summary>Income timers of camp 1 and camp 2 and their periods in game seconds; a period of 0 or less pays nothing.</summary>
    public float PVP植物收入;
    public float PVP植物收入_上限;
    public float PVP僵尸收入;
    public float PVP僵尸收入_上限;

    /// <summary>One camp or the other has declared itself ready.</summary>
    public bool 已准备 => 阵营1已准备 || 阵营2已准备;

    /// <summary>The winning camp once the match is decided (0 while it runs).</summary>
    public int PVP胜方 => PVP.胜方;

    /// <summary>A camp's ready button (button data passes the camp as the argument).</summary>
    [ByName]
    public void PVP准备(int 阵营) => PVP.准备(阵营);

    /// <summary>Camp 1 shows or hides its bar and chooser, so the other player does not see its choice.</summary>
    [ByName]
    public void 隐藏阵营1() => PVP.切换隐藏(1);

    /// <summary>Camp 2 shows or hides its bar and chooser.</summary>
    [ByName]
    public void 隐藏阵营2() => PVP.切换隐藏(2);

    /// <summary>Camp 2 wins: camp 1 has lost its flags, a zombie reached the lose line, or the battle's defeat was called.</summary>
    public void PVP僵尸胜利() => PVP.胜利(2);
}
