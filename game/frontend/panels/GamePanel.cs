using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The in-battle panel every battle scene opens when it starts: card buttons of which the first
/// <see cref="BrawnManager.Cards"/> are usable, and a rewarded-video offer that opens all of them. Its object also
/// carries the menu handlers (<see cref="Data_主界面UI"/>), through which the endless-win panel goes on.
/// </summary>
public sealed class GamePanel : BasePanel
{
    public const int 锁子物体 = 4;
    public const string 视频位置 = "unLockCard";

    /// <summary>Card buttons, each with its lock overlay as child 4.</summary>
    public GameObject[] cardButtons = [];
    /// <summary>Kept for layout data: the pause button is the battle HUD's.</summary>
    public Button? pauseBtn;
    /// <summary>The tray of the bonus slots; it stands just right of the battle HUD's top row, which grows with them.</summary>
    public RectLayout? cardTray;

    public override 返回键作用 返回键 => 返回键作用.透过;

    public override void Init()
    {
        LockLevels();
        SetUnLockingStatus();
    }

    public void LockLevels() => 锁定按钮.全部锁定(cardButtons, 锁子物体);

    /// <summary>
    /// Opens the unlocked slots; while the cards are still being chosen the HUD's bar takes them at once, otherwise
    /// the next battle's bar does.
    /// </summary>
    public void SetUnLockingStatus()
    {
        锁定按钮.解锁前几个(cardButtons, BrawnManager.instance.Cards, 锁子物体);
        if (Game.Core.战局.UI管理器 is { } hud) hud.补足卡牌框();
    }

    protected override void Update()
    {
        var hud = Game.Core.战局.UI管理器;
        // A slot that is a frame of the bar leaves the tray; one unlocked during a battle waits there, open, for the
        // next battle. The tray goes once it holds nothing. A PvP bar has no bonus slots: both camps' bars are equal.
        var inBar = hud == null ? 0 : Math.Max(0, hud.UI_卡牌框集.Count - hud.卡牌框数);
        var pvp = hud?.模式_PVP == true;
        var any = false;
        for (var i = 0; i < cardButtons.Length; i++)
        {
            if (!cardButtons[i].Alive()) continue;
            var shown = !pvp && i >= inBar;
            if (cardButtons[i].ActiveSelf != shown) cardButtons[i].SetActive(shown);
            any |= shown;
        }
        if (cardTray != null && cardTray.GameObject.ActiveSelf != any) cardTray.GameObject.SetActive(any);

        if (cardTray == null || hud?.顶栏右端 is not { } right) return;
        var at = cardTray.AnchoredPosition;
        // The row's width ends with its spacing, so the tray starts right there.
        if (at.X != right) cardTray.AnchoredPosition = new System.Numerics.Vector2(right, at.Y);
    }

    /// <summary>Appears at once, without a pop-in or a cue.</summary>
    public override void ShowPanel() => GameObject.SetActive(true);

    public override void HidePanel(Action? cellBack)
    {
        GameObject.SetActive(false);
        base.HidePanel(cellBack);
    }

    /// <summary>What the player is told once the video has paid, in both languages.</summary>
    public static readonly (string Zh, string En) 解锁成功提示 = ("恭喜成功解锁全部卡片!", "Congratulations on successfully unlocking all cards!");

    /// <summary>Bound to the unlock-all-cards button.</summary>
    [ByName]
    public void UnLocked() => ClientIdeSystem.Control("ADShowVideo", 视频位置, true, (bool ok) =>
    {
        if (!ok)
        {
            AdShow.AdAlert("解锁全部卡片失败!", "Unlock cards failed!");
            return;
        }
        BrawnManager.instance.AllCards(cardButtons.Length);
        if (this.Alive()) SetUnLockingStatus();
        AdShow.AdAlert(解锁成功提示.Zh, 解锁成功提示.En);
    });
}
