using Platform.Logging;
using Platform.Time;

namespace Game.Frontend;

/// <summary>The operate events' prizes: one of six drawn with equal chance, granted at once and saved.</summary>
public static class 活动奖品
{
    public readonly record struct 奖品(int 种类, int 数量, string 记录);

    public static readonly IReadOnlyList<奖品> 表 =
    [
        new(TipsPanel.金币, 100, "奖励100金币"),
        new(TipsPanel.体力, 1, "奖励1体力"),
        new(TipsPanel.金币, 200, "奖励200金币"),
        new(TipsPanel.体力, 2, "奖励2体力"),
        new(TipsPanel.金币, 300, "奖励300金币"),
        new(TipsPanel.体力, 3, "奖励3体力"),
    ];

    public static 奖品 抽(RandomSource random) => 表[random.Range(0, 表.Count)];

    /// <summary>
    /// Draws, grants and announces one prize; the pop-up's acknowledgement runs <paramref name="领取后"/>, by default
    /// the refresh of the menu's coins.
    /// </summary>
    public static 奖品 发放(RandomSource random, Action? 领取后 = null)
    {
        var prize = 抽(random);
        if (prize.种类 == TipsPanel.金币) BrawnManager.instance.AddCoins(prize.数量);
        else BrawnManager.instance.AddBrawns(prize.数量);
        Log.Debug(prize.记录);
        TipsPanel.宣布(prize.种类, prize.数量, 领取后 ?? MainPanel.刷新金币);
        return prize;
    }
}
