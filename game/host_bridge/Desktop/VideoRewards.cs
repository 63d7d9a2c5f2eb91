using Platform.Logging;

namespace Game.HostBridge.Desktop;

/// <summary>
/// What the video of each reward place would give, in the player's words: the desktop stand-in names the reward,
/// never the place's internal name.
/// </summary>
public static class VideoRewards
{
    private static readonly Dictionary<string, (string Zh, string En)> Gifts = new(StringComparer.Ordinal)
    {
        ["FreeSun"] = ("200 阳光", "200 sun"),
        ["Coins"] = ("500 金币", "500 coins"),
        ["Brawns"] = ("10 体力", "10 stamina"),
        ["sign"] = ("补签一天的奖励", "a missed day's sign-in reward"),
        ["Draws"] = ("转盘抽奖", "lucky wheel spins"),
        ["GirdDraw"] = ("九宫格抽奖一次", "one nine-cell draw"),
        ["unLockMode"] = ("全部模式", "all modes"),
        ["unLock"] = ("下一关", "the next level"),
        // Worded as the toast that follows the video ("unlocking all cards"), so one reward reads one way.
        ["unLockCard"] = ("全部卡片", "all cards"),
        ["GetPackItem"] = ("礼包", "the gift pack"),
        ["GetDrawCount"] = ("抽奖次数", "more box draws"),
        ["unlockSkin"] = ("皮肤", "the skin"),
        ["Random props"] = ("活动奖品", "the event's prize"),
        ["Lucky bag rain"] = ("活动奖品", "the event's prize"),
    };

    /// <summary>The reward of <paramref name="place"/> in the interface language; an unknown place is "a reward".</summary>
    public static string Describe(string place)
    {
        if (Gifts.TryGetValue(place ?? "", out var gift)) return AdShow.AdFanYi(gift.Zh, gift.En);
        Log.Warning($"desktop host: no reward text for the place '{Log.Quote(place)}'");
        return AdShow.AdFanYi("奖励", "a reward");
    }

    /// <summary>The overlay's line: what watching gives.</summary>
    public static string Offer(string place) => AdShow.AdFanYi("奖励：" + Describe(place), "Reward: " + Describe(place));

    /// <summary>What the host says after Skip.</summary>
    public static string Skipped() => AdShow.AdFanYi("已跳过视频，没有获得奖励", "Video skipped: no reward given");
}
