/*
 * Requests a rewarded video and, on success, adds coins, refreshes the displayed balances and
 * closes the panel.
 */
using Game.HostBridge;

namespace Game.Frontend;

/// <summary>500 coins for a watched rewarded video.</summary>
public sealed class GetCoinsPanel : 视频奖励面板
{
    public const int 奖励 = 500;
    public const string 视频位置 = "Coins";

    protected override void 关闭() => UIManager.instance.HidePanel<GetCoinsPanel>();
    protected override void 领取() => GetCoins();

    public void GetCoins() => 奖励视频.请求(视频位置, () =>
    {
        BrawnManager.instance.AddCoins(奖励);
        // Must follow AddCoins, because the menu's label is rewritten from the store's balance;
        // without a live menu it does nothing.
        MainPanel.刷新金币();
        GunShopPanel.刷新金币();
        UIManager.instance.HidePanel<GetCoinsPanel>();
        AdShow.AdAlert("恭喜成功领取500金币!", "Congratulations on successfully get 500 coins!");
    }, () => AdShow.AdAlert("领取金币失败!", "Failed to collect coins!"));
}
