using System.Globalization;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// A skin or wearable for coins on a shop page: the price with a buy button while not owned, a use button while
/// owned, the in-use mark while worn. The page wires the buttons.
/// </summary>
public sealed class SkinItem : Component
{
    public const int 未拥有 = 0;
    public const int 已拥有 = 1;
    public const int 使用中 = 2;

    public int id;
    public int price;
    public string name = "";
    public string nameCh = "";
    public int state;
    public GameObject? priceObj;
    public Label? priceText;
    public Label? nameText;
    public Button? buyBtn;
    public Button? UseBtn;
    public Button? UsedBtn;

    public void 显示(bool xPrefix)
    {
        var p = price.ToString(CultureInfo.InvariantCulture);
        if (priceText != null) priceText.Text = xPrefix ? "X" + p : p;
        if (nameText != null) nameText.Text = Game.HostBridge.AdShow.AdFanYi(nameCh, name);
    }

    /// <summary>Stores the state and shows exactly its controls; another value is stored and shows nothing new.</summary>
    public void UpdateState(int newState)
    {
        state = newState;
        if (newState is < 未拥有 or > 使用中) return;
        priceObj?.SetActive(newState == 未拥有);
        buyBtn?.GameObject.SetActive(newState == 未拥有);
        UseBtn?.GameObject.SetActive(newState == 已拥有);
        UsedBtn?.GameObject.SetActive(newState == 使用中);
    }
}
