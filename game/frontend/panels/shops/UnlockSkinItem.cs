using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>A skin unlocked by a rewarded video: the unlock button while locked, the unlocked mark after.</summary>
public sealed class UnlockSkinItem : Component
{
    public int id;
    public string name = "";
    public string nameCh = "";
    /// <summary>0 locked, 1 unlocked.</summary>
    public int state;
    public Label? nameText;
    public Button? unlockBtn;
    public Button? unlockedBtn;

    public void UpdateState(int newState)
    {
        state = newState;
        if (nameText != null) nameText.Text = Game.HostBridge.AdShow.AdFanYi(nameCh, name);
        if (newState is < 0 or > 1) return;
        unlockBtn?.GameObject.SetActive(newState == 0);
        unlockedBtn?.GameObject.SetActive(newState == 1);
    }
}
