/*
 * Requests a rewarded video and, in the success callback alone, adds stamina and closes the panel.
 */
using Game.HostBridge;

namespace Game.Frontend;

/// <summary>10 stamina for a watched rewarded video.</summary>
public sealed class BrawnPanel : 视频奖励面板
{
    public const int 奖励 = 10;
    public const string 视频位置 = "Brawns";

    protected override void 关闭() => UIManager.instance.HidePanel<BrawnPanel>();
    protected override void 领取() => GetBrawn();

    /// <summary>
    /// The failure callback only shows a notice, so the panel stays open.
    /// </summary>
    public void GetBrawn() => 奖励视频.请求(视频位置, () =>
    {
        BrawnManager.instance.AddBrawns(奖励);
        UIManager.instance.HidePanel<BrawnPanel>();
        AdShow.AdAlert("恭喜成功领取10体力!", "Congratulations on successfully get 10 brawns!");
    }, () => AdShow.AdAlert("领取体力失败!", "Failed to collect brawns!"));
}
