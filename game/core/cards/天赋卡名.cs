namespace Game.Core;

/// <summary>
/// The PvP perk cards, by the 标签 of their card's record. A perk is no unit on the field: its template lives under
/// <see cref="模板前缀"/>, it takes a slot of its camp's bar, is never played, and gives its camp the perk when the
/// match starts.
/// </summary>
public static class 天赋卡名
{
    public const string 模板前缀 = "天赋/";

    /// <summary>Each flag the camp loses pays it 300.</summary>
    public const string Z科技保险公司 = "Z科技保险公司";

    /// <summary>What the camp places on its base line gets 1.25 times its armour.</summary>
    public const string 准备充分 = "准备充分";

    /// <summary>Each cell-occupying unit of the other camp destroyed pays the camp 20.</summary>
    public const string 大锅 = "大锅";
}
