using System.Globalization;
using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The reward pop-up: a coin or stamina picture with an amount, and a continuation run once when the player
/// acknowledges it. A prize announced while another's pop-up waits to be acknowledged (an event's prize over a
/// wheel's) waits its turn, so every continuation runs and the panel that waits for one comes back usable.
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

    // Prizes announced while this one waited, oldest first: each fills the pop-up in its turn.
    private readonly List<(Action<TipsPanel> Fill, Action? Then)> _待宣布 = new();

    /// <summary>Prizes waiting behind the one shown.</summary>
    public int 排队数 => _待宣布.Count;

    private void Acknowledge()
    {
        var then = GetAction;
        GetAction = null;
        then?.Invoke();
        下一个();
    }

    private void 下一个()
    {
        if (_待宣布.Count == 0)
        {
            UIManager.instance.HidePanel<TipsPanel>();
            return;
        }
        var (fill, _) = _待宣布[0];
        _待宣布.RemoveAt(0);
        ShowPanel();
        fill(this);
    }

    /// <summary>
    /// Takes down the prize announced with <paramref name="then"/>, shown or still waiting its turn, without running
    /// it: the prize is kept (it was granted when announced), the pop-up goes on to the next.
    /// </summary>
    public static void 撤回(Action then)
    {
        var ui = UIManager.instance;
        if (!ui.IsLive<TipsPanel>() || ui.GetPanel<TipsPanel>() is not { } tips) return;
        if (ReferenceEquals(tips.GetAction, then)) tips.撤下();
        else tips._待宣布.RemoveAll(p => ReferenceEquals(p.Then, then));
    }

    /// <summary>Takes the prize shown down without acknowledging it: the prize is kept, its continuation dropped.</summary>
    public void 撤下()
    {
        GetAction = null;
        下一个();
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
    public static void 宣布(int kind, int count, Action? then) => 排队(p => p.UpdateContext(kind, count, then), then);

    /// <summary>Shows the pop-up for a named prize with its own picture.</summary>
    public static void 宣布(string name, string icon) => 排队(p =>
    {
        p.GetAction = null;
        p.UpdateContext(name, icon);
    }, null);

    private static void 排队(Action<TipsPanel> fill, Action? then)
    {
        var ui = UIManager.instance;
        if (ui.IsLive<TipsPanel>() && ui.GetPanel<TipsPanel>() is { IsHiding: false } shown && shown.GameObject.ActiveInHierarchy)
        {
            shown._待宣布.Add((fill, then));
            return;
        }
        if (ui.ShowPanel<TipsPanel>() is not { } panel)
        {
            // Without the pop-up nobody could acknowledge the prize; carry on as if it had been.
            then?.Invoke();
            return;
        }
        fill(panel);
    }
}
