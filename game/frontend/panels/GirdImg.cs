using System.Numerics;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>The prize picture of one cell of the nine-cell grid; it grows in when the cell is opened.</summary>
public sealed class GirdImg : Component
{
    public int id;
    /// <summary>Prize kind: 1 coins, 2 stamina.</summary>
    public int type = TipsPanel.金币;
    public int state;
    public Image? reward;
    /// <summary>The prize's amount, shown under its picture.</summary>
    public Label? amount;

    protected override void Awake() => reward ??= GetComponent<Image>();

    /// <summary>Shows the picture of its kind at zero size; an opened cell's picture then grows in.</summary>
    public void InitItem(GirdPanel panel)
    {
        if (reward == null) return;
        reward.Sprite = panel.GetImg(type);
        if (amount != null && id is >= 0 and < GirdPanel.格子数) amount.Text = "+" + GirdPanel.奖励[id].ToString(System.Globalization.CultureInfo.InvariantCulture);
        reward.Transform.LocalScale = Vector2.Zero;
        if (state == 1) ShowImg();
    }

    public void ShowImg()
    {
        if (reward == null) return;
        reward.NativeSize = true;
        reward.Transform.TweenScale(1f, 1f).SetUpdate(true);
    }
}
