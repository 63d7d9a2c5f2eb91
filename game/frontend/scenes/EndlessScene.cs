using System.Globalization;
using Game.Core;
using Game.HostBridge;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The endless menu's script: endless mode for the next battle, the leftover panels closed, the best wave shown, and
/// continue usable only while an endless run is saved. The buttons are bound to the endless handlers in the scene.
/// </summary>
public sealed class EndlessScene : Component
{
    public const string 场景名 = 菜单场景名.无尽模式;

    public Label? waveNum;
    public Button? newPlayBtn;
    public Button? nextPlayBtn;

    protected override void Start()
    {
        战局.时钟复位();
        BrawnManager.instance.tempModeId = 2;
        场景面板.关闭战斗与菜单面板();
        if (waveNum != null)
        {
            var best = 无尽存档.读波数(无尽存档.最大波数键, 0).ToString(CultureInfo.InvariantCulture);
            waveNum.Text = AdShow.AdFanYi("历史最高： " + best + " 波", "Best so far: wave " + best);
        }
        if (Settings.GetInt(无尽存档.存档键, 0) == 0 && nextPlayBtn != null) nextPlayBtn.Interactable = false;
    }
}
