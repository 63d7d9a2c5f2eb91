using Game.Core;
using Game.HostBridge;

namespace Game.Frontend;

/// <summary>
/// The one map from what a player chose to the battle scene: the scene the loading scene opens for a mode, a numbered
/// level and the saved level name, and the scenes the menus load straight away.
/// </summary>
public static class 战斗场景表
{
    public const string 前院白天 = "场景_关卡_前院白天";
    public const string 前院黑夜 = "场景_关卡_前院黑夜";
    public const string 后院白天 = "场景_关卡_后院白天";
    public const string 最终之战 = "场景_关卡_最终之战";
    public const string 无尽模式 = 无尽阶段表.场景;
    public const string 黄金时间 = "GameGoldTime";
    public const string 蘑菇派对 = "GameMushParty";
    public const string 病毒性扩散 = "场景_挑战_病毒性扩散";
    public const string 郊外白天 = "场景_关卡_郊外白天";
    public const string 郊外黑夜 = "场景_关卡_郊外黑夜";
    public const string 郊外黑夜本末倒置 = "场景_关卡_郊外黑夜本末倒置";
    public const string 双人对战 = "场景_双人对战";

    /// <summary>Null when no battle belongs to the combination.</summary>
    public static string? 选择(int modeId, int levelId, string 关卡) => modeId switch
    {
        1 => levelId switch
        {
            <= 7 => 前院白天,
            <= 13 => 前院黑夜,
            <= 16 => 后院白天,
            17 => 最终之战,
            _ => null,
        },
        2 => 无尽模式,
        // By the level name the challenge menu saves; the viral spread's button loads its scene itself.
        3 => 关卡 switch
        {
            "黄金时间" => 黄金时间,
            "蘑菇派对" => 蘑菇派对,
            _ => null,
        },
        _ => null,
    };

    /// <summary>The battle a menu button opens straight away, by the level name it saves; null for any other name.</summary>
    public static string? 直达(string 关卡) => 关卡 switch
    {
        "关卡郊外白天" => 郊外白天,
        "关卡郊外黑夜" => 郊外黑夜,
        "关卡本末倒置" => 郊外黑夜本末倒置,
        _ => null,
    };

    /// <summary>Told when a battle's scene is not part of the game yet.</summary>
    public static void 未开放提示() => AdShow.AdAlert("这个战场还没有开放，敬请期待！", "This battle is not available yet. Coming soon!");
}
