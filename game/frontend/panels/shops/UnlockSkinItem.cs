using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// A skin unlocked by a rewarded video: the unlock button while locked; once unlocked, the button that puts it in use
/// (<see cref="unlockedBtn"/>), and the in-use mark while it is the skin in use.
/// </summary>
public sealed class UnlockSkinItem : Component
{
    public int id;
    public string name = "";
    public string nameCh = "";
    /// <summary>0 locked, 1 unlocked, 2 in use.</summary>
    public int state;
    public Label? nameText;
    public Button? unlockBtn;
    public Button? unlockedBtn;
    public Button? usedBtn;

    public void UpdateState(int newState)
    {
        state = newState;
        if (nameText != null) nameText.Text = Game.HostBridge.AdShow.AdFanYi(nameCh, name);
        if (newState is < SkinItem.未拥有 or > SkinItem.使用中) return;
        unlockBtn?.GameObject.SetActive(newState == SkinItem.未拥有);
        unlockedBtn?.GameObject.SetActive(newState == SkinItem.已拥有);
        usedBtn?.GameObject.SetActive(newState == SkinItem.使用中);
    }
}
