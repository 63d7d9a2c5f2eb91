using Game.Core;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// Makes a wave-advance button clickable once the player has reached its wave before and is past the first stage but
/// short of that wave now. It never makes the button unclickable; until then the button keeps its template state.
/// </summary>
public sealed class Data_前进波数限制 : Component
{
    public int 波数;
    public Button? 按钮;

    protected override void Update()
    {
        if (!按钮.Alive()) return;
        var current = 无尽存档.读波数(无尽存档.当前波数键, 1);
        var best = 无尽存档.读波数(无尽存档.最大波数键, 0);
        if (current < 波数 && best >= 波数 && current >= 2) 按钮!.Interactable = true;
    }
}
