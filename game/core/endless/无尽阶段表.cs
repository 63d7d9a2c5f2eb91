namespace Game.Core;

/// <summary>The endless stage of a wave: stages one to five have fixed waves; stage six's variants take turns after that.</summary>
public static class 无尽阶段表
{
    /// <summary>The battle scene every stage is played in.</summary>
    public const string 场景 = "GameEndlessMode";

    /// <summary>Every stage name the table gives, in table order.</summary>
    public static readonly IReadOnlyList<string> 全部阶段 =
    [
        "无尽_一阶段1",
        "无尽_二阶段1", "无尽_二阶段2", "无尽_二阶段3",
        "无尽_三阶段1", "无尽_三阶段2", "无尽_三阶段3",
        "无尽_四阶段1", "无尽_四阶段2", "无尽_四阶段3",
        "无尽_五阶段1", "无尽_五阶段2", "无尽_五阶段3",
        "无尽_六阶段1", "无尽_六阶段2", "无尽_六阶段3", "无尽_六阶段4",
    ];

    public static string 阶段(int 波数) => 波数 switch
    {
        <= 1 => "无尽_一阶段1",
        <= 13 => 全部阶段[波数 - 1],
        <= 18 => "无尽_六阶段1",
        <= 23 => "无尽_六阶段2",
        <= 38 => "无尽_六阶段3",
        <= 58 => "无尽_六阶段4",
        <= 88 => "无尽_六阶段3",
        <= 98 => "无尽_六阶段4",
        _ => "无尽_六阶段3",
    };
}
