using System.Globalization;
using System.Text;
using Game.Core;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// Fills the numbers of an almanac text from the unit's templates when the page is drawn, so a price or a reach is
/// written once, where the battle reads it. A text names a number in braces: <c>{价格}</c> and <c>{冷却}</c> are
/// the unit's card's price and recharge, <c>{生命}</c>, <c>{防具}</c> and <c>{宇宙能量}</c> its record's maximum
/// health, armour and cosmic energy, <c>{射程}</c> its record's reach in cells.
/// </summary>
public static class 图鉴数值
{
    /// <summary>Shown for a number the templates cannot give (an unknown name, a unit without a card); logged.</summary>
    public const char 缺失 = '?';

    /// <summary>The names a text may put in braces, each with where the number comes from.</summary>
    public static readonly IReadOnlyList<string> 名称 = ["价格", "冷却", "生命", "防具", "宇宙能量", "射程"];

    /// <summary><paramref name="text"/> with each braced name replaced by the number the templates of <paramref name="unit"/> hold.</summary>
    public static string 填写(Engine engine, Template? unit, string text)
    {
        if (text.IndexOf('{', StringComparison.Ordinal) < 0) return text;
        var record = unit != null && engine.Templates is TemplateStore store && store.Exists(unit.Path) ? store.ReadRootComponent<Data_单位主属性>(unit.Path) : null;
        Data_卡槽? card = null;
        var cardRead = false;
        var sb = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '{' ? text.IndexOf('}', i + 1) : -1;
            if (end < 0)
            {
                sb.Append(text[i]);
                continue;
            }
            var name = text[(i + 1)..end];
            if (name is "价格" or "冷却" && !cardRead)
            {
                cardRead = true;
                card = unit != null && 图鉴家族.卡牌(engine, unit) is { } path ? engine.ReadComponent<Data_卡槽>(path) : null;
            }
            float? value = name switch
            {
                "价格" => card?.资源_价格,
                "冷却" => card?.冷却_上限值,
                "生命" => record?.生命值_上限值,
                "防具" => record?.防具_上限值,
                "宇宙能量" => record?.宇宙能量_上限值,
                "射程" => record == null ? null : record.攻击_范围 / 战场布局.格子尺寸,
                _ => null,
            };
            if (value is { } v && float.IsFinite(v)) sb.Append(数(v));
            else
            {
                Log.Warning($"almanac: '{{{name}}}' in a text of {unit?.Path ?? "an entry without a unit"} names no number its templates hold; shown as {缺失}");
                sb.Append(缺失);
            }
            i = end;
        }
        return sb.ToString();
    }

    /// <summary>A number as a page shows it: whole, or to one decimal place.</summary>
    public static string 数(float v) => MathF.Round(v, 1).ToString("0.#", CultureInfo.InvariantCulture);
}
