using System.Globalization;
using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The reward pop-up: a coin or stamina picture with an amount, and a continuation run once when the player
/// acknowledges it.
/// </summary>
public sealed class TipsPanel : BasePanel
{
    public const int 金币 = 1;
    public const int 体力 = 2;

    public Image? image;
    public Label? countText;
    public Button? getBtn;
    /// <summary>Index 0 the coin picture, index 1 the stamina picture.</summary>
    public string[] sprites = [];
    public Action? GetAction;

    public override void Init() => 面板按钮.连接(getBtn, Acknowledge);

    public override void 返回() => Acknowledge();

    private void Acknowledge()
    {
        var then = GetAction;
        GetAction = null;
        then?.Invoke();
        UIManager.instance.HidePanel<TipsPanel>();
    }

    /// <summary>Takes the pop-up down without acknowledging it: its prize is kept, its continuation dropped.</summary>
    public void 撤下()
    {
        GetAction = null;
        UIManager.instance.HidePanel(this);
    }

    public void UpdateContext(int type, int count, Action? cellBack)
    {
        if (countText != null) countText.Text = count.ToString(CultureInfo.InvariantCulture);
        GetImg(type);
        GetAction = cellBack;
    }

    /// <summary>Kind 2 shows the stamina picture, every other kind the coin picture.</summary>
    public void GetImg(int type)
    {
        if (image == null) return;
        var index = type == 体力 ? 1 : 0;
        image.Sprite = index < sprites.Length ? sprites[index] : null;
        image.NativeSize = true;
    }

    /// <summary>A named prize with its own picture (kept at the picture's present size).</summary>
    public void UpdateContext(string name, string icon)
    {
        if (countText != null) countText.Text = name;
        if (image == null) return;
        image.NativeSize = false;
        image.Sprite = icon;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        AdShow.AdCom();
    }

    /// <summary>Shows the pop-up for a prize of that kind and amount; <paramref name="then"/> runs when it is acknowledged.</summary>
    public static void 宣布(int kind, int count, Action? then)
    {
        if (UIManager.instance.ShowPanel<TipsPanel>() == null)
        {
            // Without the pop-up nobody could acknowledge the prize; carry on as if it had been.
            then?.Invoke();
            return;
        }
        UIManager.instance.GetPanel<TipsPanel>()?.UpdateContext(kind, count, then);
    }
}
